namespace Tillbrook.Game.World.Fields.Panels;

/// <summary>
/// Hands the tap that closed a panel on to the button, crate or coin under it, so that going from one field to the next
/// takes one tap. Ground items are left out: they fill the farm, and a tap on them means "close".
/// </summary>
public sealed class TapThrough : Component, ITappable
{
    public void OnTap()
    {
        var target = Pointer.TapTarget(Pointer.Current.Position);
        if (target != Node && target?.Get<ITappable>() is { } handler and not GroundItemController)
            handler.OnTap();
    }
}
