namespace Tillbrook.Content.Kits.Shapes;

public sealed partial class Model
{
    /// <summary>An upright outline in X and Y, given thickness along Z: a gable, a fin, a star.</summary>
    public Piece Prism(float depth, Color color, params (float X, float Y)[] outline) => Group(() =>
    {
        var points = CounterClockwise(outline);
        var half = new Vector3(0, 0, depth / 2);
        Fill(points, point => new Vector3(point, 0) + half, Vector3.UnitZ, color);
        Fill(points, point => new Vector3(point, 0) - half, -Vector3.UnitZ, color);
        for (int i = 0; i < points.Count; i++)
        {
            var (a, b) = (new Vector3(points[i], 0), new Vector3(points[(i + 1) % points.Count], 0));
            var normal = Vector3.Normalize(new Vector3(b.Y - a.Y, a.X - b.X, 0));
            Quad(Corner(a - half, normal, color), Corner(b - half, normal, color), Corner(b + half, normal, color), Corner(a + half, normal, color));
        }
    });

    /// <summary>An upright star round the origin.</summary>
    public Piece Star(float radius, float depth, Color color, int points = 5, float waist = 0.5f) => Prism(depth, color,
    [
        .. Enumerable.Range(0, 2 * points)
            .Select(i => (Angle: 180f * i / points, Reach: i % 2 == 0 ? radius : radius * waist))
            .Select(tip => (tip.Reach * Maths.Sin(tip.Angle), tip.Reach * Maths.Cos(tip.Angle))),
    ]);

    /// <summary>A leaf or petal, seen from both sides. It grows from the origin along +Z, and its tip bends down by <paramref name="droop"/> degrees.</summary>
    public Piece Leaf(float length, float width, Color color, float droop = 30) => Group(() =>
    {
        float[] widths = [0.12f, 0.9f, 0.95f, 0];
        float[] stretches = [0.33f, 0.34f, 0.33f, 0];
        foreach (float face in (float[])[1, -1])
        {
            var spine = Vector3.Zero;
            for (int i = 0; i < widths.Length; i++)
            {
                var bend = Maths.Euler(droop * (i / 2f - 0.25f), 0, 0);
                var up = Vector3.Transform(Vector3.UnitY, bend);
                for (int side = -1; side <= 1; side++)
                {
                    var edge = (Vector3.UnitX * side + up * 0.3f * Math.Abs(side)) * width * widths[i] / 2;
                    Corner(spine + edge, Vector3.Normalize(up - Vector3.UnitX * side * 0.4f) * face, side == 0 ? color.Lighter(0.18f) : color);
                }

                if (i > 0)
                    Band(Vertices.Count - 6, Vertices.Count - 3, 3, closed: false);
                spine += Vector3.Transform(Vector3.UnitZ, bend) * length * stretches[i];
            }
        }
    });

    /// <summary>An outline in X and Z, lying flat and seen from above.</summary>
    public Piece Flat(Color color, params (float X, float Z)[] outline) =>
        Group(() => Fill(CounterClockwise(outline), point => point.OnGround(), Vector3.UnitY, color));

    /// <summary>A flat rectangle with round corners.</summary>
    public Piece Patch(float width, float depth, Color color, float corner = 0)
    {
        int steps = corner > 0 ? 5 : 1;
        return Flat(color,
        [
            .. Enumerable.Range(0, 4 * steps).Select(i =>
            {
                var rim = Maths.DirectionOf(90 * (i / steps) + 90f * (i % steps) / Math.Max(1, steps - 1)) * corner;
                return ((i / steps < 2 ? 1 : -1) * (width / 2 - corner) + rim.X, (i / steps is 0 or 3 ? 1 : -1) * (depth / 2 - corner) + rim.Z);
            }),
        ]);
    }

    /// <summary>A flat circle. With some <paramref name="wobble"/> it is a pond or a drift; the same <paramref name="seed"/> gives the same shape.</summary>
    public Piece Disc(float radius, Color color, int sides = 16, float wobble = 0, float seed = 0) => Flat(color,
    [
        .. Enumerable.Range(0, sides)
            .Select(i => 360f * i / sides)
            .Select(angle => Maths.DirectionOf(angle) * radius * (1 + wobble * (Maths.Sin(2 * angle + 77 * seed) + Maths.Sin(3 * angle + 191 * seed)) / 2))
            .Select(point => (point.X, point.Z)),
    ]);

    /// <summary>A flat band along a line of points: a path, a road, a stream.</summary>
    public Piece Ribbon(IReadOnlyList<Vector3> line, float width, Color color) => Group(() =>
    {
        for (int i = 0; i < line.Count; i++)
        {
            var before = i > 0 ? Vector3.Normalize(line[i] - line[i - 1]) : Vector3.Zero;
            var after = i < line.Count - 1 ? Vector3.Normalize(line[i + 1] - line[i]) : Vector3.Zero;
            var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, before + after)) * width / 2;
            Corner(line[i] - side, Vector3.UnitY, color);
            Corner(line[i] + side, Vector3.UnitY, color);
            if (i > 0)
                Band(Vertices.Count - 4, Vertices.Count - 2, 2, closed: false);
        }
    });

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);

    private static List<Vector2> CounterClockwise((float, float)[] outline)
    {
        var points = outline.Select(point => new Vector2(point.Item1, point.Item2)).Distinct().ToList();
        if (points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Count])).Sum() < 0)
            points.Reverse();
        return points;
    }

    /// <summary>Covers an outline with triangles by cutting off one ear after another, so it may have dents.</summary>
    private void Fill(List<Vector2> points, Func<Vector2, Vector3> place, Vector3 normal, Color color)
    {
        var left = points.Select(point => (Point: point, Corner: Corner(place(point), normal, color))).ToList();
        for (int i = 0, misses = 0; left.Count >= 3 && misses <= left.Count; i %= left.Count)
        {
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            bool isEar = Turn(a.Point, b.Point, c.Point) >= -1e-6f && !left.Exists(other =>
                Turn(a.Point, b.Point, other.Point) > 0 && Turn(b.Point, c.Point, other.Point) > 0 && Turn(c.Point, a.Point, other.Point) > 0);
            if (!isEar)
            {
                (i, misses) = (i + 1, misses + 1);
                continue;
            }

            Triangle(a.Corner, b.Corner, c.Corner);
            left.RemoveAt(i);
            misses = 0;
        }
    }
}
