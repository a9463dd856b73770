using System.Diagnostics;
using Newtonsoft.Json.Linq;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Screens.Tutorials;
using Tillbrook.Game.World.Fields;
using Tillbrook.Tools.Driving;

namespace Tillbrook.Tools.Windowed;

/// <summary><c>window</c>: a short game in the real window, and the ways in which the program refuses to start.</summary>
public static class WindowCommand
{
    private const int FewestColors = 5000;

    /// <summary>What the farm's own motion changes of the picture between two looks; a window in motion changes more.</summary>
    private const double FarmMotion = 0.1;

    private static readonly TimeSpan FrameGap = TimeSpan.FromSeconds(0.3);
    private static readonly TimeSpan FirstGap = TimeSpan.FromSeconds(2.5);
    private static readonly TimeSpan LongestGap = TimeSpan.FromSeconds(10);

    /// <summary>The tutorial moves on to the upgrades once the first field has this level.</summary>
    private const int LevelsFromHolding = 6;

    /// <summary>New to the game, so the tutorial leads: the clicks below are where it points.</summary>
    internal static readonly Save RichNewcomer = Saves.ArrivedAt(1).WithGold(1e9).InTutorials();

    public static bool Run(Arguments arguments)
    {
        arguments.Done();
        // The desk's window manager stays for every check: without one, a window cannot be minimised.
        using var desk = new Desk(RichNewcomer);
        CheckRefusals(desk.Folder);
        KeepOnlyTheWallet(desk.Folder);
        var left = Play(desk.Folder, Targets.Rehearse());
        ComeBack(desk.Folder, left);
        InvestorVisit.Play();
        UpgradeByVideo.Play();
        AwayCheck.Run();
        NewcomerAway.Run();
        StillWorldCheck.Run();
        KeptUiCheck.Run();
        ShownFrameCheck.Run();
        DesktopHabits.Run();
        Console.WriteLine("window: the game played in its real window");
        return true;
    }

    private static JObject Play(string folder, Targets targets)
    {
        using var game = new RealGame(folder);
        Programs.Await("the farm is built", () => game.HasLogged("MAX_"));
        StartTheFarm(game, targets);

        // Gold is plenty, so a round that comes twice only levels the field further.
        Retry("holding the button levels fast", () => Level(game.Store()) >= LevelsFromHolding, gap =>
        {
            game.Tap(targets.FieldButton);
            Thread.Sleep(gap / 2);
            game.Hold(targets.LevelUp, seconds: 2);
            game.Tap(targets.ClosePanel);
        });

        Step("the tutorial moves on to the upgrades", () => game.HasLogged("new_tutor_main_step_5_done"));

        var before = game.Screenshot();
        Retry("the camera drags", () => game.Screenshot().DifferenceFrom(before) > 0.45, _ => game.Drag(new(120, 500), new(0, 250)));
        Refuses("a second copy", RealGame.Command("--data-dir", folder), inBox: true);

        game.Minimise();
        Step("minimising saves", () => game.HasLogged("Task OnGamePause Save Done"));
        game.Restore();
        game.Terminate();
        Expect("SIGTERM quits quietly", game.Ended() == (0, "") && !game.HasLogged(" fault: "));
        var left = game.Store();
        Expect("SIGTERM leaves every section of the profile", ProfileSections.All(key => left[key] is JValue { Value: not null }));
        return left;
    }

    /// <summary>The lesson's first moves: a field bought, its crate opened and a first sale, on a farm that is drawn.</summary>
    internal static void StartTheFarm(RealGame game, Targets targets)
    {
        Retry("taps buy a field", () => Level(game.Store()) > 0, gap =>
        {
            game.Tap(targets.Marker);
            Thread.Sleep(gap / 2);
            game.Tap(targets.Buy);
        });
        TapUntil(game, "its crate opens", targets.Crate, () => game.HasSent("open_crate"));
        Step("a sale is paid", () => game.HasSent("selled_dishes"));
        Step("the farm is drawn", () => game.Screenshot() is { Colors: > FewestColors } shot && shot.Size == Screen.DesignSize / 2);
    }

    private static void ComeBack(string folder, JObject left)
    {
        File.Delete(Path.Combine(folder, "game.log"));
        using var game = new RealGame(folder);
        Step("a restart builds the farm again", () => game.HasLogged("MAX_") && game.Screenshot().Colors > FewestColors);
        game.Close();
        Expect("closing the window quits quietly", game.Ended() == (0, "") && !game.HasLogged(" fault: "));

        string[] kept = [ProfileKeys.FIELDS, ProfileKeys.UPGRADES, ProfileKeys.PLAYER_NAME, ProfileKeys.CLOTHES, ProfileKeys.MAP];
        var now = game.Store();
        Expect("everything is as it was left", kept.All(key => left[key] != null && JToken.DeepEquals(left[key], now[key])) && Gold(now) >= Gold(left));
    }

    internal static IEnumerable<string> ProfileSections =>
        typeof(ProfileKeys).GetFields().Where(key => key.IsLiteral).Select(key => (string)key.GetRawConstantValue()!);

    /// <summary>Then each section that is found after the run was written by the game itself.</summary>
    private static void KeepOnlyTheWallet(string folder)
    {
        string path = Path.Combine(folder, "preferences.json");
        var store = JObject.Parse(File.ReadAllText(path));
        foreach (string key in ProfileSections.Except([ProfileKeys.USER, ProfileKeys.MONEY]))
            store.Remove(key);
        File.WriteAllText(path, store.ToString());
    }

    /// <summary>
    /// What keeps the game from starting is told in one line on the console, and to a player who started it from the
    /// desktop in a box as well; options are typed at a console, and without a display there is no box.
    /// </summary>
    private static void CheckRefusals(string folder)
    {
        Refuses("an unknown option", RealGame.Command("--fly"));
        Refuses("a data folder that cannot be made", RealGame.Command("--data-dir", Path.Combine(folder, "preferences.json", "below")), inBox: true);

        var blind = RealGame.Command("--data-dir", folder);
        blind.Environment.Remove("DISPLAY");
        Refuses("no display", blind);

        var old = RealGame.Command("--data-dir", folder);
        old.Environment["MESA_GL_VERSION_OVERRIDE"] = "2.1";
        Refuses("an old OpenGL", old, inBox: true);
    }

    /// <param name="inBox">Whether the player is told in a box too, which is then closed with the Return key.</param>
    private static void Refuses(string what, ProcessStartInfo command, bool inBox = false)
    {
        using var process = Process.Start(command)!;
        if (inBox)
        {
            RealGame.CloseRefusalBox($"{what} is told in a box");
            Console.WriteLine($"ok  {what} is told in a box");
        }

        var (exitCode, console) = RealGame.Ended(process);
        Expect($"{what} is refused in one line: {console}", exitCode == 1 && console.Length > 0 && !console.Contains('\n'));
    }

    internal static void Step(string what, Func<bool> condition, Action? attempt = null, double patience = 240)
    {
        Programs.Await(what, condition, attempt, patience);
        Console.WriteLine($"ok  {what}");
    }

    /// <summary>
    /// Tries again until the thing has happened, and leaves each try longer to show than the one before, as a busy
    /// machine may need; the gap is handed to the try. Only for tries whose repetition cannot change what is checked.
    /// </summary>
    internal static void Retry(string what, Func<bool> happened, Action<TimeSpan> attempt)
    {
        var (lastTry, gap) = (DateTime.MinValue, FirstGap);
        Step(what, happened, () =>
        {
            if (DateTime.UtcNow - lastTry < gap)
                return;
            attempt(gap);
            lastTry = DateTime.UtcNow;
            gap = TimeSpan.FromTicks(Math.Min(gap.Ticks * 3 / 2, LongestGap.Ticks));
        });
    }

    /// <summary>
    /// Taps, one press and release at a time, until the thing has happened: the first tap after a window has come to the
    /// front may only bring it there, and a busy machine may not have drawn the target yet.
    /// </summary>
    internal static void TapUntil(RealGame game, string what, Vector2 point, Func<bool> happened) =>
        Retry(what, happened, _ => game.Tap(point));

    /// <summary>Waits until the picture hardly changes from one look to the next, as when a window has come to rest.</summary>
    internal static void AwaitStill(RealGame game, string what)
    {
        var last = game.Screenshot();
        Step(what, () =>
        {
            Thread.Sleep(FrameGap);
            var now = game.Screenshot();
            bool isStill = now.DifferenceFrom(last) < FarmMotion;
            last = now;
            return isStill;
        });
    }

    internal static void Expect(string what, bool holds) => Console.WriteLine(holds ? $"ok  {what}" : throw new InvalidOperationException($"Not so: {what}"));

    internal static int Level(JObject store) => (int?)JArray.Parse((string?)store[ProfileKeys.FIELDS] ?? "[]").FirstOrDefault()?["lvl"] ?? 0;

    private static double Gold(JObject store) => (double)JObject.Parse((string)store[ProfileKeys.MONEY]!)["USD"]!["Value"]!;

    /// <summary>Where to click, learnt by playing the same moves without a window.</summary>
    internal sealed record Targets(Vector2 Marker, Vector2 Buy, Vector2 Crate, Vector2 FieldButton, Vector2 LevelUp, Vector2 ClosePanel)
    {
        public static Targets Rehearse()
        {
            using var game = TestGame.Start(RichNewcomer);
            var fields = FieldsController.Instance;
            game.RunUntil(() => fields.Markers.Any() && TutorialsController.Instance.MainTutorial?.TutorialStep > 0);
            var marker = fields.Markers[0];
            return new Targets(
                Tap(marker.MarkButton),
                Tap(marker.UnlockButton),
                Tap(game.Screen<UnlockField>()),
                Tap(fields.FieldButtons[0].Button),
                Tap(fields.FieldButtons[0].Panel.UpgradeButton),
                Tap(fields.FieldButtons[0].CloseButton));

            Vector2 Tap(Component target)
            {
                game.Run(1);
                game.Tap(target);
                return Pointer.Current.Position;
            }
        }
    }
}
