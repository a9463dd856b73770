using Tillbrook.Game.Economy;
using Tillbrook.Game.World.Fields;
using Tillbrook.Game.World.Pools;

namespace Tillbrook.Content.World.Products;

/// <summary>A coop whose bird walks out to its nest, and home again after every egg.</summary>
public sealed record CoopLook(Mesh Still, Mesh Growing, Mesh Bird) : GroundItemLook(Still, Growing)
{
    public static readonly Vector3 Indoors = new(0.36f, 0.3f, -0.42f);
    public static readonly Vector3 Outdoors = new(0.3f, Pens.Floor, 0.42f);

    private const float WalkSeconds = 0.6f;

    /// <summary>At rest the bird stands side-on, which is how it is best known.</summary>
    private const float RestingYaw = -62;

    /// <summary>Small enough to pass the door and be hidden by the coop.</summary>
    private const float IndoorScale = 0.4f;

    public override GroundItemController Build(EItemType type)
    {
        var (root, body, parts) = Assemble(type);
        var walker = body.Child("Walker", Indoors);
        var bird = walker.Part("Bird", Bird).Node;
        var gait = bird.Add(new ClipPlayer(
            new Clip(ChickenItemController.ChickenWalkAnim, 0.25f, t =>
                bird.LocalRotation = Maths.Euler(0, 0, 12 * Maths.Sin(360 * t)))
            {
                Loops = true,
            },
            new Clip(ChickenItemController.ChickenIdleAnim, 2.6f, t =>
                bird.LocalRotation = Maths.Euler(Peck(t), 0, 0))
            { Loops = true }));

        var arrival = root.Add(new AnimationEndHelper());
        parts = Animated(root, parts, Sway(parts),
            new Clip(ChickenItemController.ANIM_START_TO_GROW, WalkSeconds, t => Walk(t, RestingYaw * Ease.Within(t, 0.7f, 1)))
            {
                OnEnd = arrival.OnAnimEnd,
            },
            new Clip(ChickenItemController.ANIM_END_TO_GROW, WalkSeconds, t => Walk(1 - t, Maths.Lerp(RestingYaw, -180, 4 * t)))
            {
                OnEnd = arrival.OnAnimEnd,
            });
        return root.Add(new ChickenItemController(type, parts, gait, arrival));

        void Walk(float wayOut, float yaw)
        {
            walker.LocalPosition = Vector3.Lerp(Indoors, Outdoors, wayOut);
            walker.LocalRotation = Maths.Euler(0, yaw, 0);
            walker.SetScale(Maths.Lerp(IndoorScale, 1, Ease.Within(wayOut, 0.3f, 0.9f)));
        }
    }

    protected override void AddOwnParts(Model m) => m.Add(Bird).Yaw(RestingYaw).At(Outdoors);

    /// <summary>Two quick pecks after a long rest.</summary>
    private static float Peck(float t) => 28 * MathF.Abs(Maths.Sin(360 * Ease.Within(t, 0.72f, 1)));
}
