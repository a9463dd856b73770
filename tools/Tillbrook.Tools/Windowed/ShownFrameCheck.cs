using SkiaSharp;
using static Tillbrook.Tools.Windowed.WindowCommand;

namespace Tillbrook.Tools.Windowed;

/// <summary>
/// With a software renderer, a frame is made and shown in the window only where it differs from the one before. After a
/// while of play on the busiest map, with people, cars and signs moving everywhere, the window shows what the same frame
/// made whole looks like, pixel for pixel. A frame in which what came to rest joins the kept world is made whole, so not
/// every frame is made in part.
/// </summary>
public static class ShownFrameCheck
{
    public static void Run()
    {
        using var drawn = KeptPicture.SettledOnBusiestMap();
        int before = drawn.Renderer.FramesShownInPart;
        drawn.Game.Step(KeptPicture.PlayedFrames);
        int inPart = drawn.Renderer.FramesShownInPart - before;

        var shown = drawn.Screenshot();
        using var whole = drawn.Renderer.Capture();
        using var picture = SKBitmap.FromImage(whole);
        int differing = shown.DifferentPixels(picture);
        Expect($"the window shows frames made in part as they are whole: {inPart} of {KeptPicture.PlayedFrames} frames in part, {differing} pixels differ",
            inPart >= KeptPicture.PlayedFrames * 3 / 4 && differing == 0);
    }
}
