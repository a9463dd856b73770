/*
 * Builds cabbage, lettuce and spinach, each as an item model and as a plant that Gardens repeats
 * two or three times in a bed. Cabbage and spinach use one helper for both, with arguments that
 * cut the detail or shorten the stalk. Lettuce has two separate shapes: upright FrillyLeaf pieces
 * for the item and the open LettuceHead for the bed.
 */
using Tillbrook.Game.Economy;
using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.World.Products;

public static class Greens
{
    private static readonly Color CabbageHeart = Color.Hex(0xD9F5A6);
    private static readonly Color CabbageVein = Color.Hex(0xEAFBD2);

    public static Product Cabbage { get; } = new(EItemType.Cabbage,
        Model.Of(m => CabbageHead(m, 12, wrappers: 3).Scale(0.9f).Pitch(22).Up(0.08f)),
        Gardens.BedOfTwo(m => CabbageHead(m, 8, wrappers: 2)));

    public static Product Lettuce { get; } = new(EItemType.Lettuce,
        Model.Of(m => m.Group(() =>
        {
            m.Cylinder(0.11f, 0.16f, Cream, 7, top: 0.17f);
            // The outer leaves, 0 and 3, are darker and stand further back. The smaller, paler
            // leaves added next come forward step by step, so the edges behind them stay in view.
            m.Repeat(4, i => FrillyLeaf(m, Color.Hex(i is 0 or 3 ? 0x58BE30 : 0x78D034))
                .At(0, 0, i is 0 or 3 ? -0.08f : -0.02f).Roll(22 * i - 33));
            m.Repeat(2, i => FrillyLeaf(m, Color.Hex(0xA4E542)).Scale(0.8f).At(0, 0, 0.07f + 0.03f * i).Roll(40 * i - 20));
            FrillyLeaf(m, Color.Hex(0xD4F468)).Scale(0.64f).At(0, 0, 0.17f);
        }).Pitch(-12).Yaw(15)),
        Gardens.BedOfTwo(LettuceHead));

    public static Product Spinach { get; } = new(EItemType.Spinach,
        Model.Of(m =>
        {
            // Lowering each leaf by 0.16 before the roll makes the stalks cross above their ends.
            // The lift puts the crossing at 0.18, inside the red band from 0.14 to 0.24.
            m.Repeat(5, i => SpinachLeaf(m, i).Pitch(-88).At(0, -0.16f, i % 2 * 0.09f).Roll(21 * i - 42).Up(0.18f));
            m.Cylinder(0.1f, 0.1f, Red, 8).At(0, 0.14f, 0.03f);
        }),
        Gardens.BedOfThree(m => m.Around(5, i => SpinachLeaf(m, i, stalk: 0.04f).Scale(0.92f).Pitch(-42))));

    private static Piece CabbageHead(Model m, int sides, int wrappers) => m.Group(() =>
    {
        m.Ball(0.3f, CabbageHeart, sides).Shade(PaleLeaf).Up(0.36f);
        // The final lift equals the height of the heart's centre, so the turns before it wrap the
        // leaf round the ball. The step of 0.008 keeps overlapping wrappers apart.
        m.Around(wrappers, i =>
            m.RoundLeaf(0.68f, 0.56f, Color.Hex(0x92D66A).Lighter(0.08f * i), droop: 112, cup: -0.24f, CabbageVein)
            .Up(0.345f + 0.008f * i).Roll(180).Pitch(-52).Up(0.36f));
        m.Around(5, i => m.RoundLeaf(0.54f, 0.54f, Color.Hex(i % 2 == 0 ? 0x2B9660 : 0x45B06E), -35, 0.13f, Color.Hex(0xA4E0B0))
            .Pitch(-12 - i % 2 * 7).At(0, 0.05f, 0.11f));
    });

    /// <summary>An open, frilly rosette, so that nobody takes it for a cabbage.</summary>
    private static Piece LettuceHead(Model m) => m.Group(() =>
    {
        // Inner whorls have fewer, shorter and paler leaves that stand more upright, from 28 up to
        // 78 degrees.
        Whorl(5, 0.56f, -28, Color.Hex(0x58BE30));
        Whorl(4, 0.52f, -56, Color.Hex(0x9CE23C)).Yaw(30);
        Whorl(3, 0.48f, -78, Color.Hex(0xE6F878));

        // Paint comes before the pitch, while Z still runs along the leaf: a leaf 0.56 long fades
        // from dark at its base to its own colour at 0.448.
        Piece Whorl(int leaves, float length, float pitch, Color color) => m.Around(leaves, _ =>
            m.RoundLeaf(length, length * 0.85f, color, droop: 40, cup: 0.14f)
                .Paint((point, green) => Color.Lerp(DarkLeaf.Darker(0.2f), green, Ease.Within(point.Z, 0, length * 0.8f)))
                .Rough(0.02f).Pitch(pitch).At(0, 0.04f, 0.03f));
    });

    /// <summary>Stands upright, with a scalloped edge.</summary>
    private static Piece FrillyLeaf(Model m, Color color) => m.Group(() =>
    {
        // Nineteen points run from -117 to 117 degrees, and every third is drawn in to 0.82. Both
        // ends are notches, so the edge is symmetrical; another count should also be one more than
        // a multiple of three.
        var edge = Enumerable.Range(0, 19).Select(i => Maths.DirectionOf(13 * i - 117) * (i % 3 == 0 ? 0.82f : 1));
        m.Prism(0.03f, color, [(0, 0.05f), .. edge.Select(point => (0.27f * point.X, 0.58f + 0.34f * point.Z))])
            .Shade(color.Darker(0.22f));
        m.Flat(Cream, (-0.045f, -0.08f), (0.045f, -0.08f), (0, -0.74f)).Pitch(90).At(0, 0, 0.02f);
    });

    private static Piece SpinachLeaf(Model m, int number, float stalk = 0.34f) => m.Group(() =>
    {
        // A stalk of 0.1 or less gets no rod. A longer one belongs to a leaf the caller stands
        // upright, and the half roll below brings its upper side to the front.
        if (stalk > 0.1f)
            m.Rod(Vector3.Zero, new(0, 0, stalk + 0.04f), 0.03f, PaleLeaf, sides: 4);
        m.RoundLeaf(0.54f, 0.38f, Color.Hex(number % 2 == 0 ? 0x1F8238 : 0x2E9C40), droop: 25, cup: 0.1f, PaleLeaf).At(0, 0, stalk);
    }).Roll(stalk > 0.1f ? 180 : 0);
}
