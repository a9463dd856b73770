using System.Diagnostics;
using Tillbrook.Desktop;
using Tillbrook.Tools.Driving;
using Tillbrook.Tools.Windowed;

namespace Tillbrook.Tools.Bench;

/// <summary>The figures that only the shipped program, in its own process, can give.</summary>
public static class ProgramBench
{
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Minimised = TimeSpan.FromSeconds(10);

    public static IEnumerable<Figure> Measure()
    {
        using var desk = new Desk(Saves.Maxed(BenchCommand.BusiestMap));
        var clock = Stopwatch.StartNew();
        using var game = new RealGame(desk.Folder);
        Programs.Await("the first frame", () => game.HasLogged(DesktopGame.FirstFrameLine));
        double launch = clock.Elapsed.TotalSeconds;

        Programs.Await("the farm is built", () => game.HasLogged("MAX_"));
        Thread.Sleep(Settling);
        game.Minimise();
        Programs.Await("the game pauses", () => game.HasLogged("Task OnGamePause Save Done"));
        Thread.Sleep(Settling);
        var before = game.Process.TotalProcessorTime;
        Thread.Sleep(Minimised);
        game.Process.Refresh();
        return
        [
            new("launch to first frame", launch, "s", 1.5),
            new("CPU while minimised", 100 * ((game.Process.TotalProcessorTime - before) / Minimised), "%", 1, Detail: "of a core"),
        ];
    }
}
