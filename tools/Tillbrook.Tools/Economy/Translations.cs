/*
 * Wraps one block of source text and gives its wording in a chosen language. The constructor
 * rejects a block with unknown or missing languages, so a lookup for a language in Codes finds its
 * own line or the fallback. ByKey gathers such blocks into a table by heading.
 */
using Tillbrook.Game.Localization;

namespace Tillbrook.Tools.Economy;

/// <summary>One text in all ten languages: a block with a line for each, or an "all" line for those that have none.</summary>
public sealed class Translations
{
    private const string Fallback = "all";

    private static readonly Dictionary<SystemLanguage, string> Codes = new()
    {
        [SystemLanguage.English] = "en",
        [SystemLanguage.German] = "de",
        [SystemLanguage.French] = "fr",
        [SystemLanguage.Portuguese] = "pt",
        [SystemLanguage.Spanish] = "es",
        [SystemLanguage.Japanese] = "ja",
        [SystemLanguage.Korean] = "ko",
        [SystemLanguage.ChineseSimplified] = "zh",
        [SystemLanguage.Ukrainian] = "uk",
        [SystemLanguage.Russian] = "ru",
    };

    private readonly Block _block;

    private Translations(Block block)
    {
        _block = block;
        if (block.Names.Except([.. Codes.Values, Fallback]).FirstOrDefault() is { } unknown)
            throw block.Fault($"has a line in an unknown language, '{unknown}'");
        if (!block.Has(Fallback) && Codes.Values.Except(block.Names).FirstOrDefault() is { } missing)
            throw block.Fault($"has no text in '{missing}'");
    }

    /// <summary>
    /// These come from TextRow, not from Codes: a language added there needs a code here, or the
    /// indexer throws.
    /// </summary>
    public static IEnumerable<SystemLanguage> Languages => TextRow.Suffixes.Keys;

    /// <summary>
    /// A backslash followed by n in the source becomes a real line break here.
    /// </summary>
    public string this[SystemLanguage language] =>
        _block.Text(_block.Has(Codes[language]) ? Codes[language] : Fallback).Replace(@"\n", "\n");

    public static SortedDictionary<string, Translations> ByKey(IEnumerable<Block> blocks)
    {
        var texts = new SortedDictionary<string, Translations>(StringComparer.Ordinal);
        foreach (var block in blocks)
        {
            // The constructor runs before TryAdd, so a language fault is reported ahead of a
            // duplicate heading.
            if (!texts.TryAdd(block.Heading, new Translations(block)))
                throw block.Fault($"is already at {texts[block.Heading]._block.Place}");
        }

        return texts;
    }
}
