using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.Screens.Shop;

namespace Tillbrook.Game.Progression.Boosts;

/// <summary>
/// Runs the profit boosts: each counts down in real seconds, and together they multiply every sale. The timers are saved
/// with every checkpoint, and the time spent away is taken off them at each map start and resume.
/// </summary>
public sealed class BoostXController : SingleComponent<BoostXController>
{
    public const string PP_TIME_BOOST_PROFIT = "time_boost_profit_save";

    private const float VideoMultiplier = 2;
    private const float VideoSeconds = 300;

    private List<TimeBoostxData> _timersData = [];

    /// <summary>Until the saved timers are read, a checkpoint must not write over them.</summary>
    private bool _isLoaded;

    /// <summary>A new timer has started; a lengthened one is not new.</summary>
    public Signal OnAddTimer { get; } = new();

    /// <summary>A timer has ended, or the reload has dropped one.</summary>
    public Signal OnTimersChanged { get; } = new();

    /// <summary>In the order they were started. None has run out.</summary>
    public static IReadOnlyList<TimeBoostxData> TimersData => Existing?._timersData ?? [];

    /// <summary>What every sale is multiplied by.</summary>
    public static float GetMultValueBoost()
    {
        float total = 1;
        foreach (var timer in TimersData)
            total *= GetValueBoostX(timer.BoostType);
        return EconomyController.IsAllProfitX2Forever() ? total * 2 : total;
    }

    public static float GetValueBoostX(EBoostProfit boostType) => boostType switch
    {
        EBoostProfit.AdvertiseBoost => GetMoneyX(),
        EBoostProfit.GemBoostX5 => 5,
        _ => 2,
    };

    /// <summary>The video boost's multiplier.</summary>
    public static float GetMoneyX() => VideoMultiplier * VaultFactor(EVault.AdvMoneyBoostX2);

    /// <summary>The video boost's length in seconds.</summary>
    public static float GetBoostX() => VideoSeconds * VaultFactor(EVault.AdvTimeBoostX2);

    public static float GetSumTimeBoost() => TimersData.Sum(timer => timer.Time);

    /// <summary>Whether a boost runs or the double profit is owned, so that sales are multiplied at all.</summary>
    public static bool IsAnyMultiplier() => TimersData.Count > 0 || EconomyController.IsAllProfitX2Forever();

    /// <summary>The reward of the boost video: a new boost, or more time for the running one.</summary>
    public void SetBoostProfitReward()
    {
        if (_timersData.Find(timer => timer.BoostType == EBoostProfit.AdvertiseBoost) is { } running)
            running.Time += MathF.Truncate(GetBoostX());
        else
            AddTimer(new TimeBoostxData(EBoostProfit.AdvertiseBoost, GetBoostX()));
        StartTimers();
    }

    /// <summary>A boost from the shop. Call it in the frame that takes the price, and the checkpoint keeps both.</summary>
    public void SetShopProfitBoost(EBoostProfit boostProfit, float timer)
    {
        AddTimer(new TimeBoostxData(boostProfit, timer));
        StartTimers();
    }

    /// <summary>
    /// Reads the saved timers once, and takes the time spent away off them. Boosts that are granted while the time is
    /// fetched are kept whole.
    /// </summary>
    public async Task InitSavedProfit()
    {
        try
        {
            if (!_isLoaded)
                (_timersData, _isLoaded) = (LoadBoostTimersSave(), true);
            StopAllRoutines();
            var waiting = _timersData.ToList();
            var away = await GameStorage.Absence.TakeAsync(EAbsenceReader.Boosts);
            if (IsDestroyed)
                return;

            Log.Info(FormattableString.Invariant($"Time Passed {away} All Seconds {away.TotalSeconds} lastSaveTime {GameStorage.user.LastTimeOnline}"));
            foreach (var timer in waiting.Where(_timersData.Contains))
            {
                timer.Time -= (float)away.TotalSeconds;
                if (timer.Time <= 0)
                    DisableBoostProfit(timer);
            }

            StartTimers();
        }
        catch (Exception failure)
        {
            Log.Error("Error initializing saved profit: " + failure.Message);
        }
    }

    public void SaveTimeBoostProfit()
    {
        if (_isLoaded)
            Preferences.Store.SetString(PP_TIME_BOOST_PROFIT, JSON.ConvertToString(_timersData));
    }

    public static List<TimeBoostxData> LoadBoostTimersSave()
    {
        var timers = StoredSection.ReadList<TimeBoostxData>(PP_TIME_BOOST_PROFIT) ?? [];
        if (timers.RemoveAll(timer => timer == null || !Enum.IsDefined(timer.BoostType) || !float.IsFinite(timer.Time)) > 0)
            StoredSection.Unusable(PP_TIME_BOOST_PROFIT);
        Log.Info(FormattableString.Invariant($"Boost Timers_{timers.Count}"));
        return timers;
    }

    public void AddTimer(TimeBoostxData timerData)
    {
        _timersData.Add(timerData);
        OnAddTimer.Raise();
    }

    /// <summary>One countdown to a timer, however often it is called.</summary>
    public void StartTimers()
    {
        StopAllRoutines();
        foreach (var timer in _timersData)
            StartRoutine(TimerBoost(timer));
        if (EconomyController.IsAllProfitX2Forever())
            CurrencyPanel.Instance.SetStateBoostReward(true);
        IAPShopController.Existing?.Modal.UpdateAllBoostsValues();
    }

    public void DisableBoostProfit(TimeBoostxData data)
    {
        Log.Info("Stop");
        if (data.BoostType == EBoostProfit.AdvertiseBoost)
            BottomPanel.Instance.SetStateTimerBoost(false);
        _timersData.Remove(data);
        CurrencyPanel.Instance.UpdateBoostText();
        if (!IsAnyMultiplier())
            CurrencyPanel.Instance.SetStateBoostReward(false);
        IAPShopController.Existing?.Modal.UpdateAllBoostsValuesIfEnd();
        OnTimersChanged.Raise();
    }

    protected override void OnEnable()
    {
        WhileEnabled(GameStorage.OnWriteState, SaveTimeBoostProfit);
        WhileEnabled(GameStorage.OnGamePause, StopAllRoutines);
        WhileEnabled(GameStorage.OnGameUnPause, ReloadAfterAbsence);
    }

    /// <summary>The next map goes on from here, also with the seconds in which it is built.</summary>
    protected override void OnDisable() => SaveTimeBoostProfit();

    protected override void Start() => InitSavedProfit().Forget();

    private static float VaultFactor(EVault kind) => VaultsEconomyController.GetVault(kind)?.Value ?? 1;

    /// <summary>Also without timers, so that the absence is not left to shorten a boost that starts later.</summary>
    private void ReloadAfterAbsence() => InitSavedProfit().Forget();

    private IEnumerator<Wait> TimerBoost(TimeBoostxData timer)
    {
        bool isVideo = timer.BoostType == EBoostProfit.AdvertiseBoost;
        if (isVideo)
        {
            BottomPanel.Instance.SetTimeBoost(timer.Time);
            BottomPanel.Instance.SetStateTimerBoost(true);
        }

        CurrencyPanel.Instance.SetStateBoostReward(true);
        CurrencyPanel.Instance.UpdateBoostText();
        while (timer.Time >= 0)
        {
            yield return Wait.RealSeconds(1);
            timer.Time -= 1;
            if (isVideo)
                BottomPanel.Instance.SetTimeBoost(timer.Time);
            else
                IAPShopController.Existing?.Modal.UpdateTextBoost(timer.BoostType, timer.Time);
        }

        DisableBoostProfit(timer);
    }
}
