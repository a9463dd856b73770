/*
 * Builds two products, honey and wax, each from a close-up item model and a machine that makes it.
 * The shapes come from private helpers that add to the Model they are given and return a Piece, so
 * the caller can still scale, turn and place the result. Item and machine share HoneyJar and
 * Candle, and the machine asks for fewer sides. Both products are static properties, set when the
 * class is initialised.
 */
using Tillbrook.Game.Economy;
using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.World.Products;

public static class Apiary
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these colours must stay above the products
    /// that use them; a read before their turn would give the default Color.
    /// </summary>
    private static readonly Color Amber = Color.Hex(0xFFA812);
    private static readonly Color Beeswax = Color.Hex(0xFFDB5E);

    public static Product Honey { get; } = new(EItemType.Honey,
        Model.Of(m =>
        {
            HoneyJar(m, 12);
            m.Disc(0.17f, Cream, 6).Pitch(90).At(0, 0.28f, 0.35f).Yaw(20);
            // Lies 0.006 in front of the cream disc, since two faces at one depth would flicker.
            // Yaw follows At and so swings the disc round the jar's axis.
            m.Disc(0.11f, Amber.Darker(0.15f), 6).Pitch(90).At(0, 0.28f, 0.356f).Yaw(20);
            Bee(m).Scale(0.85f).Yaw(-65).Roll(-15).At(0.16f, 0.86f, 0.02f);
        }),
        new MachineLook(
            Model.Of(m =>
            {
                Pens.Yard(m, Color.Hex(0x8CCB58));
                m.Group(() =>
                {
                    m.Lathe(DarkWood, 6, (0.5f, 0), (0.42f, 0.3f));
                    // Rings rise by 0.24 but are 0.27 tall, so each overlaps the next by 0.03. The
                    // last starts at 0.98 and ends at 1.25, just above the base of the cap at
                    // 1.24.
                    foreach (var (ring, radius) in ((float[])[0.58f, 0.58f, 0.5f, 0.36f]).Index())
                        m.Lathe(Gold, 9, (radius - 0.07f, 0), (radius, 0.13f), (radius - 0.12f, 0.27f))
                            .Shade(Amber.Darker(0.2f)).Up(0.26f + 0.24f * ring);
                    m.Lathe(Gold, 9, (0.25f, 1.24f), (0, 1.36f));
                    m.Disc(0.16f, Ink, 8).Pitch(85).At(0, 0.48f, 0.585f);
                }).At(0.16f, Pens.Floor, -0.16f);
                m.Repeat(2, i => m.Star(0.13f, 0.02f, i == 0 ? Snow : Pink).Pitch(-70)
                    .At(0.62f - 0.36f * i, 0.2f, 0.6f + 0.08f * i));
            }),
            Model.Of(m => HoneyJar(m, 7)),
            Model.Of(m => m.Around(2, i => Bee(m).Yaw(90).At(0, 0.3f * i, 0.56f)).Yaw(70)), new(0.06f, 1.25f, -0.06f))
        {
            GrowsAt = Machines.Output,
            MinScale = Machines.OutputAtRest,
            MaxScale = 1,
            Spin = new(0, 360, 0),
            Stroke = new(0, 0.12f, 0),
            EndlessCycle = 3.4f,
        });

    public static Product Wax { get; } = new(EItemType.Wax,
        Model.Of(m =>
        {
            Candle(m, 12).At(0.1f, 0, -0.08f);
            Comb(m, 3).Pitch(70).Yaw(15).At(-0.18f, 0.24f, 0.22f);
        }),
        Machines.Of(
            product: m => Candle(m, 6),
            machine: m =>
            {
                m.Lathe(Iron, 8, (0.46f, 0), (0.42f, 0.36f));
                m.Patch(0.3f, 0.2f, Orange).Pitch(85).At(0, 0.15f, 0.425f);
                Machines.Vat(m, Color.Hex(0xD9773C), Beeswax, 0.58f, 0.5f).Up(0.32f);
                m.Box(0.09f, 1.75f, 0.09f, DarkWood, bevel: 0).At(0.6f, 0, -0.1f).Mirrored();
                m.Box(1.3f, 0.1f, 0.1f, Wood, bevel: 0).At(0, 1.72f, -0.1f);
                Comb(m, 3).Pitch(45).At(0.34f, 0.22f, 0.76f);
            },
            moving: m =>
            {
                // Half the bar is 0.55 and the posts' inner faces are at 0.555, so it passes
                // between them with 0.005 to spare on each side.
                m.Box(1.1f, 0.07f, 0.07f, PaleWood, bevel: 0).Up(0.55f);
                m.Row(4, new Vector3(0.24f, 0, 0), _ => m.Lathe(Cream, 5, (0, 0), (0.095f, 0.03f), (0.075f, 0.42f), (0, 0.56f))
                    .Shade(Beeswax));
            },
            movesAt: new(0, 1.05f, -0.04f)) with
        { Stroke = new(0, -0.42f, 0) });

    private static Piece HoneyJar(Model m, int sides) => m.Group(() =>
    {
        m.Lathe(Amber.Lighter(0.15f), sides, (0.25f, 0), (0.35f, 0.14f), (0.35f, 0.42f), (0.24f, 0.56f)).Shade(Color.Hex(0xF58A0A));
        m.Lathe(Cream, sides, (0.27f, 0.53f), (0.22f, 0.59f), (0.23f, 0.68f), (0, 0.7f));
    });

    private static Piece Bee(Model m) => m.Group(() =>
    {
        (float, float)[] profile = [(0, -0.24f), (0.11f, -0.13f), (0.14f, -0.04f), (0.14f, 0.05f), (0.11f, 0.13f), (0, 0.2f)];
        // Six profile points give five bands: 0, 2 and 4 dark, 1 and 3 yellow. They are stacked
        // along Y, and the pitch lays them along Z.
        m.Repeat(profile.Length - 1, i => m.Lathe(i % 2 == 0 ? Coal : Color.Hex(0xFFE02E), 6, profile[i], profile[i + 1]))
            .Pitch(90);
        m.Lathe(Snow, 4, (0, 0), (0.11f, 0.17f), (0, 0.26f)).Scale(0.3f, 1, 1).Roll(-38).Up(0.08f).Mirrored();
    });

    private static Piece Candle(Model m, int sides) => m.Group(() =>
    {
        m.Cylinder(0.21f, 0.6f, Beeswax.Lighter(0.35f), sides, bevel: 0.03f).Shade(Beeswax);
        m.Lathe(Ink, 3, (0.02f, 0.6f), (0.02f, 0.7f));
        m.Lathe(Red, 6, (0, 0.66f), (0.1f, 0.76f), (0, 1)).Shade(Gold);
    });

    /// <summary>Cells lying flat.</summary>
    private static Piece Comb(Model m, int cells) => m.Around(cells, _ => m.Group(() =>
    {
        // Three centres 0.16 from the middle lie 0.277 apart, the width of such a hexagon across
        // its flats. Another cell count would need another distance.
        m.Lathe(Beeswax, 6, (0.16f, -0.04f), (0.16f, 0.05f), (0, 0.05f));
        m.Disc(0.11f, Amber.Darker(0.1f), 6).Yaw(30).Up(0.056f);
    }).At(0, 0, 0.16f));
}
