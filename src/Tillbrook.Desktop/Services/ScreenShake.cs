/*
 * Vibrate stores a shake with its start time, and a handler at the end of each frame turns the two
 * into a horizontal screen offset. Nothing moves until Initialize has added that handler. A new
 * shake replaces a running one and starts from zero.
 */
using Tillbrook.Game.Services.Haptics;

namespace Tillbrook.Desktop.Services;

/// <summary>A desk cannot vibrate, so the picture gives a brief sideways shake that dies away.</summary>
public sealed class ScreenShake(App app) : IVibration
{
    private Shake? _shake;
    private double _startedAt;

    public void Initialize() => app.FrameEnding.Add(MovePicture);

    public void Vibrate(VibrationPattern pattern)
    {
        _startedAt = Time.Real;
        _shake = pattern switch
        {
            VibrationPattern.Peek => new Shake(Seconds: 0.15f, Swings: 1, Reach: 6),
            VibrationPattern.Pop => new Shake(Seconds: 0.25f, Swings: 2, Reach: 10),
            VibrationPattern.Nope => new Shake(Seconds: 0.45f, Swings: 3, Reach: 16),
            _ => new Shake(Seconds: 0.4f, Swings: 4, Reach: 10),
        };
    }

    private void MovePicture()
    {
        if (_shake is not { } shake)
            return;

        float progress = Math.Min((float)(Time.Real - _startedAt) / shake.Seconds, 1);
        // A Pop at progress 0.125 gives sin(0.125 × 2 × tau) = 1, times 0.875, so 8.75 of its 10
        // units.
        float swing = MathF.Sin(progress * shake.Swings * MathF.Tau) * (1 - progress);
        app.Screen.Offset = Vector2.UnitX * swing * shake.Reach * app.Screen.Scale;
        // The cap makes progress exactly 1, where the fading factor has just set the offset to
        // zero.
        if (progress == 1)
            _shake = null;
    }

    /// <param name="Reach">In canvas units.</param>
    private readonly record struct Shake(float Seconds, int Swings, float Reach);
}
