/*
 * Draws the shared icons as vector sprites, each made once when the class is initialised and then
 * handed out to all who ask. Coordinates lie on a square of 100 by 100 with y running downwards,
 * and later shapes cover earlier ones, so the order of calls in a chain matters. Full-colour icons
 * go through Pen.Icon, while the plain white signs share one helper that strokes a single path.
 */
using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.Kits.Ui;

/// <summary>The icons that several features share. One that a single feature needs is drawn beside that feature, with the same pen.</summary>
public static class Icons
{
    /// <summary>
    /// Static initialisers run from top to bottom, so this and Amber must stay above the icons;
    /// below them, a drawing made during initialisation would get an unset colour.
    /// </summary>
    private static readonly Color White = Color.White;
    private static readonly Color Amber = Color.Hex(0xF29B1D);

    /// <summary>
    /// The amber circle has the same radius as the gold one but sits 4 lower, so only a crescent
    /// shows beneath as the coin's thickness.
    /// </summary>
    public static VectorSprite Coin { get; } = Pen.Icon(pen => pen
        .Circle(50, 52, 42, Amber).Circle(50, 48, 42, Gold.Lighter(0.35f), Gold)
        .Circle(50, 48, 31, Amber, Gold).Star(50, 49, 19, Color.Hex(0xFFF0A8)), rim: Color.Hex(0x9A5610));

    /// <summary>
    /// The facets share the corners of the first outline, so a corner has to be moved in all of
    /// them. The lower left facet has no shape of its own: there the plain violet shows.
    /// </summary>
    public static VectorSprite Gem { get; } = Pen.Icon(pen => pen
        .Shape("M26 14 H74 L94 40 L50 92 L6 40 Z", Violet)
        .Shape("M26 14 L34 40 H6 Z", Violet.Lighter(0.35f)).Shape("M74 14 L66 40 H94 Z", Violet.Lighter(0.15f))
        .Shape("M26 14 H74 L66 40 H34 Z", Violet.Lighter(0.65f), Violet.Lighter(0.4f))
        .Shape("M34 40 H66 L50 92 Z", Violet.Lighter(0.2f)).Shape("M66 40 H94 L50 92 Z", Violet.Darker(0.18f))
        .Star(36, 26, 8, White, points: 4, waist: 0.3f), rim: Color.Hex(0x4F2690));

    public static VectorSprite Orb { get; } = Pen.Icon(pen => pen
        .Circle(50, 50, 43, Teal.Lighter(0.45f), Teal.Darker(0.15f)).Circle(50, 55, 27, Teal, Teal.Lighter(0.7f))
        .Star(50, 54, 18, White, points: 4, waist: 0.35f).Oval(33, 25, 9, 6, White), rim: Color.Hex(0x0F5F62));

    /// <summary>White, to be coloured by its image.</summary>
    public static VectorSprite Star { get; } = Pen.Icon(pen => pen.Star(50, 53, 41, White), rim: Color.Hex(0x9A9088));

    /// <summary>
    /// It brings its own two tones, which a single tint over the white star could not give.
    /// </summary>
    public static VectorSprite GoldStar { get; } = Pen.Icon(pen => pen.Star(50, 53, 41, Gold).Star(50, 52, 24, Gold.Lighter(0.5f)));

    /// <summary>
    /// The control points lie only 6 from the centre on each axis and pull the sides inwards;
    /// closer ones make thinner rays.
    /// </summary>
    public static VectorSprite Sparkle { get; } = Pen.Picture(100, 100, pen => pen.Shape("M50 2 Q56 44 98 50 Q56 56 50 98 Q44 56 2 50 Q44 44 50 2 Z", White));

    // White signs, for coloured buttons and badges.
    public static VectorSprite Close { get; } = Sign("M24 24 L76 76 M76 24 L24 76");
    public static VectorSprite Check { get; } = Sign("M18 54 L40 76 L82 28");
    public static VectorSprite Plus { get; } = Sign("M50 18 V82 M18 50 H82");
    public static VectorSprite Next { get; } = Sign("M16 50 H82 M54 22 L82 50 L54 78");
    /// <summary>
    /// This is Next turned a quarter to the left: (x, y) becomes (y, 100 - x), so the tip at 82 50
    /// comes to 50 18.
    /// </summary>
    public static VectorSprite Rise { get; } = Sign("M50 84 V18 M22 46 L50 18 L78 46");
    /// <summary>
    /// A stroke one unit long under a pen 20 wide comes out as the dot.
    /// </summary>
    public static VectorSprite Info { get; } = Sign("M50 19 V20 M50 48 V84");
    public static VectorSprite Exclamation { get; } = Sign("M50 16 V54 M50 82 V83");

    /// <summary>
    /// The lighter shape stops at the middle line, so only the left half is lit.
    /// </summary>
    public static VectorSprite ArrowUp { get; } = Pen.Icon(pen => pen
        .Soft("M50 11 L87 50 H66 V88 H34 V50 H13 Z", Green).Shape("M50 15 L22 46 H40 V84 H48 V30 Z", Green.Lighter(0.4f)));

    /// <summary>
    /// The shackle comes first, so that its ends at 46 vanish behind the body, whose top is at 42.
    /// </summary>
    public static VectorSprite Lock { get; } = Pen.Icon(pen => pen
        .Line("M32 46 V32 A18 18 0 0 1 68 32 V46", Steel, 10).Box(17, 42, 66, 50, 12, Gold.Lighter(0.2f), Amber)
        .Circle(50, 62, 8, Ink).Line("M50 64 V78", Ink, 7));

    /// <summary>
    /// One tooth, centred on x 50, is repeated eight times round the middle. It reaches down to 29
    /// while the disc begins at 17, so no gap opens between them.
    /// </summary>
    public static VectorSprite Gear { get; } = Pen.Icon(pen => pen
        .Around(8, 50, 50, tooth => tooth.Box(41, 7, 18, 22, 5, Steel)).Circle(50, 50, 33, Steel)
        .Circle(50, 50, 22, Steel.Darker(0.15f)).Circle(50, 50, 13, Ink));

    /// <summary>
    /// Arcs of radius 11 make scallops 22 wide, four from 94 back to 6. The paper stripes cover the
    /// second and the fourth, and must keep to the same edges.
    /// </summary>
    public static VectorSprite Shop { get; } = Pen.Icon(pen => pen
        .Box(15, 40, 70, 51, 6, PaleWood).Box(24, 58, 24, 20, 4, Water).Box(56, 58, 20, 33, 4, DarkWood)
        .Shape("M18 12 H82 L94 40 A11 11 0 0 1 72 40 A11 11 0 0 1 50 40 A11 11 0 0 1 28 40 A11 11 0 0 1 6 40 Z", Red)
        .Shape("M34 12 H50 V40 A11 11 0 0 1 28 40 Z M66 12 H82 L94 40 A11 11 0 0 1 72 40 Z", Paper));

    /// <summary>
    /// The tool is drawn upright and turned as a whole, so change its parts in the upright
    /// position.
    /// </summary>
    public static VectorSprite Hammer { get; } = Pen.Icon(pen => pen.Turned(40, 50, 50, tool => tool
        .Box(42, 34, 16, 68, 7, Wood, DarkWood).Box(22, 13, 56, 31, 8, Steel.Lighter(0.4f), Steel.Darker(0.15f)).Box(22, 13, 13, 31, 6, Steel.Darker(0.25f))));

    /// <summary>
    /// Each spoke runs right through the centre, so three of them make six arms.
    /// </summary>
    public static VectorSprite Vault { get; } = Pen.Icon(pen => pen
        .Box(19, 78, 16, 15, 4, Iron).Box(65, 78, 16, 15, 4, Iron).Box(9, 9, 82, 76, 14, Color.Hex(0x8FA6C0), Color.Hex(0x64799A))
        .Box(19, 18, 62, 58, 8, Steel).Around(3, 50, 47, spoke => spoke.Line("M50 26 V68", Amber, 7)).Circle(50, 47, 14, Gold).Circle(50, 47, 6, Amber));

    public static VectorSprite Bolt { get; } = Pen.Icon(pen => pen
        .Soft("M60 9 L20 56 H45 L38 91 L81 41 H54 Z", Gold, 3).Shape("M56 18 L29 51 H44 Z", Gold.Lighter(0.6f)));

    /// <summary>
    /// The buttons sit in the middle of the straps, which span 33 to 41 and 59 to 67; move them
    /// together.
    /// </summary>
    public static VectorSprite Shirt { get; } = Pen.Icon(pen => pen
        .Soft("M34 15 Q50 28 66 15 L91 32 L81 50 L71 45 V87 H29 V45 L19 50 L9 32 Z", Red, 3)
        .Shape("M26 90 V58 H33 V17 L41 21 V46 H59 V21 L67 17 V58 H74 V90 Z", Blue).Circle(37, 52, 3.5f, Gold).Circle(63, 52, 3.5f, Gold)
        .Box(41, 62, 18, 14, 4, Blue.Darker(0.2f)));

    /// <summary>
    /// The triangle reaches further right than left of the middle, but its centre of mass is near
    /// 49, so it looks centred.
    /// </summary>
    public static VectorSprite Video { get; } = Pen.Icon(pen => pen
        .Box(7, 18, 86, 64, 16, Paper).Soft("M42 37 L64 50 L42 63 Z", Blue));

    public static VectorSprite Clock { get; } = Pen.Icon(pen => pen
        .Circle(50, 50, 43, Blue.Lighter(0.2f), Blue).Circle(50, 50, 32, Paper).Line("M50 29 V51 L65 60", Ink, 8));

    public static VectorSprite Map { get; } = Pen.Icon(pen => pen
        .Shape("M8 26 L36 18 L64 28 L92 20 V80 L64 88 L36 78 L8 86 Z", PaleLeaf).Shape("M36 18 L64 28 V88 L36 78 Z", Leaf)
        .Line("M16 72 Q30 56 44 68 T70 62", Paper, 5).Shape("M68 60 C44 34 52 10 68 10 C84 10 92 34 68 60 Z", Red).Circle(68, 27, 6.5f, Paper));

    /// <summary>
    /// Each head is centred 12 left of its stem and reaches 4 past it, which hides the stem's end.
    /// </summary>
    public static VectorSprite Music { get; } = Pen.Icon(pen => pen
        .Line("M38 74 V26 M82 66 V16", Violet, 9).Soft("M38 22 L82 12 V28 L38 38 Z", Violet).Oval(26, 77, 16, 13, Violet).Oval(70, 69, 16, 13, Violet));

    public static VectorSprite Sound { get; } = Pen.Icon(pen => pen
        .Soft("M12 39 H28 L48 19 V81 L28 61 H12 Z", Orange).Line("M66 37 Q75 50 66 63 M79 23 Q98 50 79 77", Gold, 7));

    public static VectorSprite Globe { get; } = Pen.Icon(pen => pen
        .Circle(50, 50, 43, Water, Blue).Soft("M26 24 L44 16 L50 28 L38 40 L44 54 L34 70 L28 50 L16 42 Z M62 44 L78 34 L86 52 L72 78 L64 62 Z", Leaf, 3));

    /// <summary>It points up; its fingertip is at <see cref="HandTip"/>.</summary>
    public static VectorSprite Hand { get; } = Pen.Icon(pen => pen
        .Line("M36 14 V56 M52 44 V60 M66 47 V62 M79 52 V66 M15 58 L34 78", White, 15).Box(28, 50, 58.5f, 38, 16, White)
        .Line("M44 40 V54 M59 43 V55 M73 47 V57", Steel, 2.5f).Box(35, 84, 46, 11, 4, Blue));

    /// <summary>Where the hand's fingertip touches, as a share of its side from its top left corner.</summary>
    public static Vector2 HandTip { get; } = new(0.36f, 0.08f);

    /// <summary>
    /// The stroke reaches 10 to either side of the path, so a path must stay at least 10 from the
    /// edges or be cut off.
    /// </summary>
    private static VectorSprite Sign(string path) => Pen.Picture(100, 100, pen => pen.Line(path, White, 20));
}
