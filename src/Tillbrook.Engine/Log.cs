using System.Globalization;

namespace Tillbrook.Engine;

/// <summary>The running app's log.</summary>
public static class Log
{
    public static void Info(string message) => App.Current.Logger.Write("info", message);

    public static void Warning(string message) => App.Current.Logger.Write("warning", message);

    public static void Error(string message) => App.Current.Logger.Write("error", message);

    /// <summary>Reports a fault in the program. The game goes on; a test fails.</summary>
    public static void Exception(Exception fault) => App.Current.Logger.Fault(fault);
}

public sealed class Logger(ILineSink sink, ITimeSource time) : IDisposable
{
    private List<Exception>? _faults;
    private bool _hasWritten;

    /// <summary>Raised with every fault, for crash reports.</summary>
    public Signal<Exception> Faulted { get; } = new();

    public void Dispose() => sink.Dispose();

    /// <summary>Throws the first fault since the last call, if there was one.</summary>
    public void ThrowFaults()
    {
        if (_faults is not [var first, ..])
            return;

        _faults = null;
        throw new InvalidOperationException($"The game faulted: {first.Message}", first);
    }

    internal void Write(string level, string message)
    {
        sink.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{time.UtcNow:u} {level}: {message}"));
        _hasWritten = true;
    }

    internal void Fault(Exception fault)
    {
        _faults ??= [fault];
        Write("fault", fault.ToString());
        Faulted.Raise(fault);
    }

    internal void EndFrame()
    {
        if (_hasWritten)
            sink.Flush();
        _hasWritten = false;
    }
}
