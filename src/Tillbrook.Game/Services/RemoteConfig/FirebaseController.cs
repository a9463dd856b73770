/*
 * Runs the start-up of remote configuration and answers lookups by key. InitializeFirebase checks
 * the dependencies, starts analytics and sets off a fetch; FetchAndActivate then tries the fetched
 * values first and the cached ones second. The outcome is told through OnFetchedRemoteConfigs or
 * OnFetchedError, so listeners should be attached before InitializeFirebase is called, as it can
 * raise the error before it returns. The typed getters all read the service's current values
 * through GetValue.
 */
using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Services.RemoteConfig;

/// <summary>Fetches the remote configuration at start-up and hands out its values. Each start raises exactly one of the two outcomes.</summary>
public sealed partial class FirebaseController : SingleComponent<FirebaseController>
{
    private const double TokenDelaySeconds = 0.5;

    private string _uniqueId = "";
    /// <summary>
    /// Says that analytics may send, not that configuration has arrived: it is set before the fetch
    /// and stays true if the fetch fails.
    /// </summary>
    private bool _isReady;

    /// <summary>The installation token; empty until <see cref="GetUniqIdAsync"/> has filled it.</summary>
    public static string UniqueID => Existing?._uniqueId ?? "";

    /// <summary>Fresh or cached values are active and may be read.</summary>
    public Signal OnFetchedRemoteConfigs { get; } = new();

    /// <summary>No remote values can be had.</summary>
    public Signal OnFetchedError { get; } = new();

    /// <summary>The active values are the ones fetched in this run, not those an earlier launch kept.</summary>
    public bool HasFreshValues { get; private set; }

    private static IRemoteConfig Service => App.Current.Service<IRemoteConfig>();

    public void InitializeFirebase()
    {
        var status = Service.CheckDependencies();
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            OnFetchedError.Raise();
            return;
        }

        _isReady = true;
        StartAnalytics(GameStorage.user.UserId);
        Log.Info("Firebase correctly Initialized");
        // Without a source there is nothing to fetch, and the error is raised at once, yet
        // analytics is already running and milestones still go out.
        if (Service.HasSource)
            FetchAndActivate().Forget();
        else
            OnFetchedError.Raise();
    }

    /// <summary>
    /// A missing key is read as an empty text rather than throwing, and the other getters convert
    /// from that.
    /// </summary>
    public RemoteValue GetValue(string key) => new(Service.Values.GetValueOrDefault(key, ""));

    public string GetString(string key) => GetValue(key).Text;

    public bool GetBool(string key) => GetValue(key).Boolean;

    public long GetLong(string key) => GetValue(key).Whole;

    /// <summary>
    /// A value outside the range of int is not clamped.
    /// </summary>
    public int GetInt(string key) => (int)GetLong(key);

    public double GetDouble(string key) => GetValue(key).Number;

    public float GetFloat(string key) => (float)GetDouble(key);

    /// <summary>
    /// The delay stands outside the try, so an exception from it reaches the caller. A failed token
    /// request is only logged and leaves UniqueID as it was.
    /// </summary>
    public async Task GetUniqIdAsync()
    {
        await Delay.Seconds(TokenDelaySeconds, Lifetime);
        try
        {
            _uniqueId = await Service.GetInstallationTokenAsync();
            Log.Info("The installation token was received.");
        }
        catch (Exception failure)
        {
            Log.Warning("Error getting UniqueID: " + failure.Message);
        }
    }

    public void LogRemoteConfigValues()
    {
        Log.Info("Listing all Remote Config values:");
        foreach (var (key, value) in Service.Values)
            Log.Info($"Key: {key}, Value: {value}");
    }

    /// <summary>
    /// Turns every failure into false, so that FetchAndActivate can go on to the cached values.
    /// Cancellation is caught first because the general catch would otherwise take it too.
    /// </summary>
    private static async Task<bool> Fetch()
    {
        Log.Info("Requesting Remote Config...");
        try
        {
            var result = await Service.FetchAsync();
            if (result == FetchResult.Success)
                Log.Info($"Successful fetch. Data updated. Last fetch time: {Time.UtcNow:u}");
            else
                Log.Warning($"Fetch completed without updating data. Reason: {result}");
            return result == FetchResult.Success;
        }
        catch (OperationCanceledException)
        {
            Log.Error("Fetch was canceled. Activating cached data.");
        }
        catch (Exception failure)
        {
            Log.Error($"Fetch failed with an error: {failure.Message}. Activating cached data.");
        }

        return false;
    }

    private async Task FetchAndActivate()
    {
        bool isFetched = await Fetch();
        // The component may have been destroyed during the wait; then nothing is activated and
        // neither signal is raised.
        if (IsDestroyed)
            return;

        if (isFetched && Service.ActivateFetched())
        {
            // Set before Announce, so that listeners to the signal already see it as true. The
            // cached path below leaves it alone.
            HasFreshValues = true;
            Announce("Latest Remote Config data activated.");
            return;
        }

        if (isFetched)
            Log.Warning("Failed to activate the latest data. Using cached data.");
        // Reached both when the fetch failed and when fetched values could not be activated.
        if (Service.ActivateCached())
        {
            Announce("Cached Remote Config data activated.");
            return;
        }

        Log.Error("Failed to activate even cached data. The app may use outdated values.");
        OnFetchedError.Raise();
    }

    /// <summary>
    /// Raises the signal last, after activation and logging, so that listeners can read values at
    /// once.
    /// </summary>
    private void Announce(string logLine)
    {
        Log.Info(logLine);
        LogRemoteConfigValues();
        OnFetchedRemoteConfigs.Raise();
    }
}
