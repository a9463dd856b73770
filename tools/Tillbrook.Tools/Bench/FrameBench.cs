/*
 * Measures the busiest map, fully upgraded, both drawn in a window and stepped without one, and
 * returns figures beside their goals. The drawn run takes one game through warm-up, empty frames,
 * steady play, a profile and the opening of windows. These phases share the game's list of frame
 * times and its allocation count, so each steady figure is worked out before the windows add to
 * them. The opening of windows also serves the memory bench.
 */
using System.Diagnostics;
using Tillbrook.Content.Kits.Ui;
using Tillbrook.Tools.Driving;

namespace Tillbrook.Tools.Bench;

public static class FrameBench
{
    private const double WarmUpSeconds = 20;
    private const double SteadySeconds = 20;
    private const double WindowSeconds = 1;
    private const int EmptyFrames = 300;
    private const double ProfileSeconds = 5;

    /// <summary>A frame may grow a cache or two; a heap that gives back and takes again what each frame frees takes over a thousand.</summary>
    private const int MostFreshPages = 20;

    public static IEnumerable<Figure> Measure()
    {
        using var drawn = new DrawnGame(Saves.Maxed(BenchCommand.BusiestMap));
        drawn.Game.Run(WarmUpSeconds);
        double empty = Percentile(Enumerable.Range(0, EmptyFrames).Select(_ => drawn.TimeEmptyFrame()), 50);

        // Drops the warm-up, so that the list and the allocation count start with steady play. The
        // empty frames were only returned and are not in the list.
        drawn.ForgetFrames();
        var process = Process.GetCurrentProcess();
        var cpu = process.TotalProcessorTime;
        var (redraws, redrawn) = (drawn.Renderer.UiRedraws, drawn.Renderer.UiRedrawnPixels);
        long faults = PageFaults.AreCounted ? PageFaults.SoFar() : 0;
        drawn.Game.Run(SteadySeconds);
        // A Process may hold on to values it has read; refreshing makes the second reading a
        // current one.
        process.Refresh();
        faults = PageFaults.AreCounted ? PageFaults.SoFar() - faults : 0;
        int frames = drawn.Milliseconds.Count;
        double cpuPerFrame = (process.TotalProcessorTime - cpu).TotalMilliseconds / frames;
        double median = Percentile(drawn.Milliseconds, 50);
        double uiFrames = (double)(drawn.Renderer.UiRedraws - redraws) / frames;
        // The share of the screen redrawn in an average frame: 50,000 pixels a frame on a screen
        // of 1000 by 500 give 0.1, shown as 10%.
        double uiPixels = (drawn.Renderer.UiRedrawnPixels - redrawn) / (double)frames / (drawn.Game.App.Screen.Size.X * drawn.Game.App.Screen.Size.Y);
        double kilobytes = drawn.AllocatedBytes / 1024.0 / frames;

        // Where the time goes is told of the same steady play; the windows' fading and flying coins would blur it.
        var parts = drawn.Profile(ProfileSeconds);
        int windows = OpenEachWindow(drawn.Game);
        // Covers the steady frames and those with windows. The profile's frames are not among
        // them, since it swaps the tick that records them.
        double slow = Percentile(drawn.Milliseconds, 99);

        return
        [
            new("a drawn frame against an empty one", median / empty, "times", 15, Detail: FormattableString.Invariant(
                $"{median:0.0} ms against {empty:0.00} ms, {cpuPerFrame:0} ms of CPU; on average, on the clock and of the processor, {string.Join(", ", parts.Select(part => $"{part.Part} {part.Milliseconds:0.0}/{part.Cpu:0}"))}; the UI drawn again in {100 * uiFrames:0}% of the frames, {100 * uiPixels:0.0}% of the pixels")),
            new("the 99th percentile against the median", slow / median, "times", 3,
                Detail: FormattableString.Invariant($"{slow:0.0} ms, slowest {drawn.Milliseconds.Max():0} ms, {windows} windows opened")),
            new("managed allocation in steady play", kilobytes, "KB", 2, Detail: "a frame"),
            .. PageFaults.AreCounted ? [new Figure("pages faulted in afresh in steady play", (double)faults / frames, "pages", MostFreshPages, Detail: "a frame")] : Array.Empty<Figure>(),
        ];
    }

    public static IEnumerable<Figure> MeasureHeadless()
    {
        const double Seconds = 1200;
        using var game = TestGame.Start(Saves.Maxed(BenchCommand.BusiestMap), DrawnGame.SixtyFrames);
        // Half the measured span is played first, off the clock. The goal of 200 then means 1200
        // game seconds in at most 6 real ones.
        game.Run(Seconds / 2);
        var clock = Stopwatch.StartNew();
        game.Run(Seconds);
        return [new("the game without a window against real time", Seconds / clock.Elapsed.TotalSeconds, "times", 200, IsLeast: true, "60 frames a second")];
    }

    /// <summary>
    /// Takes the value at a whole-number index without interpolating: of 1200 values, 50 picks
    /// index 600 and 99 picks index 1188. Needs at least one value and a percent below 100.
    /// </summary>
    private static double Percentile(IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count * percent / 100];
    }

    /// <summary>Taps every button of the main screen, waits, and closes what has opened. Returns how many windows that was.</summary>
    internal static int OpenEachWindow(TestGame game)
    {
        int opened = 0;
        // The list is fixed before the first tap, because taps change which buttons are active;
        // each is therefore tested again when its turn comes.
        foreach (var button in game.Active<Button>().Where(button => button.Widget.Canvas is { IsInWorld: false, Order: < Order.Window }).ToList())
        {
            if (!game.CanTap(button))
                continue;

            game.Tap(button);
            game.Run(WindowSeconds);
            // Closing one window may uncover or bring up another, so this goes on until no close
            // button can be tapped, counting each window once it is closed.
            for (; OwnCloseButton() is { } close; opened++)
            {
                game.Tap(close);
                game.Run(WindowSeconds);
            }

            // A video ends by itself.
            game.RunUntil(() => game.CanTap(button) || !button.Node.ActiveInHierarchy || !button.Interactable);
        }

        return opened;

        Button? OwnCloseButton() => game.Active<BaseModal>().Select(modal => modal.CloseButton).FirstOrDefault(game.CanTap);
    }
}
