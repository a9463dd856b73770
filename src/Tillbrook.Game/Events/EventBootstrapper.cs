using Tillbrook.Game.Events.Scheduling;

namespace Tillbrook.Game.Events;

/// <summary>Builds the event scene once its loading step has it.</summary>
public sealed class EventBootstrapper(SceneContext sceneContext) : Component
{
    public void Initialize()
    {
        Log.Info("EventScheduler EventBootstrapper Start");
        sceneContext.Initialize();
    }
}

/// <summary>The event scene's services; the farm asks it whether a market runs.</summary>
public sealed class SceneContext(SystemsInstaller systemsInstaller) : SingleComponent<SceneContext>
{
    public static SceneContext? I => Existing;

    /// <summary>A market is on, and the field panels show its orb.</summary>
    public bool IsMerchantActive { get; set; }

    public void Initialize() => systemsInstaller.Initialize();
}

/// <summary>Holds the scheduler. Its node outlives the scene, which may load before the farm's first scene is replaced.</summary>
public sealed class SystemsInstaller : Component
{
    public EventScheduler? EventScheduler { get; private set; }

    public void Initialize()
    {
        Node.KeepAcrossScenes();
        EventScheduler?.Dispose();
        EventScheduler = new EventScheduler(ProjectContext.I.UserContainer, ProjectContext.I.Logger);
        EventScheduler.Initialize();
    }

    protected override void OnDestroy() => EventScheduler?.Dispose();
}
