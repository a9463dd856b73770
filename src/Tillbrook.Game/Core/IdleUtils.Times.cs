using System.Globalization;
using System.Text.RegularExpressions;
using Tillbrook.Game.Localization;

namespace Tillbrook.Game.Core;

public static partial class IdleUtils
{
    private const string StoredDateFormat = "u";

    [GeneratedRegex("([0-9]+)([dhms])")]
    private static partial Regex DurationPart { get; }

    /// <summary>The most seconds a duration text shows: about three million years.</summary>
    private const double LongestDuration = 1e14;

    /// <summary>
    /// The units of a duration text, the largest first: each one's length in seconds, the key of its letters, and the
    /// letters shown until the texts are loaded.
    /// </summary>
    private static readonly (long Seconds, string Key, string Letters)[] DurationUnits =
    [
        (TimeSpan.SecondsPerDay, "days_short", "d"),
        (TimeSpan.SecondsPerHour, "hours_short", "h"),
        (TimeSpan.SecondsPerMinute, "min", "m"),
        (1, "seconds_short", "s"),
    ];

    /// <summary>
    /// How long a thing lasts or has left, in the player's units: the largest unit that is not nought, and the next one
    /// when that is not nought, such as 1d 3h, 2h 5m, 15m or 59s. Parts of a second are dropped; no time is less than 0s.
    /// </summary>
    public static string GetStrTime(double seconds)
    {
        long left = double.IsNaN(seconds) ? 0 : (long)Math.Clamp(seconds, 0, LongestDuration);
        int largest = Array.FindIndex(DurationUnits, unit => left >= unit.Seconds);
        if (largest < 0)
            return InUnit(0, DurationUnits.Length - 1);

        string text = InUnit(left / DurationUnits[largest].Seconds, largest);
        if (largest + 1 < DurationUnits.Length && left % DurationUnits[largest].Seconds / DurationUnits[largest + 1].Seconds is > 0 and var next)
            text += " " + InUnit(next, largest + 1);
        return text;
    }

    private static string InUnit(long amount, int unit)
    {
        var (_, key, letters) = DurationUnits[unit];
        string translated = LocalizationController.TranslateByKey(key);
        return amount.ToString(CultureInfo.InvariantCulture) + (translated.Length > 0 ? translated : letters);
    }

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
