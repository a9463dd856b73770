/*
 * Builds the bubble that BuyMarker and FieldButton fill with their own rows. Build stacks shadow,
 * card, tail, title band and body, hangs them from a pin that BubblePin moves after the owner, and
 * puts a screen-wide close button behind. The two clips drive everything through Pose, and the
 * FieldPopup gets them with the bubble, the button and the three places where a bubble can stand.
 */
using Tillbrook.Content.Kits;
using Tillbrook.Content.Kits.Ui;
using Tillbrook.Game.World.Fields.Panels;
using Tillbrook.Game.World.Maps;

namespace Tillbrook.Content.World.Fields;

/// <summary>The speech bubble in which a field is bought or levelled. It is drawn over the main screen's buttons.</summary>
public static class FieldBubble
{
    private const float Rise = -96;
    /// <summary>
    /// Matches the tail's reach in BubblePin for a bubble 480 wide: 480 / 2 - 70 = 170. Set further
    /// aside, the tail of such a bubble would no longer point at its owner.
    /// </summary>
    private const float Aside = 170;

    private static readonly VectorSprite Tail = Pen.Picture(72, 44, pen => pen
        .Shape("M0 8 H72 L41 41 Q36 46 31 41 Z", Surfaces.EdgeOf(Palette.Cream))
        .Shape("M0 0 H72 L40 32 Q36 36 32 32 Z", Palette.Cream));

    private static readonly PositonsUpgradeDatabase Positions = new(new Dictionary<EPosUIUpgradeItem, Vector2>
    {
        [EPosUIUpgradeItem.Left] = new(-Aside, Rise),
        [EPosUIUpgradeItem.Middle] = new(0, Rise),
        [EPosUIUpgradeItem.Right] = new(Aside, Rise),
    });

    /// <summary>Builds a hidden bubble under the thing in the world that it points at.</summary>
    public static FieldPopup Build(Node owner, float width, Color color, out Label title, params Widget[] body)
    {
        var band = Kit.Row(Kit.Text(out title, TextSize.Large)).High(86).Padded(new Insets(24, 0)).Backed(Surfaces.Card(color, 36));
        var bubble = Kit.Column(0,
                Kit.Group().Backed(Surfaces.Shadow).Filling(new Insets(-Surfaces.ShadowReach, -10, -Surfaces.ShadowReach, -44)),
                Kit.Group().Backed(Surfaces.Card(Palette.Cream, 40)).Filling(new Insets(0, 10, 0, 0)),
                Kit.Picture(Tail, 72).On(Anchor.Bottom, 0, 10).As(out var tail),
                band.Outlined(color),
                Kit.Column(14, body).Padded(new Insets(26, 16, 26, 32)))
            .Wide(width).At(Anchor.Bottom);
        bubble.BlocksPointer = true;

        // The area round the bubble lies under the main screen, whose buttons stay in reach.
        var close = new Button();
        var outside = Kit.Screen("Outside", Order.MainScreen - 1).With(close).With(new TapThrough());
        var pin = Kit.Group(bubble).At(Anchor.TopLeft);
        var root = Kit.Screen("FieldBubble", Order.MainScreen + 10, outside, pin).With(new BubblePin(owner, pin, bubble, tail));
        // The bubble is opaque after 40% of the clip while its scale still springs from 0.6 to 1.
        // Hiding stops answering taps from its first frame, and its end switches the root off.
        var animation = root.Add(new ClipPlayer(
            new Clip(FieldPopup.SHOW, 0.2f, t => Pose(Ease.Within(t, 0, 0.4f), 0.6f + 0.4f * Ease.OutBack(t), answers: true)),
            new Clip(FieldPopup.HIDE, 0.1f, t => Pose(1 - t, 1 - 0.2f * t, answers: false)) { OnEnd = () => root.SetActive(false) }));
        return new FieldPopup(owner.AddChild(root.Hidden()), bubble, animation, close, Positions);

        void Pose(float alpha, float scale, bool answers)
        {
            (bubble.Alpha, root.IgnoresPointer, outside.IgnoresPointer) = (alpha, !answers, !answers);
            bubble.SetScale(scale);
        }
    }
}
