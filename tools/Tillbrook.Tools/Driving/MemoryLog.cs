/*
 * Queues written log lines in memory up to a limit, for searching by substring.
 */
namespace Tillbrook.Tools.Driving;

/// <summary>Keeps the newest log lines.</summary>
public sealed class MemoryLog : ILineSink
{
    private const int MostLines = 20_000;

    private readonly Queue<string> _lines = new();

    public IReadOnlyCollection<string> Lines => _lines;

    /// <summary>
    /// Counts matching lines, not occurrences, case-sensitively; lines already dropped no longer
    /// count.
    /// </summary>
    public int Count(string text) => _lines.Count(line => line.Contains(text, StringComparison.Ordinal));

    public bool Has(string text) => Count(text) > 0;

    public void WriteLine(string line)
    {
        // Dropping the oldest before adding keeps the queue at 20,000 at most.
        if (_lines.Count == MostLines)
            _lines.Dequeue();
        _lines.Enqueue(line);
    }

    public void Flush()
    {
    }

    public void Dispose()
    {
    }
}
