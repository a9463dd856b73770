/*
 * Builds the sign that offers a new field, together with its purchase bubble, and hands the parts
 * of both to one MarkPurchaseItem.
 */
using Tillbrook.Content.Kits;
using Tillbrook.Content.Kits.Ui;
using Tillbrook.Game.World.Fields.Panels;

namespace Tillbrook.Content.World.Fields;

/// <summary>A bobbing sign with the product that could grow here, and the bubble with its price.</summary>
public static class BuyMarker
{
    private const float Side = 132;

    public static MarkPurchaseItem Build()
    {
        var sign = Kit.IconButton(out var button, out var icon, Side, Palette.Gold).With(
            Kit.Picture(Icons.Lock, 56).On(Anchor.BottomRight, -12, -18),
            Kit.Mark(out var mark));
        // The sign moves inside the root, not the root itself, so the bubble, which is pinned to
        // the root, stays still while the sign bobs.
        sign.Add(ClipPlayer.Looping(1.4f, t => sign.AnchoredPosition = new Vector2(0, -14 * Ease.Arc(t))));
        var root = Kit.Group(sign).InWorld(Order.FieldButton);

        var popup = FieldBubble.Build(root, 480, Palette.Orange, out var name,
            Kit.Showcase(170, Kit.Picture(out var portrait, 150)),
            Kit.Phrase("new_field").Soft(),
            Kit.GoldButton(out var unlock));
        // Both pictures, on the sign and in the bubble, go in one list to show the same product.
        return root.Add(new MarkPurchaseItem(new(button, [icon, portrait], name, mark, popup, unlock, root.Add(new UILookAt()))));
    }
}
