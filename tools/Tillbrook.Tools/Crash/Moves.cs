using Tillbrook.Game.Clothes.Chests;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Upgrades;
using Tillbrook.Game.Progression.Vaults;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.Screens.Shop;
using Tillbrook.Game.World.Fields;
using Tillbrook.Game.World.Renovation;
using Tillbrook.Tools.Driving;

namespace Tillbrook.Tools.Crash;

/// <summary>Where to click in the real window to trade and to renovate, learnt by playing the same moves without a window.</summary>
public sealed record Moves(Vector2 Marker, Vector2 Buy, Vector2 FieldButton, Vector2 LevelUp, Vector2 ClosePanel, Vector2 Renovate, Vector2 RenovateYes)
{
    public const int RenovatedMap = 2;

    /// <summary>The map on which vaults are for sale, so that a trader can buy every kind of thing.</summary>
    public const int TradedMap = 4;

    /// <summary>Chests enough for every round between two refills.</summary>
    private const int TradersChests = 12;

    /// <summary>
    /// A player past the first lessons, who owns one field and a vault, has chests to open, and can afford a great deal.
    /// </summary>
    public static readonly Save Trader = Saves.OnMap(TradedMap).WithGold(1e9).WithGems(1e6).WithVault(EVault.Tip)
        .WithChests([.. Enumerable.Repeat(EChest.Big, TradersChests)]);

    /// <summary>One who has done all there is on the map, and can move on.</summary>
    public static readonly Save Renovator = Saves.Maxed(RenovatedMap).WithGold(1e12);

    /// <summary>The products of the map that a renovation leaves, which the next map does not grow.</summary>
    public required HashSet<string> LeftProducts { get; init; }

    /// <summary>The clicks of the trades in windows: an upgrade, a vault and its level, shop goods, a chest.</summary>
    public required IReadOnlyList<Trade> Trades { get; init; }

    public static Moves Rehearse()
    {
        Vector2 marker, buy, fieldButton, levelUp, close;
        List<Trade> trades = [];
        using (var game = TestGame.Start(Trader))
        {
            var fields = FieldsController.Instance;
            game.RunUntil(() => fields.Markers.Any());
            var first = fields.Markers[0];
            marker = Tap(game, first.MarkButton);
            buy = Tap(game, first.UnlockButton);
            game.RunUntil(() => fields.FieldButtons.Count > 0);
            fieldButton = Tap(game, fields.FieldButtons[0].Button);
            levelUp = Tap(game, fields.FieldButtons[0].Panel.UpgradeButton);
            close = Tap(game, fields.FieldButtons[0].CloseButton);
            trades.Add(Rehearse(game, "upgrade", () => BottomPanel.Instance.UpgradeButton,
                () => UpgradesController.Instance.Modal.Rows.First(row => row.BuyButton.Interactable).BuyButton,
                () => UpgradesController.Instance.Modal.CloseButton));
            trades.Add(Rehearse(game, "vault", () => BottomPanel.Instance.VaultButton, () => VaultsController.Instance.Modal.UnlockButton,
                () => VaultsController.Instance.Modal.Tiles.First(tile => tile.Type == EVault.Tip).Button,
                () => VaultsController.Instance.UpgradeModal.UpgradeButton, () => VaultsController.Instance.UpgradeModal.CloseButton,
                () => VaultsController.Instance.Modal.CloseButton));
            trades.Add(Rehearse(game, "shop goods", () => MainScreenView.Instance.ShopButton,
                () => IAPShopController.Instance.Modal.ProductButton(EProductId.gems_pack_1), () => IAPShopController.Instance.Modal.CloseButton));
            trades.Add(Rehearse(game, "chest", () => ChestsController.Instance.Button.OpenButton,
                () => ChestsController.Instance.View.OpenButton, () => ChestsController.Instance.View.OpenButton));
        }

        using (var game = TestGame.Start(Renovator))
        {
            var left = Products();
            game.RunUntil(() => BottomPanel.Instance.IsRenovateMarked);
            var renovate = Tap(game, BottomPanel.Instance.RenovateButton);
            var yes = Tap(game, RenovateController.Instance.Modal.UpgradeButton);
            game.RunUntil(() => GameStorage.user.Map != RenovatedMap - 1);
            left.ExceptWith(Products());
            return new Moves(marker, buy, fieldButton, levelUp, close, renovate, yes) { LeftProducts = left, Trades = trades };
        }
    }

    /// <summary>Taps the buttons one after another, each found once the last tap has had its effect.</summary>
    private static Trade Rehearse(TestGame game, string name, params Func<Component>[] buttons)
    {
        game.Run(1);
        var before = Checkpoints.Holdings();
        var clicks = buttons.Select(button => Tap(game, button())).ToList();
        if (Checkpoints.Holdings() == before)
            throw new InvalidOperationException($"Rehearsing the {name} bought nothing.");

        // Whatever the last tap left open is for the next trade to close, as a player would.
        game.Run(1);
        return new Trade(name, clicks);
    }

    private static HashSet<string> Products() => [.. EconomyController.LocationEconomy.Select(row => row.item)];

    private static Vector2 Tap(TestGame game, Component target)
    {
        game.Run(1);
        game.Tap(target);
        return Pointer.Current.Position;
    }
}

/// <summary>The clicks that buy a thing in the windows, from opening the first to closing the last.</summary>
public sealed record Trade(string Name, IReadOnlyList<Vector2> Clicks);
