namespace Tillbrook.Game.Core.Assets;

/// <summary>The base of a factory. What it makes without a parent goes into a scene of its own, opened on first use.</summary>
/// <param name="name">The name of that scene.</param>
public abstract class GameObjectFactory(string name) : ICleanable
{
    private readonly AssetProvider _assetProvider = new();
    private Scene? _scene;

    public T CreateGameObjectInstance<T>(Func<T> template) where T : Component => GetOrCreateScene().Root.Spawn(template);

    public T CreateGameObjectInstance<T>(Func<T> template, Node parent) where T : Component => parent.Spawn(template);

    /// <summary>Null when the template has no <typeparamref name="T"/>.</summary>
    public Task<T?> CreateGameObjectInstanceAsync<T>(string key) where T : class =>
        CreateGameObjectInstanceAsync<T>(key, GetOrCreateScene().Root);

    /// <inheritdoc cref="CreateGameObjectInstanceAsync{T}(string)"/>
    public async Task<T?> CreateGameObjectInstanceAsync<T>(string key, Node parent) where T : class =>
        (await _assetProvider.Instantiate(key, parent)).Get<T>();

    /// <summary>Destroys the factory's scene with everything in it.</summary>
    public Task Unload() => _scene is { IsLoaded: true } ? App.Current.Scenes.Unload(_scene) : Task.CompletedTask;

    /// <summary>Releases everything that was made by key.</summary>
    public virtual void Cleanup() => _assetProvider.Cleanup();

    private Scene GetOrCreateScene() => _scene is { IsLoaded: true } ? _scene : _scene = App.Current.Scenes.Create(name);
}
