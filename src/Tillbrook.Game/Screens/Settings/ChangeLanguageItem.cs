/*
 * Shows one language and passes a tap on with that language, leaving the change itself to whoever
 * listens to OnChangeLanguage.
 */
using Tillbrook.Game.Localization;

namespace Tillbrook.Game.Screens.Settings;

/// <summary>One language of the list, under its own name and in its own font.</summary>
public sealed class ChangeLanguageItem(Button button, Label text, Node checkMark) : Component
{
    public Signal<SystemLanguage> OnChangeLanguage { get; } = new();

    public Button Button => button;
    public SystemLanguage Language { get; private set; }
    public bool IsChecked => checkMark.ActiveSelf;

    public void InitItem(LanguageData language)
    {
        (Language, text.Text, text.Font) = language;
        UpdateCheckMark();
    }

    /// <summary>
    /// Compares with ActiveLanguage, so it must be called again after the language changes.
    /// </summary>
    public void UpdateCheckMark() => checkMark.SetActive(Language == LocalizationController.ActiveLanguage);

    /// <summary>
    /// Language is read at the tap, so InitItem may come after enabling.
    /// </summary>
    protected override void OnEnable() => WhileEnabled(button.Clicked, AudioController.WithTap(() => OnChangeLanguage.Raise(Language)));
}
