using Tillbrook.Game.Profile;

namespace Tillbrook.Tools.Playing;

/// <summary>How the robot fared on one map, in game time.</summary>
/// <param name="LongestWait">The most seconds from one purchase to the next.</param>
public sealed record MapRun(int MapId, double Minutes, double LongestWait, bool IsFinished)
{
    /// <summary>The robot gives up when it is this many times over a limit.</summary>
    private const double Patience = 2;

    public MapGoal Goal => MapGoal.Of(MapId);

    /// <summary>What is wrong with the map's pace; null when nothing is.</summary>
    public string? Miss =>
        !IsFinished ? "not finished"
        : Minutes < Goal.LeastMinutes ? "too short"
        : Minutes > Goal.MostMinutes ? "too long"
        : LongestWait > Goal.LongestWait ? "too long a wait"
        : null;

    /// <summary>Lets the robot play the map that it is on, until the next one stands.</summary>
    public static MapRun Play(Robot robot)
    {
        var clock = robot.Game.Time;
        int mapId = GameStorage.user.MapId;
        var goal = MapGoal.Of(mapId);
        double start = clock.Seconds, lastPurchase = start, longestWait = 0;
        while (GameStorage.user.MapId == mapId && Minutes() < Patience * goal.MostMinutes && longestWait < Patience * goal.LongestWait)
        {
            longestWait = Math.Max(longestWait, clock.Seconds - lastPurchase);
            int before = Purchases();
            robot.TakeTurn();
            if (Purchases() != before)
                lastPurchase = clock.Seconds;
        }

        return new MapRun(mapId, Minutes(), longestWait, IsFinished: GameStorage.user.MapId != mapId);

        double Minutes() => (clock.Seconds - start) / TimeSpan.SecondsPerMinute;
    }

    public override string ToString() => FormattableString.Invariant(
        $"map {MapId,2}: {Minutes,5:0.0} min (goal {Goal.LeastMinutes} to {Goal.MostMinutes}), ")
        + FormattableString.Invariant($"longest idle {LongestWait,3:0} s (at most {Goal.LongestWait})")
        + (Miss == null ? "" : $"  MISS: {Miss}");

    private static int Purchases() => GameStorage.user.Fields.Sum(field => field.lvl) + GameStorage.user.Upgrades.Count;
}
