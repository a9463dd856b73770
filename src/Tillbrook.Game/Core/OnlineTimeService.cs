using System.Globalization;

namespace Tillbrook.Game.Core;

/// <summary>The internet time, kept for a minute of play: within that minute every caller gets the same instant.</summary>
public sealed class OnlineTimeService : SingleComponent<OnlineTimeService>
{
    private const float CacheSeconds = 60;
    private const string HostName = "TimeService";
    private const string ApiPath = "/api/Time/current/zone?timeZone=UTC";

    private static readonly TimeSpan WebTimeout = TimeSpan.FromSeconds(2);

    private (DateTime Time, int Resumes)? _cached;

    /// <summary>The live copy, made on first use.</summary>
    public static new OnlineTimeService Instance =>
        Existing ?? App.Current.Scenes.Persistent.Root.AddChild(new Node(HostName)).Add(new OnlineTimeService());

    public static DateTime ParseTimeFromApi(string jsonResponse) => TimeService.ParseMember(jsonResponse, "dateTime");

    public async Task<DateTime> GetCurrentTimeAsync()
    {
        // An answer from before or during a pause would tell a returning player that no time had passed. Resumes are
        // counted, not listened to, because those who ask are listeners too and may come first.
        var app = App.Current;
        int resumes = app.Resumes;
        if (_cached is { } cached && cached.Resumes == resumes && !app.IsPaused)
            return cached.Time;

        var time = await TimeService.GetNetTimeAsync();
        if (resumes == app.Resumes && IsActiveAndEnabled)
        {
            _cached = (time, resumes);
            After(Wait.Seconds(CacheSeconds), CantUseCachedTime);
        }

        return time;
    }

    public void CantUseCachedTime() => _cached = null;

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
}
