using Tillbrook.Game.Economy;
using Tillbrook.Game.World.Fields;

namespace Tillbrook.Content.World.Products;

/// <summary>
/// One spot of a field, <see cref="Side"/> square. Its parts are built facing +Z, as all models are, and are turned to face
/// the camera; only the worker's stand point turns with the layout.
/// </summary>
/// <param name="Still">The bed, trunk, pen or machine.</param>
/// <param name="Growing">What swells while a worker picks, built round <see cref="GrowsAt"/>.</param>
public record GroundItemLook(Mesh Still, Mesh Growing)
{
    public const float Side = 1.8f;

    /// <summary>From the middle of the spot to where the worker stands.</summary>
    public const float Reach = 1.45f;

    private const float FacingCamera = 180;

    public Vector3 GrowsAt { get; init; }
    public float MinScale { get; init; } = 1;
    public float MaxScale { get; init; } = 1.22f;

    /// <summary>The whole spot at rest, for shadows and for pictures of a map.</summary>
    public Mesh AtRest => field ??= Model.Of(m => m.Group(() =>
    {
        m.Add(Still);
        m.Add(Growing).Scale(MinScale).At(GrowsAt);
        AddOwnParts(m);
    }).Yaw(FacingCamera));

    public virtual GroundItemController Build(EItemType type)
    {
        var (root, _, parts) = Assemble(type);
        return root.Add(new GroundItemController(type, Animated(root, parts, Sway(parts))));
    }

    /// <summary>The growing part trembles while it is picked.</summary>
    protected static Action<float> Sway(GroundItemParts parts) =>
        t => parts.ScaleObj!.LocalRotation = Maths.Euler(0, 0, 3 * Maths.Sin(720 * t));

    /// <summary>Gives the spot its animator, which repeats <paramref name="work"/> once a second while a worker picks.</summary>
    protected static GroundItemParts Animated(Node root, GroundItemParts parts, Action<float> work,
        params Clip[] moreClips) => parts with
        {
            Animator = root.Add(new ClipPlayer(
        [
            new Clip(GroundItemController.GROW_ITEM, 1, work) { Loops = true },
            new Clip(GroundItemController.EMPTY_ANIM, 0, _ => work(0)),
            .. moreClips,
        ])),
        };

    /// <summary>What a kind of spot shows at rest besides the two meshes that all have.</summary>
    protected virtual void AddOwnParts(Model m)
    {
    }

    /// <summary>Everything that all spots share. More parts go under the body.</summary>
    protected (Node Root, Node Body, GroundItemParts Parts) Assemble(EItemType type)
    {
        var root = new Node(type.ToString());
        root.Add(new Collider(Side, 1.4f, Side));
        root.Add(new NavObstacle(new Vector2(Side)));
        root.Add(new ShadowCaster(AtRest));
        var body = root.Part("Body", Still).Node;
        body.Yaw = FacingCamera;
        var points = root.Child("Points");

        var hop = root.Add(new ClipPlayer(new Clip(GroundItemController.UPGRADE_ANIM, 0.3f, t =>
            body.LocalScale = Vector3.One + new Vector3(-0.05f, 0.22f, -0.05f) * Ease.Arc(t))));

        return (root, body, new GroundItemParts(points, points.Child("Stand", new Vector3(0, 0, Reach)), hop)
        {
            ScaleObj = body.Part("Growing", Growing, GrowsAt).Node,
            MinScale = MinScale,
            MaxScale = MaxScale,
        });
    }
}
