namespace Tillbrook.Game.Events.Ui;

/// <summary>The screen on which currency icons fly, over the farm and its windows.</summary>
public sealed class UIRoot : Component
{
    public Widget Transform => Widget;
}
