/*
 * Builds the shop's widgets in code and hands them to the game's shop classes. AddTo writes the
 * window as one nested expression, in which the card builders return a widget to place and pass
 * out the components and labels that the modal needs. Those parts go into IAPShopModal.Parts, and
 * the finished modal goes to IAPShopController together with three builders for pack cards, pack
 * contents and separators. TimedOffers builds its starter window from PackCard and PackIcon too,
 * so a change to either shows in both windows.
 */
using Tillbrook.Content.Clothes;
using Tillbrook.Content.Screens.Main;
using Tillbrook.Game.Localization;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Screens.Shop;

namespace Tillbrook.Content.Screens.Shop;

/// <summary>The shop: timed packs at the top, then the cards for gems, the gem packs and the double profit.</summary>
public static class ShopWindow
{
    private const float CardWidth = 272;
    private const float GemCardHeight = 390;
    private const float GemsCardHeight = 390;
    /// <summary>
    /// Two chest cards with their gap are as wide as the three cards of the next row: 2 × 419 + 22
    /// = 860 and 3 × 272 + 2 × 22 = 860. Change one width or gap and the other must follow, or the
    /// rows no longer match.
    /// </summary>
    private const float ChestCardWidth = 419;
    private const float ChestCardHeight = 440;
    private const float PackSide = 210;

    public static void AddTo(Scene scene, MainScreenColumns columns)
    {
        // The out variables are filled while this expression is evaluated, so the parts can be
        // gathered only after it. The columns starters and boxes get no children here; they go on
        // to the modal as parts.
        var window = Kit.Window("shop",
                Kit.Scroll(out var list, Kit.Column(26,
                    Kit.Column(22).As(out var starters),
                    Kit.Column(22).As(out var boxes),
                    Kit.Column(26, Heading("shop_chests"), Kit.Row(22, ChestCard(EChest.Small, out var small), ChestCard(EChest.Big, out var big)))
                        .As(out var chests),
                    Heading("shop_for_gems"),
                    Kit.Row(22, CashCard(out var cash), BoostCard("x2", out var x2), BoostCard("x5", out var x5)),
                    Heading("shop_gem_packs"),
                    GemPacks(out var gemTexts, out var gemButtons),
                    Forever(out var forever).As(out var foreverPanel)).Padded(new Insets(0, 6, 0, 24))).Flexing())
            .Colored(Palette.Violet).High(1640);

        // The order inside these lists matters, as nothing else here names the entries. The
        // permanent boost's button is put after the gem buttons, so with six piles there are six
        // texts but seven buttons, and text i belongs to button i for the first six only.
        var parts = new IAPShopModal.Parts(
            columns.View.ShopButton, foreverPanel, [cash, x2, x5], gemTexts, [.. gemButtons, forever], starters, boxes, list, chests, [small, big]);
        var modal = window.Install(scene, new IAPShopModal(window.Frame, parts));
        scene.Add(new IAPManager());
        TimedOffers.AddTo(scene, columns);
        // The builders are passed as methods, not as finished widgets, so a call to one makes a
        // new card, icon or line.
        scene.Add(new IAPShopController(modal, new ShopTemplates(PackCard, PackIcon, Separator)));
    }

    /// <summary>The card of a timed pack; the starter-pack window shows the same.</summary>
    internal static PackOfferItem PackCard()
    {
        // The pack stands on sunbeams beside everything else, so that no corner of the card is left empty.
        var card = Kit.Row(16,
                Kit.Showcase(PackSide, Kit.Picture(out var pack, PackSide * 0.8f), Color.White.WithAlpha(0.7f)),
                Kit.Column(8,
                    Kit.Text(out var name, TextSize.Large).Left().Outlined().As(out var title),
                    Kit.Row(12).As(out var content).Aligned(Align.Start, Align.Center).High(110),
                    Kit.Row(16,
                        Kit.Pill(Palette.Ink.WithAlpha(0.35f), Kit.Picture(Icons.Clock, 44), Kit.Text(out var time, TextSize.Body))
                            .Outlined().As(out var timer),
                        Kit.Spring(),
                        Kit.Button(out var buy, Palette.Green, Kit.Text(out var price, TextSize.Large)).Wide(300))).Flexing())
            .Backed(Surfaces.Card(Color.White)).Padded(new Insets(20, 20, 24, 26));
        card.With(Badge(out var discount).On(Anchor.TopLeft, 76, 16));
        var button = card.Add(new CustomIAPButton(buy, price));
        // The image is the one Backed gave the card, so the card must keep its backing for Get to
        // find it. The buy button was made without a product id, unlike the gem packs' buttons,
        // because no offer is known when the card is built.
        return card.Add(new PackOfferItem(new(
            card.Get<Image>()!, pack, content, title.Add(new TextLocalizator(name, "")), discount, timer, time, button)));
    }

    // A cloth of a pack stands in a frame of its rarity's colour, over the rarity's name, which is long in some languages.
    private const float ClothFrame = 76;
    private const float ClothEntryWidth = 190;

    /// <summary>
    /// Each arm returns the item component it has just added, not the widget under it. The cloth's
    /// paper plate is 76 - 10 = 66 wide over an outline of 76, which leaves a rim of the outline in
    /// sight, 5 a side when centred. A kind without an arm of its own gets the plain coin.
    /// </summary>
    internal static PackItemBase PackIcon(EPackItem kind) => kind switch
    {
        EPackItem.Gems => Counted(Icons.Gem, out var count).Add(new GemsPackItem(count)),
        EPackItem.Chest => Kit.Group(Kit.Picture(out var chest, 100), Kit.Text(out var chests, TextSize.Body).Outlined().On(Anchor.BottomRight, -14, -10))
            .Sized(100).Add(new ChestPackItem(chest, chests, ChestIcon)),
        EPackItem.Cloth => Kit.Column(0,
                Kit.Group(
                    Kit.Picture(out var outline, ClothFrame, Surfaces.Plate(20)),
                    Kit.Picture(Surfaces.Plate(16), ClothFrame - 10).Colored(Palette.Paper),
                    Kit.Picture(out var cloth, ClothFrame * 0.8f)).Sized(ClothFrame),
                Kit.Text(out var rarity, TextSize.Small - 4).Outlined())
            .Wide(ClothEntryWidth).Add(new ClothPackItem(outline, cloth, rarity)),
        _ => Kit.Picture(Icons.Coin, 92).Add(new IconPackItem()),
    };

    /// <summary>
    /// Given to ChestPackItem as a function, so the item can ask for the picture once it has a
    /// size. A size other than Big gives the small icon.
    /// </summary>
    private static Sprite ChestIcon(EChest size) => size == EChest.Big ? ChestModels.BigIcon : ChestModels.SmallIcon;

    private static Widget Counted(Sprite icon, out Label count) =>
        Kit.Column(0, Kit.Picture(icon, 64), Kit.Text(out count, TextSize.Body).Outlined()).Wide(100);

    private static Node Separator() => new Widget("Separator").High(6).Backed(Surfaces.Plate(3), Palette.Biscuit);

    private static Widget Badge(out Label text) =>
        Kit.Pill(Palette.Red, Kit.Text(out text, TextSize.Body)).Outlined(Palette.Red).Doing(w => w.LocalRotation = Maths.Euler(0, 0, -8));

    private static Widget Heading(string key) => Kit.Phrase(key, TextSize.Large).Left();

    /// <summary>
    /// The spring takes up the spare height between caption and button, so the buttons of equally
    /// high cards line up at the bottom. BoostCard repeats this backing, padding and size round its
    /// own icon, so a change of look belongs in both.
    /// </summary>
    private static Widget GemCard(Sprite icon, Widget caption, Widget button) =>
        Kit.Column(10, Kit.Picture(icon, 150), caption, Kit.Spring(), button)
            .Backed(Surfaces.Card(Palette.Violet.Lighter(0.8f))).Padded(new Insets(14, 16, 14, 20)).Sized(CardWidth, GemCardHeight);

    /// <summary>A chest for gems, on rays of its colour, with the button that tells what it may hold in its corner.</summary>
    private static Widget ChestCard(EChest size, out BoxModalData card)
    {
        // The size decides the picture, the colour of the rays and the phrase. Whatever is not Big
        // is drawn as the small box, so a third size would need a choice of its own here and in
        // ChestIcon.
        var widget = Kit.Column(8,
                Kit.Showcase(210, Kit.Picture(ChestIcon(size), 190), size == EChest.Big ? Palette.Gold : Palette.Orange.Lighter(0.3f)),
                Kit.Phrase(size == EChest.Big ? "big_box" : "small_box", TextSize.Large),
                Kit.Spring(),
                Kit.PriceButton(out var buy, out var price, Icons.Gem).Wide(260))
            .Backed(Surfaces.Card(Palette.Violet.Lighter(0.8f))).Padded(new Insets(14, 16, 14, 20)).Sized(ChestCardWidth, ChestCardHeight);
        widget.With(Kit.RoundButton(out var about, Icons.Info, Palette.Blue, 72).On(Anchor.TopLeft, 52, 52));
        card = widget.Add(new BoxModalData(size, buy, price, about));
        return widget;
    }

    private static Widget CashCard(out CashAndBoostsModalData card)
    {
        var widget = GemCard(ShopIcons.Cash, Kit.Amount(Icons.Coin, out var reward, TextSize.Large), Kit.PriceButton(out var buy, out var cost, Icons.Gem));
        // One data class serves both kinds of card: here the reward label is set and the time is
        // null, in BoostCard it is the other way round.
        card = widget.Add(new CashAndBoostsModalData(new(buy, cost, reward, null)));
        return widget;
    }

    private static Widget BoostCard(string times, out CashAndBoostsModalData card)
    {
        var icon = Kit.Group(Kit.Picture(Icons.Bolt, 150), Kit.Literal(times, TextSize.Title).Outlined(Palette.Orange).On(Anchor.BottomRight, -30, -30))
            .Sized(150);
        var widget = Kit.Column(10, icon, Kit.Amount(Icons.Clock, out var time, TextSize.Large), Kit.Spring(), Kit.PriceButton(out var buy, out var cost, Icons.Gem))
            .Backed(Surfaces.Card(Palette.Violet.Lighter(0.8f))).Padded(new Insets(14, 16, 14, 20)).Sized(CardWidth, GemCardHeight);
        // The multiplier is only drawn on the icon and is not passed on, so what tells x2 from x5
        // in the parts is their place in AddTo's list.
        card = widget.Add(new CashAndBoostsModalData(new(buy, cost, null, time)));
        return widget;
    }

    /// <summary>
    /// Both lists grow once per pile, in the order of GemPiles, so amounts[i] and buttons[i] belong
    /// to the same card. Six piles in three columns make two rows.
    /// </summary>
    private static Widget GemPacks(out List<Label> amounts, out List<CustomIAPButton> buttons)
    {
        (amounts, buttons) = ([], []);
        var grid = Kit.Grid(3, CardWidth, GemsCardHeight);
        foreach (var (pile, i) in ShopIcons.GemPiles.Select((pile, i) => (pile, i)))
        {
            var cardWidget = Kit.Column(6,
                    Kit.Showcase(170, Kit.Picture(pile, 150), Palette.Violet.Lighter(0.45f)),
                    Kit.Amount(Icons.Gem, out var amount, TextSize.Large),
                    Kit.Spring(),
                    Kit.Button(out var buy, Palette.Green, Kit.Text(out var price, TextSize.Large)))
                .Backed(Surfaces.Card(Palette.Paper)).Padded(new Insets(14, 10, 14, 20)).Sized(CardWidth, GemsCardHeight);
            amounts.Add(amount);
            // The product is counted on from gems_pack_1: pile 0 sells gems_pack_1 itself and pile
            // 5, the chest, the value five higher. The enum must keep these ids consecutive and in
            // the order of the piles, or a card sells another pack than it shows.
            buttons.Add(cardWidget.Add(new CustomIAPButton(buy, price, EProductId.gems_pack_1 + i)));
            grid.AddChild(cardWidget);
        }

        return grid;
    }

    private static Widget Forever(out CustomIAPButton button)
    {
        var badge = Kit.Group(Kit.Picture(Icons.Bolt, 130), Kit.Literal("x2", TextSize.Title).Outlined(Palette.Orange).On(Anchor.BottomRight, -36, -24));
        var widget = Kit.Card(
            Kit.Row(18,
                badge.Sized(130),
                Kit.Column(4, Kit.Phrase("shop_forever", TextSize.Large).Left(), Kit.Paragraph("shop_forever_about", TextSize.Small).Left().Soft())
                    .Flexing(),
                Kit.Button(out var buy, Palette.Green, Kit.Text(out var price, TextSize.Large)).Wide(200)),
            Palette.Gold.Lighter(0.7f));
        // The product is fixed here, so the button needs no offer data. AddTo also keeps the whole
        // card as foreverPanel, which lets the modal reach it apart from its button.
        button = widget.Add(new CustomIAPButton(buy, price, EProductId.all_profit_2x_forever));
        return widget;
    }
}
