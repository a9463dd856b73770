/*
 * Builds corn, wheat and sunflower, each as a detailed item model and as a simpler plant for a
 * bed. Corn and sunflower hand one plant to Gardens.BedOfThree, which repeats it, while wheat
 * fills a plain Gardens.Bed with its own rows. Grain serves the wheat item and Ear the wheat bed;
 * Bloom serves both sunflower models, and its callers pitch it because it is built facing up.
 */
using Tillbrook.Game.Economy;
using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.World.Products;

public static class Grains
{
    private static readonly Color KernelGroove = Color.Hex(0xE89A14);
    private static readonly Color Ripe = Color.Hex(0xF7C548);

    public static Product Corn { get; } = new(EItemType.Corn,
        Model.Of(m => m.Group(() =>
        {
            m.Knobbly(Gold, KernelGroove, 10,
                (0.15f, 0.14f), (0.19f, 0.26f), (0.2f, 0.38f), (0.2f, 0.5f), (0.19f, 0.62f), (0.175f, 0.74f), (0.145f, 0.85f),
                    (0.1f, 0.94f), (0, 0.98f));
            m.Lathe(Leaf, 6, (0, -0.08f), (0.06f, -0.08f), (0.08f, 0.04f), (0.19f, 0.18f));
            // Yaws of 90, 190 and 290 degrees leave a gap of 160 degrees at the front, where the
            // kernels show.
            m.Repeat(3, i => m.Leaf(0.66f, 0.34f, i == 1 ? DarkLeaf : Leaf, 45).Pitch(-78).At(0, 0.06f, 0.16f).Yaw(90 + 100 * i));
        }).Roll(-25).At(-0.15f, 0.05f, 0)),
        Gardens.BedOfThree(m => m.Group(() =>
        {
            m.Lathe(Leaf, 4, (0.08f, 0), (0.035f, 1.5f));
            // Leaves climb by 0.25 and change sides: even ones turn to 70, 110 and 150 degrees,
            // odd ones to -85 and -125.
            m.Repeat(5, i => m.Leaf(0.62f, 0.34f, i % 2 == 0 ? Leaf : DarkLeaf, 70).Pitch(-58).Up(0.02f + 0.25f * i)
                .Yaw(i % 2 == 0 ? 70 + 20 * i : -65 - 20 * i));
            m.Repeat(3, i => m.Lathe(Straw, 3, (0.045f, 0), (0, 0.34f)).Roll(28 * i - 28)).Up(1.46f);
            m.Knobbly(Gold, KernelGroove, 5, (0.13f, 0), (0.19f, 0.22f), (0.18f, 0.44f), (0.13f, 0.64f), (0, 0.74f)).Pitch(-4)
                .At(0, 0.36f, 0.2f);
        })));

    public static Product Wheat { get; } = new(EItemType.Wheat,
        Model.Of(m =>
        {
            // The stalks fan out about the origin, a little above their lower ends. The lift of
            // 0.24 puts that crossing inside the red band, which spans 0.19 to 0.29.
            m.Repeat(3, i => m.Group(() =>
            {
                m.Cylinder(0.03f, 0.5f, Straw, 5).Up(-0.24f);
                m.Row(4, new Vector3(0, 0.12f, 0), _ => Grain(m).Roll(-32).At(0.03f, 0, 0).Mirrored()).Up(0.4f);
                Grain(m).Up(0.66f);
            }).Roll(29 * i - 29)).Up(0.24f);
            m.Cylinder(0.085f, 0.1f, Red, 8).Up(0.19f);
        }),
        Gardens.Bed(m =>
        {
            m.Patch(1.5f, 1.5f, Color.Hex(0xB07A24)).Up(0.02f);
            // The middle row has four ears and the others five at the same spacing, so its ears
            // stand in the gaps of its neighbours.
            for (int row = 0; row < 3; row++)
                m.Row(row == 1 ? 4 : 5, new Vector3(0.3f, 0, 0), _ => Ear(m).Roll(m.Dice.Range(-8f, 8f))).Pitch(-22)
                    .At(0, 0, 0.46f * row - 0.3f);
        }));

    public static Product Sunflower { get; } = new(EItemType.Sunflower,
        Model.Of(m =>
        {
            m.Cylinder(0.04f, 0.55f, Leaf, 5).At(0, 0, -0.06f);
            m.RoundLeaf(0.3f, 0.2f, Leaf).Pitch(-35).Yaw(80).Up(0.05f).Mirrored();
            Bloom(m).Pitch(68).Yaw(15).Up(0.62f);
        }),
        Gardens.BedOfThree(m => m.Group(() =>
        {
            m.Lathe(Leaf, 4, (0.06f, 0), (0.04f, 1.1f));
            m.Repeat(2, i => m.RoundLeaf(0.42f, 0.34f, Leaf).Pitch(-25).Yaw(130 * i - 65).Up(0.3f + 0.15f * i));
            Bloom(m).Pitch(42).At(0, 1.14f, 0.06f);
        })));

    private static Piece Grain(Model m) => m.Lathe(Ripe.Lighter(0.2f), 5, (0, 0), (0.065f, 0.09f), (0, 0.23f)).Shade(KernelGroove);

    /// <summary>Flat and seen from both sides, which lets a whole bed of them show their grains.</summary>
    private static Piece Ear(Model m) => m.Group(() =>
    {
        m.Lathe(Straw, 3, (0.04f, 0), (0.025f, 0.5f));
        // A flat shape shows from one side, so a second copy is turned by 180 degrees to face the
        // back.
        m.Repeat(2, face => m.Group(() =>
        {
            // Pitch later turns -Z into height and Y into depth, so each higher pair of grains
            // lies 0.01 further forward and overlapping pairs don't flicker. The blend towards
            // Straw goes 0, 0.66, 0.32, 0.98.
            m.Row(4, new Vector3(0, 0.01f, -0.15f), i =>
                m.Flat(Color.Lerp(KernelGroove, Straw, i % 2 * 0.5f + 0.16f * i), (0, 0.1f), (0.11f, 0.02f), (0.15f, -0.15f),
                    (0, -0.04f)).Mirrored()).At(0, 0.02f, -0.72f);
            m.Flat(Gold.Lighter(0.5f), (0, -0.94f), (0.06f, -1.06f), (0, -1.22f), (-0.06f, -1.06f));
        }).Pitch(90).Yaw(180 * face));
    });

    /// <summary>Faces up.</summary>
    private static Piece Bloom(Model m) => m.Group(() =>
    {
        // Petals are wider than their 25.7 degree share and overlap, so even ones are lifted by
        // 0.012. The count must stay even, or two petals of one colour and height would meet.
        m.Around(14, i => m.Flat(i % 2 == 0 ? Color.Hex(0xFFDA2A) : Color.Hex(0xFFB81E), (0, 0.1f), (-0.085f, 0.3f), (0,
            0.46f), (0.085f, 0.3f))
            .Up(i % 2 == 0 ? 0.012f : 0));
        m.Star(0.42f, 0.02f, Gold, points: 7, waist: 0.6f).Pitch(90).Up(-0.02f);
        // Flattened to about 0.084 high; its radius of 0.21 hides the petal roots at 0.1.
        m.Dome(0.21f, Color.Hex(0x8A5226), 10).Shade(Color.Hex(0x4E2C16)).Scale(1, 0.4f, 1);
    });
}
