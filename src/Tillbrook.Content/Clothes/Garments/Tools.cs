namespace Tillbrook.Content.Clothes.Garments;

/// <summary>Hand tools, held at the origin and reaching up, with their working end to the side (+X) where it shows. Small ones are built larger than life, so that they read in a hand.</summary>
public static class Tools
{
    private const float HandScale = 1.35f;

    private static readonly Color Rubber = Color.Hex(0x3C3F46), Terracotta = Color.Hex(0xC8643C);

    public static void Hoe(Model m)
    {
        Shaft(m, 1.15f);
        m.Tube(Palette.Iron, 5, (new(0, 0.84f, 0), 0.045f), (new(0.12f, 0.94f, 0), 0.04f), (new(0.3f, 0.92f, 0), 0.035f));
        m.Box(0.07f, 0.28f, 0.4f, Palette.Steel, 0.02f).Warp(p => p with { X = p.X + 0.1f * (0.28f - p.Y) }).At(0.32f, 0.64f, 0).Shade(Palette.Iron);
    }

    /// <summary>A pitchfork with three long tines.</summary>
    public static void Pitchfork(Model m)
    {
        Shaft(m, 1.1f);
        m.Box(0.44f, 0.07f, 0.07f, Palette.Iron, 0.02f).Up(0.82f);
        m.Row(3, new(0.19f, 0, 0), i => m.Rod(new(0, 0.85f, 0), new(0, 1.32f, i == 1 ? 0.04f : 0.08f), 0.028f, Palette.Steel, 0.012f, 5));
    }

    /// <summary>A claw hammer.</summary>
    public static void Hammer(Model m) => Large(m, () =>
    {
        m.Cylinder(0.06f, 0.66f, Palette.Wood, 6).Up(-0.12f);
        m.Cylinder(0.07f, 0.2f, Palette.Red, 6).Up(-0.14f);
        m.Box(0.26f, 0.14f, 0.14f, Palette.Iron, 0.03f).At(0.05f, 0.46f, 0);
        m.Cylinder(0.09f, 0.07f, Palette.Steel, 8).Roll(-90).At(0.17f, 0.53f, 0);
        m.Prism(0.1f, Palette.Iron, (-0.06f, 0.47f), (-0.06f, 0.6f), (-0.3f, 0.44f), (-0.26f, 0.4f));
    });

    /// <summary>A spade with a pointed blade and a grip at the end of its shaft.</summary>
    public static void Spade(Model m)
    {
        Shaft(m, 1.0f);
        m.Box(0.24f, 0.06f, 0.08f, Palette.Wood, 0.03f).Up(-0.3f);
        m.Cylinder(0.06f, 0.12f, Palette.Iron, 6).Up(0.7f);
        m.Prism(0.05f, Palette.Steel, (-0.2f, 0.8f), (0.2f, 0.8f), (0.2f, 1.1f), (0, 1.25f), (-0.2f, 1.1f)).Pitch(8).Shade(Palette.Iron);
    }

    /// <summary>A handsaw with a toothed blade.</summary>
    public static void Saw(Model m) => Large(m, () =>
    {
        m.Box(0.2f, 0.3f, 0.1f, Palette.Red, 0.04f).Up(-0.12f);
        m.Prism(0.02f, Palette.Steel, [(-0.06f, 0.16f), (0.0f, 0.98f), .. Teeth(0.95f, 0.16f, 0.3f, 9)]);
    });

    /// <summary>A trowel: a short green handle and a pointed scoop.</summary>
    public static void Trowel(Model m) => Large(m, () =>
    {
        m.Capsule(0.07f, 0.32f, Palette.Green, 7).Up(-0.12f);
        m.Cylinder(0.022f, 0.14f, Palette.Steel, 4).Up(0.18f);
        m.Prism(0.03f, Palette.Steel, (-0.15f, 0.3f), (0.15f, 0.3f), (0.12f, 0.56f), (0, 0.74f), (-0.12f, 0.56f))
            .Warp(p => p with { Z = p.Z - 0.9f * p.X * p.X }).Shade(Palette.Iron);
    });

    /// <summary>A woodcutter's axe with a single wedge head.</summary>
    public static void Axe(Model m)
    {
        m.Cylinder(0.055f, 1.0f, Palette.Wood, 6).Up(-0.2f).Warp(p => p with { Z = p.Z - 0.04f * MathF.Sin(p.Y * 3) });
        AxeHead(m, Palette.Steel, 0.7f);
    }

    /// <summary>A curved cavalry sabre with a gold hand guard.</summary>
    public static void Sabre(Model m)
    {
        m.Cylinder(0.05f, 0.24f, Palette.Coal, 6).Up(-0.12f);
        m.Tube(Palette.Gold, 5, (new(0.02f, -0.14f, 0), 0.025f), (new(0.14f, -0.1f, 0), 0.025f), (new(0.14f, 0.12f, 0), 0.025f), (new(0.0f, 0.14f, 0), 0.03f));
        m.Box(0.26f, 0.04f, 0.06f, Palette.Gold, 0.015f).At(-0.02f, 0.12f, 0);
        m.Prism(0.03f, Palette.Steel, (-0.03f, 0.14f), (0.1f, 0.14f), (0.1f, 0.7f), (-0.04f, 1.12f), (-0.12f, 1.18f), (-0.05f, 0.7f));
    }

    /// <summary>A new rake: a red head with a row of teeth.</summary>
    public static void Rake(Model m)
    {
        Shaft(m, 1.12f, Palette.Green);
        m.Box(0.66f, 0.07f, 0.08f, Palette.Red, 0.03f).Up(0.86f);
        m.Row(7, new(0.1f, 0, 0), _ => m.Cylinder(0.02f, 0.16f, Palette.Steel, 4).Pitch(80).At(0, 0.9f, 0.02f));
    }

    /// <summary>Cutting pliers with red grips.</summary>
    public static void Nippers(Model m) => Large(m, () =>
    {
        m.Repeat(2, i => m.Group(() =>
        {
            m.Tube(Palette.Red, 5, (new(0.02f, -0.12f, 0), 0.05f), (new(0.05f, 0.12f, 0), 0.045f), (new(0.025f, 0.3f, 0), 0.035f));
            m.Prism(0.05f, Palette.Steel, (0.03f, 0.28f), (-0.03f, 0.32f), (-0.06f, 0.52f), (0.0f, 0.56f), (0.04f, 0.42f));
        }).Scale(i == 0 ? 1 : -1, 1, 1));
        m.Cylinder(0.05f, 0.07f, Palette.Iron, 6).Pitch(90).At(0, 0.32f, -0.035f);
    });

    /// <summary>An angle grinder: a yellow motor, a cutting disc under a guard, and a side grip.</summary>
    public static void AngleGrinder(Model m) => Sideways(m, () =>
    {
        m.Capsule(0.11f, 0.62f, Palette.Gold, 8).Up(-0.2f);
        m.Cylinder(0.115f, 0.16f, Rubber, 8).Up(-0.2f);
        m.Box(0.2f, 0.16f, 0.26f, Rubber, 0.05f).At(0, 0.38f, 0.06f);
        m.Cylinder(0.19f, 0.025f, Palette.Steel, 12).Roll(90).At(0.06f, 0.46f, 0.24f);
        m.Cylinder(0.05f, 0.05f, Palette.Iron, 6).Roll(90).At(0.07f, 0.46f, 0.24f);
        m.Prism(0.04f, Palette.Iron, [.. Enumerable.Range(0, 7).Select(i => (0.21f * Maths.Cos(30 * i), 0.21f * Maths.Sin(30 * i)))]).Yaw(90).At(0.0f, 0.46f, 0.24f);
        m.Rod(new(0, 0.36f, 0.05f), new(0.28f, 0.36f, 0.05f), 0.045f, Rubber);
    });

    /// <summary>A chainsaw: an orange motor with a loop handle and a long chained bar.</summary>
    public static void Chainsaw(Model m) => Sideways(m, () =>
    {
        m.Box(0.24f, 0.34f, 0.32f, Palette.Orange, 0.06f).At(0, -0.05f, 0.12f);
        m.Tube(Rubber, 5, (new(0, -0.1f, -0.05f), 0.04f), (new(0, 0.12f, -0.14f), 0.04f), (new(0, 0.3f, -0.04f), 0.04f), (new(0, 0.3f, 0.05f), 0.04f));
        m.Box(0.04f, 0.8f, 0.14f, Palette.Steel, 0.05f).At(0, 0.22f, 0.22f).Paint((p, c) => MathF.Abs(p.Z - 0.22f) > 0.05f ? Palette.Coal : c);
        m.Box(0.26f, 0.08f, 0.1f, Rubber, 0.03f).At(0, 0.05f, 0.3f);
    });

    /// <summary>A strong square shovel of black iron with a D-grip.</summary>
    public static void SquareShovel(Model m)
    {
        Shaft(m, 1.0f, Palette.DarkWood, 0.065f);
        m.Torus(0.1f, 0.03f, Rubber, 8).Roll(90).Yaw(90).Up(-0.36f);
        m.Box(0.46f, 0.5f, 0.06f, Palette.Iron, 0.02f).Warp(p => p with { Z = p.Z + 0.3f * p.X * p.X }).At(0, 0.72f, 0.02f);
        m.Prism(0.02f, Palette.Steel, (-0.23f, 1.18f), (0.23f, 1.18f), (0.23f, 1.22f), (-0.23f, 1.22f)).At(0, 0, 0.055f);
    }

    /// <summary>A strong double-bladed axe with a wrapped grip.</summary>
    public static void DoubleAxe(Model m)
    {
        m.Cylinder(0.06f, 1.1f, Palette.DarkWood, 6).Up(-0.24f);
        m.Cylinder(0.07f, 0.3f, Palette.Red.Darker(0.2f), 6).Up(-0.16f);
        m.Repeat(2, i => AxeHead(m, Palette.Steel.Darker(0.1f), 0.74f).Yaw(180 * i));
        m.Cone(0.06f, 0.14f, Palette.Iron, 6).Up(0.86f);
    }

    /// <summary>A straight golden sword with a jewelled hilt.</summary>
    public static void GoldenSword(Model m)
    {
        m.Cylinder(0.05f, 0.26f, Palette.DarkWood, 6).Up(-0.14f);
        m.Ball(0.07f, Palette.Red, 6).Faceted().Up(-0.17f);
        m.Box(0.44f, 0.07f, 0.09f, Palette.Gold.Darker(0.1f), 0.03f).Up(0.1f);
        m.Prism(0.04f, Palette.Gold, (-0.065f, 0.16f), (0.065f, 0.16f), (0.065f, 0.98f), (0, 1.14f), (-0.065f, 0.98f)).Shade(Palette.Gold.Darker(0.15f));
    }

    /// <summary>A golden pickaxe with a curved head.</summary>
    public static void GoldenPickaxe(Model m)
    {
        Shaft(m, 0.95f, Palette.Wood, 0.055f);
        m.Tube(Palette.Gold, 6, (new(-0.48f, 0.76f, 0), 0.02f), (new(-0.28f, 0.88f, 0), 0.06f), (new(0, 0.92f, 0), 0.08f),
            (new(0.28f, 0.88f, 0), 0.06f), (new(0.48f, 0.76f, 0), 0.02f));
    }

    /// <summary>A potted plant with a flower, carried in one hand.</summary>
    public static void PottedPlant(Model m)
    {
        m.Lathe(Terracotta, 10, (0.001f, 0), (0.16f, 0), (0.22f, 0.3f), (0.25f, 0.32f), (0.25f, 0.38f), (0.2f, 0.38f), (0.001f, 0.36f))
            .Shade(Terracotta.Darker(0.15f)).Up(-0.1f);
        m.Disc(0.2f, Palette.Soil, 8).Up(0.26f);
        m.Around(5, i => m.Leaf(0.34f, 0.16f, i % 2 == 0 ? Palette.Leaf : Palette.DarkLeaf, 40).Pitch(-50).Up(0.28f));
        m.Rod(new(0, 0.26f, 0), new(0.04f, 0.7f, 0.02f), 0.02f, Palette.DarkLeaf, sides: 4);
        m.Group(() =>
        {
            m.Around(5, _ => m.Ball(0.07f, Palette.Pink, 5).At(0, 0, 0.08f));
            m.Ball(0.06f, Palette.Gold, 5);
        }).Pitch(70).At(0.04f, 0.72f, 0.04f);
    }

    /// <summary>A modern fire axe: a red head with a spike, on a black and yellow handle.</summary>
    public static void FireAxe(Model m)
    {
        m.Cylinder(0.055f, 1.05f, Rubber, 6).Up(-0.22f);
        m.Repeat(3, i => m.Cylinder(0.062f, 0.07f, Palette.Gold, 6).Up(0.1f + 0.15f * i));
        m.Prism(0.07f, Palette.Red, (0, 0.64f), (0.3f, 0.55f), (0.34f, 0.98f), (0, 0.86f));
        m.Prism(0.06f, Palette.Steel, (0.3f, 0.55f), (0.36f, 0.55f), (0.4f, 1.0f), (0.34f, 0.98f));
        m.Prism(0.06f, Palette.Red, (0, 0.72f), (-0.34f, 0.8f), (0, 0.86f));
    }

    /// <summary>A wizard's crooked staff with a glowing crystal held in its top.</summary>
    public static void Staff(Model m)
    {
        m.Tube(Palette.DarkWood, 6, (new(0, -0.4f, 0), 0.05f), (new(0, 0.2f, 0.03f), 0.055f), (new(0, 0.7f, -0.03f), 0.06f), (new(0, 1.02f, 0.02f), 0.07f),
            (new(0, 1.18f, 0.16f), 0.05f), (new(0, 1.12f, 0.3f), 0.035f));
        m.Ball(0.13f, Palette.Violet.Lighter(0.25f), 6).Scale(1, 1.3f, 1).Faceted().At(0, 1.24f, 0.04f);
        m.Around(3, _ => m.Leaf(0.16f, 0.06f, Palette.Gold, -60).Pitch(-70).At(0, 1.05f, 0.05f));
    }

    /// <summary>A cordless drill with a long spiral bit.</summary>
    public static void Drill(Model m) => Sideways(m, () =>
    {
        m.Box(0.12f, 0.34f, 0.16f, Rubber, 0.04f).Up(-0.14f);
        m.Box(0.22f, 0.1f, 0.22f, Palette.Green, 0.03f).Up(-0.2f);
        m.Capsule(0.1f, 0.42f, Palette.Green, 8).Pitch(90).At(0, 0.28f, -0.06f);
        m.Cone(0.06f, 0.1f, Palette.Iron, 6).Pitch(90).At(0, 0.28f, 0.36f);
        m.Cylinder(0.025f, 0.4f, Palette.Steel, 4).Warp(p => p + 0.02f * new Vector3(MathF.Sin(p.Y * 40), 0, MathF.Cos(p.Y * 40))).Pitch(90).At(0, 0.28f, 0.44f);
    });

    /// <summary>Big scissors, a little open.</summary>
    public static void Scissors(Model m) => Large(m, () =>
    {
        m.Repeat(2, i => m.Group(() =>
        {
            m.Torus(0.1f, 0.035f, Palette.Orange, 8).Roll(90).Yaw(90).At(0.09f, -0.04f, 0);
            m.Prism(0.03f, Palette.Steel, (0.015f, 0.06f), (0.05f, 0.1f), (0.0f, 0.72f), (-0.02f, 0.06f)).At(0.02f, 0, 0.02f);
        }).Roll(i == 0 ? 8 : -8).Scale(i == 0 ? 1 : -1, 1, 1));
        m.Cylinder(0.03f, 0.08f, Palette.Iron, 6).Roll(90).At(0.04f, 0.16f, 0);
    });

    /// <summary>A mug of cocoa with a heart on it, steaming.</summary>
    public static void Mug(Model m) => Sideways(m, () =>
    {
        m.Lathe(Palette.Paper, 10, (0.001f, 0), (0.2f, 0), (0.21f, 0.4f), (0.17f, 0.4f), (0.16f, 0.34f), (0.001f, 0.34f)).At(0, 0, 0.22f);
        m.Disc(0.165f, Palette.DarkWood, 10).At(0, 0.35f, 0.22f);
        m.Torus(0.11f, 0.035f, Palette.Paper, 8).Roll(90).At(0, 0.2f, 0.02f);
        m.Prism(0.02f, Palette.Red, (0, 0), (-0.06f, 0.06f), (-0.03f, 0.1f), (0, 0.07f), (0.03f, 0.1f), (0.06f, 0.06f)).At(0, 0.16f, 0.43f);
        m.Repeat(3, i => m.Ball(0.05f + 0.012f * i, Palette.Snow, 5).At(0.03f * (i % 2 == 0 ? 1 : -1), 0.48f + 0.1f * i, 0.22f));
    });

    /// <summary>A woodworker's plane: a wooden body with a knob, a handle and a steel blade.</summary>
    public static void Plane(Model m) => Sideways(m, () =>
    {
        m.Box(0.2f, 0.16f, 0.64f, Palette.Wood, 0.04f).At(0, 0.1f, 0.14f);
        m.Box(0.22f, 0.03f, 0.66f, Palette.Iron, 0.01f).At(0, 0.08f, 0.14f);
        m.Ball(0.08f, Palette.DarkWood, 6).At(0, 0.3f, 0.38f);
        m.Tube(Palette.DarkWood, 5, (new(0, 0.24f, 0.02f), 0.05f), (new(0, 0.0f, -0.06f), 0.05f), (new(0, -0.14f, -0.02f), 0.05f));
        m.Box(0.16f, 0.22f, 0.03f, Palette.Steel, 0.01f).Pitch(-35).At(0, 0.18f, 0.18f);
    });

    /// <summary>A spanner: a long steel bar with an open jaw at the top and a ring at the foot.</summary>
    public static void Spanner(Model m) => Large(m, () =>
    {
        m.Box(0.12f, 0.82f, 0.04f, Palette.Steel, 0.02f).Up(-0.2f);
        m.Torus(0.09f, 0.04f, Palette.Steel, 8).Roll(90).Yaw(90).At(0, -0.24f, 0);
        m.Prism(0.04f, Palette.Steel, (-0.16f, 0.56f), (-0.08f, 0.56f), (-0.06f, 0.72f), (0.06f, 0.72f), (0.08f, 0.56f), (0.16f, 0.56f), (0.18f, 0.76f), (0.06f, 0.86f), (-0.06f, 0.86f), (-0.18f, 0.76f))
            .Shade(Palette.Iron);
    });

    /// <summary>A chisel: a wooden handle and a flat steel blade with a bevelled edge.</summary>
    public static void Chisel(Model m) => Large(m, () =>
    {
        m.Lathe(Palette.PaleWood, 8, (0.001f, -0.16f), (0.07f, -0.14f), (0.08f, 0.12f), (0.05f, 0.24f), (0.001f, 0.26f));
        m.Cylinder(0.055f, 0.05f, Palette.Iron, 8).Up(0.22f);
        m.Prism(0.04f, Palette.Steel, (-0.055f, 0.26f), (0.055f, 0.26f), (0.07f, 0.7f), (-0.07f, 0.72f));
    });

    /// <summary>A screwdriver: a fluted red and yellow handle and a thin round shaft.</summary>
    public static void Screwdriver(Model m) => Large(m, () =>
    {
        m.Lathe(Palette.Red, 8, (0.001f, -0.16f), (0.08f, -0.14f), (0.085f, 0.1f), (0.05f, 0.2f), (0.001f, 0.21f))
            .Paint((p, c) => MathF.Sin(MathF.Atan2(p.X, p.Z) * 4) > 0.3f ? Palette.Gold : c);
        m.Cylinder(0.025f, 0.5f, Palette.Steel, 5).Up(0.2f);
        m.Box(0.07f, 0.06f, 0.015f, Palette.Steel, 0).Up(0.7f);
    });

    /// <summary>Turns a tool that was built with its working end to the front so that it shows side on in the hand.</summary>
    private static void Sideways(Model m, Action build) => m.Group(build).Yaw(90).Scale(HandScale);

    /// <summary>A small tool, larger than life.</summary>
    private static void Large(Model m, Action build) => m.Group(build).Scale(HandScale);

    private static void Shaft(Model m, float length, Color? color = null, float radius = 0.05f) =>
        m.Cylinder(radius, length, color ?? Palette.Wood, 6).Up(-0.25f);

    private static Piece AxeHead(Model m, Color color, float y) => m.Group(() =>
    {
        m.Prism(0.06f, color, (0, y - 0.04f), (0.26f, y - 0.14f), (0.34f, y + 0.1f), (0.26f, y + 0.3f), (0, y + 0.16f));
        m.Prism(0.065f, color.Lighter(0.3f), (0.3f, y - 0.1f), (0.35f, y - 0.08f), (0.36f, y + 0.13f), (0.3f, y + 0.26f));
    });

    /// <summary>A toothed edge from the tip down to the heel, for the outline of a blade.</summary>
    private static IEnumerable<(float X, float Y)> Teeth(float top, float tipWidth, float heelWidth, int count) =>
        Enumerable.Range(0, 2 * count + 1).Select(i =>
        {
            float along = (float)i / (2 * count);
            return (Maths.Lerp(heelWidth, tipWidth, along) + (i % 2 == 0 ? 0 : 0.035f), Maths.Lerp(0.3f, top, along));
        }).Reverse();
}
