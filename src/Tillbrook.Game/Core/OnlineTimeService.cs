using System.Globalization;

namespace Tillbrook.Game.Core;

/// <summary>The internet time, kept for a minute of play: within that minute every caller gets the same instant.</summary>
public sealed class OnlineTimeService : SingleComponent<OnlineTimeService>
{
    private const float CacheSeconds = 60;
    private const string ApiPath = "/api/Time/current/zone?timeZone=UTC";

    private static readonly TimeSpan WebTimeout = TimeSpan.FromSeconds(2);

    private DateTime? _cachedInternetTime;
    private int _interruptions;

    /// <summary>The live copy, made on first use.</summary>
    public static new OnlineTimeService Instance => Existing ?? App.Current.Scenes.Persistent.Add(new OnlineTimeService());

    public static DateTime ParseTimeFromApi(string jsonResponse) => TimeService.ParseMember(jsonResponse, "dateTime");

    public async Task<DateTime> GetCurrentTimeAsync()
    {
        if (_cachedInternetTime is { } cached)
            return cached;

        int interruptions = _interruptions;
        var time = await TimeService.GetNetTimeAsync();

        // An answer from before or during a pause would tell a returning player that no time had passed.
        if (interruptions == _interruptions && !App.Current.IsPaused && IsActiveAndEnabled)
        {
            _cachedInternetTime = time;
            After(Wait.Seconds(CacheSeconds), CantUseCachedTime);
        }

        return time;
    }

    public void CantUseCachedTime() => _cachedInternetTime = null;

    /// <summary>A routine that asks the time API alone, past the cache. A failure is logged and handed the device's time.</summary>
    public IEnumerator<Wait> FetchTime(Action<DateTime> onSuccess, Action<DateTime> onFailure)
    {
        var address = TimeService.AddressOf(GameSettings.Current.TimeApiHost, ApiPath);
        var request = Background.Run(async () => ParseTimeFromApi(
            await TimeService.GetTextAsync(address ?? throw new HttpRequestException("No host can be reached."), WebTimeout)));
        yield return Wait.Until(() => request.IsCompleted);

        if (request.IsCompletedSuccessfully)
        {
            Log.Info("Time from the internet: " + request.Result.ToString(CultureInfo.InvariantCulture));
            onSuccess(request.Result);
        }
        else
        {
            Log.Error("Error getting time from the internet: " + (request.Exception?.InnerException?.Message ?? "Timed out."));
            onFailure(Time.UtcNow);
        }
    }

    protected override void Awake() => Node.KeepAcrossScenes();

    protected override void OnEnable()
    {
        WhileEnabled(App.Current.Paused, Interrupt);
        WhileEnabled(App.Current.Resumed, Interrupt);
    }

    private void Interrupt()
    {
        _interruptions++;
        CantUseCachedTime();
    }
}
