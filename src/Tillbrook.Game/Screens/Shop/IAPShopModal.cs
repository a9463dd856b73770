using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.Services.Analytics;
using Tillbrook.Game.World.Pools;

namespace Tillbrook.Game.Screens.Shop;

/// <summary>The shop: the cash and boost cards for gems, the gem packs, the permanent double profit and the timed packs.</summary>
public sealed class IAPShopModal(ModalFrame frame, IAPShopModal.Parts parts) : BaseModal(frame)
{
    /// <param name="ShopButton">The main screen's, hidden while the shop is open.</param>
    /// <param name="CashAndBoosts">Faces the shop rows one for one: cash, x2, x5.</param>
    /// <param name="RewardsGemTexts">Faces the gem packs one for one.</param>
    /// <param name="IapButtons">Every product button of the window itself.</param>
    public sealed record Parts(
        Button ShopButton, Node ProfitForeverPanel, IReadOnlyList<CashAndBoostsModalData> CashAndBoosts,
        IReadOnlyList<Label> RewardsGemTexts, IReadOnlyList<CustomIAPButton> IapButtons,
        Node StarterPackOffersParent, Node BoxOfferContent, ScrollView List);

    public const int INDEX_CASH_BOOST = 0;

    private const string CashPlace = "SHOP_online_income";

    public Signal OnShopClose { get; } = new();
    public Signal<string> OnPurchaseProductIAP { get; } = new();

    public IReadOnlyList<CashAndBoostsModalData> CashAndBoosts => parts.CashAndBoosts;
    public IReadOnlyList<Label> RewardsGemTexts => parts.RewardsGemTexts;
    public IReadOnlyList<CustomIAPButton> IapButtons => parts.IapButtons;
    public Node ProfitForeverPanel => parts.ProfitForeverPanel;
    public Node StarterPackOffersParent => parts.StarterPackOffersParent;
    public Node BoxOfferContent => parts.BoxOfferContent;
    public ScrollView List => parts.List;

    public void Show()
    {
        InitIAPValues();
        SetPanelState(true);
        parts.ShopButton.Node.SetActive(false);
        parts.List.NormalizedPosition = 1;
        UpdateAllBoostsValues();
    }

    public void Hide()
    {
        SetPanelState(false);
        parts.ShopButton.Node.SetActive(true);
    }

    public void InitIAPValues()
    {
        UpdateIAPValues();
        for (int i = 0; i < parts.CashAndBoosts.Count; i++)
            InitCashAndBoosts(parts.CashAndBoosts[i], IAPDataBase.ShopItems[i]);
        for (int i = 0; i < parts.RewardsGemTexts.Count; i++)
            parts.RewardsGemTexts[i].Text = IdleUtils.ConvertCurrency(IAPDataBase.IAPItems[i].RewardGems);
    }

    /// <summary>Once the double profit is owned, the counters say so and the shop no longer offers it.</summary>
    public void UpdateIAPValues()
    {
        if (!EconomyController.IsAllProfitX2Forever())
            return;

        CurrencyPanel.Instance.SetStateBoostReward(true);
        parts.ProfitForeverPanel.SetActive(false);
        UpdateAllBoostsValues();
    }

    public void UpdateAllBoostsValues()
    {
        for (int i = 0; i < parts.CashAndBoosts.Count; i++)
            parts.CashAndBoosts[i].CheckCanPurchase(IAPDataBase.ShopItems[i]);
    }

    public void ClearStarterPackOffersParent() => parts.StarterPackOffersParent.DestroyChilds();

    public void ClearBoxOffers() => parts.BoxOfferContent.DestroyChilds();

    protected override void OnEnable()
    {
        CloseWith(OnShopClose.Raise);
        WhileEnabled(GameStorage.user.Money.GEMS, UpdateAllBoostsValues);
        foreach (var product in parts.IapButtons)
            WhileEnabled(product.Button.Clicked, AudioController.WithTap(() => OnPurchaseProductIAP.Raise(product.ProductID)));
    }

    private static void FixCashReward(ShopItemData item) => item.SetReward(
        GameStorage.user.Fields.Count == 0 ? ShopItemData.GetPriceNotItems() : EconomyController.GetOnlineIncome() * item.TimeSkip);

    private void InitCashAndBoosts(CashAndBoostsModalData card, ShopItemData item)
    {
        // The boost cards are sold by the boost timers, which this shop does not start.
        card.OnPurchase = card.IsReward ? () => TakeRewardCashAndBoosts(card, item) : null;
        if (card.IsReward)
            FixCashReward(item);
        card.Init(item);
    }

    /// <summary>The gems and the gold are saved together: the save asked here writes both at the end of the frame.</summary>
    private void TakeRewardCashAndBoosts(CashAndBoostsModalData card, ShopItemData item)
    {
        var wallet = GameStorage.user.Money;
        if (card.IsReward && wallet.WithdrawGems(item.Cost))
        {
            wallet.USD.Value += item.Reward;
            GameStorage.SaveUser();
            ParticlePoolController.Existing?.PlayCoinsStaticSplash();
            ByteBrewEvents.SpendGems(CashPlace, (int)item.Cost);
        }

        UpdateAllBoostsValues();
    }
}
