/*
 * Builds the window in which a cloth is upgraded and hands its widgets to the modal that runs it.
 * Build catches each label, picture, bar and button in an out variable while the layout is put
 * together, then passes them to UpgradeClothModal in one go. The modal also gets ClothTiles.Tile
 * as a method to call, so the grid holds no tiles when Build returns.
 */
using Tillbrook.Content.Clothes.Wardrobe;
using Tillbrook.Game.Clothes.Upgrade;

namespace Tillbrook.Content.Clothes.Upgrade;

/// <summary>The cloth at the top with what the chosen fodder would give, and the fodder under it.</summary>
public static class UpgradeWindow
{
    private const int GridColumns = 5;

    public static UpgradeClothModal Build(Scene scene)
    {
        var cloth = Kit.Group(
                Kit.Picture(out var outline, 230, Surfaces.Plate(40)), Kit.Picture(Surfaces.Plate(34), 214).Colored(Palette.Paper),
                Kit.Picture(out var icon, 180),
                Kit.Pill(Palette.Ink.WithAlpha(0.8f), Kit.Text(out var badge, TextSize.Body)).High(52).On(Anchor.TopLeft, 40, 34).Outlined())
            .Sized(230);
        var window = Kit.Window("upgrade_cloth",
                Kit.Card(Kit.Row(24, cloth,
                    Kit.Column(8,
                        Kit.Text(out var name, TextSize.Large).Left(),
                        Kit.Text(out var rarity, TextSize.Body).Left(),
                        Kit.Text(out var level, TextSize.Large).Left(),
                        Kit.Bar(out var bar, Palette.Blue, 44),
                        Kit.Text(out var profit, TextSize.Large).Left().Colored(Palette.DarkLeaf)).Flexing())),
                Kit.Text(out var about, TextSize.Body).Soft(),
                Kit.Well(Kit.Column(Kit.Scroll(out var list, Kit.Grid(GridColumns, ClothTiles.Side, ClothTiles.Side)).Flexing())).Flexing(),
                Kit.Button(out var upgrade, Palette.Green, Kit.Picture(Icons.Rise, 60), Kit.Phrase("upgrade", TextSize.Large)))
            .Colored(Palette.Green).High(1640);
        // The modal needs the frame and the scroll's content, so it is made after the layout. The
        // labels go in by position, and two that were swapped would still compile.
        return window.Install(scene, new UpgradeClothModal(window.Frame, new(
            name, badge, rarity, icon, outline, level, profit, about, bar, list.Content, ClothTiles.Tile, upgrade,
            Palette.Blue, Palette.Violet)));
    }
}
