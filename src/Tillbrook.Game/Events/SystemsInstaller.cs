using Tillbrook.Game.Events.Scheduling;

namespace Tillbrook.Game.Events;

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
