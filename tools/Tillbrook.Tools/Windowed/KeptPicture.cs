using SkiaSharp;
using Tillbrook.Tools.Bench;
using Tillbrook.Tools.Driving;

namespace Tillbrook.Tools.Windowed;

/// <summary>A frame drawn from a picture that the renderer keeps, held up against the same frame drawn afresh.</summary>
internal static class KeptPicture
{
    /// <summary>Long enough for what stands still to settle into the kept pictures.</summary>
    public const double SettleSeconds = 4;

    /// <summary>Two seconds of play at sixty frames a second, in which marks pulse, cars come with their signs, and coins fly.</summary>
    public const int PlayedFrames = 120;

    /// <summary>
    /// The busiest map, fully upgraded, drawn in the window: where most is kept and most moves over it. It has played until
    /// what stands still has settled into the kept pictures.
    /// </summary>
    public static DrawnGame SettledOnBusiestMap()
    {
        var drawn = new DrawnGame(Saves.Maxed(BenchCommand.BusiestMap));
        drawn.Game.Run(SettleSeconds);
        return drawn;
    }

    /// <summary>
    /// Draws the game again as it stands with the keeping switched off, and counts the pixels in which that frame differs
    /// from the one drawn with it. The keeping is switched on again after.
    /// </summary>
    public static int DifferentPixels(DrawnGame drawn, SKImage kept, Action<bool> keeping)
    {
        keeping(false);
        using var afresh = drawn.Redraw();
        keeping(true);
        using var first = SKBitmap.FromImage(kept);
        using var second = SKBitmap.FromImage(afresh);
        return first.Pixels.Zip(second.Pixels).Count(pair => pair.First != pair.Second);
    }
}
