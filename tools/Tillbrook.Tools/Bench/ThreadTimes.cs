using System.Globalization;

namespace Tillbrook.Tools.Bench;

/// <summary>
/// The processor time of each of a process's threads, summed by the threads' names, so that the CPU on screen can be
/// told apart into the game's own thread, the software renderer's workers, sound and the runtime.
/// </summary>
public sealed class ThreadTimes
{
    // Linux has counted thread time in hundredths of a second on every machine it runs on for a long time.
    private const double TicksPerSecond = 100;

    private readonly Dictionary<string, double> _seconds;

    private ThreadTimes(Dictionary<string, double> seconds) => _seconds = seconds;

    /// <summary>Whether the system tells them: Linux does, in a stat file for each thread.</summary>
    public static bool AreTold => Directory.Exists("/proc/self/task");

    public static ThreadTimes Of(int processId)
    {
        var seconds = new Dictionary<string, double>(StringComparer.Ordinal);
        foreach (string task in Directory.EnumerateDirectories($"/proc/{processId}/task"))
        {
            try
            {
                // The name, in brackets, may hold spaces; user and system time are the 12th and 13th fields after it.
                string stat = File.ReadAllText(Path.Combine(task, "stat"));
                int open = stat.IndexOf('('), close = stat.LastIndexOf(')');
                string kind = Path.GetFileName(task) == processId.ToString(CultureInfo.InvariantCulture) ? "main" : KindOf(stat[(open + 1)..close]);
                string[] fields = stat[(close + 2)..].Split(' ');
                double ticks = double.Parse(fields[11], CultureInfo.InvariantCulture) + double.Parse(fields[12], CultureInfo.InvariantCulture);
                seconds[kind] = seconds.GetValueOrDefault(kind) + ticks / TicksPerSecond;
            }
            catch (IOException)
            {
                // The thread ended between the listing and the reading.
            }
        }

        return new ThreadTimes(seconds);
    }

    /// <summary>The cores that each kind of thread kept busy between an earlier reading and this one, busiest first.</summary>
    public string Since(ThreadTimes earlier, TimeSpan between) => string.Join(", ", _seconds
        .Select(pair => (Kind: pair.Key, Cores: (pair.Value - earlier._seconds.GetValueOrDefault(pair.Key)) / between.TotalSeconds))
        .Where(kind => kind.Cores >= 0.005)
        .OrderByDescending(kind => kind.Cores)
        .Select(kind => FormattableString.Invariant($"{kind.Kind} {kind.Cores:0.00}")));

    /// <summary>The numbered workers of one pool are one kind.</summary>
    private static string KindOf(string name) => name.TrimEnd("0123456789:-".ToCharArray()) is { Length: > 0 } kind ? kind.Trim() : name;
}
