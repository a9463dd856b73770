using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.Services.Ads;
using Tillbrook.Game.Workers.Helpers;

namespace Tillbrook.Game.Progression.Visitors;

/// <summary>
/// From the fifth map on, a player who was away for an hour or more finds up to two visitors, each with a gem, once the
/// offline earnings are collected. Those not claimed or sent away come again with the next offline earnings.
/// </summary>
/// <param name="portraits">One studio for each visitor who can wait, where the visitor is dressed and filmed.</param>
public sealed class OfflineEarnGemsController(OfflineEarnGemsModal modal, IReadOnlyList<HelperPortrait> portraits)
    : SingleComponent<OfflineEarnGemsController>
{
    public const string PP_OFFLINE_VISITORS = "offline_visitors_save";
    public const int MAX_COUNT = 2;

    private const int FromMapsLevel = 4;
    private const int GemsPerVisitorByVideo = 2;
    private const int FewestSyllables = 2;
    private const int MostSyllables = 4;

    /// <summary>The rarity budget of a visitor's clothes, as for the helpers one may invite.</summary>
    private const int LeastClothBudget = 0;
    private const int MostClothBudget = 7;
    private const double PopupPause = 0.1;

    private int _countRewards;
    private int _rwCount;

    public OfflineEarnGemsModal Modal => modal;
    public IReadOnlyList<HelperPortrait> Portraits => portraits;

    /// <summary>Visitors still waiting.</summary>
    public int CountRewards => _countRewards;

    /// <summary>Each whole hour away brings a visitor, as many as can wait.</summary>
    public void SetPassiveEarnGems(TimeSpan timePassed)
    {
        int hours = (int)Math.Max(0, timePassed.TotalHours);
        Log.Info(FormattableString.Invariant($"COUNT_REWARDS_{hours}"));
        _countRewards = GameStorage.user.MapsLevel < FromMapsLevel ? 0 : Math.Min(MAX_COUNT, _countRewards + hours);
    }

    public void Show()
    {
        if (GameStorage.user.MapsLevel < FromMapsLevel || _countRewards <= 0)
            return;

        modal.DestroyAllItems();
        for (int i = 0; i < _countRewards && i < portraits.Count; i++)
        {
            // Visitors are made as the helpers one may invite are: a made-up name, and clothes of random rarities.
            string name = InviteHelpersController.GenerateRandomName(Dice.Cosmetic.Range(FewestSyllables, MostSyllables + 1));
            var clothes = InviteHelpersController.GenerateRandomClothes(LeastClothBudget, MostClothBudget);
            portraits[i].Dress(new InviteHelperData(name, clothes));
            modal.InitItem(portraits[i].RenderTexture, name, GiveOneGem);
        }

        modal.SetPanelState(true);
    }

    public void GiveOneGem()
    {
        GameStorage.user.Money.EarnGems(1, EPlaceEarnCurrency.OfflineGems);
        if (modal.GetChildCountInContent <= 1)
            modal.SetPanelState(false);
        _countRewards = Math.Max(0, _countRewards - 1);
    }

    public void DoubleGemsByRewarded()
    {
        Log.Info(FormattableString.Invariant($"_countRewards start {_countRewards}"));
        _rwCount = GemsPerVisitorByVideo * modal.GetChildCountInContent;
        After(Wait.RealSeconds(PopupPause), () =>
        {
            Log.Info(FormattableString.Invariant($"_countRewards End {_rwCount}"));
            modal.OfflineEarnGemsPopUp.Show(_rwCount);
        });
    }

    /// <summary>Pays the video's gems once, and sends the visitors home.</summary>
    public void GiveRWGemsInPopup()
    {
        if (_rwCount > 0)
        {
            GameStorage.user.Money.EarnGems(_rwCount, EPlaceEarnCurrency.OfflineGems);
            CurrencyPanel.Instance.PlayAnimGiveGem(modal.OfflineEarnGemsPopUp.ClaimBtnPos);
        }

        (_rwCount, _countRewards) = (0, 0);
        modal.SetPanelState(false);
    }

    protected override void Awake() => _countRewards = Math.Clamp(Preferences.Store.GetInt(PP_OFFLINE_VISITORS), 0, MAX_COUNT);

    protected override void OnEnable()
    {
        WhileEnabled(modal.OnClickRewarded, WatchForDouble);
        WhileEnabled(modal.OfflineEarnGemsPopUp.OnGiveRWGems, GiveRWGemsInPopup);
        WhileEnabled(modal.OnDismissed, () => _countRewards = 0);
        WhileEnabled(modal.OnGemFlight, CurrencyPanel.Instance.PlayAnimGiveGem);
        WhileEnabled(GameStorage.OnWriteState, () => Preferences.Store.SetInt(PP_OFFLINE_VISITORS, _countRewards));
    }

    private void WatchForDouble()
    {
        if (_rwCount == 0 && modal.GetChildCountInContent > 0)
            ApplovinMaxController.Instance.ShowRewardedAd(AdPlacement.OfflineGems, DoubleGemsByRewarded);
    }
}
