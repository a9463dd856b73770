/*
 * Builds landmark props, each from a number and a drawing function that adds shapes to a Model and
 * places them with chained calls. The stone house, the watermill and the abbey share House, which
 * returns its whole group as one Piece for them to move or stretch. Where a prop has a spinning or
 * bobbing part, a second drawing function inside Motion makes it, apart from the still model.
 */
using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.World.Scenery;

/// <summary>What Quebec's maps are known by.</summary>
public static class QuebecLandmarks
{
    private static readonly Color Fieldstone = Color.Hex(0xCFC6B8);
    private static readonly Color Copper = Color.Hex(0x5DBFA4);

    public static Prop StoneHouse { get; } = new(2.1f, m => House(m, BarnRed));

    public static Prop Pumpkins { get; } = new(0.7f, m => m.Around(3, i => m.Group(() =>
    {
        m.Around(2, _ => m.Ball(0.34f, Orange, 6).Scale(1, 0.8f, 1)).Yaw(20).Up(0.26f).Shade(Color.Hex(0xE2620F));
        m.Cylinder(0.05f, 0.18f, DarkLeaf, 4).Up(0.5f);
    }).Scale(1.15f - 0.2f * i).At(0, 0, 0.38f)));

    public static Prop SugarShack { get; } = new(2.2f, m =>
    {
        Buildings.LogWalls(m, 3.4f, 1.9f, 2.6f);
        Buildings.Roof(m, 3.2f, 1.2f, 4, BarnRed).Yaw(90).Up(1.85f);
        m.Box(1.4f, 0.5f, 0.6f, DarkWood).Up(2.85f);
        Buildings.Roof(m, 1.1f, 0.35f, 1.8f, BarnRed).Yaw(90).Up(3.3f);
        m.Box(0.85f, 1.45f, 0.2f, Gold.Darker(0.1f)).At(-0.6f, 0, 1.35f);
        Buildings.Window(m).At(0.8f, 0.7f, 1.42f);
        m.Row(3, new(0.5f, 0, 0), _ => m.Cylinder(0.16f, 0.4f, Steel, 7, top: 0.2f)).At(1, 0, 1.9f);
        // The pipe starts at 2 and is 2 tall, so its top is at 4, where the steam in Motion
        // begins. Move the two together.
        m.Cylinder(0.2f, 2, Iron, 7).At(-1.4f, 2, 0.4f);
    })
    {
        Motion = Motion.Steaming(new(-1.4f, 4, 0.4f)),
    };

    public static Prop Watermill { get; } = new(2.5f, m => House(m, Blue.Darker(0.2f)).At(-0.9f, 0, -0.3f))
    {
        // The wheel is modelled lying flat, with its axle along Y, and the closing Pitch stands it
        // up.
        Motion = Motion.Spinning(new(1.7f, 1.3f, 1.3f), 8, m => m.Group(() =>
        {
            m.Row(2, new(0, 0.5f, 0), _ => m.Torus(1.2f, 0.1f, DarkWood));
            m.Around(10, _ => m.Box(0.09f, 0.6f, 0.55f, Wood, 0).At(0, -0.3f, 1.2f));
            m.Around(3, _ => m.Box(0.12f, 0.6f, 2.3f, PaleWood, 0).Up(-0.3f));
        }).Pitch(90)),
    };

    public static Prop CoveredBridge { get; } = new(0, m =>
    {
        m.Box(7.4f, 0.3f, 2, DarkWood).Up(0.2f);
        // Panels 1, 4, 7 and 10 are only 0.8 high, which leaves openings above them. The dark box
        // that follows shows through these, and being 1.6 deep against 1.9 it stays behind the
        // panels.
        m.Row(12, new(0.5f, 0, 0), i => m.Box(0.5f, i % 3 == 1 ? 0.8f : 1.7f, 1.9f, i % 2 == 0 ? BarnRed : BarnRed.Lighter(0.1f), 0)).Up(0.5f);
        m.Box(5.9f, 1.6f, 1.6f, Ink, 0).Up(0.5f);
        m.Box(0.2f, 1.8f, 2.05f, Paper, 0).At(3.05f, 0.4f, 0).Mirrored();
        Buildings.Roof(m, 2.6f, 0.8f, 6.7f, Copper).Yaw(90).Up(2.15f);
    });

    public static Prop Abbey { get; } = new(3, m =>
    {
        House(m, Steel).Scale(1.25f, 1, 1).At(0.8f, 0, -0.2f);
        // The tower's front face is at 0.7 + 1.5 / 2 = 1.45, the Z that the arch and the gold disc
        // use.
        m.Box(1.5f, 3, 1.5f, Fieldstone).At(-2, 0, 0.7f);
        Buildings.Arch(m, BarnRed).At(-2, 0, 1.45f);
        m.Cylinder(0.36f, 0.08f, Gold, 10).Pitch(90).At(-2, 2.25f, 1.45f);
        m.Lathe(Steel, 8, (0, 0), (1.1f, 0), (0.5f, 0.5f), (0.42f, 1), (0, 2.6f)).At(-2, 3, 0.7f).Faceted();
    });

    public static Prop Chateau { get; } = new(3.8f, m =>
    {
        var brick = Color.Hex(0xD98A5F);
        m.Box(6, 2, 2, brick);
        Buildings.Roof(m, 2.4f, 1.2f, 6, Copper).Yaw(90).Up(1.95f);
        m.Box(2, 3.2f, 2.4f, brick.Lighter(0.12f));
        m.Cylinder(1.65f, 1.3f, Copper, 4, top: 0.5f).Up(3.2f).Faceted();
        Buildings.Arch(m, Ink).At(0, 0, 1.2f);
        m.Row(2, new(0.9f, 0, 0), _ => Buildings.Window(m).Scale(0.8f)).At(0, 2.1f, 1.2f);
        m.Group(() =>
        {
            Buildings.Window(m).At(1.7f, 0.8f, 1);
            m.Cylinder(0.72f, 2.6f, Fieldstone, 10).At(3, 0, 0.8f);
            m.Cone(0.92f, 1.6f, Copper, 10).At(3, 2.6f, 0.8f);
            m.Prism(0.03f, Blue, (0, 0), (0.6f, 0.18f), (0, 0.36f)).At(3, 4.1f, 0.8f);
        }).Mirrored();
    });

    /// <summary>
    /// The water is in the still model and the boat in Motion, so the boat bobs while the water
    /// stays.
    /// </summary>
    public static Prop Canoe { get; } = new(1.2f, m => m.Disc(1.4f, Water.Lighter(0.3f)).Scale(1.2f, 1, 0.45f).Up(0.03f))
    {
        Motion = Motion.Bobbing(Vector3.Zero, m =>
        {
            // Warp bends the hull after it is stretched: at X = 0.42 * 3.4 = 1.43 the factor is
            // about 1.51, which lifts the rim from 0.38 to 0.57, while the middle keeps its
            // height.
            m.Lathe(Red, 12, (0.2f, 0), (0.42f, 0.38f), (0.36f, 0.38f)).Scale(3.4f, 1, 1).Warp(p => p with { Y = p.Y * (1 + 0.25f * p.X * p.X) });
            m.Disc(0.37f, PaleWood, 12).Scale(3.3f, 1, 1).Up(0.3f);
            m.Rod(new(-0.3f, 0.45f, -0.6f), new(0.4f, 0.42f, 0.8f), 0.04f, DarkWood, 0.12f);
        }),
    };

    public static Prop Moose { get; } = new(1.2f, m =>
    {
        var coat = Color.Hex(0x7A4F30);
        m.Box(1.7f, 0.95f, 0.85f, coat, 0.28f).Up(0.85f);
        m.Row(2, new(1.1f, 0, 0), _ => m.Row(2, new(0, 0, 0.5f), _ => m.Cylinder(0.1f, 1, coat.Darker(0.2f), 5, top: 0.15f)));
        // The head is built around its own origin, so that the last Yaw and At turn and place
        // muzzle, eyes and antlers as one.
        m.Group(() =>
        {
            m.Box(0.62f, 0.62f, 0.7f, coat, 0.2f);
            m.Box(0.56f, 0.48f, 0.6f, Wood, 0.2f).At(0, -0.08f, 0.5f);
            m.Ball(0.06f, Coal, 4).At(0.2f, 0.52f, 0.33f).Mirrored();
            m.Prism(0.1f, Cream, (0.2f, 0), (0.85f, 0.1f), (1.1f, 0.6f), (0.85f, 0.42f), (0.75f, 0.75f), (0.6f, 0.42f), (0.42f, 0.65f)).Pitch(-25).Up(0.5f).Mirrored();
        }).Yaw(35).At(0.95f, 1.6f, 0.1f);
    });

    /// <summary>Fieldstone under a steep roof with dormers.</summary>
    private static Piece House(Model m, Color roof) => m.Group(() =>
    {
        // Half the depth of the house. The door, the lower windows and the wall stones take it as
        // their Z, which keeps them on the front wall.
        const float Front = 1.25f;
        m.Prism(3.4f, Fieldstone, (-Front, 0), (Front, 0), (Front, 1.9f), (0, 3.3f), (-Front, 1.9f)).Yaw(90);
        // Three rows of four stones, each row shifted by 0.12. Stone 6 is column 2 of row 1, at X
        // 1.8 - 1.4 + 0.12 = 0.52 and Y 0.74.
        m.Repeat(12, i => m.Box(0.42f, 0.2f, 0.06f, Fieldstone.Darker(0.08f + 0.06f * (i % 3)), 0).At(i % 4 * 0.9f - 1.4f + 0.12f * (i / 4), 0.12f + 0.62f * (i / 4), Front));
        Buildings.Roof(m, 3, 1.7f, 3.7f, roof).Yaw(90).Up(1.7f);
        m.Box(0.7f, 1.4f, 0.16f, roof.Darker(0.15f)).At(0, 0, Front);
        m.Group(() =>
        {
            Buildings.Window(m).At(1.05f, 0.65f, Front);
            m.Prism(0.8f, Paper, (-0.3f, 0), (0.3f, 0), (0.3f, 0.45f), (0, 0.7f), (-0.3f, 0.45f)).At(0.85f, 2.15f, 0.8f);
            m.Box(0.3f, 0.34f, 0.06f, Water, 0).At(0.85f, 2.28f, 1.2f);
            m.Box(0.4f, 0.9f, 0.6f, Fieldstone.Darker(0.1f)).At(1.6f, 2.9f, 0);
        }).Mirrored();
    });
}
