using System.Globalization;
using Tillbrook.Game.Profile;
using Tillbrook.Game.World.Fields;
using Tillbrook.Game.Localization;

namespace Tillbrook.Game.Screens.Shop;

/// <summary>
/// The starter offer: it starts on the third map when the third field reaches its level, runs for a fixed time from that
/// moment, however often the game is closed, and ends for good once a starter pack is taken or the time is up.
/// </summary>
public sealed class IAPStarterPackOfferController(IAPStarterPackOfferWindow window, IAPOfferSmallIcon icon)
    : SingleComponent<IAPStarterPackOfferController>
{
    public const string PP_SAVE_STARTER_PACK_1 = "starter_packs_1_purchased";
    public const string StarterPackActivationTimeKey = "StarterPackActivationTime";

    private const int UnlockMapsLevel = 2;
    private const int UnlockFieldIndex = 2;
    private const int LvlToUnlock = 35;
    private const float ShowDelay = 1;

    private readonly List<Label> _textsTimersStarterPack = [];
    private double _remainingSeconds;
    private bool _isStarterPack;
    private bool _isActivating;
    private bool _listensToFields;
    private Routine? _countdown;

    public bool IsStarterPack => _isStarterPack;
    public double RemainingSeconds => _remainingSeconds;
    public IAPStarterPackOfferWindow Window => window;
    public IAPOfferSmallIcon SmallIcon => icon;

    private static int StarterPackSeconds => IAPDataBase.StarterPackMinutes * 60;
    private static bool IsOver => Preferences.Store.HasKey(PP_SAVE_STARTER_PACK_1);

    /// <summary>Starts the offer when its moment has come, or resumes it when it runs already.</summary>
    public void CheckStarterPack()
    {
        var store = Preferences.Store;
        if (IsOver)
        {
            _listensToFields = false;
        }
        else if (store.HasKey(StarterPackActivationTimeKey))
        {
            SetTrueToShowStarterPack().Forget();
        }
        else if (GameStorage.user.MapsLevel == UnlockMapsLevel)
        {
            // Fields rise a level at a time, and this runs after each rise: the offer starts at the one that reaches it.
            var fields = GameStorage.user.Fields;
            if (fields.Count > UnlockFieldIndex && fields[UnlockFieldIndex].lvl == LvlToUnlock)
                SetTrueToShowStarterPack().Forget();
        }
        else
        {
            _listensToFields = false;
        }
    }

    public void SetStarterPackPurchased() => End(isBought: true);

    public void ShowStarterPacks()
    {
        if (_isStarterPack)
            window.Show(IAPTimeOffersController.Instance.StarterPackOffers);
    }

    /// <summary>The label shows the time left from now on.</summary>
    public void AddTextTimers(Label label)
    {
        if (!_textsTimersStarterPack.Contains(label))
            _textsTimersStarterPack.Add(label);
        WriteTimers();
    }

    /// <summary>Only the label of a card that has gone: the shop rebuilds its cards while the window may still show its own.</summary>
    public void RemoveTextTimer(Label label) => _textsTimersStarterPack.Remove(label);

    protected override void Awake() => icon.Hide();

    protected override void OnEnable()
    {
        WhileEnabled(window.OnClickIapButton, productId => IAPShopController.Instance.OnClickIapButton(productId));
        WhileEnabled(icon.OnShowOffer, ShowStarterPacks);
        WhileEnabled(GameStorage.OnGameUnPause, ResumeAfterPause);
        _listensToFields = !IsOver && GameStorage.user.MapsLevel > 1;
        WhileEnabled(FieldsController.Instance.OnNewGroundItemInited, OnFieldChanged);
        WhileEnabled(FieldsController.Instance.OnUpgradedItem, OnFieldChanged);
    }

    private static bool TryReadActivation(out DateTime activation) => IAPTimeOffersController.TryParseMoment(
        Preferences.Store.GetString(StarterPackActivationTimeKey), out activation);

    private void OnFieldChanged()
    {
        if (_listensToFields)
            CheckStarterPack();
    }

    /// <summary>The countdown stood still while the game was away; the stored moment says how much is left.</summary>
    private void ResumeAfterPause()
    {
        if (_isStarterPack)
            CheckStarterPackTimer().Forget();
    }

    private async Task SetTrueToShowStarterPack()
    {
        if (_isActivating || _isStarterPack)
            return;

        _isActivating = true;
        var now = await OnlineTimeService.Instance.GetCurrentTimeAsync();
        _isActivating = false;
        if (IsDestroyed || IsOver)
            return;

        _isStarterPack = true;
        _listensToFields = false;
        if (!Preferences.Store.HasKey(StarterPackActivationTimeKey))
        {
            Preferences.Store.SetString(StarterPackActivationTimeKey, now.ToString("O", CultureInfo.InvariantCulture));
            Preferences.Store.Flush();
            After(Wait.RealSeconds(ShowDelay), ShowStarterPacks);
        }

        _remainingSeconds = StarterPackSeconds;
        icon.Show();
        await CheckStarterPackTimer();
    }

    private async Task CheckStarterPackTimer()
    {
        if (!TryReadActivation(out var activation))
            return;

        var now = await OnlineTimeService.Instance.GetCurrentTimeAsync();
        if (IsDestroyed || !_isStarterPack)
            return;

        // A clock put back does not give the offer more than its time.
        double elapsed = Math.Max(0, (now - activation).TotalSeconds);
        if (elapsed >= StarterPackSeconds)
        {
            OnStarterPackExpired();
            return;
        }

        _remainingSeconds = StarterPackSeconds - elapsed;
        WriteTimers();
        _countdown?.Stop();
        _countdown = StartRoutine(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        while (_remainingSeconds > 0)
        {
            yield return Wait.RealSeconds(1);
            _remainingSeconds--;
            WriteTimers();
        }

        OnStarterPackExpired();
    }

    private void WriteTimers()
    {
        double left = _remainingSeconds;
        _textsTimersStarterPack.ForEach(label => label.Localize(Text));
        icon.TimerText.Localize(Text);

        string Text() => IdleUtils.GetStrTime(left);
    }

    private void OnStarterPackExpired()
    {
        Log.Info("Starter pack offer has expired.");
        End(isBought: false);
    }

    private void End(bool isBought)
    {
        Preferences.Store.SetInt(PP_SAVE_STARTER_PACK_1, isBought ? 1 : 0);
        _countdown?.Stop();
        _isStarterPack = _listensToFields = false;
        icon.Hide();
        if (window.IsShown)
            window.Hide();
    }
}
