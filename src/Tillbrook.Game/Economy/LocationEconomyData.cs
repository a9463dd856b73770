using Newtonsoft.Json;

namespace Tillbrook.Game.Economy;

/// <summary>One product at one field level. Level 0 is the purchase of the field.</summary>
public sealed class LocationEconomyData
{
    public int lvl { get; init; }
    public string item { get; init; } = "";

    /// <summary>The price of the next level; at level 0, of the field.</summary>
    public double cost { get; init; }

    /// <summary>The sale price of one item, before upgrades and boosts.</summary>
    public double profit { get; init; }

    /// <summary>How many ground items the field has.</summary>
    public int count { get; init; }

    /// <summary>In seconds. Read from level 0 only.</summary>
    public float timeToGrow { get; init; }

    /// <summary>The workers' starting speed. Read from a map's first row only.</summary>
    public float sellerSpeed { get; init; }

    /// <summary>The price of the renovation. Read from a map's first row only.</summary>
    public double newLocation { get; init; }

    [JsonIgnore]
    public EItemType type { get; internal set; }

    /// <summary>A copy whose prices are multiplied; the table's rows are shared and never change.</summary>
    internal LocationEconomyData PricedAt(double factor, bool keepsCost) => new()
    {
        lvl = lvl,
        item = item,
        cost = keepsCost ? cost : cost * factor,
        profit = profit,
        count = count,
        timeToGrow = timeToGrow,
        sellerSpeed = sellerSpeed,
        newLocation = newLocation * factor,
        type = type,
    };
}

public sealed class RootLocationEconomyData : StateTable<LocationEconomyData>;
