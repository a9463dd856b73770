/*
 * Plays farms unattended, one for each combination of map, stage of progress and seed, and reports
 * which of them failed. Run reads the arguments, spreads the combinations over several threads and
 * counts the failures. RunOne starts a game from the stage's save, hands it to Soak, and turns the
 * outcome into a verdict and a line of text.
 */
using System.Collections.Concurrent;
using Tillbrook.Game.Profile;
using Tillbrook.Tools.Driving;
using Tillbrook.Tools.Economy;

namespace Tillbrook.Tools.Soaking;

/// <summary><c>soak [--map N] [--minutes M] [--seed S]</c>; by default every map for half an hour, on three seeds.</summary>
public static class SoakCommand
{
    private static readonly (string Name, Func<int, Save> SaveOf)[] Stages =
    [
        ("barely started", Saves.OnMap),
        ("understaffed", Understaffed),
        ("fully upgraded", map => Saves.Maxed(map).WithVault(EVault.Tip)),
    ];

    /// <summary>Every field and every customer, but only the workers that the map starts with.</summary>
    public static Save Understaffed(int map) =>
        Saves.ArrivedAt(map).WithFields().WithUpgrades(EUpgradeType.NewCustomer, EUpgradeType.NewCar, EUpgradeType.NewTable);

    public static bool Run(Arguments arguments)
    {
        int[] maps = arguments.Number("--map") is { } only ? [only] : [.. Enumerable.Range(1, Balance.Load().Maps.Count)];
        int[] seeds = arguments.Number("--seed") is { } given ? [given] : [1, 2, 3];
        int minutes = arguments.Number("--minutes") ?? 30;
        arguments.Done();
        // Looking at the first map is enough, as the list holds either the one given or a range
        // that starts at 1.
        if (maps[0] < 1 || minutes < 1)
            throw new UsageException("maps and minutes count from 1");

        var runs = (from map in maps from stage in Stages from seed in seeds select (map, stage, seed)).ToList();
        int failed = 0;
        // Without buffering a thread takes one run at a time, so none holds back long runs while
        // others idle. Half the processors are used: 8 give 4, and 1 gives 0, which is raised to
        // 1.
        Parallel.ForEach(
            Partitioner.Create(runs, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) },
            run =>
            {
                var (hasPassed, report) = RunOne(run.stage.SaveOf(run.map), run.seed, minutes);
                Console.WriteLine($"map {run.map}, {run.stage.Name}, seed {run.seed}: {report}");
                if (!hasPassed)
                    Interlocked.Increment(ref failed);
            });

        Console.WriteLine($"soak: {runs.Count - failed} of {runs.Count} runs of {minutes} minutes passed");
        return failed == 0;
    }

    private static (bool HasPassed, string Report) RunOne(Save save, int seed, int minutes)
    {
        try
        {
            // Soak waits for the farm by itself, as it has to be listening before the first item
            // is picked.
            using var game = TestGame.Start(save, new TestOptions { Seed = seed, WaitsForFarm = false });
            var result = Soak.Run(game, minutes);
            return (true, $"{result.Walkers} on foot and {result.Cars} cars bought {result.Items} items, longest wait {result.LongestWait:0} s");
        }
        catch (Exception failure)
        {
            // A broken rule is told by its message alone, while another exception keeps its type
            // and stack trace; caught here, neither stops the remaining runs.
            return (false, $"FAILED: {(failure is SoakException ? failure.Message : failure)}");
        }
    }
}
