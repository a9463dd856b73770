using Tillbrook.Game.Events.Ui;

namespace Tillbrook.Game.Events;

/// <summary>Holds the list of running events. Its node outlives the scene, as the scheduler's does.</summary>
public sealed class UIInstaller(EventListView eventListView) : Component
{
    public EventListView EventListView => eventListView;

    public void Initialize() => Node.KeepAcrossScenes();
}
