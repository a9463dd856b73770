using Tillbrook.Game.Core.Assets;
using Tillbrook.Game.Core.Timers;
using Tillbrook.Game.Events.Configuration;
using Tillbrook.Game.Events.Currency;
using Tillbrook.Game.Events.Scheduling;
using Tillbrook.Game.Events.State;
using Tillbrook.Game.Events.Ui;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Services.Analytics;

namespace Tillbrook.Game.Events.Stand;

/// <summary>
/// The market: while it runs, every tier a field completes sends an orb to its entry in the event list, and the orbs buy
/// its offers, each once. Orbs outlast the market; offers not bought go with it.
/// </summary>
public sealed class StandEventStrategy(UserContainer userContainer) : IEventStrategy
{
    private StandEvent? _stand;
    private StandEventPresenter? _presenter;
    private EventConfig? _eventConfig;
    private ScheduledEvent? _scheduledEvent;
    private StandEventConfig? _standEventConfig;
    private CurrencyCellPresenter? _cellPresenter;
    private SynchronizedCountdownTimer? _timer;
    private EventView? _entry;
    private int _run;

    public Signal Finished { get; } = new();

    /// <summary>The market's entry in the event list, once it is there.</summary>
    public StandEventPresenter? Presenter => _presenter;

    private CurrencyCell Cell => userContainer.State!.CurrencyBank.GetCell(CurrencyType.Orbs);

    private CurrentEvent CurrentEvent => userContainer.EventStateHandler.EventSaveGame.CurrentEvent
        ?? throw new InvalidOperationException("There is no current event to run.");

    private AppConfiguration AppConfiguration =>
        userContainer.Configuration ?? throw new InvalidOperationException("The event configuration is not loaded.");

    private static EventListView EventListView => SceneContext.I!.UIInstaller.EventListView;

    private static ProjectContext Context => ProjectContext.I;

    /// <exception cref="KeyNotFoundException">The configuration has no market of the event's.</exception>
    public void SetConfigs(EventConfig config, ScheduledEvent scheduledEvent)
    {
        (_eventConfig, _scheduledEvent) = (config, scheduledEvent);
        _standEventConfig = AppConfiguration.StandEventConfigs![config.EventModeId];
    }

    /// <exception cref="KeyNotFoundException">The market names an offer that the configuration lacks.</exception>
    public void InitializeNewEvent()
    {
        var (config, entry) = (_eventConfig!, _scheduledEvent!);

        // An offer listed twice is one offer: it is bought once, and shows as one row.
        var offers = (_standEventConfig!.Offers ?? []).Distinct().Select(id => AppConfiguration.Offers![id]).ToList();
        var run = entry.NewRun(config);
        run.StandSavegame = new StandSavegame { Offers = offers };
        userContainer.EventStateHandler.SetNewCurrentEvent(run);
        SendEvent("market_event_started");
    }

    public void Execute()
    {
        // A row that names no goods of the farm, as a cloth that the catalogue lacks, would take the orbs and give nothing.
        if (CurrentEvent.StandSavegame?.Offers.RemoveAll(offer => !StandEventBuyer.CanGrant(offer)) > 0)
            Context.Logger.Log("The market leaves out offers that the farm cannot deliver.", DebugStatus.Warning);
        var remaining = (float)(CurrentEvent.EndDateUtc - Time.UtcNow).TotalSeconds;
        CreateEvent(remaining).Forget();
        StartTimer(remaining);
    }

    public void Cleanup()
    {
        _run++;
        _timer?.Dispose();
        _timer = null;
        _presenter?.Cleanup();
        _presenter = null;
        _entry?.CurrencyView.Cleanup();
        _cellPresenter?.Dispose();
        _cellPresenter = null;
        if (_entry != null && SceneContext.I != null)
            EventListView.DespawnElement(_entry);
        _entry = null;
    }

    private static void SendEvent(string name)
    {
        if (GameStorage.HasUser)
            ByteBrewEvents.SendEventWithMapAndCity(name);
    }

    private async Task CreateEvent(float remaining)
    {
        int run = _run;
        _stand = new StandEvent();
        _stand.SetRemainingTime(remaining);
        _stand.SetOffers(CurrentEvent.StandSavegame?.Offers ?? []);
        _stand.SetIcon(await Context.AssetProvider.LoadSprite(_standEventConfig!.IconKey));
        if (run != _run || SceneContext.I == null)
            return;

        _entry = EventListView.SpawnElement();
        _presenter = new StandEventPresenter(
            _stand, _entry, userContainer, Context.AssetProvider, Context.UIFactory, Context.Logger, Context.CurrencyFlyAnimation);
        _presenter.Initialize();
        _cellPresenter = new CurrencyCellPresenter(Cell, _entry.CurrencyView, Context.AssetProvider);
        await _cellPresenter.Initialize();
    }

    private void StartTimer(float seconds)
    {
        _timer = new SynchronizedCountdownTimer(seconds);
        _timer.TimerStop.Add(OnTimerStopped);
        _timer.OnTick.Add(_stand!.SetRemainingTime);
        _timer.Start();
    }

    private void OnTimerStopped()
    {
        _timer?.OnTick.Remove(_stand!.SetRemainingTime);
        Finished.Raise();
        _timer?.Dispose();
        _timer = null;
        SendEvent("market_event_finished");
    }
}
