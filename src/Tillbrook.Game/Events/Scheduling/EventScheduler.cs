using Tillbrook.Game.Events.Configuration;
using Tillbrook.Game.Events.State;
using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Events.Scheduling;

/// <summary>
/// Decides which live event runs. A pass takes the network's time, finds the schedule's active entry, and restores the
/// saved event when it belongs to that entry, else starts a new one. A pass runs when the event scene is up and after
/// every renovation, once the player has left the first map. One run of an entry is never started twice.
/// </summary>
public sealed class EventScheduler(UserContainer userContainer, IMyLogger logger) : IDisposable
{
    /// <summary>Seconds between the end of one event and the start of the next.</summary>
    public const float EVENT_TRANSITION_DELAY = 2;

    /// <summary>How long past the end by the network's clock a finished run waits before the next entry is looked up.</summary>
    private const double PastTheEnd = 1;

    private readonly CancellationTokenSource _lifetime = new();
    private IEventStrategy? _eventStrategy;
    private int _runningId;

    /// <summary>The saved current event, or null.</summary>
    public ICurrentEventReadonly? CurrentEvent => userContainer.State?.EventSaveGame.CurrentEvent;

    /// <summary>The strategy of the event that runs now, or null between events.</summary>
    public IEventStrategy? RunningStrategy => _eventStrategy;

    private AppConfiguration Configuration =>
        userContainer.Configuration ?? throw new InvalidOperationException("The event configuration is not loaded.");

    /// <summary>Starts a pass and returns at once.</summary>
    public void Initialize()
    {
        Unsubscribe();
        Subscribe();
        Pass().Forget();
    }

    public void Subscribe() => GlobalEvents.Renovated.Add(Initialize);

    public void Unsubscribe() => GlobalEvents.Renovated.Remove(Initialize);

    public void Dispose()
    {
        Unsubscribe();
        _lifetime.Cancel();
        StopRunning();
    }

    /// <summary>Tests and tools without a network may count the device as connected.</summary>
    private static bool IsReachable() => App.Current.Device.IsInternetReachable || GameSettings.Current.IsDeviceReachable;

    private async Task Pass()
    {
        Log.Info("EventScheduler Start");
        await Delay.Until(() => GameStorage.HasUser, _lifetime.Token);
        if (GameStorage.user.MapsLevel == 0 || !IsReachable())
            return;

        Log.Info("EventScheduler IsInited");
        var now = await NetTime();
        var entry = Configuration.EventScheduleConfig.GetActiveEvent(now);
        bool isCurrent = IsCurrentEvent();
        logger.Log($"Current event exists {isCurrent}", DebugStatus.Warning);
        if (isCurrent && CurrentEventIsValid(entry))
        {
            // An entry of the schedule may have been moved; the unscheduled event keeps the day it began with.
            if (entry.Id != EventScheduleConfig.UNSCHEDULED_EVENT_ID)
                SynchronizeTime(entry);
            if (_eventStrategy != null && _runningId == entry.Id)
                return;

            StopRunning();
            HandleCurrentEvent(entry, now);
        }
        else
        {
            StopRunning();
            TryToStartNewEvent(entry);
        }
    }

    private async Task<DateTime> NetTime()
    {
        var now = await TimeService.GetNetTimeAsync();
        _lifetime.Token.ThrowIfCancellationRequested();
        return now;
    }

    private bool IsCurrentEvent() => CurrentEvent != null;

    private bool CurrentEventIsValid(ScheduledEvent entry)
    {
        bool isValid = CurrentEvent?.Id == entry.Id;
        logger.Log($"Current event is valid {isValid}", DebugStatus.Warning);
        return isValid;
    }

    private void SynchronizeTime(ScheduledEvent entry) => userContainer.EventStateHandler.UpdateTime(entry.StartDateUtc, entry.EndDateUtc);

    private void HandleCurrentEvent(ScheduledEvent entry, DateTime now)
    {
        if (CurrentEventIsOver(now))
            TryToStartNewEvent(entry);
        else
            TryToRestoreCurrentEvent(entry);
    }

    private bool CurrentEventIsOver(DateTime now)
    {
        bool isOver = now > CurrentEvent!.EndDateUtc;
        logger.Log($"Current event is over {isOver}", DebugStatus.Warning);
        return isOver;
    }

    private void TryToStartNewEvent(ScheduledEvent entry)
    {
        if (Configuration.EventConfigs!.TryGetValue(entry.Id, out var config))
        {
            Run(config, entry, isNew: true);
            logger.Log("Start new event", DebugStatus.Success);
        }
    }

    private void TryToRestoreCurrentEvent(ScheduledEvent entry)
    {
        if (Configuration.EventConfigs!.TryGetValue(entry.Id, out var config))
        {
            Run(config, entry, isNew: false);
            logger.Log("Recover event", DebugStatus.Success);
        }
    }

    private void Run(EventConfig config, ScheduledEvent entry, bool isNew)
    {
        var strategy = new EventStrategyFactory(userContainer).GetStrategy(config.EventMode);
        if (strategy == null)
            return;

        (_eventStrategy, _runningId) = (strategy, entry.Id);
        strategy.SetConfigs(config, entry);
        if (isNew)
            strategy.InitializeNewEvent();
        strategy.Execute();
        strategy.Finished.Add(OnEventFinished);
    }

    private void StopRunning()
    {
        var strategy = _eventStrategy;
        _eventStrategy = null;
        if (strategy == null)
            return;

        strategy.Finished.Remove(OnEventFinished);
        strategy.Cleanup();
    }

    private void OnEventFinished() => StartNextEvent().Forget();

    private async Task StartNextEvent()
    {
        StopRunning();
        await Delay.Seconds(EVENT_TRANSITION_DELAY, _lifetime.Token);
        while (_eventStrategy == null)
        {
            var now = await NetTime();
            if (_eventStrategy != null)
                return;

            var entry = Configuration.EventScheduleConfig.GetActiveEvent(now);
            if (CurrentEvent is not { } ended || ended.Id != entry.Id || now > ended.EndDateUtc)
            {
                TryToStartNewEvent(entry);
                return;
            }

            // The device's clock is ahead and ended the run early; the next entry waits for the true end.
            await Delay.Seconds((ended.EndDateUtc - now).TotalSeconds + PastTheEnd, _lifetime.Token);
        }
    }
}
