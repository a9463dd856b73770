/*
 * Builds two juice products, each as a stand-alone model and as a working machine. One helper per
 * drink shapes its container for both, with fewer sides for the copy that grows beside the
 * machine. Machines.Of sets that copy and the machine on a paved yard and keeps the moving part as
 * a separate mesh, which the Spin and Stroke given afterwards drive. The fruit comes from Orchard,
 * so a change of shape there shows here too.
 */
using Tillbrook.Game.Economy;
using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.World.Products;

public static class Juices
{
    /// <summary>
    /// Stays above the products: static initializers run in textual order, so a colour declared
    /// below them would still be unset while they are built.
    /// </summary>
    private static readonly Color Cider = Color.Hex(0xE8D648);

    /// <summary>
    /// Three oranges stand 120 degrees apart, so a Spin of 240 ends on the same picture. Stroke
    /// lowers their centres from 1.26 to 1.16, the height of the funnel's rim.
    /// </summary>
    public static Product OrangeJuice { get; } = new(EItemType.OrangeJuice,
        Model.Of(m =>
        {
            Tumbler(m, 12);
            Orchard.OrangeHalf(m).Scale(0.75f, 0.2f, 0.75f).Pitch(85).Yaw(20).At(0.28f, 0.68f, 0.1f);
        }),
        Machines.Of(
            product: m => Tumbler(m, 7),
            machine: m =>
            {
                m.Box(1.1f, 0.5f, 0.95f, Red, bevel: 0.1f);
                m.Lathe(Orange, 10, (0.42f, 0.5f), (0.48f, 0.98f)).Shade(Color.Hex(0xFF7A10));
                m.Lathe(Steel, 10, (0.48f, 0.98f), (0.55f, 1.16f), (0.48f, 1.16f), (0, 0.95f));
                m.Box(0.2f, 0.12f, 0.3f, Iron, bevel: 0).At(-0.32f, 0.52f, 0.48f);
                Orchard.OrangeHalf(m).Scale(0.8f, 0.2f, 0.8f).Pitch(80).At(0.14f, 0.27f, 0.52f);
                m.Repeat(2, i => Orchard.SmallOrange(m).Scale(0.85f).At(0.5f - 0.3f * i, 0.16f, 0.76f + 0.08f * i));
            },
            moving: m => m.Around(3, _ => m.Group(() =>
            {
                Orchard.SmallOrange(m).Scale(1.1f);
                m.Flat(Leaf, (0, 0), (-0.07f, 0.1f), (0, 0.22f), (0.07f, 0.1f)).Up(0.235f);
            }).At(0, 0, 0.23f)),
            movesAt: new(0, 1.26f, 0)) with
        { Spin = new(0, 240, 0), Stroke = new(0, -0.1f, 0) });

    public static Product AppleJuice { get; } = new(EItemType.AppleJuice,
        Model.Of(m =>
        {
            CiderBottle(m, 12).At(0.12f, 0, -0.06f);
            Orchard.AppleFruit(m, 10).Scale(0.58f).At(-0.16f, 0, 0.24f);
        }),
        Machines.Of(
            product: m => CiderBottle(m, 6),
            machine: m =>
            {
                Machines.Vat(m, Wood, Cider, 0.54f, 0.78f);
                // The hoops widen with the vat, whose wall runs from 0.85 * 0.54 = 0.459 at the
                // foot to 0.54 at the rim.
                m.Row(2, new Vector3(0, 0.4f, 0), i => m.Lathe(Iron, 10, (0.5f + 0.04f * i, 0), (0.51f + 0.04f * i, 0.08f)))
                    .Up(0.34f);
                m.Box(0.12f, 1.5f, 0.14f, DarkWood, bevel: 0).At(0.6f, 0, -0.12f).Mirrored();
                m.Box(1.34f, 0.14f, 0.2f, DarkWood, bevel: 0).At(0, 1.4f, -0.12f);
                m.Row(3, new Vector3(0.28f, 0, 0), i => Orchard.SmallApple(m).Scale(0.85f).At(0, 0, i % 2 * 0.12f))
                    .At(0, 0.82f, 0.18f);
                m.Repeat(2, i => Orchard.SmallApple(m).Scale(0.85f).At(0.5f - 0.3f * i, 0.16f, 0.72f + 0.1f * i));
            },
            moving: m =>
            {
                m.Cylinder(0.3f, 0.08f, PaleWood, 8).Up(-0.8f);
                m.Lathe(Steel, 5, (0.07f, -0.75f), (0.07f, 0.04f));
                // At the bottom of the stroke these bars stand at 1.74 - 0.16 = 1.58, just clear
                // of the beam, whose top is at 1.54. A longer stroke would push them into it.
                m.Repeat(2, i => m.Box(0.08f, 0.08f, 0.8f, Red, bevel: 0).Yaw(45 + 90 * i));
            },
            movesAt: new(0, 1.74f, -0.12f)) with
        { Spin = new(0, 180, 0), Stroke = new(0, -0.16f, 0) });

    private static Piece Tumbler(Model m, int sides) => m.Group(() =>
    {
        m.Lathe(Color.Hex(0xFFAE2A), sides, (0.2f, 0.06f), (0.27f, 0.6f), (0, 0.6f)).Shade(Color.Hex(0xFF8410));
        // Glass covers only the base and the rim; between 0.06 and 0.6 the juice itself is the
        // outer surface, so the two never overlap.
        m.Lathe(Glass, sides, (0.195f, 0), (0.2f, 0.06f));
        m.Lathe(Glass, sides, (0.27f, 0.6f), (0.285f, 0.7f), (0.26f, 0.7f), (0.25f, 0.6f));
        m.Tube(Red, 4, (new(0, 0.55f, 0), 0.035f), (new(-0.1f, 0.92f, 0), 0.035f), (new(-0.28f, 0.99f, 0), 0.035f));
    });

    private static Piece CiderBottle(Model m, int sides) => m.Group(() =>
    {
        m.Lathe(Cider, sides, (0.23f, 0), (0.24f, 0.5f), (0.1f, 0.72f), (0.09f, 0.88f)).Shade(Color.Hex(0xE0B028));
        // The label lies about 0.007 outside the bottle's wall, enough to keep the two surfaces
        // from coinciding.
        m.Lathe(Leaf, sides, (0.24f, 0.16f), (0.245f, 0.42f));
        m.Lathe(Leaf, sides, (0.115f, 0.85f), (0.115f, 0.96f), (0, 0.96f));
    });
}
