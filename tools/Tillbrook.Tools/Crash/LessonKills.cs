using Newtonsoft.Json.Linq;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Offline;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.Screens.Shop;
using Tillbrook.Game.Screens.Tutorials;
using Tillbrook.Game.Startup;
using Tillbrook.Game.World.Fields;
using Tillbrook.Tools.Driving;
using Tillbrook.Tools.Windowed;

namespace Tillbrook.Tools.Crash;

/// <summary>
/// Kills the real program while a lesson shows a step, a few seconds after the player bought or collected something
/// there: the main lesson on the first map and each feature lesson. What was taken has to be on the disk.
/// </summary>
public sealed class LessonKills(Random dice)
{
    /// <summary>What the store promises: on the disk within two seconds, and a moment for a busy machine.</summary>
    private const double LeastSecondsBeforeKill = 2.5;
    private const double MostSecondsMoreBeforeKill = 3;

    /// <summary>Long enough for a window to pop in on a busy machine.</summary>
    private const double ModalSeconds = 2.5;

    /// <summary>How long the last tap may take to make the game save what it gave.</summary>
    private const double GrantSeconds = 5;

    private const int MostAttempts = 3;

    /// <summary>The log's lines for a save of the profile, whether it was made or refused.</summary>
    private static readonly string[] SaveLines = ["info: SaveUser", "info: CantSave"];

    /// <summary>The absence that brings the offline earnings' window.</summary>
    private static readonly TimeSpan Away = TimeSpan.FromHours(1);

    private static TutorialsController Tutorials => TutorialsController.Instance;

    private static Save Taught(Save save, params string[] doneKeys) =>
        doneKeys.Aggregate(save.InTutorials(), (taught, key) => taught.WithKey(key, BaseTutorialManager.DONE));

    /// <summary>Each lesson, in the step where it runs for a player who has just come, and what is taken there.</summary>
    private static readonly Lesson[] Lessons =
    [
        new("main", "offline gold", _ => Saves.OnMap(1).InTutorials().WithKey(NewTutorialManager.NEW_TUTOR_STEP, 4).AwayFor(Away),
            () => Tutorials.MainTutorial, () => OfflineEarnController.Instance.Reward, () => OfflineEarnController.Instance.Modal.CollectButton),
        new("chests", "starter packs", now => Saves.OnMap(3).InTutorials().WithGems(0).WithStarterOfferFor(TimeSpan.FromMinutes(1), new TestOptions { Start = now }),
            () => Tutorials.ChestsTutorial, null,
            () => IAPStarterPackOfferController.Instance.Window.Cards.Single(card => card.Offer!.ProductID == EProductId.starter_pack_2).CustomIAPButton.Button),
        new("wardrobe", "shop goods", _ => Taught(Saves.OnMap(3), NewTutorialManager.PP_KEY, ChestsTutorialManager.PP_KEY, ActiveSkillsTutorialManager.PP_KEY)
                .WithKey(TutorialsController.CLOTH_TUTOR_START, 1),
            () => Tutorials.ClosetTutorial, null, () => MainScreenView.Instance.ShopButton,
            () => IAPShopController.Instance.Modal.ProductButton(EProductId.gems_pack_1)),
        new("cloth upgrades", "box offers", _ => Saves.OnMap(5).TaughtUpToVaults().WithKey(VaultTutorialManager.PP_KEY, BaseTutorialManager.DONE),
            () => Tutorials.ClothUpgradeTutorial, null, () => MainScreenView.Instance.ShopButton,
            () => IAPShopController.Instance.Modal.ProductButton(EProductId.box_offer_1)),
        new("vaults", "fields", _ => Saves.OnMap(4).TaughtUpToVaults().WithGold(1e9),
            () => Tutorials.VaultTutorial, null, () => FieldsController.Instance.Markers[0].MarkButton, () => FieldsController.Instance.Markers[0].UnlockButton),
        new("popular dish", "box offers", _ => Taught(Saves.OnMap(3), NewTutorialManager.PP_KEY, ChestsTutorialManager.PP_KEY, ClosetTutorialManager.PP_KEY)
                .WithKey(TutorialsController.CLOTH_TUTOR_START, 1),
            () => Tutorials.ActiveSkillsTutorial, null, () => MainScreenView.Instance.ShopButton,
            () => IAPShopController.Instance.Modal.ProductButton(EProductId.big_box_offer_1)),
    ];

    /// <summary>The kills made, by lesson.</summary>
    public Dictionary<string, int> OfLesson { get; } = [];

    /// <summary>The kills made, by what had been taken before each.</summary>
    public Dictionary<string, int> OfGrant { get; } = [];

    public int Kills => OfLesson.Values.Sum();

    /// <summary>The launches played again because the taps did not reach what they were meant for, as on a busy machine.</summary>
    public int Missed { get; private set; }

    public void Run(int passes)
    {
        var rehearsed = Lessons.Select(Rehearse).ToList();
        using var desk = new Desk(Saves.Blank);
        for (int pass = 1; pass <= passes; pass++)
        {
            foreach (var lesson in rehearsed)
            {
                string name = $"the {lesson.Lesson.Name} lesson, pass {pass}";
                for (int attempt = 1; !Round(Path.Combine(desk.Folder, $"{pass} {lesson.Lesson.Name} {attempt}"), lesson, name); attempt++)
                {
                    Missed++;
                    Expect($"{name}: the taps reach the game in one of {MostAttempts} launches", attempt < MostAttempts);
                }
            }
        }
    }

    /// <summary>Plays the lesson's taps without a window, to learn where they are and what the player gets by them.</summary>
    private static Rehearsed Rehearse(Lesson lesson)
    {
        var options = new TestOptions();
        var save = lesson.Save(options.Start);
        using var game = TestGame.Start(save, options);
        game.Run(ModalSeconds);
        Expect($"the {lesson.Name} lesson runs in its rehearsal", lesson.Running() is { IsRunning: true });

        // What the lesson brings at its start counts too, as it does in the real program.
        var before = Holdings.Of(Written(save, options.Start));
        double gold = 0;
        List<Vector2> clicks = [];
        foreach (var button in lesson.Buttons)
        {
            game.RunUntil(() => game.CanTap(button()), within: 5, what: $"a button of the {lesson.Name} lesson's {lesson.Grant}, without scrolling");
            gold = lesson.GoldGiven?.Invoke() ?? 0;
            var point = game.PointOn(button())!.Value;
            game.Tap(point);
            clicks.Add(point);
            game.Run(ModalSeconds);
        }

        game.Run(LeastSecondsBeforeKill + MostSecondsMoreBeforeKill);
        var gained = Holdings.Of(GameStorage.user) - before;
        Expect($"the {lesson.Name} lesson is still on a step when it is killed", lesson.Running() is { IsRunning: true });
        Expect($"the {lesson.Name} lesson's {lesson.Grant} gave something in its rehearsal", gained != default || gold > 0);
        return new Rehearsed(lesson, clicks, gained with { Gold = gold });
    }

    /// <summary>False when the taps missed: the game saved nothing after the last, and so was given nothing by it.</summary>
    private bool Round(string folder, Rehearsed rehearsed, string name)
    {
        Directory.CreateDirectory(folder);
        var lesson = rehearsed.Lesson;
        var now = DateTime.UtcNow;
        lesson.Save(now).WriteTo(folder, now);
        var before = Holdings.Of(ReadStore(folder));
        using (var game = new RealGame(folder))
        {
            Programs.Await($"{name}: the game starts", () => game.HasLogged(LoadingFade.GoneLine));
            game.Restore();
            Thread.Sleep(TimeSpan.FromSeconds(ModalSeconds));
            int saves = 0;
            foreach (var click in rehearsed.Clicks)
            {
                Thread.Sleep(TimeSpan.FromSeconds(ModalSeconds));
                saves = SaveLines.Sum(game.CountLogged);
                game.Tap(click);
            }

            try
            {
                Programs.Await($"{name}: the last tap gives something", () => SaveLines.Sum(game.CountLogged) > saves, patience: GrantSeconds);
            }
            catch (TimeoutException)
            {
                return false;
            }

            Thread.Sleep(TimeSpan.FromSeconds(LeastSecondsBeforeKill + dice.NextDouble() * MostSecondsMoreBeforeKill));
            game.Process.Kill();
            game.Process.WaitForExit();

            var left = game.Store();
            Expect($"{name}: the store is whole, and every section of the profile is in it", RealKills.IsWhole(left));
            var kept = Holdings.Of(left) - before;
            var given = rehearsed.Gained;
            Expect($"{name}: the {lesson.Grant} taken reached the disk whole: {given} was taken, {kept} was kept",
                kept with { Gold = 0 } == given with { Gold = 0 } && (lesson.GoldGiven == null || kept.Gold >= given.Gold));
        }

        OfLesson[lesson.Name] = OfLesson.GetValueOrDefault(lesson.Name) + 1;
        OfGrant[lesson.Grant] = OfGrant.GetValueOrDefault(lesson.Grant) + 1;

        StartsAgain(folder, name);
        Directory.Delete(folder, recursive: true);
        return true;
    }

    private static void StartsAgain(string folder, string name)
    {
        File.Delete(Path.Combine(folder, "game.log"));
        using var again = new RealGame(folder);
        try
        {
            Programs.Await($"{name}: the game starts again after the kill", () => again.HasLogged(LoadingFade.GoneLine) || again.Process.HasExited);
        }
        catch (TimeoutException)
        {
            throw new CrashException($"{name}: the game starts again after the kill; its log ends with {LastLines(folder)}");
        }

        Expect($"{name}: the game starts again after the kill, but it ended: {LastLines(folder)}", !again.Process.HasExited);
        Expect($"{name}: the game started again with nothing damaged", !again.HasLogged("cannot be read"));
    }

    private static string LastLines(string folder)
    {
        const int Lines = 8;
        string log = Path.Combine(folder, "game.log");
        if (!File.Exists(log))
            return "nothing, for there is no log";

        // The game may still be writing it.
        using var stream = new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return string.Join(" | ", new StreamReader(stream).ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).TakeLast(Lines));
    }

    private static JObject Written(Save save, DateTime now)
    {
        var folder = Directory.CreateTempSubdirectory("tillbrook-lesson-");
        try
        {
            save.WriteTo(folder.FullName, now);
            return ReadStore(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static JObject ReadStore(string folder) => JObject.Parse(File.ReadAllText(Path.Combine(folder, "preferences.json")));

    private static void Expect(string what, bool holds)
    {
        if (!holds)
            throw new CrashException(what);
    }

    /// <param name="Save">The save, made for the moment the game starts.</param>
    /// <param name="Running">The lesson, while the game runs without a window.</param>
    /// <param name="GoldGiven">The gold that the taps give, read before the last of them; the rest is counted from the profile.</param>
    /// <param name="Buttons">Tapped in turn, each once it can be reached.</param>
    private sealed record Lesson(
        string Name, string Grant, Func<DateTime, Save> Save, Func<BaseTutorialManager?> Running, Func<double>? GoldGiven, params Func<Component>[] Buttons);

    private sealed record Rehearsed(Lesson Lesson, IReadOnlyList<Vector2> Clicks, Holdings Gained);

    /// <summary>What a player owns that a lesson's trade changes; the gold counts only where the trade gives gold.</summary>
    private readonly record struct Holdings(double Gold, double Gems, int Chests, int Clothes, int Fields, int VaultLevels)
    {
        public static Holdings operator -(Holdings after, Holdings before) => new(after.Gold - before.Gold, after.Gems - before.Gems,
            after.Chests - before.Chests, after.Clothes - before.Clothes, after.Fields - before.Fields, after.VaultLevels - before.VaultLevels);

        public static Holdings Of(UserData user) => new(user.Money.USD.Value, user.Money.GEMS.Value, user.Chests.Count, user.Clothes.Count,
            user.Fields.Count, user.Vaults.Sum(vault => vault.lvl));

        public static Holdings Of(JObject store) => new(RealKills.Gold(store), RealKills.Gems(store), RealKills.Count(store, ProfileKeys.CHESTS),
            RealKills.Count(store, ProfileKeys.CLOTHES), RealKills.Count(store, ProfileKeys.FIELDS), RealKills.VaultLevels(store));
    }
}
