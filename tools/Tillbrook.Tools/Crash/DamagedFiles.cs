/*
 * Works through a table of damage cases, each in a test game of its own, and throws a
 * CrashException at the first promise that fails. A row names a file, a function that spoils its
 * text and a predicate for what has to survive. Each case launches the game several times so that
 * a file and its backup differ, spoils the file, kills the game and looks at what the next
 * launches make of it. The predicates compare the game with a snapshot taken just before the
 * damage. Game state is read through statics, and the cases run one after another.
 */
using System.Text;
using Newtonsoft.Json.Linq;
using Tillbrook.Content.Economy;
using Tillbrook.Game.Events;
using Tillbrook.Game.Events.Configuration;
using Tillbrook.Game.Events.Currency;
using Tillbrook.Game.Events.State;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Boosts;
using Tillbrook.Game.Progression.PiggyBank;
using Tillbrook.Game.Services.RemoteConfig;
using Tillbrook.Tools.Driving;

namespace Tillbrook.Tools.Crash;

/// <summary>
/// Each file that the game reads, damaged in each way that a disk or a person can damage it. The game has to start, the
/// damaged file has to be kept, and what could still be read has to be there. A new file is one more row of the table.
/// </summary>
public static class DamagedFiles
{
    /// <summary>
    /// These names are relative to the game's folder, and they also decide which checks apply:
    /// settings are excused from having a backup and from a notice to the player.
    /// </summary>
    private const string Store = "preferences.json";
    private const string ConfigCache = "remote-config-cache.json";
    private const string Settings = "settings.json";
    /// <summary>
    /// Stands in for the remote service: the settings point the game at this file, and it is
    /// deleted before the damage so that its values cannot hide a failed recovery.
    /// </summary>
    private const string ConfigSource = "remote-config.json";

    /// <summary>Live events need this long to read their state and their configuration, the remote one's wait included.</summary>
    private const double EventsLoadSeconds = 30;

    private static readonly string EventState = Path.Combine(LocalUserStateCommunicator.SAVE_FOLDER, LocalUserStateCommunicator.FILE_NAME);
    private static readonly string EventConfigCopy = Path.Combine(LocalConfigSaver.CONFIG_FOLDER, LocalConfigSaver.CONFIG_FILE);

    /// <summary>
    /// The starting gold gives the money check something to lose: a profile reset to less than was
    /// on the disk fails it.
    /// </summary>
    private static readonly Save Player = Saves.OnMap(2).WithGold(5000).WithGems(30);

    /// <summary>
    /// The store, the event state, the remote configuration's cache, the saved copy of the event configuration and the
    /// settings, and what of each has to outlive its damage.
    /// </summary>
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
        new(Store, "a journey that does not exist", Section(ProfileKeys.STATE, new JValue(-3)), Kept.AllBut(ProfileKeys.STATE)),
        new(Store, "chests of the wrong type", Section(ProfileKeys.CHESTS, new JValue("""[{"Type": "big", "ItemsCount": "many"}]""")),
            Kept.AllBut(ProfileKeys.CHESTS)),
        new(Store, "vaults of absurd levels and kinds", Section(ProfileKeys.VAULTS, new JValue("""[{"Type": 3, "lvl": 2000000000}, {"Type": 999, "lvl": 1}]""")),
            Kept.AllBut(ProfileKeys.VAULTS)),
        new(Store, "upgrades of a kind that does not exist", Section(ProfileKeys.UPGRADES, new JValue("""[{"Type": 999, "Item": "Moon", "lvl": -4, "Count": -3}]""")),
            Kept.AllBut(ProfileKeys.UPGRADES)),
        new(Store, "clothes of absurd levels", Section(ProfileKeys.CLOTHES,
            new JValue("""[{"ID": 1, "Hash": "0x0001", "ClothType": 77, "IsEquiped": true, "Lvl": -5, "XP": 2000000000}]""")), Kept.AllBut(ProfileKeys.CLOTHES)),
        new(Store, "a piggy bank of absurd gems", Section(PiggyBankController.PP_PIGGY_BANK_SAVE, new JValue("""{"Id": 1, "GemsCount": 1e300}""")), Kept.AllBut()),
        new(Store, "boost timers of the wrong type", Section(BoostXController.PP_TIME_BOOST_PROFIT, new JValue("""{"boost": true}""")), Kept.AllBut()),
        .. WholeFile(EventState, Kept.EventStateOfBackup),
        new(EventState, "wrong types", Member("CurrencyBank", new JObject { ["Cells"] = "many" }), Kept.EventStateOfBackup),
        new(EventState, "absurd numbers", Member("CurrencyBank", Orbs(1e300)), Kept.EventStateOfBackup),
        new(EventState, "a balance below nothing", Member("CurrencyBank", Orbs(-40)), Kept.EventStateOfBackup),
        new(EventState, "no number of its own", Member("Id", 0), Kept.EventStateOfBackup),
        new(EventState, "a date that does not exist", Member("EventSaveGame", JObject.Parse("""{"CurrentEvent": {"Id": 1, "StartDateUtc": "2027-13-45T99:00:00Z"}}""")),
            Kept.EventStateOfBackup),
        .. WholeFile(ConfigCache, Kept.ConfigOfBackup),
        new(ConfigCache, "a list in place of the object", _ => """["first", "1"]""", Kept.ConfigOfBackup),
        .. WholeFile(EventConfigCopy, Kept.EventConfigOfBackup),
        new(EventConfigCopy, "a list in place of the object", _ => "[1, 2, 3]", Kept.EventConfigOfBackup),
        new(EventConfigCopy, "wrong types", Member("EventConfigs", "none"), Kept.EventConfigOfBackup),
        new(EventConfigCopy, "the schedule missing", text => Without(text, Constants.ConfigKeys.SCHEDULED_EVENTS), Kept.EventConfigOfBackup),
        .. WholeFile(Settings, Kept.Nothing),
        new(Settings, "wrong types", _ => """{"RemoteConfigSource": 5, "IsDebug": "yes"}""", Kept.Nothing),
        new(Settings, "absurd numbers", _ => """{"RemoteConfigSource": 1e400}""", Kept.Nothing),
    ];

    /// <summary>Returns the number of cases tried.</summary>
    public static int Run()
    {
        // A failed case throws and ends the run, so the count is returned only when every row has
        // held.
        foreach (var damage in Table)
            One(damage);
        return Table.Length;
    }

    /// <summary>
    /// Three rows that leave nothing to parse as a whole. Cutting a text of 101 characters keeps
    /// the first 50. The garbage is computed rather than random, so a failure can be repeated, and
    /// each byte becomes one Latin-1 character that is written back as the same byte.
    /// </summary>
    private static IEnumerable<Damage> WholeFile(string file, Func<Before, TestGame, bool> kept) =>
    [
        new(file, "empty", _ => "", kept),
        new(file, "cut short", text => text[..(text.Length / 2)], kept),
        new(file, "garbage", _ => Encoding.Latin1.GetString([.. Enumerable.Range(0, 300).Select(at => (byte)(at * 37 % 251))]), kept),
    ];

    /// <summary>
    /// The store keeps a section such as money as a string that itself holds JSON. Asking for a
    /// JValue makes a row pass the damaged section as such a string, or as a bare number of the
    /// wrong type, and not as a nested object.
    /// </summary>
    private static Func<string, string> Section(string key, JValue value) => Member(key, value);

    /// <summary>
    /// The result is still valid JSON with a single member replaced, or added if it was absent, so
    /// the row tests how the game reads a value and not how it parses a file.
    /// </summary>
    private static Func<string, string> Member(string name, JToken value) => text =>
    {
        var file = JObject.Parse(text);
        file[name] = value;
        return file.ToString();
    };

    /// <summary>
    /// Leaves the rest of the document intact, so that only the lack of this one member is tested.
    /// </summary>
    private static string Without(string text, string name)
    {
        var file = JObject.Parse(text);
        file.Remove(name);
        return file.ToString();
    }

    /// <summary>
    /// A currency bank whose only cell is orbs. The amount is written as a plain JSON number: -40
    /// stays -40, and 1e300 is far beyond what an int can hold.
    /// </summary>
    private static JObject Orbs(double amount) =>
        JObject.Parse($$"""{"Cells": [{"Icon": "{{UserAccountStateInitializer.ORB_ICON}}", "Type": {{(int)CurrencyType.Orbs}}, "Amount": {{amount:R}}}]}""");

    /// <summary>The packaged event configuration, told apart from another by the difficulty of its first event.</summary>
    private static string EventDocument(int mark)
    {
        // Only the difficulty of the event with Id 0 changes, so both versions stay as loadable as
        // the packaged one. The mark is 1 at the first launch and 2 at the second.
        var document = JObject.Parse(PackagedTables.Text(PackagedTables.EventConfig));
        document[Constants.ConfigKeys.EVENT_CONFIGS]!.First(config => (int)config["Id"]! == 0)["EventDifficulty"] = mark;
        return document.ToString();
    }

    /// <summary>
    /// Adds the event configuration to the given values as a string of JSON, so a single file
    /// supplies both the plain values and the events.
    /// </summary>
    private static string RemoteValues(string first, int mark) =>
        new JObject(JObject.Parse(first).Properties().Append(new JProperty(RemoteConfigProvider.EVENT_CONFIG, EventDocument(mark)))).ToString();

    /// <summary>
    /// Looked up at each use, because a restart may replace the container. It is null until the
    /// state has loaded, which the check against the backup counts as a loss.
    /// </summary>
    private static UserAccountState? LoadedEventState => ProjectContext.Existing?.UserContainer?.State;

    /// <summary>
    /// Awaited after every launch: until both parts are there, the orbs cannot be changed and the
    /// event predicates have nothing to compare.
    /// </summary>
    private static bool AreEventsLoaded => ProjectContext.Existing?.UserContainer is { State: not null, Configuration: not null };

    private static void One(Damage damage)
    {
        string name = $"{damage.File} {damage.Kind}";
        var options = new TestOptions
        {
            Settings = settings => settings with { RemoteConfigSource = ConfigSource },
            PrepareFolder = folder =>
            {
                File.WriteAllText(Path.Combine(folder, ConfigSource), RemoteValues("""{"first": "1"}""", mark: 1));
                // Makes sure that a settings file exists to be damaged, with nothing in it that
                // overrides a default.
                File.WriteAllText(Path.Combine(folder, Settings), "{}");
            },
        };
        using var game = TestGame.Start(Player, options);
        string path = Path.Combine(game.Folder, damage.File);
        game.RunUntil(() => AreEventsLoaded, within: EventsLoadSeconds);
        // Seven orbs now and five after the next launch: a state saved in between holds 7 more
        // than at the start, a later one 12 more, so the two can be told apart.
        LoadedEventState!.CurrencyBank.GetCell(CurrencyType.Orbs).Add(7);

        // A second launch leaves a backup of each file, which a second configuration and more orbs tell apart.
        File.WriteAllText(Path.Combine(game.Folder, ConfigSource), RemoteValues("""{"first": "1", "second": "2"}""", mark: 2));
        game.Restart();
        game.RunUntil(() => AreEventsLoaded, within: EventsLoadSeconds);
        LoadedEventState!.CurrencyBank.GetCell(CurrencyType.Orbs).Add(5);
        // From here on the configuration has to come from what the game saved itself or from the
        // package, which the predicates tell apart by the values and the mark.
        File.Delete(Path.Combine(game.Folder, ConfigSource));
        game.Restart();
        game.RunUntil(() => AreEventsLoaded, within: EventsLoadSeconds);
        game.Run(3);
        // Guards the case itself: with no file to spoil or no backup to return to, the later
        // checks would say nothing about recovery.
        Expect($"{name}: the file and its backup are there before the damage", File.Exists(path) && (damage.File == Settings || File.Exists(path + ".bak")));
        // Taken before the damage, since the launches that follow may rewrite both files. Settings
        // may have no backup; their text is then empty, and their predicate does not parse it.
        var before = new Before(Read(path + ".bak"), game.OnDisk());

        string spoiled = damage.Spoil(File.ReadAllText(path));
        File.WriteAllText(path, spoiled, Encoding.Latin1);
        // Read back from the disk, so that the later comparison is with the exact bytes the game
        // was given.
        byte[] bytes = File.ReadAllBytes(path);

        // A kill and not a restart, because a save on the way out could write over the damage
        // before the next launch met it.
        game.Kill();
        game.RunUntil(() => AreEventsLoaded, within: EventsLoadSeconds);
        game.Run(1);
        bool isTold = game.Screen<SaveTroubleNotice>().Trouble != null;
        Expect($"{name}: the game starts, and tells the player", GameStorage.HasUser && (isTold || damage.File == Settings));
        // Some rows put in a gold of -1e300 or -40 orbs; neither may come through as a balance.
        Expect($"{name}: no balance is negative", GameStorage.user.Money.USD.Value >= 0 && GameStorage.user.Money.GEMS.Value >= 0
            && LoadedEventState!.CurrencyBank.All(cell => cell.Amount >= 0));
        game.Run(2);
        // One more launch before the last checks, so that what was recovered must also have been
        // saved in a form that loads again.
        game.Restart();
        game.RunUntil(() => AreEventsLoaded, within: EventsLoadSeconds);
        // Settings have to stay where they are, byte for byte. For the other files it is enough
        // that one of the copies set aside matches the damaged bytes.
        bool isKept = damage.File == Settings
            ? File.ReadAllBytes(path).SequenceEqual(bytes)
            : game.DamagedFiles().Any(file => File.ReadAllBytes(file).SequenceEqual(bytes));
        Expect($"{name}: the damaged file is kept", isKept);
        Expect($"{name}: what could be read is still there", damage.Kept(before, game));
    }

    /// <summary>
    /// A missing file reads as empty text, which suits files without a backup.
    /// </summary>
    private static string Read(string path) => File.Exists(path) ? File.ReadAllText(path) : "";

    /// <summary>
    /// The text states what should have been true. The crash command catches the exception, prints
    /// that text as the reason and reports failure.
    /// </summary>
    private static void Expect(string what, bool holds)
    {
        if (!holds)
            throw new CrashException(what);
    }

    /// <param name="Backup">The backup's text, as it was before the damage.</param>
    /// <param name="Store">The store on the disk before the damage.</param>
    private sealed record Before(string Backup, JObject Store);

    /// <summary>
    /// Spoil turns the intact text into the damaged one. Kept is asked at the end of the case,
    /// after the extra restart, and returns true when nothing that had to survive is lost.
    /// </summary>
    private sealed record Damage(string File, string Kind, Func<string, string> Spoil, Func<Before, TestGame, bool> Kept);

    private static class Kept
    {
        /// <summary>
        /// The sections that are compared when only one is damaged. Excluding a key that is not
        /// listed, such as chests or vaults, removes nothing, so those rows compare all six.
        /// </summary>
        private static readonly string[] Profile =
            [ProfileKeys.FIELDS, ProfileKeys.MONEY, ProfileKeys.UPGRADES, ProfileKeys.MAP, ProfileKeys.MAPS_LEVEL, ProfileKeys.PLAYER_NAME];

        /// <summary>
        /// Nothing in the settings has to be restored, so these rows rest on the other checks: the
        /// game starts and the file is left as it was.
        /// </summary>
        public static bool Nothing(Before before, TestGame game) => true;

        /// <summary>The damaged section aside, the profile is as it was.</summary>
        public static Func<Before, TestGame, bool> AllBut(params string[] damaged) =>
            (before, game) => Profile.Except(damaged).All(key => JToken.DeepEquals(before.Store[key], game.OnDisk()[key]) || Differs(key, before, game));

        /// <summary>
        /// With the whole store unreadable, the profile has to come from the backup. Only fields
        /// and name are compared, as gold goes on changing while the game runs.
        /// </summary>
        public static bool ProfileOfBackup(Before before, TestGame game)
        {
            var backup = JObject.Parse(before.Backup);
            return JToken.DeepEquals(backup[ProfileKeys.FIELDS], game.OnDisk()[ProfileKeys.FIELDS])
                && JToken.DeepEquals(backup[ProfileKeys.PLAYER_NAME], game.OnDisk()[ProfileKeys.PLAYER_NAME]);
        }

        /// <summary>
        /// Each entry of the backup has to be served with the same value. Values that the game has
        /// beyond those are not looked at.
        /// </summary>
        public static bool ConfigOfBackup(Before before, TestGame game) =>
            JObject.Parse(before.Backup).Properties().All(entry => game.App.Service<IRemoteConfig>().Values.GetValueOrDefault(entry.Name) == (string?)entry.Value);

        /// <summary>The state's own number and its orbs are those of the backup.</summary>
        public static bool EventStateOfBackup(Before before, TestGame game)
        {
            var backup = JObject.Parse(before.Backup);
            var orbs = backup["CurrencyBank"]!["Cells"]!.First(cell => (int)cell["Type"]! == (int)CurrencyType.Orbs);
            // Both have to match: the number shows that it is the same state, and the orbs that it
            // is the backup's version of it.
            return LoadedEventState is { } state && state.Id == (int)backup["Id"]!
                && state.CurrencyBank.GetCell(CurrencyType.Orbs).Amount == (int)orbs["Amount"]!;
        }

        /// <summary>The events run on the backup's configuration, not on the packaged one.</summary>
        public static bool EventConfigOfBackup(Before before, TestGame game)
        {
            // The event is found by its Id in the backup but by its position in the loaded
            // configuration, so the check relies on the event with Id 0 being first there. A mark
            // of 1 or 2 shows which launch's document was loaded.
            int mark = (int)JObject.Parse(before.Backup)[Constants.ConfigKeys.EVENT_CONFIGS]!.First(config => (int)config["Id"]! == 0)["EventDifficulty"]!;
            return ProjectContext.I.UserContainer.Configuration!.EventConfigs![0].EventDifficulty == mark;
        }

        /// <summary>Gold earned while the game ran on after the damage is no loss.</summary>
        private static bool Differs(string key, Before before, TestGame game) => key == ProfileKeys.MONEY
            && JObject.Parse((string)game.OnDisk()[key]!)["USD"]!.Value<double>("Value") >= JObject.Parse((string)before.Store[key]!)["USD"]!.Value<double>("Value");
    }
}
