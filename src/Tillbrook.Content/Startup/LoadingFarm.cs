/*
 * Models a small farm from simple solids and offers it as one sprite, Picture. Build lays the
 * island first and then sets the buildings, people, crops, trees, fences and flowers on it, at
 * height 0. The helpers that return a Piece model their object around its own origin, with the
 * front towards positive Z, and the caller turns and places it. The positions in Build rely on the
 * paths and the brook drawn by Island, so the two must be changed together.
 */
using Tillbrook.Content.People;
using Tillbrook.Content.World.Products;
using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.Startup;

/// <summary>The farm of the loading screen: a round island with a barn, a windmill, a stall and the brook.</summary>
public static class LoadingFarm
{
    private const float Radius = 6.4f;

    /// <summary>
    /// The colours stand above Picture because static initializers run in written order and Build
    /// reads them.
    /// </summary>
    private static readonly Color Grass = Color.Hex(0x8CD24E);
    private static readonly Color Sand = Color.Hex(0xF3D9A0);

    public static ModelSprite Picture { get; } = new(Model.Of(Build)) { Yaw = 180, Pitch = 33, View = (new Vector3(0, 0.3f, 0), 13.8f) };

    private static void Build(Model m)
    {
        Island(m);
        Barn(m).Yaw(-22).At(2.3f, 0, -3.1f);
        Windmill(m).Yaw(16).At(-2.5f, 0, -3.9f);
        Stall(m).Yaw(-20).At(4.1f, 0, 1.3f);
        Someone(m, Cast.Staff[0], Blue, Greens.Cabbage).Yaw(10).At(1.5f, 0, 2.5f);
        Someone(m, Cast.Customers[2], Pink).Yaw(-40).At(3.1f, 0, 4.2f);
        m.Add(Grains.Corn.Source.AtRest).Yaw(14).At(-4.8f, 0, -0.2f);
        m.Add(Vegetables.Tomato.Source.AtRest).Yaw(14).At(-2.8f, 0, -0.6f);
        m.Add(Greens.Cabbage.Source.AtRest).Yaw(14).At(-4.3f, 0, 2);
        m.Add(Roots.Carrot.Source.AtRest).Yaw(14).At(-2.3f, 0, 1.6f);
        Bridge(m).At(-0.9f, 0, 3.6f);
        AppleTree(m).At(5, 0, -2.7f);
        AppleTree(m).Scale(0.85f).At(-4.9f, 0, -2.6f);
        AppleTree(m).Scale(1.1f).At(-0.3f, 0, -5.3f);
        // Placing before turning swings a panel around the island's middle instead of on the spot.
        // Three stand at 44, 55 and 66 degrees and four at -22 to -55, leaving the front open for
        // the brook. At a radius of 5.95, 11 degrees is about 1.14, so panels 1.16 wide just
        // touch.
        m.Repeat(7, i => Fence(m).At(0, 0, Radius - 0.45f).Yaw(i < 3 ? 44 + 11 * i : -22 - 11 * (i - 3)));
        // The angles leave out 335 to 368 degrees, where the brook leaves the island at about 355.
        m.Repeat(30, _ => Flower(m).At(0, 0, m.Dice.Range(5.2f, 6)).Yaw(m.Dice.Range(8f, 335)));
    }

    private static void Island(Model m)
    {
        // The course ends at (-0.55, 6.34), just inside the radius of 6.4. Near z = 3.6 it passes
        // x = -0.9, where Build puts the bridge.
        Vector3[] brook = [.. Enumerable.Range(0, 21).Select(i => new Vector3(-0.55f + 0.5f * Maths.Sin(i * 24 - 120), 0, -3.4f + 0.487f * i))];
        m.Lathe(Wood, 18, (0, -5.6f), (2.6f, -4.7f), (4.9f, -2.9f), (Radius - 0.4f, -1.3f), (Radius - 0.3f, -0.4f)).Rough(0.16f).Shade(Soil).Faceted();
        m.Lathe(Leaf, 40, (Radius - 0.5f, -0.62f), (Radius, -0.55f), (Radius + 0.08f, -0.25f), (Radius - 0.1f, -0.02f));
        // The flat layers lie a hair apart so that they do not flicker through each other: grass
        // at -0.03, paths at -0.024, banks at -0.018, water at -0.008 and glints at -0.002. The
        // paths can share one height because they share one colour.
        m.Disc(Radius - 0.08f, Grass, 40).Up(-0.03f);
        m.Ribbon([new(2.6f, 0, -3), new(1.5f, 0, -0.8f), new(1.3f, 0, 1), new(1.8f, 0, 2.8f)], 0.9f, Sand).Up(-0.024f);
        m.Ribbon([new(2, 0, 3.4f), new(0.4f, 0, 3.6f), new(-2.4f, 0, 3.7f)], 0.9f, Sand).Up(-0.024f);
        m.Disc(1.7f, Sand, 20, 0.05f).At(2.5f, -0.024f, 3.2f);
        m.Disc(0.45f, Sand).At(-2.4f, -0.024f, 3.7f);
        m.Disc(1.18f, Sand, 18, 0.08f).At(-0.6f, -0.018f, -3);
        m.Ribbon(brook, 1.35f, Sand).Up(-0.018f);
        m.Ribbon(brook, 1, Water).Up(-0.008f);
        m.Disc(1, Water, 18, 0.08f).At(-0.6f, -0.008f, -3);
        // Takes every second point from 3 to 17, inside the brook's 21, and shifts the glints left
        // and right by 0.2 in turn.
        m.Repeat(8, i => m.Patch(0.1f, 0.5f, Glass, 0.05f).At(brook[2 * i + 3] + new Vector3(i % 2 * 0.4f - 0.2f, -0.002f, 0)));

        // The brook falls off the edge, into the clouds.
        var edge = brook[^1];
        // Hung from the brook's last point, so the waterfall follows if the course is changed.
        m.Row(4, new Vector3(0.25f, 0, 0), i => m.Capsule(0.19f, 3.2f, Water.Lighter(0.1f + i % 2 * 0.25f))).At(edge + new Vector3(0, -3.15f, 0.12f));
        m.Row(4, new Vector3(0.27f, 0, 0), i => m.Ball(0.14f + i % 2 * 0.04f, Snow, 8)).At(edge + new Vector3(0, 0, 0.12f));
    }

    private static Piece Barn(Model m) => m.Group(() =>
    {
        m.Prism(2.6f, BarnRed, (-1.5f, 0), (1.5f, 0), (1.5f, 1.7f), (1, 2.7f), (0, 3.2f), (-1, 2.7f), (-1.5f, 1.7f));
        // The outline covers the right half only, and mirroring adds the left. At 2.9 deep against
        // 2.6, the roof juts out 0.15 at each end.
        m.Prism(2.9f, Iron.Lighter(0.15f), (0, 3.17f), (0.98f, 2.68f), (1.55f, 1.5f), (1.75f, 1.58f), (1.12f, 2.85f), (0, 3.4f)).Mirrored();
        m.Box(1.6f, 1.5f, 0.1f, Snow).At(0, 0, 1.3f);
        // Smaller than the white box and 0.03 further forward, so a white frame shows around the
        // door. The mirrored rod below makes the cross.
        m.Box(1.3f, 1.35f, 0.1f, BarnRed.Darker(0.2f)).At(0, 0, 1.33f);
        m.Rod(new(-0.65f, 0.05f, 1.4f), new(0.65f, 1.35f, 1.4f), 0.06f, Snow).Mirrored();
        m.Cylinder(0.38f, 0.08f, Snow, 14).Pitch(90).At(0, 2.25f, 1.3f);
        m.Cylinder(0.26f, 0.1f, Glass, 14).Pitch(90).At(0, 2.25f, 1.3f);
    });

    private static Piece Windmill(Model m) => m.Group(() =>
    {
        m.Cylinder(1, 2.9f, Cream, 12, top: 0.68f);
        m.Cone(0.92f, 1, Teal, 12).Up(2.9f);
        m.Box(0.55f, 0.85f, 0.2f, DarkWood).At(0, 0, 0.9f);
        // Each sail starts at the hub and is turned by a quarter more than the last, plus 25
        // degrees to keep the cross from standing upright. At 1.05 forward they clear the cap,
        // whose radius is 0.92.
        m.Repeat(4, i => m.Group(() =>
        {
            m.Box(0.1f, 1.9f, 0.1f, DarkWood);
            m.Box(0.5f, 1.35f, 0.05f, Paper).At(0.28f, 0.5f, 0);
        }).Roll(90 * i + 25)).At(0, 2.75f, 1.05f);
        m.Ball(0.18f, BarnRed).At(0, 2.6f, 1.1f);
    });

    private static Piece Stall(Model m) => m.Group(() =>
    {
        m.Box(2.5f, 0.7f, 1, Wood);
        m.Box(2.7f, 0.12f, 1.2f, PaleWood).Up(0.7f);
        m.Box(0.13f, 2.2f, 0.13f, DarkWood).At(1.2f, 0, -0.4f).Mirrored();
        m.Row(7, new Vector3(0.41f, 0, 0), i => m.Group(() =>
        {
            var stripe = i % 2 == 0 ? Red : Snow;
            m.Box(0.41f, 0.08f, 1.1f, stripe, 0);
            // A radius of half the stripe's width gives each stripe a rounded end. With seven
            // stripes, both outer ones are red.
            m.Cylinder(0.205f, 0.07f, stripe, 12).Pitch(70).At(0, 0, 0.52f);
        })).Pitch(20).At(0, 2.25f, -0.3f);
        m.Row(3, new Vector3(0.82f, 0, 0), i => m.Group(() =>
        {
            m.Box(0.7f, 0.18f, 0.6f, DarkWood);
            m.Around(5, _ => m.Ball(0.14f, i == 0 ? Red : i == 1 ? Gold : PaleLeaf, 8).At(0, 0.2f, 0.17f));
        })).At(0, 0.82f, 0.22f);
    });

    /// <summary>
    /// The planks climb to 0.3 at the fourth and tilt from 27 to -27 degrees to follow the arch.
    /// The divisor is a float, since whole division would leave the bridge flat.
    /// </summary>
    private static Piece Bridge(Model m) => m.Row(7, new Vector3(0.29f, 0, 0), i =>
        m.Box(0.27f, 0.1f, 1.1f, i % 2 == 0 ? Wood : PaleWood, 0.03f).Roll((3 - i) * 9).Up(0.3f * Ease.Arc(i / 6f)));

    private static Piece Someone(Model m, Looks looks, Color shirt, Product? holding = null)
    {
        // The shirt and anything held are set before the figure is posed and made a statue;
        // without a product the hands stay empty.
        var person = new Person(looks);
        person.Shirt.Tint = shirt;
        if (holding != null)
            person.Hands.AddChild(holding.Art.Model());
        return m.Add(person.Posed().Statue()).Scale(0.85f);
    }

    private static Piece AppleTree(Model m) => m.Group(() =>
    {
        m.Cylinder(0.22f, 1.4f, DarkWood, 8, top: 0.15f);
        m.Group(() =>
        {
            m.Ball(0.85f, Leaf.Lighter(0.15f), 12).Up(2.2f);
            m.Around(4, _ => m.Ball(0.62f, Leaf.Lighter(0.15f), 12).At(0, 1.7f, 0.5f));
        }).Shade(DarkLeaf);
        // Even apples hang low and far out, odd ones higher and closer in, as the crown narrows.
        m.Around(9, i => m.Ball(0.13f, Red, 8).At(0, i % 2 == 0 ? 1.8f : 2.5f, i % 2 == 0 ? 1.05f : 0.8f));
    });

    private static Piece Fence(Model m) => m.Group(() =>
    {
        m.Row(3, new Vector3(0.38f, 0, 0), _ => m.Box(0.16f, 0.62f, 0.08f, Snow, 0.04f));
        m.Box(1.16f, 0.1f, 0.05f, Snow, 0).Up(0.32f);
    });

    private static Piece Flower(Model m)
    {
        // Picked once for each flower, outside the loop, so that its five petals match.
        var petal = m.Dice.Pick([Snow, Pink, Gold]);
        return m.Group(() =>
        {
            m.Around(5, _ => m.Ball(0.07f, petal, 5).At(0, 0.1f, 0.09f));
            m.Ball(0.06f, Orange, 5).Up(0.14f);
        });
    }
}
