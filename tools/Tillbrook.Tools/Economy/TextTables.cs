/*
 * Turns two folders of text blocks into the rows and JSON of the text tables. Both folders are
 * read when an instance is made; later calls only look up and combine what was loaded. Each row
 * goes through Row, which spreads a text over one column per language. A template that is asked
 * for but absent ends the work with a SourceException.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;
using Tillbrook.Game.Localization;
using Tillbrook.Game.Profile;

namespace Tillbrook.Tools.Economy;

/// <summary>The text tables, merged from the features' files and filled in from the templates.</summary>
internal sealed class TextTables(Balance balance)
{
    private readonly SortedDictionary<string, Translations> _keys = Load("texts");
    private readonly SortedDictionary<string, Translations> _templates = Load("templates");

    public Translations VaultName(EVault kind) => Template($"{kind} name");

    public Translations VaultAbout(EVault kind) => Template($"{kind} about");

    public string Keys() => JsonLines.Document((
        "LocalizationKeysJson",
        _keys.Select(text => Row(new() { ["Key"] = text.Key }, ("Value", language => text.Value[language])))));

    public string Vaults() => JsonLines.Document((
        "VaultsLocalizationData",
        Enum.GetValues<EVault>().Select(kind => Row(
            new() { ["Type"] = (int)kind },
            ("Name", language => VaultName(kind)[language]),
            ("About", language => VaultAbout(kind)[language])))));

    /// <summary>The upgrades of a kind take its titles in turn, and each map starts with another.</summary>
    public IEnumerable<object> UpgradeRows(MapBalance map) => map.Upgrades.Select((upgrade, index) =>
    {
        string group = TitleGroup(upgrade);
        // Titles come in ordinal key order, so "title 10" would stand before "title 2".
        var titles = _templates.Where(template => template.Key.StartsWith($"{group} title", StringComparison.Ordinal)).ToList();
        if (titles.Count == 0)
            throw new SourceException($"The templates have no [{group} title 1]");

        // Only earlier upgrades of the same group count, so other groups don't disturb the cycle.
        // With Number 2, a State of 0 and two earlier ones, turn is 3; of three titles, 3 % 3
        // takes the first again.
        int turn = map.Number - 1 + (int)map.State + map.Upgrades.Take(index).Count(earlier => TitleGroup(earlier) == group);
        var about = Template(upgrade.Count > 1 ? $"{upgrade.Type} about several" : $"{upgrade.Type} about");
        string amount = (upgrade.Type == EUpgradeType.ProfitX ? upgrade.Lvl : upgrade.Count).ToString(CultureInfo.InvariantCulture);
        // The row holds texts only, so its place in the plan's order is what ties it to an
        // upgrade.
        return Row(
            [],
            ("Tittle", language => titles[turn % titles.Count].Value[language]),
            ("About", language => about[language].Replace("{0}", amount)));
    });

    /// <summary>
    /// Sorted because GetFiles promises no order; a repeated heading is then reported the same way
    /// on each run.
    /// </summary>
    private static SortedDictionary<string, Translations> Load(string folder) => Translations.ByKey(
        Directory.GetFiles(Repository.PathOf("balance", folder), "*.txt").Order(StringComparer.Ordinal).SelectMany(Block.Load));

    /// <summary>
    /// Fills and returns the row it was given, finishing all prefixes of one language before the
    /// next.
    /// </summary>
    private static JObject Row(JObject row, params (string Prefix, Func<SystemLanguage, string> Text)[] columns)
    {
        foreach (var language in Translations.Languages)
        {
            foreach (var (prefix, text) in columns)
                row[TextRow.Column(prefix, language)] = text(language);
        }

        return row;
    }

    private string TitleGroup(PlannedUpgrade upgrade) =>
        upgrade.Type == EUpgradeType.TimeToGrow ? $"{upgrade.Type} {balance.FamilyOf(upgrade.Product)}" : $"{upgrade.Type}";

    private Translations Template(string key) =>
        _templates.GetValueOrDefault(key) ?? throw new SourceException($"The templates have no [{key}]");
}
