/*
 * Models crab, crayfish and shrimp, and turns each into a product through Potted. A single builder
 * per animal serves both the carried item and the catch in a pond worked with a pot, so a change
 * to it shows in both. Crab and crayfish model their limbs, claws and eyes on the +X side only and
 * mirror them, while the shrimp is seen from the side and modelled whole.
 */
using Tillbrook.Game.Economy;
using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.World.Products;

/// <summary>Each is built round the origin, upright, with its best side to the front.</summary>
public static class Shellfish
{
    private static readonly Color CrabShell = Color.Hex(0xFF6234);
    private static readonly Color CrayfishShell = Color.Hex(0xD42E2E);
    private static readonly Color ShrimpPink = Color.Hex(0xFF8E6A);

    public static Product Crab { get; } = Potted(EItemType.Crab, Color.Hex(0x2A9FE0), Straw.Lighter(0.3f), m => m.Group(() =>
    {
        m.Ball(0.3f, CrabShell, 9).Shade(CrabShell.Darker(0.12f)).Scale(1.1f, 0.75f, 0.5f).Up(-0.08f);
        m.Group(() =>
        {
            // The legs turn about the origin by 0, -22 and -44 degrees, and only then does the
            // whole fan drop to the height of the body.
            m.Repeat(3, i => Limb(m, CrabShell.Darker(0.12f), new(0.2f, 0, 0), new(0.43f, 0.03f, 0), new(0.53f, -0.1f, 0))
                .Roll(-22 * i)).Up(-0.08f);
            // Rolled by -60, the arm ends near (0.36, 0.21), where the claw's wrist is placed.
            // Changing its length or angle means moving the claw.
            m.Lathe(CrabShell, 4, (0.06f, 0.2f), (0.06f, 0.42f)).Roll(-60);
            Claw(m, CrabShell).Roll(8).At(0.39f, 0.17f, 0.02f);
            m.Bead(0.075f, Snow).At(0.1f, 0.16f, 0.08f);
            // The white of the eye reaches forward to 0.08 + 0.075 = 0.155, so the pupil at 0.158
            // lies just in front of it.
            m.Disc(0.04f, Coal, 6).Pitch(90).At(0.1f, 0.16f, 0.158f);
        }).Mirrored();
    }));

    public static Product Crayfish { get; } = Potted(EItemType.Crayfish, Color.Hex(0x4CCFC0), Wood, m => m.Group(() =>
    {
        m.Lathe(CrayfishShell, 6, (0.12f, -0.1f), (0.16f, 0.05f), (0.12f, 0.22f), (0, 0.36f));
        // Tail rings are 0.13 tall but set 0.1 apart, so each overlaps the next by 0.03 and no gap
        // opens between them.
        m.Repeat(3, i => m.Lathe(CrayfishShell.Lighter(i % 2 == 0 ? 0.2f : 0), 5, (0.135f - 0.012f * i, 0), (0.1f, 0.13f))
            .Up(-0.2f - 0.1f * i));
        m.Prism(0.06f, CrayfishShell, (0, -0.33f), (-0.2f, -0.5f), (-0.08f, -0.57f), (0.08f, -0.57f), (0.2f, -0.5f));
        m.Group(() =>
        {
            m.Repeat(3, i => m.Lathe(CrayfishShell.Darker(0.15f), 3, (0.04f, 0.1f), (0.015f, 0.36f)).Roll(-92 - 20 * i)).Up(0.02f);
            m.Lathe(CrayfishShell, 4, (0.05f, 0.1f), (0.05f, 0.34f)).Roll(-62).Up(0.08f);
            Claw(m, CrayfishShell.Lighter(0.08f)).Scale(0.85f, 1.1f, 1).At(0.3f, 0.2f, 0);
            m.Lathe(CrayfishShell, 3, (0.02f, 0), (0.01f, 0.32f)).Roll(-14).At(0.02f, 0.3f, 0);
            m.Disc(0.035f, Coal, 5).Pitch(90).At(0.06f, 0.22f, 0.125f);
        }).Mirrored();
    }).Roll(-32));

    public static Product Shrimp { get; } = Potted(EItemType.Shrimp, Color.Hex(0x3CB8F0), Stone.Lighter(0.2f), m => m.Group(() =>
    {
        // Radius of the circle along which the body bends. The head and the tail fan are placed by
        // it as well, but the legs, feelers and eye have fixed positions and would not follow a
        // change.
        const float Curl = 0.26f;
        for (int i = 0; i < 6; i++)
        {
            float radius = 0.185f - 0.02f * i;
            // Moving out before rolling sets the segment on the circle. The six run from 85
            // degrees, at the head, to 85 + 34 * 5 = 255, at the tail fan, as their radius shrinks
            // from 0.185 to 0.085.
            m.Lathe(ShrimpPink, 6, (radius * 0.8f, -0.11f), (radius, 0.1f), (0, 0.13f)).Shade(Cream).At(Curl, 0, 0)
                .Roll(85 + 34 * i);
        }

        m.Lathe(ShrimpPink, 6, (0, -0.04f), (0.19f, 0), (0.17f, 0.18f), (0, 0.46f)).Roll(-98).At(0.04f, Curl, 0);
        m.Repeat(2, i => m.Prism(0.05f, Red, (0, 0), (0.26f, 0.08f), (0.32f, 0), (0.26f, -0.08f)).Roll(42 * i - 12))
            .At(-0.02f, -Curl, 0);
        m.Repeat(3, i => m.Lathe(ShrimpPink, 3, (0.03f, 0), (0.01f, 0.22f)).Roll(200).At(0.1f * i - 0.02f, 0.16f, 0.05f));
        m.Repeat(2, i => Limb(m, Red, new(0.38f, 0.26f, 0), new(0.4f + 0.1f * i, 0.5f, 0),
            new(0.05f + 0.1f * i, 0.55f + 0.07f * i, 0), 0.018f));
        m.Bead(0.05f, Coal).At(0.23f, 0.29f, 0.14f);
    }).Up(-0.06f));

    /// <summary>
    /// Calls the builder for two separate meshes, so it must add its pieces to the model it is
    /// given and return them as one piece, which is then scaled and tilted differently for each
    /// use.
    /// </summary>
    private static Product Potted(EItemType type, Color water, Color bank, Func<Model, Piece> shellfish) =>
        new(type, Model.Of(m => shellfish(m).Scale(0.88f).Pitch(-28).Yaw(18).Up(0.42f)), Ponds.WithPot(water, bank, shellfish));

    /// <summary>
    /// Tapers only beyond the knee, to a third of the radius: 0.045 becomes 0.015 at the tip.
    /// </summary>
    private static Piece Limb(Model m, Color color, Vector3 root, Vector3 knee, Vector3 tip, float radius = 0.045f) =>
        m.Tube(color, 3, (root, radius), (knee, radius), (tip, radius / 3));

    /// <summary>Stands on its wrist, open at the top.</summary>
    private static Piece Claw(Model m, Color color) => m.Prism(0.12f, color,
        (0, -0.02f), (0.14f, 0.06f), (0.16f, 0.2f), (0.06f, 0.34f), (0, 0.15f), (-0.1f, 0.29f), (-0.15f, 0.16f), (-0.11f, 0.04f));
}
