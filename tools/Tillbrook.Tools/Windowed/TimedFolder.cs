using Newtonsoft.Json.Linq;
using Tillbrook.Game.Core;
using Tillbrook.Tools.Driving;

namespace Tillbrook.Tools.Windowed;

/// <summary>
/// A data folder of a check's own, whose game asks a loopback server for the internet time, so that the check can move
/// the clock. What the game logged last is shown when the check fails.
/// </summary>
internal static class TimedFolder
{
    private const int LogLinesOnFailure = 40;

    /// <summary>Plays <paramref name="play"/> on a new folder, with <paramref name="player"/> in it or as a newcomer.</summary>
    public static void Play(string name, Save? player, Action<string, TimeServer> play)
    {
        using var clock = new TimeServer();
        string folder = Directory.CreateTempSubdirectory($"tillbrook-{name}-").FullName;
        try
        {
            player?.WriteTo(folder, DateTime.UtcNow);
            File.WriteAllText(Path.Combine(folder, SettingsFile.Name), new JObject
            {
                ["TimeHeaderHost"] = clock.Host,
                ["TimeJsonHost"] = "",
                ["TimeApiHost"] = "",
            }.ToString());
            ShowingLogOnFailure(folder, () => play(folder, clock));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Runs a check; when it fails, the game's last log lines go out before the failure does.</summary>
    public static void ShowingLogOnFailure(string folder, Action check)
    {
        try
        {
            check();
        }
        catch
        {
            foreach (string line in File.ReadLines(Path.Combine(folder, "game.log")).TakeLast(LogLinesOnFailure))
                Console.WriteLine("log " + line);
            throw;
        }
    }
}
