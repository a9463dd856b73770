using Newtonsoft.Json.Linq;
using Tillbrook.Game.Services.RemoteConfig;

namespace Tillbrook.Game.Events.Configuration;

/// <summary>The document that the remote configuration holds, fetched in this very run; an older one does not count.</summary>
public interface IRemoteConfigProvider
{
    Task<JObject?> GetConfig();

    void ClearCache();
}

/// <summary>Reads the live events' parameter once the game's own fetch of the remote configuration has had its time.</summary>
public sealed class RemoteConfigProvider(IMyLogger logger, bool isTestMode) : IRemoteConfigProvider
{
    public const string EVENT_CONFIG = "EventConfig";
    public const string TEST_EVENT_CONFIG = "TestEventConfig";

    /// <summary>How long the fetch and its activation have. A fetch that ends later leaves this start without it.</summary>
    private const double FetchSeconds = 5;

    private JObject? _cachedConfig;
    private bool _isConfigLoaded;

    public async Task<JObject?> GetConfig()
    {
        if (!_isConfigLoaded)
        {
            logger.Log("Fetching data...");
            await Delay.Seconds(FetchSeconds);
            LoadConfig();
        }

        return _cachedConfig;
    }

    public void ClearCache() => (_cachedConfig, _isConfigLoaded) = (null, false);

    private void LoadConfig()
    {
        if (FirebaseController.Existing is not { HasFreshValues: true } remote)
        {
            logger.LogError("Fetch was unsuccessful");
            return;
        }

        string key = isTestMode ? TEST_EVENT_CONFIG : EVENT_CONFIG;
        logger.Log(isTestMode ? "TEST EVENT CONFIGS loaded" : "PROD EVENT CONFIGS loaded");
        try
        {
            _cachedConfig = JObject.Parse(remote.GetString(key));
            _isConfigLoaded = true;
        }
        catch (Newtonsoft.Json.JsonException failure)
        {
            logger.LogError("Error fetching remote config: " + failure.Message);
        }
    }
}
