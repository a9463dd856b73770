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
