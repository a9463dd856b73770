/*
 * Builds and holds the services that the live events share, and ties saving to the pause of the
 * app. Initialize must run before the services are read, since their properties are null until
 * then. A pause raises SaveGameRequested, the signal of the trigger that Initialize registers with
 * the GameSaver. Destruction cleans up the collected services and withdraws that trigger.
 */
using Tillbrook.Game.Core.Assets;
using Tillbrook.Game.Events.Loading;
using Tillbrook.Game.Events.State;
using Tillbrook.Game.Events.Ui;

namespace Tillbrook.Game.Events;

/// <summary>The live events' services, made once a run. It outlives every scene, and asks for a save when the game pauses.</summary>
public sealed class ProjectContext(UIFactory uiFactory) : SingleComponent<ProjectContext>, ISaveGameTrigger
{
    private readonly List<ICleanable> _cleanables = [];

    public static ProjectContext I => Instance;

    public Signal<bool> SaveGameRequested { get; } = new();

    /// <summary>The configuration is read from its test parameter.</summary>
    public bool IsTestMode => GameSettings.Current.IsTestConfig;

    public UserContainer UserContainer { get; private set; } = null!;
    public IUserStateCommunicator UserStateCommunicator { get; private set; } = null!;
    public IMyLogger Logger { get; private set; } = null!;
    public LoadingCurtainProvider LoadingCurtainProvider { get; private set; } = null!;
    public AssetProvider AssetProvider { get; private set; } = null!;
    public GameSaver GameSaver { get; private set; } = null!;
    public IUIFactory UIFactory => uiFactory;
    public CurrencyFlyAnimation CurrencyFlyAnimation { get; private set; } = null!;

    /// <summary>
    /// The order matters: the saver takes the communicator, container and logger made above it, and
    /// the fly animation takes the UI factory after its initialization.
    /// </summary>
    public void Initialize()
    {
        _cleanables.Clear();
        uiFactory.Initialize();
        UserContainer = new UserContainer();
        AssetProvider = new AssetProvider();
        LoadingCurtainProvider = new LoadingCurtainProvider();
        UserStateCommunicator = new LocalUserStateCommunicator(new JsonSaveLoadStrategy());
        Logger = new MyLogger();
        GameSaver = new GameSaver(UserStateCommunicator, UserContainer, Logger);
        GameSaver.Register(UserContainer);
        _cleanables.Add(GameSaver);
        _cleanables.Add(AssetProvider);
        // Registered as a save trigger, whereas the call above passes the container that also goes
        // into the saver's constructor.
        GameSaver.Register(this);
        CurrencyFlyAnimation = new CurrencyFlyAnimation(uiFactory);
    }

    protected override void Awake() => Node.KeepAcrossScenes();

    protected override void OnEnable() => WhileEnabled(App.Current.Paused, OnPause);

    protected override void OnDestroy()
    {
        // Cleanup follows the order of adding, so the saver goes before the asset provider. If
        // Initialize never ran, the list is empty and GameSaver is null, hence the null check.
        foreach (var cleanable in _cleanables)
            cleanable.Cleanup();
        GameSaver?.Unregister(this);
    }

    private void OnPause()
    {
        // A pause can come before Initialize, when Logger is still null.
        SaveGameRequested.Raise(false);
        Logger?.Log("Game saved on pause", DebugStatus.Success);
    }
}
