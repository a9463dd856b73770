/*
 * Fill spawns one item per language and listens to it, and a tap comes back through
 * ChangeLanguage, which switches the language and then refreshes the check marks.
 */
using Tillbrook.Game.Localization;

namespace Tillbrook.Game.Screens.Settings;

/// <summary>The language list. It stays open after a choice, so a player who picked a foreign script can pick again.</summary>
public sealed class ChangeLanguageModal(ModalFrame frame, Widget languagesContent, Func<ChangeLanguageItem> languageItem)
    : BaseModal(frame)
{
    private readonly List<ChangeLanguageItem> _changeLanguageItems = [];

    public IReadOnlyList<ChangeLanguageItem> Items => _changeLanguageItems;

    public void Fill(IEnumerable<LanguageData> languages)
    {
        // Widgets and list are cleared together, so a second Fill neither doubles the rows nor
        // leaves destroyed items in the list.
        languagesContent.DestroyImmidiateChilds();
        _changeLanguageItems.Clear();
        foreach (var language in languages)
        {
            var item = languagesContent.Spawn(languageItem);
            item.InitItem(language);
            item.OnChangeLanguage.Add(ChangeLanguage);
            _changeLanguageItems.Add(item);
        }
    }

    public void ChangeLanguage(SystemLanguage language)
    {
        // This must come first, because the check marks compare themselves with ActiveLanguage.
        LocalizationController.ChangeLanguage(language);
        _changeLanguageItems.ForEach(item => item.UpdateCheckMark());
    }

    protected override void OnEnable() => CloseWith(() => SetPanelStateNoRecast(false));
}
