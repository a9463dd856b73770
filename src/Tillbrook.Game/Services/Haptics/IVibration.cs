/*
 * Describes a vibration service: initialize it, then play patterns by name.
 */
namespace Tillbrook.Game.Services.Haptics;

public interface IVibration
{
    void Initialize();

    void Vibrate(VibrationPattern pattern);
}

public enum VibrationPattern
{
    Default,
    Pop,
    Peek,
    Nope,
}
