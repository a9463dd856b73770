namespace Tillbrook.Game.Core.Windows;

/// <summary>The gate that decides whether taps and drags reach the farm. The open panel is one flag, not a count.</summary>
public sealed class RayCastController : SingleComponent<RayCastController>
{
    private bool _isEnabled;
    private bool _isOpenedPanel;

    public static bool IsEnabled => Existing is { _isEnabled: true };
    public static bool IsOpenedPanel => Existing is { _isOpenedPanel: true };

    // Buttons and windows also exist over the loading scene and between two maps, where there is no farm to gate.
    public static void MakeOpenedPanel() => Existing?._isOpenedPanel = true;

    public static void MakeClosedPanel() => Existing?._isOpenedPanel = false;

    public static void DisableRayCast() => Existing?._isEnabled = false;

    /// <summary>Does nothing while a panel is marked open.</summary>
    public static void EnableRayCast()
    {
        if (!IsOpenedPanel)
            Existing?._isEnabled = true;
    }

    protected override void Awake() => EnableRayCast();
}
