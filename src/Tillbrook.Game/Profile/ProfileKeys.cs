namespace Tillbrook.Game.Profile;

/// <summary>Where the sections of the profile stand in the preferences store. Players' saves rely on every misspelling.</summary>
public static class ProfileKeys
{
    /// <summary>Its presence means that there is a profile.</summary>
    public const string USER = "UserSave";

    public const string FIELDS = "FieldsSaves";
    public const string MONEY = "MoneySaves";
    public const string SETTINGS = "SettingsSaves";
    public const string UPGRADES = "UpdgradesSaves";
    public const string LAST_TIME_ONLINE = "LastTimeOnline";
    public const string MAPS_LEVEL = "LocationSave";
    public const string MAP = "MapIdSave";
    public const string STATE = "LocationSateSave";
    public const string STATE_LOOP = "LocationSateLoopSave";
    public const string PLAYER_NAME = "PlayerNameSave";
    public const string VAULTS = "VaultSave";
    public const string CLOTHES = "ClothesSave";
    public const string CHESTS = "ChestsSave";
    public const string LANGUAGE = "LanguageSave";
    public const string VERSION = "VersionSave";
}
