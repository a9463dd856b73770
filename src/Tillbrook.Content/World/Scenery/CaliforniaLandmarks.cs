/*
 * Builds the Californian scenery as static Props from lambdas that add shapes to a Model, with the
 * sailboat's hull and sails kept apart in a Motion. The villa takes its roof and arches from
 * Buildings, and the parasol its top from Farmyard; both are placed by the caller after being
 * built at the origin. Terracotta has to stay above the villa, because static initialisers run in
 * textual order. Many positions are sums of neighbouring sizes, so resizing one shape usually
 * means moving those that rest on it.
 */
using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.World.Scenery;

/// <summary>What California's maps are known by.</summary>
public static class CaliforniaLandmarks
{
    private static readonly Color Terracotta = Color.Hex(0xE2703F);

    public static Prop WaterTower { get; } = new(1.1f, m =>
    {
        m.Around(4, _ => m.Rod(new(0.8f, 0, 0.8f), new(0.55f, 3, 0.55f), 0.09f, DarkWood));
        m.Around(4, _ => m.Rod(new(-0.75f, 0.5f, 0.76f), new(0.6f, 2.4f, 0.6f), 0.05f, Wood, sides: 4).Mirrored());
        // Stands on the legs' tops at 3 and ends at 4.6, where the roof begins.
        m.Cylinder(1.05f, 1.6f, Wood, 12).Up(3).Faceted();
        m.Row(2, new(0, 0.9f, 0), _ => m.Lathe(Iron, 12, (1.08f, 0), (1.08f, 0.1f))).Up(3.75f);
        m.Cone(1.3f, 0.9f, Teal, 12).Up(4.6f).Faceted();
    });

    public static Prop Greenhouse { get; } = new(2.3f, m =>
    {
        m.Box(2.7f, 0.5f, 4.5f, BarnRed.Lighter(0.15f));
        m.Prism(4.3f, Glass, (-1.25f, 0.5f), (1.25f, 0.5f), (1.25f, 1.7f), (0, 2.6f), (-1.25f, 1.7f)).Shade(Teal.Lighter(0.45f));
        // Six ribs need five gaps, and 5 * 0.86 = 4.3 is the length of the glass, so the outer
        // ribs land on its ends. Each tube is half a frame that stops at the ridge; Mirrored
        // closes it.
        m.Row(6, new(0, 0, 0.86f), _ => m.Tube(Paper, 4, (new(1.27f, 0.5f, 0), 0.07f), (new(1.27f, 1.72f, 0), 0.07f), (new(0, 2.63f, 0), 0.07f)).Mirrored());
        m.Box(0.14f, 0.12f, 4.4f, Paper, 0).At(1.26f, 1.66f, 0).Mirrored();
        m.Box(0.18f, 0.14f, 4.5f, Paper, 0).Up(2.58f);
    });

    public static Prop LifeguardTower { get; } = new(1.3f, m =>
    {
        m.Around(4, _ => m.Rod(new(0.95f, 0, 0.95f), new(0.8f, 1.3f, 0.8f), 0.09f, Paper));
        m.Box(2.4f, 0.14f, 2.4f, PaleWood).Up(1.3f);
        m.Box(1.7f, 1.5f, 1.5f, Color.Hex(0x6FD6E0)).At(0, 1.4f, -0.3f);
        m.Box(1.2f, 0.6f, 0.08f, Iron).At(0, 1.95f, 0.45f);
        m.Cone(1.65f, 0.7f, Red, 4).At(0, 2.9f, -0.3f).Faceted();
        // Pitched 40 degrees, the 2 long ramp rises about 1.29 in all, so a centre at 0.65 puts
        // one end on the ground and the other at the deck's 1.3.
        m.Box(0.7f, 0.08f, 2, PaleWood).Pitch(40).At(0.4f, 0.65f, 1.9f);
        // Each tube is a quarter of a ring bent through 45 degrees, where 0.3 * 0.71 gives the
        // 0.21. Around joins the four end to end in alternating colours.
        m.Around(4, i => m.Tube(i % 2 == 0 ? Red : Paper, 5, (new(0.3f, 0, 0), 0.1f), (new(0.21f, 0, 0.21f), 0.1f), (new(0, 0, 0.3f), 0.1f)))
            .Pitch(80).At(-0.7f, 1.2f, 1.28f);
    });

    /// <summary>
    /// The colour array needs one entry per board. A board reaches 1.14 from its middle but is
    /// lifted 0.95, so its foot is buried. Tilting after the lift turns it about the ground, and
    /// the rolls of 8, 0 and -8 fan the row outwards.
    /// </summary>
    public static Prop Surfboards { get; } = new(1, m => m.Row(3, new(0.7f, 0, 0), i => m.Group(() =>
    {
        m.Ball(0.3f, new[] { Gold, Teal, Red }[i], 8).Scale(1, 3.8f, 0.25f);
        m.Ball(0.3f, Paper, 6).Scale(0.25f, 3.7f, 0.34f);
    }).Up(0.95f).Pitch(-16).Roll(8 - 8 * i)));

    public static Prop BeachParasol { get; } = new(1.3f, m =>
    {
        m.Row(5, new(0, 0, 0.34f), i => m.Patch(1, 0.34f, i % 2 == 0 ? Blue : Paper)).Yaw(25).At(0.7f, 0.05f, 0.5f);
        m.Ball(0.24f, Red, 8).At(-0.7f, 0.24f, 0.9f);
        m.Group(() =>
        {
            m.Cylinder(0.05f, 2, Paper, 5);
            // ParasolTop hangs from its tip, so this lift sets the tip's height. Scaling comes
            // first, or the lift would shrink too.
            Farmyard.ParasolTop(m, Gold).Scale(0.85f).Up(2.1f);
        }).Roll(-10);
    });

    public static Prop Sailboat { get; } = new(1.2f, m => m.Disc(1.3f, Water.Lighter(0.3f)).Scale(1.2f, 1, 0.6f).Up(0.03f))
    {
        Motion = Motion.Bobbing(Vector3.Zero, m =>
        {
            // Pitch(180) turns the dome into a bowl, and the lift of 0.42 is less than its depth
            // of 0.55, so the keel sits below the surface.
            m.Dome(0.5f, Red).Pitch(180).Scale(2.3f, 1.1f, 1).Up(0.42f);
            m.Disc(0.45f, PaleWood, 10).Scale(2.3f, 1, 1).Up(0.43f);
            m.Cylinder(0.04f, 2.6f, DarkWood, 5).Up(0.4f);
            m.Prism(0.04f, Paper, (0.08f, 0.7f), (1.1f, 0.7f), (0.08f, 2.9f));
            m.Prism(0.04f, Gold, (-0.08f, 0.7f), (-0.95f, 0.7f), (-0.08f, 2.5f));
        }),
    };

    public static Prop Villa { get; } = new(3.2f, m =>
    {
        m.Box(5.2f, 2, 2.4f, Cream).At(0.5f, 0, -0.2f);
        // Shares the hall's centre of 0.5 and -0.2, and is turned so that the ridge follows the
        // hall's long side.
        Buildings.Roof(m, 3, 0.9f, 5.7f, Terracotta).Yaw(90).At(0.5f, 1.95f, -0.2f);
        m.Row(3, new(1.25f, 0, 0), _ => Buildings.Arch(m, DarkWood)).At(1.1f, 0, 1);
        m.Box(1.6f, 3.9f, 1.6f, Cream.Lighter(0.4f)).At(-2, 0, 0.6f);
        Buildings.Arch(m, Violet.Darker(0.3f)).At(-2, 0, 1.4f);
        Buildings.Arch(m, Ink).Scale(0.75f).At(-2, 2.4f, 1.4f);
        m.Dome(0.22f, Gold, 7).Scale(1, 1.6f, 1).At(-2, 2.7f, 1.5f);
        m.Cone(1.45f, 0.9f, Terracotta, 4).At(-2, 3.9f, 0.6f).Faceted();
    });

    public static Prop Fountain { get; } = new(1.1f, m =>
    {
        m.Lathe(Biscuit, 12, (1.1f, 0), (1.1f, 0.42f), (0.9f, 0.42f), (0.9f, 0.2f));
        // Slightly wider than the basin's inner radius of 0.9, so the water's edge is hidden in
        // the wall.
        m.Disc(0.92f, Water, 12).Up(0.3f);
        m.Lathe(Cream, 9, (0.2f, 0.3f), (0.13f, 0.9f), (0.5f, 1.1f), (0.42f, 1.12f));
        m.Lathe(Glass, 8, (0.44f, 1.1f), (0.1f, 1.2f), (0.16f, 1.6f), (0, 1.75f));
    });

    public static Prop Cypress { get; } = new(0.6f, m =>
        m.Lathe(Leaf, 8, (0.15f, 0), (0.55f, 0.7f), (0.6f, 1.6f), (0.35f, 3), (0, 3.9f)).Rough(0.03f).Shade(DarkLeaf.Darker(0.15f)));

    public static Prop Redwood { get; } = new(1.1f, m =>
    {
        m.Lathe(Color.Hex(0xB05A38), 7, (0.62f, 0), (0.38f, 0.5f), (0.3f, 2.4f));
        // The division must be in floating point: tier / 4 in integers would be 0 for all tiers.
        // Cones 1.3 tall rise by 0.7 each, so they overlap and the lowest hides the trunk's top.
        m.Repeat(4, tier => m.Cone(1.3f - 0.25f * tier, 1.3f, Color.Lerp(DarkLeaf, Leaf, tier / 4f), 8).Yaw(20 * tier).Up(1.7f + 0.7f * tier));
    });

    /// <summary>A suspension bridge that runs right across the map.</summary>
    public static Prop Bridge { get; } = new(0, m =>
    {
        const float Deck = 0.9f, Top = 4.2f, TowerX = 4.2f;
        var paint = Color.Hex(0xF0583A);
        m.Box(22, 0.3f, 1.3f, paint, 0).Up(Deck);
        m.Patch(22, 1, Iron.Lighter(0.25f)).Up(Deck + 0.31f);
        // Describes the +X half; Mirrored adds the other tower, and the cables meet at x = 0.
        m.Group(() =>
        {
            m.Box(1.1f, 0.45f, 2, Stone.Lighter(0.3f)).At(TowerX, 0, 0);
            m.Row(2, new(0, 0.9f, 0), _ => m.Box(0.3f, 0.25f, 1.3f, paint, 0)).At(TowerX, Top - 0.8f, 0);
            m.Row(2, new(0, 0, 1.3f), _ => m.Group(() =>
            {
                m.Box(0.42f, Top, 0.3f, paint).At(TowerX, 0, 0);
                // Thirteen points run from midspan at x = 0 through the tower at step 6, x = 4.2,
                // to x = 8.4. The height goes from 1.6 at the low points to Top at the tower; step
                // 3 gives 1.6 + 2.6 * 0.25 = 2.25.
                var cable = Enumerable.Range(0, 13).Select(i => new Vector3(i * TowerX / 6, Deck + 0.7f + (Top - Deck - 0.7f) * Sag(i), 0)).ToList();
                m.Tube(paint, 4, [.. cable.Select(point => (point, 0.07f))]);
                cable.ForEach(point => m.Rod(point with { Y = Deck }, point, 0.03f, paint.Lighter(0.2f), sides: 3));
            }));
        }).Mirrored();

        // Returns 1 at the tower and 0 at steps 0 and 12. Keep steps within that range: the square
        // makes the curve rise again beyond it.
        static float Sag(int step) => MathF.Pow(1 - Math.Abs(step - 6) / 6f, 2);
    });
}
