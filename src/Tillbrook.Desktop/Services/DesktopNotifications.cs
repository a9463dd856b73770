/*
 * Holds scheduled notifications in memory and checks them as each frame ends, through the handler
 * that the constructor adds to the app. A due one leaves the list either way, but reaches the
 * shell only while the app is paused. Channels are just a gate: Schedule ignores a notification
 * whose channel is not registered yet.
 */
using Tillbrook.Game.Services.Notifications;

namespace Tillbrook.Desktop.Services;

/// <summary>Shows a notification that falls due while the game is minimised. One that falls due during play is dropped.</summary>
public sealed class DesktopNotifications : INotifications
{
    private readonly App _app;
    private readonly ISystemShell _shell;
    private readonly HashSet<string> _channels = [];
    private readonly List<Notification> _pending = [];

    public DesktopNotifications(App app, ISystemShell shell)
    {
        (_app, _shell) = (app, shell);
        app.FrameEnding.Add(ShowWhatIsDue);
    }

    public void RegisterChannel(NotificationChannel channel) => _channels.Add(channel.Id);

    public void CancelAll() => _pending.Clear();

    public void Schedule(Notification notification, string channelId)
    {
        if (_channels.Contains(channelId))
            _pending.Add(notification);
    }

    private void ShowWhatIsDue()
    {
        // Runs backwards, so that RemoveAt shifts only entries that were already visited.
        for (int i = _pending.Count - 1; i >= 0; i--)
        {
            var notification = _pending[i];
            if (Time.LocalNow < notification.FireTime)
                continue;

            _pending.RemoveAt(i);
            if (_app.IsPaused)
                _shell.ShowNotification(notification.Title, notification.Text);
        }
    }
}
