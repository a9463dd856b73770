using Tillbrook.Game.Localization;
using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Economy;

/// <summary>Readers of the tables that ship with the game. The states' tables are never changed, so runs may share them.</summary>
public sealed record EconomyAssets(
    Func<ELocState, RootLocationEconomyData> Locations,
    Func<List<JsonInviteHelpersData>> InviteHelpers,
    Func<GameConfigData> GameConfig,
    IReadOnlyList<ItemTypesLocationDatabase> AllItemTypes);

/// <summary>
/// The prices, profits and grow times of every map, and the game configuration. Start-up loads the packaged or remote
/// tables and then calls <see cref="SetValues"/>; a remote table that could not run the game is refused with an
/// <see cref="InvalidDataException"/>.
/// </summary>
public sealed partial class EconomyController(EconomyAssets assets) : SingleComponent<EconomyController>
{
    public const int MapsPerState = 7;
    public const string ALL_PROFIT_X2_FOREVER = "save_all_profit_x2_forever";

    private readonly Dictionary<string, EItemType> _itemTypes = [];
    private RootLocationEconomyData?[] _states = new RootLocationEconomyData?[Enum.GetValues<ELocState>().Length];
    private List<JsonInviteHelpersData> _jsonInviteHelpersData = [];
    private List<InviteHelpersDataBase> _inviteHelpersData = [];
    private GameConfigData _gameConfig = new();
    private bool _isBoostMark;
    private MapTables<LocationEconomyData> _maps = new([]);
    private MapEconomy _map = new([]);

    public static GameConfigData GameConfig => Instance._gameConfig;
    public static DiferentValueData DiferentValues => GameConfig.DiferentValues[0];
    public static List<GroundItemsConfig> PercentItemStagesData => GameConfig.GroundItems;
    public static bool IsBoostMark => Instance._isBoostMark;

    /// <summary>The current map's upgrade offers.</summary>
    public static IReadOnlyList<UpgradesEconomyData> UpgradesEconomy => UpgradesEconomyController.Instance.UpgradesEconomy;

    public static MapData GetMapConfig() =>
        GameConfig.Maps.Where(map => map.CityID == GameStorage.user.LocationStatePlusOne).ElementAt(GameStorage.user.Map);

    /// <summary>The state, counted from 1, whose maps a city of the endless journey uses.</summary>
    public static int GetLoopCityN(int stateLoopID) =>
        (GameConfig.LoopMaps.Find(city => city.CityID == stateLoopID) ?? GameConfig.LoopMaps[0]).CityN;

    /// <summary>What a city of the endless journey multiplies its state's prices by; a city past the table keeps the last one's.</summary>
    public static double GetLoopCityPrices(int stateLoopID) =>
        GameConfig.LoopMaps.Where(city => city.CityID <= stateLoopID).MaxBy(city => city.CityID)?.Prices ?? 1;

    public static PiggyBankData? PiggyBankConfig(int id) => GameConfig.PiggyBank.Find(bank => bank.Id == id);

    /// <summary>All zero for a maps level that has no row.</summary>
    public static InviteHelpersDataBase InviteHelperData(int mapId) => Instance._inviteHelpersData.Find(row => row.Location == mapId);

    public static bool IsAllProfitX2Forever() => Preferences.Store.HasKey(ALL_PROFIT_X2_FOREVER);

    public static void SetAllProfitForever() => Preferences.Store.SetString(ALL_PROFIT_X2_FOREVER, "true");

    /// <summary>Selects the rows of the map that the profile is on, at the prices of its city.</summary>
    public static void SetStaticLocationEconomy() =>
        Instance._map = new MapEconomy(Instance._maps.CurrentRows, GetLoopCityPrices(GameStorage.user.LocStateLoop));

    /// <summary>Selects the upgrade offers, and their texts, of the map that the profile is on.</summary>
    public static void SetStaticUpgradesEconomy()
    {
        UpgradesEconomyController.Instance.SetPublicUpgradesEconomy();
        LocalizationController.SetPublicUpgradesLocale();
    }

    public void SetDefaultDataLocations()
    {
        _states = [.. Enum.GetValues<ELocState>().Select(assets.Locations)];
        _isBoostMark = true;
    }

    public void SetDafaultData()
    {
        _jsonInviteHelpersData = assets.InviteHelpers();
        Log.Info($"JSON_Helper_{_jsonInviteHelpersData.Count}");
        _gameConfig = assets.GameConfig();
    }

    public void SetFirebaseData(RootLocationEconomyData? rootEconomy) => SetRemoteState(ELocState.California, rootEconomy);

    public void SetRemoteDataState2(RootLocationEconomyData? rootEconomy) => SetRemoteState(ELocState.Quebec, rootEconomy);

    public void SetFirebaseInviteSeller(List<JsonInviteHelpersData>? rows) =>
        _jsonInviteHelpersData = UsableTables.Rows(rows, "the invited helpers");

    public void SetRemoteGameConfigData(GameConfigData? config) => _gameConfig = UsableTables.Config(config, assets.GameConfig());

    public void SetFirebaseBoostMark(bool isBoostMark) => _isBoostMark = isBoostMark;

    public void SetValues()
    {
        _maps = new MapTables<LocationEconomyData>(_states);
        foreach (var row in _maps.AllRows)
            row.type = GetTypeByItem(row.item);
        UpgradesEconomyController.Instance.SetValues();
        SetStaticLocationEconomy();

        _inviteHelpersData = [.. _jsonInviteHelpersData.Select(row => row.Parse()).OfType<InviteHelpersDataBase>()];
        _gameConfig.GroundItems.ForEach(stage => stage.ParseThresholds());
        _gameConfig.PiggyBank.ForEach(bank => bank.ParseDurations());
    }

    protected override void Awake()
    {
        foreach (var row in assets.AllItemTypes.SelectMany(database => database.Types))
            _itemTypes.TryAdd(row.key, row.value);
    }

    private void SetRemoteState(ELocState state, RootLocationEconomyData? table) =>
        _states[(int)state] = UsableTables.Locations(table, assets.Locations(state));
}
