namespace Tillbrook.Game.Events.Stand;

/// <summary>Where the market's rows go.</summary>
public sealed class StandViewContainer(Widget containerTransform) : Component
{
    public Widget ContainerTransform => containerTransform;
}
