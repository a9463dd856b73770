/*
 * Runs one showing of the market's window after another. StandPopup sets itself here, then calls
 * Initialize when it shows, and Cleanup and ClearItems when it hides. A purchase travels from a
 * row to the shared buyer, whose OnProductBought asks the event state to remove the offer; the
 * saved market's OfferRemoved then brings OnRemoved, which takes the row away. Clock ticks pass
 * through TimerChanged to the window.
 */
using Tillbrook.Game.Core.Assets;
using Tillbrook.Game.Events.Configuration;
using Tillbrook.Game.Events.Currency;
using Tillbrook.Game.Events.State;
using Tillbrook.Game.Events.Ui;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Services.Analytics;

namespace Tillbrook.Game.Events.Stand;

/// <summary>Fills the market's window for each showing: its orb counter and a row for each offer still for sale.</summary>
public sealed class StandPopupPresenter(
    StandEvent stand, UserContainer userContainer, IAssetProvider assetProvider, IUIFactory factory, IMyLogger logger, IGameSaver? saver = null)
{
    /// <summary>
    /// Keyed by reference, so two offers with equal contents keep separate rows, and a removal has
    /// to name the very instance that was shown.
    /// </summary>
    private readonly Dictionary<StandOffer, IStandOfferPresenter> _presenters = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Built together with this object, so the user's state has to be loaded before then.
    /// </summary>
    private readonly StandOfferBuyer _buyer = new(userContainer.State!.CurrencyBank, logger, saver);
    /// <summary>
    /// Serves the orb counter for the current showing; Cleanup disposes it and Initialize makes a
    /// new one.
    /// </summary>
    private CurrencyCellPresenter? _presenter;

    /// <summary>Carries the seconds left.</summary>
    public Signal<float> TimerChanged { get; } = new();

    /// <summary>The window it fills, which sets it.</summary>
    public StandPopup? StandPopup { get; set; }

    public float RemainingTime => stand.RemainingTime;

    public IStandSavegameReadonly? Stand => userContainer.State?.EventSaveGame.CurrentEvent?.StandSavegame;

    public CurrencyCell Cell => userContainer.State!.CurrencyBank.GetCell(CurrencyType.Orbs);

    public StandOfferBuyer Buyer => _buyer;

    /// <summary>The rows, by offer.</summary>
    public IReadOnlyDictionary<StandOffer, IStandOfferPresenter> Presenters => _presenters;

    private string Hash => GetHashCode().ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void Initialize()
    {
        // Without a window nothing is subscribed or built.
        if (StandPopup == null)
            return;

        stand.OnTimeChanged.Add(OnTimerChanged);
        Stand?.OfferRemoved.Add(OnRemoved);
        _buyer.OnProductBought.Add(userContainer.EventStateHandler.RemoveOffer);
        InitCurrencyView();
        InitItems();
        logger.Log($"Initialize {Hash}", DebugStatus.Warning);
        logger.Log($"ItemsCount {_presenters.Count}", DebugStatus.Warning);
    }

    public void InitCurrencyView()
    {
        _presenter = new CurrencyCellPresenter(Cell, StandPopup!.CurrencyView, assetProvider);
        _presenter.Initialize().Forget();
    }

    /// <exception cref="ArgumentException">An offer is of a kind that the market cannot show.</exception>
    public void InitItems()
    {
        var presenters = new StandOfferPresenterFactory(logger, _buyer, userContainer.State!.CurrencyBank, assetProvider);
        var models = new StandOfferModelFactory(logger);
        // Loops over a copy, because the list is the saved one and an offer removed during the
        // loop would break the enumeration.
        foreach (var offer in stand.Offers.ToList())
        {
            var model = models.CreateModel(offer);
            var view = factory.GetStandView<StandOfferView>(model.ItemType, StandPopup!.Container.ContainerTransform);
            if (view == null)
                return;

            var presenter = presenters.CreatePresenter(model, view);
            presenter.Initialize().Forget();
            _presenters[offer] = presenter;
        }

        StandPopup!.SetSoldOut(_presenters.Count == 0);
    }

    public void OnRemoved(StandOffer offer)
    {
        logger.Log($"OnRemove {Hash}", DebugStatus.Warning);
        logger.Log($"ItemsCount {_presenters.Count}", DebugStatus.Warning);
        // An offer without a row is ignored, so a repeated removal cannot report the market as
        // sold out again.
        if (!_presenters.Remove(offer, out var presenter))
            return;

        // The row is unsubscribed before it goes back to its factory, so that it no longer reacts
        // for an offer that is gone.
        presenter.Cleanup();
        presenter.View.Release();
        if (_presenters.Count > 0)
            return;

        // Reached only by the last row: of two offers, the first removal leaves one and returns
        // above, the second leaves none.
        StandPopup?.SetSoldOut(true);
        if (GameStorage.HasUser)
            ByteBrewEvents.SendEventWithMapAndCity("all_market_items_purchased");
    }

    public void ClearItems()
    {
        foreach (var presenter in _presenters.Values)
        {
            presenter.Cleanup();
            presenter.View.Release();
        }

        // Emptying the rows on closing is no sale, so the sold-out notice and its analytics event
        // are left alone.
        _presenters.Clear();
        logger.Log($"Clear {Hash}", DebugStatus.Warning);
        logger.Log($"ItemsCount {_presenters.Count}", DebugStatus.Warning);
    }

    public void Cleanup()
    {
        logger.Log($"Cleanup {Hash}", DebugStatus.Warning);
        logger.Log($"ItemsCount {_presenters.Count}", DebugStatus.Warning);
        Stand?.OfferRemoved.Remove(OnRemoved);
        stand.OnTimeChanged.Remove(OnTimerChanged);
        _buyer.OnProductBought.Remove(userContainer.EventStateHandler.RemoveOffer);
        // The window may be destroyed before this runs, and its counter is then left untouched.
        if (StandPopup is { IsDestroyed: false } popup)
            popup.CurrencyView.Cleanup();
        _presenter?.Dispose();
        _presenter = null;
    }

    public void OnTimerChanged(float seconds) => TimerChanged.Raise(seconds);

    public void OnPopupClosed()
    {
        Cleanup();
        ClearItems();
    }
}
