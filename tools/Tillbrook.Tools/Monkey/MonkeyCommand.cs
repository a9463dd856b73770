using Tillbrook.Game.Clothes.Chests;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Upgrades;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.Screens.Settings;
using Tillbrook.Game.World.Maps;
using Tillbrook.Tools.Driving;
using Tillbrook.Tools.Playing;
using Tillbrook.Tools.Playing.Habits;

namespace Tillbrook.Tools.Monkey;

/// <summary>
/// <c>monkey [--taps N] [--seed S] [--late]</c>: random taps, drags, holds, wheel turns, Escape presses, pauses and restarts without a window, from a
/// new profile or, with <c>--late</c>, from a rich player far into the journey. It fails on a fault in any frame, a
/// negative balance, a game that no longer answers a tap on its upgrades or settings button, or a robot that cannot play
/// on after it.
/// </summary>
public static class MonkeyCommand
{
    private const int TapsBetweenLooks = 100;

    /// <summary>Enough to empty a pile of chests, bought or given for nothing by the shop, a tap at a time.</summary>
    private const int MostTurnsToCalmDown = 1000;
    private const double WaitSeconds = 1;

    /// <summary>The game time within which the robot, after the monkey, has to buy something.</summary>
    private const double PlayOnSeconds = 10 * 60;

    private const int LateMap = 16;

    private static readonly Save LatePlayer = Saves.OnMap(LateMap).WithFields(count: 3, lvl: 30).WithGold(1e15).WithGems(500);

    public static bool Run(Arguments arguments)
    {
        int taps = arguments.Number("--taps") ?? 20_000;
        int seed = arguments.Number("--seed") ?? 1;
        bool isLate = arguments.Flag("--late");
        arguments.Done();
        if (taps < 1)
            throw new UsageException("taps count from 1");

        var dice = new Random(seed);
        string profile = isLate ? $"a player on map {LateMap}" : "a new player";
        using var game = TestGame.Start(isLate ? LatePlayer : null, new TestOptions { Seed = seed });
        var monkey = new Monkey(game, dice);
        for (int tap = 1; tap <= taps; tap++)
        {
            try
            {
                monkey.Act();
                if (GameStorage.HasUser && (GameStorage.user.Money.USD.Value < 0 || GameStorage.user.Money.GEMS.Value < 0))
                    throw new InvalidOperationException($"The balance is negative: {GameStorage.user.Money.USD.Value} gold, {GameStorage.user.Money.GEMS.Value} gems");
                if (tap % TapsBetweenLooks == 0 || tap == taps)
                    TakesInput(game);
            }
            catch (Exception failure)
            {
                Console.Error.WriteLine(failure);
                Console.WriteLine($"monkey: failed at tap {tap} of seed {seed} from {profile}, after {string.Join(", ", monkey.Recent)}: {failure.Message}");
                return false;
            }
        }

        if (!PlaysOn(game))
        {
            Console.WriteLine($"monkey: after {taps} taps of seed {seed} from {profile} the robot bought nothing in {PlayOnSeconds / 60} minutes");
            return false;
        }

        Console.WriteLine($"monkey: {taps} taps of seed {seed} from {profile} on {monkey.Buttons.Count} different buttons and elsewhere, "
            + $"{monkey.Restarts} restarts and {monkey.Pauses} pauses, and the robot plays on");
        return true;
    }

    /// <summary>
    /// Closes what is open as a player would, and opens the upgrades; on a new map, which hides them until its first field
    /// is bought, the settings.
    /// </summary>
    private static void TakesInput(TestGame game)
    {
        game.RunUntil(() => LocationController.Existing is { IsBuilt: true }, within: 120);
        var robot = new Robot(game);
        IHabit[] calming = [new OpenNewMap(), new EmptyShownChests(), new CloseWindows(), new CloseFieldPanels()];
        bool hasUpgrades = BottomPanel.Instance.UpgradeButton.Node.ActiveInHierarchy;
        var button = hasUpgrades ? BottomPanel.Instance.UpgradeButton : MainScreenView.Instance.SettingsButton;
        for (int turn = 0; turn < MostTurnsToCalmDown && !game.CanTap(button); turn++)
        {
            // Nothing to close is an interlude, or a move, that plays to its end.
            if (!calming.Any(habit => habit.Act(robot)))
                game.Run(WaitSeconds);
        }

        BaseModal window = hasUpgrades ? UpgradesController.Instance.Modal : SettingsController.Instance.Modal;
        game.Tap(button);
        game.RunUntil(() => window.IsShown, within: 5);
        robot.Tap(window.CloseButton);
        game.RunUntil(() => !window.IsShown, within: 5);
    }

    /// <summary>Whatever the monkey left behind, a tutorial half done included, the robot buys a level, a field, an upgrade or the next map.</summary>
    private static bool PlaysOn(TestGame game)
    {
        var robot = new Robot(game);
        int mapsLevel = GameStorage.user.MapsLevel, before = Purchases();
        double end = game.Time.Seconds + PlayOnSeconds;
        while (game.Time.Seconds < end && GameStorage.user.MapsLevel == mapsLevel && Purchases() <= before)
            robot.TakeTurn();

        return GameStorage.user.MapsLevel != mapsLevel || Purchases() > before;

        static int Purchases() => GameStorage.user.Fields.Sum(field => field.lvl) + GameStorage.user.Fields.Count + GameStorage.user.Upgrades.Count;
    }
}
