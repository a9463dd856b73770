using Tillbrook.Game.Core.Assets;
using Tillbrook.Game.Events.Configuration;
using Tillbrook.Game.Events.Loading;
using Tillbrook.Game.Events.State;

namespace Tillbrook.Game.Events;

/// <summary>
/// Starts the live events beside the farm, which never waits for them: the assets, the event state, the configuration
/// and the event scene, one after another behind a curtain that lets every tap through.
/// </summary>
public sealed class AppStartup(ProjectContext context) : Component
{
    public static LoadingCurtainProvider LoadingProvider => ProjectContext.I.LoadingCurtainProvider;

    protected override void Start()
    {
        context.Initialize();
        var queue = new Queue<ILoadingOperation>(
        [
            context.AssetProvider,
            new LoginOperation(),
            new ConfigOperation(context.Logger, context.IsTestMode, context.AssetProvider),
            new EventLoadingOperation(context.AssetProvider),
        ]);
        Run(queue).Forget();
    }

    /// <summary>A step that fails leaves the farm without live events in this run, and nothing worse.</summary>
    private static async Task Run(Queue<ILoadingOperation> queue)
    {
        try
        {
            await LoadingProvider.LoadAndDestroy(queue, LoadingCurtainType.Transparent);
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            Log.Error($"The live events could not start: {failure.Message}");
        }
    }
}
