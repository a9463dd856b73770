namespace Tillbrook.Game.Core;

public static class TimeSpanExtensions
{
    /// <summary>The two largest units, such as 1d 3h or 4m 0s.</summary>
    public static string ToCondensedTimeFormat(this TimeSpan timeSpan) => timeSpan switch
    {
        { Days: > 0 } => $"{timeSpan.Days}d {timeSpan.Hours}h",
        { Hours: > 0 } => $"{timeSpan.Hours}h {timeSpan.Minutes}m",
        { Minutes: > 0 } => $"{timeSpan.Minutes}m {timeSpan.Seconds}s",
        _ => $"{timeSpan.Seconds}s",
    };
}

public static class ShowTimeToText
{
    /// <summary>Days and hours, or hours and minutes; never seconds.</summary>
    public static string ToEventTimeFormat(this TimeSpan timeSpan) => timeSpan.TotalDays >= 1
        ? $"{timeSpan.Days}d {timeSpan.Hours}h"
        : $"{(int)timeSpan.TotalHours}h {timeSpan.Minutes}m";
}
