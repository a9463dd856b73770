/*
 * Tries three sources in turn and stores the resulting configuration in the user container. Each
 * document goes through Parse or the same two steps in FromRemote, mapping and then Validate, so a
 * source counts only if both succeed. A failure in the first two is logged and leads to the next
 * source; a failure in the packaged file reaches the caller. Cancellation is never taken for a bad
 * document and ends the load at once.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tillbrook.Game.Core.Assets;

namespace Tillbrook.Game.Events.Configuration;

/// <summary>
/// Loads the configuration from the first source that gives a valid one: the remote document, the copy of the last
/// valid remote document, the packaged file. Only a remote document that passed becomes the copy.
/// </summary>
public sealed class ConfigOperation(IMyLogger logger, bool isTestMode, IAssetProvider assets) : ILoadingOperation
{
    private const double SettleSeconds = 1;

    public string Description => "Configuration loading...";

    public async Task Load(Action<float>? onProgress)
    {
        var container = ProjectContext.I.UserContainer;
        container.Configuration = await LoadGameConfig(onProgress);
        onProgress?.Invoke(1);
    }

    /// <exception cref="Exception">Not even the packaged file gives a valid configuration.</exception>
    public async Task<AppConfiguration> LoadGameConfig(Action<float>? onProgress)
    {
        var remote = new RemoteConfigProvider(logger, isTestMode);
        var mapper = new ConfigMapper(logger);
        try
        {
            // The await has to stay inside the try: returning the bare task would let its failure
            // bypass the catch and the fallbacks.
            return await FromRemote(remote, mapper, onProgress);
        }
        catch (Exception failure) when (IsBadDocument(failure))
        {
            logger.Log($"Catch block with exception {failure}", DebugStatus.Fault);
        }

        try
        {
            // A null result means neither the copy nor its backup passed; throwing sends it down
            // the same path as other failures.
            var configuration = new LocalConfigProvider().GetConfig(text => Parse(mapper, text))
                ?? throw new InvalidDataException("There is no copy that can be used.");
            onProgress?.Invoke(1);
            logger.Log("Remote config is not available,using local.", DebugStatus.Warning);
            return configuration;
        }
        catch (Exception failure) when (IsBadDocument(failure))
        {
            Log.Warning($"Failed to parse local config {failure.Message}");
            logger.Log("Remote and local configs are unavailable. Using embedded config.", DebugStatus.Warning);
        }

        // Progress is not reported here, so on this path it stays at 0.3 until Load reports 1.
        var embedded = Parse(mapper, await new EmbeddedConfigProvider(assets).Load(Constants.StreamingAssets.EMBEDDED_CONFIG));
        logger.Log("Loaded embedded configuration successfully.", DebugStatus.Success);
        return embedded;
    }

    /// <summary>Whatever is wrong with a document, the next source is the remedy.</summary>
    private static bool IsBadDocument(Exception failure) => failure is not OperationCanceledException;

    /// <exception cref="JsonException">The text is not a configuration.</exception>
    private static AppConfiguration Parse(ConfigMapper mapper, string? text)
    {
        var configuration = mapper.TryParseConfig(JObject.Parse(text ?? throw new InvalidDataException("There is no document.")));
        configuration.Validate();
        return configuration;
    }

    private async Task<AppConfiguration> FromRemote(RemoteConfigProvider remote, ConfigMapper mapper, Action<float>? onProgress)
    {
        onProgress?.Invoke(0);
        var document = await remote.GetConfig();
        onProgress?.Invoke(0.1f);
        await Delay.Seconds(SettleSeconds);
        onProgress?.Invoke(0.2f);
        await Delay.Seconds(SettleSeconds);
        onProgress?.Invoke(0.3f);
        // Checked only after both pauses. With the provider's own five seconds, a missing remote
        // document costs about seven seconds before the copy is tried.
        if (document == null)
        {
            logger.LogWarning("Remote config not available");
            throw new InvalidDataException("Remote config not available");
        }

        var configuration = mapper.TryParseConfig(document);
        configuration.Validate();
        // Saved only after validation, so a bad document cannot overwrite a good copy. The
        // document itself is written, not the mapped object, so a later start parses and validates
        // it afresh.
        LocalConfigSaver.SaveConfig(document.ToString(Formatting.Indented));
        remote.ClearCache();
        onProgress?.Invoke(1);
        foreach (var challenge in configuration.ChallengeConfigs?.Values ?? Enumerable.Empty<ChallengeConfig>())
            logger.Log(challenge.GetGoalText(), DebugStatus.Success);
        return configuration;
    }
}
