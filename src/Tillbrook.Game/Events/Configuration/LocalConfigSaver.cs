namespace Tillbrook.Game.Events.Configuration;

/// <summary>The copy of the last good remote document, for a start that cannot fetch one.</summary>
public interface ILocalConfigProvider
{
    string? GetConfig();
}

public sealed class LocalConfigProvider : ILocalConfigProvider
{
    public string? GetConfig() => LocalConfigSaver.GetConfig();
}

/// <summary>Keeps the copy in <c>Config/gameConfig.json</c> in the data folder, replaced whole like every save.</summary>
public static class LocalConfigSaver
{
    public const string CONFIG_FOLDER = "Config";
    public const string CONFIG_FILE = "gameConfig.json";

    public static string ConfigFilePath => App.Current.DataFolder.PathOf(CONFIG_FOLDER, CONFIG_FILE);

    private static SaveFile File => new(ConfigFilePath);

    public static void SaveConfig(string text)
    {
        File.Write(text);
        Log.Info("Configuration saved locally");
    }

    /// <summary>The copy, else its backup; null when there is none.</summary>
    public static string? GetConfig()
    {
        string? text = File.Read<string>(content => content);
        if (text == null)
            Log.Warning("Local configuration file not found");
        return text;
    }
}
