/*
 * Builds four products, each pairing a close-up item model with a garden look from Gardens.Bed or
 * Gardens.Bush. Whatever a bed lambda plants is measured from the soil, because the bed puts its
 * growing part at soil height. Melon, MelonSlice and Bunch hold the shapes; Bunch takes the berry
 * as a delegate, so the item and the bed can use different berries in one arrangement.
 */
using Tillbrook.Game.Economy;
using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.World.Products;

public static class Berries
{
    private static readonly Color GrapeSkin = Color.Hex(0x9446D0);
    private static readonly Color BlueSkin = Color.Hex(0x4A68E0);
    private static readonly Color LingonRed = Color.Hex(0xEE1F3C);

    public static Product Watermelon { get; } = new(EItemType.Watermelon,
        Model.Of(m =>
        {
            Melon(m).Yaw(20).At(0, 0, -0.12f);
            // The slice hangs below its own origin, so it is lifted by 0.36; its rind, 0.4 down
            // and tipped by 18 degrees, then ends close to the ground.
            MelonSlice(m).Pitch(-18).At(0.08f, 0.36f, 0.42f);
        }),
        Gardens.Bed(m =>
        {
            m.Around(7, _ => m.Leaf(0.5f, 0.42f, Leaf).Pitch(-18).At(0, 0.04f, 0.34f));
            Melon(m).Yaw(25).At(-0.3f, 0, 0.32f);
            Melon(m).Scale(0.9f).Yaw(-30).At(0.34f, 0, -0.3f);
        }));

    public static Product Grape { get; } = new(EItemType.Grape,
        Model.Of(m => m.Group(() =>
        {
            // The lowest berry centre is 3 * 0.19 = 0.57 below the stalk, and its radius adds
            // 0.125. The final lift of 0.7 therefore keeps the bunch above the ground.
            Bunch(m, 4, color => m.Ball(0.125f, color, 7));
            m.Rod(Vector3.Zero, new(0.05f, 0.28f, 0), 0.03f, DarkWood);
            m.RoundLeaf(0.38f, 0.34f, Leaf, veins: PaleLeaf).Pitch(-80).Yaw(180).Roll(55).At(0, 0.12f, 0.04f);
        }).Roll(-14).Up(0.7f)),
        Gardens.Bed(m => m.Group(() =>
        {
            m.Box(0.11f, 1.4f, 0.11f, Wood, bevel: 0).At(0.68f, 0, -0.1f).Mirrored();
            m.Box(1.6f, 0.09f, 0.09f, PaleWood, bevel: 0).At(0, 1.25f, -0.1f);
            m.Tube(DarkWood, 4, (new(0, 0, 0), 0.1f), (new(0.08f, 0.6f, -0.1f), 0.07f), (new(0, 1.3f, -0.1f), 0.06f));
            m.Row(5, new Vector3(0.3f, 0, 0), i =>
                m.RoundLeaf(0.5f, 0.46f, i % 2 == 0 ? Leaf : DarkLeaf).Pitch(-25).Yaw(200 - 10 * i).Up(i % 2 * 0.04f))
                .At(0, 1.32f, 0.05f);
            // Scale and pitch come before the placing, so each bunch swings about its stalk, with
            // the lower end coming forward from the beam.
            m.Row(2, new Vector3(0.84f, 0, 0), _ => Bunch(m, 3, color => m.Bead(0.135f, color)).Scale(1.25f).Pitch(-32))
                .At(0, 1.15f, 0.14f);
        }).At(0, 0, 0.26f)));

    /// <summary>
    /// Gardens.Bush calls the fruit lambda at five places, so the cluster of three beads makes
    /// fifteen berries in the bed.
    /// </summary>
    public static Product Blueberry { get; } = new(EItemType.Blueberry,
        Model.Of(m =>
        {
            m.Repeat(2, i => m.Leaf(0.5f, 0.3f, Leaf, 10).Pitch(-80).Yaw(190).Roll(80 * i - 40)).At(0, 0.45f, -0.2f);
            foreach (var at in (Vector3[])[new(0, 0.5f, -0.08f), new(0.23f, 0.22f, 0.08f), new(-0.22f, 0.22f, 0.16f)])
            {
                m.Group(() =>
                {
                    m.Ball(0.25f, BlueSkin.Lighter(0.2f), 10).Shade(BlueSkin.Darker(0.2f));
                    // At 0.1 from the axis the ball's surface has dropped to about 0.229, so a
                    // star at 0.24 shows its tips while its middle is sunk in the fruit. The pitch
                    // then tips it to the front.
                    m.Star(0.1f, 0.05f, Color.Hex(0x232A70), waist: 0.55f).Pitch(90).Up(0.24f);
                }).Pitch(45).Yaw(20 + 120 * at.X).At(at);
            }
        }),
        Gardens.Bush(Color.Hex(0x4CB060), m => m.Around(3, i => m.Bead(0.135f, BlueSkin.Lighter(0.08f * i)).At(0, 0, 0.125f))
            .Pitch(40)));

    public static Product LingonBerry { get; } = new(EItemType.LingonBerry,
        Model.Of(m =>
        {
            m.Repeat(4, i => m.RoundLeaf(0.42f, 0.24f, i % 2 == 0 ? DarkLeaf : Leaf, 10, veins: PaleLeaf).Pitch(-85).Yaw(185)
                .Roll(44 * i - 66))
                .At(0, 0.5f, -0.08f);
            // Berry 0 lies on the roll axis, so its roll leaves it in the middle, 0.13 forward.
            // Berries 1 to 5 are raised by 0.23 and rolled in steps of 72 degrees, which makes a
            // ring of five round it.
            m.Repeat(6, i => m.Group(() =>
            {
                m.Ball(0.15f, LingonRed.Lighter(0.12f), 8).Shade(LingonRed.Darker(0.15f));
                // The remainder scatters the spots without random numbers: for i from 0 to 5 the
                // yaw is -10, 30, 0, 40, 10 and 50 degrees.
                m.Disc(0.03f, Coal, 5).Up(0.152f).Pitch(70).Yaw(40 * i % 70 - 10);
            }).At(0, i == 0 ? 0 : 0.23f, i == 0 ? 0.13f : 0).Roll(72 * i + 36)).At(0, 0.33f, 0.06f);
        }),
        Gardens.Bush(Color.Hex(0x1F7444), m => m.Around(3, i => m.Bead(0.12f, LingonRed.Lighter(0.07f * i)).At(0, 0, 0.115f))
            .Pitch(40)));

    /// <summary>Rows of berries that narrow to one, hanging from the origin.</summary>
    private static Piece Bunch(Model m, int rows, Func<Color, Piece> berry) => m.Group(() =>
    {
        const float Step = 0.19f;
        for (int row = 0; row < rows; row++)
        {
            // The two rows at each level hold n and n - 1 berries at one spacing, so the paler
            // front ones fall in the gaps. Four rows give 10 + 6 = 16 berries; in the last row the
            // front count is zero.
            m.Row(rows - row, new Vector3(Step, 0, 0), i => berry(GrapeSkin.Darker(0.12f * (i % 2)))).Up(-Step * row);
            m.Row(rows - row - 1, new Vector3(Step, 0, 0), _ => berry(GrapeSkin.Lighter(0.15f))).At(0, -Step * row - 0.04f, 0.13f);
        }
    });

    /// <summary>Two ribbed balls, one turned half a rib, show as stripes.</summary>
    private static Piece Melon(Model m) => m.Group(() =>
    {
        // An eight-sided ball is only about 0.35 from its axis at the middle of a flat, so the
        // ridges of each ball break through the flats of the other.
        m.Ball(0.38f, PaleLeaf.Darker(0.1f), 8);
        m.Ball(0.383f, DarkLeaf, 8).Yaw(22.5f);
    }).Roll(90).Scale(1.3f, 1, 1).Up(0.35f);

    private static Piece MelonSlice(Model m) => m.Group(() =>
    {
        (float, float, Color)[] places = [(0.4f, 0.1f, DarkLeaf), (0.36f, 0.12f, Cream), (0.32f, 0.14f, Red)];
        // Smaller layers are thicker, so each stands 0.01 proud of the one outside it on both
        // faces, and the rind, pith and flesh all show.
        foreach (var (radius, depth, color) in places)
            m.Prism(depth, color, [.. Enumerable.Range(0, 9)
                .Select(i => (radius * Maths.Cos(22.5f * i), 0.1f * (0.4f - radius) - radius * Maths.Sin(22.5f * i)))]);
        m.Repeat(4, i => m.Disc(0.025f, Coal, 5).Scale(1, 1, 1.6f).Pitch(90).At(0, -0.19f, 0.075f).Roll(36 * i - 54));
    });
}
