using Tillbrook.Game.Events.Scheduling;

namespace Tillbrook.Game.Events;

/// <summary>Holds the scheduler. Its node outlives the scene, which may load before the farm's first scene is replaced.</summary>
public sealed class SystemsInstaller : Component
{
    public static SystemsInstaller? I => InstallerSlot<SystemsInstaller>.Find();

    public EventScheduler? EventScheduler { get; private set; }

    /// <summary>A second copy removes its node, and its scheduler with it; the first stays for the whole run.</summary>
    public void Initialize()
    {
        if (InstallerSlot<SystemsInstaller>.Claim(this))
            Node.KeepAcrossScenes();
        else
            Node.Destroy();

        EventScheduler?.Dispose();
        EventScheduler = new EventScheduler(ProjectContext.I.UserContainer, ProjectContext.I.Logger);
        EventScheduler.Initialize();
    }

    protected override void OnDestroy() => EventScheduler?.Dispose();
}
