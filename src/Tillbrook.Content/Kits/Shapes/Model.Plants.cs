/*
 * Builds small rounded and plant-like shapes out of corners and triangles. Each method runs inside
 * Group, which records the range of vertices and indices added and returns it as a piece. Local
 * functions place the corners and return their indices, and Triangle then winds by the corners'
 * normals, so a wrong normal turns a surface inside out.
 */
namespace Tillbrook.Content.Kits.Shapes;

public sealed partial class Model
{
    /// <summary>The cheapest ball, of 20 triangles: a berry, an eye, a pebble.</summary>
    public Piece Bead(float radius, Color color) => Group(() =>
    {
        // The angle from pole to ring in a regular icosahedron, which makes all its edges equally
        // long.
        const float RingTilt = 63.43f;
        // Both poles must be added before first is read, so that it is the index of the first ring
        // corner.
        int top = Point(Vector3.UnitY), bottom = Point(-Vector3.UnitY), first = Vertices.Count;
        for (int i = 0; i < 10; i++)
            Point(Vector3.Transform(Vector3.UnitY, Maths.Euler(i % 2 == 0 ? RingTilt : 180 - RingTilt, 36 * i, 0)));
        // The ring zigzags: even corners lie high, odd ones low. Three in a row make a side
        // triangle, and i with i + 2, both on one level, make a cap triangle with the nearer pole:
        // 10 + 10 = 20.
        for (int i = 0; i < 10; i++)
        {
            Triangle(first + i, first + (i + 1) % 10, first + (i + 2) % 10);
            Triangle(first + i, first + (i + 2) % 10, i % 2 == 0 ? top : bottom);
        }

        int Point(Vector3 outwards) => Corner(outwards * radius, outwards, color);
    });

    /// <summary>A spun profile with a knob on every facet and darker grooves between them: kernels, the scales of a cone.</summary>
    public Piece Knobbly(Color color, Color groove, int sides, params (float Radius, float Y)[] profile) => Group(() =>
    {
        const float KnobSize = 0.84f;
        for (int row = 0; row < profile.Length - 1; row++)
        {
            for (int side = 0; side < sides; side++)
            {
                Vector3[] facet = [Point(row, side), Point(row, side + 1), Point(row + 1, side + 1), Point(row + 1, side)];
                var middle = (facet[0] + facet[1] + facet[2] + facet[3]) / 4;
                // The cross product of the diagonals points outwards only while the profile rises;
                // a falling stretch would face inwards.
                var normal = Vector3.Normalize(Vector3.Cross(facet[2] - facet[0], facet[3] - facet[1]));
                // A share of the facet's diagonal, so knobs keep their proportions: a diagonal of
                // 0.18 lifts them by 0.02.
                float height = Vector3.Distance(facet[0], facet[2]) / 9;
                Quad(Low(0), Low(1), Low(2), Low(3));
                Quad(High(0), High(1), High(2), High(3));

                int Low(int i) => Corner(facet[i], normal, groove);
                int High(int i) => Corner(Vector3.Lerp(middle, facet[i], KnobSize) + normal * height, normal,
                    i < 2 ? color : color.Lighter(0.35f));
            }
        }

        Vector3 Point(int row, int side) =>
            Maths.DirectionOf(360f * side / sides) * profile[row].Radius + Vector3.UnitY * profile[row].Y;
    });

    /// <summary>
    /// A broad leaf with a round tip, laid out as <see cref="Leaf"/> is. A negative <paramref name="droop"/> curls it upwards;
    /// <paramref name="cup"/> lifts its edges by that share of its width. It has 24 triangles, and 9 more with veins.
    /// </summary>
    public Piece RoundLeaf(float length, float width, Color color, float droop = 30, float cup = 0.15f,
        Color? veins = null) => Group(() =>
    {
        const float VeinLift = 0.014f;
        float[] spine = [0, 0.3f, 0.62f, 1];
        Vector2[] rim = [new(0.34f, 0.14f), new(0.5f, 0.44f), new(0.46f, 0.73f), new(0.26f, 0.93f)];
        // Each face needs its own corners, because a corner holds just one normal.
        foreach (float face in (float[])[1, -1])
        {
            int[] s = [.. spine.Select(along => Point(new Vector2(0, along), face, color.Lighter(0.16f)))];
            foreach (float side in (float[])[1, -1])
            {
                int[] r = [.. rim.Select(point => Point(point with { X = point.X * side }, face, color))];
                Quad(s[1], s[0], r[0], r[1]);
                Quad(r[1], s[1], s[2], r[2]);
                Quad(s[2], r[2], r[3], s[3]);
            }
        }

        if (veins is not { } vein)
            return;

        // At the tip the rib has no width, so Triangle drops one of the six: 5 here and 4 side
        // veins make 9.
        for (int i = 0; i < spine.Length - 1; i++)
            Quad(Rib(i, -1), Rib(i, 1), Rib(i + 1, 1), Rib(i + 1, -1));
        foreach (float side in (float[])[1, -1])
        {
            foreach (var (from, to) in ((float, Vector2)[])[(spine[1], rim[1]), (spine[2], rim[3])])
                Triangle(OnTop(0, from - 0.045f), OnTop(0, from + 0.045f), OnTop(to.X * side, to.Y));
        }

        int Rib(int i, float side) => OnTop(side * 0.06f * (1 - spine[i]), spine[i]);

        int OnTop(float across, float along) => Point(new Vector2(across, along), 1, vein, VeinLift);

        int Point(Vector2 onLeaf, float face, Color shade, float lift = 0)
        {
            var bend = Maths.Euler(droop * onLeaf.Y, 0, 0);
            float halfTurn = float.DegreesToRadians(droop * onLeaf.Y / 2);
            // The spine is an arc, and this is the straight distance to a point on it. With droop
            // 30 the tip has a half turn of 15 degrees, so the chord is about 0.989 of the length.
            // At the base, or without droop, the division would be 0 / 0, hence the 1.
            float chord = length * onLeaf.Y * (halfTurn == 0 ? 1 : MathF.Sin(halfTurn) / halfTurn);
            var onSpine = new Vector3(0, -MathF.Sin(halfTurn), MathF.Cos(halfTurn)) * chord;
            // The square lifts both edges alike: at X = 0.5 or -0.5 the rise is cup * width.
            var offset = new Vector3(onLeaf.X * width, 4 * cup * width * onLeaf.X * onLeaf.X + lift, 0);
            var normal = Vector3.Normalize(new Vector3(-6 * cup * onLeaf.X, 1, 0)) * face;
            return Corner(onSpine + Vector3.Transform(offset, bend), Vector3.Transform(normal, bend), shade);
        }
    });
}
