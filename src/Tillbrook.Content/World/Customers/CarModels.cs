/*
 * Describes each kind of toy car as two axles, a driver's seat and a body mesh modelled by a
 * method of its own. All pairs these up once, and Car reads the axles to place and size the
 * wheels, the seat to place the driver. The modelling methods share the parts in CarParts and
 * measure in the same space, with the nose along +Z. Axles, seat and body have to agree, since
 * nothing checks that a wheel meets its mudguard or that a driver sits in the cockpit.
 */
using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.World.Customers;

public readonly record struct Axle(float Z, float Radius);

/// <param name="Seat">Where the driver's hips are.</param>
public sealed record CarModel(Axle Front, Axle Rear, Vector3 Seat, Mesh Body);

/// <summary>The kinds of toy car. All are open at the wheel, so that the driver shows.</summary>
public static class CarModels
{
    /// <summary>
    /// These stand above All because static initialisers run from top to bottom: below it, All
    /// would copy axles whose position and radius are still 0.
    /// </summary>
    private static readonly Axle Front = new(0.98f, 0.38f), Rear = new(-0.98f, 0.38f), BigRear = new(-0.8f, 0.66f);

    public static IReadOnlyList<CarModel> All { get; } =
    [
        new(Front, Rear, new(0, 0.62f, -0.22f), Model.Of(Roadster)),
        new(Front, Rear, new(0, 0.76f, 0.05f), Model.Of(Pickup)),
        new(Front with { Radius = 0.45f }, Rear with { Radius = 0.45f }, new(0, 0.86f, -0.15f), Model.Of(OffRoader)),
        new(Front, Rear, new(0, 0.78f, 0.68f), Model.Of(Camper)),
        new(Front, BigRear, new(0, 1.0f, -0.72f), Model.Of(Tractor)),
    ];

    private static void Roadster(Model m)
    {
        m.Panel(1.5f, 0.66f, 3, 0.28f).Up(0.26f);
        m.Dome(0.68f, Color.White, 12).Tinted().Scale(0.95f, 0.32f, 0.85f).At(0, 0.84f, 0.86f);
        // Narrower than the dome beneath but a little taller and longer, so it shows as a stripe
        // down the bonnet.
        m.Dome(0.68f, Cream, 12).Scale(0.3f, 0.36f, 0.88f).At(0, 0.84f, 0.86f);
        m.Wings(Front);
        m.Wings(Rear);
        // The cockpit sits on the panel's top, 0.26 + 0.66 = 0.92. The other bodies keep the same
        // rule, so a change to a panel's height must move the cockpit, and the driver's seat in
        // All with it.
        m.Cockpit(1.06f, 1.1f).At(0, 0.92f, -0.2f);
        m.Windscreen(1.2f, 0.46f, 28).At(0, 0.9f, 0.5f);
        m.Face(1.4f).At(0, 0.68f, 1.48f);
        m.Tail(1.4f).At(0, 0.68f, -1.47f);

        // A suitcase strapped to the boot.
        m.Box(0.86f, 0.22f, 0.46f, Wood, 0.06f).At(0, 0.9f, -1.08f);
        m.Box(0.08f, 0.24f, 0.48f, DarkWood, 0).At(0.24f, 0.9f, -1.08f).Mirrored();
    }

    private static void Pickup(Model m)
    {
        m.Panel(1.5f, 0.5f, 3, 0.1f, shade: 0.1f).Up(0.3f);
        m.Panel(1.5f, 0.6f, 1.25f).At(0, 0.5f, 0.1f);
        m.Panel(1.24f, 0.6f, 1, 0.22f).At(0, 0.52f, 1);
        m.Wings(Front);
        m.Wings(Rear);
        m.Cockpit(1.16f, 0.9f).At(0, 1.1f, 0.06f);
        m.Windscreen(1.36f, 0.56f, 12).At(0, 1.08f, 0.64f);
        m.Face(1.36f).At(0, 0.74f, 1.5f);
        m.Tail(1.44f).At(0, 0.66f, -1.5f);

        m.Row(2, new(0, 0.2f, 0), _ => m.Box(0.08f, 0.15f, 1, Wood, 0.03f)).At(0.7f, 0.94f, -1).Mirrored();
        m.Row(2, new(0, 0.2f, 0), _ => m.Box(1.44f, 0.15f, 0.08f, Wood, 0.03f)).At(0, 0.94f, -1.46f);
        m.Box(1.1f, 0.56f, 0.7f, Straw, 0.12f).Yaw(6).At(0, 0.8f, -1);
        // The straps are mirrored and turned about the origin before they move back to the bale.
        // Moved first, they would swing round the middle of the car instead of turning with the
        // bale.
        m.Box(0.06f, 0.58f, 0.72f, DarkWood, 0).At(0.26f, 0.8f, 0).Mirrored().Yaw(6).At(0, 0, -1);
    }

    private static void OffRoader(Model m)
    {
        m.Panel(1.46f, 0.66f, 2.7f, 0.09f).At(0, 0.46f, 0.08f);
        m.Panel(1.1f, 0.14f, 0.86f, 0.06f).At(0, 1.08f, 0.96f);
        m.Star(0.28f, 0.03f, Cream).Pitch(90).At(0, 1.22f, 0.98f);
        // All changes this car's wheel radius but not its axle positions, so the shared Z values
        // still put the mudguards over the wheels.
        foreach (float z in new[] { Front.Z, Rear.Z })
            m.Box(0.34f, 0.1f, 0.98f, Iron, 0.04f).At(0.74f, 0.94f, z).Mirrored();
        m.Cockpit(1.16f, 1.05f).At(0, 1.12f, -0.12f);
        m.Windscreen(1.36f, 0.6f, 6).At(0, 1.1f, 0.5f);
        m.Face(1.4f).At(0, 0.84f, 1.43f);
        m.Tail(1.4f).At(0, 0.84f, -1.27f);

        m.Tube(Iron, 6, (new(-0.62f, 1.1f, -0.85f), 0.06f), (new(-0.58f, 1.8f, -0.85f), 0.06f), (new(-0.4f, 1.94f, -0.85f), 0.06f),
            (new(0.4f, 1.94f, -0.85f), 0.06f), (new(0.58f, 1.8f, -0.85f), 0.06f), (new(0.62f, 1.1f, -0.85f), 0.06f));
        m.Ball(0.12f, Gold, 6).At(0.26f, 2.04f, -0.83f).Mirrored();
        // The spare is scaled while its axle still lies along X, so 0.8 thins the tyre and 0.38
        // sets its radius. The turn then lays it flat against the tail.
        m.Add(CarParts.Wheel).Scale(0.8f, 0.38f, 0.38f).Yaw(90).At(0, 1.02f, -1.44f);
    }

    private static void Camper(Model m)
    {
        m.Panel(1.56f, 0.82f, 3, 0.22f).Up(0.28f);
        m.Box(1.6f, 0.09f, 2.7f, Cream, 0.03f).Up(0.72f);
        m.Box(1.5f, 0.86f, 1.6f, Cream, 0.22f).At(0, 0.94f, -0.68f);
        // Glass 1.53 wide runs right through the 1.5 wide cabin and stands out 0.015 on each side,
        // so one box makes the windows of both.
        m.Row(2, new(0, 0, 0.62f), _ => m.Box(1.53f, 0.34f, 0.5f, Glass, 0.03f)).At(0, 1.2f, -0.68f);
        m.Box(0.96f, 0.32f, 1.63f, Glass, 0.03f).At(0, 1.22f, -0.68f);
        m.Cockpit(1.16f, 0.95f).At(0, 1.1f, 0.68f);
        m.Windscreen(1.36f, 0.52f, 14).At(0, 1.04f, 1.3f);
        m.Face(1.46f).At(0, 0.68f, 1.5f);
        m.Tail(1.46f).At(0, 0.68f, -1.5f);

        // A surfboard on the roof.
        m.Row(2, new(0, 0, 0.7f), _ => m.Box(1.1f, 0.07f, 0.08f, Iron, 0)).At(0, 1.8f, -0.7f);
        m.Ball(0.5f, Color.White).Tinted().Scale(0.62f, 0.12f, 1.8f).At(0, 1.92f, -0.72f);
        m.Box(0.09f, 0.03f, 1.3f, Cream, 0).At(0, 1.955f, -0.72f);
    }

    private static void Tractor(Model m)
    {
        m.Box(0.8f, 0.36f, 2.6f, Iron, 0.08f).At(0, 0.3f, 0.1f);
        m.Panel(0.98f, 0.72f, 1.55f, 0.2f).At(0, 0.56f, 0.72f);
        m.Row(3, new(0, 0, 0.2f), _ => m.Box(1, 0.26f, 0.08f, Iron, 0)).At(0, 0.78f, 0.9f);
        m.Panel(1.2f, 0.6f, 1.25f, shade: 0.1f).At(0, 0.6f, -0.7f);
        // The rear wheels reach up to 2 * 0.66 = 1.32, so the guards start just above, at 1.34. A
        // larger BigRear radius needs higher guards.
        m.Panel(0.46f, 0.14f, 1.1f, 0.06f).At(0.74f, 1.34f, BigRear.Z).Mirrored();
        m.Panel(0.12f, 0.3f, 1.1f, 0.05f).At(0.54f, 1.12f, BigRear.Z).Mirrored();
        m.Cockpit(0.86f, 1).At(0, 1.2f, -0.68f);
        m.Face(1.06f).At(0, 0.88f, 1.5f);
        m.Cylinder(0.07f, 0.8f, Steel, 6).At(0.26f, 1.2f, 0.85f);
        m.Cylinder(0.12f, 0.3f, Iron, 8).At(0.26f, 1.45f, 0.85f);
    }
}
