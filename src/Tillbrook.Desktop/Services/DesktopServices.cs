using Tillbrook.Content.Services;
using Tillbrook.Game.Services.Ads;
using Tillbrook.Game.Services.Analytics;
using Tillbrook.Game.Services.Consent;
using Tillbrook.Game.Services.Haptics;
using Tillbrook.Game.Services.Links;
using Tillbrook.Game.Services.Notifications;
using Tillbrook.Game.Services.RemoteConfig;

namespace Tillbrook.Desktop.Services;

/// <summary>The outside services, as a desktop has them. None of them needs a window.</summary>
public static class DesktopServices
{
    /// <summary>Call it once the app has its <see cref="GameSettings"/>, and before the game is launched.</summary>
    public static void Install(App app, ISystemShell shell)
    {
        var settings = app.Service<GameSettings>();

        var consent = new ConsentPrompt(app);
        app.Provide<IConsentService>(consent);

        var analytics = new AnalyticsFolder(app, consent);
        app.Provide(analytics);
        app.Provide(new AnalyticsSinks(analytics.GameEvents, analytics.Milestones, analytics.Attribution, analytics.Impressions));
        app.Provide<ICrashReporter>(analytics);

        var links = new DesktopLinks(shell, key => Notice.Show(key, NoticeScreen.Build));
        app.Provide<IMailComposer>(links);
        app.Provide<IWebPages>(links);
        app.Provide<IStoreReview>(links);

        app.Provide<IAdService>(new InterludeAds(settings));
        app.Provide<IRemoteConfig>(new RemoteConfigSource(app, settings.RemoteConfigSource));
        app.Provide<INotifications>(new DesktopNotifications(app, shell));
        app.Provide<IVibration>(new ScreenShake(app));
    }
}
