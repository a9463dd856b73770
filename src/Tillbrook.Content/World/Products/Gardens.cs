namespace Tillbrook.Content.World.Products;

/// <summary>What plants grow in.</summary>
public static class Gardens
{
    private const float SoilHeight = 0.3f;

    private static readonly Mesh Frame = Model.Of(m =>
    {
        const float Side = GroundItemLook.Side;
        m.Box(Side - 0.2f, SoilHeight, Side - 0.2f, Palette.Soil, bevel: 0);
        m.Around(4, _ => m.Box(Side, SoilHeight + 0.04f, 0.15f, Palette.Wood, bevel: 0).At(0, 0, Side / 2 - 0.075f));
        m.Around(4, _ => m.Box(0.22f, SoilHeight + 0.13f, 0.22f, Palette.PaleWood, bevel: 0).At(Side / 2 - 0.08f, 0, Side / 2 - 0.08f));
    });

    /// <summary>A raised bed with whatever <paramref name="crop"/> plants on its soil.</summary>
    public static GroundItemLook Bed(Action<Model> crop) => new(Frame, Model.Of(crop)) { GrowsAt = new Vector3(0, SoilHeight, 0) };

    /// <summary>A bed with one plant in each quarter.</summary>
    public static GroundItemLook BedOfFour(Func<Model, Piece> plant) =>
        Bed(m => m.Around(4, i => plant(m).Yaw(35 * i).At(0.42f, 0, 0.42f)));

    /// <summary>A bed with two plants side by side, their fronts to the camera.</summary>
    public static GroundItemLook BedOfTwo(Func<Model, Piece> plant) =>
        Bed(m => m.Repeat(2, i => plant(m).Yaw(165 + 30 * i).At(0.84f * i - 0.42f, 0, 0.3f * i - 0.15f)));

    /// <summary>A small round tree hung with fruit; low enough to leave the worker behind it in view.</summary>
    public static GroundItemLook Tree(Color leaves, Func<Model, Piece> fruit)
    {
        const float CrownHeight = 1.35f;
        var trunk = Model.Of(m =>
        {
            m.Lathe(Palette.Soil, 10, (0.8f, 0), (0.65f, 0.12f), (0, 0.16f));
            m.Lathe(Palette.DarkWood, 7, (0.27f, 0.1f), (0.16f, 0.4f), (0.15f, CrownHeight));
        });
        var crown = Model.Of(m =>
        {
            m.Ball(0.8f, leaves.Lighter(0.12f)).Scale(1, 0.82f, 1).Rough(0.04f).Shade(leaves.Darker(0.25f));
            foreach (var (yaw, pitch) in ((float, float)[])[(180, 80), (125, 62), (238, 66), (190, 36), (75, 42), (295, 36), (10, 22)])
                fruit(m).At(Vector3.Transform(Vector3.UnitY, Maths.Euler(pitch, yaw, 0)) * new Vector3(0.8f, 0.68f, 0.8f));
        });
        return new GroundItemLook(trunk, crown) { GrowsAt = new Vector3(0, CrownHeight, 0), MinScale = 1, MaxScale = 1.18f };
    }
}
