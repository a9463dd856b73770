using System.Globalization;

namespace Tillbrook.Tools.Bench;

/// <summary>
/// Pages that this process has been handed by the system since it started, each one zeroed and mapped on first touch.
/// A heap that gives back what a frame freed, only to take it again in the next, shows here as thousands a frame.
/// </summary>
public static class PageFaults
{
    /// <summary>Whether the system tells them: Linux does, in the process's stat file.</summary>
    public static bool AreCounted => File.Exists(StatFile);

    private const string StatFile = "/proc/self/stat";

    public static long SoFar()
    {
        // The command's name, in brackets, may hold spaces; the fields after it are plain numbers, and the minor faults
        // are the eighth of them.
        string stat = File.ReadAllText(StatFile);
        string[] fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return long.Parse(fields[7], CultureInfo.InvariantCulture);
    }
}
