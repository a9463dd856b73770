/*
 * Tells the player when offline earnings are full, through a single scheduled notification. Start
 * registers the channel, and SendOfflineEarnNotification then replaces whatever was scheduled,
 * using a time worked out from MAX_MINUTES and the player's offline-time vault. The channel has to
 * be registered before that notification can be shown.
 */
using System.Globalization;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Localization;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Services.Analytics;

namespace Tillbrook.Game.Services.Notifications;

/// <summary>Keeps one notification scheduled, for the moment at which the offline earnings are full.</summary>
public sealed class NotificationController : SingleComponent<NotificationController>
{
    /// <summary>How long the farm earns by itself, before vaults.</summary>
    public const int MAX_MINUTES = 180;

    private const int DefaultImportance = 3;

    private static readonly NotificationChannel Channel = new("offline_earn", "Offline Earn", "Generic notifications", DefaultImportance);

    private static INotifications Service => App.Current.Service<INotifications>();

    public static void SendOfflineEarnNotification()
    {
        // Without this, each call would add another notification beside the earlier ones.
        Service.CancelAll();
        string title = LocalizationController.TranslateEarly("notification_offline_title");
        string text = LocalizationController.TranslateEarly("notification_offline_text");
        Service.Schedule(new Notification(title, text, "icon_small", "icon_big", GetDateTimeOfflineEarn()), Channel.Id);
    }

    /// <summary>The local time at which the offline earnings will be full.</summary>
    public static DateTime GetDateTimeOfflineEarn()
    {
        // With a factor of 1.5 this is 270 minutes, so 10:00 UTC leads to 14:30 UTC, which is then
        // turned into local time. Asking for the time also updates the player's
        // "offline_profit_time" attribute.
        float minutes = MAX_MINUTES * OfflineTimeFactor();
        ByteBrewEvents.SetUserData("offline_profit_time", minutes.ToString(CultureInfo.InvariantCulture));
        return TimeZoneInfo.ConvertTimeFromUtc(Time.UtcNow.AddMinutes(minutes), Time.Zone);
    }

    protected override void Start() => Service.RegisterChannel(Channel);

    /// <summary>
    /// Gives the multiplier for MAX_MINUTES. A player without the vault, or with a level that has
    /// no row in the economy table, gets 1 and so the plain 180 minutes.
    /// </summary>
    private static float OfflineTimeFactor()
    {
        if (GameStorage.user.Vaults.Find(vault => vault.Type == EVault.OfflineTime) is not { } owned)
            return 1;
        if (VaultsEconomyController.GetVault(owned.Type, owned.lvl) is { } row)
            return row.Value;

        Log.Warning($"Vault level {owned.lvl} not found in VaultEconomy for {owned.Type}");
        return 1;
    }
}
