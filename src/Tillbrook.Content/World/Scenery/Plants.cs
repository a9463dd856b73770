/*
 * Makes trees, bushes, flowers and grass, mostly from factory methods that take the colours and
 * return a new Prop. The static properties call these once for the common kinds, and the palm and
 * the rocks are built directly. Each factory call builds its mesh afresh, so keep the result and
 * place it repeatedly with Prop.At instead of calling again for each plant.
 */
using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.World.Scenery;

/// <summary>What grows wild. These stand in their dozens, so each is only a few hundred triangles.</summary>
public static class Plants
{
    public static Prop Oak { get; } = RoundTree(Color.Hex(0x62BE45));
    public static Prop LimeTree { get; } = RoundTree(Color.Hex(0x93D04A));
    public static Prop BlossomTree { get; } = RoundTree(Color.Hex(0xFFB3C8));
    public static Prop Bush { get; } = Shrub(Color.Hex(0x4FB148), null);
    public static Prop RoseBush { get; } = Shrub(Color.Hex(0x45A349), Pink);
    public static Prop Daisies { get; } = Flowers(Color.White, Gold);
    public static Prop Poppies { get; } = Flowers(Orange, Gold.Lighter(0.5f));
    public static Prop Tuft { get; } = Grass(Color.Hex(0x74BE45));

    public static Prop Palm { get; } = new(0.8f, m =>
    {
        // Trunk, leaves and nuts all meet here, so moving this one point bends the whole palm.
        var top = new Vector3(0.5f, 3.3f, 0);
        m.Tube(Wood, 6, (Vector3.Zero, 0.27f), (new(0.08f, 1.1f, 0), 0.19f), (new(0.25f, 2.2f, 0), 0.16f), (top, 0.15f)).Shade(DarkWood);
        // Leaves alternate between 22 and 34 degrees of pitch. With seven of them, the last and
        // the first are both even and lie side by side alike.
        m.Around(7, i => m.Leaf(1.75f, 0.68f, i % 2 == 0 ? Leaf : DarkLeaf.Lighter(0.1f), 70).Pitch(-22 - 12 * (i % 2))).At(top);
        m.Around(3, _ => m.Ball(0.16f, DarkWood, 5).At(0, -0.15f, 0.2f)).At(top);
    });

    public static Prop Rocks { get; } = new(0.6f, m =>
    {
        m.Dome(0.55f, Stone.Lighter(0.2f), 6).Scale(1.1f, 0.9f, 0.9f).Rough(0.07f).Faceted();
        m.Dome(0.28f, Stone.Lighter(0.35f), 5).Rough(0.04f).At(0.62f, 0, 0.25f).Faceted();
    });

    public static Prop RoundTree(Color leaves) => new(1.05f, m =>
    {
        m.Lathe(DarkWood, 6, (0.36f, 0), (0.22f, 0.35f), (0.19f, 1.5f));
        // Shade is applied to the crown as a group, so the trunk keeps its plain colour. The three
        // smaller balls climb from 1.7 to 1.94, which makes the crown uneven.
        m.Group(() =>
        {
            m.Ball(1, leaves.Lighter(0.2f), 10).Scale(1, 0.92f, 1).Up(2.35f);
            m.Around(3, i => m.Ball(0.7f, leaves.Lighter(0.12f), 8).At(0, 1.7f + 0.12f * i, 0.66f));
        }).Shade(leaves * Color.Hex(0xB8CCC0));
    });

    public static Prop Spruce(Color needles, bool isSnowy) => new(0.95f, m =>
    {
        m.Cylinder(0.2f, 0.8f, DarkWood, 5);
        // Tiers shrink in width from 1.15 to 0.89 to 0.63 and start at 0.55, 1.4 and 2.25. Scaling
        // before the lift keeps those heights exact.
        m.Repeat(3, tier => m.Group(() =>
        {
            m.Lathe(needles.Lighter(0.06f * tier), 8, (1, 0), (0.55f, 0.6f));
            // Snow replaces the upper cone alone. Its lower edge, 0.62 at height 0.52, lies just
            // outside the skirt's 0.61, so it covers the join.
            m.Lathe(isSnowy ? Snow : needles.Lighter(0.1f + 0.06f * tier), 8, (0.62f, 0.52f), (0, 1.4f));
        }).Scale(1.15f - 0.26f * tier, 1 - 0.08f * tier, 1.15f - 0.26f * tier).Yaw(22 * tier).Up(0.55f + 0.85f * tier));
    });

    /// <summary>
    /// Yaw turns each leaf about its own middle before it is moved out to 0.2, 0.3 or 0.4, so the
    /// three point in different directions.
    /// </summary>
    public static Prop FallenLeaves(Color color) => new(0.35f, m => m.Around(3, i =>
        m.Flat(color.Lighter(0.12f * i), (0, -0.16f), (0.17f, 0.02f), (0.07f, 0.04f), (0, 0.2f), (-0.07f, 0.04f), (-0.17f, 0.02f)).Yaw(50 * i).At(0, 0.05f, 0.2f + 0.1f * i)));

    public static Prop Shrub(Color leaves, Color? blossoms) => new(0.7f, m =>
    {
        m.Group(() =>
        {
            m.Dome(0.58f, leaves.Lighter(0.2f), 9).Scale(1, 1.35f, 1);
            m.Dome(0.42f, leaves.Lighter(0.2f), 7).Scale(1, 1.3f, 1).At(0.52f, 0, 0.1f).Mirrored();
        }).Shade(leaves.Darker(0.15f));
        // Null means a plain bush. Otherwise each blossom starts on top of the 0.58 dome and is
        // pitched 28 or 50 degrees down its side, then stretched much as the leaves are.
        if (blossoms is { } color)
            m.Around(6, i => m.Dome(0.11f, color, 4).At(0, 0.58f, 0).Pitch(28 + 22 * (i % 2)).Scale(1.15f, 1.3f, 1));
    });

    public static Prop Flowers(Color petals, Color heart) => new(0.35f, m => m.Around(3, i => m.Group(() =>
    {
        // Ten points 36 degrees apart alternate between radius 0.18 and 0.11, which draws a star
        // of five petals.
        m.Flat(petals, [.. Enumerable.Range(0, 10).Select(k => Maths.DirectionOf(36 * k) * (k % 2 == 0 ? 0.18f : 0.11f)).Select(p => (p.X, p.Z))]);
        m.Disc(0.06f, heart, 5).Up(0.01f);
    }).At(0, 0.1f, 0.2f + 0.09f * i)));

    public static Prop Grass(Color blades) => new(0.25f, m =>
        m.Repeat(3, i => m.Lathe(blades, 3, (0.08f, 0), (0, i == 1 ? 0.42f : 0.3f)).Roll(28 * (1 - i)).At(0.08f * (i - 1), 0, 0)));
}
