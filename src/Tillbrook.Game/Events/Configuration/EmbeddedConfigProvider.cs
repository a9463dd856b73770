using Tillbrook.Game.Core.Assets;

namespace Tillbrook.Game.Events.Configuration;

/// <summary>The configuration that ships with the game, the last resort when neither the remote one nor the copy will do.</summary>
public sealed class EmbeddedConfigProvider(IAssetProvider assets)
{
    /// <exception cref="InvalidDataException">The game was built without it.</exception>
    public async Task<string> Load(string fileName) => await assets.Load<string>(fileName)
        ?? throw new InvalidDataException($"The packaged {fileName} is not a text.");
}
