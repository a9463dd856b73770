/*
 * Passes vibration patterns to the device's vibration service, which this component initializes on
 * waking; the static calls can then be made from anywhere.
 */
using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Services.Haptics;

/// <summary>Short vibrations. Only the pop asks the player's setting.</summary>
public sealed class HapticController : Component
{
    private static IVibration Service => App.Current.Service<IVibration>();

    /// <summary>
    /// Reads the setting at each call, so a change applies from the next pop on.
    /// </summary>
    public static void PopVibration()
    {
        if (GameStorage.user.Settings.vibrations)
            Service.Vibrate(VibrationPattern.Pop);
    }

    public static void DefaultVibration() => Service.Vibrate(VibrationPattern.Default);

    public static void PeekVibration() => Service.Vibrate(VibrationPattern.Peek);

    public static void NopeVibration() => Service.Vibrate(VibrationPattern.Nope);

    protected override void Awake() => Service.Initialize();
}
