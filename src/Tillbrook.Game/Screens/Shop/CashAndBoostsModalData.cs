using Tillbrook.Game.Localization;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Screens.Shop;

/// <summary>A card sold for gems: the cash card, which gives minutes of income at once, or a timed profit boost.</summary>
public sealed class CashAndBoostsModalData(CashAndBoostsModalData.Parts parts) : Component
{
    /// <param name="Reward">The cash card's gold.</param>
    /// <param name="Time">A boost card's minutes.</param>
    public sealed record Parts(Button Purchase, Label Cost, Label? Reward, Label? Time);

    private static readonly Color Waiting = new(0.5f, 0.5f, 0.5f);
    private static readonly Color Running = Color.Hex(0x7ED458);

    /// <summary>The one action of the buy button. A card without one cannot be bought.</summary>
    public Action? OnPurchase { get; set; }

    public bool IsReward => parts.Reward != null;
    public bool IsTime => parts.Time != null;
    public Button PurchaseButton => parts.Purchase;
    public Label CostText => parts.Cost;
    public Label? RewardText => parts.Reward;
    public Label? TimeText => parts.Time;

    public void Init(ShopItemData item)
    {
        if (parts.Reward != null)
            parts.Reward.Text = IdleUtils.ConvertCurrency(item.Reward);
        if (parts.Time != null)
        {
            parts.Time.Localize(() => Length(item));
            parts.Time.Color = Waiting;
        }

        parts.Cost.Text = FormattableString.Invariant($"{item.Cost}");
        CheckCanPurchase(item);
    }

    /// <summary>While its boost runs, a boost card hides its buy button and counts the time down in green.</summary>
    public void SetRunning(bool isRunning, ShopItemData? item = null)
    {
        parts.Purchase.Node.SetActive(!isRunning);
        if (parts.Time == null)
            return;

        parts.Time.Color = isRunning ? Running : Waiting;
        if (!isRunning && item != null)
            parts.Time.Localize(() => Length(item));
    }

    /// <summary>The button can be pressed when the gems are enough and spending is not held; the price is red only for want of gems.</summary>
    public void CheckCanPurchase(ShopItemData item)
    {
        var wallet = GameStorage.user.Money;
        bool canPay = wallet.GEMS.Value >= item.Cost || GameStorage.IsDebug;
        parts.Purchase.Interactable = canPay && wallet.CanSpendMoney && OnPurchase != null;
        parts.Cost.Color = canPay ? Color.White : Color.Red;
    }

    private static string Length(ShopItemData item) => IdleUtils.GetStrTime(TimeSpan.FromMinutes(item.Time ?? 0).TotalSeconds);

    protected override void OnEnable() => WhileEnabled(parts.Purchase.Clicked, () =>
    {
        OnPurchase?.Invoke();
        AudioController.OnPlaySound.Raise(EAudio.ButtonTap);
    });
}
