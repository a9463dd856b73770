using Tillbrook.Game.Events.Ui;

namespace Tillbrook.Game.Events;

/// <summary>Holds the list of running events. Its node outlives the scene, as the scheduler's does.</summary>
public sealed class UIInstaller(EventListView eventListView) : Component
{
    public static UIInstaller? I => InstallerSlot<UIInstaller>.Find();

    public EventListView EventListView => eventListView;

    /// <summary>A second copy removes its node and does nothing more.</summary>
    public void Initialize()
    {
        if (!InstallerSlot<UIInstaller>.Claim(this))
        {
            Node.Destroy();
            return;
        }

        Node.KeepAcrossScenes();
    }
}
