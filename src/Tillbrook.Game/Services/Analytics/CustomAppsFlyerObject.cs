/*
 * Brings up the attribution sink when the component starts, then connects it to the ad units so
 * that each paid ad is tracked as an "ad_revenue" event. The sink gets its options before it is
 * started, and the revenue connection follows a second later. Reports that come back from the sink
 * are only logged.
 */
using Tillbrook.Game.Services.Ads;

namespace Tillbrook.Game.Services.Analytics;

/// <summary>Starts the attribution service and passes ad revenue on to it, in debug mode too.</summary>
public sealed class CustomAppsFlyerObject(bool isDebug) : Component
{
    private const double RevenueDelaySeconds = 1;

    private static IAttributionSink Sink => AnalyticsSinks.Current.Attribution;

    protected override void OnEnable() => WhileEnabled(Sink.Reported, LogReport);

    protected override void Start()
    {
        Log.Info("InitAppsFlyer Start");
        Sink.Configure("debug", isDebug);
        Sink.Configure(AnalyticsSinks.UserId, App.Current.Device.UniqueId);
        Sink.Start();
        After(Wait.Seconds(RevenueDelaySeconds), StartAdRevenueConnector);
        Log.Info("InitAppsFlyer Done");
    }

    /// <summary>
    /// The units are gone through once, at this moment, so a unit added to the service later is not
    /// listened to.
    /// </summary>
    private void StartAdRevenueConnector()
    {
        Sink.Configure("ad_revenue", true);
        foreach (var unit in App.Current.Service<IAdService>().Units)
            WhileEnabled(unit.Events.RevenuePaid, TrackRevenue);
    }

    private static void TrackRevenue(AdInfo ad) =>
        Sink.Track("ad_revenue", ("network", ad.NetworkName), ("mediation", AdInfo.Platform), ("revenue", ad.Revenue),
            ("currency", AdInfo.Currency), ("ad_unit", ad.AdUnitId), ("ad_type", ad.AdFormat));

    /// <summary>
    /// The last arm takes AppOpenedFailed and would also take any value added to the enum later.
    /// </summary>
    private static void LogReport(AttributionReport report) => Log.Info(report switch
    {
        AttributionReport.ConversionData => "didReceiveConversionData",
        AttributionReport.ConversionDataFailed => "didReceiveConversionDataWithError",
        AttributionReport.AppOpened => "onAppOpenAttribution",
        _ => "onAppOpenAttributionFailure",
    });
}
