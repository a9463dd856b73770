using SkiaSharp;
using Tillbrook.Tools.Bench;
using static Tillbrook.Tools.Windowed.WindowCommand;

namespace Tillbrook.Tools.Windowed;

/// <summary>
/// With a software renderer, a frame is made and shown in the window only where it differs from the one before. Over ten
/// seconds of play on the busiest map, with people, cars and signs moving everywhere, coming and going, and produce
/// growing and picked, the window shows again and again what the same frame made whole looks like, pixel for pixel: a
/// place left out of a frame would keep what an earlier one showed there, until something drew over it. A frame in which
/// what came to rest joins the kept world is made whole, so not every frame is made in part. Last, the largest thing that
/// moves is taken away at once, and the window is looked at in the frame after.
/// </summary>
public static class ShownFrameCheck
{
    private const int Looks = 15;
    private const int FramesBetweenLooks = 40;

    public static void Run()
    {
        using var drawn = KeptPicture.SettledOnBusiestMap();
        int before = drawn.Renderer.FramesShownInPart;
        int mostDiffering = 0, differingLooks = 0;
        for (int look = 0; look < Looks; look++)
        {
            drawn.Game.Step(FramesBetweenLooks);
            int differing = ShownAgainstWhole(drawn);
            mostDiffering = Math.Max(mostDiffering, differing);
            differingLooks += differing > 0 ? 1 : 0;
        }

        int frames = Looks * FramesBetweenLooks;
        int inPart = drawn.Renderer.FramesShownInPart - before;
        int afterGoing = DifferentPixelsAfterTheLargestMovingGoes(drawn);
        Expect($"the window shows frames made in part as they are whole: {inPart} of {frames} frames in part, {differingLooks} of {Looks} looks differ, by at most {mostDiffering} pixels; {afterGoing} after something moving went",
            inPart >= frames * 3 / 4 && mostDiffering == 0 && afterGoing == 0);
    }

    private static int DifferentPixelsAfterTheLargestMovingGoes(DrawnGame drawn)
    {
        var stood = Roster<MeshView>.All.ToDictionary(view => view, view => view.Node.WorldMatrix);
        drawn.Game.Step(1);
        var largest = Roster<MeshView>.All
            .Where(view => view.Node.ActiveInHierarchy && stood.TryGetValue(view, out var matrix) && matrix != view.Node.WorldMatrix)
            .MaxBy(view => view.Mesh.Geometry.Bounds.Size.Length()) ?? throw new InvalidOperationException("Nothing moves on the busiest map.");
        largest.Node.SetActive(false);
        drawn.Game.Step(1);
        int differing = ShownAgainstWhole(drawn);
        largest.Node.SetActive(true);
        return differing;
    }

    /// <summary>The pixels in which what the window shows differs from the last frame composed whole.</summary>
    private static int ShownAgainstWhole(DrawnGame drawn)
    {
        var shown = drawn.Screenshot();
        using var whole = drawn.Renderer.Capture();
        using var picture = SKBitmap.FromImage(whole);
        return shown.DifferentPixels(picture);
    }
}
