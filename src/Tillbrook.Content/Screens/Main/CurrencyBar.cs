/*
 * Builds the coin and gem counters, along with the gold multiplier that hangs below the first.
 * Their labels, icons and buttons go into a CurrencyPanel attached to the row. Gems in flight get
 * a screen of their own with its own order, so they aren't bound to the layer of the counters.
 */
using Tillbrook.Game.Screens.Main;

namespace Tillbrook.Content.Screens.Main;

/// <summary>Two slim counters, so that the customers who arrive behind them stay in view.</summary>
internal static class CurrencyBar
{
    private const float Height = 84;
    /// <summary>
    /// Larger than the pill's height by 20, so the icon stands out beyond it.
    /// </summary>
    private const float IconSide = 104;

    private static readonly Color Shade = Color.Hex(0x3A2414).WithAlpha(0.62f);

    public static Widget Build(out CurrencyPanel panel)
    {
        var gold = Counter(Icons.Coin, out var coin, out var goldText, width: 340, rightPadding: 28);
        // The right padding leaves room for the plus button: 68 wide and 6 from the edge makes 74,
        // within the 78 kept free. The pill itself can be tapped too.
        var gems = Counter(Icons.Gem, out var gem, out var gemsText, width: 310, rightPadding: 78)
            .With(Kit.RoundButton(out var plus, Icons.Plus, Palette.Green, 68).At(Anchor.Right, -6, 1))
            .Tappable(out var gemsHeader);
        gold.With(Multiplier(out var multiplier).On(Anchor.Bottom, 16, 38));

        var flights = Kit.Screen("Flying gems", Order.FlyingReward);
        // The last of these parts is a factory, so each call makes a new gem picture, 104 * 0.8 =
        // 83.2 on a side.
        panel = new CurrencyPanel(
            new(goldText, gemsText, plus, gemsHeader, coin, gem, flights, () => Kit.Picture(Icons.Gem, IconSide * 0.8f)), multiplier);
        return Kit.Row(52, gold, gems).Padded(new Insets(26, 0, 0, 0)).With(flights).With(panel);
    }

    /// <summary>
    /// The left padding, 104 * 0.76 or about 79, keeps the amount clear of the icon, which is laid
    /// over the pill and takes no room in it.
    /// </summary>
    private static Widget Counter(Sprite sprite, out Widget icon, out Label amount, float width, float rightPadding) =>
        Kit.Pill(Shade, Kit.Text(out amount, 52)).Sized(width, Height).Padded(new Insets(IconSide * 0.76f, 0, rightPadding, 0)).Outlined()
            .With(Kit.Picture(sprite, IconSide).On(Anchor.Left, 24).As(out icon));

    private static Widget Multiplier(out CurrencyPanel.MultiplierParts parts)
    {
        var pill = Kit.Pill(Palette.Blue, Kit.Picture(Icons.Bolt, 48), Kit.Text(out var text, 40), Kit.Picture(out var info, 30, Icons.Info))
            .Padded(new Insets(14, 2, 18, 2)).Outlined(Palette.Blue).Tappable(out var button).Hidden();
        parts = new(button, text, info);
        return pill;
    }
}
