using Newtonsoft.Json;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Services.Analytics;

namespace Tillbrook.Game.Economy;

/// <summary>Where earned gems come from. The names are what analytics is told.</summary>
public enum EPlaceEarnCurrency
{
    ChallengeEvent,
    MerchantEvent,
    RWInvestor,
    AdditionalInvestorReward,
    TierCompleted,
    OfflineGems,
}

/// <summary>The wallet. Every purchase goes through it; gold income is added straight to <see cref="USD"/>.</summary>
public sealed class GameCurrency
{
    public ActionValue<double> USD { get; } = new(10);
    public ActionValue<double> GEMS { get; } = new(1);

    /// <summary>A tutorial step can forbid spending.</summary>
    [JsonIgnore]
    public bool CanSpendMoney
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnCanSpendChanged.Raise();
        }
    } = true;

    /// <summary>Spending has been held or given back, for the buttons that show whether they can be pressed.</summary>
    [JsonIgnore]
    public Signal OnCanSpendChanged { get; } = new();

    // Written, but never read back: a loaded wallet can always spend.
    [JsonProperty(nameof(CanSpendMoney))]
    private bool StoredCanSpendMoney => CanSpendMoney;

    /// <summary>Pays gold, if it can. The caller saves.</summary>
    public bool WithdrawUSD(double amount) => Withdraw(USD, amount);

    /// <summary>Pays gems, if it can, and saves.</summary>
    public bool WithdrawGems(double amount) => Withdraw(GEMS, amount, onPaid: GameStorage.SaveUser);

    public void EarnGems(int amount, EPlaceEarnCurrency place)
    {
        GEMS.Value += amount;
        ByteBrewEvents.EarnGems(amount, place.ToString());
        GameStorage.SaveUser();
    }

    private bool Withdraw(ActionValue<double> balance, double amount, Action? onPaid = null)
    {
        if (!CanSpendMoney)
            return false;
        if (GameStorage.IsDebug)
            return true;

        bool canPay = amount <= balance.Value;
        if (canPay)
        {
            balance.Value -= amount;
            onPaid?.Invoke();
        }

        return canPay;
    }
}
