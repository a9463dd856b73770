using Newtonsoft.Json;

namespace Tillbrook.Game.Economy;

/// <summary>One piggy-bank offer. Its durations are written like "1d 12h".</summary>
public sealed class PiggyBankData
{
    public int Id { get; init; }
    public string ProductId { get; init; } = "";

    /// <summary>Shown with the offer, such as "200%".</summary>
    public string Value { get; init; } = "";

    public int TargetGems { get; init; }

    /// <summary>The map of the journey, from 1, on which the bank is first offered.</summary>
    public int StartLocation { get; init; }

    public int GemsPerUpgrade { get; init; }
    public string ExpiredDuration { get; init; } = "";
    public string CooldownAfterPurchase { get; init; } = "";
    public string CooldownAfterRejection { get; init; } = "";

    [JsonIgnore] public TimeSpan ExpiredDurationTimeSpan { get; private set; }
    [JsonIgnore] public TimeSpan CooldownAfterPurchaseTimeSpan { get; private set; }
    [JsonIgnore] public TimeSpan CooldownAfterRejectionTimeSpan { get; private set; }

    internal void ParseDurations()
    {
        ExpiredDurationTimeSpan = IdleUtils.ConvertTimeStringToDateTime(ExpiredDuration);
        CooldownAfterPurchaseTimeSpan = IdleUtils.ConvertTimeStringToDateTime(CooldownAfterPurchase);
        CooldownAfterRejectionTimeSpan = IdleUtils.ConvertTimeStringToDateTime(CooldownAfterRejection);
    }
}

/// <summary>A gem pack, named by its product id.</summary>
public sealed class IAPItemData
{
    public string Name { get; init; } = "";
    public double RewardGems { get; init; }
}

/// <summary>A cash or boost card of the shop.</summary>
public sealed class ShopItemData
{
    public const double PRICE_NOT_ITEMS = 135;

    public string Name { get; init; } = "";

    /// <summary>The minutes of income that a cash card grants.</summary>
    public double TimeSkip { get; init; }

    /// <summary>In gems.</summary>
    public double Cost { get; init; }

    /// <summary>The minutes that a boost lasts.</summary>
    public int? Time { get; init; }

    [JsonIgnore] public double Reward { get; private set; }

    /// <summary>The gold that a cash card grants while the player owns no field.</summary>
    public static double GetPriceNotItems() => PRICE_NOT_ITEMS;

    public void SetReward(double reward) => Reward = reward;
}

public sealed class JsonIapOfferData
{
    public string OfferName { get; init; } = "";
    public int TimeInMinutes { get; init; }
}
