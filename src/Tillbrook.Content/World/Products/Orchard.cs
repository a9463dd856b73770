/*
 * Builds four tree-grown products, each as a stand-alone model and as the plant that bears it.
 * Three hand a crown colour and a simple fruit to Gardens.Tree; the banana assembles its own plant
 * and sets where the bunch grows. The detailed fruits take a side count or serve close views,
 * while the small ones are cheap enough to repeat. The internal pieces are also used by the juice
 * machines, so their size and origin matter beyond this class.
 */
using Tillbrook.Game.Economy;
using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.World.Products;

public static class Orchard
{
    /// <summary>
    /// The fruit helpers read these while the products below are being initialised, so they must be
    /// declared before them.
    /// </summary>
    private static readonly Color Peel = Color.Hex(0xFFA62B);
    private static readonly Color AppleRed = Color.Hex(0xF03434);
    private static readonly Color BananaYellow = Color.Hex(0xFFE03C);

    public static Product Orange { get; } = new(EItemType.Orange,
        Model.Of(m =>
        {
            m.Ball(0.38f, Peel, 14).Shade(Color.Hex(0xF5780F)).At(0.08f, 0.36f, -0.05f);
            m.Leaf(0.4f, 0.26f, Leaf).Roll(-40).Pitch(-35).Yaw(70).At(0.08f, 0.72f, -0.05f);
            OrangeHalf(m).Pitch(62).Yaw(10).At(-0.18f, 0.24f, 0.42f);
        }),
        Gardens.Tree(DarkLeaf, m => SmallOrange(m)));

    public static Product Apple { get; } = new(EItemType.Apple,
        Model.Of(m => AppleFruit(m, 14)),
        Gardens.Tree(Color.Hex(0x3E9A2A), m => m.Group(() =>
        {
            SmallApple(m);
            m.Lathe(DarkWood, 3, (0.035f, 0.15f), (0.03f, 0.29f));
        })));

    public static Product Banana { get; } = new(EItemType.Banana,
        Model.Of(m => m.Repeat(3, i => BananaFruit(m, 6).Roll(21 * i - 8).At(0, 0, 0.1f - 0.07f * i)).At(-0.28f, 0.84f, 0)),
        new GroundItemLook(
            Model.Of(m =>
            {
                m.Lathe(Soil, 10, (0.62f, 0), (0.52f, 0.1f), (0, 0.12f));
                // Segments are 0.44 high but set 0.4 apart, so each sinks 0.04 into the next and
                // the lean of 0.05 per step opens no gap.
                m.Repeat(4, i => m.Lathe(i % 2 == 0 ? Wood : Wood.Darker(0.15f), 6, (0.14f, 0), (0.2f, 0.44f), (0, 0.44f))
                    .At(0, 0.4f * i, -0.05f * i));
                // Six leaves at steps of 53 degrees run from 48 to 313, leaving a wider gap of 95
                // degrees around yaw 0.
                m.Repeat(6, i => m.RoundLeaf(0.88f, 0.42f, i % 2 == 0 ? Leaf : DarkLeaf, droop: 75, cup: -0.12f, PaleLeaf)
                    .Pitch(-40).Yaw(48 + 53 * i))
                    .At(0, 1.7f, -0.06f);
            }),
            Model.Of(m => m.Repeat(3, i => BananaFruit(m, 5).Scale(0.9f).Roll(20 * i - 32).At(0.04f, 0, 0.02f * i).Pitch(-32))
                .Mirrored()))
        { GrowsAt = new Vector3(0, 1.6f, 0.14f) });

    public static Product Hazelnut { get; } = new(EItemType.Hazelnut,
        Model.Of(m =>
        {
            m.RoundLeaf(0.62f, 0.46f, Leaf, veins: PaleLeaf).Pitch(-80).Yaw(190).Roll(25).At(0, 0.3f, -0.25f);
            Nut(m, 12).Roll(-20).At(0.14f, 0.32f, -0.02f);
            Nut(m, 12).Scale(0.8f).Roll(30).At(-0.26f, 0.25f, 0.2f);
        }),
        Gardens.Tree(Color.Hex(0x9CC23A), m =>
            m.Lathe(Color.Hex(0x9A4E1E), 5, (0, -0.2f), (0.19f, -0.1f), (0.18f, 0.08f), (0, 0.27f))
            .Paint((point, shell) => point.Y < -0.05f ? PaleWood : shell).Pitch(-25)));

    internal static Piece SmallOrange(Model m) => m.Bead(0.21f, Peel).Shade(Color.Hex(0xFF8410));

    internal static Piece SmallApple(Model m) => m.Bead(0.21f, AppleRed.Lighter(0.08f)).Shade(AppleRed.Darker(0.1f));

    /// <summary>Its cut faces up.</summary>
    internal static Piece OrangeHalf(Model m) => m.Group(() =>
    {
        // Qualified because plain Orange would mean the product declared in this class. The dome
        // is turned over so that the flat side faces up at height 0, with the discs and segments
        // stacked just above it.
        m.Dome(0.27f, Palette.Orange, 12).Pitch(180);
        m.Disc(0.24f, Cream, 12).Up(0.005f);
        // A segment spans about 51 of its 60 degrees, since 0.09 across at 0.19 out is some 25
        // degrees each way. The cream disc shows through the rest as the skin between segments.
        m.Around(6, _ => m.Flat(Color.Hex(0xFFB02E), (0, 0.03f), (-0.09f, 0.19f), (0, 0.22f), (0.09f, 0.19f))).Up(0.012f);
    });

    internal static Piece AppleFruit(Model m, int sides) => m.Group(() =>
    {
        // The paint blends towards gold by X + Y / 2, giving the apple one sunny upper side. At
        // (0.39, 0.42) the sum is 0.6, midway through the range; straight across, at X = -0.39, it
        // is -0.18 and below it.
        m.Lathe(AppleRed, sides, (0, 0.04f), (0.17f, 0), (0.31f, 0.16f), (0.39f, 0.42f), (0.36f, 0.6f), (0.24f, 0.71f),
            (0.11f, 0.69f), (0, 0.6f))
            .Shade(Color.Hex(0xC41E36))
            .Paint((point, skin) => Color.Lerp(skin, Gold, 0.7f * Ease.Within(point.X + point.Y / 2, 0.4f, 0.8f)));
        m.Rod(new(0, 0.6f, 0), new(0.05f, 0.9f, 0), 0.03f, DarkWood, sides: 4);
        m.Leaf(0.38f, 0.24f, Leaf).Roll(50).Pitch(-35).Yaw(-80).Up(0.76f);
    });

    /// <summary>Hangs from the origin and curves towards +X.</summary>
    private static Piece BananaFruit(Model m, int sides) => m.Tube(BananaYellow, sides,
            (new(0, 0.04f, 0), 0.04f), (new(-0.02f, -0.12f, 0), 0.05f), (new(-0.02f, -0.3f, 0), 0.115f),
            (new(0.12f, -0.56f, 0), 0.125f), (new(0.36f, -0.72f, 0), 0.095f), (new(0.53f, -0.75f, 0), 0.025f))
        .Paint((point, peel) => point.Y > 0 || point.X > 0.5f ? DarkWood : peel);

    private static Piece Nut(Model m, int sides) => m.Group(() =>
    {
        // Stripes alternate with the sign of the sine. With 12 sides the yaw is multiplied by 6,
        // so each stripe is 30 degrees wide, exactly one side. An odd count would not close evenly
        // round the nut.
        m.Lathe(Color.Hex(0xB8622A), sides, (0.27f, -0.14f), (0.31f, 0), (0.26f, 0.17f), (0.12f, 0.3f), (0, 0.39f))
            .Paint((point, shell) => Maths.Sin(Maths.YawOf(point) * sides / 2) > 0 ? shell : shell.Darker(0.18f));
        // The cup rises to -0.07 outside the shell, which starts open at -0.14, and so hides its
        // lower edge.
        m.Lathe(PaleWood, sides, (0, -0.3f), (0.2f, -0.25f), (0.3f, -0.12f), (0.31f, -0.07f), (0.2f, -0.07f));
    });
}
