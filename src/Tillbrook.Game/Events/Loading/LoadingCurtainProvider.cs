using Tillbrook.Game.Core.Assets;

namespace Tillbrook.Game.Events.Loading;

/// <summary>Shows the curtain while a queue runs, and takes it away afterwards, also when a step fails.</summary>
public sealed class LoadingCurtainProvider : LocalAssetLoader
{
    public async Task LoadAndDestroy(Queue<ILoadingOperation> queue, LoadingCurtainType type)
    {
        try
        {
            var curtain = await Load<LoadingCurtain>(AssetsConstants.LOADING_CURTAIN);
            await curtain.Load(queue, type);
        }
        finally
        {
            Unload();
        }
    }

    public Task LoadAndDestroy(ILoadingOperation operation, LoadingCurtainType type) =>
        LoadAndDestroy(new Queue<ILoadingOperation>([operation]), type);
}
