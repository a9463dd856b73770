using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.World.Fields;
using Tillbrook.Game.World.Renovation;
using Tillbrook.Tools.Driving;

namespace Tillbrook.Tools.Crash;

/// <summary>Where to click in the real window to trade and to renovate, learnt by playing the same moves without a window.</summary>
public sealed record Moves(Vector2 Marker, Vector2 Buy, Vector2 FieldButton, Vector2 LevelUp, Vector2 ClosePanel, Vector2 Renovate, Vector2 RenovateYes)
{
    public const int RenovatedMap = 2;

    /// <summary>A player past the first lessons, who owns one field and can afford a great deal.</summary>
    public static readonly Save Trader = Saves.OnMap(RenovatedMap).WithGold(1e9);

    /// <summary>One who has done all there is on the map, and can move on.</summary>
    public static readonly Save Renovator = Saves.Maxed(RenovatedMap).WithGold(1e12);

    /// <summary>The products of the map that a renovation leaves, which the next map does not grow.</summary>
    public required HashSet<string> LeftProducts { get; init; }

    public static Moves Rehearse()
    {
        Vector2 marker, buy, fieldButton, levelUp, close;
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
        }

        using (var game = TestGame.Start(Renovator))
        {
            var left = Products();
            game.RunUntil(() => BottomPanel.Instance.IsRenovateMarked);
            var renovate = Tap(game, BottomPanel.Instance.RenovateButton);
            var yes = Tap(game, RenovateController.Instance.Modal.UpgradeButton);
            game.RunUntil(() => GameStorage.user.Map != RenovatedMap - 1);
            left.ExceptWith(Products());
            return new Moves(marker, buy, fieldButton, levelUp, close, renovate, yes) { LeftProducts = left };
        }
    }

    private static HashSet<string> Products() => [.. EconomyController.LocationEconomy.Select(row => row.item)];

    private static Vector2 Tap(TestGame game, Component target)
    {
        game.Run(1);
        game.Tap(target);
        return Pointer.Current.Position;
    }
}
