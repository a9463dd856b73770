namespace Tillbrook.Game.Clothes.Dressing;

/// <summary>The area that the wardrobe's worker is turned by: pressed from the moment a pointer goes down on it until it goes up.</summary>
public sealed class CheckHandleState : Component, IPressable
{
    public bool IsButtonPressed { get; private set; }

    public void OnPress() => IsButtonPressed = true;

    protected override void OnAttached() => Widget.BlocksPointer = true;

    public void OnRelease() => IsButtonPressed = false;
}
