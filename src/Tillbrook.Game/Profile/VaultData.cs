using Newtonsoft.Json;

namespace Tillbrook.Game.Profile;

/// <summary>Stored by number, and unlocked in this order.</summary>
public enum EVault
{
    Tip = 0,
    AdvMoneyBoostX2 = 1,
    InvestorGems = 2,
    OfflineTime = 3,
    ClientsOffer = 4,
    AdvTimeBoostX2 = 5,
    TipMoney = 6,
    OfflineMoney = 7,
    ClientsSpeed = 8,
    InvestorMoney = 9,
    StartGold = 10,
}

/// <summary>A vault that the player owns.</summary>
public sealed class VaultData
{
    public VaultData(EVault type, int lvl) => (Type, this.lvl) = (type, lvl);

    [JsonConstructor]
    private VaultData()
    {
    }

    public int lvl { get; set; }

    [JsonProperty]
    public EVault Type { get; private set; }
}
