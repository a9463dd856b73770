using Tillbrook.Game.Core.Assets;

namespace Tillbrook.Game.Events.Ui;

public static class SpriteLoading
{
    /// <summary>A picture that cannot be loaded leaves its place empty: null, and a warning in the log.</summary>
    public static async Task<Sprite?> LoadSprite(this IAssetProvider assets, string? key)
    {
        if (string.IsNullOrEmpty(key))
            return null;

        try
        {
            return await assets.Load<Sprite>(key);
        }
        catch (KeyNotFoundException)
        {
            Log.Warning($"There is no picture '{key}'.");
            return null;
        }
    }
}
