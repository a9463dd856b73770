namespace Tillbrook.Engine.Navigation;

/// <summary>Walks its node over the <see cref="NavArea"/>. Agents pass through one another, so none can ever be blocked.</summary>
public sealed class NavAgent : Listed<NavAgent>
{
    private const float TurnDegreesPerSecond = 720;

    private readonly List<Vector2> _path = [];
    private int _areaVersion;

    public float Speed { get; set; } = 3.5f;
    public float StoppingDistance { get; set; } = 0.05f;
    public bool IsStopped { get; set; }
    public Vector3 Destination { get; private set; }
    public Vector3 Velocity { get; private set; }

    /// <summary>True from <see cref="SetDestination"/> until the way has been found, in the next frame.</summary>
    public bool PathPending { get; private set; }

    public bool HasPath => _path.Count > 0;

    /// <summary>False while obstacles cut the agent off from its destination; it then waits for one of them to go.</summary>
    public bool IsPathComplete { get; private set; } = true;

    public bool IsOnArea => IsActiveAndEnabled && NavArea.Existing != null;

    /// <summary>Along the path; infinite while there is none to measure, so a new destination never counts as reached.</summary>
    public float RemainingDistance
    {
        get
        {
            if (PathPending || !IsPathComplete)
                return float.PositiveInfinity;
            if (!HasPath)
                return 0;

            float distance = Vector2.Distance(Node.Position.Flat(), _path[0]);
            for (int i = 1; i < _path.Count; i++)
                distance += Vector2.Distance(_path[i - 1], _path[i]);
            return distance;
        }
    }

    /// <summary>It stands still at the end of its way.</summary>
    public bool HasArrived => IsOnArea && RemainingDistance <= StoppingDistance && (!HasPath || Velocity == Vector3.Zero);

    /// <summary>Sends the agent off, also when it has been stopped.</summary>
    public void SetDestination(Vector3 destination)
    {
        Destination = destination;
        (PathPending, IsStopped) = (true, false);
    }

    internal static void MoveAll()
    {
        if (NavArea.Existing is not { } area)
            return;

        foreach (var agent in Roster<NavAgent>.All)
            agent.Move(area, Time.Delta);
    }

    /// <summary>Switching an agent off makes it forget where it was going.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        _path.Clear();
        (PathPending, IsPathComplete, Velocity) = (false, true, Vector3.Zero);
    }

    private void Move(NavArea area, float seconds)
    {
        if (PathPending || (_areaVersion != area.Version && (HasPath || !IsPathComplete)))
        {
            IsPathComplete = area.FindPath(Node.Position, Destination, _path);
            (PathPending, _areaVersion) = (false, area.Version);
        }

        Velocity = Vector3.Zero;
        if (IsStopped || !HasPath || seconds <= 0)
            return;

        var from = Node.Position;
        var to = from;
        for (float stride = Speed * seconds; stride > 0 && HasPath;)
        {
            var corner = _path[0].OnGround(from.Y);
            float distance = Vector3.Distance(to, corner);
            to = Maths.MoveTowards(to, corner, stride);
            if (distance <= stride)
                _path.RemoveAt(0);
            stride -= distance;
        }

        Node.Position = to;
        if (!HasPath || to == from)
            return;

        Velocity = (to - from) / seconds;
        float yaw = Maths.YawOf(Node.Forward);
        float turn = Maths.DeltaAngle(yaw, Maths.YawOf(Velocity));
        Node.Rotation = Maths.Euler(0, yaw + Maths.MoveTowards(0, turn, TurnDegreesPerSecond * seconds), 0);
    }
}
