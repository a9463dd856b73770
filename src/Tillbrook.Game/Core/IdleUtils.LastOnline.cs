using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Core;

public static partial class IdleUtils
{
    /// <summary>Sets the profile's last-online time; before there is a profile it does nothing.</summary>
    public static void SetDataTime(DateTime value)
    {
        if (!GameStorage.HasUser)
            return;

        GameStorage.user.LastTimeOnline = ConvertDataTimeToStr(value);
        Log.Info(GameStorage.user.LastTimeOnline);
    }

    /// <summary>It moves on with every save. To learn how long the player was away, ask <see cref="Absence"/>.</summary>
    public static DateTime GetDataTimeLastOnline() => ConvertStrToDataTime(GameStorage.user.LastTimeOnline);
}
