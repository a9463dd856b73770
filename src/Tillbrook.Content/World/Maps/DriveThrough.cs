namespace Tillbrook.Content.World.Maps;

/// <summary>The road that cars take past the spot where they order and the window where they are served.</summary>
/// <param name="TowardsYard">From the road to the workers' side of it.</param>
public sealed record DriveThrough(IReadOnlyList<Vector3> Waypoints, Vector3 OrderSpot, Vector3 Window, Vector3 TowardsYard)
{
    public const float RoadWidth = 2.7f;

    /// <summary>From the middle of the road to the middle of a counter beside it.</summary>
    public const float CounterDistance = 1.9f;

    /// <summary>Far enough for a car to reach the order spot while another stands at the window.</summary>
    private const float StopsApart = 7;

    private const float OffScreen = MapPlan.OffScreen + 2;

    /// <summary>There is then no room for customers on foot.</summary>
    public bool RunsAlongCounter { get; private init; }

    public BezierPath Path { get; } = new(Waypoints, bendRadius: 3);

    public Vector3[] Stops => [OrderSpot, Window];

    /// <summary>For a map with cars alone: from left to right past the shop's counter, which needs seven places.</summary>
    public static DriveThrough AlongCounter { get; } = new(
        [new(-2 * OffScreen, 0, Shop.Z + CounterDistance), new(OffScreen, 0, Shop.Z + CounterDistance)],
        new(-StopsApart / 2, 0, Shop.Z + CounterDistance),
        new(StopsApart / 2, 0, Shop.Z + CounterDistance),
        -Vector3.UnitZ)
    { RunsAlongCounter = true };

    /// <summary>For a map with walkers too: down one side of the yard, whose fence belongs at 3.9 on that side, and off to that side.</summary>
    public static DriveThrough DownThe(Way side)
    {
        const float X = 5.8f, OrderZ = 0, ExitZ = -10.8f;
        float sign = side == Way.Left ? -1 : 1;
        return new DriveThrough(
            [new(sign * 2 * OffScreen, 0, MapPlan.LaneZ), new(sign * X, 0, MapPlan.LaneZ), new(sign * X, 0, ExitZ), new(sign * OffScreen, 0, ExitZ)],
            new(sign * X, 0, OrderZ),
            new(sign * X, 0, OrderZ - StopsApart),
            -sign * Vector3.UnitX);
    }
}
