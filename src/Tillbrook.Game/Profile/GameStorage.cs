using Tillbrook.Game.Economy;
using Tillbrook.Game.Services.Analytics;

namespace Tillbrook.Game.Profile;

/// <param name="StartUSD">The gold of a new profile and of each new map.</param>
/// <param name="StartGEMS">The gems of a new profile.</param>
public sealed record GameStorageConfig(int StartUSD, int StartGEMS, bool IsDebug, bool IsDebugMenu, bool IsTestConfig);

/// <summary>The profile store: it loads or creates the player's profile, holds it for the whole run and saves it.</summary>
public sealed partial class GameStorage(GameStorageConfig config, CheckUserSaveProblems checkUserSaveProblems)
    : SingleComponent<GameStorage>
{
    public const string HASH_FIRST_CLOTH = "0x0001";

    private const int FrameRate = 60;

    /// <summary>The profile. It is there from <see cref="CheckUserSave"/> on, and never replaced.</summary>
    public static UserData user => State.User ?? throw new InvalidOperationException("The profile is not loaded yet.");

    public static bool HasUser => State.User != null;
    public static bool IsUserSave => Preferences.Store.HasKey(ProfileKeys.USER);
    public static Signal OnUserCreated => State.OnUserCreated;
    public static Absence Absence => State.Absence;

    /// <summary>True until the first map of this run has been up for a few seconds.</summary>
    public static bool IsFirstLoadMap
    {
        get => State.IsFirstLoadMap;
        set => State.IsFirstLoadMap = value;
    }

    /// <summary>Everything is free and nothing is reported. With <see cref="IsDebugSettings"/> the player can flip it.</summary>
    public static bool IsDebug
    {
        get => State.IsDebug;
        set => State.IsDebug = value;
    }

    public static bool IsDebugSettings => Existing is { Config.IsDebug: true };
    public static bool IsDebugMenu => Existing is { Config.IsDebugMenu: true };
    public static bool IsTestConfig => Existing is { Config.IsTestConfig: true };

    /// <summary>The gold that a new map starts with; a vault raises it.</summary>
    public static double StartUSD => VaultsEconomyController.GetVault(EVault.StartGold)?.Value ?? Instance.Config.StartUSD;

    private static Shared State => App.Current.State<Shared>();

    private GameStorageConfig Config => config;

    /// <summary>Reads a stored list, also one of an old save; null when the text is empty or unreadable.</summary>
    public static T? LoadData<T>(string? json) where T : class => StoredJson.Read<T>(json);

    /// <summary>Moves the profile to another map. Gems, vaults, clothes and chests come along.</summary>
    public static void NewLocation(int newLvlState, int newLvl, int newMap)
    {
        double gems = user.Money.GEMS.Value;
        user.ClearMoney();
        user.Money.USD.Value = StartUSD;
        user.Money.GEMS.Value = gems;
        user.Fields.Clear();
        user.Upgrades.Clear();
        (user.LocState, user.MapsLevel, user.Map) = (newLvlState, newLvl, newMap);
        Log.Info($"LocState {user.LocState} MapsLevel {user.MapsLevel} Map {user.Map}");
        SaveUser();
    }

    public static int GetUpgradeLvlTimeToGrow(string item) => UpgradesOf(EUpgradeType.TimeToGrow, item).Count;

    public static List<UpgradeData> GetUpgradesProfitXVeget(string item) => UpgradesOf(EUpgradeType.ProfitX, item);

    public static bool IsUpgradeProfitXPuchased(string item) => GetUpgradesProfitXVeget(item).Count > 0;

    public static void SendAboutUserData()
    {
        ByteBrewEvents.SetUserData("gems_balance", FormattableString.Invariant($"{user.Money.GEMS.Value}"));
        ByteBrewEvents.SetUserData("game_language", user.Language.ToString());
        ByteBrewEvents.SetUserData("map_number", FormattableString.Invariant($"{user.MapId}"));
        ByteBrewEvents.SetUserData("city_number", FormattableString.Invariant($"{user.LocationStatePlusOne}"));
        ByteBrewEvents.SetUserData("last_time_online", user.LastTimeOnline);
    }

    public static void SendDebugAboutUser() =>
        Log.Info($"User - Location {user.MapsLevel}_UpgradesPurchased{user.Upgrades.Count}_FieldsPurchased{user.Fields.Count}_");

    public void CheckUserSave()
    {
        State.User = new UserData();
        if (IsUserSave)
        {
            Log.Info("Cloth CheckUserSave");
            InitUserDB();
        }
        else
        {
            NewUser();
        }

        BackgroundMusicController.Existing?.SetStateMusic();
        AudioController.Existing?.SetStateSound();
        IsCanSave = true;
        OnUserCreated.Raise();
    }

    protected override void Awake() => (IsFirstLoadMap, IsDebug) = (true, config.IsDebug);

    protected override void Start() => App.Current.Screen.TargetFrameRate = FrameRate;

    private static List<UpgradeData> UpgradesOf(EUpgradeType type, string item) =>
        user.Upgrades.FindAll(upgrade => upgrade.Type == type && upgrade.Item == item);

    private static void WearFirstCloth()
    {
        Log.Info("NewCloth");
        user.NewCloth(HASH_FIRST_CLOTH, ECloth.Hats).IsEquiped = true;
    }

    private void NewUser()
    {
        // Sections without the key that marks a profile are somebody's game, and the first save will overwrite them.
        if (Preferences.Store.HasKey(ProfileKeys.MONEY))
            Preferences.Store.CopyAside();

        user.Money.USD.Value = config.StartUSD;
        user.Money.GEMS.Value = config.StartGEMS;
        Preferences.Store.SetString(ProfileKeys.USER, "true");
        ByteBrewEvents.SetUserData("X2_profit_iap_active", "No");
        Log.Info("Cloth NewUser");
        WearFirstCloth();
    }

    private void InitUserDB()
    {
        Log.Info("USER_InitUserDB");
        Log.Info($"USER_{user.UserId}");
        try
        {
            ProfileReader.Read(user);
        }
        catch (Exception failure)
        {
            // The sections read so far stay and the rest keep a new profile's values, which the first save writes over
            // what could not be read: so the store is kept aside first.
            Log.Error($"Exception in InitUserDB: {failure}");
            Preferences.Store.CopyAside();
        }

        if (user.Clothes.Count == 0)
            WearFirstCloth();
        if (user.LastTimeOnline != "")
            Absence.ReturnFrom(IdleUtils.GetDataTimeLastOnline());

        // The repair saves its chests together with the flag that says they were given.
        IsCanSave = true;
        try
        {
            checkUserSaveProblems.StartCheckProblemsAndFix();
        }
        catch (Exception failure)
        {
            Log.Error($"Exception in InitUserDB: {failure}");
        }
    }

    private sealed class Shared
    {
        public UserData? User { get; set; }
        public Absence Absence { get; } = new();
        public bool IsCanSave { get; set; }
        public bool IsFirstLoadMap { get; set; }
        public bool IsDebug { get; set; }
        public Signal OnUserCreated { get; } = new();
        public Signal OnWriteState { get; } = new();
        public Signal OnCheckpointQueued { get; } = new();
        public Signal OnGamePause { get; } = new();
        public Signal OnGameUnPause { get; } = new();
    }
}
