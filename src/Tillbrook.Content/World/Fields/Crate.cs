/*
 * Models the crate and plays its life. Build starts the Drop clip, whose end starts the looping
 * Hop, and both go through Pose, which sets the body's whole transform each time. When the
 * UnlockField reports the unlocking, Burst throws out dust, planks and sparks from a node of its
 * own. The collider and the hand sit on the root, so they keep still while the body moves.
 */
using Tillbrook.Content.Kits;
using Tillbrook.Content.Kits.Shapes;
using Tillbrook.Content.Kits.Ui;
using Tillbrook.Game.World.Fields;

namespace Tillbrook.Content.World.Fields;

/// <summary>The crate that drops in, hops under a pointing hand until it is tapped, and bursts.</summary>
public static class Crate
{
    private const float Side = 1.15f;

    /// <summary>
    /// The hand that points at a waiting crate, as a tutorial's does, from above it and to its right: there it covers
    /// neither the crate behind in a row that runs away from the camera nor the next one in a row across.
    /// </summary>
    private const float HandSide = 110, HandTurn = 215;

    private static readonly Vector3 HandPlace = new(0.95f, 2.05f, 0);
    private const string Drop = "Drop", Hop = "Hop";

    internal static readonly Mesh Body = Model.Of(m =>
    {
        // Edge puts a beam's outer face flush with the crate's side: (1.15 - 0.19) / 2 = 0.48, and
        // 0.48 + 0.095 is half of 1.15.
        const float Beam = 0.19f, Edge = (Side - Beam) / 2;
        m.Box(Side - 0.16f, Side - 0.1f, Side - 0.16f, Palette.DarkWood, bevel: 0);
        m.Row(3, new Vector3(0.3f, 0, 0), i => m.Box(0.27f, 0.08f, Side - 0.2f, Plank(i), 0.02f)).Up(Side - 0.12f);
        m.Around(4, _ => m.Group(() =>
        {
            m.Row(3, new Vector3(0, 0.29f, 0), i => m.Box(Side - 0.2f, 0.26f, 0.08f, Plank(i), 0.02f)).At(0, 0.44f, Edge);
            // One post to a wall is enough, as the four turns put one at each corner.
            m.Box(Beam, Side, Beam, Palette.Wood).At(Edge, 0, Edge);
            m.Box(Side, Beam, Beam, Palette.Wood).At(0, 0, Edge);
            m.Box(Side, Beam, Beam, Palette.Wood).At(0, Side - Beam, Edge);
            m.Box(0.24f, Side + 0.02f, 0.04f, Palette.Red, 0.01f).At(0, 0, Side / 2);
            // Half a ribbon, from the edge to the middle of the lid. The four turns join the
            // halves into a cross.
            m.Box(0.24f, 0.04f, Side / 2, Palette.Red, 0.01f).At(0, Side, Side / 4 + 0.02f);
        }));
        m.Torus(0.17f, 0.075f, Palette.Red.Lighter(0.12f))
            .Scale(1.25f, 1.5f, 0.9f).Pitch(70).Roll(25).At(0.24f, Side + 0.22f, 0).Mirrored();
        m.Ball(0.12f, Palette.Red).Up(Side + 0.1f);

        static Color Plank(int index) => Palette.PaleWood.Darker(index % 2 * 0.06f);
    });

    private static readonly VectorSprite Splinter = Pen.Icon(
        pen => pen.Box(8, 36, 84, 28, 5, Palette.PaleWood).Line("M22 46 H60 M44 55 H78", Palette.Wood, 3), rim: Palette.DarkWood);

    private static readonly ParticleStyle Dust = new(Surfaces.Disc)
    {
        Count = 12,
        Lifetime = 0.5f,
        Size = 1.1f,
        Area = new(0.5f),
        Spread = new(6, 3, 6),
        Drag = 4,
        Colors = [Color.White, Palette.Cream],
        ScaleOverLife = t => Ease.Arc(0.3f + 0.7f * t),
    };

    /// <summary>
    /// Burst waits for this Lifetime before it removes all three effects, so neither Dust nor
    /// Sparks may last longer than 0.7 seconds without being cut short.
    /// </summary>
    private static readonly ParticleStyle Planks = new(Splinter)
    {
        Count = 9,
        Lifetime = 0.7f,
        Size = 0.85f,
        Velocity = new(0, 9, 0),
        Spread = new(6, 3, 5),
        Gravity = 26,
        Spin = 700,
    };

    private static readonly ParticleStyle Sparks = new(Icons.Sparkle)
    {
        Count = 10,
        Lifetime = 0.7f,
        Size = 0.6f,
        Velocity = new(0, 3, 0),
        Spread = new(9),
        Drag = 3,
        Colors = [Palette.Gold, Color.White],
    };

    public static UnlockField Build()
    {
        var root = new Node("Crate");
        var body = root.Child("Body").Showing(Body);
        root.Add(new Collider(1.7f, 1.7f, 1.7f));

        // Declared before it is assigned because the Drop clip's OnEnd refers to the player that
        // holds the clip.
        ClipPlayer? player = null;
        player = root.Add(new ClipPlayer(
            new Clip(Drop, 0.35f, t => Pose(body, height: 2.5f * (1 - t * t), stretch: 0.15f, size: Ease.Within(t, 0, 0.5f)))
            {
                OnEnd = () => player!.Play(Hop),
            },
            new Clip(Hop, 1.1f, t => Hopping(body, t)) { Loops = true }));
        player.Play(Drop);

        var hand = Kit.Picture(Icons.Hand, HandSide).Pulsing(0.12f);
        hand.LocalRotation = Maths.Euler(0, 0, HandTurn);
        var mark = root.AddChild(Kit.Group(hand).InWorld(Order.WorldLabel, HandPlace));

        var crate = root.Add(new UnlockField(mark.Add(new UILookAt())));
        crate.OnUnlockField.Add(() => Burst(root));
        return crate;
    }

    /// <summary>Squashed by its landing, a rest, a crouch, and up again.</summary>
    private static void Hopping(Node body, float t)
    {
        // The leap takes the last 38% of the clip. The crouch ends at 0.64, just after take-off at
        // 0.62, so the body is still straightening as it leaves the ground.
        float flight = Ease.Arc(Ease.Within(t, 0.62f, 1));
        float squash = Ease.Arc(Ease.Within(t, 0, 0.18f)) + 0.8f * Ease.Arc(Ease.Within(t, 0.46f, 0.64f));
        Pose(body, height: 0.5f * flight, stretch: 0.1f * flight - 0.18f * squash, size: 1);
    }

    /// <summary>
    /// Stretching thins the body by half as much: a stretch of 0.1 gives 1.1 in height and 0.95
    /// across. Size never goes below 0.01, since a scale of 0 flattens the body to a point and
    /// cannot be inverted.
    /// </summary>
    private static void Pose(Node body, float height, float stretch, float size)
    {
        const float Yaw = 20, Smallest = 0.01f;
        body.LocalPosition = new Vector3(0, height, 0);
        body.LocalRotation = Maths.Euler(0, Yaw, 0);
        body.LocalScale = new Vector3(1 - stretch / 2, 1 + stretch, 1 - stretch / 2) * MathF.Max(size, Smallest);
    }

    private static void Burst(Node crate)
    {
        // Hung on the scene's root, not on the crate, so the burst plays on if the crate is
        // removed. The crate must still be in a scene when this runs.
        var burst = crate.Scene!.Root.Child("CrateBurst", crate.Position + new Vector3(0, Side / 2, 0));
        foreach (var style in (ParticleStyle[])[Dust, Planks, Sparks])
            burst.Add(new ParticleSystem(style)).Emit(style.Count);
        Tween.On(burst).Hold(Planks.Lifetime).Call(burst.Destroy);
    }
}
