using Tillbrook.Game.Core.Assets;
using Tillbrook.Game.Events.Configuration;

namespace Tillbrook.Game.Events.Scheduling;

/// <summary>Runs one kind of event, from the saved current event.</summary>
public interface IEventStrategy : ICleanable
{
    /// <summary>The event's time is over.</summary>
    Signal Finished { get; }

    void SetConfigs(EventConfig config, ScheduledEvent scheduledEvent);

    /// <summary>Makes and saves a new current event for the entry.</summary>
    void InitializeNewEvent();

    /// <summary>Runs the event from the saved current event; <see cref="ICleanable.Cleanup"/> undoes it.</summary>
    void Execute();
}
