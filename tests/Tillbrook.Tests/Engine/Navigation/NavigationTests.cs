/*
 * Walks an agent over a square area, 20 by 20 around the origin, with obstacles that come and go,
 * and sends a car along a fixed road. Obstacles are given by their full size, and the agent's
 * centre has to stay its radius of 0.5 away from them. The walking helpers set a destination, step
 * the game until the agent counts as arrived and return the positions on the way, which the tests
 * compare with worked-out edges.
 */
using Tillbrook.Tests.Support;

namespace Tillbrook.Tests.Engine.Navigation;

public sealed class NavigationTests : IDisposable
{
    private const float AgentRadius = 0.5f;

    private static readonly Vector3 West = new(-5, 0, 0);
    private static readonly Vector3 East = new(5, 0, 0);

    private readonly TestGame _game = TestGame.Bare();
    private readonly NavArea _area;
    private readonly NavAgent _agent;

    public NavigationTests()
    {
        _area = _game.Put(new NavArea(new Rect(-10, -10, 20, 20), AgentRadius));
        _agent = _game.Put(new NavAgent(), West);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_agent_takes_the_shorter_way_round_an_obstacle_and_the_straight_one_when_it_is_gone()
    {
        var table = _game.Put(new NavObstacle(new Vector2(2, 6)), new Vector3(0, 0, -1));

        var trail = Walk(East);
        // The table reaches from z -4 to 2, and with the radius from -4.5 to 2.5. Passing at 2.5
        // is the shorter way round.
        Assert.InRange(trail.Max(point => point.Z), 2.5f, 2.6f);
        Assert.All(trail, point => Assert.True(_area.IsWalkable(point)));

        table.Enabled = false;
        Assert.All(Walk(West), point => Assert.Equal(0, point.Z, 0.05f));
    }

    [Fact]
    public void An_obstacle_that_appears_on_the_way_is_walked_round()
    {
        _agent.SetDestination(East);
        _game.Step(5);
        // The agent is already under way with a straight path, which now has to be replaced
        // without a new call to set the destination.
        _game.Put(new NavObstacle(new Vector2(2, 2)));

        Assert.All(WalkOn(), point => Assert.True(_area.IsWalkable(point)));
        Assert.Equal(East.X, _agent.Node.Position.X, 0.05f);
    }

    [Fact]
    public void An_agent_that_is_cut_off_does_not_arrive_until_the_way_opens()
    {
        // At 30 long it spans the whole area, so there is no way round.
        var fence = _game.Put(new NavObstacle(new Vector2(1, 30)));
        _agent.SetDestination(East);
        _game.Run(1);
        // The distance is infinite while no way exists, so a caller that compares it with the
        // stopping distance does not take the agent for arrived.
        Assert.Equal((West, float.PositiveInfinity), (_agent.Node.Position, _agent.RemainingDistance));

        fence.Node.SetActive(false);

        Assert.Equal(East.X, WalkOn()[^1].X, 0.05f);
    }

    [Fact]
    public void A_new_destination_is_never_reached_at_once_even_where_the_agent_stands()
    {
        _agent.SetDestination(West);
        // The path is only worked out in the next step. Until then the distance must not look like
        // an arrival, or a caller that asks right after setting a destination would go on too
        // early.
        Assert.True(_agent.PathPending && _agent.RemainingDistance > _agent.StoppingDistance);

        _game.Step();

        Assert.Equal((false, 0f), (_agent.PathPending, _agent.RemainingDistance));
    }

    [Fact]
    public void A_destination_inside_an_obstacle_is_reached_at_its_nearest_edge()
    {
        _game.Put(new NavObstacle(new Vector2(2, 4)));

        // The point 0.8 lies inside an obstacle whose east edge is at 1. With the radius, the
        // nearest walkable place is at 1.5, on the far side from where the agent starts.
        Assert.Equal(1 + AgentRadius, Walk(new Vector3(0.8f, 0, 0))[^1].X, 0.1f);
    }

    [Fact]
    public void No_path_through_a_crowded_yard_crosses_an_obstacle()
    {
        var dice = new Dice(7);
        for (int i = 0; i < 25; i++)
            _game.Put(new NavObstacle(new Vector2(dice.Range(0.5f, 2f), dice.Range(0.5f, 2f))), Anywhere());

        var (corners, found) = (new List<Vector2>(), 0);
        for (int trip = 0; trip < 200; trip++)
        {
            var from = Anywhere();
            // A blocked start or a missing path is no failure here; the trip is just not counted.
            if (!_area.IsWalkable(from) || !_area.FindPath(from, Anywhere(), corners))
                continue;

            found++;
            // The corners leave out the start, so it is put in front to check the first stretch as
            // well. The same list serves each trip, so a search has to replace what the last one
            // left.
            foreach (var (a, b) in corners.Prepend(from.Flat()).Zip(corners))
                Assert.All(Enumerable.Range(0, 51), step => Assert.True(_area.IsWalkable(Vector2.Lerp(a, b, step / 50f).OnGround())));
        }

        // Guards against passing with hardly a path checked.
        Assert.True(found > 50);

        // Within 9 of the centre, even an obstacle of the largest size, 2, stays inside the area.
        Vector3 Anywhere() => new(dice.Range(-9f, 9f), 0, dice.Range(-9f, 9f));
    }

    [Fact]
    public void A_car_rounds_a_bend_and_stops_at_the_end_of_its_road()
    {
        var end = new Vector3(0, 0, 5);
        var road = new BezierPath([West, Vector3.Zero, end], bendRadius: 2);
        var car = _game.Put(new PathFollower { Path = road });

        _game.Run(4);

        // The two legs are 5 long each, so a sharp corner would give 10; the bend cuts it and
        // makes the road shorter.
        Assert.InRange(road.Length, 9, 9.5f);
        Assert.Equal(end, car.Node.Position);
        // The road ends going along +Z, and the follower turns its node's own +Z against the way
        // it drives, hence 180 and not 0.
        Assert.Equal(180, car.Node.Yaw, 0.1f);
    }

    private List<Vector3> Walk(Vector3 to)
    {
        _agent.SetDestination(to);
        return WalkOn();
    }

    private List<Vector3> WalkOn()
    {
        var trail = new List<Vector3>();
        // The condition also records the position each time it is asked, so the trail ends with
        // the place of arrival.
        _game.RunUntil(() =>
        {
            trail.Add(_agent.Node.Position);
            return _agent.RemainingDistance <= _agent.StoppingDistance;
        });
        return trail;
    }
}
