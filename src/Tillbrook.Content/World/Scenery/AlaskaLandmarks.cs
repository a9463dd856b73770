/*
 * Builds the Alaskan scenery as static Props, each made from a lambda that Prop's constructor
 * passes to Model.Of to get a Mesh. A lambda adds shapes about the prop's own origin and then
 * moves them with chained calls, so the order within a chain matters. Parts that move, such as the
 * trawler's hull or the floatplane's propeller, go into a separate Motion mesh. Static
 * initialisers run in textual order, so the two colours have to stay above the props that read
 * them. Buildings, Farmyard and the local Peak supply the shared shapes.
 */
using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.World.Scenery;

/// <summary>What Alaska's maps are known by.</summary>
public static class AlaskaLandmarks
{
    private static readonly Color Ice = Color.Hex(0xBFE6F7);
    private static readonly Color Granite = Color.Hex(0x8B98AD);

    public static Prop Cabin { get; } = new(2.1f, m =>
    {
        Buildings.LogWalls(m, 3.2f, 1.9f, 2.8f);
        m.Prism(2.9f, DarkWood, (-1.6f, 1.85f), (1.6f, 1.85f), (0, 3.1f));
        Buildings.Roof(m, 4, 1.5f, 3.5f, DarkWood).Up(1.65f);
        // Narrower and shorter than the wooden roof beneath, 3.7 by 3.3 against 4 by 3.5, so that
        // a dark edge shows at eaves and gables.
        Buildings.Roof(m, 3.7f, 1.4f, 3.3f, Snow).Up(1.92f);
        m.Box(0.8f, 1.45f, 0.2f, BarnRed).At(-0.6f, 0, 1.45f);
        Buildings.Window(m).At(0.75f, 0.7f, 1.52f);
        m.Box(0.55f, 1.4f, 0.55f, Granite).At(0.9f, 2.2f, -0.4f);
    })
    {
        // Steam starts at the chimney's mouth: the granite box stands at 2.2 and is 1.4 tall,
        // which gives 3.6. Nothing links the two, so move them together.
        Motion = Motion.Steaming(new(0.9f, 3.6f, -0.4f)),
    };

    public static Prop Bear { get; } = new(1, m =>
    {
        var fur = Color.Hex(0x94603A);
        m.Ball(0.75f, fur).Scale(1, 1.1f, 0.9f).Up(0.7f);
        m.Ball(0.52f, fur).At(0, 1.7f, 0.15f);
        m.Ball(0.24f, PaleWood, 7).At(0, 1.66f, 0.6f);
        m.Ball(0.09f, Coal, 5).At(0, 1.78f, 0.79f);
        // Paired parts are written for +X and doubled by one Mirrored call. The pink shape below
        // stays outside the group, or it would gain a second tail.
        m.Group(() =>
        {
            m.Ball(0.17f, fur.Darker(0.15f), 6).At(0.38f, 2.12f, 0);
            m.Ball(0.055f, Coal, 4).At(0.2f, 1.93f, 0.56f);
            m.Ball(0.3f, fur.Darker(0.15f), 7).Scale(1, 0.9f, 1.5f).At(0.5f, 0.25f, 0.6f);
            m.Ball(0.22f, fur.Darker(0.1f), 6).At(0.5f, 1, 0.62f);
        }).Mirrored();
        m.Ball(0.2f, Pink, 7).Scale(2.8f, 1, 0.7f).At(0, 1.02f, 0.85f);
        m.Prism(0.06f, Pink.Darker(0.15f), (0.45f, 0), (0.85f, 0.22f), (0.85f, -0.22f)).At(0, 1.02f, 0.85f);
    });

    public static Prop Igloo { get; } = new(1.9f, m =>
    {
        m.Dome(1.7f, Snow, 12).Faceted().Shade(Ice);
        // Rings follow the dome at 16, 37 and 58 degrees: cosine gives the radius and sine the
        // height, so the middle one has radius 1.36 at height 1.0.
        m.Repeat(3, i => m.Torus(1.7f * Maths.Cos(16 + 21 * i), 0.035f, Ice.Darker(0.12f)).Up(1.66f * Maths.Sin(16 + 21 * i)));
        m.Cylinder(0.8f, 1, Snow, 10).Pitch(90).At(0, 0.2f, 1.1f).Shade(Ice);
        // The tunnel starts at 1.1 and is 1 long, so 2.11 puts the dark mouth just in front of its
        // end instead of level with it.
        m.Disc(0.56f, Blue.Darker(0.5f), 10).Pitch(90).At(0, 0.2f, 2.11f);
    });

    public static Prop Snowman { get; } = new(0.65f, m =>
    {
        m.Ball(0.62f, Snow).Up(0.5f);
        m.Ball(0.44f, Snow).Up(1.3f);
        m.Torus(0.36f, 0.11f, Red, 8).Up(1.02f);
        m.Cone(0.09f, 0.4f, Orange, 5).Pitch(80).At(0, 1.38f, 0.38f);
        m.Ball(0.055f, Coal, 4).At(0.16f, 1.54f, 0.33f).Mirrored();
        m.Rod(new(0.5f, 0.8f, 0), new(1.05f, 1.25f, 0.1f), 0.04f, DarkWood, sides: 4).Mirrored();
        m.Lathe(Coal, 9, (0, 0), (0.42f, 0), (0.27f, 0.06f), (0.29f, 0.42f), (0, 0.42f)).Pitch(-18).At(0, 1.66f, -0.08f);
    });

    public static Prop Sled { get; } = new(1.1f, m =>
    {
        m.Row(2, new(0, 0, 0.7f), _ => m.Tube(DarkWood, 4, (new(-1.1f, 0.06f, 0), 0.06f), (new(0.8f, 0.06f, 0), 0.06f), (new(1.15f, 0.45f, 0), 0.06f)));
        m.Box(1.7f, 0.3f, 0.85f, Red).At(-0.1f, 0.15f, 0);
        Farmyard.Crate(m, 0.6f).At(-0.5f, 0.45f, 0);
        m.Ball(0.34f, Teal, 7).At(0.25f, 0.68f, 0);
    });

    /// <summary>
    /// Layers hold 3, 2 and 1 logs. The 0.56 step is twice a log's radius, so neighbours touch, and
    /// 0.47 between layers lets each log settle into the gap below. Up(-0.9) must come before
    /// Pitch: it centres the 1.8 long log on its own length.
    /// </summary>
    public static Prop LogPile { get; } = new(1.1f, m => m.Repeat(3, layer => m.Row(3 - layer, new(0.56f, 0, 0), _ => m.Group(() =>
    {
        m.Cylinder(0.28f, 1.8f, DarkWood, 7);
        m.Disc(0.22f, PaleWood, 7).Up(1.81f);
    }).Up(-0.9f).Pitch(90)).Up(0.28f + 0.47f * layer)));

    public static Prop Lighthouse { get; } = new(1.5f, m =>
    {
        m.Dome(1.7f, Granite, 7).Scale(1, 0.45f, 1).Rough(0.1f).Faceted();
        // Each band's top radius equals the next one's bottom radius, 0.86 for the first pair, so
        // the taper has no steps. The fourth band ends at 0.5 + 4 * 0.85 = 3.9, where the gallery
        // sits; another band means raising all that follows.
        m.Repeat(4, band => m.Cylinder(0.95f - 0.09f * band, 0.85f, band % 2 == 0 ? Red : Paper, 12, top: 0.86f - 0.09f * band).Up(0.5f + 0.85f * band));
        m.Cylinder(0.9f, 0.14f, Iron, 12).Up(3.9f);
        m.Cylinder(0.48f, 0.65f, Gold.Lighter(0.4f), 8).Up(4);
        m.Cone(0.7f, 0.6f, Red, 8).Up(4.65f);
    });

    public static Prop Trawler { get; } = new(1.6f, m => m.Disc(1.9f, Ice).Scale(1.15f, 1, 0.5f).Up(0.03f))
    {
        Motion = Motion.Bobbing(Vector3.Zero, m =>
        {
            m.Lathe(Gold, 10, (0.5f, 0), (0.78f, 0.7f), (0.7f, 0.7f)).Scale(2.4f, 1, 1);
            // Needs the hull's 2.4 stretch to keep its fit: at height 0.6 the hull's radius is
            // 0.74, just outside this deck's 0.72.
            m.Disc(0.72f, Wood, 10).Scale(2.4f, 1, 1).Up(0.6f);
            m.Box(1, 0.9f, 0.85f, Paper).At(-0.4f, 0.6f, 0);
            m.Box(0.7f, 0.3f, 0.88f, Blue, 0).At(-0.4f, 1.05f, 0);
            m.Box(1.2f, 0.12f, 1.05f, Red).At(-0.4f, 1.5f, 0);
            m.Rod(new(0.7f, 0.6f, 0), new(0.7f, 2.3f, 0), 0.05f, DarkWood);
        }),
    };

    public static Prop FireLookout { get; } = new(1.3f, m =>
    {
        m.Around(4, _ => m.Rod(new(1.05f, 0, 1.05f), new(0.7f, 2.6f, 0.7f), 0.12f, DarkWood));
        // One brace and its mirror image cross on one side, and Around repeats the pair on all
        // four. The ends follow the leaning legs, which stand about 1.01 out at height 0.3 and
        // 0.74 at 2.3.
        m.Around(4, _ => m.Rod(new(-1, 0.3f, 1), new(0.75f, 2.3f, 0.75f), 0.06f, Wood, sides: 4).Mirrored());
        m.Box(2.2f, 0.16f, 2.2f, Wood).Up(2.6f);
        m.Box(1.6f, 1.2f, 1.6f, DarkLeaf).Up(2.7f);
        m.Box(1.2f, 0.5f, 1.64f, Gold.Lighter(0.4f), 0).Up(3.15f);
        m.Cone(1.65f, 0.9f, Snow, 4).Up(3.9f).Faceted();
    });

    public static Prop GoldMine { get; } = new(3, m =>
    {
        Peak(m, 3.2f, 3.6f).At(0, 0, -1);
        m.Box(1.7f, 1.7f, 1.6f, Coal, 0).At(0, 0, 1.2f);
        m.Box(0.3f, 1.8f, 0.3f, Wood).At(0.9f, 0, 2).Mirrored();
        m.Box(2.5f, 0.32f, 1.7f, Wood).At(0, 1.7f, 1.35f);
        m.Row(9, new(0.6f, 0, 0), _ => m.Box(0.2f, 0.07f, 1, DarkWood, 0)).At(0.8f, 0, 2.7f);
        m.Row(2, new(0, 0, 0.6f), _ => m.Box(5.4f, 0.13f, 0.08f, Iron, 0)).At(0.8f, 0, 2.7f);
        m.Group(() =>
        {
            m.Box(1.2f, 0.65f, 0.85f, BarnRed.Darker(0.15f)).Up(0.3f);
            m.Row(2, new(0.7f, 0, 0), _ => Farmyard.Wheel(m, 0.22f, 0.95f, Steel)).Up(0.3f);
            m.Repeat(4, i => m.Ball(0.26f, Gold, 5).At(0.26f * i - 0.4f, 1 + 0.1f * (i % 2), 0.2f * (i % 2) - 0.1f).Faceted());
        }).At(2.3f, 0, 2.7f);
    });

    /// <summary>
    /// Radius 0 leaves an empty footprint, so the range reserves no ground. Integer arithmetic
    /// varies the peaks: i * 7 % 3 runs 0, 1, 2, 0, 1, 2 for heights of 3.4, 4.4 and 5.4, and every
    /// second peak stands 1.4 further back.
    /// </summary>
    public static Prop Mountains { get; } = new(0, m => m.Row(6, new(3.3f, 0, 0), i => Peak(m, 2.7f, 3.4f + i * 7 % 3).At(0, 0, i % 2 * -1.4f)));

    public static Prop Floatplane { get; } = new(1.8f, m =>
    {
        m.Row(2, new(1.3f, 0, 0), _ => m.Capsule(0.2f, 2.2f, Steel).Pitch(90).At(0, 0.12f, -1.1f));
        m.Rod(new(0.65f, 0.2f, 0.2f), new(0.2f, 0.9f, 0.2f), 0.05f, Iron).Mirrored();
        m.Tube(Red, 8, (new(0, 1.2f, -1.7f), 0.14f), (new(0, 1.05f, 0), 0.48f), (new(0, 1.05f, 1), 0.38f));
        m.Ball(0.36f, Glass, 8).At(0, 1.3f, 0.5f);
        m.Box(4, 0.12f, 0.8f, Gold).At(0, 1.55f, -0.05f);
        m.Box(1.4f, 0.08f, 0.45f, Gold).At(0, 1.25f, -1.55f);
        m.Box(0.08f, 0.7f, 0.5f, Paper).At(0, 1.2f, -1.6f);
    })
    {
        // Modelled about the origin, since the spin turns the node there. The blade reaches 0.1 *
        // 6.5 = 0.65, so its tip passes at height 0.4, above the floats' 0.32.
        Motion = Motion.Spinning(new(0, 1.05f, 1.22f), 1.2f, m => m.Ball(0.1f, Coal, 6).Scale(6.5f, 1, 0.5f)),
    };

    public static Prop Iceberg { get; } = new(1.2f, m =>
    {
        m.Cylinder(1.2f, 0.3f, Snow, 6).Rough(0.08f).Faceted();
        m.Cylinder(0.75f, 1.2f, Snow, 5, top: 0.25f).Rough(0.1f).Faceted().Shade(Ice);
    });

    public static Prop Whale { get; } = new(2, m => m.Disc(2.4f, Ice, 18, wobble: 0.1f).Scale(1.15f, 1, 0.5f).Up(0.03f))
    {
        Motion = Motion.Bobbing(Vector3.Zero, m =>
        {
            var hide = Color.Hex(0x3F6FB5);
            m.Ball(1, hide, 12).Scale(1.7f, 1, 0.95f).Up(0.15f).Shade(Paper);
            m.Tube(hide, 7, (new(-1.2f, 0.1f, 0), 0.55f), (new(-2, 0.45f, 0), 0.3f), (new(-2.25f, 1.1f, 0), 0.16f));
            // Mirrored comes before the last move, while the tail's centre is still at x = 0.
            // Mirroring afterwards would put the second fluke beyond the whale's nose.
            m.Ball(0.3f, hide, 6).Scale(1.7f, 0.7f, 0.5f).Roll(30).At(0.35f, 0.15f, 0).Mirrored().At(-2.25f, 1.15f, 0);
            m.Ball(0.1f, Coal, 5).At(0.95f, 0.6f, 0.66f);
            m.Around(5, _ => m.Tube(Snow, 4, (Vector3.Zero, 0.04f), (new(0, 0.6f, 0.12f), 0.07f), (new(0, 0.62f, 0.42f), 0.1f))).At(0.5f, 1.1f, 0);
        }),
    };

    /// <summary>
    /// Rock and snow share the ring at 0.48 of the radius and 0.58 of the height, so the two
    /// profiles have to change together. The returned piece covers both, which lets callers place
    /// the peak as one.
    /// </summary>
    private static Piece Peak(Model m, float radius, float height) => m.Group(() =>
    {
        m.Lathe(Granite, 7, (radius, 0), (radius * 0.48f, height * 0.58f));
        m.Lathe(Snow, 7, (radius * 0.48f, height * 0.58f), (0, height));
    }).Rough(0.18f).Faceted();
}
