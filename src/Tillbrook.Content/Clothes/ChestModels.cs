/*
 * Builds the two chests as meshes and draws an icon of each. Small and Big both go through Chest,
 * which makes base and lid as separate meshes so that the lid can turn. The lid's mesh has its
 * hinge line at its own origin, and ChestModel.Hinge says where that origin belongs on the base;
 * Shut uses it to merge both pieces for the icons. Height and Depth feed the hinge as well as the
 * pieces, so the two stay in step when a constant changes.
 */
namespace Tillbrook.Content.Clothes;

/// <summary>A chest in two pieces. The base stands on the origin; the lid is built round its hinge.</summary>
public sealed record ChestModel(Mesh Base, Mesh Lid)
{
    public static readonly Vector3 Hinge = new(0, ChestModels.Height, -ChestModels.Depth / 2);

    public Mesh Shut { get; } = Model.Of(m =>
    {
        m.Add(Base);
        m.Add(Lid).At(Hinge);
    });
}

/// <summary>The small chest of planks and iron, and the big one of violet and gold.</summary>
public static class ChestModels
{
    public const float Height = 0.85f;
    public const float Depth = 1.2f;

    private const float Wall = 0.13f;

    public static ChestModel Small { get; } = Chest(1.6f, Palette.Wood, Color.Hex(0x9FB4C8), jewel: null);
    public static ChestModel Big { get; } = Chest(1.95f, Palette.Violet, Palette.Gold, Palette.Red);
    /// <summary>
    /// The icons must stay below Small and Big: static initialisers run in the order they are
    /// written, and Shut would otherwise be read from null.
    /// </summary>
    public static Sprite SmallIcon { get; } = new ModelSprite(Small.Shut) { Outline = Palette.Ink, Pitch = 18 };
    public static Sprite BigIcon { get; } = new ModelSprite(Big.Shut) { Outline = Palette.Ink, Pitch = 18 };

    /// <summary>
    /// Lid is modelled round the chest's middle, then moved forward by Depth / 2 = 0.6, so that its
    /// back edge at -0.6 lands on 0 and a turn of the mesh swings it on the hinge.
    /// </summary>
    private static ChestModel Chest(float width, Color wood, Color metal, Color? jewel) =>
        new(Model.Of(m => Base(m, width, wood, metal)), Model.Of(m => m.Group(() => Lid(m, width, wood, metal, jewel)).At(0, 0, Depth / 2)));

    private static void Base(Model m, float width, Color wood, Color metal)
    {
        const int Planks = 3;
        // Three courses of 0.85 / 3, about 0.283 each, darkened by 0.04, 0.11 and 0.04 so that
        // neighbours differ.
        m.Repeat(Planks, i => Walls(m, width, Depth, Height / Planks, wood.Darker(0.07f * (i % 2) + 0.04f)).Up(i * Height / Planks));
        m.Box(width - Wall, Height * 0.8f, Depth - Wall, Palette.Gold.Lighter(0.55f), 0);
        Walls(m, width + 0.08f, Depth + 0.08f, 0.13f, metal).Up(Height - 0.12f);
        Walls(m, width + 0.08f, Depth + 0.08f, 0.13f, metal);
        m.Row(2, new(0, 0, Depth - 0.12f), _ => m.Box(0.22f, Height, 0.22f, metal).At(width / 2 - 0.06f, 0, 0).Mirrored());
        m.Row(2, new(0, 0.3f, 0), _ => m.Ball(0.05f, metal.Darker(0.25f), 6)).At(width / 2 - 0.06f, Height / 2, Depth / 2 + 0.05f).Mirrored();
        m.Torus(0.15f, 0.04f, metal.Darker(0.15f)).Roll(90).At(width / 2 + 0.04f, 0.42f, 0).Mirrored();
    }

    /// <summary>
    /// Slabs whose centres lie depth - Wall apart measure exactly depth from outer face to outer
    /// face; the same holds across the width.
    /// </summary>
    private static Piece Walls(Model m, float width, float depth, float height, Color color) => m.Group(() =>
    {
        m.Row(2, new(0, 0, depth - Wall), _ => m.Box(width, height, Wall, color, 0.03f));
        m.Row(2, new(width - Wall, 0, 0), _ => m.Box(Wall, height, depth, color, 0.03f));
    });

    private static void Lid(Model m, float width, Color wood, Color metal, Color? jewel)
    {
        Arch(m, width - 0.06f, Depth / 2, wood);
        Arch(m, 0.22f, Depth / 2 + 0.05f, metal).At(width / 2 - 0.06f, 0, 0).Mirrored();
        Walls(m, width + 0.08f, Depth + 0.08f, 0.13f, metal).Up(-0.01f);
        m.Box(0.4f, 0.48f, 0.12f, Palette.Gold, 0.06f).At(0, -0.26f, Depth / 2 + 0.07f);
        // A null jewel, as Small has, gives a keyhole in place of the middle strap, gem and stars.
        if (jewel is { } color)
        {
            Arch(m, 0.3f, Depth / 2 + 0.04f, metal);
            m.Ball(0.15f, color, 6).Scale(1, 1.2f, 0.7f).Faceted().At(0, -0.02f, Depth / 2 + 0.14f);
            m.Star(0.16f, 0.06f, metal).Pitch(-35).At(0.5f, 0.33f, 0.48f).Mirrored();
        }
        else
        {
            m.Prism(0.02f, Palette.Ink, (-0.065f, -0.17f), (0.065f, -0.17f), (0, 0.05f)).At(0, 0, Depth / 2 + 0.13f);
            m.Disc(0.065f, Palette.Ink, 8).Pitch(90).At(0, 0.03f, Depth / 2 + 0.14f);
        }
    }

    /// <summary>Half a barrel, lying along X.</summary>
    private static Piece Arch(Model m, float length, float radius, Color color) => m
        .Prism(length, color, [.. Enumerable.Range(0, 8).Select(i => (radius * Maths.Cos(i * 180f / 7), 0.85f * radius * Maths.Sin(i * 180f / 7)))])
        .Yaw(90);
}
