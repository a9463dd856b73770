/*
 * Turns stored text and numbers into the members of a UserData that the caller has just created.
 * Read takes the sections through helpers that reject what breaks their rules and hand it to
 * Unusable, which warns and copies the store. Only then is the location judged as a whole: an old
 * save is migrated first, and KeepOnTheJourney brings the result into range. If an exception
 * escapes, the sections already read stay in place and GameStorage catches it.
 */
using System.Globalization;
using Tillbrook.Game.Economy;

namespace Tillbrook.Game.Profile;

/// <summary>
/// Fills a new profile from the preferences store. Each section is read by itself; one that cannot be used keeps its
/// new-profile value, and the store is copied aside before a save overwrites it.
/// </summary>
internal static class ProfileReader
{
    /// <summary>
    /// The number of maps in each LocState, so LocState runs from 0 to 2 and Map from 0 to one
    /// below the entry.
    /// </summary>
    private static readonly int[] MapsInState = [7, 6, 7];

    private static Preferences Store => Preferences.Store;

    public static void Read(UserData user)
    {
        user.Fields = ReadFields();
        user.Money = ReadMoney();
        user.Settings = ReadRecord<SettingsData>(ProfileKeys.SETTINGS);
        user.LastTimeOnline = ReadLastTimeOnline();
        user.Upgrades = ReadList<UpgradeData>(ProfileKeys.UPGRADES, upgrade => Enum.IsDefined(upgrade.Type) && upgrade is { lvl: >= 0, Count: >= 0 }) ?? [];
        Log.Info($"UPGRADES_{user.Upgrades.Count}");
        user.MapsLevel = ReadCount(ProfileKeys.MAPS_LEVEL);
        user.Map = ReadCount(ProfileKeys.MAP);
        user.LocState = ReadCount(ProfileKeys.STATE);
        user.LocStateLoop = ReadCount(ProfileKeys.STATE_LOOP);
        user.PlayerName = Store.GetString(ProfileKeys.PLAYER_NAME, user.PlayerName);
        user.Vaults = ReadList<VaultData>(ProfileKeys.VAULTS, vault => Enum.IsDefined(vault.Type) && vault.lvl >= 1) ?? [];
        Log.Info($"VAULTS{user.Vaults.Count}");
        user.Clothes = ReadClothes();
        user.Chests = ReadList<ChestData>(ProfileKeys.CHESTS, chest => Enum.IsDefined((EChest)chest.Type)) ?? [];
        user.Version = Store.GetString(ProfileKeys.VERSION, user.Version);
        Log.Info($"Cloth Check clothes count ==0 but now - {user.Clothes.Count}");

        // Migration leaves a loop count above 0, so a save made afterwards skips it. It comes
        // before the range check because it can copy too large a MapsLevel into Map.
        if (user.LocStateLoop == 0)
            MigrateOldSave(user);
        KeepOnTheJourney(user);
        string language = Store.GetString(ProfileKeys.LANGUAGE);
        // Only an exact name passes; a missing or unknown one leaves the language as it was, where
        // Enum.Parse would throw.
        if (Enum.IsDefined(typeof(SystemLanguage), language))
            user.Language = Enum.Parse<SystemLanguage>(language);
    }

    private static List<FieldData> ReadFields()
    {
        var fields = ReadList<FieldData>(ProfileKeys.FIELDS, field => field is { lvl: >= 1, count: >= 0 }) ?? [];
        // One field without an item discards the whole list, whereas other bad entries are dropped
        // singly.
        return fields.Exists(field => string.IsNullOrEmpty(field.item)) ? Unusable<List<FieldData>>(ProfileKeys.FIELDS, []) : fields;
    }

    private static List<ClothData> ReadClothes()
    {
        var clothes = ReadList<ClothData>(ProfileKeys.CLOTHES, cloth => Enum.IsDefined(cloth.ClothType) && cloth is { Lvl: >= 1, XP: >= 0 });
        if (clothes == null)
            Log.Info("CLOTHES LoadDefaultClothes");
        Log.Info($"Cloth End LoadClothes Count {clothes?.Count ?? 0}");
        // An empty list makes GameStorage put on the first cloth.
        return clothes ?? [];
    }

    /// <summary>A balance below nothing or beyond every number was never earned: it starts again as a new profile's does.</summary>
    private static GameCurrency ReadMoney()
    {
        var money = ReadRecord<GameCurrency>(ProfileKeys.MONEY);
        var fresh = new GameCurrency();
        bool isSound = true;
        foreach (var (balance, start) in new[] { (money.USD, fresh.USD), (money.GEMS, fresh.GEMS) })
        {
            if (double.IsFinite(balance.Value) && balance.Value >= 0)
                continue;

            // This is the object inside money, so money itself is repaired and a sound second
            // balance stays as it is.
            balance.Value = start.Value;
            isSound = false;
        }

        return isSound ? money : Unusable(ProfileKeys.MONEY, money);
    }

    private static string ReadLastTimeOnline()
    {
        string text = Store.GetString(ProfileKeys.LAST_TIME_ONLINE);
        Log.Info(text);
        if (text == "" || DateTime.TryParseExact(text, "u", CultureInfo.InvariantCulture, DateTimeStyles.None, out _))
            return text;

        // ProfileWriter does not write this key, so saving the profile would not replace the bad
        // text. The empty result makes the loader skip the absence.
        Store.DeleteKey(ProfileKeys.LAST_TIME_ONLINE);
        return Unusable(ProfileKeys.LAST_TIME_ONLINE, "");
    }

    private static int ReadCount(string key) => Store.GetInt(key) is >= 0 and var count ? count : Unusable(key, 0);

    /// <summary>An entry that the game could never have saved, of a kind that does not exist or a count below nothing, is left out.</summary>
    private static List<T>? ReadList<T>(string key, Predicate<T> isSound) where T : class
    {
        string text = Store.GetString(key);
        var list = GameStorage.LoadData<List<T>>(text);
        // Empty text counts as whole and gives null without a warning; unreadable text gives null
        // through Unusable. With one bad entry among three, RemoveAll returns 1, so the store is
        // copied and the other two are kept.
        bool isWhole = list == null ? text == "" : list.RemoveAll(entry => entry is null || !isSound(entry)) == 0;
        return isWhole ? list : Unusable(key, list);
    }

    /// <summary>The strict reader finds the damage; the lenient one saves the members that are still good.</summary>
    private static T ReadRecord<T>(string key) where T : class, new()
    {
        string text = Store.GetString(key);
        var record = JSON.ConvertToObj<T>(text) ?? new T();
        return text == "" || StoredJson.Read<T>(text) != null ? record : Unusable(key, record);
    }

    private static T Unusable<T>(string key, T instead)
    {
        Log.Warning($"The stored value of '{key}' cannot be used as it is.");
        Store.CopyAside();
        return instead;
    }

    /// <summary>A map that does not exist could never be built; the nearest one takes its place.</summary>
    private static void KeepOnTheJourney(UserData user)
    {
        if (user.LocState >= MapsInState.Length)
            user.LocState = Unusable(ProfileKeys.STATE, MapsInState.Length - 1);
        // LocState must be in range first, as it is the index here. LocState 5 with Map 9 becomes
        // LocState 2, whose 7 maps make Map 6.
        if (user.Map >= MapsInState[user.LocState])
            user.Map = Unusable(ProfileKeys.MAP, MapsInState[user.LocState] - 1);
    }

    private static void MigrateOldSave(UserData user)
    {
        Log.Info($"LoopState Old {user.LocStateLoop}");
        user.LocStateLoop = user.LocState + 1;
        Log.Info($"LoopState new {user.LocStateLoop}");
        Log.Info($"Map Old User {user.Map}");
        if (user.Map != 0)
            return;

        NormalizeLocation(user);
        Log.Info($"Map Fix {user.Map}");
    }

    private static void NormalizeLocation(UserData user)
    {
        user.Map = user.MapsLevel;
        if (user.LocState == 0)
            return;

        // Takes off 7, 6 and 7 in turn where enough is left: MapsLevel 15 becomes 8, then 2, and 2
        // is below 7, so Map is 2.
        foreach (int maps in MapsInState)
        {
            if (user.Map >= maps)
                user.Map -= maps;
        }
    }
}
