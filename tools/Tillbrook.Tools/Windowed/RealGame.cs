using System.Diagnostics;
using System.Globalization;
using System.Text;
using Newtonsoft.Json.Linq;

namespace Tillbrook.Tools.Windowed;

/// <summary>The shipped program in its own process and window, played with the X server's mouse.</summary>
/// <param name="isOnline">Lets it use the network, which the settings in its data folder may point at this machine.</param>
/// <param name="command">Another build of the program to start, given the data folder itself.</param>
public sealed class RealGame(string folder, bool isOnline = false, ProcessStartInfo? command = null) : IDisposable
{
    private const string Title = "Tillbrook";

    public Process Process { get; } = Process.Start(command ?? (isOnline ? Command("--data-dir", folder) : Command("--data-dir", folder, "--offline")))!;

    private string Window => field ??= FindWindow();

    public static ProcessStartInfo Command(params string[] arguments) => CommandOf(Path.Combine(AppContext.BaseDirectory, "Tillbrook.dll"), arguments);

    /// <summary>Starts the given build of the program, such as one of an older revision.</summary>
    public static ProcessStartInfo CommandOf(string program, params string[] arguments)
    {
        var command = Programs.Describe("dotnet", arguments.Prepend(program));
        command.Environment["LANG"] = command.Environment["LC_ALL"] = "C.UTF-8";
        return command;
    }

    /// <summary>The store as it is on the disk; empty while there is none.</summary>
    public JObject Store() => Read("preferences.json") is { Length: > 0 } text ? JObject.Parse(text) : [];

    public bool HasLogged(string text) => Read("game.log").Contains(text, StringComparison.Ordinal);

    /// <summary>How many lines of the log hold the text.</summary>
    public int CountLogged(string text) => Read("game.log").Split('\n').Count(line => line.Contains(text, StringComparison.Ordinal));

    public bool HasSent(string analyticsEvent) => CountSent(analyticsEvent) > 0;

    /// <summary>How many lines of the analytics files hold the text. They reach the disk about once a second.</summary>
    public int CountSent(string analyticsEvent) => !Directory.Exists(Path.Combine(folder, "analytics")) ? 0
        : Directory.GetFiles(Path.Combine(folder, "analytics"))
            .Sum(file => Read(file).Split('\n').Count(line => line.Contains(analyticsEvent, StringComparison.Ordinal)));

    /// <summary>
    /// A click as quick as the X server's own, press and release at once. Whoever taps waits for what the tap does: on a
    /// busy machine that may take seconds.
    /// </summary>
    public void Tap(Vector2 point) => Mouse(point, "click", 1);

    public void Hold(Vector2 point, double seconds) => Mouse(point, "mousedown", 1, "sleep", seconds, "mouseup", 1);

    public void Drag(Vector2 from, Vector2 by)
    {
        const int Steps = 20;
        Mouse(from, "mousedown", 1);
        for (int step = 1; step <= Steps; step++)
            Mouse(from + by * step / Steps, "sleep", 0.02);
        Mouse(from + by, "mouseup", 1);
    }

    /// <summary>A key pressed and let go, sent to the window that has the focus, as a keyboard sends it.</summary>
    public void Key(string name) => Programs.Run("xdotool", "key", name);

    /// <summary>As the player moves and resizes the window.</summary>
    public void Place(Placement place) => Programs.Run("xdotool", "windowsize", Window, place.Width, place.Height, "windowmove", Window, place.X, place.Y);

    /// <summary>Where the window is and how big, as the X server sees it.</summary>
    public Placement Geometry()
    {
        var values = Encoding.ASCII.GetString(Programs.Run("xdotool", "getwindowgeometry", "--shell", Window)).Split('\n')
            .Select(line => line.Split('=')).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return new Placement(values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }

    public void Minimise() => Programs.Run("xdotool", "windowminimize", Window);

    public void Restore() => Programs.Run("xdotool", "windowactivate", Window);

    /// <summary>As the window's close button does.</summary>
    public void Close() => Programs.Run("wmctrl", "-i", "-c", Window);

    public void Terminate() => Programs.Run("bash", "-c", "kill -TERM $0", Process.Id);

    public Screenshot Screenshot() => new(Programs.Run("xwd", "-silent", "-nobdrs", "-id", Window));

    /// <summary>Waits for the program to end, and returns its exit code and all it wrote to the console.</summary>
    public (int ExitCode, string Console) Ended() => Ended(Process);

    public static (int ExitCode, string Console) Ended(Process process)
    {
        Programs.Await("the program ends", () => process.HasExited);
        return (process.ExitCode, (process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd()).Trim());
    }

    /// <summary>Waits for the system's box in which a refused program tells the player why, and closes it with Return.</summary>
    public static void CloseRefusalBox(string what)
    {
        string box = "";
        Programs.Await(what, () => (box = RefusalBox()) != "");
        Programs.Run("xdotool", "windowactivate", "--sync", box, "key", "Return");
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }

    /// <summary>A window with the game's title that, unlike the game's own, names no process: the system's box.</summary>
    private static string RefusalBox() => Encoding.ASCII.GetString(Programs.Run("wmctrl", "-lp")).Split('\n')
        .Select(line => line.Split(' ', 5, StringSplitOptions.RemoveEmptyEntries))
        .FirstOrDefault(fields => fields is [_, _, "0", _, Title])?[0] ?? "";

    private string FindWindow()
    {
        string id = "";
        Programs.Await("the window opens", () => id != "", () =>
            id = Encoding.ASCII.GetString(Programs.Run("xdotool", "search", "--onlyvisible", "--name", $"^{Title}$")).Trim());
        return id;
    }

    private void Mouse(Vector2 point, params object[] then) =>
        Programs.Run("xdotool", ["mousemove", "--window", Window, (int)point.X, (int)point.Y, .. then]);

    private string Read(string file)
    {
        try
        {
            using var stream = new FileStream(Path.Combine(folder, file), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            return new StreamReader(stream).ReadToEnd();
        }
        catch (IOException)
        {
            return "";
        }
    }
}

public sealed record Placement(int X, int Y, int Width, int Height);
