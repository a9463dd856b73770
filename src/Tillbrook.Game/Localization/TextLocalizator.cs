namespace Tillbrook.Game.Localization;

/// <summary>
/// Keeps a label in the player's language. It reads its text again whenever it is enabled or starts, as well as at every
/// change of language, so a label shows what a fresh start would, whether it was on show, hidden or not yet made when
/// the language changed. While the key has no text, the label keeps what it shows.
/// </summary>
public sealed class TextLocalizator : Component
{
    private readonly Label _text;
    private Func<string>? _compose;

    public TextLocalizator(Label text, string key) => (_text, Key) = (text, key);

    /// <summary>For a text that is made of translations and values: it is composed anew at each reading.</summary>
    public TextLocalizator(Label text, Func<string> compose) => (_text, Key, _compose) = (text, "", compose);

    public string Key { get; private set; }

    public void SetKey(string key)
    {
        (Key, _compose) = (key, null);
        Translate();
    }

    public void Compose(Func<string> compose)
    {
        _compose = compose;
        Translate();
    }

    public void Translate()
    {
        if (_compose != null && LocalizationController.IsLanguageLoaded)
            (_text.Font, _text.Text) = (LocalizationController.GetFontAsset(), _compose());
        else if (_compose == null && LocalizationController.IsValue(Key))
            _text.Text = LocalizationController.TranslateByKey(Key, _text);
    }

    protected override void OnEnable()
    {
        LocalizationController.AllActiveTexts.Add(this);
        Translate();
    }

    protected override void Start() => Translate();

    protected override void OnDisable() => LocalizationController.AllActiveTexts.Remove(this);
}
