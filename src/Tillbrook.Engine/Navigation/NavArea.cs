namespace Tillbrook.Engine.Navigation;

/// <summary>The ground that agents can walk: a rectangle in the world's X and Z, less the enabled obstacles.</summary>
public sealed class NavArea(Rect bounds, float agentRadius) : SingleComponent<NavArea>
{
    private CornerGraph? _graph;

    public Rect Bounds => bounds;

    /// <summary>Changes whenever an obstacle comes or goes.</summary>
    internal int Version { get; private set; }

    private CornerGraph Graph => _graph ??= new CornerGraph(
        bounds, [.. Roster<NavObstacle>.All.Select(obstacle => obstacle.Footprint.Grown(agentRadius))]);

    public bool IsWalkable(Vector3 point) => Graph.IsFree(point.Flat());

    /// <summary>
    /// Fills <paramref name="corners"/> with the shortest way, without its start. An end that lies in an obstacle is moved
    /// to the nearest free spot. False when there is no way at all.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector2> corners) => Graph.FindPath(from.Flat(), to.Flat(), corners);

    internal void Invalidate()
    {
        _graph = null;
        Version++;
    }
}

/// <summary>
/// A rectangle that agents walk round while the component is enabled. It is measured when a path is next needed after an
/// obstacle was switched, so it is for things that stand still.
/// </summary>
public sealed class NavObstacle(Vector2 size, Vector2 center = default) : Listed<NavObstacle>
{
    /// <summary>In the world's X and Z; the box around it when the node is turned.</summary>
    public Rect Footprint
    {
        get
        {
            var right = Vector2.Abs(Node.Right.Flat());
            var forward = Vector2.Abs(Node.Forward.Flat());
            return Rect.Around(Node.Position.Flat() + Vector3.Transform(center.OnGround(), Node.Rotation).Flat(),
                right * size.X + forward * size.Y);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        NavArea.Existing?.Invalidate();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        NavArea.Existing?.Invalidate();
    }
}
