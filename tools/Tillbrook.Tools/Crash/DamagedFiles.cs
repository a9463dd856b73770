using System.Text;
using Newtonsoft.Json.Linq;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Services.RemoteConfig;
using Tillbrook.Tools.Driving;

namespace Tillbrook.Tools.Crash;

/// <summary>
/// Each file that the game reads, damaged in each way that a disk or a person can damage it. The game has to start, the
/// damaged file has to be kept, and what could still be read has to be there. A new file is one more row of the table.
/// </summary>
public static class DamagedFiles
{
    private const string Store = "preferences.json";
    private const string ConfigCache = "remote-config-cache.json";
    private const string Settings = "settings.json";
    private const string ConfigSource = "remote-config.json";

    private static readonly Save Player = Saves.OnMap(2).WithGold(5000).WithGems(30);

    /// <summary>The store, the remote configuration's cache and the settings, and what of each has to outlive its damage.</summary>
    private static readonly Damage[] Table =
    [
        .. WholeFile(Store, Kept.ProfileOfBackup),
        new(Store, "wrong types", Section(ProfileKeys.MONEY, new JValue(5)), Kept.AllBut(ProfileKeys.MONEY)),
        new(Store, "a list of the wrong type", Section(ProfileKeys.FIELDS, new JValue("{\"lvl\": []}")), Kept.AllBut(ProfileKeys.FIELDS)),
        new(Store, "absurd numbers", Section(ProfileKeys.MONEY, new JValue("""{"USD": {"Value": -1e300}, "GEMS": {"Value": 1e400}}""")),
            Kept.AllBut(ProfileKeys.MONEY)),
        new(Store, "absurd levels", Section(ProfileKeys.FIELDS, new JValue("""[{"item": "Tomato", "lvl": -7, "count": 1e300}]""")),
            Kept.AllBut(ProfileKeys.FIELDS)),
        new(Store, "a map that does not exist", Section(ProfileKeys.MAP, new JValue(999)), Kept.AllBut(ProfileKeys.MAP)),
        .. WholeFile(ConfigCache, Kept.ConfigOfBackup),
        new(ConfigCache, "a list in place of the object", _ => """["first", "1"]""", Kept.ConfigOfBackup),
        .. WholeFile(Settings, Kept.Nothing),
        new(Settings, "wrong types", _ => """{"RemoteConfigSource": 5, "IsDebug": "yes"}""", Kept.Nothing),
        new(Settings, "absurd numbers", _ => """{"RemoteConfigSource": 1e400}""", Kept.Nothing),
    ];

    /// <summary>Returns the number of cases tried.</summary>
    public static int Run()
    {
        foreach (var damage in Table)
            One(damage);
        return Table.Length;
    }

    private static IEnumerable<Damage> WholeFile(string file, Func<Before, TestGame, bool> kept) =>
    [
        new(file, "empty", _ => "", kept),
        new(file, "cut short", text => text[..(text.Length / 2)], kept),
        new(file, "garbage", _ => Encoding.Latin1.GetString([.. Enumerable.Range(0, 300).Select(at => (byte)(at * 37 % 251))]), kept),
    ];

    private static Func<string, string> Section(string key, JValue value) => text =>
    {
        var store = JObject.Parse(text);
        store[key] = value;
        return store.ToString();
    };

    private static void One(Damage damage)
    {
        string name = $"{damage.File} {damage.Kind}";
        var options = new TestOptions
        {
            Settings = settings => settings with { RemoteConfigSource = ConfigSource },
            PrepareFolder = folder =>
            {
                File.WriteAllText(Path.Combine(folder, ConfigSource), """{"first": "1"}""");
                File.WriteAllText(Path.Combine(folder, Settings), "{}");
            },
        };
        using var game = TestGame.Start(Player, options);
        string path = Path.Combine(game.Folder, damage.File);

        // A second launch leaves a backup of each file, which a second configuration tells apart.
        File.WriteAllText(Path.Combine(game.Folder, ConfigSource), """{"first": "1", "second": "2"}""");
        game.Restart();
        game.Restart();
        File.Delete(Path.Combine(game.Folder, ConfigSource));
        game.Run(3);
        var before = new Before(Read(path + ".bak"), game.OnDisk());

        string spoiled = damage.Spoil(File.ReadAllText(path));
        File.WriteAllText(path, spoiled, Encoding.Latin1);
        byte[] bytes = File.ReadAllBytes(path);

        game.Kill();
        game.Run(1);
        bool isTold = game.Screen<SaveTroubleNotice>().Trouble != null;
        Expect($"{name}: the game starts, and tells the player", GameStorage.HasUser && (isTold || damage.File == Settings));
        Expect($"{name}: no balance is negative", GameStorage.user.Money.USD.Value >= 0 && GameStorage.user.Money.GEMS.Value >= 0);
        game.Run(2);
        game.Restart();
        bool isKept = damage.File == Settings
            ? File.ReadAllBytes(path).SequenceEqual(bytes)
            : game.DamagedFiles().Any(file => File.ReadAllBytes(file).SequenceEqual(bytes));
        Expect($"{name}: the damaged file is kept", isKept);
        Expect($"{name}: what could be read is still there", damage.Kept(before, game));
    }

    private static string Read(string path) => File.Exists(path) ? File.ReadAllText(path) : "";

    private static void Expect(string what, bool holds)
    {
        if (!holds)
            throw new CrashException(what);
    }

    /// <param name="Backup">The backup's text, as it was before the damage.</param>
    /// <param name="Store">The store on the disk before the damage.</param>
    private sealed record Before(string Backup, JObject Store);

    private sealed record Damage(string File, string Kind, Func<string, string> Spoil, Func<Before, TestGame, bool> Kept);

    private static class Kept
    {
        private static readonly string[] Profile =
            [ProfileKeys.FIELDS, ProfileKeys.MONEY, ProfileKeys.UPGRADES, ProfileKeys.MAP, ProfileKeys.MAPS_LEVEL, ProfileKeys.PLAYER_NAME];

        public static bool Nothing(Before before, TestGame game) => true;

        /// <summary>The damaged section aside, the profile is as it was.</summary>
        public static Func<Before, TestGame, bool> AllBut(string damaged) =>
            (before, game) => Profile.Except([damaged]).All(key => JToken.DeepEquals(before.Store[key], game.OnDisk()[key]) || Differs(key, before, game));

        public static bool ProfileOfBackup(Before before, TestGame game)
        {
            var backup = JObject.Parse(before.Backup);
            return JToken.DeepEquals(backup[ProfileKeys.FIELDS], game.OnDisk()[ProfileKeys.FIELDS])
                && JToken.DeepEquals(backup[ProfileKeys.PLAYER_NAME], game.OnDisk()[ProfileKeys.PLAYER_NAME]);
        }

        public static bool ConfigOfBackup(Before before, TestGame game) =>
            JObject.Parse(before.Backup).Properties().All(entry => game.App.Service<IRemoteConfig>().Values.GetValueOrDefault(entry.Name) == (string?)entry.Value);

        /// <summary>Gold earned while the game ran on after the damage is no loss.</summary>
        private static bool Differs(string key, Before before, TestGame game) => key == ProfileKeys.MONEY
            && JObject.Parse((string)game.OnDisk()[key]!)["USD"]!.Value<double>("Value") >= JObject.Parse((string)before.Store[key]!)["USD"]!.Value<double>("Value");
    }
}
