using System.Globalization;

namespace Tillbrook.Game.Events.Configuration;

/// <summary>One entry of the schedule: which event runs, from when to when. Both ends belong to it.</summary>
public sealed class ScheduledEvent
{
    public const string LOCAL_FORMAT = "yyyy-MM-dd HH:mm:ss";

    /// <summary>The <see cref="EventConfig"/> to run. Gaps in the schedule run 1; the entry for an empty schedule runs 0.</summary>
    public int Id { get; set; }

    public DateTime StartDateUtc { get; set; }

    public DateTime EndDateUtc { get; set; }

    /// <summary>The start as the wall clock of the player's time zone shows it; when given, it wins over the UTC start.</summary>
    public string? StartDateTimeLocal { get; set; }

    /// <inheritdoc cref="StartDateTimeLocal"/>
    public string? EndDateTimeLocal { get; set; }

    public bool IsActive(DateTime now) => StartDateUtc <= now && now <= EndDateUtc;

    public void ConvertToUtc()
    {
        StartDateUtc = FromLocal(StartDateTimeLocal, "Start") ?? AsUtc(StartDateUtc);
        EndDateUtc = FromLocal(EndDateTimeLocal, "End") ?? AsUtc(EndDateUtc);
    }

    /// <summary>A document without a zone means UTC.</summary>
    private static DateTime AsUtc(DateTime time) => time.Kind switch
    {
        DateTimeKind.Utc => time,
        DateTimeKind.Local => time.ToUniversalTime(),
        _ => DateTime.SpecifyKind(time, DateTimeKind.Utc),
    };

    /// <summary>Read with the invariant culture, so that a schedule means the same on every device.</summary>
    private static DateTime? FromLocal(string? text, string end)
    {
        if (string.IsNullOrEmpty(text))
            return null;

        Log.Info($"Input {end} Local: {text}");
        if (!DateTime.TryParseExact(text, LOCAL_FORMAT, CultureInfo.InvariantCulture, DateTimeStyles.None, out var local))
        {
            Log.Error($"Invalid {end} Date format! Ensure the format is: {LOCAL_FORMAT}");
            return null;
        }

        // A wall-clock time that the zone skips when its clocks go forward is read with the zone's standard offset.
        var zone = Time.Zone;
        var utc = zone.IsInvalidTime(local)
            ? DateTime.SpecifyKind(local - zone.BaseUtcOffset, DateTimeKind.Utc)
            : TimeZoneInfo.ConvertTimeToUtc(local, zone);
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"Converted {end} UTC: {utc:u}"));
        return utc;
    }
}
