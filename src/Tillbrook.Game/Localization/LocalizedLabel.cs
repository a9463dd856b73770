namespace Tillbrook.Game.Localization;

public static class LocalizedLabel
{
    /// <summary>
    /// Shows a text made of translations, and keeps it in the player's language: it is composed again whenever the label
    /// is enabled and at every change of language. A later call replaces the text, so set such a label only this way.
    /// </summary>
    public static void Localize(this Label label, Func<string> text)
    {
        if (label.Node.Get<TextLocalizator>() is { } localizator)
            localizator.Compose(text);
        else
            label.Node.Add(new TextLocalizator(label, text)).Translate();
    }
}
