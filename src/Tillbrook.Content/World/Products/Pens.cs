using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.World.Products;

/// <summary>Where animals live and machines stand.</summary>
public static class Pens
{
    /// <summary>Above the ground's shadows, or a floor would lie in its own.</summary>
    public const float Floor = 0.1f;

    private const float Edge = GroundItemLook.Side / 2 - 0.07f;
    private const float Heading = 58;

    private static readonly Vector3 AnimalAt = new(-0.08f, Floor, -0.14f);

    /// <summary>An animal stands across its pen, the head at the front left, the product at the front right.</summary>
    public static PenLook Of(Color ground, Action<Model> body, Action<Model> head, Vector3 neck, Func<Model, Piece> product)
    {
        var pen = Model.Of(m =>
        {
            Yard(m, ground);
            Fence(m, Wood, PaleWood);
            m.Group(() =>
            {
                m.Disc(0.46f, ground.Darker(0.18f), 10).Scale(1, 1, 1.45f).Up(0.01f);
                body(m);
            }).Yaw(Heading).At(AnimalAt);
            m.Cone(0.24f, 0.16f, Gold, 6).At(0.58f, Floor, 0.6f);
        });
        var turnedNeck = AnimalAt + Vector3.Transform(neck, Maths.Euler(0, Heading, 0));
        return new PenLook(pen, Model.Of(m => product(m)), Model.Of(head), turnedNeck, Heading)
        {
            GrowsAt = new Vector3(-0.46f, Floor, 0.58f),
            MinScale = 0.66f,
            MaxScale = 1,
        };
    }

    /// <summary>A little house at the back left, and a nest at the front right in which the egg swells.</summary>
    public static CoopLook Coop(Color walls, Color roof, Action<Model> bird, Color shell, Action<Model> yard)
    {
        var nestAt = new Vector3(-0.5f, Floor, 0.42f);
        var coop = Model.Of(m =>
        {
            yard(m);
            Fence(m, Wood, PaleWood);
            m.Group(() =>
            {
                m.Prism(0.66f, walls, (-0.4f, 0), (0.4f, 0), (0.4f, 0.9f), (0, 1.25f), (-0.4f, 0.9f));
                m.Box(0.68f, 0.07f, 0.72f, roof, bevel: 0).At(0.3f, 0, -0.01f).Roll(-41).Up(1.24f).Mirrored();
                m.Flat(Coal, (-0.2f, 0), (0.2f, 0), (0.2f, -0.36f), (0.1f, -0.5f), (-0.1f, -0.5f), (-0.2f, -0.36f)).Pitch(90)
                    .At(0, 0.18f, 0.34f);
                m.Disc(0.09f, Cream, 6).Pitch(90).At(0, 0.92f, 0.34f);
                m.Patch(0.4f, 0.4f, PaleWood).Pitch(26).At(0, 0.1f, 0.5f);
            }).At(CoopLook.Indoors with { Y = Floor });
            m.Lathe(Gold.Darker(0.12f), 7, (0.26f, 0), (0.34f, 0.14f), (0.24f, 0.16f), (0, 0.04f)).At(nestAt);
        });
        return new CoopLook(coop, Model.Of(m => Poultry.Shell(m, shell, 7)), Model.Of(bird))
        {
            GrowsAt = nestAt + Vector3.UnitY * 0.04f,
            MinScale = 0.68f,
            MaxScale = 1.1f,
        };
    }

    public static Piece Yard(Model m, Color ground) => m.Box(2 * Edge + 0.08f, Floor, 2 * Edge + 0.08f, ground, bevel: 0);

    /// <summary>High at the back and low at the sides, so that it hides nothing.</summary>
    private static void Fence(Model m, Color rails, Color posts)
    {
        m.Box(0.13f, 0.85f, 0.13f, posts, bevel: 0).At(Edge, 0, -Edge).Mirrored();
        m.Box(0.13f, 0.45f, 0.13f, posts, bevel: 0).At(Edge, 0, Edge).Mirrored();
        m.Row(2, new Vector3(0, 0.32f, 0), _ => m.Box(2 * Edge, 0.12f, 0.06f, rails, bevel: 0)).At(0, 0.46f, -Edge);
        m.Box(0.07f, 0.1f, 2 * Edge, rails, bevel: 0).At(Edge, 0.28f, 0).Mirrored();
    }
}
