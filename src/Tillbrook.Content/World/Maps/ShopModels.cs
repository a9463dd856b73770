using Tillbrook.Content.World.Products;
using Tillbrook.Content.World.Scenery;
using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.World.Maps;

/// <summary>The shop and its furniture, round the middle of the counter. The workers' side, which the camera sees, is -Z.</summary>
public static class ShopModels
{
    public const float ProductTableHeight = 0.8f;

    /// <summary>So high that the camera looks in under it and sees the customers' faces.</summary>
    private const float AwningHeight = 4.7f;

    private const float AwningDepth = 1.7f;
    private const float AwningRise = 0.65f;

    public static Vector2 ProductTableSize => new(1.8f, 1.2f);

    public static Piece Building(Model m, Shop shop, Product sign) => m.Group(() =>
    {
        float width = shop.Width + 0.5f;
        Counter(m, shop.Width, shop.Stripes);
        Awning(m, width, shop.Stripes).At(0, AwningHeight, -0.1f);
        Post(m, shop).At(shop.Width / 2, 0, 0.3f).Mirrored();
        m.Group(() =>
        {
            if (shop.Grade >= ShopGrade.Kiosk)
                m.Box(width + 0.3f, 0.75f, 0.3f, shop.Grade == ShopGrade.Kiosk ? Wood : Cream, 0.08f).Up(-0.1f);
            if (shop.Grade >= ShopGrade.Store)
                Buildings.Roof(m, 1.5f, 0.6f, width + 0.7f, shop.Stripes.Darker(0.2f)).Yaw(90).At(0, 0.55f, 0.3f);
            if (shop.Grade == ShopGrade.MarketHall)
                Turret(m, shop.Stripes).At(width / 2 - 0.3f, 0, 0).Mirrored();
            Sign(m, sign, shop.Stripes).Scale(1 + 0.15f * (int)shop.Grade).At(0, 0.15f, -0.65f);
        }).At(0, AwningHeight + AwningRise, AwningDepth - 0.1f);
    });

    /// <summary>A plank top on a boarded body, with a striped cloth hanging from its near edge.</summary>
    public static Piece Counter(Model m, float width, Color stripes) => m.Group(() =>
    {
        m.Box(width - 0.1f, Shop.Height - 0.1f, Shop.Depth - 0.16f, Wood, 0).Shade(DarkWood);
        m.Row(3, new(0, 0, Shop.Depth / 3), i => m.Box(width, 0.14f, Shop.Depth / 3, i == 1 ? PaleWood.Lighter(0.15f) : PaleWood, 0.035f)).Up(Shop.Height - 0.14f);
        Valance(m, width - 0.1f, stripes, drop: 0.14f).At(0, Shop.Height - 0.13f, -Shop.Depth / 2 + 0.03f);
    });

    /// <summary>A counter under a parasol of its own, for an extra table or a car window.</summary>
    public static Piece SideCounter(Model m, Color stripes) => m.Group(() =>
    {
        Counter(m, Shop.TableWidth, stripes);
        m.Cylinder(0.06f, AwningHeight + 0.3f, Paper, 6).At(0, 0, 0.35f);
        Farmyard.ParasolTop(m, stripes).At(0, AwningHeight + 0.45f, 0.35f);
    });

    public static Piece ProductTable(Model m, Color cloth) => m.Group(() =>
    {
        m.Row(2, new(0, 0, 0.9f), _ => m.Box(0.14f, ProductTableHeight - 0.1f, 0.14f, DarkWood, 0)).At(0.72f, 0, 0).Mirrored();
        m.Box(ProductTableSize.X, 0.2f, ProductTableSize.Y, Paper).Up(ProductTableHeight - 0.21f);
        m.Row(4, new(0.42f, 0, 0), _ => m.Row(3, new(0, 0, 0.38f), _ => m.Patch(0.22f, 0.22f, cloth.Lighter(0.25f)))).Up(ProductTableHeight);
    });

    /// <summary>Slopes up and away from its scalloped near edge, which is at the origin.</summary>
    private static Piece Awning(Model m, float width, Color stripes) => m.Group(() =>
    {
        Stripes(m, width, stripes, (stripe, color) => m.Prism(stripe, color,
            (0, 0), (0.04f, 0.16f), (AwningDepth * 0.35f, AwningRise * 0.7f), (AwningDepth, AwningRise + 0.1f), (AwningDepth, AwningRise)).Yaw(-90));
        Valance(m, width, stripes, drop: 0.1f).At(0, 0.02f, -0.01f);
    });

    private static Piece Valance(Model m, float width, Color stripes, float drop) => Stripes(m, width, stripes, (stripe, color) => m.Flat(color,
    [
        (-stripe / 2, 0), (stripe / 2, 0),
        .. Enumerable.Range(0, 6).Select(i => (stripe / 2 * Maths.Cos(36 * i), -drop - stripe / 2 * Maths.Sin(36 * i))),
    ]).Pitch(-75));

    /// <summary>An odd number of stripes, so that both ends are coloured.</summary>
    private static Piece Stripes(Model m, float width, Color color, Func<float, Color, Piece> stripe)
    {
        int count = (int)(width / 0.55f) | 1;
        return m.Row(count, new(width / count, 0, 0), i => stripe(width / count, i % 2 == 0 ? color : Paper));
    }

    private static Piece Post(Model m, Shop shop) => m.Group(() =>
    {
        bool isBuilt = shop.Grade >= ShopGrade.Store;
        m.Box(isBuilt ? 0.3f : 0.2f, AwningHeight + 0.2f, isBuilt ? 0.3f : 0.2f, isBuilt ? Paper : Wood, 0.04f);
        if (isBuilt)
            m.Box(0.42f, 1.15f, 0.42f, Stone.Lighter(0.2f));
    });

    /// <summary>A round board with the map's first product on it.</summary>
    private static Piece Sign(Model m, Product product, Color rim) => m.Group(() =>
    {
        m.Cylinder(0.82f, 0.12f, rim.Darker(0.12f), 16).Pitch(-90);
        m.Cylinder(0.68f, 0.16f, Paper, 16).Pitch(-90);
        m.Add(product.Item).Up(-0.38f).Yaw(200).Pitch(-20).Scale(1.1f, 1.1f, 0.4f).At(0, 0, -0.3f);
    }).Pitch(32).Up(0.55f);

    private static Piece Turret(Model m, Color roof) => m.Group(() =>
    {
        m.Box(1, 1.5f, 1, Cream);
        Buildings.Window(m).Scale(0.8f).Yaw(180).At(0, 0.7f, -0.5f);
        m.Cone(0.95f, 1.1f, roof, 4).Up(1.5f).Faceted();
        m.Cylinder(0.03f, 0.7f, Iron, 4).Up(2.5f);
        m.Prism(0.03f, Gold, (0, 0), (0.55f, 0.17f), (0, 0.34f)).Up(2.85f);
    });
}
