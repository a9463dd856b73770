/*
 * Shoots a field's life in six scenes: buying, levelling, selling, hiring, renovating and flying
 * on. Each scene starts its own game from a save made for it and disposes it on return, so the
 * scenes share no progress and can be run in any order. Within a scene the order counts, because
 * each tap acts on what the previous step opened. The run before a shot sets which moment of an
 * animation it catches.
 */
using Tillbrook.Content.World.Maps;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Workers;
using Tillbrook.Game.World.Fields;
using Tillbrook.Game.World.Fields.Panels;
using Tillbrook.Game.World.Maps;
using Tillbrook.Game.World.Renovation;
using Tillbrook.Tools.Driving;

namespace Tillbrook.Tools.Shots;

/// <summary>Buying and levelling a field, and moving on.</summary>
public static class FieldShots
{
    /// <summary>
    /// Far above ordinary prices, so that gold is not what holds back the upgrades and renovations
    /// here.
    /// </summary>
    private const double Fortune = 1e60;

    public static void Take(Studio studio)
    {
        Buying(studio);
        Levelling(studio);
        Selling(studio);
        Hiring(studio);
        Renovating(studio);
        Flying(studio);
    }

    private static void Buying(Studio studio)
    {
        using var game = TestGame.Start(Saves.ArrivedAt(1), studio.Options);
        // Waits for the marker itself instead of a fixed time, since OpenMarker needs it to be on
        // show.
        game.RunUntil(game.Shows<MarkPurchaseItem>);
        game.Run(2);
        studio.Shoot(game, "field-marker");
        var marker = game.OpenMarker();
        studio.Shoot(game, "field-buy");
        game.Tap(marker.UnlockButton);
        game.Run(0.7);
        studio.Shoot(game, "field-crate");
        game.Tap(game.Screen<UnlockField>());
        // Kept short to catch the crate while it bursts; a longer run would show only what
        // follows.
        game.Run(0.2);
        studio.Shoot(game, "field-crate-burst");
    }

    private static void Levelling(Studio studio)
    {
        using var game = TestGame.Start(Saves.ArrivedAt(3).WithFields(count: 2, lvl: 23).WithGold(Fortune), studio.Options);
        game.Run(3);
        var field = game.OpenField();
        studio.Shoot(game, "field-panel");
        // The save starts the field at level 23, so two taps of one level each bring it to 25, and
        // the shot follows while the change is still being shown.
        game.Tap(field.Panel.UpgradeButton);
        game.Tap(field.Panel.UpgradeButton);
        game.Run(0.3);
        studio.Shoot(game, "field-tier");
        // Holding the button repeats the purchase, which takes the field through its remaining
        // levels without a tap for each.
        game.Hold(field.Panel.UpgradeButton, 4);
        game.Run(2);
        studio.Shoot(game, "field-max");

        game.OpenRenovation();
        studio.Shoot(game, "renovation-not-yet");
        game.Tap(game.Screen<RenovateModal>().LocationsButton);
        game.Run(0.5);
        studio.Shoot(game, "renovation-maps");
    }

    /// <summary>A sale, and a level bought, while a field's panel stands over the counter.</summary>
    private static void Selling(Studio studio)
    {
        using var game = TestGame.Start(Saves.ArrivedAt(3).WithFields(count: 2, lvl: 8), studio.Options);
        game.Run(3);
        var field = game.OpenField();
        // Remembered before the wait, so that any rise above it marks a sale.
        double gold = GameStorage.user.Money.USD.Value;
        game.RunUntil(() => GameStorage.user.Money.USD.Value > gold);
        game.Run(0.2);
        studio.Shoot(game, "field-panel-sale");
        // Has to come after the wait for a sale. Near 1e60 a double is too coarse to hold a small
        // addition, so the sum would stay the same and the rise in gold would never be seen.
        GameStorage.user.Money.USD.Value = Fortune;
        game.Tap(field.Panel.UpgradeButton);
        game.Run(0.15);
        studio.Shoot(game, "field-panel-level");
    }

    /// <summary>A new worker's crate, while the farm is at work.</summary>
    private static void Hiring(Studio studio)
    {
        using var game = TestGame.Start(Saves.OnMap(2).WithFields(lvl: 30), studio.Options);
        game.Run(5);
        // Enters the new cashier in the profile directly, without a purchase on screen; the next
        // line then calls up the crate that belongs to it.
        GameStorage.user.UpgradeItem(EUpgradeType.NewCashier, null, lvl: 1, count: 1);
        SellersController.Instance.ShowBoxToUnlockSeller(1);
        game.Run(2);
        studio.Shoot(game, "field-worker-crate");
    }

    private static void Renovating(Studio studio)
    {
        using var game = TestGame.Start(Saves.Maxed(2).WithGold(Fortune), studio.Options);
        game.Run(3);
        var window = game.OpenRenovation();
        studio.Shoot(game, "renovation");
        game.Tap(window.UpgradeButton);
        // Stops partway through the renovation for its shot. The wait for FirstOpenModal then
        // covers the rest, however long it takes.
        game.Run(1.55);
        studio.Shoot(game, "renovation-running");
        game.RunUntil(game.Shows<FirstOpenModal>);
        game.Run(0.5);
        studio.Shoot(game, "renovation-arrival");
        game.Tap(game.Screen<FirstOpenModal>().OpenButton);
        game.Run(0.7);
        studio.Shoot(game, "renovation-confetti");
    }

    private static void Flying(Studio studio)
    {
        // The number of maps serves as the number of the last one, so the renovation leads to a
        // flight and not to a next map of the same region.
        using var game = TestGame.Start(Saves.Maxed(California.Maps.Count).WithGold(Fortune), studio.Options);
        game.Run(3);
        var window = game.OpenRenovation();
        studio.Shoot(game, "renovation-last");
        game.Tap(window.UpgradeButton);
        game.Run(2.2);
        studio.Shoot(game, "renovation-flight");
    }
}
