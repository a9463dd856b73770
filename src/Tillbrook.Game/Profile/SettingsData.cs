namespace Tillbrook.Game.Profile;

/// <summary>The switches of the settings window.</summary>
public sealed class SettingsData
{
    public bool vibrations = true;
    public bool sound = true;
    public bool music = true;
    public bool batterySaver;
}
