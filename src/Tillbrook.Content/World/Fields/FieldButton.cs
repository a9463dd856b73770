/*
 * Builds the icon over a planted field and the bubble in which its level is raised. Build makes
 * the widgets first, then the objects that drive them: the coin spray, the hold-to-upgrade check,
 * the tier meter, the panel, and last the GroundItemUI that ties button, popup and panel together.
 * Banner makes the notice that a tier is reached, spawned on the popup for the panel to show.
 */
using Tillbrook.Content.Kits;
using Tillbrook.Content.Kits.Ui;
using Tillbrook.Game.World.Fields.Panels;

namespace Tillbrook.Content.World.Fields;

/// <summary>The product's icon over a field, and the bubble in which the field is levelled.</summary>
public static class FieldButton
{
    private const float Side = 96;
    private const int StarCount = 5;

    /// <summary>
    /// Shared by the bar, the meter and the banner, so that a tier looks the same in all three.
    /// </summary>
    private static readonly TierColors Colors = new(Color.Hex(0x00B6FF), Color.Hex(0x88E04A));

    /// <summary>
    /// The price paid for a level, spilling from under the button: they hop no higher than its lower lip, and never
    /// cross the figures above it or its own price.
    /// </summary>
    private static readonly ParticleStyle Coins = new(Icons.Coin)
    {
        Count = 6,
        Lifetime = 0.55f,
        Size = 52,
        Area = new(150, 6, 0),
        Velocity = new(0, 150, 0),
        Spread = new(720, 60, 0),
        Gravity = 2600,
        Flips = 2,
    };

    public static GroundItemUI Build()
    {
        var root = Kit.Group(
                Kit.IconButton(out var button, out var icon, Side).With(Kit.Mark(out var mark, Icons.Rise, Palette.Green)))
            .InWorld(Order.FieldButton);

        // ToArray matters, as the stars are used twice: once in the bubble's row and once for the
        // meter's images. A lazy query would give the meter new stars that are not on screen.
        var stars = Enumerable.Range(0, StarCount).Select(_ => Kit.Picture(Icons.Star, 48)).ToArray();
        var spray = new ParticleSystem(Coins);
        // One UpgradeCoins serves both the held button and the panel, and it plays the spray that
        // hangs under that same button.
        var coins = new UpgradeCoins(spray);
        var popup = FieldBubble.Build(root, 580, Palette.Blue, out var name,
            Kit.Row(Kit.Text(out var level, TextSize.Large).Left().Flexing(), Kit.Row(2, stars)),
            Kit.Row(6,
                Kit.Bar(out var bar, Colors.Blue).Flexing(),
                Kit.Group(Kit.Picture(Icons.Gem, 60).As(out var gem)).Sized(60),
                Kit.Picture(Icons.Orb, 60).As(out var orb)).High(60),
            Kit.Row(14, Figure(Icons.Coin, out var profit), Figure(Icons.Clock, out var time)),
            Kit.GoldButton(out var upgrade).With(Kit.Group().On(Anchor.Bottom).With(spray).With(coins)));

        var hold = upgrade.Button.Node.Add(new CheckButtonUpgradeClick(upgrade.Button, coins));
        var meter = new TierMeter(bar, [.. stars.Select(star => star.Get<Image>()!)], Colors);
        // The panel lives on the popup's root, while the GroundItemUI below lives on the icon's
        // root.
        var panel = popup.Root.Add(new UpgradeGroundItemUI(
            new(name, level, profit, time, meter, gem, orb, upgrade, hold, popup.Rect.Spawn(Banner), coins)));
        return root.Add(new GroundItemUI(new(button, icon, mark, popup, panel, root.Add(new UILookAt()))));
    }

    private static Widget Figure(Sprite icon, out Label value) =>
        Kit.Pill(Palette.Biscuit, Kit.Amount(icon, out value, TextSize.Body)).High(66).Flexing();

    /// <summary>Pops up over the bubble's top edge.</summary>
    private static TierBanner Banner()
    {
        // Kept in an array because the same three widgets go into the row and, as graphics, to the
        // TierBanner with the tier colours. The line below them keeps its own colours.
        Widget[] tinted = [Kit.Picture(Icons.Star, 64), Kit.Phrase("tier_reached", TextSize.Large), Kit.Picture(Icons.Star, 64)];
        var extra = Kit.Row(8, Kit.Picture(Icons.Plus, 34).Colored(Palette.Green), Kit.Phrase("tier_new_spot").Colored(Palette.Paper));
        var card = Kit.Card(Kit.Column(0, Kit.Row(12, tinted), extra), Color.Hex(0x233A66)).On(Anchor.Top, 0, -8).Hidden();
        // With its pivot at the bottom, the card stands on the bubble's top edge and grows upwards
        // from there as it scales.
        card.Pivot = Anchor.Bottom;

        // It appears by springing up from 0.4 of its size, and leaves by fading while it swells to
        // 1.1. Then the card is switched off until it is next shown.
        var animation = card.Add(new ClipPlayer(
            new Clip(TierBanner.SHOW, 0.3f, t => Pose(Ease.Within(t, 0, 0.3f), 0.4f + 0.6f * Ease.OutBack(t))),
            new Clip(TierBanner.HIDE, 0.3f, t => Pose(1 - t, 1 + 0.1f * t)) { OnEnd = () => card.SetActive(false) }));
        return card.Add(new TierBanner(animation, [.. tinted.Select(part => part.Get<Graphic>()!)], extra, Colors));

        void Pose(float alpha, float scale)
        {
            card.Alpha = alpha;
            card.SetScale(scale);
        }
    }
}
