/*
 * Puts a customer's car together and moves its parts. Build makes the node that travels the path,
 * has Assemble put the toy under it, then adds the follower, the box for other cars' rays, the
 * bubbles, and last the controller that takes them. Assemble also works by itself, with the
 * caller's own dice. Its two clips pose the same body, wheels and head, and share headYaw, so one
 * clip turns the head on from where the other left it.
 */
using Tillbrook.Content.People;
using Tillbrook.Game.Workers.Motion;
using Tillbrook.Game.World.Customers;

namespace Tillbrook.Content.World.Customers;

/// <summary>A customer's car: a body on four turning wheels, a driver, and a bubble for each product it may order.</summary>
public static class Car
{
    /// <summary>No camera sees this layer, so only other cars' rays find the box round a car.</summary>
    public const int Layer = 3;

    public const float Length = 3.2f;
    public const float Width = 1.8f;

    private const int MostProducts = 4;
    private const float BubbleHeight = 3;
    private const float DriverScale = 0.82f;
    private const float SecondsPerWheelTurn = 0.62f;

    // A waiting driver turns to the shop, and so to the camera.
    private const float WidestLook = 62;
    private const float LookDegreesPerSecond = 260;
    private const float ChinUp = -16;

    private static readonly Mesh Shadow = Model.Of(m => m.Box(Width - 0.15f, 0.9f, Length - 0.1f, Color.White, 0.3f).Up(0.2f));

    public static CarClientController Build(CarModel model)
    {
        var node = new Node("Car");
        var (body, animator) = Assemble(node, model, Dice.Cosmetic);
        var follower = node.Add(new PathFollower());
        node.Add(new CarAnimationPath(animator, follower));

        var outline = node.Child("Outline");
        outline.Layer = Layer;
        outline.Add(new Collider(new Vector3(Width, 2, Length), Vector3.Zero));

        // Integer division makes a grid two wide: bubbles 0 to 3 stand at (-0.5, 0), (0.5, 0),
        // (-0.5, 1) and (0.5, 1) steps.
        var bubbles = Enumerable.Range(0, MostProducts)
            .Select(i => OrderBubble.Over(node, BubbleHeight, OrderBubble.Step * new Vector2(i % 2 - 0.5f, i / 2)));
        // The controller takes a mask, not a layer number: layer 3 becomes 1 << 3 = 8.
        return node.Add(new CarClientController(follower, new CarClientUI([.. bubbles]), body, 1 << Layer));
    }

    /// <summary>Builds the toy under a node that, like everything on a path, faces backwards.</summary>
    public static (MeshView Body, ClipPlayer Animator) Assemble(Node parent, CarModel model, Dice dice)
    {
        var toy = parent.Child("Toy", yaw: 180);
        toy.Add(new ShadowCaster(Shadow));
        var body = toy.Part("Body", model.Body);
        // ToArray builds the four wheels once. Left as a lazy query, each pass of the loop in Roll
        // would build new ones.
        var wheels = new[] { model.Front, model.Rear }.SelectMany(axle => new[] { Wheel(axle, -1), Wheel(axle, 1) }).ToArray();
        var head = Seat(body.Node.Child("Driver", model.Seat), dice.Pick(Cast.Customers), dice.Pick(Cast.ShirtColors));
        float headYaw = 0;

        return (body, toy.Add(new ClipPlayer(
            new Clip(WalkAnimation.Idle, 0.3f, Stand) { Loops = true },
            new Clip(WalkAnimation.Walk, SecondsPerWheelTurn, Roll) { Loops = true })));

        Node Wheel(Axle axle, int side)
        {
            var wheel = toy.Part("Wheel", CarParts.Wheel, new(side * (Width / 2 - 0.14f), axle.Radius, axle.Z)).Node;
            // The wheel mesh has radius 1, so Y and Z take the axle's radius, while X keeps the
            // tyre's width.
            wheel.LocalScale = new Vector3(1, axle.Radius, axle.Radius);
            return wheel;
        }

        void Rock(float height, float t) => body.Node.LocalPosition = Vector3.UnitY * height * Maths.Sin(360 * t);

        // The look is held to 62 degrees either way: a car standing 90 degrees off turns its
        // driver's head by 62.
        void Stand(float t)
        {
            Rock(0.008f, t);
            Look(Math.Clamp(Maths.DeltaAngle(toy.Yaw, 180), -WidestLook, WidestLook));
        }

        void Look(float yaw)
        {
            headYaw = Maths.MoveTowards(headYaw, yaw, LookDegreesPerSecond * Time.Delta);
            head.LocalRotation = Maths.Euler(ChinUp, headYaw, 0);
        }

        void Roll(float t)
        {
            Look(0);
            // Two whole rocks to a wheel turn bring the body back to its start height as the clip
            // loops.
            Rock(0.025f, 2 * t);
            foreach (var wheel in wheels)
                wheel.LocalRotation = Maths.Euler(360 * t, 0, 0);
        }
    }

    private static Node Seat(Node seat, Looks looks, Color shirt)
    {
        seat.SetScale(DriverScale);
        seat.Part("Torso", looks.Torso).Tint = shirt;
        return seat.Part("Head", looks.Head, new(0, BodyParts.TorsoHeight + BodyParts.HeadRadius - 0.12f, 0)).Node;
    }
}
