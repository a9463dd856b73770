using Tillbrook.Game.Profile;
using Tillbrook.Tools.Bench;
using Tillbrook.Tools.Driving;
using static Tillbrook.Tools.Windowed.WindowCommand;

namespace Tillbrook.Tools.Windowed;

/// <summary>
/// The renderer keeps the UI's picture and draws it again only where it changed. On the busiest map, a frame laid from
/// the kept picture looks as one whose UI is drawn afresh: at rest, in each frame of play, which is drawn again in part,
/// in the first frame after a counter has changed, which must have the UI drawn again, and after a window has opened and
/// closed.
/// </summary>
public static class KeptUiCheck
{
    public static void Run()
    {
        using var drawn = KeptPicture.SettledOnBusiestMap();
        Compare(drawn, "the kept UI looks as one drawn afresh", changed: false);
        Play(drawn, KeptPicture.PlayedFrames);

        GameStorage.user.Money.USD.Value *= 2;
        Compare(drawn, "the UI is drawn again when the gold changes", changed: true);
        Compare(drawn, "the kept UI shows the new gold", changed: false);

        var window = drawn.Game.OpenUpgrades();
        Compare(drawn, "the kept UI shows an open window", changed: false);
        drawn.Game.Tap(window.CloseButton);
        drawn.Game.Run(1);
        Compare(drawn, "the kept UI shows the window closed", changed: false);
    }

    /// <summary>Draws the game again as it stands, from the kept UI, and then with the UI drawn afresh.</summary>
    private static void Compare(DrawnGame drawn, string what, bool changed)
    {
        int redraws = drawn.Renderer.UiRedraws;
        using var kept = drawn.Redraw();
        bool redrew = drawn.Renderer.UiRedraws > redraws;
        int differing = KeptPicture.DifferentPixels(drawn, kept, keeps => drawn.Renderer.KeepsUi = keeps);
        Expect($"{what}: the UI was {(redrew ? "drawn again" : "kept")}, {differing} pixels differ", redrew == changed && differing == 0);
    }

    /// <summary>Each frame of play, whose UI was drawn again only where it changed, looks as one whose UI is drawn afresh.</summary>
    private static void Play(DrawnGame drawn, int frames)
    {
        var (differing, inPart) = (0, 0);
        for (int frame = 0; frame < frames; frame++)
        {
            long redrawn = drawn.Renderer.UiRedrawnPixels;
            drawn.Game.Step();
            using var kept = drawn.Renderer.Capture();
            inPart += drawn.Renderer.UiRedrawnPixels - redrawn < (long)kept.Width * kept.Height ? 1 : 0;
            differing = Math.Max(differing, KeptPicture.DifferentPixels(drawn, kept, keeps => drawn.Renderer.KeepsUi = keeps));
        }

        Expect($"a UI drawn again in part looks as one drawn afresh: {inPart} of {frames} frames in part, at most {differing} pixels differ",
            inPart > 0 && differing == 0);
    }
}
