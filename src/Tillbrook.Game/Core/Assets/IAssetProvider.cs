namespace Tillbrook.Game.Core.Assets;

/// <summary>One step of a loading queue.</summary>
public interface ILoadingOperation
{
    string Description { get; }

    Task Load(Action<float>? onProgress);
}

public interface ICleanable
{
    void Cleanup();
}

/// <summary>Names an asset in a data record, where a bare text could be taken for anything.</summary>
public sealed record AssetReference(string AssetGUID);

/// <summary>Loads assets, templates and scenes by key. A failure is a failed task.</summary>
public interface IAssetProvider : ILoadingOperation
{
    Task<Scene> LoadSceneAdditive(string sceneId);

    Task UnloadAdditiveScene(Scene scene);

    Task<Node> Instantiate(string path);

    Task<Node> Instantiate(string path, Vector3 at);

    Task<Node> Instantiate(string address, Node under);

    Task<T?> Load<T>(AssetReference reference) where T : class;

    Task<T?> Load<T>(string address) where T : class;

    /// <summary>Lets go of the asset, and destroys every instance, acquired under the key.</summary>
    void Release(string key);
}
