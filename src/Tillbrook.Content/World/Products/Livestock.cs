/*
 * Builds four animal products, each as a stand-alone model and as a pen with an animal in it.
 * Pens.Of bakes the body into the still pen but keeps the head as its own mesh, because PenLook
 * moves the head to look about and graze. Bodies therefore stand on the ground facing +Z, while
 * heads are built round the neck as their origin. The neck position passed to Pens.Of joins the
 * two and must follow any change to the body. Small helpers add legs, ears and spots in mirrored
 * pairs.
 */
using Tillbrook.Game.Economy;
using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.World.Products;

public static class Livestock
{
    /// <summary>
    /// Read directly by the product initializers below, which run in textual order, so these
    /// colours have to come first.
    /// </summary>
    private static readonly Color Pasture = Color.Hex(0x9AD45A);
    private static readonly Color PigPink = Color.Hex(0xFFAAB8);
    private static readonly Color GoatCoat = Color.Hex(0xC98F5A);
    private static readonly Color Ham = Color.Hex(0xC85A36);

    public static Product MilkCow { get; } = new(EItemType.MilkCow,
        Model.Of(m =>
        {
            MilkBottle(m, 12);
            (float, float, float)[] places = [(-8, 0.16f, 0.075f), (36, 0.33f, 0.085f), (72, 0.15f, 0.06f), (-35, 0.36f, 0.055f)];
            // Each patch is stood upright just outside the bottle's radius of 0.26 and only then
            // turned about the axis, which carries it round the glass. All of them stay below
            // 0.48, where the wall begins to slope inwards. The yaw doubles as the seed, so equal
            // yaws would also repeat an outline.
            foreach (var (yaw, height, size) in places)
                m.Disc(size, Coal, 9, wobble: 0.3f, seed: yaw).Pitch(90).At(0, height, 0.262f).Yaw(yaw);
        }),
        Pens.Of(Pasture, CowBody, CowHead, new(0, 0.86f, 0.48f), m => MilkBottle(m, 6)));

    public static Product MilkGoats { get; } = new(EItemType.MilkGoats,
        Model.Of(m =>
        {
            Jug(m, 12);
            // The pen's goat head serves as a relief on the jug, pressed to a quarter of its
            // depth. Its back sinks into the wall, so no gap shows. The group is needed because
            // GoatHead returns no piece to transform.
            m.Group(() => GoatHead(m)).Scale(0.55f, 0.55f, 0.25f).At(0, 0.27f, 0.29f).Yaw(22);
        }),
        Pens.Of(Straw.Lighter(0.25f), GoatBody, GoatHead, new(0, 0.92f, 0.44f), m => Jug(m, 6)));

    public static Product Wool { get; } = new(EItemType.Wool,
        Model.Of(m =>
        {
            m.Ball(0.35f, Pink.Darker(0.25f), 8).Up(0.38f);
            // The outer two of the four strands are smaller because the ball narrows away from its
            // middle. The darker ball beneath shows between them.
            m.Row(4, new Vector3(0, 0.115f, 0), i => Strand(m, i is 0 or 3 ? 0.315f : 0.355f, Pink)).Roll(60).Yaw(20).Up(0.38f);
            m.Row(3, new Vector3(0, 0.115f, 0), i => Strand(m, i == 1 ? 0.4f : 0.38f, Pink.Lighter(0.35f))).Roll(-35)
                .Pitch(-15).Up(0.38f);
            // Both needles start at the ball's centre, so of their 0.62 length about 0.27 stands
            // out of the 0.35 ball. They lean at 18 and 42 degrees.
            m.Repeat(2, i => m.Group(() =>
            {
                m.Cylinder(0.025f, 0.62f, Wood, 4);
                m.Bead(0.06f, Gold).Up(0.62f);
            }).Roll(-18 - 24 * i)).Up(0.38f);
        }),
        Pens.Of(Pasture.Darker(0.1f), SheepBody, SheepHead, new(0, 0.74f, 0.52f), m => m.Group(() =>
        {
            m.Bead(0.36f, Pink).Up(0.32f);
            m.Lathe(Pink.Lighter(0.45f), 7, (0.35f, -0.07f), (0.37f, 0), (0.35f, 0.07f)).Roll(60).Up(0.32f);
        })));

    /// <summary>
    /// Joint is modelled upright on its cut face; both looks lay it over, then lift it by 0.3 so
    /// that it does not sink into the ground.
    /// </summary>
    public static Product Pork { get; } = new(EItemType.Pork,
        Model.Of(m => Joint(m, 12).Pitch(-38).Roll(-62).Yaw(10).At(-0.22f, 0.3f, 0.1f)),
        Pens.Of(Color.Hex(0xA87448), PigBody, PigHead, new(0, 0.56f, 0.42f), m =>
            Joint(m, 5).Pitch(-35).Roll(-75).At(-0.25f, 0.3f, 0)));

    private static void CowBody(Model m)
    {
        // The legs reach 0.42 while the belly starts at 0.32. The overlap of 0.1 hides their open
        // tops, so raise both together.
        Legs(m, Snow, 0.22f, 0.34f, 0.42f, 0.12f);
        m.Box(0.74f, 0.66f, 1.14f, Snow, bevel: 0.2f).Up(0.32f);
        m.Bead(0.3f, Coal).Scale(1, 0.95f, 1.05f).At(-0.16f, 0.74f, -0.26f);
        m.Bead(0.25f, Coal).At(0.18f, 0.79f, 0.05f);
        m.Bead(0.22f, Coal).At(-0.22f, 0.56f, 0.2f);
        m.Bead(0.17f, PigPink).At(-0.06f, 0.3f, -0.1f);
        m.Rod(new(0, 0.88f, -0.54f), new(-0.08f, 0.48f, -0.68f), 0.025f, Coal, 0.06f, sides: 3);
    }

    private static void CowHead(Model m)
    {
        m.Box(0.54f, 0.54f, 0.44f, Snow, bevel: 0.14f).At(0, -0.2f, 0.1f);
        m.Box(0.54f, 0.28f, 0.26f, PigPink, bevel: 0.11f).At(0, -0.26f, 0.31f);
        // Spots have no thickness and must lie a little in front of the face they mark. The muzzle
        // ends at 0.31 + 0.13 = 0.44, so the nostrils sit at 0.445; the eyes do the same for the
        // head, which ends at 0.32.
        Spots(m, 0.035f, Ink, new(0.1f, -0.1f, 0.445f));
        Spots(m, 0.052f, Coal, new(0.12f, 0.13f, 0.33f));
        m.Cone(0.07f, 0.28f, Straw, 4).Roll(-28).At(0.15f, 0.29f, 0.08f).Mirrored();
        Ears(m, Coal, 0.26f, -88, new(0.22f, 0.17f, 0.08f));
    }

    private static void GoatBody(Model m)
    {
        Legs(m, GoatCoat.Darker(0.2f), 0.16f, 0.3f, 0.5f, 0.08f);
        m.Box(0.54f, 0.48f, 0.96f, GoatCoat, bevel: 0.17f).Up(0.4f);
        m.Bead(0.26f, Cream).At(-0.07f, 0.66f, -0.08f);
        m.Rod(new(0, 0.66f, 0.3f), new(0, 1, 0.46f), 0.16f, GoatCoat, 0.12f, sides: 5);
        m.Cone(0.08f, 0.28f, Cream, 4).Pitch(-35).At(0, 0.78f, -0.42f);
    }

    private static void GoatHead(Model m)
    {
        m.Box(0.42f, 0.42f, 0.36f, GoatCoat, bevel: 0.12f).At(0, -0.08f, 0.08f);
        m.Box(0.27f, 0.24f, 0.26f, Cream, bevel: 0.08f).At(0, -0.17f, 0.27f);
        m.Disc(0.045f, Ink, 3).Pitch(90).Roll(60).At(0, -0.03f, 0.405f);
        Spots(m, 0.045f, Coal, new(0.1f, 0.16f, 0.27f));
        // Pitched by 165 degrees, the cone points almost straight down and becomes a beard.
        m.Cone(0.085f, 0.28f, Snow, 4).Pitch(165).At(0, -0.14f, 0.32f);
        m.Tube(Iron, 4, (new(0.09f, 0.28f, 0.1f), 0.07f), (new(0.15f, 0.54f, 0.02f), 0.055f), (new(0.3f, 0.62f, -0.1f),
            0.015f)).Mirrored();
        Ears(m, GoatCoat.Darker(0.2f), 0.28f, -108, new(0.17f, 0.2f, 0.08f));
    }

    private static void SheepBody(Model m)
    {
        Legs(m, Coal, 0.19f, 0.26f, 0.36f, 0.075f);
        m.Ball(0.4f, Paper, 6).Scale(1, 0.95f, 1.3f).Up(0.62f);
        // The ring is laid out as a circle and stretched along Z afterwards, which also stretches
        // the beads, to follow the longer body.
        m.Around(7, i => m.Bead(0.25f, Snow).Shade(Biscuit).At(0, 0.56f + 0.06f * (i % 2), 0.27f)).Scale(1, 1, 1.25f);
        m.Around(4, _ => m.Bead(0.24f, Snow).Shade(Cream).At(0, 0.85f, 0.19f)).Yaw(25).Scale(1, 1, 1.3f);
    }

    private static void SheepHead(Model m)
    {
        m.Box(0.4f, 0.46f, 0.4f, Iron.Darker(0.2f), bevel: 0.12f).At(0, -0.22f, 0.14f);
        m.Bead(0.21f, Snow).Scale(1.2f, 0.7f, 1).At(0, 0.26f, 0.12f);
        Spots(m, 0.065f, Snow, new(0.09f, 0.04f, 0.345f));
        // Drawn 0.007 in front of the white discs; at the same depth the pupils could vanish into
        // them.
        Spots(m, 0.035f, Coal, new(0.085f, 0.035f, 0.352f));
        m.Disc(0.045f, PigPink, 4).Pitch(90).At(0, -0.09f, 0.345f);
        Ears(m, Iron.Darker(0.2f), 0.27f, -105, new(0.16f, 0.12f, 0.14f));
    }

    private static void PigBody(Model m)
    {
        Legs(m, PigPink.Darker(0.1f), 0.22f, 0.28f, 0.3f, 0.12f);
        m.Ball(0.43f, PigPink, 9).Shade(PigPink.Darker(0.1f)).Pitch(90).Scale(1, 0.95f, 1.3f).Up(0.54f);
        m.Tube(Pink, 3, (new(0, 0.72f, -0.46f), 0.04f), (new(0, 0.82f, -0.64f), 0.04f), (new(0.03f, 0.97f, -0.6f), 0.04f),
            (new(0.06f, 0.9f, -0.5f), 0.03f));
    }

    private static void PigHead(Model m)
    {
        m.Ball(0.34f, PigPink.Lighter(0.15f), 8).At(0, 0.04f, 0.1f);
        m.Cylinder(0.14f, 0.14f, Color.Hex(0xF87C9A), 7).Pitch(90).Scale(1.25f, 0.9f, 1).At(0, -0.04f, 0.36f);
        Spots(m, 0.035f, Ink, new(0.065f, -0.04f, 0.505f));
        Spots(m, 0.048f, Coal, new(0.13f, 0.16f, 0.395f));
        Ears(m, Color.Hex(0xF87C9A), 0.28f, -35, new(0.17f, 0.25f, 0.14f));
    }

    /// <summary>
    /// One leg becomes a pair along Z, 2 * along apart, and mirroring makes it four. The shape
    /// widens by a fifth towards the top, so across plus 1.2 * radius should stay within half the
    /// body's width: for the cow 0.22 + 0.144 against 0.37.
    /// </summary>
    private static void Legs(Model m, Color color, float across, float along, float height, float radius) =>
        m.Row(2, new Vector3(0, 0, 2 * along), _ =>
            m.Lathe(color, 4, (radius, 0), (radius * 1.2f, height)).Shade(color.Darker(0.35f)))
            .At(across, 0, 0).Mirrored();

    /// <summary>A pair of eyes or nostrils.</summary>
    private static void Spots(Model m, float radius, Color color, Vector3 at) =>
        m.Disc(radius, color, 6).Pitch(90).At(at).Mirrored();

    /// <summary>
    /// The ear is built pointing up from its root, then rolled outwards and mirrored. A roll of -90
    /// would be level: the pig's -35 stands up, while the goat's -108 droops 18 degrees below
    /// level.
    /// </summary>
    private static void Ears(Model m, Color color, float length, float roll, Vector3 at) =>
        m.Lathe(color, 4, (0, 0), (length * 0.48f, length * 0.45f), (0, length)).Scale(1, 1, 0.5f).Roll(roll).At(at).Mirrored();

    private static Piece MilkBottle(Model m, int sides) => m.Group(() =>
    {
        m.Lathe(Snow, sides, (0, 0), (0.26f, 0), (0.26f, 0.48f), (0.14f, 0.7f), (0.14f, 0.8f));
        m.Lathe(Blue, sides, (0.18f, 0.76f), (0.18f, 0.88f), (0, 0.89f));
    });

    private static Piece Jug(Model m, int sides) => m.Group(() =>
    {
        m.Lathe(Teal, sides, (0.22f, 0), (0.33f, 0.2f), (0.31f, 0.42f), (0.2f, 0.6f), (0.27f, 0.78f), (0.22f, 0.78f));
        // The milk lies 0.005 above the rim, and its radius of 0.24 covers the opening of 0.22,
        // which would otherwise show the hollow inside.
        m.Disc(0.24f, Snow, sides).Up(0.785f);
        // Half the jug's sides suffice for the thin handle, 6 or 3 here. Fewer than 6 sides for
        // the jug would leave the tube without a closed cross-section. Both ends lie inside the
        // wall.
        m.Tube(Teal, sides / 2, (new(-0.2f, 0.66f, 0), 0.045f), (new(-0.44f, 0.62f, 0), 0.045f), (new(-0.47f, 0.4f, 0),
            0.045f), (new(-0.3f, 0.24f, 0), 0.045f));
    });

    /// <summary>
    /// The profile has rings at 0.035 and 0.06 either side of the middle. The paint limit of 0.05
    /// falls between them, so only the outer edges darken and neighbouring strands stay distinct.
    /// </summary>
    private static Piece Strand(Model m, float radius, Color color) =>
        m.Lathe(color, 12, (radius - 0.05f, -0.06f), (radius, -0.035f), (radius, 0.035f), (radius - 0.05f, 0.06f))
            .Paint((point, yarn) => MathF.Abs(point.Y) > 0.05f ? yarn.Darker(0.2f) : yarn);

    /// <summary>A ham standing on its cut, the bone upwards.</summary>
    private static Piece Joint(Model m, int sides) => m.Group(() =>
    {
        m.Lathe(Ham, sides, (0.3f, 0), (0.34f, 0.18f), (0.24f, 0.42f), (0.08f, 0.62f));
        m.Lathe(Cream, 4, (0.07f, 0.58f), (0.06f, 0.8f));
        m.Bead(0.085f, Cream).At(0.06f, 0.82f, 0).Mirrored();
        // These discs close the open bottom of the meat. Each is raised by its layer before being
        // flipped, so later, smaller ones end up lower, at 0, -0.006 and -0.012, and show in front
        // of the larger. The yaw includes half a side, 15 degrees for 12 sides and 36 for 5, so it
        // has to follow the side count.
        foreach (var (layer, (radius, color)) in (((float, Color)[])
            [(0.3f, Cream), (0.255f, Color.Hex(0xFF8C96)), (0.075f, Cream)]).Index())
            m.Disc(radius, color, sides).Up(0.006f * layer).Pitch(180).Yaw(180 + 180f / sides);
    });
}
