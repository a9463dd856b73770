using System.Globalization;
using System.Text.RegularExpressions;

namespace Tillbrook.Game.Core;

public static partial class IdleUtils
{
    private const string StoredDateFormat = "u";

    [GeneratedRegex("([0-9]+)([dhms])")]
    private static partial Regex DurationPart { get; }

    /// <summary>A timer's text, such as 1h 5m 30s. Whole days are not shown.</summary>
    public static string GetStrTime(decimal time) => time switch
    {
        >= TimeSpan.SecondsPerHour => $"{GetHours(time)}h {GetMinutes(time)}m {GetSeconds(time)}s",
        >= TimeSpan.SecondsPerMinute => $"{GetMinutes(time)}m {GetSeconds(time)}s",
        _ => $"{GetSeconds(time)}s",
    };

    public static int GetSeconds(decimal time) => (int)(time % TimeSpan.SecondsPerMinute);

    public static int GetMinutes(decimal time) => (int)(time / TimeSpan.SecondsPerMinute % TimeSpan.MinutesPerHour);

    public static int GetHours(decimal time) => (int)(time / TimeSpan.SecondsPerHour % TimeSpan.HoursPerDay);

    public static int GetDays(decimal time) => (int)(time / TimeSpan.SecondsPerDay);

    /// <summary>Reads a duration such as "1d 12h". Anything else in the text is skipped, and a repeated unit replaces the earlier.</summary>
    public static TimeSpan ConvertTimeStringToDateTime(string durationString)
    {
        var amounts = new Dictionary<string, int>();
        foreach (Match match in DurationPart.Matches(durationString))
            amounts[match.Groups[2].Value] = int.Parse(match.Groups[1].ValueSpan, CultureInfo.InvariantCulture);
        return new TimeSpan(Amount("d"), Amount("h"), Amount("m"), Amount("s"));

        int Amount(string unit) => amounts.GetValueOrDefault(unit);
    }

    /// <summary>Reads a stored UTC instant. A text of less than two characters stands for "never": the minimum date.</summary>
    public static DateTime ConvertStrToDataTime(string? value) => value is { Length: > 1 }
        ? DateTime.ParseExact(
            value, StoredDateFormat, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal)
        : DateTime.MinValue;

    public static string ConvertDataTimeToStr(DateTime date) => date.ToString(StoredDateFormat, CultureInfo.InvariantCulture);
}
