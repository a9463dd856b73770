using Tillbrook.Game.Economy;
using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.World.Products;

public static class Machines
{
    /// <summary>Where the finished product stands, and how large it is before work begins.</summary>
    internal static readonly Vector3 Output = new(-0.48f, Pens.Floor, 0.54f);
    internal const float OutputAtRest = 0.76f;

    private static readonly Vector3 Footing = new(0.14f, Pens.Floor, -0.18f);
    private static readonly Color CheeseYellow = Color.Hex(0xFFD23E);
    private static readonly Color Cider = Color.Hex(0xE8D648);
    private static readonly Color Burlap = Color.Hex(0xE6C894);

    public static Product OrangeJuice { get; } = new(EItemType.OrangeJuice,
        Model.Of(m =>
        {
            Tumbler(m, 12);
            Orchard.OrangeHalf(m).Scale(0.75f, 0.2f, 0.75f).Pitch(85).Yaw(20).At(0.28f, 0.68f, 0.1f);
        }),
        Of(m => Tumbler(m, 7), m =>
            {
                m.Box(1.1f, 0.5f, 0.95f, Snow, bevel: 0.1f);
                m.Lathe(Orange, 10, (0.42f, 0.5f), (0.48f, 0.98f)).Shade(Color.Hex(0xFF7A10));
                m.Lathe(Steel, 10, (0.48f, 0.98f), (0.55f, 1.16f), (0.48f, 1.16f), (0, 0.95f));
                m.Box(0.2f, 0.12f, 0.3f, Iron, bevel: 0).At(-0.32f, 0.52f, 0.48f);
                Orchard.OrangeHalf(m).Scale(0.8f, 0.2f, 0.8f).Pitch(80).At(0.14f, 0.27f, 0.52f);
                m.Repeat(2, i => Orchard.SmallOrange(m).Scale(0.85f).At(0.5f - 0.3f * i, 0.16f, 0.76f + 0.08f * i));
            },
            m => m.Around(3, _ => m.Group(() =>
            {
                Orchard.SmallOrange(m).Scale(1.1f);
                m.Flat(Leaf, (0, 0), (-0.07f, 0.1f), (0, 0.22f), (0.07f, 0.1f)).Up(0.235f);
            }).At(0, 0, 0.23f)), new(0, 1.26f, 0)) with
        { Spin = new(0, 240, 0), Stroke = new(0, -0.1f, 0) });

    public static Product AppleJuice { get; } = new(EItemType.AppleJuice,
        Model.Of(m =>
        {
            CiderBottle(m, 12).At(0.12f, 0, -0.06f);
            Orchard.AppleFruit(m, 10).Scale(0.58f).At(-0.16f, 0, 0.24f);
        }),
        Of(m => CiderBottle(m, 6), m =>
            {
                Vat(m, Wood, Cider, 0.54f, 0.78f);
                m.Row(2, new Vector3(0, 0.4f, 0), i => m.Lathe(Iron, 10, (0.5f + 0.04f * i, 0), (0.51f + 0.04f * i, 0.08f))).Up(0.34f);
                m.Box(0.12f, 1.5f, 0.14f, DarkWood, bevel: 0).At(0.6f, 0, -0.12f).Mirrored();
                m.Box(1.34f, 0.14f, 0.2f, DarkWood, bevel: 0).At(0, 1.4f, -0.12f);
                m.Row(3, new Vector3(0.28f, 0, 0), i => Orchard.SmallApple(m).Scale(0.85f).At(0, 0, i % 2 * 0.12f)).At(0, 0.82f, 0.18f);
                m.Repeat(2, i => Orchard.SmallApple(m).Scale(0.85f).At(0.5f - 0.3f * i, 0.16f, 0.72f + 0.1f * i));
            },
            m =>
            {
                m.Cylinder(0.3f, 0.08f, PaleWood, 8).Up(-0.8f);
                m.Lathe(Steel, 5, (0.07f, -0.75f), (0.07f, 0.04f));
                m.Repeat(2, i => m.Box(0.08f, 0.08f, 0.8f, Red, bevel: 0).Yaw(45 + 90 * i));
            }, new(0, 1.74f, -0.12f)) with
        { Spin = new(0, 180, 0), Stroke = new(0, -0.16f, 0) });

    public static Product Cheese { get; } = new(EItemType.Cheese,
        Model.Of(m => Wedge(m).Pitch(10).Up(0.04f)),
        Of(m => Wedge(m).Scale(1.05f), m =>
            {
                Vat(m, Steel, Cream, 0.56f, 0.75f);
                m.Box(0.12f, 1.4f, 0.12f, Blue, bevel: 0).At(0, 0, -0.6f);
                m.Box(0.26f, 0.22f, 0.8f, Blue).At(0, 1.32f, -0.26f);
                m.Repeat(2, i => m.Cylinder(0.29f - 0.03f * i, 0.2f, i == 0 ? Orange : CheeseYellow, 9, bevel: 0.04f).Up(0.2f * i)).At(0.42f, 0, 0.74f);
            },
            m =>
            {
                m.Lathe(Iron, 4, (0.05f, 0), (0.05f, 0.75f));
                m.Repeat(2, i => m.Box(0.84f, 0.22f, 0.06f, CheeseYellow, bevel: 0).Yaw(35 + 90 * i));
            }, new(0, 0.6f, 0)) with
        { Spin = new(0, 180, 0) });

    public static Product Flour { get; } = new(EItemType.Flour,
        Model.Of(m =>
        {
            Sack(m, 12);
            m.Group(() =>
            {
                m.Disc(0.17f, Blue, 10);
                m.Row(3, new Vector3(0, 0, 0.07f), _ => m.Flat(Straw, (0, 0.04f), (0.07f, 0), (0.08f, -0.06f), (0.01f, -0.03f)).Mirrored()).Up(0.006f);
            }).Pitch(88).At(0, 0.28f, 0.375f).Yaw(22);
        }),
        Of(m => Sack(m, 7), m =>
            {
                m.Lathe(Paper, 8, (0.56f, 0), (0.38f, 1.25f)).Shade(Biscuit);
                m.Lathe(BarnRed, 8, (0, 1.2f), (0.5f, 1.2f), (0.3f, 1.55f), (0, 1.75f));
                m.Patch(0.26f, 0.4f, DarkWood).Pitch(82).At(0, 0.2f, 0.5f);
                m.Rod(new(0, 1.25f, 0.2f), new(0, 1.25f, 0.6f), 0.08f, DarkWood, sides: 5);
            },
            m => m.Repeat(4, i => m.Group(() =>
            {
                m.Box(0.06f, 0.72f, 0.05f, DarkWood, bevel: 0);
                m.Box(0.24f, 0.54f, 0.03f, Wood.Lighter(0.15f), bevel: 0).At(0.14f, 0.17f, 0);
            }).Roll(30 + 90 * i)), new(0, 1.25f, 0.56f)) with
        { Spin = new(0, 0, 180) });

    public static Product DriedFruits { get; } = new(EItemType.DriedFruits,
        Model.Of(m => FruitBowl(m, 12).Pitch(14).Up(0.04f)),
        Of(m => FruitBowl(m, 7), m =>
            {
                m.Box(1.2f, 1.3f, 0.5f, Teal, bevel: 0.08f).At(0, 0, -0.35f);
                m.Repeat(3, shelf => m.Group(() =>
                {
                    m.Box(1.08f, 0.06f, 0.46f, PaleWood, bevel: 0);
                    m.Row(3, new Vector3(0.34f, 0, 0), _ => m.Group(() =>
                    {
                        m.Disc(0.15f, ((Color[])[Color.Hex(0x6A2E78), Orange, Red])[shelf], 7);
                        m.Disc(shelf == 2 ? 0.1f : 0.05f, shelf == 0 ? Violet : Cream, 5).Up(0.006f);
                    })).At(0, 0.07f, 0.04f);
                }).Pitch(14).At(0, 0.3f + 0.34f * shelf, 0.32f - 0.14f * shelf));
                m.Cylinder(0.3f, 0.08f, Iron, 10).At(0, 1.28f, -0.33f);
            },
            m => m.Around(4, _ => m.Flat(Snow, (0, 0), (-0.1f, 0.24f), (0.1f, 0.24f))), new(0, 1.38f, -0.33f)) with
        { Spin = new(0, 450, 0) });

    /// <summary>A machine on a paved floor. It and the place of its moving part are given from the middle of its foot.</summary>
    internal static MachineLook Of(Func<Model, Piece> product, Action<Model> machine, Action<Model> moving, Vector3 movesAt)
    {
        var still = Model.Of(m =>
        {
            Pens.Yard(m, Color.Hex(0xA9A6AE));
            m.Repeat(8, i => m.Patch(0.41f, 0.41f, Color.Hex(0xBDBAC0)).At(0.82f * (i % 2) + 0.41f * (i / 2 % 2) - 0.615f, Pens.Floor + 0.005f, 0.41f * (i / 2) - 0.615f));
            m.Group(() => machine(m)).At(Footing);
        });
        return new MachineLook(still, Model.Of(m => product(m)), Model.Of(moving), Footing + movesAt)
        {
            GrowsAt = Output,
            MinScale = OutputAtRest,
            MaxScale = 1.1f,
        };
    }

    internal static Piece Vat(Model m, Color walls, Color filling, float radius, float height) => m.Group(() =>
    {
        m.Lathe(walls, 10, (radius * 0.85f, 0), (radius, height), (radius - 0.07f, height), (radius - 0.09f, height - 0.1f));
        m.Disc(radius - 0.04f, filling, 10).Up(height - 0.08f);
    });

    private static Piece Tumbler(Model m, int sides) => m.Group(() =>
    {
        m.Lathe(Color.Hex(0xFFAE2A), sides, (0.2f, 0.06f), (0.27f, 0.6f), (0, 0.6f)).Shade(Color.Hex(0xFF8410));
        m.Lathe(Glass, sides, (0.195f, 0), (0.2f, 0.06f));
        m.Lathe(Glass, sides, (0.27f, 0.6f), (0.285f, 0.7f), (0.26f, 0.7f), (0.25f, 0.6f));
        m.Tube(Red, 4, (new(0, 0.55f, 0), 0.035f), (new(-0.1f, 0.92f, 0), 0.035f), (new(-0.28f, 0.99f, 0), 0.035f));
    });

    private static Piece CiderBottle(Model m, int sides) => m.Group(() =>
    {
        m.Lathe(Cider, sides, (0.23f, 0), (0.24f, 0.5f), (0.1f, 0.72f), (0.09f, 0.88f)).Shade(Color.Hex(0xE0B028));
        m.Lathe(Leaf, sides, (0.24f, 0.16f), (0.245f, 0.42f));
        m.Lathe(Leaf, sides, (0.115f, 0.85f), (0.115f, 0.96f), (0, 0.96f));
    });

    private static Piece Wedge(Model m) => m.Group(() =>
    {
        m.Prism(0.4f, CheeseYellow, (-0.48f, 0.2f), (0.4f, 0.2f), (0.38f, -0.08f), (0.22f, -0.38f)).Pitch(90).Up(0.2f);
        foreach (var (x, y, size) in ((float, float, float)[])[(-0.28f, 0.14f, 0.06f), (-0.05f, 0.26f, 0.08f), (0.2f, 0.14f, 0.09f), (0.3f, 0.32f, 0.04f)])
            m.Disc(size, Color.Hex(0xE8940F), 8).Pitch(90).At(x, y, 0.205f);
        foreach (var (x, z, size) in ((float, float, float)[])[(-0.12f, 0.08f, 0.06f), (0.17f, -0.1f, 0.09f)])
            m.Disc(size, Color.Hex(0xE8A01A), 8).At(x, 0.405f, z);
    });

    private static Piece Sack(Model m, int sides) => m.Group(() =>
    {
        m.Lathe(Burlap, sides, (0.3f, 0), (0.37f, 0.14f), (0.36f, 0.4f), (0.29f, 0.56f));
        m.Lathe(Burlap.Darker(0.12f), sides, (0.3f, 0.5f), (0.38f, 0.54f), (0.36f, 0.64f), (0.27f, 0.65f));
        m.Lathe(Snow, sides, (0.3f, 0.62f), (0.17f, 0.79f), (0, 0.86f));
    });

    private static Piece FruitBowl(Model m, int sides) => m.Group(() =>
    {
        m.Lathe(Wood, sides, (0.22f, 0), (0.42f, 0.26f), (0.37f, 0.26f), (0, 0.18f));
        Ring(Red, Cream).Pitch(68).Roll(15).At(-0.14f, 0.47f, -0.14f);
        Ring(Orange, Gold).Pitch(62).Roll(-20).At(0.18f, 0.42f, -0.06f);
        m.Row(3, new Vector3(0.2f, 0, 0), i => m.Bead(0.13f, i == 1 ? Orange : Color.Hex(0x5E2A66)).Faceted().Scale(1, 0.75f, 1).At(0, 0, i % 2 * 0.08f))
            .At(0, 0.3f, 0.15f);

        Piece Ring(Color skin, Color flesh) => m.Group(() =>
        {
            m.Lathe(flesh, sides, (0.19f, 0.03f), (0.06f, 0.03f));
            m.Lathe(skin, sides, (0.06f, -0.03f), (0.24f, 0), (0.19f, 0.03f));
        });
    });
}
