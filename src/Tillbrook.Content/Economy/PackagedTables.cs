using System.Collections.Concurrent;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Localization;

namespace Tillbrook.Content.Economy;

/// <summary>The JSON files in <c>Tables</c>, which <c>scripts/tool economy</c> writes and the build embeds.</summary>
public static class PackagedTables
{
    public const string Vaults = "vaults.json";
    public const string Dishes = "dishes.json";
    public const string InviteHelpers = "invite-helpers.json";
    public const string GameConfig = "game-config.json";
    public const string Texts = "texts.json";
    public const string VaultTexts = "vault-texts.json";
    public const string Clothes = "clothes.json";
    public const string Offers = "offers.json";

    /// <summary>The live events' schedule and contents.</summary>
    public const string EventConfig = "gameConfig.json";

    private static readonly ConcurrentDictionary<string, Lazy<object>> Parsed = new();
    private static readonly ConcurrentDictionary<string, Task<object?>> ReadingAhead = new();

    public static string Locations(ELocState state) => $"locations-{(int)state + 1}.json";

    public static string Upgrades(ELocState state) => $"upgrades-{(int)state + 1}.json";

    public static string UpgradeTexts(ELocState state) => $"upgrade-texts-{(int)state + 1}.json";

    public static string Text(string file)
    {
        using var reader = new StreamReader(typeof(PackagedTables).Assembly.GetManifestResourceStream(file) ?? throw Broken(file));
        return reader.ReadToEnd();
    }

    public static T Read<T>(string file) where T : class => JSON.ConvertToObj<T>(Text(file)) ?? throw Broken(file);

    public static List<T> ReadList<T>(string file) => JSON.ToList<T>(Text(file)) ?? throw Broken(file);

    /// <summary>For the large tables that the game only reads: they are parsed once.</summary>
    public static T Shared<T>(string file) where T : class =>
        (T)Parsed.GetOrAdd(file, name => new(() => ReadingAhead.TryRemove(name, out var ahead) && ahead.Result is T read ? read : Read<T>(name))).Value;

    /// <summary>
    /// Parses the large tables on other threads, while the window opens, so that the first frame need not wait for them.
    /// A table that cannot be read there is read again when it is asked for, where its faults are logged as ever.
    /// </summary>
    public static void ReadAhead()
    {
        foreach (var state in Enum.GetValues<ELocState>())
        {
            ReadAhead<RootLocationEconomyData>(Locations(state));
            ReadAhead<RootUpgradesEconomyData>(Upgrades(state));
            ReadAhead<JsonUpgradesLocationsData>(UpgradeTexts(state));
        }

        ReadAhead<RootVaultsEconomyData>(Vaults);
        ReadAhead<RootLocalizationKeysJson>(Texts);
        ReadAhead<JsonVaultsLocalization>(VaultTexts);
    }

    private static void ReadAhead<T>(string file) where T : class
    {
        if (!Parsed.ContainsKey(file))
            ReadingAhead.TryAdd(file, Task.Run(() => Quietly(() => Read<T>(file))));
    }

    /// <summary>A table with a fault would log it, and no app listens on this thread.</summary>
    private static object? Quietly(Func<object> read)
    {
        try
        {
            return read();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    private static InvalidDataException Broken(string file) => new($"The packaged table {file} is missing or unreadable.");
}
