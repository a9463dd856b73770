/*
 * Keeps the event state at one fixed path in the data folder and leaves format and file handling
 * to the strategy. Without a strategy, saves report false and loads give null.
 */
namespace Tillbrook.Game.Events.State;

/// <summary>The event state in <c>game_saves/userAccountState.json</c> in the data folder.</summary>
public sealed class LocalUserStateCommunicator : IUserStateCommunicator
{
    public const string SAVE_FOLDER = "game_saves";
    public const string FILE_NAME = "userAccountState.json";

    private readonly ISaveLoadStrategy? _strategy;

    /// <remarks>The folder is made with the first save.</remarks>
    public LocalUserStateCommunicator(ISaveLoadStrategy? strategy) => _strategy = strategy;

    public static string SaveFolder => App.Current.DataFolder.PathOf(SAVE_FOLDER);

    /// <summary>
    /// Qualified in full because this property hides the Path class inside this type.
    /// </summary>
    public static string Path => System.IO.Path.Combine(SaveFolder, FILE_NAME);

    public Task<bool> SaveUserState(UserAccountState? state)
    {
        if (_strategy == null || state == null)
        {
            Log.Warning("Save strategy is not initialized.");
            return Task.FromResult(false);
        }

        // A later load compares this version with the running one to decide whether migrations
        // run.
        state.Version = App.Version;
        return _strategy.SaveUserState(state, Path);
    }

    public Task<UserAccountState?> GetUserState() => _strategy?.GetUserState(Path) ?? Task.FromResult<UserAccountState?>(null);
}
