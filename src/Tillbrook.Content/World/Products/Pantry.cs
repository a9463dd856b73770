/*
 * Builds three pantry products, each as a stand-alone model and as a machine with its output
 * beside it. A private helper shapes each food once; the machine's copy is the same shape, coarser
 * where the helper takes a side count. Machines.Of supplies the yard and placement and returns a
 * look without motion, so the Spin added to it is what makes the part turn. That angle has to
 * bring the part back to the same appearance, or it would jump between cycles.
 */
using Tillbrook.Game.Economy;
using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.World.Products;

public static class Pantry
{
    /// <summary>
    /// Declared ahead of the products, whose models read both colours during static initialisation.
    /// </summary>
    private static readonly Color CheeseYellow = Color.Hex(0xFFD23E);
    private static readonly Color Burlap = Color.Hex(0xD9A866);

    public static Product Cheese { get; } = new(EItemType.Cheese,
        Model.Of(m => Wedge(m).Pitch(14).Yaw(12).Up(0.06f)),
        Machines.Of(
            product: m => Wedge(m).Scale(0.92f).At(0.1f, 0, 0),
            machine: m =>
            {
                Machines.Vat(m, Blue, Cream, 0.56f, 0.75f);
                m.Box(0.12f, 1.4f, 0.12f, Iron, bevel: 0).At(0, 0, -0.6f);
                m.Box(0.26f, 0.22f, 0.8f, Red).At(0, 1.32f, -0.26f);
                m.Repeat(2, i => m.Cylinder(0.29f - 0.03f * i, 0.2f, i == 0 ? Orange : CheeseYellow, 9, bevel: 0.04f)
                    .Up(0.2f * i)).At(0.42f, 0, 0.74f);
            },
            moving: m =>
            {
                m.Lathe(Iron, 4, (0.05f, 0), (0.05f, 0.75f));
                // Crossed at right angles, the paddles look the same after the Spin of 180. They
                // reach from 0.6 to 0.82 above the foot and so dip into the filling at 0.67, and
                // their half-length of 0.42 stays inside the vat's wall.
                m.Repeat(2, i => m.Box(0.84f, 0.22f, 0.06f, CheeseYellow, bevel: 0).Yaw(35 + 90 * i));
            },
            movesAt: new(0, 0.6f, 0)) with
        { Spin = new(0, 180, 0) });

    /// <summary>
    /// Four equal sails stand 90 degrees apart, so a roll of 180 moves each onto the place of
    /// another. They turn about Z, the direction of the axle, and the hub lies near the axle's
    /// front end at 0.6.
    /// </summary>
    public static Product Flour { get; } = new(EItemType.Flour,
        Model.Of(m =>
        {
            Sack(m, 12);
            m.Group(() =>
            {
                // The badge is built flat, with the ears just above the disc, then stood up in
                // front of the sack's wall and turned about its axis. Yaw comes last, or the badge
                // would spin in place instead of moving round the sack.
                m.Disc(0.17f, Blue, 10);
                m.Row(3, new Vector3(0, 0, 0.07f), _ => m.Flat(Straw, (0, 0.04f), (0.07f, 0), (0.08f, -0.06f), (0.01f, -0.03f))
                    .Mirrored()).Up(0.006f);
            }).Pitch(88).At(0, 0.28f, 0.375f).Yaw(22);
        }),
        Machines.Of(
            product: m => Sack(m, 7),
            machine: m =>
            {
                m.Lathe(Blue.Lighter(0.15f), 8, (0.56f, 0), (0.38f, 1.25f)).Shade(Blue.Darker(0.15f));
                m.Lathe(BarnRed, 8, (0, 1.2f), (0.5f, 1.2f), (0.3f, 1.55f), (0, 1.75f));
                m.Patch(0.26f, 0.4f, DarkWood).Pitch(82).At(0, 0.2f, 0.5f);
                m.Rod(new(0, 1.25f, 0.2f), new(0, 1.25f, 0.6f), 0.08f, DarkWood, sides: 5);
            },
            moving: m => m.Repeat(4, i => m.Group(() =>
            {
                m.Box(0.06f, 0.72f, 0.05f, DarkWood, bevel: 0);
                m.Box(0.24f, 0.54f, 0.03f, Snow, bevel: 0).At(0.14f, 0.17f, 0);
            }).Roll(30 + 90 * i)),
            movesAt: new(0, 1.25f, 0.56f)) with
        { Spin = new(0, 0, 180) });

    /// <summary>
    /// The fan has four blades, so any multiple of 90 degrees suits it: 450 is five such steps, a
    /// turn and a quarter per cycle.
    /// </summary>
    public static Product DriedFruits { get; } = new(EItemType.DriedFruits,
        Model.Of(m => FruitBowl(m, 12).Pitch(14).Up(0.04f)),
        Machines.Of(
            product: m => FruitBowl(m, 7),
            machine: m =>
            {
                m.Box(1.2f, 1.3f, 0.5f, Teal, bevel: 0.08f).At(0, 0, -0.35f);
                // Each shelf is 0.34 higher and 0.14 further back than the one below, which keeps
                // the lower fruit in view.
                m.Repeat(3, shelf => m.Group(() =>
                {
                    m.Box(1.08f, 0.06f, 0.46f, PaleWood, bevel: 0);
                    m.Row(3, new Vector3(0.34f, 0, 0), _ => m.Group(() =>
                    {
                        // The shelf number picks the colour, so the array needs an entry for each
                        // repeat; a fourth shelf would index past its end.
                        m.Disc(0.15f, ((Color[])[Color.Hex(0x6A2E78), Orange, Red])[shelf], 7);
                        m.Disc(shelf == 2 ? 0.1f : 0.05f, shelf == 0 ? Violet : Cream, 5).Up(0.006f);
                    })).At(0, 0.07f, 0.04f);
                }).Pitch(14).At(0, 0.3f + 0.34f * shelf, 0.32f - 0.14f * shelf));
                m.Cylinder(0.3f, 0.08f, Iron, 10).At(0, 1.28f, -0.33f);
            },
            moving: m => m.Around(4, _ => m.Flat(Snow, (0, 0), (-0.1f, 0.24f), (0.1f, 0.24f))),
            movesAt: new(0, 1.38f, -0.33f)) with
        { Spin = new(0, 450, 0) });

    private static Piece Wedge(Model m) => m.Group(() =>
    {
        // The outline is drawn upright and pitched flat, which turns its Y into Z. The depth of
        // 0.4 becomes the height, and the lift of half that sets the wedge on the ground.
        m.Prism(0.4f, CheeseYellow, (-0.48f, 0.2f), (0.4f, 0.2f), (0.38f, -0.08f), (0.22f, -0.38f)).Pitch(90).Up(0.2f);
        (float, float, float)[] places =
            [(-0.28f, 0.14f, 0.06f), (-0.05f, 0.26f, 0.08f), (0.2f, 0.14f, 0.09f), (0.3f, 0.32f, 0.04f)];
        // Holes are only discs, laid 0.005 outside the front face at Z = 0.2; those on top do the
        // same above 0.4. Changing the prism means moving them too.
        foreach (var (x, y, size) in places)
            m.Disc(size, Color.Hex(0xE8940F), 8).Pitch(90).At(x, y, 0.205f);
        foreach (var (x, z, size) in ((float, float, float)[])[(-0.12f, 0.08f, 0.06f), (0.17f, -0.1f, 0.09f)])
            m.Disc(size, Color.Hex(0xE8A01A), 8).At(x, 0.405f, z);
    });

    private static Piece Sack(Model m, int sides) => m.Group(() =>
    {
        m.Lathe(Burlap, sides, (0.3f, 0), (0.37f, 0.14f), (0.36f, 0.4f), (0.29f, 0.56f));
        // The rolled collar spans 0.5 to 0.65 and covers both the sack's open top at 0.56 and the
        // lower edge of the flour at 0.62.
        m.Lathe(Burlap.Darker(0.12f), sides, (0.3f, 0.5f), (0.38f, 0.54f), (0.36f, 0.64f), (0.27f, 0.65f));
        m.Lathe(Snow, sides, (0.3f, 0.62f), (0.17f, 0.79f), (0, 0.86f));
    });

    private static Piece FruitBowl(Model m, int sides) => m.Group(() =>
    {
        m.Lathe(Wood, sides, (0.22f, 0), (0.42f, 0.26f), (0.37f, 0.26f), (0, 0.18f));
        Ring(Red, Cream).Pitch(68).Roll(15).At(-0.14f, 0.47f, -0.14f);
        Ring(Orange, Gold).Pitch(62).Roll(-20).At(0.18f, 0.42f, -0.06f);
        m.Row(3, new Vector3(0.2f, 0, 0), i =>
            m.Bead(0.13f, i == 1 ? Orange : Color.Hex(0x5E2A66)).Faceted().Scale(1, 0.75f, 1).At(0, 0, i % 2 * 0.08f))
            .At(0, 0.3f, 0.15f);

        // Uses the bowl's model and side count. Flesh and skin meet at radius 0.19, and both stop
        // at 0.06, which leaves the hole in the middle.
        Piece Ring(Color skin, Color flesh) => m.Group(() =>
        {
            m.Lathe(flesh, sides, (0.19f, 0.03f), (0.06f, 0.03f));
            m.Lathe(skin, sides, (0.06f, -0.03f), (0.24f, 0), (0.19f, 0.03f));
        });
    });
}
