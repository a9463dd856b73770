namespace Tillbrook.Game.Core.Assets;

/// <summary>The base of a loader that keeps one instance of a template. Unload it before loading the next.</summary>
public class LocalAssetLoader
{
    private Node? _cacheObject;

    /// <summary>Fails when the template has no <typeparamref name="T"/>; the instance is then still there to be unloaded.</summary>
    public async Task<T> Load<T>(string assetId, Node? parent = null) where T : class
    {
        _cacheObject = (Node)await App.Current.Assets.Instantiate(assetId, parent).Completion;
        return _cacheObject.Get<T>()
            ?? throw new InvalidOperationException($"The {typeof(T).Name} was null when '{assetId}' was loaded by address.");
    }

    public async Task<Disposable<T>> LoadDisposable<T>(string assetId, Node? parent = null) where T : class =>
        Disposable<T>.Borrow(await Load<T>(assetId, parent), _ => Unload());

    public virtual void Unload()
    {
        var loaded = _cacheObject;
        _cacheObject = null;
        loaded?.SetActive(false);
        loaded?.Destroy();
    }
}
