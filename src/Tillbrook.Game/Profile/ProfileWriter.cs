namespace Tillbrook.Game.Profile;

/// <summary>Puts a profile into the preferences store, a key for each section.</summary>
public static class ProfileWriter
{
    /// <summary>The last-online time is not among them: it is stamped only when the absence before it has been read.</summary>
    public static void Write(UserData user)
    {
        var store = Preferences.Store;
        store.SetString(ProfileKeys.FIELDS, JSON.ConvertToString(user.Fields));
        store.SetString(ProfileKeys.MONEY, JSON.ConvertToString(user.Money));
        store.SetString(ProfileKeys.SETTINGS, JSON.ConvertToString(user.Settings));
        store.SetString(ProfileKeys.UPGRADES, JSON.ConvertToString(user.Upgrades));
        store.SetInt(ProfileKeys.MAPS_LEVEL, user.MapsLevel);
        store.SetInt(ProfileKeys.MAP, user.Map);
        store.SetInt(ProfileKeys.STATE, user.LocState);
        store.SetInt(ProfileKeys.STATE_LOOP, user.LocStateLoop);
        store.SetString(ProfileKeys.VAULTS, JSON.ConvertToString(user.Vaults));
        store.SetString(ProfileKeys.PLAYER_NAME, user.PlayerName);
        store.SetString(ProfileKeys.CLOTHES, JSON.ConvertToString(user.Clothes));
        store.SetString(ProfileKeys.CHESTS, JSON.ConvertToString(user.Chests));
        store.SetString(ProfileKeys.LANGUAGE, user.Language.ToString());
        store.SetString(ProfileKeys.VERSION, user.Version);
    }
}
