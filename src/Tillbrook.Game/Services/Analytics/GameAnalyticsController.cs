using Tillbrook.Game.Profile;
using Tillbrook.Game.Services.Ads;

namespace Tillbrook.Game.Services.Analytics;

/// <summary>Starts the impressions service and tells it of every ad that was shown, in debug mode too.</summary>
public sealed class GameAnalyticsController : SingleComponent<GameAnalyticsController>
{
    private static IAnalyticsSink Sink => AnalyticsSinks.Current.Impressions;

    public void SetCustomID() => Sink.Configure(AnalyticsSinks.UserId, GameStorage.user.UserId);

    protected override void Start()
    {
        Sink.Start();
        foreach (var unit in App.Current.Service<IAdService>().Units)
            WhileEnabled(unit.Events.RevenuePaid, TrackImpression);
    }

    private static void TrackImpression(AdInfo ad) =>
        Sink.Track("impression", ("network", ad.NetworkName), ("ad_unit", ad.AdUnitId), ("ad_format", ad.AdFormat), ("revenue", ad.Revenue));
}
