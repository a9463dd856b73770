namespace Tillbrook.Content.Kits.Shapes;

// Balls and rings are centred on the origin; everything else stands on it.
public sealed partial class Model
{
    /// <summary>Where a profile bends more sharply than this, its edge is kept crisp.</summary>
    private const float CreaseCosine = 0.55f;

    /// <summary>A block with rounded edges (44 triangles), or sharp ones when the bevel is 0 (12 triangles).</summary>
    public Piece Box(float width, float height, float depth, Color color, float bevel = 0.05f) => Group(() =>
    {
        var half = new Vector3(width, height, depth) / 2;
        var inner = half - new Vector3(MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z))));
        int first = Vertices.Count;
        for (int corner = 0; corner < 8; corner++)
        {
            var signs = new Box(-Vector3.One, Vector3.One).Corner(corner);
            for (int axis = 0; axis < 3; axis++)
            {
                var (position, normal) = (inner * signs, Vector3.Zero);
                (position[axis], normal[axis]) = (half[axis] * signs[axis], signs[axis]);
                Corner(position + new Vector3(0, half.Y, 0), normal, color);
            }

            Triangle(At(corner, 0), At(corner, 1), At(corner, 2));
        }

        for (int axis = 0; axis < 3; axis++)
        {
            var (next, last) = ((axis + 1) % 3, (axis + 2) % 3);
            var (u, v, w) = (1 << axis, 1 << next, 1 << last);
            foreach (int side in (int[])[0, u])
                Quad(At(side, axis), At(side + v, axis), At(side + v + w, axis), At(side + w, axis));
            foreach (int edge in (int[])[0, v, w, v + w])
                Quad(At(edge, next), At(edge + u, next), At(edge + u, last), At(edge, last));
        }

        int At(int corner, int axis) => first + 3 * corner + axis;
    });

    /// <summary>About <paramref name="sides"/> squared triangles: 6 does for a berry, 14 for a head.</summary>
    public Piece Ball(float radius, Color color, int sides = 10) => Lathe(color, sides, Arc(radius, 0, 180, (sides + 3) / 2));

    /// <summary>The upper half of a ball, closed below.</summary>
    public Piece Dome(float radius, Color color, int sides = 10) => Lathe(color, sides, [(0, 0), .. Arc(radius, 90, 180, (sides + 3) / 4)]);

    public Piece Cylinder(float radius, float height, Color color, int sides = 10, float? top = null, float bevel = 0)
    {
        float upper = top ?? radius;
        return bevel > 0
            ? Lathe(color, sides, (0, 0), (radius, 0), (upper, height - bevel), (upper - bevel, height), (0, height))
            : Lathe(color, sides, (0, 0), (radius, 0), (upper, height), (0, height));
    }

    public Piece Cone(float radius, float height, Color color, int sides = 10) => Lathe(color, sides, (0, 0), (radius, 0), (0, height));

    /// <summary>A cylinder with round ends, <paramref name="height"/> in all.</summary>
    public Piece Capsule(float radius, float height, Color color, int sides = 8) =>
        Lathe(color, sides, [.. Arc(radius, 0, 90, 2, radius), .. Arc(radius, 90, 180, 2, height - radius)]);

    /// <summary>A ring lying flat.</summary>
    public Piece Torus(float radius, float thickness, Color color, int sides = 12) =>
        Lathe(color, sides, [.. Arc(thickness, 0, 360, 7).Select(point => (point.Radius + radius, point.Y))]);

    /// <summary>A profile spun round the Y axis. It runs up the outside; for a bowl it then runs down the inside.</summary>
    public Piece Lathe(Color color, int sides, params (float Radius, float Y)[] profile) => Group(() =>
    {
        int previous = -1;
        for (int i = 0; i < profile.Length; i++)
        {
            var (below, above) = (NormalOf(Math.Max(i - 1, 0)), NormalOf(Math.Min(i, profile.Length - 2)));
            bool isCrease = Vector2.Dot(below, above) < CreaseCosine;
            var smooth = profile[i].Radius < 1e-4f && MathF.Abs(below.Y) > 0.8f ? new Vector2(0, below.Y) : below + above;
            int ring = Ring(profile[i], isCrease ? below : smooth);
            if (previous >= 0)
                Band(previous, ring, sides, closed: true);
            previous = isCrease ? Ring(profile[i], above) : ring;
        }

        Vector2 NormalOf(int stretch) =>
            Vector2.Normalize(new Vector2(profile[stretch + 1].Y - profile[stretch].Y, profile[stretch].Radius - profile[stretch + 1].Radius + 1e-7f));

        int Ring((float Radius, float Y) point, Vector2 normal)
        {
            for (int side = 0; side < sides; side++)
            {
                var outwards = Maths.DirectionOf(360f * (side + 0.5f) / sides);
                Corner(outwards * point.Radius + Vector3.UnitY * point.Y, Vector3.Normalize(outwards * normal.X + Vector3.UnitY * normal.Y), color);
            }

            return Vertices.Count - sides;
        }
    });

    /// <summary>A stick from one point to another.</summary>
    public Piece Rod(Vector3 from, Vector3 to, float radius, Color color, float? endRadius = null, int sides = 6) =>
        Cylinder(radius, Vector3.Distance(from, to), color, sides, endRadius).Along(to - from).At(from);

    /// <summary>A bent, tapering body through points: a banana, a horn, a tail, a handle.</summary>
    public Piece Tube(Color color, int sides, params (Vector3 Point, float Radius)[] path) => Group(() =>
    {
        var across = Vector3.Normalize(new Vector3(1, 0.013f, 0.007f));
        for (int i = 0; i < path.Length; i++)
        {
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)].Point - path[Math.Max(i - 1, 0)].Point);
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            for (int side = 0; side < sides; side++)
            {
                var outwards = Vector3.Transform(across, Quaternion.CreateFromAxisAngle(along, MathF.Tau * side / sides));
                Corner(path[i].Point + outwards * path[i].Radius, outwards, color);
            }

            int ring = Vertices.Count - sides;
            if (i > 0)
                Band(ring - sides - (i == 1 ? 1 : 0), ring, sides, closed: true);
            if (i != 0 && i != path.Length - 1)
                continue;

            var outOfEnd = i == 0 ? -along : along;
            int tip = Corner(path[i].Point + outOfEnd * path[i].Radius / 2, outOfEnd, color);
            for (int side = 0; side < sides; side++)
                Triangle(tip, ring + side, ring + (side + 1) % sides);
        }
    });

    /// <summary>Points on a circle from its bottom (0 degrees) over its side (90) to its top (180).</summary>
    private static (float Radius, float Y)[] Arc(float radius, float from, float to, int steps, float lift = 0) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => from + (to - from) * step / steps)
            .Select(angle => (radius * Maths.Sin(angle), lift - radius * Maths.Cos(angle))),
    ];
}
