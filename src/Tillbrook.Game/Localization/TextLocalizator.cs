namespace Tillbrook.Game.Localization;

/// <summary>Keeps a label translated. While the key has no text, the label keeps what it shows.</summary>
public sealed class TextLocalizator(Label text, string key) : Component
{
    public string Key { get; private set; } = key;

    public void SetKey(string key)
    {
        Key = key;
        Translate();
    }

    public void Translate()
    {
        if (LocalizationController.IsValue(Key))
            text.Text = LocalizationController.TranslateByKey(Key, text);
    }

    protected override void OnEnable()
    {
        LocalizationController.AllActiveTexts.Add(this);
        Translate();
    }

    protected override void Start() => Translate();

    protected override void OnDisable() => LocalizationController.AllActiveTexts.Remove(this);
}
