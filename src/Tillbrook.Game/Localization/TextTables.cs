using Newtonsoft.Json;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Localization;

/// <summary>A row of a text table: for each of its texts, a column in every language, named like "About_GER".</summary>
public abstract class TextRow
{
    [JsonExtensionData]
    private readonly Dictionary<string, object> _columns = [];

    /// <summary>The languages of the tables, in column order, with the ending of their columns' names.</summary>
    public static IReadOnlyDictionary<SystemLanguage, string> Suffixes { get; } = new OrderedDictionary<SystemLanguage, string>
    {
        [SystemLanguage.English] = "EN",
        [SystemLanguage.German] = "GER",
        [SystemLanguage.French] = "FR",
        [SystemLanguage.Portuguese] = "PRT",
        [SystemLanguage.Spanish] = "SP",
        [SystemLanguage.Japanese] = "JP",
        [SystemLanguage.Korean] = "KOR",
        [SystemLanguage.ChineseSimplified] = "CHN",
        [SystemLanguage.Ukrainian] = "UA",
        [SystemLanguage.Russian] = "RU",
    };

    /// <summary>A language that the tables do not have reads the English column.</summary>
    public static string Column(string prefix, SystemLanguage language) =>
        $"{prefix}_{Suffixes.GetValueOrDefault(language) ?? Suffixes[SystemLanguage.English]}";

    public string Text(string prefix, SystemLanguage language) => _columns.GetValueOrDefault(Column(prefix, language)) as string ?? "";
}

/// <summary>Its text is the "Value".</summary>
public sealed class LocalizationKeysJson : TextRow
{
    public string Key { get; init; } = "";
}

public sealed class RootLocalizationKeysJson
{
    public List<LocalizationKeysJson> LocalizationKeysJson { get; init; } = [];
}

/// <summary>Its texts are the "Name" and the "About".</summary>
public sealed class VaultsLocalizationData : TextRow
{
    public EVault Type { get; init; }
}

public sealed class JsonVaultsLocalization
{
    public List<VaultsLocalizationData> VaultsLocalizationData { get; init; } = [];
}

/// <summary>Its texts are the "Tittle" and the "About" of the upgrade at the same place in the map's upgrade table.</summary>
public sealed class UpgradesLocationLocalcalization : TextRow;

public sealed class JsonUpgradesLocationsData : StateTable<UpgradesLocationLocalcalization>;
