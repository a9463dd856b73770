using Tillbrook.Game.Localization;

namespace Tillbrook.Content.Kits.Ui;

public static class TextSize
{
    public const float Small = 30, Body = 36, Large = 44, Title = 58, Huge = 76;
}

// Text is dark brown on cream, or white with an outline on colour. It shrinks when it does not fit.
public static partial class Kit
{
    /// <summary>One line that behaviour fills in.</summary>
    public static Widget Text(out Label label, float size = TextSize.Body) =>
        new Widget("Text").With(label = new Label { FontSize = size, Color = Palette.Ink });

    /// <summary>One line that is the same in every language, such as "x2".</summary>
    public static Widget Literal(string text, float size = TextSize.Body) => Text(out var label, size).Doing(_ => label.Text = text);

    /// <summary>One line in the player's language.</summary>
    public static Widget Phrase(string key, float size = TextSize.Body) => Text(out var label, size).With(new TextLocalizator(label, key));

    /// <summary>As many lines as it takes, in the player's language.</summary>
    public static Widget Paragraph(string key, float size = TextSize.Body) => Phrase(key, size).Wrapping();

    /// <summary>An icon and the number beside it.</summary>
    public static Widget Amount(Sprite icon, out Label label, float size = TextSize.Large) => Row(10, Picture(icon, size * 1.25f), Text(out label, size));

    public static Widget Wrapping(this Widget text) => text.Doing(_ => text.Get<Label>()!.Wraps = true);

    public static Widget Left(this Widget text) => text.Doing(_ => text.Get<Label>()!.Alignment = Align.Start);

    /// <summary>Lighter, for what explains rather than names.</summary>
    public static Widget Soft(this Widget text) => text.Colored(Palette.SoftInk);

    /// <summary>Makes every text in the widget white with an outline: the darker tone of what it stands on, or dark brown.</summary>
    public static Widget Outlined(this Widget widget, Color? on = null)
    {
        foreach (var label in widget.GetAllInChildren<Label>())
            (label.Color, label.Outline) = (Color.White, on is { } ground ? Surfaces.EdgeOf(ground).Darker(0.2f) : Palette.Ink);
        return widget;
    }
}
