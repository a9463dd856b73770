namespace Tillbrook.Game.Events.Configuration;

/// <summary>Which strategy runs a scheduled event.</summary>
public enum EventMode
{
    /// <summary>An event with no content, which only takes up its time.</summary>
    Space = 0,
    Challenge = 1,

    /// <summary>The market, paid in orbs.</summary>
    Stand = 2,
}

/// <summary>What a market offer grants.</summary>
public enum ItemType
{
    None = 0,
    Gems = 1,
    Equipment = 2,
    Box = 3,
    BigBox = 4,
}

/// <summary>What a challenge counts.</summary>
public enum ChallengeType
{
    None = 0,
    ServeCustomers = 1,
    HireWorkers = 2,
    SellFood = 3,
    Renovate = 4,
    FlyToCities = 5,
    WatchAds = 6,
    OpenChests = 7,
    BuyTables = 8,
    OpenCrates = 9,
    UpgradeItems = 10,
    CollectTips = 11,
}
