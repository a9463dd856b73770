/*
 * Compares the packaged text tables with each other and with the source code. One test gathers the
 * faults of the translations, the other finds keys that the code asks for and the table lacks.
 * AllTexts turns three kinds of table into pairs of a row and a column prefix, so one loop serves
 * them all.
 */
using System.Text;
using System.Text.RegularExpressions;
using Tillbrook.Content.Economy;
using Tillbrook.Content.Localization;
using Tillbrook.Game.Clothes;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Localization;
using Tillbrook.Tools;

namespace Tillbrook.Tests.Localization;

/// <summary>Walks every packaged text in every language.</summary>
public sealed partial class TextContentTests
{
    private static readonly List<LocalizationKeysJson> Keys =
        PackagedTables.Shared<RootLocalizationKeysJson>(PackagedTables.Texts).LocalizationKeysJson;

    [Fact]
    public void Every_text_is_there_with_its_placeholders_and_its_glyphs()
    {
        Assert.Equal(TextRow.Suffixes.Keys, LocalizationContent.Languages.Select(language => language.LanguageType));
        // Faults are gathered instead of asserted one by one, so a failing run lists them all,
        // sorted and without repeats.
        var faults = new SortedSet<string>();
        foreach (var (language, name, font) in LocalizationContent.Languages)
        {
            // Runes are used because a character beyond the basic plane takes two chars but needs
            // one glyph. The language's own name is included, so its font must cover that as well.
            var letters = new HashSet<Rune>(name.EnumerateRunes());
            foreach (var (row, prefix) in AllTexts())
            {
                (string english, string text) = (row.Text(prefix, SystemLanguage.English), row.Text(prefix, language));
                if (string.IsNullOrWhiteSpace(text))
                    faults.Add($"{language} lacks '{english}'");
                else if (!Placeholders(text).SequenceEqual(Placeholders(english)))
                    faults.Add($"{language} '{text}' has other placeholders than '{english}'");
                // A line break needs no glyph, so it is taken out before the letters are
                // collected.
                letters.UnionWith(text.Replace("\n", "").EnumerateRunes());
            }

            faults.UnionWith(letters.Where(letter => !font.Covers(letter.Value)).Select(letter => $"{language}'s font lacks {letter}"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Every_key_that_the_code_asks_for_has_a_text()
    {
        // The search reads the source as text and finds only keys written out as literals. Names
        // of items, locations and clothes serve as keys too, so they are added from their enums.
        var asked = Directory.EnumerateFiles(Repository.PathOf("src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => LiteralKey().Matches(File.ReadAllText(file)))
            .Select(match => match.Groups[1].Value)
            .Concat(Enum.GetNames<EItemType>().Except([nameof(EItemType.None)]))
            .Concat(Enum.GetNames<ELocState>())
            .Concat(Enum.GetNames<EClothName>());

        // Except compares as sets, so a missing key is reported once however often it is asked
        // for.
        Assert.Empty(asked.Except(Keys.Select(row => row.Key)));
    }

    private static IEnumerable<(TextRow Row, string Prefix)> AllTexts()
    {
        var vaults = PackagedTables.Shared<JsonVaultsLocalization>(PackagedTables.VaultTexts).VaultsLocalizationData;
        var upgrades = new MapTables<UpgradesLocationLocalcalization>(
            [.. Enum.GetValues<ELocState>().Select(PackagedTables.UpgradeTexts).Select(PackagedTables.Shared<JsonUpgradesLocationsData>)],
            warnsOfGaps: false);
        // A row counts once for each prefix: a vault gives one pair for its Name and another for
        // its About.
        return Of(Keys, "Value").Concat(Of(vaults, "Name", "About")).Concat(Of(upgrades.AllRows, "Tittle", "About"));

        static IEnumerable<(TextRow, string)> Of(IEnumerable<TextRow> rows, params string[] prefixes) =>
            rows.SelectMany(row => prefixes.Select(prefix => (row, prefix)));
    }

    /// <summary>
    /// Sorted, because a translation may change the order: '{0} of {1}' and '{1}: {0}' both give
    /// {0}, {1}. Repeats are kept, so a placeholder used twice must appear twice.
    /// </summary>
    private static IEnumerable<string> Placeholders(string text) =>
        Placeholder().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal);

    /// <summary>
    /// The alternatives are tried from left to right, so a lone brace matches only where no
    /// complete pair does. An unclosed brace in a translation therefore shows up as a difference.
    /// </summary>
    [GeneratedRegex("""\{[^}]*\}|<[^>]+>|"item"|"value"|[{}]""")]
    private static partial Regex Placeholder();

    /// <summary>
    /// The first group is the key. A comma or a closing parenthesis must follow the quote, so a key
    /// joined from several parts is passed over.
    /// </summary>
    [GeneratedRegex("""Translate(?:ByKey|Early)\("([^"]+)"[,)]""")]
    private static partial Regex LiteralKey();
}
