/*
 * Reads the packaged offers, gives them an icon and a colour by product id, and hands them to
 * IAPTimeOffersController in two lists, starter packs and the rest. The starter window and the
 * side entry's icon are made first because the starter controller takes both, and the two pack
 * controllers come before the one that takes them and the offers.
 */
using Tillbrook.Content.Clothes;
using Tillbrook.Content.Economy;
using Tillbrook.Content.Screens.Main;
using Tillbrook.Game.Screens.Shop;

namespace Tillbrook.Content.Screens.Shop;

/// <summary>The starter and box packs: their look, the starter window and its entry on the main screen.</summary>
internal static class TimedOffers
{
    public static void AddTo(Scene scene, MainScreenColumns columns)
    {
        // ToList dresses the offers once; without it both filters below would run Dressed over the
        // table again.
        var offers = PackagedTables.ReadList<PackOfferData>(PackagedTables.Offers).Select(Dressed).ToList();
        var entry = Kit.SideEntry(ShopIcons.Gift, Palette.Orange).Labelled(out var timer);
        columns.Left.AddChild(entry.Root);
        var icon = entry.Root.Add(new IAPOfferSmallIcon(entry.Root, entry.Button, timer));

        var starter = scene.Add(new IAPStarterPackOfferController(StarterWindow(scene), icon));
        var boxes = scene.Add(new IAPBoxOffersController());
        scene.Add(new IAPTimeOffersController(
            starter, boxes, [.. offers.Where(offer => offer.IsStarterPack)], [.. offers.Where(offer => !offer.IsStarterPack)]));
    }

    private static IAPStarterPackOfferWindow StarterWindow(Scene scene)
    {
        // The same array feeds the layout and the window's class, so a card added here must also
        // be placed below.
        var cards = new[] { ShopWindow.PackCard(), ShopWindow.PackCard() };
        var window = Kit.Window("starter_pack_title",
                Kit.Showcase(220, Kit.Picture(ShopIcons.Gift, 180), Palette.Gold),
                Kit.Paragraph("starter_pack_about", TextSize.Body),
                cards[0].Widget,
                cards[1].Widget)
            .Colored(Palette.Orange);
        return window.Install(scene, new IAPStarterPackOfferWindow(window.Frame, cards, ShopWindow.PackIcon));
    }

    /// <summary>
    /// The copies made by "with" leave the rows as they were read. GemPiles[^1] counts on the chest
    /// of gems staying last.
    /// </summary>
    private static PackOfferData Dressed(PackOfferData offer) => offer.ProductID switch
    {
        EProductId.starter_pack_1 => offer with { Icon = ShopIcons.Gift, PackColor = Palette.Orange },
        EProductId.starter_pack_2 => offer with { Icon = ShopIcons.GemPiles[^1], PackColor = Palette.Violet },
        EProductId.big_box_offer_1 => offer with { Icon = ChestModels.BigIcon, PackColor = Palette.Blue },
        _ => offer with { Icon = ChestModels.SmallIcon, PackColor = Palette.Teal },
    };
}
