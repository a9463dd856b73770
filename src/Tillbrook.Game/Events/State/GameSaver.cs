using Tillbrook.Game.Core.Assets;
using Tillbrook.Game.Core.Timers;
using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Events.State;

/// <summary>
/// Writes the event state with every checkpoint of the profile, every half minute, at quit, and when a trigger asks: at
/// once, or 3 s after its last request.
/// </summary>
public sealed class GameSaver : IGameSaver, ICleanable
{
    public const float AUTO_SAVE_TIME_SECONDS = 30;

    private const float DebounceSeconds = 3;

    private readonly IUserStateCommunicator _communicator;
    private readonly UserContainer _userContainer;
    private readonly IMyLogger _logger;
    private readonly List<ISaveGameTrigger> _triggers = [];
    private readonly CountdownTimer _autoSave = new(AUTO_SAVE_TIME_SECONDS);
    private readonly CountdownTimer _debounce = new(DebounceSeconds);
    private bool _isWantedWithProfile;

    public GameSaver(IUserStateCommunicator communicator, UserContainer userContainer, IMyLogger logger)
    {
        (_communicator, _userContainer, _logger) = (communicator, userContainer, logger);
        _autoSave.TimerStop.Add(OnAutoSaveStopped);
        _autoSave.Start();
        _debounce.TimerStop.Add(SaveGame);
        App.Current.Quitting.Add(OnQuit);
        App.Current.FrameEnding.Add(OnFrameEnding);
        GameStorage.OnCheckpointQueued.Add(OnCheckpoint);
    }

    public void SaveGame() => _communicator.SaveUserState(_userContainer.State).Forget();

    public void SaveWithProfile() => _isWantedWithProfile = true;

    public void Register(ISaveGameTrigger trigger)
    {
        trigger.SaveGameRequested.Add(OnSaveRequested);
        _triggers.Add(trigger);
    }

    public void Unregister(ISaveGameTrigger trigger)
    {
        trigger.SaveGameRequested.Remove(OnSaveRequested);
        _triggers.Remove(trigger);
    }

    public void Cleanup()
    {
        App.Current.Quitting.Remove(OnQuit);
        App.Current.FrameEnding.Remove(OnFrameEnding);
        GameStorage.OnCheckpointQueued.Remove(OnCheckpoint);
        _autoSave.Dispose();
        _debounce.Dispose();
    }

    private void OnAutoSaveStopped()
    {
        SaveGame();
        _autoSave.Reset(AUTO_SAVE_TIME_SECONDS);
        _autoSave.Start();
        _logger.Log("Auto save", DebugStatus.Success);
    }

    /// <summary>A trade of the events' own asks for the store and the state together, the store first.</summary>
    private void OnFrameEnding()
    {
        if (!_isWantedWithProfile)
            return;

        _isWantedWithProfile = false;
        Preferences.Store.WriteNow();
        SaveGame();
    }

    /// <summary>
    /// A purchase saves the profile at the end of its frame, and the state goes with it. It lands after the store, so
    /// that a kill between the two files can leave goods without their price, never a price without its goods.
    /// </summary>
    private void OnCheckpoint()
    {
        if (_userContainer.State != null)
            SaveGame();
    }

    private void OnQuit()
    {
        SaveGame();
        _logger.Log("Quit save");
    }

    private void OnSaveRequested(bool isDebounced)
    {
        if (isDebounced)
        {
            _debounce.Start();
            _logger.Log("Debounce save timer reset");
        }
        else
        {
            SaveGame();
        }

        _logger.Log("Requested save");
    }
}
