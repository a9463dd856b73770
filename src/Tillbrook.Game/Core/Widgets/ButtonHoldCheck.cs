namespace Tillbrook.Game.Core.Widgets;

/// <summary>Clicks a button on the press, even one that is not interactable. A tap that ends on it clicks it again.</summary>
public sealed class ButtonHoldCheck(Button button) : Component, IPressable
{
    public void OnPress()
    {
        button.Clicked.Raise();
        Log.Info("Click");
    }

    public void OnRelease()
    {
    }
}
