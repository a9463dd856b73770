/*
 * Fetches assets and instances from the app's catalogue and turns a failed load into a logged
 * error and null. Both kinds of request end in Finish, which awaits the handle; instances pass
 * through Instantiate first, which can also change their placement. Callers get the result without
 * its handle, and hand an instance back through ReleaseInstance.
 */
namespace Tillbrook.Game.Core.Assets;

/// <summary>Loads for callers that can do without the result: a failure is logged and gives null.</summary>
public static class AssetLoader
{
    private const string MissingReference = "The asset reference is missing.";

    private static AssetCatalog Catalog => App.Current.Assets;

    public static async Task<T?> LoadAssetAsync<T>(AssetReference? reference) where T : class => reference?.AssetGUID is { } key
        ? await Finish<T>(Catalog.Load<T>(key), $"Failed to load asset {key}: ")
        : Fail<T>(MissingReference);

    public static Task<T?> LoadAssetByAddressAsync<T>(string address) where T : class =>
        Finish<T>(Catalog.Load<T>(address), $"Failed to load asset at address '{address}': ");

    public static async Task<Node?> InstantiateAsync(AssetReference? reference, Node? parent, bool instantiateInWorldSpace) =>
        reference?.AssetGUID is { } key
            ? await Instantiate(key, parent, instantiateInWorldSpace, $"Failed to instantiate asset {key}: ")
            : Fail<Node>(MissingReference);

    /// <summary>The component may also be on a child. An instance without one is released.</summary>
    public static async Task<T?> InstantiateByAddressAsync<T>(string? address, Node? parent, bool instantiateInWorldSpace)
        where T : class
    {
        if (string.IsNullOrEmpty(address))
            return Fail<T>("Address is null or empty.");

        var instance = await Instantiate(address, parent, instantiateInWorldSpace, $"Failed to instantiate asset at address '{address}': ");
        // Finish has already logged the reason, so nothing more is reported here.
        if (instance == null)
            return null;
        if (instance.GetAllInChildren<T>().FirstOrDefault() is { } component)
            return component;

        // The caller gets only null and could not destroy the instance itself, so it would
        // otherwise stay under the parent.
        ReleaseInstance(instance);
        return Fail<T>($"The asset at address '{address}' has no {typeof(T).Name}.");
    }

    public static Task<T?> InstantiateByAddress<T>(string? address, Node? parent, bool instantiateInWorldSpace) where T : class =>
        InstantiateByAddressAsync<T>(address, parent, instantiateInWorldSpace);

    public static void ReleaseInstance(Node? instance) => instance?.Destroy();

    private static async Task<Node?> Instantiate(string key, Node? parent, bool inWorldSpace, string heading)
    {
        var instance = await Finish<Node>(Catalog.Instantiate(key, parent), heading);
        // Reuses the local pose as the world pose. Under an unrotated, unscaled parent at x = 10,
        // an instance with local x = 1 moves from world x = 11 to world x = 1.
        if (instance != null && inWorldSpace)
            (instance.Position, instance.Rotation) = (instance.LocalPosition, instance.LocalRotation);
        return instance;
    }

    private static async Task<T?> Finish<T>(AssetHandle handle, string heading) where T : class
    {
        try
        {
            // The cast stands inside the try, so a result of another type counts as a failed load
            // too: its handle is released and the message logged.
            return (T)await handle.Completion;
        }
        catch (Exception failure)
        {
            handle.Release();
            return Fail<T>(heading + failure.Message);
        }
    }

    private static T? Fail<T>(string message) where T : class
    {
        Log.Error(message);
        return null;
    }
}
