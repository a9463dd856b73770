/*
 * Supplies the function that builds a row for each kind of offer; EventsContent passes the list to
 * the UI factory. Each builder makes its own text column, lets Row set it between the picture tile
 * and the buy button, and then adds the view class for its kind to the finished row. Row hands
 * back the price, icon and button that all these views share.
 */
using Tillbrook.Content.Events.Ui;
using Tillbrook.Game.Events.Configuration;
using Tillbrook.Game.Events.Stand;
using Tillbrook.Game.Events.Ui;

namespace Tillbrook.Content.Events.Stand;

/// <summary>The market's rows, one look for each kind of offer: a picture on a tile, what it is, and the orb price on the buy button.</summary>
public static class StandOfferRows
{
    private const float TileSide = 156;
    private const float BuyWidth = 230;

    /// <summary>
    /// The entries are functions, so each call makes a fresh row. Both chest kinds share one
    /// builder, which needs the type as an argument and is therefore wrapped. A further kind of
    /// offer needs its own entry here.
    /// </summary>
    public static IReadOnlyList<KeyedTemplate<ItemType, StandOfferView>> All { get; } =
    [
        new(ItemType.Gems, Gems),
        new(ItemType.Equipment, Equipment),
        new(ItemType.Box, () => Chests(ItemType.Box)),
        new(ItemType.BigBox, () => Chests(ItemType.BigBox)),
    ];

    private static StandOfferView Gems()
    {
        var about = Kit.Column(4,
            Kit.Row(8, Kit.Picture(out var gem, 56, Icons.Gem), Kit.Text(out var amount, TextSize.Title).Left()).Aligned(Align.Start, Align.Center),
            Kit.Phrase("market_gems", TextSize.Small).Soft().Left());
        var row = Row(Palette.Violet.Lighter(0.55f), about, out var parts);
        return row.Add(new GemsBundleView(parts, amount, gem));
    }

    private static StandOfferView Equipment()
    {
        var about = Kit.Column(4,
            Kit.Text(out var rarity, TextSize.Large).Left(),
            Kit.Paragraph("market_cloth", TextSize.Small).Soft().Left());
        var row = Row(Palette.Grey, about, out var parts);
        // Relies on Row putting the tile first. With anything placed before it, this would pick up
        // another widget's image, or null, which the exclamation mark only hides from the
        // compiler.
        var frame = row.Children[0].Get<Image>()!;
        return row.Add(new EquipmentItemView(parts, frame, rarity));
    }

    private static StandOfferView Chests(ItemType type)
    {
        var about = Kit.Column(4,
            Kit.Text(out var description, TextSize.Large).Left(),
            Kit.Paragraph("market_chests", TextSize.Small).Soft().Left());
        var row = Row(Palette.Orange.Lighter(0.5f), about, out var parts);
        // The view is told its type, since the two chest kinds look the same here.
        return row.Add(new BoxItemView(type, parts, description));
    }

    /// <summary>The tile comes first among the row's children, so that a kind can colour its frame.</summary>
    private static Widget Row(Color tile, Widget about, out StandOfferView.Parts parts)
    {
        var buy = Kit.Button(out var button, Palette.Green, Kit.Picture(Icons.Orb, 58), Kit.Text(out var price, TextSize.Large)).Wide(BuyWidth);
        buy.Outlined(Palette.Green);
        // The tile and the button have fixed widths, 156 and 230, and the text column takes what
        // is left.
        var row = Kit.Card(Kit.Row(24, Kit.Tile(out var icon, TileSide, tile), about.Flexing(), buy));
        parts = new StandOfferView.Parts(price, icon, button);
        return row;
    }
}
