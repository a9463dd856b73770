/*
 * Builds the two kinds of tile that show a cloth: Tile for the grids and Worn for a single slot.
 * Each stacks pictures and labels in a tappable group, catches the changeable ones in out
 * variables, and adds an item component holding them to the tile. The tiles carry no cloth of
 * their own; whoever holds the returned item fills them in.
 */
using Tillbrook.Game.Clothes.Wardrobe;
using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.Clothes.Wardrobe;

/// <summary>A cloth as a tile, in the wardrobe, the chest window and the upgrade window.</summary>
public static class ClothTiles
{
    /// <summary>
    /// Both windows also use this as the cell size of their grids, so five columns take 5 * 148 =
    /// 740 units before any gaps.
    /// </summary>
    public const float Side = 148;

    /// <summary>A rolled-out plan with a garment drawn on it, for a cloth that is still to be forged.</summary>
    public static VectorSprite Blueprint { get; } = Pen.Icon(pen => pen
        .Box(12, 16, 76, 68, 8, Color.White).Box(16, 20, 68, 60, 5, Color.White.WithAlpha(0.35f))
        .Line("M22 34 H78 M22 50 H78 M22 66 H78 M36 24 V76 M64 24 V76", Color.White.WithAlpha(0.45f), 2)
        .Line("M33 38 L43 30 H57 L67 38 L61 46 L57 43 V70 H43 V43 L39 46 Z", Color.White, 4)
        .Circle(12, 50, 6, Color.White).Circle(88, 50, 6, Color.White));

    public static ClosetClothItem Tile()
    {
        // The paper plate is 14 units smaller than the frame, which leaves a rim of 7 on each side
        // for the frame's colour. The blueprint, the worn tick and the chosen overlay start
        // hidden.
        var tile = Kit.Group(
                Kit.Picture(out var frame, Side, Surfaces.Plate(30)),
                Kit.Picture(Surfaces.Plate(24), Side - 14).Colored(Paper),
                Kit.Picture(out var blueprint, Side - 20, Blueprint).Hidden(),
                Kit.Picture(out var icon, Side * 0.7f).On(Anchor.Center, 0, -12),
                Kit.Text(out var rarity, TextSize.Small - 4).Wide(Side - 12).On(Anchor.Bottom, 0, -22).Outlined(),
                Kit.Pill(Ink.WithAlpha(0.8f), Kit.Text(out var level, TextSize.Small)).Padded(new Insets(12, 0)).High(44)
                    .On(Anchor.TopLeft, 28, 24).Outlined().As(out var badge),
                Kit.Group(Kit.Picture(Surfaces.Disc, 50).Colored(Green), Kit.Picture(Icons.Check, 30)).Sized(50)
                    .On(Anchor.TopRight, -24, 24).Hidden().As(out var worn),
                Kit.Group(Kit.Picture(Surfaces.Disc, 76).Colored(Blue), Kit.Picture(Icons.Check, 46)).Sized(Side)
                    .Backed(Surfaces.Plate(30), Blue.WithAlpha(0.35f)).Filling().Hidden().As(out var chosen))
            .Sized(Side).Tappable(out var button);
        return tile.Add(new ClosetClothItem(new(button, frame, icon, badge, level, rarity, blueprint, worn, chosen)));
    }

    /// <summary>What one slot wears, with its level on a badge of the rarity's colour.</summary>
    public static ClosetClothedItem Worn(float side)
    {
        // Sizes follow the side that is passed in, except the badge, which stays 60 by 44.
        var tile = Kit.Group(
                Kit.Picture(out var outline, side, Surfaces.Plate(30)),
                Kit.Picture(Surfaces.Plate(24), side - 14).Colored(Paper),
                Kit.Picture(out var icon, side * 0.74f),
                Kit.Group(Kit.Text(out var level, TextSize.Small)).Sized(60, 44).Backed(Surfaces.Plate(Surfaces.Round))
                    .On(Anchor.BottomRight, -24, -20).Outlined().As(out var badge))
            .Sized(side).Tappable(out var button);
        // The badge's Image comes from its Backed call; without that backing there would be no
        // Image to hand over.
        return tile.Add(new ClosetClothedItem(new(button, icon, outline, badge.Get<Image>()!, level)));
    }
}
