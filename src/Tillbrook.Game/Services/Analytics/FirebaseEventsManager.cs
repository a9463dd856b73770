using Tillbrook.Game.Profile;
using Tillbrook.Game.Services.RemoteConfig;

namespace Tillbrook.Game.Services.Analytics;

/// <summary>Sends the milestones of a player's way, by name alone. Nothing leaves in debug mode.</summary>
public static class FirebaseEventsManager
{
    private const string COUNT_REWARDED_ADS = "COUNT_REWARDED_ADS";
    private const int RewardedAdsPerReport = 5;
    private const int LastReportedRewardedAd = 40;

    public static void SendFirebaseEvent(string eventName)
    {
        if (GameStorage.IsDebug)
            return;

        Log.Info("SendEvent Fierbase -> " + eventName);
        FirebaseController.SendFirebaseEventString(eventName);
    }

    /// <summary>Counts a video across runs, and reports the first and then every fifth.</summary>
    public static void SendEventRewardedAd()
    {
        int count = Preferences.Store.GetInt(COUNT_REWARDED_ADS) + 1;
        Preferences.Store.SetInt(COUNT_REWARDED_ADS, count);
        if (count == 1 || (count % RewardedAdsPerReport == 0 && count <= LastReportedRewardedAd))
            SendFirebaseEvent($"rewarded_ad_{count}");
    }

    public static void SendFirebaseEventTime(string eventName, float time)
    {
        if (!GameStorage.IsDebug)
            AnalyticsSinks.Current.Milestones.Track(eventName, ("time", time));
    }
}
