using System.Diagnostics;
using Tillbrook.Desktop;
using Tillbrook.Game.Profile;
using static Tillbrook.Tools.Windowed.WindowCommand;

namespace Tillbrook.Tools.Windowed;

/// <summary>
/// <c>windows</c>: the self-contained Windows build, copied to a folder of its own and played under Wine in a real
/// window, as a player there would start it.
/// </summary>
public static class WindowsCommand
{
    private const string Platform = "win-x64";

    /// <summary>Where Debian's wine64 package puts Wine and its server.</summary>
    private const string Wine = "/usr/lib/wine/wine64", WineServer = "/usr/lib/wine/wineserver";

    public static bool Run(Arguments arguments)
    {
        arguments.Done();
        var targets = Targets.Rehearse();
        string build = Publish();
        using var desk = new Desk(RichNewcomer);
        string place = Directory.CreateTempSubdirectory("tillbrook-windows-").FullName;
        try
        {
            string program = Path.Combine(place, "Tillbrook");
            CopyFolder(build, program);
            Play(desk.Folder, Start(program, place, desk.Folder), targets);
        }
        finally
        {
            var stop = Programs.Describe(WineServer, "--kill");
            stop.Environment["WINEPREFIX"] = Prefix(place);
            Process.Start(stop)!.WaitForExit();
            Directory.Delete(place, recursive: true);
        }

        Console.WriteLine($"windows: the {Platform} build played under Wine from a folder of its own");
        return true;
    }

    private static void Play(string folder, ProcessStartInfo command, Targets targets)
    {
        using var game = new RealGame(folder, command: command);
        Step("the first frame is on the screen", () => game.HasLogged(DesktopGame.FirstFrameLine), patience: FirstStartPatience);
        Step("the farm is built", () => game.HasLogged("MAX_"));
        StartTheFarm(game, targets);
        game.Minimise();
        Step("minimising saves", () => game.HasLogged("Task OnGamePause Save Done"));
        game.Restore();
        game.Close();
        Expect("closing the window quits quietly", game.Ended().ExitCode == 0 && !game.HasLogged(" fault: "));
        var left = game.Store();
        Expect("closing leaves every section of the profile", ProfileSections.All(key => left[key] != null) && Level(left) > 0);
        Expect("the save is in the data folder that was given", left[ProfileKeys.FIELDS] != null);
    }

    /// <summary>Wine's first start in a new prefix sets the prefix up, which takes a while.</summary>
    private const double FirstStartPatience = 600;

    private static ProcessStartInfo Start(string program, string place, string dataFolder)
    {
        var command = Programs.Describe(Wine, Path.Combine(program, "Tillbrook.exe"), "--data-dir", WindowsPath(dataFolder), "--offline");
        command.WorkingDirectory = program;
        command.Environment["WINEPREFIX"] = Prefix(place);
        command.Environment["WINEDEBUG"] = "-all";
        // No browser engine is needed, so Wine is not to offer to install one, nor to make desktop menus.
        command.Environment["WINEDLLOVERRIDES"] = "mshtml=;winemenubuilder.exe=d";
        // Wine cannot give .NET memory that is writable and executable in turn.
        command.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        return command;
    }

    /// <summary>Wine's own Windows, made afresh for each run.</summary>
    private static string Prefix(string place) => Path.Combine(place, "prefix");

    /// <summary>Wine shows the whole Linux file system as drive Z.</summary>
    private static string WindowsPath(string path) => "Z:" + path.Replace('/', '\\');

    private static string Publish()
    {
        var publish = Programs.Describe("bash", Repository.PathOf("scripts", "publish"), Platform);
        using var process = Process.Start(publish)!;
        var said = process.StandardOutput.ReadToEndAsync();
        string trouble = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"The {Platform} build failed: {trouble}");
        Console.WriteLine(said.Result.Trim());
        return Repository.PathOf("artifacts", "publish", Platform);
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (string folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }
}
