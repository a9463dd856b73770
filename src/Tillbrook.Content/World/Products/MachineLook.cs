using Tillbrook.Game.Economy;
using Tillbrook.Game.World.Fields;

namespace Tillbrook.Content.World.Products;

/// <summary>A machine with one part that moves while it works, beside the product it makes.</summary>
/// <param name="Moving">Built round <paramref name="MovesAt"/>.</param>
public sealed record MachineLook(Mesh Still, Mesh Growing, Mesh Moving, Vector3 MovesAt) : GroundItemLook(Still, Growing)
{
    /// <summary>Degrees of pitch, yaw and roll in one cycle; the part must look the same after them.</summary>
    public Vector3 Spin { get; init; }

    /// <summary>How far the part travels, there and back, in one cycle.</summary>
    public Vector3 Stroke { get; init; }

    /// <summary>For a part that never rests, as bees do not: the seconds that its cycle takes.</summary>
    public float? EndlessCycle { get; init; }

    public override GroundItemController Build(EItemType type)
    {
        var (root, body, parts) = Assemble(type);
        var moving = body.Part("Moving", Moving, MovesAt).Node;
        if (EndlessCycle is { } seconds)
            moving.Add(ClipPlayer.Looping(seconds, Move));
        return root.Add(new GroundItemController(type, Animated(root, parts, EndlessCycle == null ? Move : Sway(parts))));

        void Move(float t)
        {
            moving.LocalPosition = MovesAt + Stroke * Ease.Arc(t);
            moving.LocalRotation = Maths.Euler(Spin.X * t, Spin.Y * t, Spin.Z * t);
        }
    }

    protected override void AddOwnParts(Model m) => m.Add(Moving).At(MovesAt);
}
