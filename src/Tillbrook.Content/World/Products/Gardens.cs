namespace Tillbrook.Content.World.Products;

/// <summary>What plants grow in.</summary>
public static class Gardens
{
    private const float SoilHeight = 0.22f;
    private const float CrownHeight = 1.29f;

    private static readonly Mesh Frame = Model.Of(m =>
    {
        const float Side = GroundItemLook.Side;
        m.Patch(Side - 0.2f, Side - 0.2f, Palette.Soil).Up(SoilHeight);
        m.Row(3, new Vector3(0, 0, 0.48f), _ => m.Patch(Side - 0.44f, 0.2f, Palette.Soil.Lighter(0.08f))).Up(SoilHeight + 0.01f);
        m.Around(4, _ => m.Box(Side - 0.1f, SoilHeight + 0.04f, 0.13f, Palette.Wood, bevel: 0).At(0, 0, Side / 2 - 0.09f));
        m.Around(4, _ => m.Box(0.2f, SoilHeight + 0.12f, 0.2f, Palette.PaleWood, bevel: 0).At(Side / 2 - 0.1f, 0, Side / 2 - 0.1f));
    });

    private static readonly Mesh Trunk = Model.Of(m =>
    {
        m.Lathe(Palette.Soil, 12, (0.62f, 0), (0.52f, 0.1f), (0, 0.12f));
        m.Lathe(Palette.Wood.Lighter(0.1f), 6, (0.32f, 0.1f), (0.18f, 0.36f), (0.16f, CrownHeight));
    });

    /// <summary>The clumps of a crown, and the way in which each shows its fruit.</summary>
    private static readonly (Vector3 At, float Radius, (float Yaw, float Pitch)[] Fruit)[] Clumps =
    [
        (new(0, 0.22f, 0), 0.54f, [(40, 42), (-65, 40)]),
        (new(0.45f, -0.02f, 0.12f), 0.43f, [(35, 58)]),
        (new(-0.45f, -0.04f, 0.14f), 0.43f, [(-25, 62)]),
        (new(0, -0.1f, 0.34f), 0.42f, [(-25, 55), (35, 92)]),
        (new(0.3f, 0.02f, -0.36f), 0.44f, [(110, 25)]),
        (new(-0.32f, 0.02f, -0.34f), 0.44f, [(-130, 22)]),
    ];

    /// <summary>A raised bed with whatever <paramref name="crop"/> plants on its soil.</summary>
    public static GroundItemLook Bed(Action<Model> crop) => new(Frame, Model.Of(crop)) { GrowsAt = new Vector3(0, SoilHeight, 0) };

    /// <summary>A bed with one plant in each quarter.</summary>
    public static GroundItemLook BedOfFour(Func<Model, Piece> plant) =>
        BedOf(plant, new(0.42f, 0.42f), new(-0.38f, 0.46f), new(0.38f, -0.36f), new(-0.42f, -0.32f));

    /// <summary>A bed with two plants behind and one before the gap between them.</summary>
    public static GroundItemLook BedOfThree(Func<Model, Piece> plant) =>
        BedOf(plant, new(0.43f, -0.1f), new(0, 0.46f), new(-0.43f, -0.1f));

    /// <summary>A bed with a large plant in two opposite corners.</summary>
    public static GroundItemLook BedOfTwo(Func<Model, Piece> plant) => BedOf(plant, new(0.34f, 0.34f), new(-0.34f, -0.24f));

    /// <summary>A small tree hung with fruit; low enough to leave the worker behind it in view.</summary>
    public static GroundItemLook Tree(Color leaves, Func<Model, Piece> fruit) =>
        new(Trunk, Model.Of(m => Crown(m, leaves, fruit))) { GrowsAt = new Vector3(0, CrownHeight, 0), MaxScale = 1.15f };

    /// <summary>A bush that fills a bed.</summary>
    public static GroundItemLook Bush(Color leaves, Func<Model, Piece> fruit) => Bed(m =>
    {
        foreach (var (at, radius, _) in Clumps.Take(3))
            Clump(m, radius, leaves).At(at * 0.9f + new Vector3(0, 0.3f, -0.05f));
        (float, float, float)[] places =
            [(0.16f, 0.98f, 0.08f), (-0.3f, 0.85f, -0.02f), (0.52f, 0.52f, 0.32f), (-0.48f, 0.46f, 0.38f), (0, 0.48f, 0.5f)];
        foreach (var (x, y, z) in places)
            fruit(m).At(x, y, z);
        m.Repeat(4, i => m.Leaf(0.46f, 0.34f, leaves.Lighter(0.1f)).Pitch(-20).At(0, 0.06f, 0.42f).Yaw(32 * i - 48));
    });

    private static GroundItemLook BedOf(Func<Model, Piece> plant, params Vector2[] places) =>
        Bed(m => m.Repeat(places.Length, i => plant(m).Yaw(i % 2 == 0 ? 12 : -14).At(places[i].OnGround())));

    private static void Crown(Model m, Color leaves, Func<Model, Piece> fruit)
    {
        foreach (var (at, radius, places) in Clumps)
        {
            Clump(m, radius, leaves).At(at);
            foreach (var (yaw, pitch) in places)
                fruit(m).At(at + Vector3.Transform(Vector3.UnitY, Maths.Euler(pitch, yaw, 0)) * radius * 0.95f);
        }
    }

    private static Piece Clump(Model m, float radius, Color leaves) =>
        m.Ball(radius, Color.Lerp(leaves, Palette.PaleLeaf, 0.4f), 8).Rough(0.025f).Shade(leaves.Darker(0.35f));
}
