using Tillbrook.Game.Economy;
using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.World.Products;

public static class Greens
{
    private static readonly Color CabbageHeart = Color.Hex(0xD9F5A6);
    private static readonly Color CabbageVein = Color.Hex(0xEAFBD2);

    public static Product Cabbage { get; } = new(EItemType.Cabbage,
        Model.Of(m => CabbageHead(m, 12, 6).Scale(0.9f).Pitch(22).Up(0.08f)),
        Gardens.BedOfTwo(m => CabbageHead(m, 8, 5)));

    public static Product Lettuce { get; } = new(EItemType.Lettuce,
        Model.Of(m => LettuceHead(m).Pitch(25).Up(0.08f)),
        Gardens.BedOfTwo(LettuceHead));

    public static Product Spinach { get; } = new(EItemType.Spinach,
        Model.Of(m =>
        {
            m.Repeat(5, i => SpinachLeaf(m, i).Pitch(-88).At(0, -0.16f, i % 2 * 0.09f).Roll(21 * i - 42).Up(0.18f));
            m.Cylinder(0.1f, 0.1f, Red, 8).At(0, 0.14f, 0.03f);
        }),
        Gardens.BedOfThree(m => m.Around(5, i => SpinachLeaf(m, i, stalk: 0.04f).Scale(0.92f).Pitch(-42))));

    private static Piece CabbageHead(Model m, int sides, int outerLeaves) => m.Group(() =>
    {
        m.Ball(0.3f, CabbageHeart, sides).Shade(PaleLeaf).Up(0.36f);
        m.Around(3, i => m.RoundLeaf(0.68f, 0.54f, Color.Hex(0x92D66A).Lighter(0.08f * i), droop: 112, cup: -0.24f, CabbageVein)
            .Up(0.345f + 0.008f * i).Roll(180).Pitch(-52).Up(0.36f));
        m.Around(outerLeaves, i => m.RoundLeaf(0.5f, 0.56f, Color.Hex(i % 2 == 0 ? 0x2F9E6E : 0x43B078), droop: -35, cup: 0.13f, CabbageVein)
            .Pitch(-12 - i % 2 * 7).At(0, 0.05f, 0.11f));
    });

    /// <summary>Open and frilly, with a red edge, so that nobody takes it for a cabbage.</summary>
    private static Piece LettuceHead(Model m) => m.Group(() =>
    {
        Whorl(5, 0.52f, -32, Color.Hex(0x7FD03A), Color.Hex(0xA8456A));
        Whorl(4, 0.56f, -62, Color.Hex(0xA4E542), Color.Hex(0x8FD838)).Yaw(30);
        Whorl(3, 0.56f, -84, Color.Hex(0xDDF56E), Color.Hex(0xC8F05A));

        Piece Whorl(int leaves, float length, float pitch, Color color, Color edge) => m.Around(leaves, _ =>
            m.RoundLeaf(length, length * 0.95f, color, droop: 35, cup: 0.22f)
                .Paint((point, green) => Color.Lerp(green, edge, Ease.Within(point.Z, length * 0.6f, length)))
                .Rough(0.035f).Pitch(pitch).At(0, 0.04f, 0.03f));
    });

    private static Piece SpinachLeaf(Model m, int number, float stalk = 0.34f) => m.Group(() =>
    {
        if (stalk > 0.1f)
            m.Rod(Vector3.Zero, new(0, 0, stalk + 0.04f), 0.03f, PaleLeaf, sides: 4);
        m.RoundLeaf(0.54f, 0.38f, Color.Hex(number % 2 == 0 ? 0x1F8238 : 0x2E9C40), droop: 25, cup: 0.1f, PaleLeaf).At(0, 0, stalk);
    }).Roll(stalk > 0.1f ? 180 : 0);
}
