namespace Tillbrook.Game.Core.Assets;

/// <summary>Keeps every handle it acquires, so that all can be released by key or at once, and remembers finished loads.</summary>
public sealed class AssetProvider : IAssetProvider, ICleanable
{
    private readonly Dictionary<string, AssetHandle> _completeCache = [];
    private readonly Dictionary<string, List<AssetHandle>> _handles = [];
    private bool _isReady;

    public string Description => "Assets Initialization...";

    private static AssetCatalog Catalog => App.Current.Assets;

    public async Task Load(Action<float>? onProgress)
    {
        await Catalog.InitializeAsync();
        _isReady = true;
    }

    public Task<T?> Load<T>(AssetReference reference) where T : class => Load<T>(reference.AssetGUID);

    /// <summary>A key that was loaded before answers at once: with null if that load failed, or was of another type.</summary>
    public async Task<T?> Load<T>(string address) where T : class
    {
        if (_completeCache.TryGetValue(address, out var cached))
            return cached.Result as T;

        var handle = Keep(address, Catalog.Load<T>(address));
        try
        {
            return (T)await handle.Completion;
        }
        finally
        {
            // A load that was released on its way must not stand in for the next one.
            if (handle.IsValid)
                _completeCache[address] = handle;
        }
    }

    public Task<Node> Instantiate(string path) => Instantiate(path, null, null);

    public Task<Node> Instantiate(string path, Vector3 at) => Instantiate(path, null, at);

    public Task<Node> Instantiate(string address, Node under) => Instantiate(address, under, null);

    public void Release(string key)
    {
        _completeCache.Remove(key);
        if (_handles.Remove(key, out var handles))
            handles.ForEach(handle => handle.Release());
    }

    public void Cleanup()
    {
        foreach (string key in _handles.Keys.ToArray())
            Release(key);
    }

    public async Task<Scene> LoadSceneAdditive(string sceneId)
    {
        await WaitUntilReady();
        return await App.Current.Scenes.Load(sceneId, LoadMode.Additive).Completion;
    }

    public async Task UnloadAdditiveScene(Scene scene)
    {
        await WaitUntilReady();
        await App.Current.Scenes.Unload(scene);
    }

    private async Task<Node> Instantiate(string key, Node? under, Vector3? at) =>
        (Node)await Keep(key, Catalog.Instantiate(key, under, at)).Completion;

    private Task WaitUntilReady() => _isReady ? Task.CompletedTask : Delay.Until(() => _isReady);

    private AssetHandle Keep(string key, AssetHandle handle)
    {
        _handles.TryAdd(key, []);
        _handles[key].Add(handle);
        return handle;
    }
}
