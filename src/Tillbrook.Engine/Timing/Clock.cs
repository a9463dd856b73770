namespace Tillbrook.Engine.Timing;

/// <summary>Turns the time source into frames. Game time follows the scale and stands still in a pause; real time does not.</summary>
public sealed class Clock(ITimeSource source)
{
    /// <summary>A hitch longer than this is not made up for, so nothing jumps across the map.</summary>
    private const double LongestFrame = 0.25;

    private readonly double _start = source.Seconds;

    public ITimeSource Source => source;
    public long Frame { get; private set; }
    public double Now { get; private set; }
    public double Real { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public float Scale { get; set; } = 1;

    internal void BeginFrame(bool paused)
    {
        double real = source.Seconds - _start;
        RealDelta = paused ? 0 : (float)Math.Min(real - Real, LongestFrame);
        Real = real;
        Delta = RealDelta * Scale;
        Now += Delta;
        Frame++;
    }
}

/// <summary>The running app's clock. All durations are seconds.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>Game time since the start.</summary>
    public static double Now => App.Current.Clock.Now;

    /// <summary>Game time that this frame covers.</summary>
    public static float Delta => App.Current.Clock.Delta;

    /// <summary>How far this frame is from the last fixed step to the next, from 0 to 1.</summary>
    public static float FixedFraction => App.Current.Lifecycle.FixedFraction;

    /// <summary>Real time since the start, as it stood when this frame began.</summary>
    public static double Real => App.Current.Clock.Real;

    public static float RealDelta => App.Current.Clock.RealDelta;

    /// <summary>The device's wall clock.</summary>
    public static DateTime UtcNow => App.Current.Clock.Source.UtcNow;

    public static TimeZoneInfo Zone => App.Current.Clock.Source.Zone;

    public static DateTime LocalNow => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, Zone);
}
