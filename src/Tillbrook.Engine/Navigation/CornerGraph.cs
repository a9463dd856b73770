/*
 * Answers path queries over a fixed set of blocks. FindPath moves both ends to free spots and
 * tries the straight line; if that is blocked, Search runs over the free corners and the way is
 * read back from _cameFrom. IsClear decides which points see one another. Searches share the cost,
 * origin and queue buffers, so one must end before the next begins.
 */
namespace Tillbrook.Engine.Navigation;

/// <summary>
/// Shortest paths among rectangles. Such a path only ever bends at a rectangle's corner, so the search runs over the
/// corners that can see one another, and its result needs no smoothing.
/// </summary>
internal sealed class CornerGraph
{
    /// <summary>Paths keep this far off an edge, so that rounding never puts them inside.</summary>
    private const float Clearance = 0.02f;

    private readonly Rect _bounds;
    private readonly Rect[] _blocks;
    private readonly Vector2[] _corners;
    /// <summary>
    /// Null until a pair is first tested. The blocks stay the same for the graph's life, so an
    /// answer holds for later searches.
    /// </summary>
    private readonly bool?[,] _sees;
    private readonly float[] _cost;
    private readonly int[] _cameFrom;
    private readonly PriorityQueue<int, float> _open = new();

    public CornerGraph(Rect bounds, Rect[] blocks)
    {
        (_bounds, _blocks) = (bounds, blocks);
        // Contains counts an edge as inside, so a corner must be pushed outwards to be free of its
        // own block. Those inside another block or out of bounds are dropped.
        _corners = [.. blocks.SelectMany(block => CornersOf(block.Grown(Clearance))).Where(IsFree)];
        _sees = new bool?[_corners.Length, _corners.Length];
        _cost = new float[_corners.Length];
        _cameFrom = new int[_corners.Length];
    }

    public bool IsFree(Vector2 point)
    {
        foreach (var block in _blocks)
        {
            if (block.Contains(point))
                return false;
        }

        return _bounds.Contains(point);
    }

    public bool FindPath(Vector2 from, Vector2 to, List<Vector2> path)
    {
        path.Clear();
        var start = NearestFree(from);
        var goal = NearestFree(to);
        if (!IsClear(start, goal))
        {
            int last = Search(start, goal);
            if (last < 0)
                return false;

            // Runs back to the -1 of a corner reached from the start; inserting at the front gives
            // walking order.
            for (int corner = last; corner >= 0; corner = _cameFrom[corner])
                path.Insert(0, _corners[corner]);
        }

        if (start != from)
            path.Insert(0, start);
        path.Add(goal);
        return true;
    }

    private static Vector2[] CornersOf(Rect rect) => [rect.Min, new(rect.Max.X, rect.Y), rect.Max, new(rect.X, rect.Max.Y)];

    /// <summary>A*; returns the last corner before the goal, or -1.</summary>
    private int Search(Vector2 start, Vector2 goal)
    {
        _open.Clear();
        Array.Fill(_cost, float.PositiveInfinity);
        for (int i = 0; i < _corners.Length; i++)
        {
            if (IsClear(start, _corners[i]))
                Reach(i, -1, Vector2.Distance(start, _corners[i]));
        }

        while (_open.TryDequeue(out int at, out _))
        {
            // The queue orders by cost plus straight distance to the goal, which never exceeds
            // what is left to walk. For a corner that sees the goal the sum is exact, so no queued
            // entry can lead to a shorter way.
            if (IsClear(_corners[at], goal))
                return at;

            for (int next = 0; next < _corners.Length; next++)
            {
                float cost = _cost[at] + Vector2.Distance(_corners[at], _corners[next]);
                if (cost < _cost[next] && (_sees[at, next] ??= IsClear(_corners[at], _corners[next])))
                    Reach(next, at, cost);
            }
        }

        return -1;

        void Reach(int corner, int from, float cost)
        {
            (_cost[corner], _cameFrom[corner]) = (cost, from);
            _open.Enqueue(corner, cost + Vector2.Distance(_corners[corner], goal));
        }
    }

    private Vector2 NearestFree(Vector2 point)
    {
        point = Vector2.Clamp(point, _bounds.Min, _bounds.Max);
        return IsFree(point) ? point : NearestEdge(point);
    }

    /// <summary>
    /// Tries the point shifted straight onto the side lines of each grown block; the corners help
    /// where other blocks cover those spots. With no candidate at all, the point comes back
    /// unchanged.
    /// </summary>
    private Vector2 NearestEdge(Vector2 point) => _blocks
        .Select(block => block.Grown(Clearance))
        .SelectMany(block => new Vector2[]
        {
            new(block.X, point.Y), new(block.Max.X, point.Y), new(point.X, block.Y), new(point.X, block.Max.Y),
        })
        .Where(IsFree)
        .Concat(_corners)
        .DefaultIfEmpty(point)
        .MinBy(free => Vector2.DistanceSquared(free, point));

    private bool IsClear(Vector2 a, Vector2 b)
    {
        var middle = (a + b) / 2;
        var half = (b - a) / 2;
        foreach (var block in _blocks)
        {
            // A line and a box are apart when they are so along X, along Y, or across the line.
            var reach = block.Size / 2;
            var gap = middle - block.Center;
            // Touching counts as apart. Take a block from (0, 0) to (2, 2): a line along Y = 2
            // gives 1 >= 1 in the second test and is clear. From (-1, 1) to (3, 1) the tests are 0
            // >= 3, 0 >= 1 and 0 >= 2, so it is blocked.
            bool apart = MathF.Abs(gap.X) >= reach.X + MathF.Abs(half.X)
                || MathF.Abs(gap.Y) >= reach.Y + MathF.Abs(half.Y)
                || MathF.Abs(half.X * gap.Y - half.Y * gap.X) >= reach.X * MathF.Abs(half.Y) + reach.Y * MathF.Abs(half.X);
            if (!apart)
                return false;
        }

        return true;
    }
}
