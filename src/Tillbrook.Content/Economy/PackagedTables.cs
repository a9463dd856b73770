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

    public static T Read<T>(string file) where T : class => Ahead<T>(file) ?? Parse<T>(file);

    public static List<T> ReadList<T>(string file) => Ahead<List<T>>(file) ?? ParseList<T>(file);

    /// <summary>For the large tables that the game only reads: they are parsed once.</summary>
    public static T Shared<T>(string file) where T : class => (T)Parsed.GetOrAdd(file, name => new(() => Read<T>(name))).Value;

    /// <summary>
    /// Parses the tables that the first frame needs on other threads, while the window opens, so that it need not wait
    /// for them. The first to ask for a table gets the copy read ahead. A table that cannot be read there is read again
    /// when it is asked for, where its faults are logged as ever.
    /// </summary>
    public static void ReadAhead()
    {
        foreach (var state in Enum.GetValues<ELocState>())
        {
            ReadAhead(Locations(state), Parse<RootLocationEconomyData>);
            ReadAhead(Upgrades(state), Parse<RootUpgradesEconomyData>);
            ReadAhead(UpgradeTexts(state), Parse<JsonUpgradesLocationsData>);
        }

        ReadAhead(Vaults, Parse<RootVaultsEconomyData>);
        ReadAhead(Texts, Parse<RootLocalizationKeysJson>);
        ReadAhead(VaultTexts, Parse<JsonVaultsLocalization>);
        ReadAhead(GameConfig, Parse<GameConfigData>);
        ReadAhead(InviteHelpers, ParseList<JsonInviteHelpersData>);
    }

    private static T Parse<T>(string file) where T : class => JSON.ConvertToObj<T>(Text(file)) ?? throw Broken(file);

    private static List<T> ParseList<T>(string file) => JSON.ToList<T>(Text(file)) ?? throw Broken(file);

    private static T? Ahead<T>(string file) where T : class => ReadingAhead.TryRemove(file, out var ahead) ? ahead.Result as T : null;

    private static void ReadAhead(string file, Func<string, object> parse)
    {
        if (!Parsed.ContainsKey(file))
            ReadingAhead.TryAdd(file, Task.Run(() => Quietly(() => parse(file))));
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
