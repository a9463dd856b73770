/*
 * Builds the wardrobe, its popups and the live figure of the worker, and joins them under one
 * ClosetController. AddTo is the way in: it makes five windows first, since the controller takes
 * them finished, and returns the controller for others to use. Closet makes the main window, with
 * the boosts popup and the name field that belong to it. WearPopup and AboutPopup share the layout
 * from Card, and each lends it the window's title as the label for the cloth's name.
 */
using Tillbrook.Content.Clothes.Forge;
using Tillbrook.Content.Clothes.Garments;
using Tillbrook.Content.Clothes.Upgrade;
using Tillbrook.Content.People;
using Tillbrook.Game.Clothes;
using Tillbrook.Game.Clothes.Dressing;
using Tillbrook.Game.Clothes.Forge;
using Tillbrook.Game.Clothes.Upgrade;
using Tillbrook.Game.Clothes.Wardrobe;
using Tillbrook.Game.Profile;

namespace Tillbrook.Content.Clothes.Wardrobe;

/// <summary>The wardrobe with the worker in what it wears, and the popups and windows that open from it.</summary>
public static class WardrobeWindows
{
    private const int PreviewLayer = 3;
    private const float PreviewWidth = 430;
    private const float PreviewHeight = 520;
    private const float WornSide = 150;
    private const int GridColumns = 5;

    private static readonly Vector3 PreviewPlace = new(-4000, 0, 4000);

    public static ClosetController AddTo(Scene scene)
    {
        var closet = Closet(scene);
        var wear = WearPopup(scene);
        var about = AboutPopup(scene);
        var forge = ForgeWindows.Forge(scene);
        var upgrade = UpgradeWindow.Build(scene);
        return scene.Add(new ClosetController(closet, wear, forge, about, upgrade));
    }

    private static ClosetModal Closet(Scene scene)
    {
        // The stage is given 430 by 520 times 1.2, so 516 by 624, while the picture below is laid
        // out at 430 by 520.
        var stage = new ClothesStage(scene, "Wardrobe stage", PreviewLayer, PreviewPlace, new Vector2(PreviewWidth, PreviewHeight) * 1.2f, 3.2f, 1.25f);
        var person = new Person(Cast.Avatar);
        var figure = stage.Put(new Node("Turntable"));
        figure.AddChild(person.Root);
        // The body has to be on the stage's layer, and this reaches only the nodes under the root
        // at this moment.
        person.Root.SetLayerRecursively(PreviewLayer);
        // The dresser takes the layer as a bit mask, 1 << 3 = 8, where the stage and the person's
        // nodes take the plain number 3.
        var preview = new WardrobePreview(figure, ClothCatalogue.Dresser(person, ClothPoolController.Instance, 1 << PreviewLayer));
        var name = new Widget("Name").High(84).Backed(Surfaces.Plate(Surfaces.Round), Palette.Paper).Flexing()
            .With(Kit.Text(out var nameLabel, TextSize.Large).Filling(new Insets(26, 0)));

        // The pencil lies inside the field, so that pressing it does not end the typing that it begins.
        var nameRow = Kit.Row(12, name, Kit.RoundButton(out var pencil, Pencil, Palette.Blue, 84));
        // The field is added to the row that holds both the name and the pencil, not to the name
        // alone.
        var field = nameRow.Add(new TextField(nameLabel) { MaxLength = 18 });
        var stand = Kit.Card(Kit.Column(10,
                Kit.Group(Kit.Picture(stage.Picture, PreviewWidth).Sized(PreviewWidth, PreviewHeight).With(preview))
                    .Sized(PreviewWidth, PreviewHeight).Backed(Surfaces.Plate(28), Palette.Glass),
                nameRow),
            Palette.Paper).Padded(new Insets(14, 14, 14, 18));

        // ToList builds the tiles once. A lazy query would make new ones on each pass, and the
        // modal would then fill tiles other than those in the column.
        var worn = ClothNames.WornSlots.Select(_ => ClothTiles.Worn(WornSide)).ToList();
        var side = Kit.Column(18, [.. worn.Select(tile => tile.Widget)]);

        // Built once for the same reason: the buttons given to the modal and the looks recoloured
        // below must be those in the window. The order is that of WornSlots.
        var tabs = ClothNames.WornSlots.Select(slot => (Slot: slot, Widget: Tab(slot, out var button), Button: button)).ToList();
        var window = Kit.Window("wardrobe",
                Kit.Row(22, stand.Flexing(), side).Aligned(Align.Center, Align.Center),
                Kit.Row(20, [
                    .. tabs.Select(tab => tab.Widget),
                    Kit.Spring(),
                    Kit.Button(out var boosts, Palette.Green, Kit.Picture(Icons.Bolt, 56), Kit.Phrase("all_boosts", TextSize.Body)).Wide(300)]),
                Kit.Well(Kit.Column(Kit.Scroll(out var scroll, Kit.Grid(GridColumns, ClothTiles.Side, ClothTiles.Side)).Flexing())).Flexing())
            .Colored(Palette.Teal).High(1640);

        var boostsView = BoostsPopup(scene);
        // The parts take exactly three tab buttons by position, so fewer than three worn slots
        // would throw here, and a fourth would need a new part. The callback repaints each tab,
        // blue for the chosen slot and cream for the others, so no earlier choice has to be
        // remembered.
        var parts = new ClosetModal.Parts(tabs[0].Button, tabs[1].Button, tabs[2].Button, chosen => tabs.ForEach(tab =>
            tab.Widget.Get<ButtonLook>()!.Color = tab.Slot == chosen ? Palette.Blue : Palette.Cream), boosts, scroll.Content, ClothTiles.Tile,
            worn, boostsView, preview, window.Root.Add(new ChangeNameModal(field, pencil)));
        return window.Install(scene, new ClosetModal(window.Frame, parts));
    }

    /// <summary>
    /// The shaft ends at y = 70 and the tip starts at 72, which leaves a thin gap between them;
    /// both are then turned by 45 degrees about the middle.
    /// </summary>
    private static VectorSprite Pencil { get; } = Pen.Icon(pen => pen.Turned(45, 50, 50, tool => tool
        .Box(40, 14, 20, 56, 4, Color.White).Shape("M40 72 H60 L50 90 Z", Color.White)));

    /// <summary>
    /// A tab has no picture of its own: it shows the icon of the slot's default model.
    /// </summary>
    private static Widget Tab(ECloth slot, out Button button) =>
        Kit.IconButton(out button, ClothCatalogue.Of(slot.DefaultModel()).Icon, 128);

    private static ClothWearModal WearPopup(Scene scene)
    {
        var card = Card(out var parts);
        var window = Kit.Window(null, card,
                Kit.Row(
                    Kit.Button(out var wear, Palette.Blue, Kit.Text(out var wearText, TextSize.Large)).Flexing().As(out var wearWidget),
                    Kit.Button(out var upgrade, Palette.Green, Kit.Picture(Icons.Rise, 56), Kit.Phrase("upgrade", TextSize.Large)).Flexing()))
            .Colored(Palette.Teal).Over();
        // The modal gets a callback that sets this look's colour, along with the blue and the red
        // to choose from, so it needs no ButtonLook itself.
        var look = wearWidget.Get<ButtonLook>()!;
        var clothCard = window.Root.Add(new ClothCard(parts with { Name = window.Title }));
        return window.Install(scene, new ClothWearModal(window.Frame, new(clothCard, wear, wearText, color => look.Color = color, upgrade, Palette.Blue, Palette.Red)));
    }

    /// <summary>What a cloth gives, over whichever window asks.</summary>
    internal static AboutClothDataModal AboutPopup(Scene scene)
    {
        var card = Card(out var parts);
        var window = Kit.Window(null, card).Colored(Palette.Teal).Over(3);
        return window.Install(scene, new AboutClothDataModal(window.Frame, window.Root.Add(new ClothCard(parts with { Name = window.Title }))));
    }

    private static TotalClothBoostsView BoostsPopup(Scene scene)
    {
        var window = Kit.Window("all_boosts",
                Kit.Card(Kit.Column(14,
                    Kit.Showcase(220, Kit.Picture(Icons.Bolt, 130)),
                    Kit.Text(out var profit, TextSize.Title).Colored(Palette.DarkLeaf),
                    Kit.Text(out var others, TextSize.Body).Wrapping())))
            .Colored(Palette.Green).Over();
        return window.Install(scene, new TotalClothBoostsView(window.Frame, profit, others));
    }

    /// <summary>The picture and the lines that tell a cloth; its name is the window's title.</summary>
    private static Widget Card(out ClothCard.Parts parts)
    {
        var card = Kit.Card(Kit.Row(24,
            Kit.Group(Kit.Picture(out var outline, 250, Surfaces.Plate(40)), Kit.Picture(Surfaces.Plate(34), 234).Colored(Palette.Paper),
                Kit.Picture(out var icon, 200)).Sized(250),
            Kit.Column(6,
                Kit.Text(out var rarity, TextSize.Large).Left(),
                Kit.Row(8, Kit.Phrase("level", TextSize.Body).Soft(), Kit.Text(out var level, TextSize.Large)).Aligned(Align.Start, Align.Center),
                Kit.Text(out var profit, TextSize.Large).Left().Colored(Palette.DarkLeaf),
                Kit.Text(out var abilities, TextSize.Small).Left().Wrapping()).Flexing()));
        // The card has no label for the name, so the rarity label is passed twice. Both callers
        // replace Name with their window's title, and a new caller has to do the same.
        parts = new ClothCard.Parts(rarity, rarity, icon, outline, level, profit, abilities);
        return card;
    }
}
