/*
 * Models four root crops, each as an item to carry and as a garden bed. One function per crop
 * builds the shape for both uses, with more sides for the item than for the bed. That function
 * fixes where the crop's origin lies, at the crown of a carrot or the foot of an onion, and the
 * products then tilt and raise it to suit.
 */
using Tillbrook.Game.Economy;
using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.World.Products;

public static class Roots
{
    private static readonly Color BeetRed = Color.Hex(0xB8245E);

    /// <summary>
    /// Raising the carrot before the roll makes it turn about a point 0.35 below its crown instead
    /// of the crown itself. In the bed it tilts about the crown, and its tip ends some 0.28 below
    /// the origin.
    /// </summary>
    public static Product Carrot { get; } = new(EItemType.Carrot,
        Model.Of(m => CarrotRoot(m, 10).Up(0.35f).Roll(-38).At(-0.1f, 0.3f, 0)),
        Gardens.BedOfFour(m => CarrotRoot(m, 7).Scale(1.1f, 0.9f, 1.1f).Pitch(-14).Up(0.42f)));

    public static Product Beet { get; } = new(EItemType.Beet,
        Model.Of(m => BeetRoot(m, 12).Scale(0.85f).Roll(-22).Up(0.4f)),
        Gardens.BedOfThree(m => BeetRoot(m, 8).Pitch(-14).Up(0.2f)));

    public static Product Onion { get; } = new(EItemType.Onion,
        Model.Of(m => m.Group(() =>
        {
            OnionBulb(m, 16, shoots: 0.32f);
            m.Around(4, _ => m.Cone(0.035f, 0.15f, Cream, 4).Pitch(150)).Up(0.04f);
        }).Scale(1.15f).Roll(-14).Up(0.08f)),
        Gardens.BedOfFour(m => OnionBulb(m, 8, shoots: 0.6f).Scale(0.92f).Pitch(-12)));

    public static Product Potatoes { get; } = new(EItemType.Potatoes,
        Model.Of(m =>
        {
            Potato(m, 10).Roll(20).At(0.05f, 0.42f, -0.12f);
            // Half a potato's height is 0.27 * 0.92, about 0.25. Scaled by 0.8 that gives 0.2, the
            // height used here, so it rests on the ground; the next one does likewise at 0.17.
            Potato(m, 10).Scale(0.8f).Yaw(-20).At(-0.2f, 0.2f, 0.16f);
            Potato(m, 10).Scale(0.68f).Yaw(35).At(0.27f, 0.17f, 0.2f);
        }),
        Gardens.Bed(m =>
        {
            m.Row(2, new Vector3(0.76f, 0, 0), _ => m.Group(() =>
            {
                m.Around(4, i => m.RoundLeaf(0.48f, 0.34f, i % 2 == 0 ? Leaf : DarkLeaf, droop: 50).Pitch(-55)).Yaw(30).Up(0.12f);
                m.Star(0.12f, 0.02f, Snow).Pitch(-60).Up(0.5f);
            })).At(0, 0, -0.4f);
            Potato(m, 7).Scale(0.85f).Yaw(20).At(0.4f, 0.16f, 0.42f);
            Potato(m, 7).Scale(0.8f).Yaw(-25).At(-0.38f, 0.15f, 0.46f);
            Potato(m, 7).Scale(0.85f).Yaw(-8).At(0, 0.22f, 0.06f);
        }));

    /// <summary>Hangs from the origin, with its greens above.</summary>
    private static Piece CarrotRoot(Model m, int sides) => m.Group(() =>
    {
        m.Lathe(Orange, sides, (0, -0.8f), (0.1f, -0.55f), (0.19f, -0.2f), (0.2f, -0.07f), (0.12f, 0.01f), (0, 0.02f))
            .Shade(Color.Hex(0xFF7A18));
        // The three leaves fan out at -32, 0 and 32 degrees, the middle one longest.
        m.Repeat(3, i => m.Leaf(i == 1 ? 0.58f : 0.48f, 0.22f, i == 1 ? Leaf : DarkLeaf.Lighter(0.1f), 20).Pitch(-92).Yaw(180)
            .Roll(32 * i - 32));
    });

    private static Piece BeetRoot(Model m, int sides) => m.Group(() =>
    {
        m.Lathe(BeetRed, sides, (0, -0.55f), (0.07f, -0.32f), (0.26f, -0.17f), (0.33f, 0.02f), (0.25f, 0.21f), (0, 0.28f))
            .Shade(Color.Hex(0x7C1650));
        // The middle leaf sits 0.05 further back, so that the overlapping leaves don't share a
        // plane. Their feet start at 0.22, under the crown at 0.28.
        m.Repeat(3, i => m.RoundLeaf(0.56f, 0.3f, i == 1 ? Leaf : DarkLeaf, droop: 25, veins: BeetRed)
            .Pitch(-88).Yaw(180).At(0, 0, i == 1 ? -0.05f : 0).Roll(34 * i - 34)).Up(0.22f);
    });

    private static Piece OnionBulb(Model m, int sides, float shoots) => m.Group(() =>
    {
        // Each stripe spans 360 / sides degrees, the width of one face: 22.5 for 16 sides. Sides
        // must be even, or the light and dark stripes would not alternate all the way round.
        m.Lathe(Color.Hex(0xF5BC5C), sides, (0, 0), (0.22f, 0.05f), (0.33f, 0.24f), (0.26f, 0.44f), (0.09f, 0.56f), (0.05f, 0.68f))
            .Paint((point, skin) => Maths.Sin(Maths.YawOf(point) * sides / 2) > 0 ? skin : Color.Hex(0xD6822E));
        m.Repeat(3, i => m.Cone(0.055f, shoots, i == 1 ? PaleLeaf.Darker(0.1f) : Leaf, 4).Roll(22 * i - 22)).Up(0.6f);
    });

    private static Piece Potato(Model m, int sides) => m.Group(() =>
    {
        m.Ball(0.27f, Color.Hex(0xEBC484), sides).Shade(Color.Hex(0xC08E50)).Roll(90).Rough(0.012f);
        // The eyes are set at the ball's radius of 0.27 before the group is stretched, so they
        // stay on the skin of the finished potato.
        foreach (var (yaw, pitch) in ((float, float)[])[(-35, 60), (15, 35), (25, 78), (-70, 25)])
            m.Disc(0.028f, DarkWood, 5).Up(0.27f).Pitch(pitch).Yaw(yaw);
    }).Scale(1.4f, 0.92f, 1);
}
