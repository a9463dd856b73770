namespace Tillbrook.Game.Core.Widgets;

/// <summary>Sinks a button's face while it is pressed, and keeps the press from dragging the farm.</summary>
public sealed class ButtonView(Button button, Widget face, Vector2 pressedPosition) : Component, IPressable
{
    private Vector2 _start;
    private bool _pressed;

    public void OnPress()
    {
        RayCastController.DisableRayCast();
        _pressed = true;
        face.AnchoredPosition = button.Interactable ? pressedPosition : _start;
    }

    public void OnRelease()
    {
        _pressed = false;
        RayCastController.EnableRayCast();
        face.AnchoredPosition = _start;
    }

    protected override void Start() => _start = face.AnchoredPosition;

    protected override void OnDisable()
    {
        if (_pressed)
            OnRelease();
    }
}
