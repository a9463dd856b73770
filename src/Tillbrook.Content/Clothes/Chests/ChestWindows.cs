/*
 * Puts together the chest button, the opening window and the window of chances, and hands them to
 * one ChestsController, which AddTo returns. View films a ClothesStage into a picture and lays the
 * window's widgets over it. The view receives Chest and ShownTile as factories, so chests and
 * tiles are made when it asks for them. The chests it makes share one shelf, badge, label and
 * place for the taken cloth.
 */
using Tillbrook.Content.Clothes.Wardrobe;
using Tillbrook.Game.Clothes;
using Tillbrook.Game.Clothes.Chests;
using Tillbrook.Game.Clothes.Wardrobe;
using Tillbrook.Game.Profile;

namespace Tillbrook.Content.Clothes.Chests;

/// <summary>The chest button on the main screen, the window in which chests burst open, and what a chest holds.</summary>
public static class ChestWindows
{
    private const int StageLayer = 4;
    private const float PictureWidth = 620;
    private const float PictureHeight = 500;
    private const int GridColumns = 5;

    /// <summary>The square round the chest on its stage, below the picture's middle, which the first lesson lights.</summary>
    private const float ChestSide = 300;
    private const float ChestDrop = 60;

    private static readonly Vector3 StagePlace = new(4000, 0, 4000);

    public static ChestsController AddTo(Scene scene, Widget column)
    {
        var entry = Kit.SideEntry(ChestModels.SmallIcon, Palette.Orange).Labelled(out var count);
        entry.Root.With(Kit.RoundButton(out var info, Icons.Info, Palette.Blue, 52).On(Anchor.TopLeft, 12, 12));
        column.AddChild(entry.Root);
        var button = entry.Root.Add(new ChestAvailableView(entry.Button, entry.Icon, count, info));

        // The controller and the about window share this pair, so both show the same icons.
        var art = new ChestsController.Art(ChestModels.SmallIcon, ChestModels.BigIcon);
        return scene.Add(new ChestsController(button, View(scene), About(scene, art), art));
    }

    private static ChestsView View(Scene scene)
    {
        // The texture is 744 by 600 pixels, 1.2 times the size it is shown at, which gives finer
        // edges. Both sides take the same factor, so the picture is not stretched.
        var stage = new ClothesStage(scene, "Chest stage", StageLayer, StagePlace, new Vector2(PictureWidth, PictureHeight) * 1.2f, 3.6f, 1.1f, pitch: 30);
        var picture = new Button();
        var badge = Kit.Pill(Palette.Red, Kit.Text(out var left, TextSize.Large)).High(70).Outlined(Palette.Red);
        var window = Kit.Window("chests",
                Kit.Group(
                    Kit.Showcase(560, Kit.Group(), Palette.Gold).On(Anchor.Center, 0, 20),
                    Kit.Picture(stage.Picture, PictureWidth).Sized(PictureWidth, PictureHeight),
                    Kit.Group().Sized(ChestSide).On(Anchor.Center, 0, ChestDrop).With(picture),
                    badge.On(Anchor.TopRight, -150, 170),
                    Kit.Group().Sized(ClothTiles.Side).On(Anchor.Top, 0, 86).As(out var taken)).Sized(PictureWidth, PictureHeight),
                Kit.Phrase("tap_to_open", TextSize.Large).Colored(Palette.SoftInk).Pulsing(0.06f).As(out var tapToOpen),
                Kit.Grid(GridColumns, ClothTiles.Side, ClothTiles.Side).As(out var grid))
            .Colored(Palette.Orange);
        var open = window.Panel.Add(new Button());
        var shelf = stage.Put(new Node("Shelf"));
        var parts = new ChestsView.Parts(shelf, kind => Chest(shelf, kind, badge, left, taken), tapToOpen, open, picture, grid, ShownTile);
        return window.Install(scene, new ChestsView(window.Frame, parts));
    }

    /// <summary>A tile that pops in and lets a tap through to the window, which takes the next cloth.</summary>
    private static ClosetClothItem ShownTile()
    {
        var tile = ClothTiles.Tile();
        tile.Node.Add(new PopsIn(0.35f));
        ((Widget)tile.Node).IgnoresPointer = true;
        return tile;
    }

    /// <summary>The chest on the stage: it breathes while shut, bursts open with a hop, and then stands open.</summary>
    private static ChestAnimItem Chest(Node shelf, EChest kind, Widget badge, Label left, Widget taken)
    {
        var model = kind == EChest.Big ? ChestModels.Big : ChestModels.Small;
        var chest = shelf.AddChild(new Node(kind.ToString()));
        chest.LocalRotation = Maths.Euler(0, -16, 0);
        // Hop and squash act on this inner node, so they leave the chest's own turn alone, and the
        // lid, as its child, follows.
        var body = chest.Child("Body");
        body.Add(new MeshView(model.Base));
        var lid = body.Child("Lid", ChestModel.Hinge);
        lid.Add(new MeshView(model.Lid));
        // This comes after the body and lid are attached, because the stage's camera films only
        // its own layer and Put set the layer before this chest existed.
        chest.SetLayerRecursively(shelf.Layer);

        // Declared ahead of the clips because OnEnd captures it; the variable is filled by the
        // time a clip can end.
        ClipPlayer? player = null;
        // Sets hop, squash and lid together, so no clip inherits a leftover from the one before. A
        // squash of 0.12 scales the body to 1.12 wide and deep and 0.88 high.
        void Pose(float hop, float squash, float lidAngle)
        {
            body.LocalPosition = new Vector3(0, hop, 0);
            body.LocalScale = new Vector3(1 + squash, 1 - squash, 1 + squash);
            lid.LocalRotation = Maths.Euler(-lidAngle, 0, 0);
        }

        // Time runs from 0 to 1 over each clip. In the half second of OPEN, the squash takes the
        // first 0.15 (0.075 s), the hop the first 0.6 (0.3 s), and the lid turns from 0.1 to 0.7
        // (0.05 s to 0.35 s), swinging past 112 degrees before it settles there. OPEN then hands
        // over to OPENED, which loops.
        player = chest.Add(new ClipPlayer(
            new Clip(ChestAnimItem.IDLE, 1.8f, t => Pose(0, 0.02f * Ease.Arc(t), 3 * Ease.Arc(t))) { Loops = true },
            new Clip(ChestAnimItem.OPEN, 0.5f, t => Pose(0.5f * Ease.Arc(Ease.Within(t, 0, 0.6f)), t < 0.15f ? 0.12f * Ease.Arc(t / 0.15f) : 0,
                112 * Ease.OutBack(Ease.Within(t, 0.1f, 0.7f))))
            { OnEnd = () => player!.Play(ChestAnimItem.OPENED) },
            new Clip(ChestAnimItem.OPENED, 1.6f, t => Pose(0, 0, 108 + 4 * Ease.Arc(t))) { Loops = true }));
        player.Play(ChestAnimItem.IDLE);
        return chest.Add(new ChestAnimItem(player, badge, left, taken));
    }

    private static ChestAboutWindow About(Scene scene, ChestsController.Art art)
    {
        // The order counts: the percent labels are passed on in it, and the last row, Legendary,
        // is also handed over by itself.
        EClothRarity[] rarities = [EClothRarity.Common, EClothRarity.Rare, EClothRarity.Epic, EClothRarity.Legendary];
        // ToList matters: a lazy query would build new cards on each pass, and the labels handed
        // to the window would not be the ones on show.
        var rows = rarities.Select(rarity => (Rarity: rarity, Widget: Kit.Card(Kit.Row(
            Kit.Picture(Surfaces.Disc, 40).Colored(ClothesContent.RarityColors[rarity]),
            Kit.Phrase(rarity.ToString(), TextSize.Large).Left().Flexing(),
            Kit.Text(out var percent, TextSize.Large))), Percent: percent)).ToList();
        var window = Kit.Window(null,
                Kit.Row(Kit.Picture(out var icon, 220), Kit.Text(out var count, TextSize.Large)),
                Kit.Column(12, [.. rows.Select(row => row.Widget)]))
            .Colored(Palette.Orange).Over();
        return window.Install(scene, new ChestAboutWindow(window.Frame, new(
            window.Title, icon, count, [.. rows.Select(row => row.Percent)], rows[^1].Widget, kind => kind == EChest.Big ? art.Big : art.Small)));
    }
}
