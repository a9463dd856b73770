namespace Tillbrook.Game.Events;

/// <summary>The event scene's services; the farm asks it whether a market runs.</summary>
public sealed class SceneContext(SystemsInstaller systemsInstaller, UIInstaller uiInstaller) : SingleComponent<SceneContext>
{
    public static SceneContext? I => Existing;

    /// <summary>A market is on, and the field panels show its orb.</summary>
    public bool IsMerchantActive { get; set; }

    public SystemsInstaller SystemsInstaller => systemsInstaller;

    public UIInstaller UIInstaller => uiInstaller;

    /// <summary>Made when the scene wakes, for a developer's console; the game itself never calls it.</summary>
    public MyDebugger? Debugger { get; private set; }

    protected override void Awake() => Debugger = new MyDebugger();

    public void Initialize()
    {
        systemsInstaller.Initialize();
        uiInstaller.Initialize();
    }
}
