namespace Tillbrook.Engine;

/// <summary>What an app takes from the world around it. The defaults are those of a real run.</summary>
public sealed record AppSetup(string DataFolder)
{
    public ITimeSource Time { get; init; } = new SystemTime();
    public int Seed { get; init; } = Random.Shared.Next();
    public Device Device { get; init; } = new();
    public Disk Disk { get; init; } = new();

    /// <summary>Where log lines go; <c>game.log</c> in the data folder when not set.</summary>
    public ILineSink? LogSink { get; init; }

    /// <summary>An exception that a frame logged and survived is thrown when the frame is over. For tests and tools.</summary>
    public bool ThrowsFaults { get; init; }
}
