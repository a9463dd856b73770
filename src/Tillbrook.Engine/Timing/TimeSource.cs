using System.Diagnostics;

namespace Tillbrook.Engine.Timing;

public interface ITimeSource
{
    /// <summary>Seconds since the start; never goes back.</summary>
    double Seconds { get; }

    /// <summary>The wall clock, which the user can set.</summary>
    DateTime UtcNow { get; }

    TimeZoneInfo Zone { get; }
}

public sealed class SystemTime : ITimeSource
{
    private readonly long _start = Stopwatch.GetTimestamp();

    public double Seconds => Stopwatch.GetElapsedTime(_start).TotalSeconds;
    public DateTime UtcNow => DateTime.UtcNow;
    public TimeZoneInfo Zone => TimeZoneInfo.Local;
}

/// <summary>Time that passes only when told to. An app on it waits for its background work, so runs repeat.</summary>
public sealed class SteppedTime(DateTime utcStart) : ITimeSource
{
    public double Seconds { get; private set; }

    /// <summary>Setting it is the user changing the clock: no time passes.</summary>
    public DateTime UtcNow { get; set; } = DateTime.SpecifyKind(utcStart, DateTimeKind.Utc);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public void Advance(double seconds)
    {
        Seconds += seconds;
        UtcNow = UtcNow.AddSeconds(seconds);
    }
}
