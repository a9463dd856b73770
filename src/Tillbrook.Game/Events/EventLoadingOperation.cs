/*
 * Loads the event scene additively, then runs its root bootstrapper, reporting progress in fixed
 * jumps of 0.5, 0.7 and 1.
 */
using Tillbrook.Game.Core;
using Tillbrook.Game.Core.Assets;

namespace Tillbrook.Game.Events;

/// <summary>Loads the event scene beside the farm and lets its bootstrapper build it.</summary>
public sealed class EventLoadingOperation(IAssetProvider assets) : ILoadingOperation
{
    public string Description => "Event loading...";

    public async Task Load(Action<float>? onProgress)
    {
        onProgress?.Invoke(0.5f);
        var scene = await assets.LoadSceneAdditive(Constants.Scenes.EVENT_SCENE);
        onProgress?.Invoke(0.7f);
        // Without the bootstrapper nothing would build the scene, so loading fails here and
        // progress stays at 0.7.
        var bootstrapper = scene.GetRoot<EventBootstrapper>()
            ?? throw new InvalidOperationException($"{Constants.Scenes.EVENT_SCENE} has no {nameof(EventBootstrapper)}.");
        Log.Info("EventScheduler EventBootstrapper loading Start");
        bootstrapper.Initialize();
        onProgress?.Invoke(1);
    }
}
