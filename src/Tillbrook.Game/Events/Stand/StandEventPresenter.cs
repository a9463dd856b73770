/*
 * Ties the running market to its entry in the event list. Initialize fills the entry and
 * subscribes to the clock, the taps, the orb cell and the saved offers; Cleanup undoes this and
 * unloads the window. Each change that can alter what is affordable ends in CheckPin. A tap loads
 * the window through the popup provider, hands it the one StandPopupPresenter kept here and waits
 * for it to close.
 */
using Tillbrook.Game.Core.Assets;
using Tillbrook.Game.Core.Sound;
using Tillbrook.Game.Events.Currency;
using Tillbrook.Game.Events.State;
using Tillbrook.Game.Events.Ui;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Services.Analytics;

namespace Tillbrook.Game.Events.Stand;

/// <summary>
/// The market's entry in the event list: its icon, time, orb counter and a pin while something can be bought. Orbs
/// earned on the farm fly to it, and tapping it opens the market.
/// </summary>
public sealed class StandEventPresenter
{
    private readonly StandEvent _event;
    private readonly EventView _view;
    private readonly StandPopupProvider _popupProvider = new();
    private readonly UserContainer _userContainer;
    private readonly CurrencyFlyAnimation _currencyFlyAnimation;
    private readonly StandPopupPresenter _standPopupPresenter;
    private readonly CurrencyCell _cell;
    /// <summary>
    /// True from Initialize to Cleanup. Work that finishes later, such as an orb in flight or a
    /// window being loaded, reads it to learn that the market has closed.
    /// </summary>
    private bool _isActive;
    /// <summary>
    /// True from a tap until the window has been answered, so that further taps do not load or show
    /// it twice.
    /// </summary>
    private bool _isOpening;

    public StandEventPresenter(
        StandEvent standEvent, EventView view, UserContainer userContainer, IAssetProvider assetProvider, IUIFactory uiFactory,
        IMyLogger logger, CurrencyFlyAnimation currencyFlyAnimation)
    {
        (_event, _view, _userContainer, _currencyFlyAnimation) = (standEvent, view, userContainer, currencyFlyAnimation);
        _standPopupPresenter = new StandPopupPresenter(
            standEvent, userContainer, assetProvider, uiFactory, logger, ProjectContext.Existing?.GameSaver);
        _cell = userContainer.State!.CurrencyBank.GetCell(CurrencyType.Orbs);
    }

    public EventView View => _view;

    /// <summary>The market's window while it is loaded.</summary>
    public StandPopup? Popup => _popupProvider.Popup;

    private IStandSavegameReadonly? Saved => _userContainer.State?.EventSaveGame.CurrentEvent?.StandSavegame;

    public void Initialize()
    {
        // Set before anything else, because the CheckPin that ends this method does nothing while
        // the flag is false.
        _isActive = true;
        SceneContext.I?.IsMerchantActive = true;
        _view.SetupIcon(_event.Icon);
        _view.CurrencyView.SetActive(true);
        UpdateRemainingTime(_event.RemainingTime);
        _event.OnTimeChanged.Add(UpdateRemainingTime);
        _view.EventClicked.Add(OnEventClicked);
        _cell.OnAmountSpent.Add(OnOrbSpent);
        Saved?.StateChanged.Add(CheckPin);
        GlobalEvents.OrbEarnedAt.Add(OnOrbEarnedAt);
        CheckPin();
    }

    public void Cleanup()
    {
        _isActive = false;
        SceneContext.I?.IsMerchantActive = false;
        _event.OnTimeChanged.Remove(UpdateRemainingTime);
        _view.EventClicked.Remove(OnEventClicked);
        _cell.OnAmountSpent.Remove(OnOrbSpent);
        Saved?.StateChanged.Remove(CheckPin);
        GlobalEvents.OrbEarnedAt.Remove(OnOrbEarnedAt);
        _popupProvider.Unload();
    }

    private void UpdateRemainingTime(float seconds) =>
        _view.SetRemainingTime(seconds);

    /// <summary>
    /// Only spending needs this handler; an orb that lands is followed by its own check in
    /// OnComplete.
    /// </summary>
    private void OnOrbSpent(int spent) => CheckPin();

    /// <summary>Lit while an offer still for sale costs no more than the orbs at hand.</summary>
    private void CheckPin()
    {
        // With offers at 5 and 12 and 7 orbs at hand the pin is lit; with 4 orbs, or no offers
        // left, it is dark.
        if (_isActive)
            _view.SetPinObject(_event.Offers.Any(offer => offer.Cost <= _cell.Amount));
    }

    private void OnOrbEarnedAt(Vector2 position) =>
        _currencyFlyAnimation.Play(CurrencyType.Orbs, position, _view.CurrencyView.Position, OnComplete);

    /// <summary>An orb counts when it lands, also one that lands after the market has closed.</summary>
    private void OnComplete()
    {
        _cell.Add(1);
        AudioController.OnPlaySound.Raise(EAudio.OrbLanded);
        CheckPin();
        if (GameStorage.HasUser)
            ByteBrewEvents.SendEventWithMapAndCity("orbs_get");
    }

    private void OnEventClicked() => Open().Forget();

    private async Task Open()
    {
        if (_isOpening)
            return;

        _isOpening = true;
        try
        {
            var popup = await _popupProvider.Load();
            // Cleanup may have run during the load, so the window is let go instead of opening for
            // a market that is over.
            if (!_isActive)
            {
                _popupProvider.Unload();
                return;
            }

            popup.Value.Construct(_standPopupPresenter);
            if (await popup.Value.ShowAndAwaitForDecision())
                _popupProvider.Unload();
        }
        finally
        {
            // Reset in the finally block, so that a load or a showing that throws leaves the entry
            // open to the next tap.
            _isOpening = false;
        }
    }
}
