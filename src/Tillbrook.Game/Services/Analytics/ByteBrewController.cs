/*
 * Starts the game-events sink, turns push notifications on a second later, and forwards each
 * revenue report raised by ApplovinMaxController as an ad_event. In debug mode Awake switches the
 * node off, and TrackRevenue returns before sending anything.
 */
using Tillbrook.Game.Profile;
using Tillbrook.Game.Services.Ads;

namespace Tillbrook.Game.Services.Analytics;

/// <summary>Starts the game-events service and passes ad revenue on to it. In debug mode it switches itself off.</summary>
public sealed class ByteBrewController : Component
{
    private const double PushDelaySeconds = 1;

    private static IAnalyticsSink Sink => AnalyticsSinks.Current.GameEvents;

    protected override void Awake()
    {
        if (GameStorage.IsDebug)
            Node.SetActive(false);
    }

    protected override void OnEnable() => WhileEnabled(ApplovinMaxController.Instance.OnAdRevenuePaidEvent, TrackRevenue);

    protected override void Start()
    {
        Sink.Start();
        After(Wait.Seconds(PushDelaySeconds), () => Sink.Configure("push_notifications", true));
    }

    private static void TrackRevenue(AdInfo ad)
    {
        if (GameStorage.IsDebug)
            return;

        // Revenue is passed on as received, so an amount the network does not know goes out as a
        // negative number.
        Sink.Track("ad_event", ("type", ByteBrewEvents.RewardAd), ("provider", AdInfo.Platform), ("ad_unit", ad.AdUnitId),
            ("network", ad.NetworkName), ("revenue", ad.Revenue));
        Log.Info("ByteBrew " + ad.Describe());
    }
}
