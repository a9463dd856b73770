namespace Tillbrook.Content.Kits.Ui;

/// <summary>Keeps a thick button in its colour, or grey while it cannot be pressed.</summary>
public sealed class ButtonLook(Button button, Image lip, Image face, float faceRadius) : Component
{
    private Label[] _labels = [];
    private Color? _shown;

    public Color Color { get; set; }

    protected override void OnEnable()
    {
        _labels = [.. face.Node.GetAllInChildren<Label>()];
        LateUpdate();
    }

    protected override void LateUpdate()
    {
        var color = button.Interactable ? Color : Palette.Grey;
        if (_shown != color)
            (_shown, lip.Color, face.Sprite) = (color, Surfaces.EdgeOf(color), Surfaces.Face(color, faceRadius));

        // A price that is too dear is red, and red drowns in a dark outline.
        foreach (var label in _labels)
            label.Outline = label.Color == Color.Red ? Color.White : lip.Color.Darker(0.2f);
    }
}

/// <summary>Shrinks a widget a little while it is pressed.</summary>
public sealed class PressDip : Component, IPressable
{
    private const float PressedScale = 0.96f;

    public void OnPress() => Node.SetScale(PressedScale);

    public void OnRelease() => Node.SetScale(1);

    protected override void OnDisable() => OnRelease();
}
