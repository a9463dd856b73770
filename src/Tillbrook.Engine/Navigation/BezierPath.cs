namespace Tillbrook.Engine.Navigation;

/// <summary>A road through waypoints in the world: straight between them, with a Bezier curve rounding each bend.</summary>
public sealed class BezierPath
{
    private const int StepsPerBend = 12;

    private readonly List<Vector3> _points = [];
    private readonly List<float> _distances = [];

    /// <param name="bendRadius">How far before and after a waypoint its curve begins and ends.</param>
    public BezierPath(IReadOnlyList<Vector3> waypoints, float bendRadius)
    {
        Append(waypoints[0]);
        for (int i = 1; i < waypoints.Count - 1; i++)
        {
            var bend = waypoints[i];
            var entry = Maths.MoveTowards(bend, (bend + waypoints[i - 1]) / 2, bendRadius);
            var exit = Maths.MoveTowards(bend, (bend + waypoints[i + 1]) / 2, bendRadius);
            for (int step = 0; step <= StepsPerBend; step++)
            {
                float t = (float)step / StepsPerBend;
                Append(Vector3.Lerp(Vector3.Lerp(entry, bend, t), Vector3.Lerp(bend, exit, t), t));
            }
        }

        Append(waypoints[^1]);
    }

    public IReadOnlyList<Vector3> Points => _points;
    public float Length => _distances[^1];

    /// <summary>The point so far along; the ends hold beyond them.</summary>
    public Vector3 PointAt(float distance)
    {
        int found = _distances.BinarySearch(distance);
        int next = Math.Clamp(found < 0 ? ~found : found, 1, _points.Count - 1);
        return Vector3.Lerp(_points[next - 1], _points[next], Ease.Within(distance, _distances[next - 1], _distances[next]));
    }

    /// <summary>Taken over a short stretch, so that it turns evenly through a bend.</summary>
    public Vector3 DirectionAt(float distance)
    {
        const float Reach = 0.5f;
        distance = Math.Clamp(distance, 0, Length);
        return Vector3.Normalize(PointAt(distance + Reach) - PointAt(distance - Reach));
    }

    private void Append(Vector3 point)
    {
        if (_points.Count > 0 && Vector3.DistanceSquared(_points[^1], point) < 1e-8f)
            return;

        _distances.Add(_points.Count == 0 ? 0 : Length + Vector3.Distance(_points[^1], point));
        _points.Add(point);
    }
}

/// <summary>Moves its node along a path. The node's forward axis points back along the way it came.</summary>
public sealed class PathFollower : Component
{
    public BezierPath? Path { get; set; }
    public float Speed { get; set; } = 4;
    public bool IsStopped { get; set; }
    public float DistanceTravelled { get; set; }

    protected override void Update()
    {
        if (IsStopped || Path == null)
            return;

        DistanceTravelled = MathF.Min(DistanceTravelled + Speed * Time.Delta, Path.Length);
        Node.Position = Path.PointAt(DistanceTravelled);
        Node.Rotation = Maths.Euler(0, Maths.YawOf(-Path.DirectionAt(DistanceTravelled)), 0);
    }
}
