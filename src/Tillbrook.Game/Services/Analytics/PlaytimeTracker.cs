using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Services.Analytics;

/// <summary>Counts launches and minutes played, for the analytics parameters.</summary>
public sealed class PlaytimeTracker : SingleComponent<PlaytimeTracker>
{
    public const string SessionCountKey = "SessionCount";
    public const string LifetimePlaytimeKey = "LifetimePlaytime";

    private const double MinutesPerSecond = 1.0 / 60;

    /// <summary>Two centuries: a stored figure beyond it is damage, and a far larger one would not fit a time span.</summary>
    private const float MostLifetimeMinutes = 1e8f;

    private double _sessionPlaytimeMinutes;
    private TimeSpan _lifetimePlaytime;

    private TimeSpan Total => _lifetimePlaytime + TimeSpan.FromMinutes(_sessionPlaytimeMinutes);

    public static int GetSessionCount() => Preferences.Store.GetInt(SessionCountKey);

    public static double GetSessionPlaytime() => Existing?._sessionPlaytimeMinutes ?? 0;

    public static string GetLifetimePlaytime()
    {
        var total = Existing?.Total ?? TimeSpan.Zero;
        return $"{total.Days}d, {total.Hours}h, {total.Minutes}m";
    }

    // Read on waking, so that a quit before the first frame does not save a lifetime of nothing.
    protected override void Awake() =>
        _lifetimePlaytime = TimeSpan.FromMinutes(Math.Clamp(Preferences.Store.GetFloat(LifetimePlaytimeKey), 0, MostLifetimeMinutes));

    protected override void OnEnable() => WhileEnabled(GameStorage.OnWriteState, SavePlaytime);

    protected override void Start()
    {
        Preferences.Store.SetInt(SessionCountKey, GetSessionCount() + 1);
        StartRoutine(CountPlaytime());
    }

    private IEnumerator<Wait> CountPlaytime()
    {
        while (true)
        {
            _sessionPlaytimeMinutes += MinutesPerSecond;
            yield return Wait.Seconds(1);
        }
    }

    private void SavePlaytime() => Preferences.Store.SetFloat(LifetimePlaytimeKey, (float)Total.TotalMinutes);
}
