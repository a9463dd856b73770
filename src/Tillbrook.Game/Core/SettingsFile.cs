using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tillbrook.Game.Core;

/// <summary>Reads the shipped <c>settings.json</c>, and over it, member by member, the one in the data folder.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    private static readonly JsonSerializerSettings Strict = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        NullValueHandling = NullValueHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    public static GameSettings Load()
    {
        var shipped = Overlay(new GameSettings(), Path.Combine(AppContext.BaseDirectory, Name));
        return Overlay(shipped, App.Current.DataFolder.PathOf(Name));
    }

    /// <summary>A file with any fault, a misspelt member included, is left out whole.</summary>
    private static GameSettings Overlay(GameSettings settings, string path)
    {
        if (!File.Exists(path))
            return settings;

        try
        {
            var changed = settings with { };
            using var members = JObject.Parse(File.ReadAllText(path)).CreateReader();
            JsonSerializer.Create(Strict).Populate(members, changed);
            return changed;
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException or OverflowException)
        {
            Log.Warning($"The settings in '{path}' are not used: {fault.Message}");
            return settings;
        }
    }
}
