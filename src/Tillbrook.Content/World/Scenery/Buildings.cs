/*
 * Holds farm buildings as ready-made Props, and the building parts that other scenery is assembled
 * from. Roof, Window, Arch and LogWalls add their shapes to the caller's Model and return a Piece,
 * which the caller then turns and moves into place. They work about the origin, so rotation comes
 * before the move. The windmill's sails are kept in a Motion, apart from its still tower.
 */
using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.World.Scenery;

public static class Buildings
{
    private static readonly Color Slate = Color.Hex(0x6F7F96);

    public static Prop Barn { get; } = new(2.4f, m =>
    {
        const float Front = 1.7f;
        m.Prism(2 * Front, BarnRed, (-2, 0), (2, 0), (2, 2.4f), (1.3f, 3.6f), (0, 4.2f), (-1.3f, 3.6f), (-2, 2.4f));
        // Two roofs are laid, white first and slate 0.12 higher. The slate is 0.2 shorter, so 0.1
        // of white trim shows at each gable. The cast gives the collection expression the type
        // that foreach can't infer.
        foreach (var (color, lift, depth) in ((Color, float, float)[])[(Paper, 0, 3.75f), (Slate, 0.12f, 3.55f)])
            m.Prism(depth, color, (0, 4.15f), (1.28f, 3.55f), (2.1f, 2.15f), (2.26f, 2.25f), (1.4f, 3.72f), (0, 4.36f)).At(0, lift, 0).Mirrored();

        m.Box(2.1f, 2.05f, 0.08f, Paper, 0).At(0, 0, Front);
        // Panel and brace are lowered by half their height so that Roll turns the brace about the
        // door's middle. The inner Mirrored crosses the braces; the outer one makes the second
        // door. Depths of 0.08, 0.12 and 0.16 keep frame, panel and braces from sharing a front
        // face.
        m.Group(() =>
        {
            m.Box(0.82f, 1.75f, 0.12f, BarnRed.Darker(0.18f), 0).Up(-0.875f);
            m.Box(0.12f, 1.85f, 0.16f, Paper, 0).Up(-0.925f).Roll(24).Mirrored();
        }).At(0.49f, 1.02f, Front).Mirrored();
        m.Cylinder(0.46f, 0.08f, Paper, 12).Pitch(90).At(0, 3, Front);
        m.Cylinder(0.33f, 0.1f, Straw, 12).Pitch(90).At(0, 3, Front);
        m.Row(2, new(0, 0, 1.5f), _ => Window(m).Yaw(90)).At(2, 1.1f, 0).Mirrored();
    });

    public static Prop Silo { get; } = new(1.15f, m =>
    {
        m.Cylinder(1, 4.2f, Cream, 14).Shade(Biscuit);
        m.Row(3, new(0, 1.3f, 0), _ => m.Lathe(Steel.Darker(0.15f), 14, (1.03f, 0), (1.03f, 0.12f))).Up(2.1f);
        m.Dome(1.08f, BarnRed, 14).Scale(1, 0.8f, 1).Up(4.2f);
        m.Row(8, new(0, 0.45f, 0), _ => m.Box(0.45f, 0.07f, 0.1f, Iron, 0)).At(0, 2.1f, 1.04f);
    });

    public static Prop Cottage { get; } = new(2.1f, m =>
    {
        const float Front = 1.3f;
        // The profile is drawn across X and then turned, so its half width, Front, becomes the
        // distance to the front wall, where door and windows are hung. The roof needs the same
        // turn.
        m.Prism(3.4f, Cream, (-Front, 0), (Front, 0), (Front, 2.2f), (0, 3.3f), (-Front, 2.2f)).Yaw(90);
        Roof(m, 3.1f, 1.3f, 3.9f, Color.Hex(0xEE7B4A)).Yaw(90).Up(2.05f);
        m.Box(0.5f, 1.3f, 0.5f, Stone.Lighter(0.2f)).At(1, 2.6f, -0.3f);
        m.Box(0.78f, 1.5f, 0.14f, Teal).At(0, 0, Front);
        m.Box(1.2f, 0.14f, 0.6f, Stone.Lighter(0.3f)).At(0, 0, Front + 0.3f);
        m.Group(() =>
        {
            Window(m);
            m.Box(0.8f, 0.2f, 0.26f, DarkWood, 0).At(0, -0.2f, 0.12f);
            m.Row(3, new(0.25f, 0, 0), i => m.Dome(0.13f, i == 1 ? Gold : Pink, 5)).At(0, 0, 0.16f);
        }).At(1.08f, 0.8f, Front).Mirrored();
    });

    public static Prop Windmill { get; } = new(1.7f, m =>
    {
        m.Cylinder(1.5f, 0.7f, Stone.Lighter(0.25f), 8, top: 1.42f).Faceted();
        m.Cylinder(1.35f, 3.2f, Cream, 8, top: 0.9f).Up(0.7f).Faceted();
        m.Lathe(BarnRed, 8, (0, 0), (1.2f, 0), (0.8f, 0.8f), (0, 1.3f)).Up(3.9f).Faceted();
        m.Box(0.75f, 1.35f, 0.4f, DarkWood).At(0, 0, 1.25f);
        m.Rod(new(0, 4, 0), new(0, 4, 1.5f), 0.14f, DarkWood);
    })
    {
        // The pivot is the far end of the axle rod above, so change both together.
        Motion = Motion.Spinning(new(0, 4, 1.5f), 12, m =>
        {
            m.Ball(0.24f, Gold, 7);
            // Each sail is built pointing up from the hub at the origin and rolled into its
            // quarter, which keeps all four centred on the pivot.
            m.Repeat(4, i => m.Group(() =>
            {
                m.Box(0.12f, 2.5f, 0.1f, DarkWood, 0);
                m.Box(0.68f, 1.8f, 0.05f, Paper, 0).At(0.38f, 0.65f, 0);
                m.Row(3, new(0, 0.7f, 0), _ => m.Box(0.72f, 0.06f, 0.08f, Wood, 0)).At(0.38f, 1.55f, 0);
            }).Roll(90 * i));
        }),
    };

    /// <summary>A pitched roof whose ridge runs along Z, with its eaves at the origin's height, laid in overlapping courses.</summary>
    public static Piece Roof(Model m, float width, float height, float length, Color color)
    {
        const int Courses = 3;
        // Length of one pitched side by Pythagoras: for the cottage, width 3.1 and height 1.3 give
        // 2.02.
        float slope = MathF.Sqrt(width * width / 4 + height * height);
        // Courses are laid flat from the ridge outwards, then tipped down, raised and mirrored.
        // Each is 0.08 wider than its share, and the 6 degree roll lifts its lower edge over the
        // next. The cottage's pitch comes to about 40 degrees.
        return m.Repeat(Courses, i => m.Box(slope / Courses + 0.08f, 0.13f, length, i % 2 == 0 ? color : color.Lighter(0.12f), 0)
                .Roll(6).At(slope * (i + 0.5f) / Courses, 0, 0))
            .Roll(-float.RadiansToDegrees(MathF.Atan2(height, width / 2))).Up(height).Mirrored();
    }

    /// <summary>A window with a cross, standing on the origin, for a wall at Z = 0.</summary>
    public static Piece Window(Model m) => m.Group(() =>
    {
        // Frame, pane and bars grow deeper in steps, 0.1, 0.13 and 0.16, so each stands proud of
        // the one behind.
        m.Box(0.72f, 0.72f, 0.1f, Paper, 0);
        m.Box(0.56f, 0.56f, 0.13f, Water.Lighter(0.3f), 0).Up(0.08f);
        m.Box(0.06f, 0.6f, 0.16f, Paper, 0).Up(0.06f);
        m.Box(0.6f, 0.06f, 0.16f, Paper, 0).Up(0.33f);
    });

    /// <summary>A round-headed opening, for a wall at Z = 0.</summary>
    public static Piece Arch(Model m, Color color) => m.Prism(0.1f, color,
        [(-0.4f, 0), (0.4f, 0), .. Enumerable.Range(0, 7).Select(i => (0.4f * Maths.Cos(30 * i), 1.1f + 0.4f * Maths.Sin(30 * i)))]);

    /// <summary>Four walls of round logs that cross at the corners.</summary>
    public static Piece LogWalls(Model m, float width, float height, float depth) => m.Repeat((int)(height / 0.36f), course => m.Group(() =>
    {
        // The course count is truncated: a height of 1.9 gives 5 courses, the last centred at
        // 1.62, and a height below 0.36 gives no wall.
        var color = course % 2 == 0 ? Wood : Wood.Darker(0.1f);
        m.Row(2, new(0, 0, depth), _ => m.Rod(new(-width / 2 - 0.25f, 0, 0), new(width / 2 + 0.25f, 0, 0), 0.21f, color, sides: 5));
        // Side logs lie 0.12 higher than the front and back ones, and both run past the corners,
        // so the ends interlock. A radius of 0.21 against a 0.36 course leaves no gap between
        // logs.
        m.Row(2, new(width, 0, 0), _ => m.Rod(new(0, 0.12f, -depth / 2 - 0.3f), new(0, 0.12f, depth / 2 + 0.3f), 0.21f, color, sides: 5));
    }).Up(0.18f + 0.36f * course));
}
