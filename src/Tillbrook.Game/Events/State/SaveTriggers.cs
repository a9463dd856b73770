namespace Tillbrook.Game.Events.State;

/// <summary>Something that asks for the event state to be saved: at once, or a little after its last request.</summary>
public interface ISaveGameTrigger
{
    /// <summary>Carries whether the save may wait for more requests.</summary>
    Signal<bool> SaveGameRequested { get; }
}

/// <summary>Saves the event state when its triggers ask.</summary>
public interface IGameSaver
{
    void Register(ISaveGameTrigger trigger);

    void Unregister(ISaveGameTrigger trigger);

    /// <summary>
    /// Writes the state at the end of the frame, right behind the profile, for a trade that changed both: a kill then
    /// leaves the goods with their price paid, or, at worst between the two files, the goods and the price unpaid.
    /// </summary>
    void SaveWithProfile();
}

/// <summary>Reads and writes the event state.</summary>
public interface IUserStateCommunicator
{
    /// <summary>False when the state cannot be written; true once it is on its way to the disk.</summary>
    Task<bool> SaveUserState(UserAccountState? state);

    /// <summary>Null when there is no state that can be read.</summary>
    Task<UserAccountState?> GetUserState();
}

/// <summary>How a state is kept at a path.</summary>
public interface ISaveLoadStrategy
{
    Task<bool> SaveUserState(UserAccountState state, string path);

    Task<UserAccountState?> GetUserState(string path);
}
