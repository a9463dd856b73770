using Tillbrook.Game.Localization;
using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Economy;

/// <summary>One upgrade that a map offers.</summary>
public sealed class UpgradesEconomyData
{
    public EUpgradeType Type { get; init; }

    /// <summary>
    /// Tells the offers of a kind apart. It is also the multiplier of a profit upgrade, the half-steps of a speed upgrade,
    /// the number of a table, and the last spawn point that a hire fills.
    /// </summary>
    public int Lvl { get; init; }

    /// <summary>The product of a grow-time or profit upgrade.</summary>
    public string Item { get; init; } = "";

    /// <summary>How many customers, workers or cars it adds.</summary>
    public int Count { get; init; }

    public double Price { get; init; }

    /// <summary>A copy at a city's prices; the table's rows are shared and never change.</summary>
    internal UpgradesEconomyData PricedAt(double factor) => new() { Type = Type, Lvl = Lvl, Item = Item, Count = Count, Price = Price * factor };
}

public sealed class RootUpgradesEconomyData : StateTable<UpgradesEconomyData>;

public readonly record struct UpgradesIconsData(EUpgradeType Type, Sprite Sprite);

public sealed record UpgradesDatabase(IReadOnlyList<UpgradesIconsData> UpgradesIcons);

/// <summary>The upgrade offers of every map.</summary>
public sealed class UpgradesEconomyController(Func<ELocState, RootUpgradesEconomyData> packaged, UpgradesDatabase database)
    : SingleComponent<UpgradesEconomyController>
{
    private readonly UpgradesDatabase _upgradesDatabase = database;
    private RootUpgradesEconomyData[] _states = [];
    private MapTables<UpgradesEconomyData> _maps = new([]);

    /// <summary>The current map's offers, in table order.</summary>
    public IReadOnlyList<UpgradesEconomyData> UpgradesEconomy { get; set; } = [];

    public static Sprite? GetIconUpgrade(EUpgradeType type) =>
        Instance._upgradesDatabase.UpgradesIcons.FirstOrDefault(icon => icon.Type == type).Sprite;

    public void SetDefaultData() => _states = [.. Enum.GetValues<ELocState>().Select(packaged)];

    /// <exception cref="InvalidDataException">A table could not run the game.</exception>
    public void SetFirebaseData(
        RootUpgradesEconomyData? rootUpgradesEconomy, RootUpgradesEconomyData? upgradesSate2, RootUpgradesEconomyData? upgradesSate3) =>
        _states =
        [
            UsableTables.Upgrades(rootUpgradesEconomy, packaged(ELocState.California)),
            UsableTables.Upgrades(upgradesSate2, packaged(ELocState.Quebec)),
            UsableTables.Upgrades(upgradesSate3, packaged(ELocState.Alaska)),
        ];

    public void SetValues()
    {
        _maps = new MapTables<UpgradesEconomyData>(_states);
        Log.Info($"Count of Upgrades: {_maps.Count}");
        SetPublicUpgradesEconomy();
        LocalizationController.SetUpgradesValues();
    }

    /// <summary>The current map's offers at the prices of its city.</summary>
    public void SetPublicUpgradesEconomy()
    {
        double prices = EconomyController.GetLoopCityPrices(GameStorage.user.LocStateLoop);
        UpgradesEconomy = prices == 1 ? _maps.CurrentRows : [.. _maps.CurrentRows.Select(row => row.PricedAt(prices))];
    }
}
