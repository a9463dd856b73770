namespace Tillbrook.Game.Events.Configuration;

/// <summary>The copy of the last good remote document, for a start that cannot fetch one.</summary>
public interface ILocalConfigProvider
{
    /// <summary>The copy, else its backup, as <paramref name="parse"/> takes it; null when neither is there or passes.</summary>
    /// <param name="parse">Refuses a document by throwing; the file is then kept aside and the player told.</param>
    T? GetConfig<T>(Func<string, T> parse) where T : class;
}

public sealed class LocalConfigProvider : ILocalConfigProvider
{
    public T? GetConfig<T>(Func<string, T> parse) where T : class => LocalConfigSaver.GetConfig(parse);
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

    /// <inheritdoc cref="ILocalConfigProvider.GetConfig"/>
    public static T? GetConfig<T>(Func<string, T> parse) where T : class
    {
        var config = File.Read(parse);
        if (config == null)
            Log.Warning("Local configuration file not found");
        return config;
    }
}
