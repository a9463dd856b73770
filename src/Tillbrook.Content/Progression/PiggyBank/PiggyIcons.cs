/*
 * Builds the piggy bank picture once, from vector shapes laid one over another, so the order of
 * the pen calls decides what covers what.
 */
using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.Progression.PiggyBank;

public static class PiggyIcons
{
    /// <summary>
    /// Static initialisers run from top to bottom, so both colours must stay above the picture that
    /// reads them.
    /// </summary>
    private static readonly Color Pig = Color.Hex(0xFF9EBB);
    private static readonly Color Snout = Color.Hex(0xFF7FA6);

    /// <summary>A round pink pig, side on, with a coin slot in its back.</summary>
    public static VectorSprite Piggy { get; } = Pen.Icon(pen => pen
        .Box(26, 70, 12, 18, 5, Snout).Box(60, 70, 12, 18, 5, Snout)
        .Shape("M30 30 L36 14 L46 27 Z", Snout)
        .Oval(48, 52, 36, 28, Pig, Snout)
        .Oval(84, 54, 9, 11, Snout).Circle(82, 51, 2.2f, Coal).Circle(86, 57, 2.2f, Coal)
        .Circle(66, 44, 4, Coal).Circle(67, 43, 1.4f, Color.White)
        .Line("M12 50 Q4 44 10 38", Snout, 4)
        .Box(36, 26, 24, 6, 3, Coal.Lighter(0.2f))
        .Line("M34 48 Q40 40 50 38", Color.White.WithAlpha(0.7f), 5));
}
