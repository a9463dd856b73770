namespace Tillbrook.Tools.Playing;

/// <summary>How long a map should take, and for how many seconds at the most it may leave the player with nothing to buy.</summary>
public sealed record MapGoal(double LeastMinutes, double MostMinutes, double LongestWait)
{
    /// <summary>The maps of the three states. After them the cities repeat, with everything that the player has earned.</summary>
    public const int NewMaps = 20;

    public const double LeastHoursOfAll = 10;
    public const double MostHoursOfAll = 20;

    public static MapGoal Of(int mapId) => mapId switch
    {
        1 => new(5, 10, 120),
        2 => new(8, 20, 120),
        3 => new(15, 35, 120),
        _ => new(10, 90, 300),
    };
}
