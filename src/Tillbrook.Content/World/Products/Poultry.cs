/*
 * Models hen and duck eggs as products, each with an item to carry and a coop as its source. Both
 * eggs come from Shell, and both birds stand on Legs and look through Eyes. Duck takes its colours
 * as parameters, so one shape serves the yellow duckling beside the egg and the grown bird in the
 * coop. Transforms apply in the order they are chained: a part is shaped round the origin, then
 * turned, then moved.
 */
using Tillbrook.Game.Economy;
using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.World.Products;

public static class Poultry
{
    /// <summary>
    /// The shell colours must stay above the products, whose initialisers read them as the class is
    /// set up.
    /// </summary>
    private static readonly Color HenShell = Color.Hex(0xFFE6C4);
    private static readonly Color DuckShell = Color.Hex(0xB4EDE4);
    private static readonly Color Mallard = Color.Hex(0x1E9E5C);

    public static Product Egg { get; } = new(EItemType.Egg,
        Model.Of(m =>
        {
            Shell(m, HenShell, 14).Scale(1.1f).At(0.12f, 0, -0.1f);
            m.Group(() =>
            {
                m.Disc(0.31f, Snow, 16, wobble: 0.14f).Up(0.012f);
                // Turned upside down to round off the underside of the white, which shows once the
                // group is tipped forward by 52 degrees.
                m.Dome(0.3f, Snow, 8).Scale(0.9f, 0.2f, 0.9f).Pitch(180);
                m.Dome(0.14f, Gold, 10).Scale(1, 0.6f, 1);
            }).Pitch(52).Yaw(15).At(-0.15f, 0.2f, 0.3f);
        }),
        Pens.Coop(BarnRed, Cream, Hen, HenShell.Lighter(0.6f), m =>
        {
            Pens.Yard(m, Color.Hex(0xD9B068));
            m.Cylinder(0.26f, 0.5f, Straw, 6).Roll(90).At(-0.2f, 0.32f, -0.42f);
        }));

    public static Product DuckEgg { get; } = new(EItemType.DuckEgg,
        Model.Of(m =>
        {
            Shell(m, DuckShell, 14).Scale(1.1f).At(-0.12f, 0, -0.1f);
            (float, float)[] places = [(-25, 85), (5, 62), (-35, 50), (30, 80), (-5, 100), (45, 48), (-60, 75)];
            // Speckles follow the shell, which is taller than it is wide. A pitch of 75 or more
            // keeps the distance of 0.305; a pitch of 50 adds 25 * 0.0018, giving 0.35, about
            // where the stretched shell lies at that angle.
            foreach (var (yaw, pitch) in places)
                m.Disc(0.028f, Teal.Darker(0.2f), 5).Up(0.305f + MathF.Max(0, 75 - pitch) * 0.0018f).Pitch(pitch).Yaw(yaw)
                    .At(-0.12f, 0.34f, -0.1f);
            m.Group(() => Duck(m, Gold.Lighter(0.15f), Gold.Lighter(0.15f), Gold)).Scale(0.62f).Yaw(80).At(0.18f, 0, 0.26f);
        }),
        Pens.Coop(Blue.Lighter(0.15f), Straw, m => Duck(m, Cream, Mallard, DarkWood), DuckShell, m =>
        {
            Pens.Yard(m, Color.Hex(0x8CCB58));
            m.Disc(0.38f, Water, 10, wobble: 0.1f).At(-0.42f, Pens.Floor + 0.01f, -0.34f);
        }));

    /// <summary>
    /// The lower half reaches 0.28 * 1.05 = 0.294 down and is raised by 0.29, so the egg stands on
    /// the origin and callers can scale it without lifting it off the ground.
    /// </summary>
    internal static Piece Shell(Model m, Color color, int sides) => m.Ball(0.28f, color.Lighter(0.3f), sides).Shade(color)
        .Warp(point => point with { Y = point.Y * (point.Y > 0 ? 1.5f : 1.05f) }).Up(0.29f);

    private static void Hen(Model m)
    {
        Legs(m);
        m.Ball(0.3f, Snow, 7).Scale(0.95f, 0.9f, 1.15f).Up(0.42f);
        m.Ball(0.19f, Snow, 6).Scale(1, 1.3f, 1).At(0, 0.74f, 0.2f);
        m.Repeat(3, i => m.Lathe(i == 1 ? Biscuit : Snow, 4, (0.06f, 0), (0.13f, 0.3f), (0, 0.48f)).Pitch(-22 - 22 * i))
            .At(0, 0.44f, -0.14f);
        m.Bead(0.18f, Biscuit).Scale(0.5f, 0.85f, 1.25f).At(0.25f, 0.45f, -0.02f).Mirrored();
        m.Prism(0.08f, Red, (-0.13f, -0.04f), (-0.19f, 0.14f), (-0.07f, 0.1f), (0, 0.24f), (0.07f, 0.1f), (0.18f, 0.15f),
            (0.13f, -0.06f))
            .Yaw(90).At(0, 0.93f, 0.2f);
        m.Cone(0.085f, 0.2f, Orange, 4).Pitch(90).At(0, 0.78f, 0.34f);
        m.Lathe(Red, 4, (0, -0.14f), (0.07f, -0.06f), (0, 0.04f)).At(0, 0.68f, 0.38f);
        Eyes(m, new(0.14f, 0.85f, 0.27f));
    }

    private static void Duck(Model m, Color feathers, Color head, Color wings)
    {
        Legs(m);
        m.Ball(0.28f, feathers, 7).Scale(1, 0.85f, 1.3f).Up(0.36f);
        m.Cone(0.17f, 0.34f, feathers, 5).Pitch(-55).At(0, 0.4f, -0.22f);
        m.Lathe(feathers, 5, (0.14f, 0.44f), (0.11f, 0.72f)).At(0, 0, 0.2f);
        m.Ball(0.2f, head, 7).At(0, 0.8f, 0.22f);
        m.Bead(0.15f, Orange).Scale(0.85f, 0.38f, 1.2f).At(0, 0.75f, 0.45f);
        m.Bead(0.18f, wings).Scale(0.5f, 0.8f, 1.4f).At(0.23f, 0.42f, -0.04f).Mirrored();
        Eyes(m, new(0.15f, 0.88f, 0.29f));
    }

    /// <summary>
    /// Ends at 0.22, inside both bodies: the hen's belly reaches down to 0.15 and the duck's to
    /// about 0.12. A body set higher would come off its legs.
    /// </summary>
    private static void Legs(Model m) =>
        m.Lathe(Orange, 3, (0.13f, 0), (0.03f, 0.04f), (0.03f, 0.22f)).Yaw(60).At(0.11f, 0, 0.02f).Mirrored();

    /// <summary>
    /// Takes the place of the eye on the +X side; the mirroring at the end supplies the other one.
    /// </summary>
    private static void Eyes(Model m, Vector3 at) => m.Disc(0.04f, Coal, 6).Up(0.02f).Pitch(65).Yaw(62).At(at).Mirrored();
}
