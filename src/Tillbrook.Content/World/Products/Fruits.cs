/*
 * Builds the orange and the watermelon, each as an item model and as a garden look. The orange
 * grows on a Gardens.Tree, which hangs copies of its fruit in the crown, while the melons lie in a
 * Gardens.Bed. Private helpers supply the fruit to both models.
 */
using Tillbrook.Game.Economy;
using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.World.Products;

public static class Fruits
{
    public static Product Orange { get; } = new(EItemType.Orange,
        Model.Of(m =>
        {
            OrangeFruit(m, 14).At(0.08f, 0.36f, -0.05f);
            m.Leaf(0.4f, 0.22f, Leaf).Pitch(-35).Yaw(70).At(0.08f, 0.72f, -0.05f);
            m.Group(() =>
            {
                // Needs the Palette prefix, because inside this class the plain name Orange means
                // the product above.
                m.Dome(0.27f, Palette.Orange, 12).Pitch(180);
                m.Disc(0.24f, Cream, 12).Up(0.005f);
                // Each segment spans about 51 of its 60 degrees, so the cream disc shows between
                // them.
                m.Around(6, _ => m.Flat(Color.Hex(0xFFB02E), (0, 0.03f), (-0.09f, 0.19f), (0, 0.22f), (0.09f, 0.19f))).Up(0.012f);
            }).Pitch(62).Yaw(10).At(-0.18f, 0.24f, 0.42f);
        }),
        Gardens.Tree(DarkLeaf, m => OrangeFruit(m, 6).Scale(0.55f)));

    public static Product Watermelon { get; } = new(EItemType.Watermelon,
        Model.Of(m =>
        {
            Melon(m).Yaw(20).At(0, 0, -0.12f);
            MelonSlice(m).Pitch(-18).At(0.08f, 0.36f, 0.42f);
        }),
        Gardens.Bed(m =>
        {
            m.Around(7, _ => m.Leaf(0.5f, 0.42f, Leaf).Pitch(-18).At(0, 0.04f, 0.36f));
            Melon(m).Yaw(25).At(-0.3f, 0, 0.32f);
            // Scaling is about the ground point, so the smaller melon still rests on the soil.
            Melon(m).Scale(0.9f).Yaw(-30).At(0.34f, 0, -0.3f);
        }));

    /// <summary>
    /// A tree calls this for eight fruits, hence the low side count there.
    /// </summary>
    private static Piece OrangeFruit(Model m, int sides) => m.Ball(0.38f, Color.Hex(0xFFA62B), sides).Shade(Color.Hex(0xF5780F));

    /// <summary>Two ribbed balls, one turned half a rib, show as stripes.</summary>
    private static Piece Melon(Model m) => m.Group(() =>
    {
        m.Ball(0.38f, PaleLeaf.Darker(0.1f), 8);
        m.Ball(0.383f, DarkLeaf, 8).Yaw(22.5f);
    }).Roll(90).Scale(1.3f, 1, 1).Up(0.35f);

    private static Piece MelonSlice(Model m) => m.Group(() =>
    {
        foreach (var (radius, depth, color) in ((float, float, Color)[])[(0.4f, 0.1f, DarkLeaf), (0.36f, 0.12f, Cream), (0.32f, 0.14f, Red)])
            m.Prism(depth, color, [.. Enumerable.Range(0, 9).Select(i => (radius * Maths.Cos(22.5f * i), 0.1f * (0.4f - radius) - radius * Maths.Sin(22.5f * i)))]);
        // Rolls of -54, -18, 18 and 54 degrees fan the seeds out, just in front of the flesh,
        // whose face is at 0.07.
        m.Repeat(4, i => m.Disc(0.025f, Coal, 5).Scale(1, 1, 1.6f).Pitch(90).At(0, -0.19f, 0.075f).Roll(36 * i - 54));
    });
}
