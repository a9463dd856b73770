using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Visitors;
using Tillbrook.Game.Services.Ads;
using Tillbrook.Game.World.Maps;
using Tillbrook.Game.World.Pools;

namespace Tillbrook.Game.Progression.Offline;

/// <summary>
/// Pays for the time away, at every map start and resume: a share of the fields' income for each minute, up to a cap.
/// An offer stands until it is collected, across resumes and restarts, and later absences add to it as far as the cap.
/// </summary>
public sealed class OfflineEarnController(OfflineEarnModal modal, OfflineEarnGemsController offlineEarnGems)
    : SingleComponent<OfflineEarnController>
{
    public const string PP_OFFLINE_OFFER = "offline_earn_offer_save";
    public const int MAX_MINUTES = 180;
    public const int MIN_MINUTES = 5;

    /// <summary>An offline minute is worth half again the mean price of an item from a field.</summary>
    private const double ShareOfPrices = 1.5;

    private OfflineOffer? _offer;
    private TimeSpan _timePassed;
    private float _maxMinutes;
    private bool _isAdReward;

    public OfflineEarnModal Modal => modal;

    /// <summary>The gold on offer; 0 when none is.</summary>
    public double Reward => _offer?.Reward ?? 0;

    /// <summary>The mean price of an item from the player's fields, times the share an offline minute is worth.</summary>
    public static double GetPassiveIncome()
    {
        var fields = GameStorage.user.Fields;
        return fields.Count == 0 ? 0 : fields.Average(EconomyController.GetProfit) * ShareOfPrices;
    }

    public async Task StartPassiveIncome()
    {
        if (GameStorage.user.LastTimeOnline == "" && _offer == null)
        {
            Log.Info("Fist Start Game");
            return;
        }

        var absence = GameStorage.Absence.TakeAsync(EAbsenceReader.OfflineEarnings);
        await Delay.Until(() => LocationController.Instance.IsBuilt, Lifetime);
        _timePassed = await absence;
        if (IsDestroyed)
            return;

        Log.Info($"OFFLINE _lastSaveTime From GameStorage {GameStorage.user.LastTimeOnline}");
        Log.Info(FormattableString.Invariant($"OFFLINE _timePassed {_timePassed}"));
        offlineEarnGems.SetPassiveEarnGems(_timePassed);
        SetPassiveIncome();
    }

    public void SetPassiveIncome()
    {
        if (GameStorage.user.Fields.Count == 0)
            return;

        _maxMinutes = MAX_MINUTES * VaultFactor(EVault.OfflineTime);
        int paidBefore = _offer?.Minutes ?? 0;
        int minutes = (int)Math.Min(Math.Max(0, (int)_timePassed.TotalMinutes), Math.Max(0, _maxMinutes - paidBefore));
        _timePassed = TimeSpan.Zero;
        Log.Info(FormattableString.Invariant($"MINUTES OFFLINE {minutes}"));
        if (_offer == null && minutes < MIN_MINUTES)
            return;

        double perMinute = GetPassiveIncome() * VaultFactor(EVault.OfflineMoney);
        _offer = new OfflineOffer(Reward + perMinute * minutes, paidBefore + minutes);
        modal.OnShowOfflineEarn(_offer.Reward, _offer.Minutes, _maxMinutes);
    }

    /// <summary>Pays the offer once, however often it is asked to.</summary>
    public void CollectOfflineEarn()
    {
        if (_offer is not { } offer)
            return;

        _offer = null;
        AudioController.OnPlaySound.Raise(EAudio.OfflineIncomeReceive);
        ParticlePoolController.Instance.PlayCoinsStaticSplash();
        GameStorage.user.Money.USD.Value += offer.Reward;
        Log.Info(FormattableString.Invariant($"OFFLINE collected {offer.Reward}"));
        GameStorage.SaveUser();
    }

    public void OnCollectRW()
    {
        if (_offer == null || _isAdReward)
            return;

        _isAdReward = true;
        ApplovinMaxController.Instance.ShowRewardedAd(AdPlacement.Collect, CollectRW, onNoReward: () => _isAdReward = false);
    }

    public void CollectRW()
    {
        Log.Info("GET MONEY_RW");
        _isAdReward = false;
        if (_offer is not { } offer)
            return;

        _offer = offer with { Reward = offer.Reward * 2 };
        modal.ChangePriceReward(_offer.Reward);
        OnClose();
    }

    public void OnClose()
    {
        bool wasOffered = _offer != null;
        CollectOfflineEarn();
        modal.SetPanelState(false);
        if (wasOffered)
            offlineEarnGems.Show();
    }

    protected override void Awake()
    {
        var saved = StoredSection.Read<OfflineOffer>(PP_OFFLINE_OFFER);
        _offer = saved is { Reward: > 0 and < double.PositiveInfinity, Minutes: >= 0 } ? saved : null;
        if (saved != null && _offer == null)
            StoredSection.Unusable(PP_OFFLINE_OFFER);
    }

    protected override void OnEnable()
    {
        WhileEnabled(modal.OnCloseE, OnClose);
        WhileEnabled(modal.OnCollectRW, OnCollectRW);
        WhileEnabled(GameStorage.OnWriteState, SaveOffer);
        WhileEnabled(GameStorage.OnGameUnPause, OnResume);
    }

    protected override void Start() => StartPassiveIncome().Forget();

    private static float VaultFactor(EVault kind) => VaultsEconomyController.GetVault(kind)?.Value ?? 1;

    /// <summary>A video shown over the window is no absence to pay for.</summary>
    private void OnResume()
    {
        if (!_isAdReward)
            StartPassiveIncome().Forget();
    }

    private void SaveOffer()
    {
        if (_offer == null)
            Preferences.Store.DeleteKey(PP_OFFLINE_OFFER);
        else
            Preferences.Store.SetString(PP_OFFLINE_OFFER, JSON.ConvertToString(_offer));
    }
}
