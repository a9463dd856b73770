using static Tillbrook.Content.People.BodyParts;

namespace Tillbrook.Content.People;

/// <summary>On a garment's node: the colours that go with it.</summary>
public sealed class Outfit(Color sleeves, Color trousers) : Component
{
    public Color Sleeves => sleeves;
    public Color Trousers => trousers;
}

/// <summary>A jointed toy person about 2.2 high, facing +Z, who walks, idles, carries and dozes.</summary>
public sealed class Person
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";

    /// <summary>Clear of any hat: where bubbles and bars go.</summary>
    public const float OverheadHeight = 3.1f;

    /// <summary>Heads are tipped back a little, so that a camera high above still sees faces.</summary>
    private const float ChinUp = -16;

    private readonly Looks _looks;
    private readonly MeshView _head;
    private readonly MeshView _toolArm;
    private readonly MeshView _carryingArm;
    private readonly MeshView[] _legs;
    private readonly Node _neck;

    public Person(Looks looks)
    {
        _looks = looks;
        Root.Add(new ShadowCaster(Shadow));
        _legs = [Root.Part("Leg", Leg, new(-0.17f, HipHeight, 0)), Root.Part("Leg", Leg, new(0.17f, HipHeight, 0))];
        Shirt = Root.Part("Torso", looks.Torso, new(0, HipHeight, 0));
        _neck = Shirt.Node.Child("Neck", new(0, TorsoHeight - 0.06f, 0));
        _head = _neck.Part("Head", looks.Head, new(0, HeadRadius - 0.06f, 0.04f));
        _toolArm = Shirt.Node.Part("Arm", looks.Arm, new(0.36f, 0.56f, 0));
        _carryingArm = Shirt.Node.Part("Arm", looks.Arm, new(-0.36f, 0.56f, 0));
        HatAnchor = _head.Node.Child("Hat");
        BodyAnchor = Shirt.Node.Child("Garment");
        ToolAnchor = _toolArm.Node.Child("Tool", new(0, -ArmLength, 0));
        ToolAnchor.LocalRotation = Maths.Euler(55, 0, -35);
        Hands = Shirt.Node.Child("Hands", new(-0.92f, 0.72f, 0.2f));
        Animator = Root.Add(new ClipPlayer(
            new Clip(Idle, 2.4f, t => Pose(stride: 0, breath: Maths.Sin(360 * t))) { Loops = true },
            new Clip(Walk, 0.52f, t => Pose(stride: Maths.Sin(360 * t), breath: 0)) { Loops = true }));
        Animator.Play(Idle);
    }

    public Node Root { get; } = new("Person");

    /// <summary>Has the clips <see cref="Idle"/> and <see cref="Walk"/>.</summary>
    public ClipPlayer Animator { get; }

    /// <summary>Its tint is the colour of the shirt and its sleeves.</summary>
    public MeshView Shirt { get; }

    /// <summary>Whatever is put here is held up on one hand, to the side, where it shows from behind as well.</summary>
    public Node Hands { get; }

    /// <summary>The middle of the head. While a hat is on it, the hair is done to fit under it.</summary>
    public Node HatAnchor { get; }

    /// <summary>The hips, on which the torso stands. A garment's <see cref="Outfit"/> colours sleeves and trousers.</summary>
    public Node BodyAnchor { get; }

    /// <summary>The fist. A tool is held at its origin and reaches up along +Y.</summary>
    public Node ToolAnchor { get; }

    public Func<bool>? IsDozing { get; set; }

    /// <summary>The person as it stands now, with all it wears and holds, as one mesh for an icon.</summary>
    public Mesh Statue() => Root.Statue();

    /// <summary>Takes the pose of this instant, for a person who is dressed outside a running scene.</summary>
    public Person Posed()
    {
        Pose(stride: 0, breath: 0);
        return this;
    }

    private void Pose(float stride, float breath)
    {
        bool dozes = stride == 0 && IsDozing?.Invoke() == true;
        bool carries = Hands is { ActiveSelf: true, Children.Count: > 0 };
        bool holdsTool = ToolAnchor.Children.Count > 0;
        bool wearsHat = HatAnchor.Children.Count > 0;

        Shirt.Node.LocalPosition = new Vector3(0, HipHeight + 0.09f * MathF.Abs(stride) + 0.015f * breath, 0);
        Shirt.Node.LocalRotation = Maths.Euler(0, 7 * stride, 3 * stride);
        _neck.LocalRotation = dozes ? Maths.Euler(4 + 5 * breath, 0, 16) : Maths.Euler(ChinUp + 2 * breath, 0, 0);
        _legs[0].Node.LocalRotation = Maths.Euler(42 * stride, 0, 0);
        _legs[1].Node.LocalRotation = Maths.Euler(-42 * stride, 0, 0);
        _toolArm.Node.LocalRotation = Maths.Euler(holdsTool ? 18 * stride - 32 : 48 * stride, 0, 24 + 2 * breath);
        _carryingArm.Node.LocalRotation = carries ? Maths.Euler(0, 20, -102) : Maths.Euler(-48 * stride, 0, -24 - 2 * breath);
        _head.Mesh = (dozes, wearsHat) switch
        {
            (false, false) => _looks.Head,
            (true, false) => _looks.DozingHead,
            (false, true) => _looks.HattedHead,
            (true, true) => _looks.HattedDozingHead,
        };

        var outfit = BodyAnchor.Children is [.., var garment] ? garment.Get<Outfit>() : null;
        Shirt.Mesh = outfit == null ? _looks.Torso : _looks.PlainTorso;
        _toolArm.Tint = _carryingArm.Tint = outfit?.Sleeves ?? Shirt.Tint;
        _legs[0].Tint = _legs[1].Tint = outfit?.Trousers ?? _looks.Trousers;
    }
}
