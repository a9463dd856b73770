namespace Tillbrook.Engine.Ui;

/// <summary>What all texts of an app share.</summary>
public sealed class UiTheme
{
    /// <summary>For labels that have no font of their own.</summary>
    public Font Font { get; set; } = new();

    /// <summary>The pictures that rich text can name: <c>&lt;sprite name="Gold"&gt;</c>.</summary>
    public Dictionary<string, Sprite> InlineSprites { get; } = [];

    /// <summary>The colours that rich text can name: <c>&lt;color=red&gt;</c>. Any other name leaves the colour as it is.</summary>
    public Dictionary<string, Color> NamedColors { get; } = new()
    {
        ["black"] = Color.Black,
        ["white"] = Color.White,
        ["red"] = Color.Red,
        ["green"] = Color.Hex(0x008000),
        ["yellow"] = Color.Hex(0xFFFF00),
    };
}
