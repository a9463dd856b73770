/*
 * Fills a stretch of the schedule in which nothing happens. SetConfigs has to come before
 * InitializeNewEvent, which records the current event from the two configs; Execute then reads
 * only that record and counts down to its end date. When the timer stops, it is disposed and
 * Finished is raised.
 */
using Tillbrook.Game.Core.Timers;
using Tillbrook.Game.Events.Configuration;
using Tillbrook.Game.Events.State;

namespace Tillbrook.Game.Events.Scheduling;

/// <summary>An event with no content: it only takes up its time, as the gaps of the schedule do.</summary>
public sealed class SpaceEventStrategy(UserContainer userContainer) : IEventStrategy
{
    private EventConfig? _config;
    private ScheduledEvent? _scheduledEvent;
    private SynchronizedCountdownTimer? _timer;

    public Signal Finished { get; } = new();

    private CurrentEvent CurrentEvent => userContainer.EventStateHandler.EventSaveGame.CurrentEvent
        ?? throw new InvalidOperationException("There is no current event to run.");

    public void SetConfigs(EventConfig config, ScheduledEvent scheduledEvent) => (_config, _scheduledEvent) = (config, scheduledEvent);

    public void InitializeNewEvent()
    {
        var (config, entry) = (_config!, _scheduledEvent!);
        userContainer.EventStateHandler.SetNewCurrentEvent(new CurrentEvent
        {
            Id = config.Id,
            EventName = config.EventName,
            EventDifficulty = config.EventDifficulty,
            StartDateUtc = entry.StartDateUtc,
            EndDateUtc = entry.EndDateUtc,
        });
    }

    /// <summary>
    /// Works from the saved end date, so a run taken up again lasts only for what remains: 90
    /// seconds before the end gives 90.
    /// </summary>
    public void Execute() => StartTimer((float)(CurrentEvent.EndDateUtc - Time.UtcNow).TotalSeconds);

    public void Cleanup()
    {
        _timer?.Dispose();
        _timer = null;
    }

    private void StartTimer(float seconds)
    {
        Cleanup();
        _timer = new SynchronizedCountdownTimer(seconds);
        _timer.TimerStop.Add(OnTimerStopped);
        _timer.Start();
    }

    private void OnTimerStopped()
    {
        // The timer goes first: a handler of Finished that calls Execute would otherwise have its
        // new timer disposed here.
        Cleanup();
        Finished.Raise();
    }
}
