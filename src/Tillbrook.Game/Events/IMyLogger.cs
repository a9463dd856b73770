namespace Tillbrook.Game.Events;

public enum DebugStatus
{
    Success = 0,
    Warning = 1,
    Fault = 2,
}

/// <summary>The live events' own log of their steps. What they must report goes to the game's log instead.</summary>
public interface IMyLogger
{
    void Log(string message, DebugStatus status);

    void Log(string message);

    void LogWarning(string message);

    void LogError(string message);
}

/// <summary>Keeps the live events' running commentary out of the game's log.</summary>
public sealed class MyLogger : IMyLogger
{
    public void Log(string message, DebugStatus status)
    {
    }

    public void Log(string message)
    {
    }

    public void LogWarning(string message)
    {
    }

    public void LogError(string message)
    {
    }
}
