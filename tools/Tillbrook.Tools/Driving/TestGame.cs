using Tillbrook.Content;
using Tillbrook.Desktop.Services;
using Tillbrook.Game.Services.Consent;
using Tillbrook.Game.Startup;

namespace Tillbrook.Tools.Driving;

/// <summary>How a <see cref="TestGame"/> is set up. It holds for every restart.</summary>
public sealed record TestOptions
{
    public int Seed { get; init; } = 1;
    public DateTime Start { get; init; } = new(2027, 3, 1, 12, 0, 0, DateTimeKind.Utc);
    public double FrameSeconds { get; init; } = 1.0 / 30;
    public Disk Disk { get; init; } = new UnsyncedDisk();
    public Device Device { get; init; } = new();

    /// <summary>Changes the settings: those of the files, less the time hosts, so that no run reaches the internet.</summary>
    public Func<GameSettings, GameSettings> Settings { get; init; } = settings => settings;

    /// <summary>Clear it to get the game back at the first frame of each launch, and watch or answer the start-up.</summary>
    public bool WaitsForFarm { get; init; } = true;

    /// <summary>Fills the data folder, whose path it is given, before the first launch.</summary>
    public Action<string>? PrepareFolder { get; init; }
}

/// <summary>
/// The real game without a window, on a data folder of its own and a clock that is stepped by hand. Tests and tools both
/// drive it; a fault in any frame is thrown at them.
/// </summary>
/// <remarks>
/// The test runner replaces the synchronization context between a test class's constructor and the test. A game made in
/// the constructor must be stepped before the test starts anything <c>async</c>, or the runner may wait for that forever.
/// </remarks>
public sealed partial class TestGame : IDisposable
{
    private readonly TestOptions _options;
    private readonly Action<TestGame> _launch;
    private int _launches;

    private TestGame(TestOptions? options, Action<TestGame> launch, Save? save = null)
    {
        (_options, _launch) = (options ?? new TestOptions(), launch);
        Time = new SteppedTime(_options.Start);
        save?.WriteTo(Folder, _options.Start, _options.Device);
        Tick = () => App.Tick();
        _options.PrepareFolder?.Invoke(Folder);
        Launch();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("tillbrook-").FullName;
    public SteppedTime Time { get; }

    /// <summary>The game time of one frame.</summary>
    public double FrameSeconds => _options.FrameSeconds;
    public App App { get; private set; } = null!;

    /// <summary>Runs one frame. A tool replaces it to draw or time the frames as well.</summary>
    public Action Tick { get; set; }

    /// <summary>What this run has logged.</summary>
    public MemoryLog Log { get; private set; } = null!;

    /// <summary>The names of the sounds this run has played.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>The real start-up, from a saved game or for a new player, run until the farm is in view.</summary>
    public static TestGame Start(Save? save = null, TestOptions? options = null) => new(options, game =>
    {
        GameContent.Launch(game.App);
        if (game._options.WaitsForFarm)
            game.WaitForFarm();
    }, save);

    /// <summary>The engine with one empty scene, for trying a component by itself.</summary>
    public static TestGame Bare(TestOptions? options = null) => new(options, game =>
    {
        GameContent.Install(game.App);
        game.App.Scenes.Create("Test");
    });

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Time.Advance(_options.FrameSeconds);
            Tick();
        }
    }

    public void Run(double seconds) => Step((int)Math.Ceiling(seconds / _options.FrameSeconds - 1e-6));

    /// <summary>Steps until the condition holds, and fails if that takes more game time than <paramref name="within"/>.</summary>
    public void RunUntil(
        Func<bool> condition,
        double within = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        App.MakeCurrent();
        for (double end = Time.Seconds + within; !condition(); Step())
        {
            if (Time.Seconds >= end)
                throw new TimeoutException($"Not within {within} s: {what}");
        }
    }

    /// <summary>Steps until the loading screen has faded, and accepts the consent dialog if it comes.</summary>
    public void WaitForFarm()
    {
        RunUntil(() => LoadingFade.Existing == null || Shows<ConsentDialog>());
        if (Shows<ConsentDialog>())
            Tap(Screen<ConsentDialog>().AcceptButton);
        RunUntil(() => LoadingFade.Existing == null);
    }

    /// <summary>Steps until the task has ended, and returns its result.</summary>
    public T Await<T>(Task<T> task, double within = 60)
    {
        RunUntil(() => task.IsCompleted, within);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Minimises the game, lets the time pass and restores it.</summary>
    public void PauseFor(TimeSpan absence)
    {
        App.Pause();
        Step();
        Time.Advance(absence.TotalSeconds);
        App.Resume();
        Step();
    }

    /// <summary>Quits in good order and launches again.</summary>
    public void Restart(TimeSpan after = default)
    {
        App.Quit();
        App.Logger.ThrowFaults();
        Kill(after);
    }

    /// <summary>Ends the run without any saving, and launches again.</summary>
    public void Kill(TimeSpan after = default)
    {
        App.Dispose();
        Time.Advance(after.TotalSeconds);
        Launch();
    }

    /// <summary>The one component of its type that is on an active node.</summary>
    public T Screen<T>() where T : Component => Active<T>().SingleOrDefault()
        ?? throw new InvalidOperationException($"No {typeof(T).Name} is showing.");

    public bool Shows<T>() where T : Component => Active<T>().Any();

    public IEnumerable<T> Active<T>() where T : Component =>
        App.Scenes.FindAll<T>().Where(component => component.Node is { ActiveInHierarchy: true, IsDestroyed: false });

    public void Dispose()
    {
        App.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    private void Launch()
    {
        Log = new MemoryLog();
        Sounds.Clear();
        App = new App(new AppSetup(Folder)
        {
            Time = Time,
            Seed = _options.Seed + _launches++,
            Disk = _options.Disk,
            Device = _options.Device,
            LogSink = Log,
            ThrowsFaults = true,
        });
        App.Provide(_options.Settings(SettingsFile.Load() with { TimeHeaderHost = "", TimeJsonHost = "", TimeApiHost = "" }));
        DesktopServices.Install(App, Shell);
        App.Audio.Started.Add(clip => Sounds.Add(clip.Name));
        _launch(this);
    }
}
