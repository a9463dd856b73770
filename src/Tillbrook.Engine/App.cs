namespace Tillbrook.Engine;

/// <summary>
/// One run of the game. It owns all state, also that behind static members, so a new app on the same data folder
/// is a true restart and several can run side by side.
/// </summary>
public sealed class App : IDisposable
{
    [ThreadStatic]
    private static App? _current;

    private static int _stateKinds;

    private readonly AppSetup _setup;
    private object?[] _states = new object?[64];
    private bool _hasQuit;

    /// <exception cref="DataFolderException">The data folder cannot be made, or another app is using it.</exception>
    public App(AppSetup setup)
    {
        _setup = setup;
        DataFolder = new DataFolder(setup.DataFolder);
        Logger = new Logger(setup.LogSink ?? new CappedFile(DataFolder.PathOf("game.log")), setup.Time);
        Clock = new Clock(setup.Time);
        Dice = new Dice(setup.Seed);
        CosmeticDice = new Dice(~setup.Seed);
        Background = new Background(waitsEachFrame: setup.Time is SteppedTime);
        MakeCurrent();
        Saves = new SaveWriter(setup.Disk);
        Preferences = new Preferences(new SaveFile(DataFolder.PathOf("preferences.json")));
        Loop = BuildLoop();
    }

    /// <summary>The app that this thread is running.</summary>
    public static App Current => _current ?? throw new InvalidOperationException("No app is running on this thread.");

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public DataFolder DataFolder { get; }
    public Logger Logger { get; }
    public Clock Clock { get; }
    public Dice Dice { get; }
    public Dice CosmeticDice { get; }
    public Background Background { get; }
    public SaveWriter Saves { get; }
    public Preferences Preferences { get; }
    public LoopStep Loop { get; }
    public Device Device => _setup.Device;
    public Screen Screen { get; } = new();
    public Pointer Pointer { get; } = new();
    public Keyboard Keyboard { get; } = new();
    public SceneManager Scenes { get; } = new();
    public AssetCatalog Assets { get; } = new();
    public AudioMixer Audio { get; } = new();
    public UiTheme Theme { get; } = new();

    public Signal Paused { get; } = new();
    public Signal Resumed { get; } = new();
    public Signal Quitting { get; } = new();

    /// <summary>Raised last in every frame, and after a pause or quit, just before the store is copied for the disk.</summary>
    public Signal FrameEnding { get; } = new();

    /// <summary>Raised as the app lets go of the data folder, with or without a quit, for whatever holds a file open.</summary>
    public Signal Disposing { get; } = new();

    public bool IsPaused { get; private set; }

    /// <summary>How often the app has resumed. It is up to date before any listener of <see cref="Resumed"/> runs.</summary>
    public int Resumes { get; private set; }

    internal Lifecycle Lifecycle { get; } = new();
    internal Routines Routines { get; } = new();
    internal PendingDelays Delays { get; } = new();
    internal Tweens Tweens { get; } = new();

    /// <summary>This app's one object of a type, made on first use. Static members keep their state here.</summary>
    public T State<T>() where T : class, new()
    {
        int slot = StateSlot<T>.Index;
        if (slot >= _states.Length)
            Array.Resize(ref _states, slot * 2);
        if (_states[slot] is T known)
            return known;

        var state = new T();
        _states[slot] = state;
        return state;
    }

    /// <summary>Hands the app an outside service, such as the mail composer, under its interface.</summary>
    public void Provide<T>(T service) where T : class => State<ServiceSlot<T>>().Service = service;

    public T Service<T>() where T : class =>
        State<ServiceSlot<T>>().Service ?? throw new InvalidOperationException($"Nothing provides {typeof(T).Name}.");

    /// <summary>Makes static members, and awaits begun on this thread, belong to this app.</summary>
    public void MakeCurrent()
    {
        _current = this;
        SynchronizationContext.SetSynchronizationContext(Background.Context);
    }

    /// <summary>Runs one frame. While paused, only finished background work and saving go on.</summary>
    public void Tick()
    {
        MakeCurrent();
        Clock.BeginFrame(IsPaused);
        if (IsPaused)
        {
            Background.Finish();
            EndFrame();
        }
        else
        {
            Loop.Execute();
        }

        if (_setup.ThrowsFaults)
            Logger.ThrowFaults();
    }

    public void Pause()
    {
        if (IsPaused)
            return;

        MakeCurrent();
        IsPaused = true;
        Audio.IsPaused = true;
        Pointer.Cancel();
        Paused.RaiseGuarded();
        Preferences.Flush();
        EndFrame();
    }

    public void Resume()
    {
        if (!IsPaused)
            return;

        MakeCurrent();
        Clock.BeginFrame(paused: true);
        IsPaused = false;
        Audio.IsPaused = false;
        Resumes++;
        Resumed.RaiseGuarded();
    }

    /// <summary>A resume that no pause came before: the computer went to sleep without warning.</summary>
    public void WakeFromSleep()
    {
        if (IsPaused)
            return;

        IsPaused = true;
        Resume();
    }

    /// <summary>Ends the run in good order: everyone saves, the scenes are torn down and the disk is waited for.</summary>
    public void Quit()
    {
        if (_hasQuit)
            return;

        MakeCurrent();
        _hasQuit = true;
        Quitting.RaiseGuarded();
        FrameEnding.RaiseGuarded();
        Scenes.DestroyAll();
        Preferences.Flush();
        Preferences.EndFrame();
        Saves.Drain();
    }

    /// <summary>Lets go of the data folder. Without <see cref="Quit"/> first, this is what a kill leaves behind.</summary>
    public void Dispose()
    {
        Disposing.Raise();
        Saves.Dispose();
        Logger.Dispose();
        DataFolder.Dispose();
        if (_current != this)
            return;

        _current = null;
        SynchronizationContext.SetSynchronizationContext(null);
    }

    private LoopStep BuildLoop() => new(typeof(App), null,
        new LoopStep(typeof(Background), Background.Finish),
        new LoopStep(typeof(SceneManager), Scenes.Advance),
        new LoopStep(typeof(Phase.Start), Lifecycle.Start),
        new LoopStep(typeof(Phase.Input), null,
            new LoopStep(typeof(Pointer), Pointer.Dispatch),
            new LoopStep(typeof(Keyboard), Keyboard.Dispatch)),
        new LoopStep(typeof(Phase.FixedUpdate), Lifecycle.FixedUpdate),
        new LoopStep(typeof(NavAgent), NavAgent.MoveAll),
        new LoopStep(typeof(Phase.Update), null,
            new LoopStep(typeof(Component), Lifecycle.Update),
            new LoopStep(typeof(Routine), Routines.Step),
            new LoopStep(typeof(Delay), Delays.Step),
            new LoopStep(typeof(Tween), Tweens.Step)),
        new LoopStep(typeof(Phase.LateUpdate), null,
            new LoopStep(typeof(Component), Lifecycle.LateUpdate),
            new LoopStep(typeof(Routine), Routines.StepLate)),
        new LoopStep(typeof(Phase.Destroy), Lifecycle.DestroyDoomed),
        new LoopStep(typeof(Phase.Save), EndFrame));

    private void EndFrame()
    {
        FrameEnding.RaiseGuarded();
        Preferences.EndFrame();
        Saves.EndFrame(wait: _setup.Time is SteppedTime);
        Logger.EndFrame();
    }

    private static class StateSlot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _stateKinds);
    }

    private sealed class ServiceSlot<T> where T : class
    {
        public T? Service { get; set; }
    }
}
