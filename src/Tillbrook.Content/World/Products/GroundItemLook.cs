using Tillbrook.Game.Economy;
using Tillbrook.Game.World.Fields;

namespace Tillbrook.Content.World.Products;

/// <summary>
/// One spot of a field, <see cref="Side"/> square. It always shows the camera its front, which is -Z; only the worker's
/// stand point turns with the layout.
/// </summary>
/// <param name="Still">The bed, trunk, pen or machine.</param>
/// <param name="Growing">What swells while a worker picks, built round <see cref="GrowsAt"/>.</param>
public record GroundItemLook(Mesh Still, Mesh Growing)
{
    public const float Side = 1.8f;

    /// <summary>From the middle of the spot to where the worker stands.</summary>
    public const float Reach = 1.45f;

    public Vector3 GrowsAt { get; init; }
    public float MinScale { get; init; } = 0.92f;
    public float MaxScale { get; init; } = 1.25f;

    /// <summary>The whole spot at rest, for shadows and for pictures of a map.</summary>
    public virtual Mesh AtRest => field ??= Model.Of(m =>
    {
        m.Add(Still);
        if (MinScale > 0)
            m.Add(Growing).Scale(MinScale).At(GrowsAt);
    });

    public virtual GroundItemController Build(EItemType type)
    {
        var (root, _, parts) = Assemble(type);
        return root.Add(new GroundItemController(type, parts));
    }

    /// <summary>Everything that all spots share. More parts go under the body, and more clips to the animator.</summary>
    protected (Node Root, Node Body, GroundItemParts Parts) Assemble(EItemType type, params Clip[] moreClips)
    {
        var root = new Node(type.ToString());
        root.Add(new Collider(Side, 1.4f, Side));
        root.Add(new NavObstacle(new Vector2(Side)));
        root.Add(new ShadowCaster(AtRest));
        var body = root.Part("Body", Still).Node;
        var growing = body.Part("Growing", Growing, GrowsAt).Node;
        var points = root.Child("Points");

        var hop = root.Add(new ClipPlayer(new Clip(GroundItemController.UPGRADE_ANIM, 0.3f, t =>
            body.LocalScale = Vector3.One + new Vector3(-0.05f, 0.22f, -0.05f) * Ease.Arc(t))));
        var animator = root.Add(new ClipPlayer(
        [
            new Clip(GroundItemController.GROW_ITEM, 0.5f, t => growing.LocalRotation = Maths.Euler(0, 0, 3 * Maths.Sin(360 * t))) { Loops = true },
            new Clip(GroundItemController.EMPTY_ANIM, 0, _ => growing.LocalRotation = Quaternion.Identity),
            .. moreClips,
        ]));

        return (root, body, new GroundItemParts(points, points.Child("Stand", new Vector3(0, 0, Reach)), hop)
        {
            ScaleObj = growing,
            MinScale = MinScale,
            MaxScale = MaxScale,
            Animator = animator,
        });
    }
}
