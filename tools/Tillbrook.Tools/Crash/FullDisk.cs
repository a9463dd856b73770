using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tillbrook.Game.Profile;
using Tillbrook.Tools.Driving;
using Tillbrook.Tools.Playing;

namespace Tillbrook.Tools.Crash;

/// <summary>
/// A disk that fills up, or turns read-only, at each step of a write in turn. The game goes on, tells the player once,
/// keeps trying, and has everything on the disk within two seconds of the disk's coming back.
/// </summary>
public static class FullDisk
{
    private const int WriteSteps = 4;
    private const double BrokenSeconds = 20;
    private const double MendedSeconds = 2;

    private static readonly Save Player = Saves.OnMap(2).WithGold(1e6);

    /// <summary>Returns the number of cases tried.</summary>
    public static int Run(int seed)
    {
        int cases = 0;
        foreach (bool isReadOnly in new[] { false, true })
        {
            for (int steps = 0; steps < WriteSteps; steps++, cases++)
                One(seed + cases, steps, isReadOnly, $"{(isReadOnly ? "read-only" : "full")} disk after {steps} steps of a write");
        }

        return cases;
    }

    private static void One(int seed, int steps, bool isReadOnly, string name)
    {
        var disk = new FailingDisk { IsReadOnly = isReadOnly };
        using var game = TestGame.Start(Player, new TestOptions { Seed = seed, Disk = disk });
        var robot = new Robot(game);
        int levelsBefore = Levels();
        disk.StepsLeft = steps;
        for (double end = game.Time.Seconds + BrokenSeconds; game.Time.Seconds < end;)
            robot.TakeTurn();

        var notice = game.Screen<SaveTroubleNotice>();
        Expect($"{name}: the game went on from {levelsBefore} to {Levels()} levels", Levels() > levelsBefore);
        Expect($"{name}: the player was told once", notice.Trouble == SaveTrouble.CannotWrite && game.App.Saves.Troubles.Count == 0);
        Expect($"{name}: the log says so once", game.Log.Count("cannot be saved") == 1);

        string broken = OnDisk(game);
        disk.Mend();
        List<string> stored = [Stored()];
        for (int frame = 0; frame < MendedSeconds * 30; frame++)
        {
            game.Step();
            stored.Add(Stored());
        }

        Expect($"{name}: all of it was on the disk within {MendedSeconds} s of the disk's coming back", stored.Contains(OnDisk(game)) && OnDisk(game) != broken);
        game.Kill();
        Expect($"{name}: nothing was damaged", game.DamagedFiles().Length == 0 && game.App.Saves.Troubles.Count == 0);
    }

    private static readonly string[] Sections = [ProfileKeys.FIELDS, ProfileKeys.MONEY, ProfileKeys.UPGRADES, ProfileKeys.LAST_TIME_ONLINE];

    private static string Stored() => string.Join('\n', Sections.Select(key => Preferences.Store.GetString(key)));

    /// <summary>Between the two renames of a write only the backup is there, and the game would read that.</summary>
    private static string OnDisk(TestGame game)
    {
        string path = File.Exists(game.PreferencesPath) ? game.PreferencesPath : game.PreferencesPath + ".bak";
        var disk = JsonConvert.DeserializeObject<JObject>(File.ReadAllText(path), new JsonSerializerSettings { DateParseHandling = DateParseHandling.None })!;
        return string.Join('\n', Sections.Select(key => (string?)disk[key] ?? ""));
    }

    private static int Levels() => GameStorage.user.Fields.Sum(field => field.lvl);

    private static void Expect(string what, bool holds)
    {
        if (!holds)
            throw new CrashException(what);
    }
}
