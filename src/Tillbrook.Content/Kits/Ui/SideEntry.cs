namespace Tillbrook.Content.Kits.Ui;

public static partial class Kit
{
    /// <summary>An entry for one of the main screen's side columns.</summary>
    public static SideEntry SideEntry(Sprite? icon, Color color) => new(icon, color);
}

/// <summary>A round button with an icon and a mark, which starts hidden. It may carry a timer or a caption on its lower edge.</summary>
public sealed class SideEntry
{
    public const float Side = 132;

    private readonly Color _color;

    internal SideEntry(Sprite? icon, Color color)
    {
        _color = color;
        Root = Kit.Group(
                Kit.Picture(Surfaces.Disc, Side).Colored(Surfaces.EdgeOf(color)).On(Anchor.Center, 0, 7),
                Kit.Picture(Surfaces.Disc, Side).Colored(Palette.Paper),
                Kit.Group().Sized(Side - 16).Backed(Surfaces.Face(color, Surfaces.Round)),
                Kit.Picture(out var image, Side * 0.76f, icon),
                Kit.Mark(out var mark, side: 48).On(Anchor.TopRight, -18, 16))
            .Sized(Side).Tappable(out var button);
        (Button, Icon, Mark) = (button, image, mark);
    }

    /// <summary>The button's own node: hide it, and the column closes the gap.</summary>
    public Widget Root { get; }

    public Button Button { get; }
    public Image Icon { get; }
    public Widget Mark { get; }

    /// <summary>Adds a line that behaviour fills in, such as a timer. Its node's parent is the pill that it stands on.</summary>
    public SideEntry Labelled(out Label label) => Tagged(Kit.Text(out label, TextSize.Small - 2));

    public SideEntry Captioned(string key) => Tagged(Kit.Phrase(key, TextSize.Small - 2));

    private SideEntry Tagged(Widget text)
    {
        var pill = Kit.Pill(Surfaces.EdgeOf(_color), text).Padded(new Insets(8, 0)).Sized(Side + 40, 40).Outlined(_color);
        Root.AddChild(pill.On(Anchor.Bottom, 0, 2));
        return this;
    }
}
