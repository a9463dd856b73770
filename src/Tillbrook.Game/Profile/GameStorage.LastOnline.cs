using Tillbrook.Game.Services.Notifications;

namespace Tillbrook.Game.Profile;

// The last-online stamp is where the next launch's absence begins.
public sealed partial class GameStorage
{
    private DateTime? _leftAt;
    private DateTime? _lastFrameAt;

    /// <summary>Counts stamps and returns, so that an internet time which either has overtaken can be dropped.</summary>
    private int _stampTurn;

    private bool IsAway => _leftAt != null;

    /// <summary>
    /// Stamps the last-online time, and again when the internet time arrives. While the player is away the stamp of their
    /// leaving stands, also when the minimised game is closed.
    /// </summary>
    public static void SaveLastActiveTime()
    {
        if (Existing is { IsAway: false } storage && HasUser)
            storage.SaveLastActiveTimeAsync().Forget();
    }

    private void Leave()
    {
        if (IsAway || !HasUser)
            return;

        _leftAt = Absence.Now;
        SaveLastActiveTimeAsync().Forget();
    }

    private void ComeBack()
    {
        // A computer goes to sleep without a pause: then the player left with the last frame.
        bool hasSlept = !IsAway;
        if ((_leftAt ?? _lastFrameAt) is not { } leftAt)
            return;

        _leftAt = _lastFrameAt = null;
        _stampTurn++;
        _wasAbsenceRead = false;
        Absence.ReturnFrom(leftAt);
        if (hasSlept)
            WriteCheckpoint(Log.Exception);
    }

    private async Task SaveLastActiveTimeAsync()
    {
        Stamp(Absence.Now);
        Preferences.Store.Flush();
        Log.Info($"OFFLINE Start SaveLastActiveTime DB {user.LastTimeOnline}");

        int turn = _stampTurn;
        var now = await Absence.FetchTimeAsync();
        if (turn == _stampTurn)
        {
            if (IsAway)
                _leftAt = now;
            Stamp(now);
            Preferences.Store.Flush();
            Log.Info($"OFFLINE SaveLastActiveTime {IdleUtils.ConvertDataTimeToStr(now)}");
            Log.Info($"OFFLINE SaveLastTimeOnline done {user.LastTimeOnline}");
            Log.Info($"OFFLINE in DB {user.LastTimeOnline}");
        }

        NotificationController.SendOfflineEarnNotification();
    }

    private void Stamp(DateTime time)
    {
        _stampTurn++;
        bool isFirstLeaving = IsAway && user.LastTimeOnline == "";
        if (!Absence.IsRead && !isFirstLeaving)
            return;

        IdleUtils.SetDataTime(time);
        Preferences.Store.SetString(ProfileKeys.LAST_TIME_ONLINE, user.LastTimeOnline);
    }
}
