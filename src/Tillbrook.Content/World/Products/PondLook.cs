using Tillbrook.Game.Economy;
using Tillbrook.Game.World.Fields;

namespace Tillbrook.Content.World.Products;

/// <summary>A pond in which the catch bobs, with tackle that a worker takes up.</summary>
/// <param name="Tackle">Left on the bank.</param>
/// <param name="TackleInUse">Reaches from the worker, who stands towards +Z, into the water.</param>
public sealed record PondLook(Mesh Still, Mesh Growing, Mesh Tackle, Mesh TackleInUse) : GroundItemLook(Still, Growing)
{
    private const float BobSeconds = 2.2f;

    public override GroundItemController Build(EItemType type)
    {
        var (root, body, parts) = Assemble(type);
        var swimmer = parts.ScaleObj!;
        swimmer.Add(ClipPlayer.Looping(BobSeconds, t =>
            swimmer.LocalPosition = GrowsAt + Vector3.UnitY * 0.05f * Maths.Sin(360 * t)));

        var inUse = parts.PointContainer.Part("TackleInUse", TackleInUse).Node;
        parts = Animated(root, parts, t =>
        {
            swimmer.LocalRotation = Maths.Euler(0, 12 * Maths.Sin(720 * t), 0);
            inUse.LocalPosition = Vector3.UnitY * 0.1f * Ease.Arc(t);
        });
        return root.Add(new FishItemController(type, parts, body.Part("Tackle", Tackle).Node, inUse, hands: null));
    }

    protected override void AddOwnParts(Model m) => m.Add(Tackle);
}
