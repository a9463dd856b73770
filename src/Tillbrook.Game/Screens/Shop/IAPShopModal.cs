using Tillbrook.Game.Localization;
using Tillbrook.Game.Clothes.Chests;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Boosts;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.Screens.Tutorials;
using Tillbrook.Game.Services.Analytics;
using Tillbrook.Game.World.Pools;

namespace Tillbrook.Game.Screens.Shop;

/// <summary>The shop: the chests, cash and boost cards for gems, the gem packs, the permanent double profit and the timed packs.</summary>
public sealed class IAPShopModal(ModalFrame frame, IAPShopModal.Parts parts) : BaseModal(frame)
{
    /// <param name="ShopButton">The main screen's, hidden while the shop is open.</param>
    /// <param name="CashAndBoosts">Faces the shop rows one for one: cash, x2, x5.</param>
    /// <param name="RewardsGemTexts">Faces the gem packs one for one.</param>
    /// <param name="IapButtons">Every product button of the window itself.</param>
    /// <param name="ChestsParent">The section of chests for gems, shown once the wardrobe has been introduced.</param>
    public sealed record Parts(
        Button ShopButton, Node ProfitForeverPanel, IReadOnlyList<CashAndBoostsModalData> CashAndBoosts,
        IReadOnlyList<Label> RewardsGemTexts, IReadOnlyList<CustomIAPButton> IapButtons,
        Node StarterPackOffersParent, Node BoxOfferContent, ScrollView List,
        Node ChestsParent, IReadOnlyList<BoxModalData> BoxModalDatas);

    public const int INDEX_CASH_BOOST = 0;

    private const string CashPlace = "SHOP_online_income";
    private const string ShopPlace = "IAP_SHOP";
    private const string X2Row = "x2Profit";
    private const string X5Row = "x5Profit";
    private const string X2Event = "x2_boost_purchase_by_gems";
    private const string X5Event = "x5_boost_purchase_by_gems";
    private const int SecondsPerMinute = 60;
    private const int IndexX2Boost = 1;
    private const int IndexX5Boost = 2;

    public Signal OnShopClose { get; } = new();
    public Signal<string> OnPurchaseProductIAP { get; } = new();

    public IReadOnlyList<CashAndBoostsModalData> CashAndBoosts => parts.CashAndBoosts;
    public IReadOnlyList<Label> RewardsGemTexts => parts.RewardsGemTexts;
    public IReadOnlyList<CustomIAPButton> IapButtons => parts.IapButtons;
    public Node ProfitForeverPanel => parts.ProfitForeverPanel;
    public Node StarterPackOffersParent => parts.StarterPackOffersParent;
    public Node BoxOfferContent => parts.BoxOfferContent;
    public ScrollView List => parts.List;
    public Node ChestsParent => parts.ChestsParent;
    public IReadOnlyList<BoxModalData> BoxModalDatas => parts.BoxModalDatas;

    public void Show()
    {
        InitIAPValues();
        SetPanelState(true);
        parts.ShopButton.Node.SetActive(false);
        parts.List.NormalizedPosition = 1;
        UpdateAllBoostsValues();
        foreach (var chest in parts.BoxModalDatas)
            chest.UpdateState();
        parts.ChestsParent.SetActive(TutorialsController.Instance.IsTutorClosetDone());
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
        if (BoostXController.Existing == null)
            return;

        for (int i = 0; i < parts.CashAndBoosts.Count; i++)
        {
            var (card, item) = (parts.CashAndBoosts[i], IAPDataBase.ShopItems[i]);
            card.CheckCanPurchase(item);
            if (BoostOf(item) is { } boost)
                card.SetRunning(IsRunning(boost), item);
        }
    }

    /// <summary>A boost that ended gives its card back to be bought.</summary>
    public void UpdateAllBoostsValuesIfEnd()
    {
        if (IsShown)
            UpdateAllBoostsValues();
    }

    /// <summary>The seconds left of a running boost, on the card that sold it.</summary>
    public void UpdateTextBoost(EBoostProfit type, float seconds)
    {
        int index = type switch
        {
            EBoostProfit.GemBoostX2 => IndexX2Boost,
            EBoostProfit.GemBoostX5 => IndexX5Boost,
            _ => -1,
        };
        if (index >= 0 && index < parts.CashAndBoosts.Count && parts.CashAndBoosts[index].TimeText is { } label)
            label.Localize(() => IdleUtils.GetStrTime(seconds));
    }

    private static EBoostProfit? BoostOf(ShopItemData item) => item.Name switch
    {
        X2Row => EBoostProfit.GemBoostX2,
        X5Row => EBoostProfit.GemBoostX5,
        _ => null,
    };

    private static bool IsRunning(EBoostProfit boost) => BoostXController.TimersData.Any(timer => timer.BoostType == boost);

    /// <summary>A chest paid for is stored and saved with its price, then opened at once over the shop.</summary>
    public void PurchaseChest(EChest type)
    {
        GameStorage.user.Chests.Add(new ChestData { Type = (int)type, ItemsCount = ChestsController.GetItemsInChest(type) });
        ChestsController.Instance.IsPurchasedChestEvent = true;
        GameStorage.SaveUser();
        ChestsController.Instance.OpenChest();
    }

    public void ClearStarterPackOffersParent() => parts.StarterPackOffersParent.DestroyChilds();

    public void ClearBoxOffers() => parts.BoxOfferContent.DestroyChilds();

    protected override void OnEnable()
    {
        CloseWith(OnShopClose.Raise);
        WhileEnabled(GameStorage.user.Money.GEMS, UpdateAllBoostsValues);
        WhileEnabled(GameStorage.user.Money.OnCanSpendChanged, UpdateAllBoostsValues);
        foreach (var product in parts.IapButtons)
            WhileEnabled(product.Button.Clicked, AudioController.WithTap(() => OnPurchaseProductIAP.Raise(product.ProductID)));
        foreach (var chest in parts.BoxModalDatas)
        {
            WhileEnabled(chest.OnPurchase, PurchaseChest);
            WhileEnabled(chest.OnAboutChest, type => ChestsController.Instance.ShowAboutWindow(type));
        }
    }

    private static void FixCashReward(ShopItemData item) => item.SetReward(
        GameStorage.user.Fields.Count == 0 ? ShopItemData.GetPriceNotItems() : EconomyController.GetOnlineIncome() * item.TimeSkip);

    private void InitCashAndBoosts(CashAndBoostsModalData card, ShopItemData item)
    {
        card.OnPurchase = () => TakeRewardCashAndBoosts(card, item);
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
        else if (card.IsTime && BoostOf(item) is { } boost && !IsRunning(boost) && wallet.WithdrawGems(item.Cost))
        {
            // The boost timers go into the checkpoint at the end of this frame, with the gems taken for them.
            card.SetRunning(true);
            BoostXController.Instance.SetShopProfitBoost(boost, (item.Time ?? 0) * SecondsPerMinute);
            ByteBrewEvents.XBoostPurchase(boost == EBoostProfit.GemBoostX2 ? X2Event : X5Event, ShopPlace, (int)item.Cost);
            FixCashReward(IAPDataBase.ShopItems[INDEX_CASH_BOOST]);
            parts.CashAndBoosts[INDEX_CASH_BOOST].Init(IAPDataBase.ShopItems[INDEX_CASH_BOOST]);
            GameStorage.SaveUser();
        }

        UpdateAllBoostsValues();
    }
}
