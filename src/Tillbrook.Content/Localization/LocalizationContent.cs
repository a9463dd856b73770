/*
 * Wires up the game's texts: a fixed list of languages, each paired with the font that draws it,
 * goes together with the packaged text tables into one controller, which is added to the node of
 * services.
 */
using Tillbrook.Content.Economy;
using Tillbrook.Content.Kits;
using Tillbrook.Game.Localization;

namespace Tillbrook.Content.Localization;

/// <summary>
/// Ukrainian and Russian share the Western font, so a replacement for it has to cover Cyrillic as
/// well as Latin letters.
/// </summary>
public static class LocalizationContent
{
    /// <summary>In the order of the settings' language list.</summary>
    public static IReadOnlyList<LanguageData> Languages { get; } =
    [
        new(SystemLanguage.English, "English", Fonts.Western),
        new(SystemLanguage.German, "Deutsch", Fonts.Western),
        new(SystemLanguage.French, "Français", Fonts.Western),
        new(SystemLanguage.Portuguese, "Português", Fonts.Western),
        new(SystemLanguage.Spanish, "Español", Fonts.Western),
        new(SystemLanguage.Japanese, "日本語", Fonts.Japanese),
        new(SystemLanguage.Korean, "한국어", Fonts.Korean),
        new(SystemLanguage.ChineseSimplified, "简体中文", Fonts.Chinese),
        new(SystemLanguage.Ukrainian, "Українська", Fonts.Western),
        new(SystemLanguage.Russian, "Русский", Fonts.Western),
    ];

    /// <summary>
    /// The root and vault texts are requested while this runs; upgrade texts are requested through
    /// the lambda, per state, only when it is called.
    /// </summary>
    public static void AddTo(Node services) => services.Add(new LocalizationController(new LocalizationAssets(
        PackagedTables.Shared<RootLocalizationKeysJson>(PackagedTables.Texts),
        PackagedTables.Shared<JsonVaultsLocalization>(PackagedTables.VaultTexts),
        new LocalizationUpgrades(state => PackagedTables.Shared<JsonUpgradesLocationsData>(PackagedTables.UpgradeTexts(state))),
        Languages)));
}
