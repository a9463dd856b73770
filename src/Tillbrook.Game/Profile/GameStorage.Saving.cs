namespace Tillbrook.Game.Profile;

// The game is saved in checkpoints: the features' state, the profile and the last-online time, all as they stand at the
// end of one frame. A frame never ends in the middle of a trade, so no checkpoint holds half of one.
public sealed partial class GameStorage
{
    /// <summary>
    /// The store needs up to a second more to reach the disk, a slow frame and the write itself some more, and a kill may
    /// cost no more than thirty.
    /// </summary>
    private const double SecondsBetweenCheckpoints = 28;

    private double _nextCheckpoint = Time.Real + SecondsBetweenCheckpoints;
    private bool _isSaveAsked;
    private bool _wasAbsenceRead;

    /// <summary>
    /// Off only until the profile is loaded. Nothing else keeps the profile from the disk: a tutorial keeps back its own
    /// place, never what the player has been given or paid for.
    /// </summary>
    public static bool IsCanSave
    {
        get => State.IsCanSave;
        private set => State.IsCanSave = value;
    }

    /// <summary>
    /// Raised for every checkpoint: a feature puts its state into the preferences store, and stops nothing. One that has
    /// not loaded its state yet must write nothing.
    /// </summary>
    public static Signal OnWriteState => State.OnWriteState;

    /// <summary>
    /// Raised once a checkpoint is in the store and the store is queued for the disk: a file that belongs with the
    /// checkpoint is queued now, and lands after the store.
    /// </summary>
    public static Signal OnCheckpointQueued => State.OnCheckpointQueued;

    /// <summary>The game is being minimised or closed. A checkpoint follows.</summary>
    public static Signal OnGamePause => State.OnGamePause;

    public static Signal OnGameUnPause => State.OnGameUnPause;

    /// <summary>Saves the profile now, and the whole game again at the end of the frame.</summary>
    public static void SaveUser()
    {
        if (!IsCanSave)
        {
            Log.Info("CantSave");
            return;
        }

        Log.Info("SaveUser");
        if (Existing is not { } storage || !HasUser)
            return;

        ProfileWriter.Write(user);
        storage._isSaveAsked = true;
        SendAboutUserData();
        SendDebugAboutUser();
    }

    protected override void OnEnable()
    {
        var app = App.Current;
        WhileEnabled(app.Paused, Pause);
        WhileEnabled(app.Quitting, Quit);
        WhileEnabled(app.Resumed, Resume);
        WhileEnabled(app.FrameEnding, EndFrame);
        WhileEnabled(OnGamePause, SaveUser);
    }

    private void Pause()
    {
        Leave();
        Log.Info("Task OnGamePause Save");
        List<Exception> failures = [];
        OnGamePause.RaiseGuarded(failures.Add);
        WriteCheckpoint(failures.Add);
        if (failures.Count == 0)
            Log.Info("Task OnGamePause Save Done");
        else
            Log.Error($"Error in Task OnGamePause Save: {string.Join(Environment.NewLine, failures)}");
    }

    private void Quit()
    {
        Leave();
        OnGamePause.RaiseGuarded();
        WriteCheckpoint(Log.Exception);
    }

    private void Resume()
    {
        ComeBack();
        OnGameUnPause.RaiseGuarded();
    }

    private void EndFrame()
    {
        if (!HasUser)
            return;

        _lastFrameAt = Absence.Now;

        // Timers that have just been shortened by an absence are saved at once, with the stamp that ends it.
        bool isAbsenceJustRead = Absence.IsRead && !_wasAbsenceRead;
        _wasAbsenceRead = Absence.IsRead;
        bool isDue = isAbsenceJustRead || (Time.Real >= _nextCheckpoint && !App.Current.IsPaused);
        if (isDue)
            SaveUser();
        if (isDue || _isSaveAsked)
            WriteCheckpoint(Log.Exception);
    }

    private void WriteCheckpoint(Action<Exception> onFailure)
    {
        _nextCheckpoint = Time.Real + SecondsBetweenCheckpoints;
        if (!HasUser)
            return;

        OnWriteState.RaiseGuarded(onFailure);

        // What was given after a save in the same frame goes with it: the saved profile is the one at the frame's end.
        if (_isSaveAsked)
            ProfileWriter.Write(user);
        _isSaveAsked = false;
        if (!IsAway)
            Stamp(Absence.Now);
        if (OnCheckpointQueued.HasListeners)
        {
            Preferences.Store.WriteNow();
            OnCheckpointQueued.RaiseGuarded(onFailure);
        }
    }
}
