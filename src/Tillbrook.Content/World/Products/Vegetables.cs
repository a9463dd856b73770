using Tillbrook.Game.Economy;
using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.World.Products;

public static class Vegetables
{
    public static Product Cabbage { get; } = new(EItemType.Cabbage,
        Model.Of(m => CabbageHead(m, 10)),
        Gardens.BedOfFour(m => CabbageHead(m, 7).Scale(0.88f)));

    public static Product Tomato { get; } = new(EItemType.Tomato,
        Model.Of(m => TomatoFruit(m, 14).Up(0.34f)),
        Gardens.BedOfTwo(m => m.Group(() =>
        {
            m.Cylinder(0.04f, 1.5f, PaleWood, 4);
            m.Ball(0.33f, DarkLeaf, 7).Scale(1, 1.8f, 1).Rough(0.05f).Up(0.62f);
            m.Around(5, i => m.Leaf(0.5f, 0.3f, Leaf, 50).Pitch(-25).Up(0.75f + 0.3f * (i % 2)));
            foreach (var at in (Vector3[])[new(0.18f, 0.3f, 0.32f), new(-0.2f, 0.58f, 0.32f), new(0.14f, 0.98f, 0.3f)])
                TomatoFruit(m, 7).Scale(0.52f).At(at);
        })));

    public static Product Carrot { get; } = new(EItemType.Carrot,
        Model.Of(m => CarrotRoot(m).Up(0.35f).Roll(-38).At(-0.1f, 0.3f, 0)),
        Gardens.BedOfFour(m => CarrotRoot(m).Scale(1.05f, 0.85f, 1.05f).Up(0.36f)));

    public static Product Corn { get; } = new(EItemType.Corn,
        Model.Of(m => CornCob(m).Roll(-25).At(-0.15f, 0, 0)),
        Gardens.BedOfTwo(m => m.Group(() =>
        {
            m.Cylinder(0.07f, 1.6f, Leaf, 5, top: 0.035f);
            m.Around(5, i => m.Leaf(0.72f, 0.2f, i % 2 == 0 ? Leaf : DarkLeaf, 75).Pitch(-45).Up(0.3f + 0.24f * i)).Yaw(108);
            m.Around(3, _ => m.Cone(0.035f, 0.36f, Straw, 4).Pitch(25)).Up(1.55f);
            CornCob(m).Scale(0.85f).Pitch(14).Roll(-16).At(0.05f, 0.42f, 0.14f);
        })));

    private static Piece CabbageHead(Model m, int sides) => m.Group(() =>
    {
        m.Ball(0.31f, Color.Hex(0xDDF5A4), sides).Shade(PaleLeaf).Up(0.36f);
        m.Around(3, _ => m.Dome(0.31f, PaleLeaf, sides).Scale(1, 0.8f, 0.95f).Pitch(82).At(0, 0.31f, 0.13f));
        m.Around(5, _ => m.Leaf(0.52f, 0.5f, Leaf, 60).Pitch(-52).At(0, 0.02f, 0.13f));
    });

    private static Piece TomatoFruit(Model m, int sides) => m.Group(() =>
    {
        m.Ball(0.42f, Color.Hex(0xFF5238), sides).Scale(1, 0.82f, 1).Shade(Color.Hex(0xD92A22));
        m.Star(0.27f, 0.05f, Leaf, waist: 0.32f).Pitch(90).Up(0.33f);
        if (sides > 8)
            m.Rod(new(0, 0.32f, 0), new(0.05f, 0.5f, 0), 0.04f, DarkLeaf);
    });

    /// <summary>Hangs from the origin, with its greens above.</summary>
    private static Piece CarrotRoot(Model m) => m.Group(() =>
    {
        m.Lathe(Orange, 8, (0, -0.8f), (0.1f, -0.55f), (0.19f, -0.2f), (0.2f, -0.07f), (0.12f, 0.01f), (0, 0.02f)).Shade(Color.Hex(0xF26B14));
        m.Around(3, _ => m.Leaf(0.52f, 0.24f, Leaf, 30).Pitch(-68));
    });

    private static Piece CornCob(Model m) => m.Group(() =>
    {
        m.Repeat(5, ring => m.Lathe(ring % 2 == 0 ? Gold : Gold.Lighter(0.3f), 7, (0.15f, 0), (0.2f, 0.08f), (0.14f, 0.17f), (0, 0.2f))
            .Scale(ring == 4 ? 0.75f : 1, 1, ring == 4 ? 0.75f : 1).Up(0.15f + 0.15f * ring));
        m.Around(3, _ => m.Leaf(0.68f, 0.3f, Leaf, 32).Pitch(-76).At(0, 0, 0.13f)).Yaw(60);
    });
}
