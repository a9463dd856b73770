namespace Tillbrook.Engine.Ui;

/// <summary>What all texts of an app share.</summary>
public sealed class UiTheme
{
    /// <summary>For labels that have no font of their own.</summary>
    public Font Font { get; set; } = new();

    /// <summary>The pictures that rich text can name: <c>&lt;sprite name="Gold"&gt;</c>.</summary>
    public Dictionary<string, Sprite> InlineSprites { get; } = [];
}
