using Tillbrook.Game.Clothes.Chests;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Upgrades;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.World.Maps;
using Tillbrook.Tools.Driving;
using Tillbrook.Tools.Playing;
using Tillbrook.Tools.Playing.Habits;

namespace Tillbrook.Tools.Monkey;

/// <summary>
/// <c>monkey [--taps N] [--seed S]</c>: random taps, drags, holds, pauses and restarts without a window. It fails on a
/// fault in any frame, a negative balance, or a game that no longer answers a tap on its upgrades button.
/// </summary>
public static class MonkeyCommand
{
    private const int TapsBetweenLooks = 100;
    private const int MostTurnsToCalmDown = 40;

    /// <summary>Enough for a pile of bought chests, each of which takes a tap or two a cloth.</summary>
    private const int MostTapsThroughChests = 2000;
    private const double WaitSeconds = 1;

    private static readonly Save Player = Saves.OnMap(2).WithGold(1e6).WithGems(500);

    public static bool Run(Arguments arguments)
    {
        int taps = arguments.Number("--taps") ?? 20_000;
        int seed = arguments.Number("--seed") ?? 1;
        arguments.Done();
        if (taps < 1)
            throw new UsageException("taps count from 1");

        var dice = new Random(seed);
        using var game = TestGame.Start(Player, new TestOptions { Seed = seed });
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
                Console.WriteLine($"monkey: failed at tap {tap} of seed {seed}, after {string.Join(", ", monkey.Recent)}: {failure.Message}");
                return false;
            }
        }

        Console.WriteLine($"monkey: {taps} taps on {monkey.Buttons.Count} different buttons and elsewhere, {monkey.Restarts} restarts and {monkey.Pauses} pauses, and the game still plays");
        return true;
    }

    /// <summary>Opens what chests are shown, closes what is open as a player would, and opens the upgrades.</summary>
    private static void TakesInput(TestGame game)
    {
        game.RunUntil(() => LocationController.Existing is { IsBuilt: true }, within: 120);
        var robot = new Robot(game);
        IHabit[] calming = [new CloseWindows(), new CloseFieldPanels()];
        var button = BottomPanel.Instance.UpgradeButton;
        for (int turn = 0; turn < MostTurnsToCalmDown && !game.CanTap(button); turn++)
        {
            // Nothing to close is an interlude, or a move, that plays to its end.
            if (!TapsThroughChests(robot) && !calming.Any(habit => habit.Act(robot)))
                game.Run(WaitSeconds);
        }

        var upgrades = UpgradesController.Instance.Modal;
        game.Tap(button);
        game.RunUntil(() => upgrades.IsShown, within: 5);
        robot.Tap(upgrades.CloseButton);
        game.RunUntil(() => !upgrades.IsShown, within: 5);
    }

    /// <summary>The chest window lets go only once every stored chest is open, a tap or two a cloth. False when none is in reach.</summary>
    private static bool TapsThroughChests(Robot robot)
    {
        var chests = new OpenChests();
        int taps = 0;
        while (taps < MostTapsThroughChests && robot.Sees<ChestsView>().Exists(view => view.IsShown) && chests.Act(robot))
            taps++;
        return taps > 0;
    }
}
