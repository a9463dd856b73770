using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Economy;

/// <summary>How a vault's values read.</summary>
public enum EVaultValue
{
    Percent = 0,

    /// <summary>A factor.</summary>
    Value = 1,
    Gold = 2,
}

public sealed class VaultTypeEconomyData
{
    public string Name { get; init; } = "";
    public string About { get; init; } = "";
    public EVault Type { get; init; }
    public EVaultValue ValueType { get; init; }

    /// <summary>The localization key of the line that says what the value is.</summary>
    public string ChanceType { get; init; } = "";
}

/// <summary>One level of one vault.</summary>
public sealed class VaultEconomyData
{
    public EVault Type { get; init; }
    public int Lvl { get; init; }

    /// <summary>The gems it takes to reach this level; level 1 is the unlock.</summary>
    public double Cost { get; init; }

    public float Value { get; init; }
}

public sealed class RootVaultsEconomyData
{
    /// <summary>In the order of the vault catalogue.</summary>
    public List<VaultTypeEconomyData> TypeUpgrades { get; init; } = [];

    public List<VaultEconomyData> Item1 { get; init; } = [];
    public List<VaultEconomyData> Item2 { get; init; } = [];
    public List<VaultEconomyData> Item3 { get; init; } = [];
    public List<VaultEconomyData> Item4 { get; init; } = [];
    public List<VaultEconomyData> Item5 { get; init; } = [];
    public List<VaultEconomyData> Item6 { get; init; } = [];
    public List<VaultEconomyData> Item7 { get; init; } = [];
    public List<VaultEconomyData> Item8 { get; init; } = [];
    public List<VaultEconomyData> Item9 { get; init; } = [];
    public List<VaultEconomyData> Item10 { get; init; } = [];
    public List<VaultEconomyData> Item11 { get; init; } = [];

    /// <summary>Every row names its own vault, whichever member holds it.</summary>
    public List<VaultEconomyData> JoinLevels() =>
        [.. Item1, .. Item2, .. Item3, .. Item4, .. Item5, .. Item6, .. Item7, .. Item8, .. Item9, .. Item10, .. Item11];
}
