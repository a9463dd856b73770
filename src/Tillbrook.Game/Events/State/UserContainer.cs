using Tillbrook.Game.Events.Configuration;

namespace Tillbrook.Game.Events.State;

/// <summary>The one live event state and the loaded configuration. All event code changes the state in place.</summary>
public sealed class UserContainer : ISaveGameTrigger
{
    public UserContainer() => EventStateHandler = new EventStateHandler(this);

    /// <summary>Null until the login step has read or made it.</summary>
    public UserAccountState? State { get; set; }

    /// <summary>Null until the configuration step has loaded it.</summary>
    public AppConfiguration? Configuration { get; set; }

    public EventStateHandler EventStateHandler { get; }

    public Signal<bool> SaveGameRequested { get; } = new();

    public void RequestSaveGame(bool isDebounced) => SaveGameRequested.Raise(isDebounced);
}

/// <summary>The changes to the running event that the strategies make.</summary>
public sealed class EventStateHandler(UserContainer userContainer)
{
    public EventSaveGame EventSaveGame =>
        userContainer.State?.EventSaveGame ?? throw new InvalidOperationException("The event state is not loaded yet.");

    /// <summary>A new event is written at once.</summary>
    public void SetNewCurrentEvent(CurrentEvent currentEvent)
    {
        EventSaveGame.CurrentEvent = currentEvent;
        userContainer.SaveGameRequested.Raise(false);
    }

    /// <summary>Follows the schedule; saved with the next save.</summary>
    public void UpdateTime(DateTime start, DateTime end)
    {
        EventSaveGame.CurrentEvent?.UpdateTime(start, end);
    }

    public void RemoveOffer(StandOffer offer) => EventSaveGame.CurrentEvent?.StandSavegame?.RemoveOffer(offer);
}
