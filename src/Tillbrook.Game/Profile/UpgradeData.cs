using Newtonsoft.Json;

namespace Tillbrook.Game.Profile;

/// <summary>Stored by number.</summary>
public enum EUpgradeType
{
    NewCustomer = 0,
    NewCashier = 1,
    CashierWalkFaster = 2,
    AllProfitX = 3,
    TimeToGrow = 4,
    ProfitX = 5,
    NewTable = 6,
    NewCar = 7,
    FarmerWalkFaster = 8,
}

/// <summary>An upgrade that was bought on the current map.</summary>
public sealed class UpgradeData
{
    public UpgradeData(EUpgradeType type, string? item, int lvl, int count) => (Type, Item, this.lvl, Count) = (type, item, lvl, count);

    [JsonConstructor]
    private UpgradeData()
    {
    }

    /// <summary>For <see cref="EUpgradeType.ProfitX"/> this is the multiplier.</summary>
    public int lvl { get; set; }

    /// <summary>How many customers, workers or cars it adds; a count of 0 means one.</summary>
    public int Count
    {
        get;
        set => field = value == 0 ? 1 : value;
    } = 1;

    [JsonProperty]
    public EUpgradeType Type { get; private set; }

    /// <summary>The product that a grow-time or profit upgrade acts on.</summary>
    [JsonProperty]
    public string? Item { get; private set; }
}
