using Tillbrook.Game.Economy;
using Tillbrook.Game.Workers.Motion;
using Tillbrook.Game.World.Fields;

namespace Tillbrook.Content.World.Products;

/// <summary>An animal that looks about and grazes in turn, beside the product it gives.</summary>
/// <param name="Still">The pen, with the animal's body in it.</param>
/// <param name="Head">Built round the neck, at <paramref name="Neck"/>.</param>
/// <param name="Heading">The way the animal stands.</param>
public sealed record PenLook(Mesh Still, Mesh Growing, Mesh Head, Vector3 Neck, float Heading) : GroundItemLook(Still, Growing)
{
    private const float IdleSeconds = 4.2f;
    private const float EatSeconds = 3;

    /// <summary>The head is turned from the body towards the camera, and lifted, so that its face shows from above.</summary>
    private const float Glance = 0.35f;
    private const float ChinUp = -22;

    public override GroundItemController Build(EItemType type)
    {
        var (root, body, parts) = Assemble(type);
        root.Add(new AnimalsAnimationController([Grazing(body.Part("Head", Head, Neck).Node)]));
        return root.Add(new AnimalGroundItemController(type, Animated(root, parts, Sway(parts))));
    }

    protected override void AddOwnParts(Model m) => m.Add(Head).Pitch(ChinUp).Yaw(Heading * Glance).At(Neck);

    private ClipPlayer Grazing(Node head)
    {
        ClipPlayer player = null!;
        player = new ClipPlayer(
            new Clip(AnimalsAnimationController.IDLE_ANIM, IdleSeconds, t => Pose(lowered: 0, 0, look: Maths.Sin(360 * t)))
            {
                OnEnd = () => player.Play(AnimalsAnimationController.EAT_ANIM),
            },
            new Clip(AnimalsAnimationController.EAT_ANIM, EatSeconds, t =>
                Pose(Maths.Clamp01(2.5f * Ease.Arc(t)), Maths.Sin(2160 * t), 0))
            {
                OnEnd = () => player.Play(AnimalsAnimationController.IDLE_ANIM),
            });
        Pose(0, 0, 0);
        return head.Add(player);

        void Pose(float lowered, float chew, float look)
        {
            head.LocalPosition = Neck with { Y = Neck.Y * (1 - 0.3f * lowered) };
            head.LocalRotation = Maths.Euler(ChinUp + lowered * (48 + 6 * chew), Heading * Glance + 16 * look, 6 * look);
        }
    }
}
