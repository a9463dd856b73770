using Tillbrook.Game.Profile;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.World.Maps;
using Tillbrook.Game.World.Renovation;
using Tillbrook.Tools.Driving;
using Tillbrook.Tools.Playing;

namespace Tillbrook.Tools.Crash;

/// <summary>
/// The robot plays without a window, and the game is killed between its moves, in the middle of a renovation, and after
/// any step of a write. Each time the game has to start where a frame of the last half minute ended.
/// </summary>
public sealed class SteppedKills(Random dice)
{
    /// <summary>The steps of one write: beside, flush, keep the last as the backup, rename; and a write that is not stopped.</summary>
    private const int WriteSteps = 5;

    private const int RenovationEvery = 5;

    /// <summary>One turn in so many is a purchase in a window.</summary>
    private const int WindowTradeEvery = 8;

    /// <summary>Past the map from which vaults are for sale, with gems for them and chests to open.</summary>
    private static readonly Save Renovator = Saves.Maxed(Moves.TradedMap).WithGold(1e12).WithGems(1e6).WithVault(EVault.Tip)
        .WithChests(EChest.Big, EChest.Small, EChest.Big);
    private const double LongestPlaySeconds = 40;
    private const double LongestRenovationSeconds = 6;

    public List<double> Lost { get; } = [];
    public int Renovations { get; private set; }

    /// <summary>The purchases made in windows, by kind.</summary>
    public Dictionary<string, int> Trades { get; } = [];

    public void Run(int rounds, int seed)
    {
        for (int first = 1; first <= rounds; first += RenovationEvery)
        {
            var disk = new FailingDisk();
            using var game = TestGame.Start(Renovator, new TestOptions { Seed = seed + first, Disk = disk, WaitsForFarm = false });
            game.WaitForFarm();
            var checkpoints = new Checkpoints(game);
            Renovate(game, disk, checkpoints, $"stepped round {first}");
            for (int round = first + 1; round < first + RenovationEvery && round <= rounds; round++)
                Play(game, disk, checkpoints, $"stepped round {round}");
        }
    }

    private void Renovate(TestGame game, FailingDisk disk, Checkpoints checkpoints, string name)
    {
        var robot = new Robot(game);
        int map = GameStorage.user.Map;
        Expect($"{name}: the renovation begins", robot.Tap(BottomPanel.Instance.RenovateButton) && robot.Tap(RenovateController.Instance.Modal.UpgradeButton));
        game.Run(dice.NextDouble() * LongestRenovationSeconds);
        KillAndLook(game, disk, checkpoints, name);
        if (GameStorage.user.Map != map)
            Renovations++;
    }

    private void Play(TestGame game, FailingDisk disk, Checkpoints checkpoints, string name)
    {
        var robot = new Robot(game);
        double end = game.Time.Seconds + dice.NextDouble() * LongestPlaySeconds;
        while (game.Time.Seconds < end)
        {
            if (dice.Next(WindowTradeEvery) == 0)
            {
                if (WindowTrades.MakeOne(robot, dice) is { } kind)
                    Trades[kind] = Trades.GetValueOrDefault(kind) + 1;
            }
            else
            {
                robot.TakeTurn();
            }
        }

        KillAndLook(game, disk, checkpoints, name);
    }

    private void KillAndLook(TestGame game, FailingDisk disk, Checkpoints checkpoints, string name)
    {
        // A disk that stops at some step of a write, while the robot goes on buying for a moment, is a kill in mid-write.
        int steps = dice.Next(WriteSteps);
        if (steps < WriteSteps - 1)
        {
            disk.StepsLeft = steps;
            var robot = new Robot(game);
            for (double end = game.Time.Seconds + dice.NextDouble() * 2; game.Time.Seconds < end;)
                robot.TakeTurn();
        }

        double killedAt = game.Time.Seconds;
        checkpoints.IsRecording = false;
        disk.Mend();
        game.Kill();
        game.RunUntil(() => GameStorage.HasUser);
        var seen = checkpoints.SeenAt(Checkpoints.Holdings());
        Expect($"{name}: the game starts as it stood at the end of a frame", seen != null);
        Lost.Add(killedAt - seen!.Value);
        Expect($"{name}: the kill cost {Lost[^1]:0.0} s of play", Lost[^1] <= RealKills.MostLost.TotalSeconds);
        Expect($"{name}: nothing was damaged", game.DamagedFiles().Length == 0 && game.App.Saves.Troubles.Count == 0);

        game.WaitForFarm();
        game.RunUntil(() => LocationController.Existing is { IsBuilt: true });
        checkpoints.Forget(olderThan: RealKills.MostLost.TotalSeconds);
        checkpoints.IsRecording = true;
    }

    private static void Expect(string what, bool holds)
    {
        if (!holds)
            throw new CrashException(what);
    }
}
