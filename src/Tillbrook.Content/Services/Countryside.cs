/*
 * Paints a landscape once as wide tiles and scrolls it by moving whole rows of them. The
 * constructor lays sky, grass and sun at the back and then the strips from far to near, and Strip
 * records each row with its pace in _strips. Pose turns one distance into an offset for each
 * recorded strip, so the scene depends on nothing but the last distance given. Nearer strips have
 * the higher paces, which gives the depth.
 */
using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.Services;

/// <summary>The land behind the interlude, in strips that slide past at speeds of their own. Heights run down from the screen's middle.</summary>
internal sealed class Countryside
{
    public const float RoadLevel = 350;

    /// <summary>
    /// The step between tiles and the length after which a strip repeats. Drawings must join up
    /// over exactly this width, though they are painted 4 units wider.
    /// </summary>
    private const float TileWidth = 1080;

    /// <summary>Enough for a window that is wider than it is high.</summary>
    private const int Tiles = 7;

    /// <summary>
    /// Static fields are set in the order they are written, so the colours must stay above the
    /// sprites that use them.
    /// </summary>
    private static readonly Color Grass = Color.Hex(0x8BD44F);
    private static readonly Color Sand = Color.Hex(0xF2D9A0);

    private static readonly VectorSprite Sky = Pen.Picture(16, 256, pen => pen
        .Shape("M0 0 H16 V256 H0 Z", Color.Hex(0x4DB8F5), Color.Hex(0xDDF6FF)), new Insets(2, 2));

    private static readonly VectorSprite Sun = Pen.Picture(100, 100, pen => pen
        .Circle(50, 50, 48, Gold.Lighter(0.45f), Gold).Line("M28 46 Q34 38 40 46 M60 46 Q66 38 72 46 M38 62 Q50 74 62 62", Ink, 3.5f)
        .Oval(24, 58, 7, 5, Orange.WithAlpha(0.6f)).Oval(76, 58, 7, 5, Orange.WithAlpha(0.6f)));

    private static readonly VectorSprite Clouds = Tile(330, pen => Cloud(Cloud(pen, 60, 110, 1), 600, 290, 0.75f));

    /// <summary>
    /// Both ridges end at the height where they begin, 110 and 190, so the hills run on across the
    /// seam.
    /// </summary>
    private static readonly VectorSprite Hills = Tile(330, pen => pen
        .Shape("M0 110 C140 110 200 20 340 20 S560 150 720 150 S940 110 1084 110 V330 H0 Z", Color.Hex(0xA9DFB4))
        .Box(716, 104, 120, 110, 4, BarnRed).Soft("M704 110 L732 66 L776 46 L820 66 L848 110 Z", BarnRed.Darker(0.25f))
        .Line("M752 200 V138 H800 V200 M752 138 L800 196 M800 138 L752 196", Paper, 6).Circle(776, 88, 11, Paper)
        .Box(846, 90, 50, 130, 24, Steel)
        .Shape("M0 190 C150 190 230 240 400 240 S640 186 790 186 S960 190 1084 190 V330 H0 Z", Color.Hex(0xA4DE6A), Grass));

    private static readonly VectorSprite Orchard = Tile(340, pen =>
    {
        Tree(Tree(pen, 190, 1, Red), 760, 0.8f, Orange).Line("M0 272 H1084 M0 308 H1084", Cream, 13);
        // Posts stand 90 apart from 34 to 1024. The next tile's first post falls at 1080 + 34 =
        // 1114, again 90 further, so the fence shows no break; the spacing must divide the tile's
        // width.
        for (int x = 34; x < TileWidth; x += 90)
            pen.Box(x, 244, 22, 96, 10, Paper);
    });

    private static readonly VectorSprite Ruts = Tile(170, pen => pen
        .Shape("M0 0 H1084 V170 H0 Z", Sand).Line("M60 40 H190 M420 30 H490 M700 46 H880 M240 146 H380 M820 140 H930", Sand.Darker(0.08f), 10)
        .Oval(590, 140, 16, 10, Stone).Oval(990, 60, 12, 8, Stone));

    private static readonly VectorSprite Cabbages = Tile(150, pen =>
    {
        pen.Shape("M0 40 H1084 V146 H0 Z", Soil.Lighter(0.15f));
        // Six plants, 180 apart, from 90 to 990; the next tile carries on at 1170.
        for (int x = 90; x < TileWidth; x += 180)
        {
            pen.Oval(x - 34, 88, 36, 30, DarkLeaf).Oval(x + 34, 88, 36, 30, DarkLeaf).Circle(x, 64, 46, PaleLeaf.Lighter(0.3f), PaleLeaf)
                .Line($"M{x} 84 V36 M{x} 62 l-18 -16 M{x} 62 l18 -16", Leaf, 5)
                .Turned(35, x - 22, 84, leaf => leaf.Oval(x - 22, 84, 42, 25, Leaf))
                .Turned(-35, x + 22, 84, leaf => leaf.Oval(x + 22, 84, 42, 25, Green));
        }
    });

    private static readonly VectorSprite Sunflowers = Tile(330, pen =>
    {
        for (int i = 0; i < 5; i++)
        {
            // Five flowers at 216 apart fill the 1080 exactly. Odd ones start 50 lower, and each
            // stem is 330 - y long so that all reach the tile's foot.
            var (x, y) = (108 + 216 * i, 80 + i % 2 * 50);
            pen.Box(x - 7, y, 14, 330 - y, 7, DarkLeaf)
                .Turned(25, x, y + 150, leaf => leaf.Oval(x - 42, y + 150, 42, 18, DarkLeaf))
                .Turned(-25, x, y + 125, leaf => leaf.Oval(x + 42, y + 125, 42, 18, Leaf))
                .Around(12, x, y, petal => petal.Oval(x, y - 50, 15, 27, Gold)).Circle(x, y, 35, DarkWood).Circle(x, y, 22, Soil);
        }
    });

    private readonly List<(Widget Strip, float Pace)> _strips = [];

    /// <summary>
    /// Children are painted in order, so each strip covers those before it. The sky and the grass
    /// meet at 55% of the height, and the hills hide that line.
    /// </summary>
    public Countryside() => Root = Kit.Group(
        new Widget("Sky").Filling().Doing(sky => sky.AnchorMax = new Vector2(1, 0.55f)).Backed(Sky),
        new Widget("Grass").Filling().Doing(grass => grass.AnchorMin = new Vector2(0, 0.55f)).With(new Veil { Color = Grass }),
        Kit.Showcase(380, Kit.Picture(Sun, 210), Cream).On(Anchor.Center, 290, -400),
        Strip(Clouds, bottom: -210, pace: 0.06f),
        Strip(Hills, bottom: 150, pace: 0.15f),
        Strip(Orchard, bottom: 240, pace: 0.6f),
        Strip(Ruts, bottom: RoadLevel + 70, pace: 1),
        Strip(Cabbages, bottom: 610, pace: 1.25f),
        Strip(Sunflowers, bottom: 970, pace: 1.6f)).Filling();

    public Widget Root { get; }

    /// <param name="distance">How far the road has gone by.</param>
    public void Pose(float distance)
    {
        // The remainder keeps the shift under one tile, and the jump back is invisible because the
        // tiles are alike. At distance 1800 and pace 1, 1800 % 1080 = 720, so the strip stands at
        // -720.
        foreach (var (strip, pace) in _strips)
            strip.AnchoredPosition = strip.AnchoredPosition with { X = -(distance * pace % TileWidth) };
    }

    /// <summary>A little wider than its place, so that no seam shows between two.</summary>
    private static VectorSprite Tile(float height, Action<Pen> paint) => Pen.Picture(TileWidth + 4, height, paint);

    private static Pen Cloud(Pen pen, float x, float y, float size) => pen
        .Box(x, y - 40 * size, 300 * size, 76 * size, 38 * size, Color.White)
        .Circle(x + 110 * size, y - 44 * size, 62 * size, Color.White).Circle(x + 200 * size, y - 32 * size, 46 * size, Color.White);

    private static Pen Tree(Pen pen, float x, float size, Color fruit)
    {
        // The crown's height follows from the size while the trunk's foot stays at 330: size 1
        // gives 120, size 0.8 gives 162. The apples and the trunk's width do not scale.
        float y = 330 - 210 * size;
        return pen.Box(x - 16, y, 32, 330 - y, 8, DarkWood)
            .Circle(x - 66 * size, y + 16, 66 * size, DarkLeaf).Circle(x + 66 * size, y + 16, 66 * size, DarkLeaf).Circle(x, y - 20, 92 * size, Leaf)
            .Circle(x - 36, y - 44, 12, fruit).Circle(x + 40, y - 14, 12, fruit).Circle(x - 72 * size, y + 32, 12, fruit).Circle(x - 4, y + 26, 12, fruit);
    }

    private Widget Strip(Sprite tile, float bottom, float pace)
    {
        // Seven tiles run from -3 to 3, centred at -3240 to 3240. Shifted left by almost a whole
        // tile, the row still reaches about 2700 to the right of the middle.
        var strip = Kit.Group([.. Enumerable.Range(-Tiles / 2, Tiles).Select(i =>
            Kit.Picture(tile, 0).Sized(tile.Size.X, tile.Size.Y).On(Anchor.Center, i * TileWidth))]);
        _strips.Add((strip, pace));
        // Places the strip by its lower edge: the hills, 330 high with their bottom at 150, are
        // centred at -15.
        return strip.On(Anchor.Center, 0, bottom - tile.Size.Y / 2);
    }
}
