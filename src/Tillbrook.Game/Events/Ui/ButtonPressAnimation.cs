namespace Tillbrook.Game.Events.Ui;

/// <summary>Squashes a button while it is pressed. A button that does not answer is not squashed; letting go always restores it.</summary>
public sealed class ButtonPressAnimation(Button button, float pressWarp = 0.8f) : Component, IPressable
{
    private float _normalHeight;
    private float _pressedHeight;

    public void OnPress()
    {
        if (button.Interactable)
            Widget.Height = _pressedHeight;
    }

    public void OnRelease() => Widget.Height = _normalHeight;

    protected override void Awake()
    {
        _normalHeight = Widget.Height ?? Widget.Size.Y;
        _pressedHeight = _normalHeight * pressWarp;
    }
}
