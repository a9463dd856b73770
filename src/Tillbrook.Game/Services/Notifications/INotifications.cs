namespace Tillbrook.Game.Services.Notifications;

/// <summary>The system's notifications, for calling the player back.</summary>
public interface INotifications
{
    /// <summary>A notification on a channel that was not registered is never shown.</summary>
    void RegisterChannel(NotificationChannel channel);

    void CancelAll();

    void Schedule(Notification notification, string channelId);
}

public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <param name="FireTime">In the device's local time.</param>
public sealed record Notification(string Title, string Text, string SmallIcon, string LargeIcon, DateTime FireTime);
