/*
 * Paints the logo into one static picture, back to front: a white and an ink silhouette, the
 * stroked letters, the brook, the sprout, and last the two round letters. The strokes leave a gap
 * between x 600 and 892, which the circles at 690 and 804 fill. Silhouette repeats those centres
 * as plain numbers, so a round letter that moves must move there too.
 */
namespace Tillbrook.Content.Startup;

/// <summary>The game's name in round hand lettering: the i sprouts, the two o are a tomato and a coin, and the brook runs below.</summary>
public static class Logo
{
    private const float Stroke = 40;
    private const float Rim = 15;
    private const float Depth = 16;

    private const string Till = "M48 112 Q106 98 164 100 M108 104 V272 M190 186 V272 M258 124 V250 Q258 272 274 272 M328 104 V250 Q328 272 344 272";
    private const string Br = "M404 100 V272 M404 226 A47 47 0 1 1 404 227 M558 182 V272 M558 228 Q562 180 600 184";
    private const string K = "M892 108 V272 M950 178 L896 226 M916 214 L956 272";
    private const string SproutLeaves = "M214 78 Q204 26 150 30 Q154 80 214 78 Z M214 78 Q222 20 286 26 Q278 84 214 78 Z";
    private const string Brook = "M110 352 Q175 322 240 352 T370 352 T500 352 T630 352 T760 352 T890 352";

    private static readonly Color Tomato = Color.Hex(0xF2503C);

    public static VectorSprite Sprite { get; } = Pen.Picture(1010, 420, pen =>
    {
        // White goes first and 11 wider on each side, so it shows as an outer border: its strokes
        // are 92 wide, the ink over them 70 and the letter faces 40.
        Silhouette(pen, Color.White, Rim + 11);
        Silhouette(pen, Palette.Ink, Rim);
        Letters(pen, Till, Palette.Gold, Palette.Orange);
        Letters(pen, $"{Br} {K}", Palette.Paper, Palette.PaleWood);
        pen.Line(Brook, Palette.Water, 26).Line("M155 337 Q175 333 195 337 M415 337 Q435 333 455 337 M675 337 Q695 333 715 337", Color.White, 7);
        Sprout(pen);
        TomatoLetter(pen);
        CoinLetter(pen);
    });

    private static void Silhouette(Pen pen, Color color, float rim)
    {
        // The outline is drawn at the face's height and again 16 lower, because the sides of the
        // letters reach down that far and need a rim as well.
        foreach (float down in new[] { 0, Depth })
        {
            pen.Moved(0, down, moved => moved
                .Line($"{Till} {Br} {K}", color, Stroke + 2 * rim)
                .Circle(690, 230, 60 + rim, color).Circle(804, 230, 60 + rim, color));
        }

        // Brook and stem have no depth, so one pass is enough. The boxes after them close the gaps
        // between letters, which would otherwise let the background through.
        pen.Line(Brook, color, 26 + 2 * rim).Line("M190 186 L212 86", color, 14 + 2 * rim);
        pen.Soft(SproutLeaves, color, rim).Box(110, 200, 780, 140, 20, color).Box(110, 100, 300, 140, 20, color);
    }

    /// <summary>
    /// The side colour is laid 16 and then 8 below the face; with strokes 40 wide the copies
    /// overlap into one solid edge. The face must come last to cover them.
    /// </summary>
    private static void Letters(Pen pen, string strokes, Color face, Color side) => pen
        .Moved(0, Depth, moved => moved.Line(strokes, side, Stroke))
        .Moved(0, Depth / 2, moved => moved.Line(strokes, side, Stroke))
        .Line(strokes, face, Stroke);

    private static void Sprout(Pen pen) => pen
        .Line("M190 168 Q218 126 214 76", Palette.Leaf, 13)
        .Shape(SproutLeaves, Palette.PaleLeaf, Palette.Leaf)
        .Line("M214 78 L178 50 M214 78 L256 46", Palette.DarkLeaf, 4);

    private static void TomatoLetter(Pen pen) => pen
        .Circle(690, 230 + Depth, 58, Tomato.Darker(0.25f)).Circle(690, 230, 58, Tomato.Lighter(0.12f), Tomato)
        .Circle(690, 236, 19, Palette.Ink)
        .Line("M650 228 Q651 210 661 200", Color.White.WithAlpha(0.7f), 9)
        .Soft("M690 176 L660 170 L676 184 L668 197 L690 189 L712 197 L704 184 L720 170 Z", Palette.Leaf, 3)
        .Line("M690 178 Q688 166 696 160", Palette.Leaf, 9);

    /// <summary>
    /// The ink disc reaches left to x 738 and the tomato ends at 748, so the coin has to be drawn
    /// after the tomato for its dark edge to part the two.
    /// </summary>
    private static void CoinLetter(Pen pen) => pen
        .Circle(804, 230 + Depth / 2, 66, Palette.Ink)
        .Circle(804, 230 + Depth, 58, Palette.Orange).Circle(804, 230, 58, Palette.Gold.Lighter(0.3f), Palette.Gold)
        .Ring(804, 230, 42, Palette.Orange.Lighter(0.15f), 6).Circle(804, 232, 19, Palette.Ink)
        .Stamp(Icons.Sparkle, 816, 160, 56);
}
