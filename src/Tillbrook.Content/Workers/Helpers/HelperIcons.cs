/*
 * Holds the picture for the helper button, painted back to front: shoulders, neckerchief, head,
 * hair, face, then the plus badge, which overlaps the right shoulder. A changed order would hide
 * details.
 */
using Tillbrook.Content.People;
using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.Workers.Helpers;

public static class HelperIcons
{
    /// <summary>
    /// Equal to Chestnut in HelperLooks but not linked to it.
    /// </summary>
    private static readonly Color Hair = Color.Hex(0x7B4A2B);

    /// <summary>A helper in a yellow neckerchief, and a plus: one more pair of hands.</summary>
    public static VectorSprite Invite { get; } = Pen.Icon(pen => pen
        .Soft("M14 92 Q14 58 42 56 Q70 58 70 92 Z", Violet, 3).Shape("M30 57 L42 74 L54 57 Z", Gold)
        .Circle(42, 33, 21, Cast.Tan).Shape("M21 31 Q22 10 42 11 Q63 10 63 31 Q52 21 36 24 Q27 25 21 31 Z", Hair)
        .Circle(35, 35, 3, Ink).Circle(49, 35, 3, Ink).Line("M36 44 Q42 49 48 44", Ink, 3)
        .Circle(75, 66, 19, Green.Lighter(0.1f), Green.Darker(0.1f)).Line("M75 56 V76 M65 66 H85", Color.White, 7), rim: Ink);
}
