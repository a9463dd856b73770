namespace Tillbrook.Game.Profile;

/// <summary>
/// Reads a feature's section of the preferences store as leniently as ever, keeping what members are good. A section
/// that cannot be read whole has the store kept aside first, and the player told, since the feature's next save
/// overwrites what could not be understood.
/// </summary>
public static class StoredSection
{
    /// <summary>Null when the section is absent, or holds nothing that can be used.</summary>
    public static T? Read<T>(string key) where T : class
    {
        string text = Text(key);
        if (text == "")
            return null;

        if (StoredJson.Read<T>(text) == null)
            Unusable(key);
        return JSON.ConvertToObj<T>(text);
    }

    /// <summary>A list, also one of an old save; null when the section is absent or holds nothing that can be used.</summary>
    public static List<T>? ReadList<T>(string key) where T : class
    {
        string text = Text(key);
        if (text == "")
            return null;

        if (StoredJson.Read<List<T>>(text) is not { } strict || strict.Exists(entry => entry is null))
            Unusable(key);
        return JSON.ToList<T>(text);
    }

    /// <summary>For a section that could be read but holds what the game never saves, and is dropped.</summary>
    public static void Unusable(string key)
    {
        Log.Warning($"The stored value of '{key}' cannot be used as it is.");
        Preferences.Store.CopyAside();
    }

    /// <summary>A section saved while there was nothing to keep reads as absent.</summary>
    private static string Text(string key) => Preferences.Store.GetString(key) is var text && text != "null" ? text : "";
}
