/*
 * Models five vegetables, each as an item to carry and as a garden bed. A function per vegetable
 * shapes the fruit and takes its number of sides, so that the item can be rounder than the copies
 * in the bed. The beds add what the plant needs around it, such as stakes, leaves or a trellis.
 * Fruits differ in where their origin lies: a tomato or cucumber is centred on it, a chili hangs
 * from it, and pumpkins and toadstools stand on it.
 */
using Tillbrook.Game.Economy;
using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.World.Products;

public static class Vegetables
{
    public static Product Tomato { get; } = new(EItemType.Tomato,
        Model.Of(m =>
        {
            // Half the fruit's height is 0.42 * 0.82, about 0.34, so this stands it on the ground.
            TomatoFruit(m, 14).Up(0.34f);
            m.Rod(new(0, 0.66f, 0), new(0.05f, 0.84f, 0), 0.04f, DarkLeaf);
        }),
        Gardens.BedOfTwo(m => m.Group(() =>
        {
            m.Cylinder(0.04f, 1.4f, PaleWood, 4);
            m.Ball(0.33f, DarkLeaf, 6).Scale(1, 1.7f, 1).Rough(0.04f).Up(0.58f);
            // Leaves take turns between the heights 0.7 and 1, which spreads four of them over two
            // tiers.
            m.Around(4, i => m.Leaf(0.5f, 0.32f, Leaf, 50).Pitch(-25).Up(0.7f + 0.3f * (i % 2))).Yaw(50);
            foreach (var at in (Vector3[])[new(0.2f, 0.26f, 0.3f), new(-0.2f, 0.46f, 0.32f), new(0.08f, 0.92f, 0.28f)])
                TomatoFruit(m, 6).Scale(0.56f).At(at);
        })));

    public static Product Cucumber { get; } = new(EItemType.Cucumber,
        Model.Of(m =>
        {
            CucumberFruit(m, 10).Roll(-48).At(0, 0.42f, -0.05f);
            m.Group(() =>
            {
                m.Cylinder(0.23f, 0.07f, DarkLeaf, 12);
                // The flesh lies 0.005 above the rind's top face at 0.07, and the seeds 0.007
                // above the flesh, so that no two faces coincide.
                m.Disc(0.195f, Color.Hex(0xE4F7B8), 12).Up(0.075f);
                m.Around(6, _ => m.Disc(0.025f, PaleLeaf.Darker(0.2f), 5).Scale(1, 1, 1.7f).At(0, 0.082f, 0.1f));
            }).Pitch(68).Yaw(15).At(0.24f, 0.22f, 0.2f);
        }),
        Gardens.Bed(m =>
        {
            // The trellis is built upright with its leaves, fruits and flowers, then leaned back
            // as a whole. Positions inside the group are therefore measured on the upright frame.
            m.Group(() =>
            {
                m.Row(4, new Vector3(0.46f, 0, 0), _ => m.Box(0.07f, 1.4f, 0.06f, PaleWood, bevel: 0));
                m.Row(3, new Vector3(0, 0.45f, 0), _ => m.Box(1.6f, 0.07f, 0.05f, PaleWood, bevel: 0)).Up(0.88f);
                m.Row(4, new Vector3(0.4f, 0, 0), i => m.RoundLeaf(0.42f, 0.44f, Leaf, veins: PaleLeaf).Pitch(70).Roll(25 * i - 38))
                    .At(0, 1.52f, 0.14f);
                // Only the middle cucumber has an odd index, so it alone hangs 0.14 lower.
                m.Row(3, new Vector3(0.52f, 0, 0), i => CucumberFruit(m, 6).Scale(0.92f).Roll(8 * i - 8).Up(i % 2 * -0.14f))
                    .At(0, 0.66f, 0.17f);
                m.Row(2, new Vector3(0.8f, 0, 0), _ => m.Star(0.14f, 0.03f, Gold)).At(0, 1.24f, 0.26f);
            }).Pitch(-38).At(0, 0, 0.45f);
        }));

    public static Product Chili { get; } = new(EItemType.Chili,
        Model.Of(m => ChiliPod(m, 10).Roll(-20).At(0.2f, 0.82f, 0)),
        Gardens.BedOfTwo(m => m.Group(() =>
        {
            m.Cylinder(0.05f, 0.95f, DarkLeaf, 4);
            m.Around(6, i => m.Leaf(0.5f, 0.3f, i % 2 == 0 ? Leaf : DarkLeaf, 45).Pitch(-35).Up(0.55f + 0.3f * (i % 2)))
                .At(0, 0, -0.08f);
            m.Row(2, new Vector3(0.36f, 0, 0), i => ChiliPod(m, 5).Scale(0.8f).Pitch(-24).Roll(14).Up(i * 0.1f)).At(0, 0.72f, 0.2f);
        })));

    public static Product Pumpkin { get; } = new(EItemType.Pumpkin,
        Model.Of(m => PumpkinFruit(m, 8, 8)),
        Gardens.Bed(m =>
        {
            PumpkinFruit(m, 7, 6).Scale(1.25f).At(-0.2f, 0, -0.12f);
            PumpkinFruit(m, 5, 5).Scale(0.72f).At(0.44f, 0, 0.46f);
            // Each leaf moves out to 0.4 and then swings round the bed by its own angle. The list
            // needs as many angles as there are repeats, or the index runs past its end.
            m.Repeat(3, i => m.RoundLeaf(0.46f, 0.46f, Leaf, veins: PaleLeaf).Pitch(-25).At(0, 0.04f, 0.4f).Yaw(((float[])
                [-35, 105, 140])[i]));
        }));

    public static Product Mushroom { get; } = new(EItemType.Mushroom,
        Model.Of(m =>
        {
            Toadstool(m, 14).At(0.06f, 0, 0);
            Toadstool(m, 8).Scale(0.5f).Roll(18).At(-0.24f, 0, 0.2f);
        }),
        Gardens.BedOfThree(m => Toadstool(m, 10).Pitch(-24)));

    private static Piece TomatoFruit(Model m, int sides) => m.Group(() =>
    {
        m.Ball(0.42f, Color.Hex(0xFF5238), sides).Scale(1, 0.82f, 1).Shade(Color.Hex(0xD92A22));
        m.Around(5, _ => m.Flat(Leaf, (-0.08f, 0), (0, 0.28f), (0.08f, 0)).Pitch(12)).Up(0.375f);
    });

    /// <summary>
    /// As the stripes are one face wide, 36 degrees for 10 sides, the number of sides must be even
    /// for the two greens to alternate all round.
    /// </summary>
    private static Piece CucumberFruit(Model m, int sides) => m.Tube(Color.Hex(0x25822F), sides,
            (new(0.06f, -0.5f, 0), 0.1f), (new(0.02f, -0.38f, 0), 0.16f), (new(-0.04f, 0, 0), 0.17f),
            (new(0.02f, 0.38f, 0), 0.15f), (new(0.06f, 0.49f, 0), 0.09f))
        .Paint((point, skin) => Maths.Cos(Maths.YawOf(point) * sides / 2) > 0 ? skin : Color.Hex(0x4FAE3A));

    /// <summary>Hangs from the origin.</summary>
    private static Piece ChiliPod(Model m, int sides) => m.Group(() =>
    {
        m.Tube(Color.Hex(0xF5281E), sides,
            (new(0, -0.04f, 0), 0.15f), (new(0.02f, -0.24f, 0), 0.18f), (new(-0.02f, -0.52f, 0), 0.14f),
            (new(-0.14f, -0.74f, 0), 0.085f), (new(-0.36f, -0.86f, 0), 0.015f));
        // Bends the stalk towards -X, the side to which the pod's tip curves. The shift grows with
        // the square of the height: 2 * 0.24 * 0.24, about 0.12, at the top, but hardly 0.013 at
        // the lower rim, so the cap stays on the pod.
        m.Lathe(Leaf, sides, (0.175f, -0.08f), (0.13f, 0.03f), (0.04f, 0.08f), (0.035f, 0.24f))
            .Warp(p => p with { X = p.X - 2 * p.Y * p.Y });
    });

    private static Piece PumpkinFruit(Model m, int lobes, int sides) => m.Group(() =>
    {
        // Fewer lobes are made wider to close the ring: 8 are scaled by 0.65 and 5 by 1.04. The
        // height is the same for each count, and reaches the ground, as 0.3 * 1.05 roughly equals
        // the lift of 0.31.
        m.Around(lobes, _ => m.Ball(0.3f, Color.Hex(0xFF9C22), sides).Scale(5.2f / lobes, 1.05f, 0.9f).At(0, 0.31f, 0.2f))
            .Shade(Color.Hex(0xE8630E));
        m.Tube(DarkLeaf, 5, (new(0, 0.5f, 0), 0.1f), (new(0.01f, 0.7f, 0), 0.06f), (new(0.09f, 0.8f, 0), 0.055f));
    });

    private static Piece Toadstool(Model m, int sides) => m.Group(() =>
    {
        m.Lathe(Paper, sides, (0.16f, 0), (0.2f, 0.13f), (0.12f, 0.5f));
        m.Dome(0.42f, Color.Hex(0xC9662E), sides).Shade(Color.Hex(0xA84A22)).Scale(1, 0.8f, 1).Up(0.46f);
        // The spots are laid on a round dome, then flattened and raised by the same 0.8 and 0.46
        // as the cap. Change these in both places, or the spots leave the surface.
        foreach (var (yaw, pitch) in ((float, float)[])[(0, 62), (62, 50), (-55, 48), (10, 12), (140, 45), (-140, 48)])
            m.Disc(0.07f, Cream, 7).Up(0.418f).Pitch(pitch).Yaw(yaw).Scale(1, 0.8f, 1).Up(0.46f);
    });
}
