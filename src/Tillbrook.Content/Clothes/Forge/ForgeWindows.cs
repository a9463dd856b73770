/*
 * Builds the forge window and hands its changing parts to ClothForgeModal. The row of places
 * starts empty; the modal gets Place as a factory and so can make one for each part of a recipe.
 */
using Tillbrook.Content.Clothes.Wardrobe;
using Tillbrook.Game.Clothes.Forge;

namespace Tillbrook.Content.Clothes.Forge;

/// <summary>The blueprint on top, and under it the places of its recipe.</summary>
public static class ForgeWindows
{
    private const float PlaceSide = 124;

    public static ClothForgeModal Forge(Scene scene)
    {
        // The later pictures lie over the earlier: the 234 blueprint on the 250 plate leaves a rim
        // of 8 on each side, which is the outline.
        var blueprint = Kit.Group(
                Kit.Picture(out var outline, 250, Surfaces.Plate(40)),
                Kit.Picture(ClothTiles.Blueprint, 234).Colored(Palette.Blue.Lighter(0.2f)),
                Kit.Picture(out var icon, 170))
            .Sized(250);
        // The title is null here because the modal receives window.Title and can set it.
        var window = Kit.Window(null,
                Kit.Row(20, blueprint, Kit.Column(12,
                    Kit.Text(out var kind, TextSize.Large),
                    Kit.Paragraph("forge_text", TextSize.Small).Soft()).Flexing()),
                Kit.Well(Kit.Row(12).As(out var places)).Padded(16),
                Kit.Row(
                    Kit.RoundButton(out var about, Icons.Info, Palette.Blue, 110),
                    Kit.Button(out var forge, Palette.Green, Kit.Picture(Icons.Hammer, 64), Kit.Phrase("forge", TextSize.Large)).Flexing()))
            .Colored(Palette.Blue).Over();
        return window.Install(scene, new ClothForgeModal(window.Frame, new(window.Title, kind, icon, outline, places, Place, forge, about)));
    }

    /// <summary>
    /// The paper plate is 124 - 12 = 112 wide, so 6 of the outline shows on each side. The green
    /// check starts hidden and is handed over as ready.
    /// </summary>
    private static ItemToForge Place() => Kit.Group(
            Kit.Picture(out var outline, PlaceSide, Surfaces.Plate(26)),
            Kit.Picture(Surfaces.Plate(20), PlaceSide - 12).Colored(Palette.Paper),
            Kit.Picture(out var icon, PlaceSide * 0.74f),
            Kit.Group(Kit.Picture(Surfaces.Disc, 48).Colored(Palette.Green), Kit.Picture(Icons.Check, 28)).Sized(48)
                .On(Anchor.TopRight, -14, 14).Hidden().As(out var ready))
        .Sized(PlaceSide).Tappable(out var button)
        .Add(new ItemToForge(new(button, outline, icon, ready)));
}
