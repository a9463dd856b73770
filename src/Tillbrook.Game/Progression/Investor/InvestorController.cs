/*
 * Runs a repeating cycle of waits and visits, and pays each visit's gift. StopTimerAndStart is the
 * reset at its centre: Start, a change of location, the closing of the offer and the end of a stay
 * go through it. From there StartTimerInvestor and DelayTimerInvestor lead to TimerInvestor, which
 * calls Arrive and counts the stay down. A tap on the investor or the side button opens the offer,
 * whose reward button leads to ShowVideo and then CollectRW. The currency, the value and the paid
 * flag are set on arrival and shared by these steps.
 */
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.Services.Ads;
using Tillbrook.Game.Services.Analytics;
using Tillbrook.Game.Services.Haptics;
using Tillbrook.Game.World.Fields;
using Tillbrook.Game.World.Maps;
using Tillbrook.Game.World.Pools;

namespace Tillbrook.Game.Progression.Investor;

/// <summary>
/// Now and then an investor visits the farm with a gift for a video: a few minutes of its income, or, with the vault,
/// sometimes gems. Every fifth video for him brings a bonus of gems. He never comes to the very first map.
/// </summary>
public sealed class InvestorController(InvestorModal modal, InvestorNPCController investorNPC, InvestorSmallButton investorSmallButton)
    : SingleComponent<InvestorController>
{
    public const string INVESTOR_KEY_STATIC = "investor_viewed_ad";
    public const string FIRST_SHOW_INVESTOR_PP = "save_first_show_investor";

    private const float RetrySeconds = 10;
    private const int RewardGems = 6;
    private const int CountViewAdvToRW = 5;
    private const int AdditionalRewardGems = 10;

    /// <summary>
    /// These three values hold until Start replaces them with the configured ones.
    /// </summary>
    private int _delay = 60;
    private int _stayTime = 10;
    private int _offlineTimeReward = 6;
    private float _timer;
    private double _rewardValue;
    private ECurrency _curencyType = ECurrency.Gold;

    /// <summary>Set when this visit's gift has been paid: a second video, begun while the window was closing, pays nothing.</summary>
    private bool _isPaid;

    public InvestorModal Modal => modal;
    public InvestorNPCController Npc => investorNPC;
    public InvestorSmallButton SmallButton => investorSmallButton;
    public bool IsPresent => investorSmallButton.Node.ActiveSelf;
    public ECurrency Currency => _curencyType;
    public double RewardValue => _rewardValue;

    /// <summary>Videos watched for investors since the last bonus.</summary>
    public static int ViewedAds => Preferences.Store.GetInt(INVESTOR_KEY_STATIC);

    /// <summary>
    /// False only while both values are 0; a LocState of 1 on MapsLevel 0 is enough to let him
    /// come.
    /// </summary>
    public static bool CheckLocation() => GameStorage.user.LocState != 0 || GameStorage.user.MapsLevel != 0;

    public void ChangeInvestorPos(Vector3 pos) => investorNPC.ChangePos(pos);

    /// <summary>
    /// Stops the old routines before a new wait begins, so that two cycles never run side by side.
    /// The income handler is removed here too, because the next arrival may add it again.
    /// </summary>
    public void StopTimerAndStart()
    {
        StopAllRoutines();
        investorNPC.Hide();
        investorSmallButton.Hide();
        UnSubscribe();
        StartTimerInvestor();
    }

    public void ShowInvestorOfferWindow()
    {
        ByteBrewEvents.SendEvent("investor_activate_click");
        // CollectRW puts the count back to 0 on reaching 5, so after 3 videos this gives 2, and
        // right after a bonus it gives 5.
        int needToWatchAds = CountViewAdvToRW - ViewedAds;
        if (_curencyType == ECurrency.Gems)
            modal.ShowGemsRW(_rewardValue, needToWatchAds);
        else
            modal.Show(_rewardValue, needToWatchAds);
        // The modal refuses to open while RayCastController is disabled, and then there are no
        // pips to set and no close button to delay.
        if (!modal.IsShown)
            return;

        modal.SetCountAdsViewed(ViewedAds);
        modal.DelayToShowNoThx();
    }

    /// <summary>The gift, paid once the video has been watched to its end.</summary>
    public void CollectRW()
    {
        if (_isPaid)
            return;

        // Set before anything is paid, so a second callback in the same visit returns at the check
        // above. Arrive clears it for the next visit.
        _isPaid = true;
        Log.Info("GET Investor_RW");
        var wallet = GameStorage.user.Money;
        if (_curencyType == ECurrency.Gems)
        {
            wallet.EarnGems((int)_rewardValue, EPlaceEarnCurrency.RWInvestor);
        }
        else
        {
            wallet.USD.Value += _rewardValue;
            ParticlePoolController.Instance.PlayCoinsStaticSplash();
        }

        // With 4 videos stored this one makes 5: the bonus of 10 gems is paid on top of the gift,
        // and 0 is stored.
        int count = ViewedAds + 1;
        if (count >= CountViewAdvToRW)
        {
            wallet.EarnGems(AdditionalRewardGems, EPlaceEarnCurrency.AdditionalInvestorReward);
            count = 0;
        }

        // A count of 0 can only mean that the bonus was just paid, so the gems fly for a gold gift
        // as well.
        if (_curencyType == ECurrency.Gems || count == 0)
            CurrencyPanel.Existing?.PlayAnimGiveGem(modal.GetRewardButton.Widget.ScreenPosition);

        // The gift and the count of videos reach the disk in one checkpoint.
        Preferences.Store.SetInt(INVESTOR_KEY_STATIC, count);
        GameStorage.SaveUser();
        CloseInvestorOffer();
    }

    /// <summary>
    /// Hides nothing directly: the handlers of OnCloseE, added in OnEnable, restart the cycle and
    /// hide the panel.
    /// </summary>
    public void CloseInvestorOffer()
    {
        modal.OnCloseE.Raise();
        ByteBrewEvents.SendEventWithMapAndCity("investor_close");
    }

    public void UpdateRewardValue()
    {
        // With an income of 100 and a multiplier of 6 the gift is 600; a vault value of 1.5 raises
        // it to 900.
        _rewardValue = EconomyController.GetOnlineIncome() * _offlineTimeReward;
        if (VaultsEconomyController.GetVault(EVault.InvestorMoney) is { } vault)
            _rewardValue *= vault.Value;
        investorNPC.UpdateRewardVal(_rewardValue);
        investorSmallButton.UpdateRewardVal(_rewardValue);
    }

    protected override void OnEnable()
    {
        WhileEnabled(LocationController.Instance.OnChangeLocationData, StopTimerAndStart);
        WhileEnabled(modal.OnCloseE, StopTimerAndStart);
        WhileEnabled(modal.OnCloseE, () => modal.SetPanelState(false));
        WhileEnabled(modal.OnGetReward, ShowVideo);
        WhileEnabled(investorSmallButton.OnClick, ShowInvestorOfferWindow);
    }

    protected override void Start()
    {
        // Read before the first StopTimerAndStart, so that the first wait already has the
        // configured length.
        var config = EconomyController.DiferentValues;
        (_delay, _stayTime, _offlineTimeReward) = (config.InvestorDelay, config.InvestorStayTime, config.InvestorTimeReward);
        StopTimerAndStart();
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        UnSubscribe();
    }

    private void ShowVideo()
    {
        // No video starts once the window is hidden or the gift is paid. CollectRW checks the flag
        // again, since a video may already be under way when it changes.
        if (modal.IsShown && !_isPaid)
            ApplovinMaxController.Instance.ShowRewardedAd(AdPlacement.Investor, CollectRW);
    }

    private void GenerateTypeReward()
    {
        // Without the vault the currency keeps its value, which starts as Gold.
        if (VaultsEconomyController.GetVault(EVault.InvestorGems) is not { } vault)
            return;

        int draw = Dice.Game.Range(0, 101);
        // The vault's value is cut to a whole number and must reach the draw: 20.7 counts as 20,
        // which wins gems on a draw of 20 and gold on 21.
        _curencyType = (int)vault.Value >= draw ? ECurrency.Gems : ECurrency.Gold;
    }

    /// <summary>
    /// A gold gift follows the income during the visit, and is worked out at once so that Arrive
    /// has a value to show. A gem gift is a fixed 6 and must not get the handler, which would
    /// overwrite it with income.
    /// </summary>
    private void SubscribeUpdateValues()
    {
        if (_curencyType == ECurrency.Gold)
        {
            FieldsController.Instance.OnUpIncome.Add(UpdateRewardValue);
            UpdateRewardValue();
        }
        else
        {
            _rewardValue = RewardGems;
        }
    }

    /// <summary>
    /// Also runs when nothing was added, as after a visit with gems, and does nothing when there is
    /// no FieldsController.
    /// </summary>
    private void UnSubscribe() => FieldsController.Existing?.OnUpIncome.Remove(UpdateRewardValue);

    private void StartTimerInvestor()
    {
        bool isOpen = CheckLocation();
        Log.Info("STATE_" + isOpen);
        // Nothing is scheduled on the first map; the next change of location comes back here
        // through StopTimerAndStart.
        if (!isOpen)
            return;

        investorNPC.Hide();
        // Gold is reckoned from income, so without a field he does not come, and the check is
        // repeated after 10 seconds.
        if (GameStorage.user.Fields.Count > 0)
            StartRoutine(DelayTimerInvestor());
        else
            After(Wait.RealSeconds(RetrySeconds), StartTimerInvestor);
    }

    private IEnumerator<Wait> DelayTimerInvestor()
    {
        Log.Info("start DelayTimerInvestor_" + _delay);
        yield return Wait.RealSeconds(_delay);
        StartRoutine(TimerInvestor());
    }

    private IEnumerator<Wait> TimerInvestor()
    {
        Arrive();
        while (_timer > 0)
        {
            // The ring shows the share of the stay that is left: 4 of 10 seconds give 0.4.
            investorSmallButton.UpdateTimer(Math.Clamp(_timer / _stayTime, 0, 1));
            yield return Wait.Frame;
            _timer -= Time.Delta;
        }

        // This stops the present routine as well, hides him and begins the next wait.
        StopTimerAndStart();
    }

    private void Arrive()
    {
        (_timer, _isPaid) = (_stayTime, false);
        // The order matters: the currency decides how the value is set, and both the figure and
        // the side button are then given currency and value.
        GenerateTypeReward();
        HapticController.PopVibration();
        SubscribeUpdateValues();
        var coin = SharedArtAssets.Coins.FirstOrDefault(art => art.Currency == _curencyType)?.Sprite;
        investorNPC.InitInvestor(ShowInvestorOfferWindow, coin, _rewardValue, _curencyType == ECurrency.Gems ? "Gem" : "Gold");
        investorSmallButton.Init(modal.GetInvistorIcon(_curencyType), _rewardValue, coin);
        investorSmallButton.Show();
        // The flag is kept in the preferences, so the first visit is reported once and not again
        // after a restart.
        if (Preferences.Store.GetInt(FIRST_SHOW_INVESTOR_PP) == 0)
        {
            FirebaseEventsManager.SendFirebaseEvent("first_show_investor");
            ByteBrewEvents.SendEventWithMapAndCity("first_show_investor");
            Preferences.Store.SetInt(FIRST_SHOW_INVESTOR_PP, 1);
        }
    }
}
