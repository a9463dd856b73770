using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.World.Fields;
using Tillbrook.Game.World.Maps;
using Tillbrook.Tools.Driving;
using Tillbrook.Tools.Playing;

namespace Tillbrook.Tools.Bench;

/// <summary>Goes once round all the maps, drawing each, and comes back to the busiest.</summary>
public static class MemoryBench
{
    private const int Renovations = 20;
    private const int RenovationsPerStep = 5;
    private const double SettleSeconds = 25;

    public static IEnumerable<Figure> Measure()
    {
        using var drawn = new DrawnGame(Saves.Maxed(BenchCommand.BusiestMap));
        var (game, robot) = (drawn.Game, new Robot(drawn.Game));

        // The last figure is taken after the map was built afresh, and after windows have been open; so is the first, so
        // that what the program does only once, such as compiling code and shaders, does not count as growth.
        FrameBench.OpenEachWindow(game);
        FinishMap(game);
        double first = SettledMegabytes(game);
        var steps = new List<double>();
        for (int move = 1; move <= Renovations; move++)
        {
            GameStorage.user.Money.USD.Value = 2 * EconomyController.GetPriceUpgrade();
            robot.PlayUntil(() => GameStorage.user.MapId == BenchCommand.BusiestMap + move, within: 300);
            FinishMap(game);
            if (move % RenovationsPerStep == 0)
                steps.Add(Environment.WorkingSet / 1e6);
        }

        double last = SettledMegabytes(game);
        return
        [
            new("resident memory", Math.Max(first, last), "MB", 350),
            new("its growth over 20 renovations", 100 * (last / first - 1), "%", 10, Detail: FormattableString.Invariant(
                $"{first:0} MB, then {last:0} MB; every {RenovationsPerStep}, unsettled: {string.Join(", ", steps.Select(step => $"{step:0}"))}")),
        ];
    }

    /// <summary>Hands the player everything that the new map has to buy, and builds it again with all of that.</summary>
    private static void FinishMap(TestGame game)
    {
        foreach (var change in new Save().WithFields(lvl: int.MaxValue).WithUpgrades().Changes)
            change(GameStorage.user);
        var before = FieldsController.Instance;
        LocationController.Instance.ReloadScene().Forget();
        game.RunUntil(() => FieldsController.Existing is { } fields && fields != before && LocationController.Instance.IsBuilt);
    }

    private static double SettledMegabytes(TestGame game)
    {
        game.Run(SettleSeconds);
        return Environment.WorkingSet / 1e6;
    }
}
