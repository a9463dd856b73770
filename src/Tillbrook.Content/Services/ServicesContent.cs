using Tillbrook.Game.Services.Ads;
using Tillbrook.Game.Services.Analytics;
using Tillbrook.Game.Services.Consent;
using Tillbrook.Game.Services.Haptics;
using Tillbrook.Game.Services.Notifications;
using Tillbrook.Game.Services.RemoteConfig;

namespace Tillbrook.Content.Services;

public static class ServicesContent
{
    /// <summary>The wrappers of the outside services, and the consent step that begins the start-up.</summary>
    /// <param name="lasting">A node that outlives the loading scene, after the profile store.</param>
    /// <param name="startInit">The rest of the start-up.</param>
    public static void Build(Node lasting, Action startInit)
    {
        bool isDebug = GameSettings.Current.IsServicesDebug;
        Component[] services =
        [
            new ApplovinMaxController(isDebug),
            new FirebaseController(),
            new ByteBrewController(),
            new CustomAppsFlyerObject(isDebug),
            new GameAnalyticsController(),
            new PlaytimeTracker(),
            new NotificationController(),
            new HapticController(),
            new UserCentricsController(startInit),
        ];

        // Each has a node of its own, since one of them switches its node off in debug mode.
        foreach (var service in services)
            lasting.AddChild(new Node(service.GetType().Name)).Add(service);
    }
}
