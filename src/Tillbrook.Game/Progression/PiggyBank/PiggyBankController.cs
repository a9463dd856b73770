using Tillbrook.Game.Economy;
using Tillbrook.Game.Localization;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Upgrades;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.Screens.Shop;
using Tillbrook.Game.Services.Analytics;

namespace Tillbrook.Game.Progression.PiggyBank;

/// <summary>
/// From a certain map on, a piggy bank fills with gems as upgrades are bought, for a while only; full, it can be taken.
/// After a purchase or when its time runs out a cooldown follows, and then a new bank. Its times are instants of the
/// clock, so that the time with the game closed counts; a clock put back gives no time back.
/// </summary>
public sealed partial class PiggyBankController(
    PiggyBankUpgradeView piggyBankUpgradeView, PiggyBankSmallButton piggyBankSmallButton, PiggyBankPurchaseWindow piggyBankPurchaseWindow)
    : SingleComponent<PiggyBankController>
{
    public const string PP_PIGGY_BANK_SAVE = "PP_PIGGY_BANK_SAVE";

    private const double TickSeconds = 1;
    private static readonly TimeSpan Tick = TimeSpan.FromSeconds(TickSeconds);

    private PiggyBankSave _save = new(0);
    private bool _isLoaded;
    private TimeSpan _timeToEventEnd;
    private TimeSpan _timeToEventToStart;

    public Signal OnPiggyBankFull { get; } = new();
    public Signal OnPiggyBankExpired { get; } = new();

    public PiggyBankSave Save => _save;
    public PiggyBankUpgradeView Strip => piggyBankUpgradeView;
    public PiggyBankSmallButton SmallButton => piggyBankSmallButton;
    public PiggyBankPurchaseWindow PurchaseWindow => piggyBankPurchaseWindow;
    public TimeSpan TimeToEventEnd => _timeToEventEnd;
    public TimeSpan TimeToEventToStart => _timeToEventToStart;

    private PiggyBankData Config => EconomyController.PiggyBankConfig(_save.Id)
        ?? EconomyController.PiggyBankConfig(0) ?? throw new InvalidDataException("The piggy bank has no configuration row.");

    /// <summary>The clock of the device, put right by the internet time when there was one.</summary>
    private static DateTime Now => GameStorage.Absence.Now;

    /// <summary>Pays out a bought bank, for the shop's grant. A bank is paid once, however often it is asked.</summary>
    /// <returns>Whether there was a full, live bank to pay.</returns>
    public bool CheckoutPurchasePiggy()
    {
        if (!_save.IsLive || !_save.IsCanPurchase)
            return false;

        int gems = _save.GemsCount;
        GameStorage.user.Money.GEMS.Value += gems;
        ByteBrewEvents.EarnGems(gems, "iap_piggybank");
        AudioController.OnPlaySound.Raise(EAudio.CoinsReceive);
        CurrencyPanel.Existing?.PlayAnimGiveGem(piggyBankPurchaseWindow.PurchaseButton.Widget.ScreenPosition);
        EndPiggyBankEvent();
        _save.IsPurchased = true;
        SavePiggyBankStatus();
        InitCooldown(Config.CooldownAfterPurchaseTimeSpan);
        return true;
    }

    public void OnUpgradePurchased()
    {
        if (!_save.IsEventActive)
            return;

        if (_save.GemsCount < Config.TargetGems)
        {
            _save.GemsCount += Config.GemsPerUpgrade;
            if (_save.GemsCount >= Config.TargetGems)
            {
                _save.GemsCount = Config.TargetGems;
                OnPiggyBankFull.Raise();
            }

            SavePiggyBankStatus();
        }

        UpdatePiggyBankView();
    }

    public void ShowPiggyBankView()
    {
        piggyBankUpgradeView.ShowPiggyView();
        UpdatePiggyBankView();
    }

    public void OnClickSmallPiggyIcon()
    {
        if (!_save.IsLive)
            return;

        if (_save.IsCanPurchase)
            ShowPurchaseWindow(isOverWindow: false);
        else
            UpgradesController.Instance.Show();
    }

    public void PiggyBankWindowShow() => ShowPurchaseWindow(isOverWindow: true);

    /// <summary>There is no store on this platform: the offer is free, and the shop's grant follows at once.</summary>
    public void PurchaseIAPPiggy()
    {
        if (piggyBankPurchaseWindow.IsShown)
            IAPManager.Instance.CompletePurchase(Config.ProductId);
    }

    /// <summary>The record goes into the store with every checkpoint too, so that it is saved with the profile.</summary>
    public void SavePiggyBankStatus()
    {
        if (!_isLoaded)
            return;

        Preferences.Store.SetString(PP_PIGGY_BANK_SAVE, JSON.ConvertToString(_save));
        Preferences.Store.Flush();
    }

    public void PiggybankNowAvalivable()
    {
        _save.IsCanPurchase = true;
        SavePiggyBankStatus();
    }

    public void PiggyBankExpired()
    {
        _save.IsEventActive = true;
        _save.GemsCount = 0;
        _save.TimeEventStart = null;
        _save.TimeEventEnd = IdleUtils.ConvertDataTimeToStr(Now);
        piggyBankSmallButton.DisableButton();
        piggyBankUpgradeView.IsActiveEvent = false;
        UpgradesController.Instance.HideIfUpgradeWindowEnabled();
        if (piggyBankPurchaseWindow.Node.ActiveSelf)
            piggyBankPurchaseWindow.Hide();
        SavePiggyBankStatus();
        StopAllRoutines();
        InitCooldown(Config.CooldownAfterRejectionTimeSpan);
    }

    public void UpdatePiggyBankView() =>
        piggyBankUpgradeView.UpdateValues(_save.GemsCount, _save.IsCanPurchase, GetFillValueGemsCount());

    public float GetFillValueGemsCount() => _save.GemsCount == 0 ? 0 : (float)_save.GemsCount / Config.TargetGems;

    protected override void Awake() => piggyBankSmallButton.DisableButton();

    protected override void OnEnable()
    {
        WhileEnabled(GameStorage.OnWriteState, SavePiggyBankStatus);
        WhileEnabled(GameStorage.OnGameUnPause, StartSequence);
        var upgrades = UpgradesController.Instance;
        WhileEnabled(upgrades.OnItemUpgraded, OnUpgradePurchased);
        WhileEnabled(upgrades.OnShow, ShowPiggyBankView);
        WhileEnabled(upgrades.OnUpgradeWithRectButton, piggyBankUpgradeView.ShowUpgradeVFX);
        WhileEnabled(piggyBankSmallButton.OnPiggyBankIconClicked, OnClickSmallPiggyIcon);
        WhileEnabled(OnPiggyBankExpired, PiggyBankExpired);
        WhileEnabled(OnPiggyBankFull, PiggybankNowAvalivable);
        WhileEnabled(piggyBankUpgradeView.OnClickOpen, PiggyBankWindowShow);
        WhileEnabled(piggyBankPurchaseWindow.OnPurchaseIAPPiggy, PurchaseIAPPiggy);
    }

    protected override void OnDisable()
    {
        SavePiggyBankStatus();
        StopAllRoutines();
    }

    protected override void Start() => StartSequence();

    private void ShowPurchaseWindow(bool isOverWindow)
    {
        piggyBankPurchaseWindow.Show(LocalizationController.TranslateByKey("FREE"), Config.Value, isOverWindow);
        piggyBankPurchaseWindow.UpdateValues(_save.GemsCount, GetFillValueGemsCount());
        piggyBankPurchaseWindow.UpdateTimer(_timeToEventEnd);
    }
}
