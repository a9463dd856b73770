using Newtonsoft.Json;

namespace Tillbrook.Game.Economy;

/// <summary>The tuning values that the remote configuration can replace without a new release.</summary>
public sealed class GameConfigData
{
    public List<MapData> Maps { get; init; } = [];
    public List<LoopMapData> LoopMaps { get; init; } = [];

    /// <summary>Only the first entry is read.</summary>
    public List<UpgradesConfigData> Upgrades { get; init; } = [];

    public List<PiggyBankData> PiggyBank { get; init; } = [];

    /// <summary>Only the first entry is read.</summary>
    public List<DiferentValueData> DiferentValues { get; init; } = [];

    public List<GroundItemsConfig> GroundItems { get; init; } = [];
    public List<IAPItemData> IAPGemPacks { get; init; } = [];
    public List<ShopItemData> ShopItems { get; init; } = [];
    public List<JsonIapOfferData> IAPOffers { get; init; } = [];
}

/// <summary>One map, in play order within its state. Speed, cost and level are carried for the reader: the economy rows rule.</summary>
public sealed class MapData
{
    /// <summary>The state's number, from 1.</summary>
    public int CityID { get; init; }

    /// <summary>The dearest share of the map's upgrades, which a video does not buy.</summary>
    public int PercentageUnavailableAdUpgrades { get; init; }

    public int SellerSpeed { get; init; }
    public double NewLocationCost { get; init; }
    public int MaxLvl { get; init; }
}

/// <summary>Which state (<see cref="CityN"/>) a city of the endless journey (<see cref="CityID"/>) is. Both count from 1.</summary>
public sealed class LoopMapData
{
    public int CityID { get; init; }
    public int CityN { get; init; }

    /// <summary>
    /// What the city multiplies its state's prices by. A replayed city meets a player who kept everything earned on the
    /// way, so its prices grow to keep its maps at a map's pace.
    /// </summary>
    public double Prices { get; init; } = 1;
}

public sealed class UpgradesConfigData
{
    /// <summary>The percentage of a map's upgrades to be bought before one is offered for a video or gems.</summary>
    public int UnlockAdUpgrade { get; init; }

    /// <summary>The gem price of such an offer.</summary>
    public int CostRubie { get; init; }
}

public sealed class DiferentValueData
{
    /// <summary>In seconds, as are the investor's delay and stay.</summary>
    public int TimeOfOrderAccept { get; init; }

    public int ClientWalkSpeed { get; init; }
    public int InvestorDelay { get; init; }
    public int InvestorStayTime { get; init; }

    /// <summary>In minutes of income.</summary>
    public int InvestorTimeReward { get; init; }
}

/// <summary>How much customers order at one stage. The thresholds are for a roll from 1 to 99, as JSON arrays inside a text.</summary>
public sealed class GroundItemsConfig
{
    public int Stage { get; init; }

    /// <summary>For the number of items in an order line.</summary>
    public string? DefaultItems { get; init; }

    /// <summary>For the number of lines in a car's order.</summary>
    public string? CarItems { get; init; }

    public int[] X2UpgradeProfitLvl { get; init; } = [];

    [JsonIgnore] public int[] DefaultItemsArray { get; private set; } = [];
    [JsonIgnore] public int[] CarItemsArray { get; private set; } = [];

    internal void ParseThresholds()
    {
        if (string.IsNullOrEmpty(DefaultItems))
            return;

        DefaultItemsArray = JSON.ConvertToObj<int[]>(DefaultItems) ?? [];
        CarItemsArray = JSON.ConvertToObj<int[]>(CarItems ?? "") ?? [];
    }
}
