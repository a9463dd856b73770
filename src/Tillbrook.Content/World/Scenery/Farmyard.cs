/*
 * Builds small farm objects as static Props, and offers Crate, ParasolTop and Wheel as parts that
 * other scenery adds to its own Model. These parts, like the private Bale, return a grouped Piece
 * built at the origin, so the caller turns it first and then moves it. The well borrows its roof
 * from Buildings. The pond keeps its duck in a Motion, which moves it separately from the still
 * water.
 */
using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.World.Scenery;

/// <summary>The small things that lie about on any farm.</summary>
public static class Farmyard
{
    public static Prop Barrel { get; } = new(0.45f, m =>
    {
        m.Lathe(Wood, 9, (0.34f, 0), (0.44f, 0.45f), (0.35f, 0.9f), (0.29f, 0.9f));
        m.Disc(0.3f, PaleWood, 9).Up(0.89f);
        // One radius fits both hoops because they lie evenly about the belly at 0.45, from 0.19 to
        // 0.27 and from 0.63 to 0.71, where the staves stay within 0.405.
        m.Row(2, new(0, 0.44f, 0), _ => m.Lathe(Iron, 9, (0.415f, 0), (0.415f, 0.08f))).Up(0.41f);
    });

    public static Prop Crates { get; } = new(0.8f, m =>
    {
        Crate(m, 0.8f).At(-0.35f, 0, 0);
        Crate(m, 0.62f).Yaw(20).At(0.48f, 0, 0.15f);
        // Rests on the first crate, so its height is that crate's side.
        Crate(m, 0.56f).Yaw(-18).At(-0.3f, 0.8f, 0);
    });

    public static Prop HayBales { get; } = new(0.95f, m =>
    {
        Bale(m).At(0, 0, 0.36f);
        Bale(m).At(0.1f, 0, -0.36f);
        Bale(m).Yaw(14).Up(0.55f);
    });

    public static Prop Scarecrow { get; } = new(0.5f, m =>
    {
        m.Cylinder(0.06f, 1.5f, DarkWood, 5);
        m.Cylinder(0.36f, 0.7f, Blue, 7, top: 0.24f).Scale(1, 1, 0.7f).Up(0.7f);
        m.Rod(new(0.1f, 1.25f, 0), new(0.7f, 1.3f, 0), 0.13f, Red).Mirrored();
        m.Cone(0.15f, 0.3f, Straw, 5).Roll(90).At(0.95f, 1.3f, 0).Mirrored();
        m.Ball(0.33f, Orange, 8).Up(1.68f);
        m.Ball(0.055f, Coal, 4).At(0.12f, 1.76f, 0.28f).Mirrored();
        m.Lathe(Straw, 9, (0, 0), (0.55f, 0), (0.26f, 0.1f), (0, 0.5f)).Pitch(-22).At(0, 1.9f, -0.08f);
    });

    public static Prop Wheelbarrow { get; } = new(0.8f, m =>
    {
        // Warp widens the tub with height: X is scaled by 0.75 at the bottom and 1.15 at the top,
        // Z by 0.8 and 1. It has to run before Up, since it reads Y from the tub's own base.
        m.Box(1.05f, 0.4f, 0.72f, Teal).Warp(p => p with { X = p.X * (0.75f + p.Y), Z = p.Z * (0.8f + p.Y / 2) }).Up(0.35f);
        m.Dome(0.34f, Soil, 7).Scale(1.4f, 0.6f, 0.9f).Up(0.74f);
        Wheel(m, 0.26f, 0.14f, Gold).At(0.62f, 0.26f, 0);
        m.Row(2, new(0, 0, 0.5f), _ => m.Tube(DarkWood, 4, (new(-1.1f, 0.62f, 0), 0.05f), (new(-0.4f, 0.38f, 0), 0.05f), (new(-0.35f, 0, 0), 0.05f)));
    });

    public static Prop Well { get; } = new(0.95f, m =>
    {
        // The outline climbs the outside, crosses the rim and goes down the inside to 0.4, below
        // the water at 0.45, so no gap shows from above.
        m.Lathe(Stone.Lighter(0.25f), 9, (0.85f, 0), (0.85f, 0.65f), (0.6f, 0.65f), (0.6f, 0.4f)).Faceted();
        m.Disc(0.62f, Water, 9).Up(0.45f);
        m.Box(0.14f, 2.1f, 0.14f, DarkWood, 0).At(0.72f, 0, 0).Mirrored();
        m.Rod(new(-0.8f, 1.4f, 0), new(0.95f, 1.4f, 0), 0.08f, Wood);
        // Roof lays its ridge along Z; the turn brings it over the two posts on X.
        Buildings.Roof(m, 1.15f, 0.5f, 1.9f, BarnRed).Yaw(90).Up(2);
    });

    public static Prop Tractor { get; } = new(1.35f, m =>
    {
        m.Box(1.4f, 0.7f, 0.85f, Red, 0.14f).At(0.5f, 0.5f, 0);
        m.Box(0.9f, 0.5f, 1, Red, 0.1f).At(-0.55f, 0.5f, 0);
        m.Box(0.16f, 0.55f, 0.62f, Coal).At(-0.85f, 0.95f, 0);
        m.Box(0.08f, 0.42f, 0.6f, Steel).At(1.2f, 0.65f, 0);
        m.Cylinder(0.07f, 0.6f, Iron, 6).At(0.8f, 1.2f, 0.2f);
        m.Torus(0.2f, 0.04f, Coal, 8).Roll(35).At(-0.25f, 1.35f, 0);
        // A wheel is centred on its axle, so it is lifted by its own radius to touch the ground.
        // The same holds for the front pair.
        m.Row(2, new(0, 0, 1.3f), _ => Wheel(m, 0.62f, 0.34f, Gold).At(-0.6f, 0.62f, 0));
        m.Row(2, new(0, 0, 1.1f), _ => Wheel(m, 0.36f, 0.26f, Gold).At(0.8f, 0.36f, 0));
    });

    public static Prop Mailbox { get; } = new(0.3f, m =>
    {
        m.Box(0.12f, 1, 0.12f, DarkWood, 0);
        m.Box(0.42f, 0.38f, 0.66f, Blue, 0.14f).Up(0.95f);
        m.Prism(0.03f, Red, (0, 0), (0.05f, 0), (0.05f, 0.25f), (0.25f, 0.25f), (0.25f, 0.42f), (0, 0.42f)).At(0.22f, 1.1f, 0);
    });

    public static Prop Bench { get; } = new(0.8f, m =>
    {
        m.Box(1.6f, 0.1f, 0.55f, Wood).Up(0.42f);
        m.Row(2, new(0, 0.24f, 0), _ => m.Box(1.6f, 0.18f, 0.08f, PaleWood, 0)).At(0, 0.78f, -0.28f);
        m.Box(0.1f, 0.45f, 0.55f, Iron, 0).At(0.62f, 0, 0).Mirrored();
    });

    public static Prop DuckPond { get; } = new(2.5f, m =>
    {
        // Sand, shallows and deep water are stacked 0.01 apart, each smaller than the last, so the
        // inner ones show on top and a rim of the outer remains.
        m.Disc(2.65f, Color.Hex(0xF3DFA6), 28, wobble: 0.13f).Scale(1.1f, 1, 0.9f).Up(0.02f);
        m.Disc(2.3f, Water.Lighter(0.3f), 28, wobble: 0.13f).Scale(1.1f, 1, 0.88f).Up(0.03f);
        m.Disc(1.95f, Water, 28, wobble: 0.14f).Scale(1.1f, 1, 0.86f).Up(0.04f);
        m.Around(3, i => m.Disc(0.24f + 0.05f * i, Leaf, 8).At(0, 0.07f, 0.4f)).At(1.1f, 0, -0.4f);
        m.Dome(0.13f, Pink, 5).At(1.1f, 0.08f, 0);
        // Five reeds lean from -18 to 18 degrees in a fan. The roll comes before the move, so each
        // tilts about its own foot, and i % 2 staggers them in two rows.
        m.Repeat(5, i => m.Group(() =>
        {
            m.Cone(0.05f, 1.2f, DarkLeaf, 3);
            m.Cylinder(0.07f, 0.28f, DarkWood, 5).Up(0.75f);
        }).Roll(9 * (i - 2)).At(-1.9f - 0.13f * i, 0, -0.9f + 0.2f * (i % 2)));
    })
    {
        // The duck is modelled about the origin, and this point puts it on the water. Bobbing
        // sways it 0.15 to either side along X, so keep that much clear of the reeds and the lily
        // pads.
        Motion = Motion.Bobbing(new(-0.5f, 0, 0.3f), m =>
        {
            m.Ball(0.3f, Color.White, 8).Scale(1.35f, 0.8f, 1).Up(0.16f);
            m.Cone(0.14f, 0.3f, Color.White, 5).Roll(50).At(-0.28f, 0.2f, 0);
            m.Ball(0.19f, Color.White, 7).At(0.28f, 0.5f, 0);
            m.Cone(0.09f, 0.2f, Orange, 5).Roll(-90).At(0.43f, 0.48f, 0);
            m.Ball(0.035f, Coal, 4).At(0.34f, 0.57f, 0.15f);
        }),
    };

    public static Piece Crate(Model m, float side) => m.Group(() =>
    {
        m.Box(side, side, side, PaleWood, 0.04f);
        // The bands are 1.06 times the side and so stand out all round. They are centred at 0.4 of
        // the height, 0.39 to either side, which puts them near the bottom and the top at whatever
        // size is asked for.
        m.Row(2, new(0, side * 0.78f, 0), _ => m.Box(side * 1.06f, side * 0.16f, side * 1.06f, Wood, 0)).Up(side * 0.4f);
    });

    /// <summary>Hangs from its tip, which is at the origin.</summary>
    public static Piece ParasolTop(Model m, Color stripes) => m.Group(() =>
    {
        // Each panel hangs down from the tip and is swung 64 degrees outwards, so the rim reaches
        // about 1.24 and drops 0.6. Seen from above, a panel spans some 44.5 degrees of its 45
        // degree share, so width and pitch have to be changed together to keep the seams closed.
        m.Around(8, i => m.Prism(0.05f, i % 2 == 0 ? stripes : Paper, (0, 0), (-0.46f, -1.25f), (0, -1.38f), (0.46f, -1.25f)).Pitch(-64));
        m.Ball(0.12f, Gold, 6).Up(0.05f);
    });

    /// <summary>Round the origin, on an axle along Z.</summary>
    public static Piece Wheel(Model m, float radius, float width, Color hub) => m.Group(() =>
    {
        // The cylinder grows upwards from its base, so it is lowered by half its width before the
        // Pitch to centre it on the axle. The hub is 1.15 times as wide, hence 0.575, and sticks
        // out on both sides.
        m.Cylinder(radius, width, Coal, 12).Up(-width / 2);
        m.Cylinder(radius * 0.52f, width * 1.15f, hub, 8).Up(-width * 0.575f);
    }).Pitch(90);

    private static Piece Bale(Model m) => m.Group(() =>
    {
        m.Box(1.2f, 0.56f, 0.68f, Straw, 0.12f);
        // The straps are 0.02 deeper and 0.015 taller than the bale, which keeps them visible on
        // its faces.
        m.Row(2, new(0.56f, 0, 0), _ => m.Box(0.06f, 0.575f, 0.7f, Wood, 0));
    });
}
