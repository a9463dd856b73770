/*
 * Carries milestone events and ad revenue to the milestones sink. StartAnalytics brings the sink
 * up once InitializeFirebase has found its dependencies available. Named events pass through
 * SendFirebaseEventString, which waits for the _isReady flag set there, while ad revenue is
 * tracked directly from the ad controller's signal.
 */
using Tillbrook.Game.Profile;
using Tillbrook.Game.Services.Ads;
using Tillbrook.Game.Services.Analytics;

namespace Tillbrook.Game.Services.RemoteConfig;

// The milestone events come up and go out with the remote configuration, so they wait for it.
public sealed partial class FirebaseController
{
    private const float RetrySeconds = 1;
    private const int SessionTimeoutMinutes = 30;

    private static IAnalyticsSink Sink => AnalyticsSinks.Current.Milestones;

    /// <summary>Dropped while offline; tried again every second while the service is not up.</summary>
    public static void SendFirebaseEventString(string eventName)
    {
        if (!App.Current.Device.IsInternetReachable)
            return;

        if (Existing is not { _isReady: true })
        {
            // Calls the whole method again, so the connection is checked anew at each try, and an
            // event that was waiting is dropped if the device has gone offline meanwhile.
            TimerUtil.Delay(RetrySeconds, () => SendFirebaseEventString(eventName));
            return;
        }

        Sink.Track(eventName);
        Log.Info("SendEvent -> " + eventName);
        GameStorage.SendDebugAboutUser();
    }

    protected override void OnEnable() => WhileEnabled(ApplovinMaxController.Instance.OnAdRevenuePaidEvent, AdRevenuePaidEvent);

    /// <summary>
    /// The first attribute is set ahead of Start, the other settings after it. Uncaught exceptions
    /// are reported as fatal only from the last step on.
    /// </summary>
    private static void StartAnalytics(string userId)
    {
        Sink.SetUserAttribute("allow_personalized_ads", "true");
        Sink.Start();
        Sink.SetUserAttribute("sign_up_method", "Google");
        Sink.Configure(AnalyticsSinks.UserId, userId);
        Sink.Configure("session_timeout_minutes", SessionTimeoutMinutes);
        App.Current.Service<ICrashReporter>().ReportUncaughtAsFatal();
    }

    private static void AdRevenuePaidEvent(AdInfo reported)
    {
        Log.Info("Rewarded Ad Revenue Paid Event Firebase");
        // A negative revenue counts as zero, so -1 is sent as 0. The copy leaves the reported
        // record unchanged for other listeners.
        var ad = reported with { Revenue = Math.Max(0, reported.Revenue) };
        Sink.Track("ad_impression", ("ad_platform", AdInfo.Platform), ("ad_source", ad.NetworkName), ("ad_unit_name", ad.AdUnitId),
            ("ad_format", ad.AdFormat), ("value", ad.Revenue), ("currency", AdInfo.Currency));
        Log.Info("Firebase " + ad.Describe());
    }
}
