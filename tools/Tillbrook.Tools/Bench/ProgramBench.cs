using System.Diagnostics;
using Tillbrook.Desktop;
using Tillbrook.Tools.Driving;
using Tillbrook.Tools.Windowed;

namespace Tillbrook.Tools.Bench;

/// <summary>The figures that only the shipped program, in its own process, can give.</summary>
public static class ProgramBench
{
    /// <summary>Today's main before the launch was made quicker, which the CPU on screen is compared with.</summary>
    public const string Baseline = "c8be311";

    private const int Launches = 5;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan PlaySettling = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Measuring = TimeSpan.FromSeconds(10);

    public static IEnumerable<Figure> Measure(string revision)
    {
        // Built first, so that the build does not slow what is measured.
        using var baseline = new BaselineBuild(revision);
        using var desk = new Desk(Saves.Maxed(BenchCommand.BusiestMap));

        // Each launch has a save that no game has played yet, so that none finds what the one before it left.
        var launches = Enumerable.Range(0, Launches).Select(_ => TimeLaunch(desk.Fresh())).ToList();
        double onScreen, minimised;
        string threads;
        using (var game = new RealGame(desk.Fresh()))
        {
            (onScreen, threads) = CoresOnScreen(game);
            game.Minimise();
            Programs.Await("the game pauses", () => game.HasLogged("Task OnGamePause Save Done"));
            Thread.Sleep(Settling);
            minimised = Cores(game.Process);
        }

        string folder = desk.Fresh();
        using var before = new RealGame(folder, command: RealGame.CommandOf(baseline.Program, "--data-dir", folder, "--offline"));
        double baselineOnScreen = CoresOnScreen(before).Cores;
        double median = launches.Order().ElementAt(Launches / 2);
        return
        [
            new("launch to first frame, median of five", median, "s", 1.0,
                Detail: string.Join(", ", launches.Select(launch => FormattableString.Invariant($"{launch:0.00}")))),
            new("CPU on screen", onScreen, "cores", Math.Round(baselineOnScreen / 2, 2),
                Detail: FormattableString.Invariant($"{baselineOnScreen:0.00} at {revision}, whose half is the goal; {threads}")),
            new("CPU while minimised", 100 * minimised, "%", 1, Detail: "of a core"),
        ];
    }

    private static double TimeLaunch(string folder)
    {
        var clock = Stopwatch.StartNew();
        using var game = new RealGame(folder);
        Programs.Await("the first frame", () => game.HasLogged(DesktopGame.FirstFrameLine));
        return clock.Elapsed.TotalSeconds;
    }

    /// <summary>The busiest map plays in the window in front, once it is built and has come to rest.</summary>
    private static (double Cores, string Threads) CoresOnScreen(RealGame game)
    {
        Programs.Await("the farm is built", () => game.HasLogged("MAX_"));
        Thread.Sleep(PlaySettling);
        if (!ThreadTimes.AreTold)
            return (Cores(game.Process), "");

        var before = ThreadTimes.Of(game.Process.Id);
        var clock = Stopwatch.StartNew();
        double cores = Cores(game.Process);
        return (cores, "by thread: " + ThreadTimes.Of(game.Process.Id).Since(before, clock.Elapsed));
    }

    /// <summary>The processor time that the program takes, over the time that passes meanwhile.</summary>
    private static double Cores(Process process)
    {
        process.Refresh();
        var (used, clock) = (process.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(Measuring);
        process.Refresh();
        return (process.TotalProcessorTime - used) / clock.Elapsed;
    }
}
