/*
 * Holds the vector drawings that DeliveryFilm puts together and moves, each built once and shared
 * by the widgets that show it. Within a drawing, later shapes cover earlier ones, so the order of
 * calls decides what lies in front. The film shows all but the wheel at their drawn size and
 * places them by their centres, so changing a picture's size or moving a part inside it also
 * shifts how it meets its neighbours.
 */
using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.Services;

/// <summary>The cast of the interlude: a cow who drives a tractor, with a present and a hen in tow. All face right.</summary>
internal static class DeliveryArt
{
    /// <summary>
    /// Both colours must stay above the drawings, since static initializers run from top to bottom.
    /// </summary>
    private static readonly Color Hide = Color.Hex(0xFFFDF8);
    private static readonly Color Muzzle = Color.Hex(0xFFB7BE);

    /// <summary>
    /// Centred at (240, -250), the picture has its top left corner at (-10, -450) in the convoy.
    /// The exhaust's mouth at (405, 110) therefore lands at (395, -340), just under the film's
    /// ExhaustAt. The wheels are separate, so that they can turn; the red arc at the end is the
    /// mudguard over the large one.
    /// </summary>
    public static VectorSprite Tractor { get; } = Pen.Picture(500, 400, pen => pen
        .Line("M0 352 H120", Iron, 16).Box(120, 320, 330, 60, 20, Iron)
        .Box(392, 110, 26, 130, 6, Iron).Box(382, 140, 46, 62, 12, Steel)
        .Line("M312 232 L282 170", Iron, 14).Line("M256 184 L306 156", Coal, 16)
        .Box(262, 214, 222, 136, 42, Red.Lighter(0.12f), BarnRed).Box(100, 250, 210, 100, 24, BarnRed)
        .Line("M300 240 H430", Red.Lighter(0.5f), 12).Line("M340 280 V318 M370 280 V318 M400 280 V318", BarnRed.Darker(0.3f), 12)
        .Circle(474, 264, 23, Steel).Circle(477, 264, 16, Gold.Lighter(0.5f))
        .Box(42, 140, 34, 110, 16, DarkWood).Line("M22 310 A128 128 0 0 1 258 290", Red, 36));

    /// <summary>
    /// Drawn about (50, 50) so that it turns without wobbling. The treads reach 5 units beyond the
    /// tyre's radius of 45, and the bolts make the turning visible. The film scales this one
    /// drawing to three sizes.
    /// </summary>
    public static VectorSprite Wheel { get; } = Pen.Picture(100, 100, pen => pen
        .Around(12, 50, 50, tread => tread.Box(43, 0, 14, 14, 4, Coal)).Circle(50, 50, 45, Coal)
        .Circle(50, 50, 28, Gold).Circle(50, 50, 22, Gold.Darker(0.12f))
        .Around(5, 50, 50, bolt => bolt.Circle(50, 35, 3.2f, Cream)).Circle(50, 50, 8, Red));

    /// <summary>
    /// The ears come before the head, which covers their roots. The tractor is painted over the
    /// cow: her lower edge falls at 265 in the tractor's picture, behind the body that starts at
    /// 250, so she seems to sit inside.
    /// </summary>
    public static VectorSprite Cow { get; } = Pen.Picture(280, 360, pen => pen
        .Box(62, 200, 128, 160, 50, Blue).Line("M130 262 Q180 300 232 272", Hide, 38).Circle(238, 269, 20, DarkWood)
        .Soft("M84 214 H176 L140 256 Z", Red)
        .Turned(-20, 44, 112, ear => ear.Oval(40, 112, 34, 19, Coal).Oval(40, 112, 20, 9, Muzzle))
        .Turned(20, 226, 112, ear => ear.Oval(230, 112, 34, 19, Hide).Oval(230, 112, 20, 9, Muzzle))
        .Oval(136, 140, 80, 80, Hide).Shape("M70 96 Q120 70 130 116 Q134 160 94 160 Q60 160 56 140 Q56 114 70 96 Z", Coal)
        .Circle(110, 128, 15, Hide).Circle(114, 129, 9, Coal).Circle(174, 128, 9, Coal).Circle(117, 125, 3, Hide).Circle(177, 125, 3, Hide)
        .Oval(152, 188, 72, 43, Muzzle).Oval(132, 176, 6, 9, Muzzle.Darker(0.35f)).Oval(182, 176, 6, 9, Muzzle.Darker(0.35f))
        .Line("M128 202 Q156 220 184 202", Muzzle.Darker(0.5f), 6)
        .Soft("M76 76 Q46 62 54 28 Q68 52 90 56 Z M196 76 Q226 62 218 28 Q204 52 182 56 Z", Biscuit, 3)
        .Oval(136, 76, 88, 17, Straw.Darker(0.08f)).Shape("M92 74 Q90 16 136 16 Q182 16 180 74 Z", Straw).Line("M96 64 Q136 72 176 64", Red, 12));

    /// <summary>
    /// The drawbar at 122 lies at -220 + 122 = -98 in the convoy, the same height as the tractor's
    /// at -450 + 352, and the two overlap by about 12 units.
    /// </summary>
    public static VectorSprite Cart { get; } = Pen.Picture(480, 150, pen => pen
        .Line("M300 122 H470", Iron, 16).Box(8, 20, 320, 112, 14, DarkWood)
        .Box(0, 14, 336, 36, 10, PaleWood).Box(4, 56, 328, 34, 8, Wood.Lighter(0.2f)).Box(8, 96, 320, 34, 8, Wood)
        .Box(32, 2, 24, 134, 8, DarkWood).Box(280, 2, 24, 134, 8, DarkWood));

    /// <summary>
    /// The ribbon is centred at 110, half the width, and the lid's at 125, half of its own, so the
    /// two line up when both pictures share a centre.
    /// </summary>
    public static VectorSprite Present { get; } = Pen.Picture(220, 200, pen => pen
        .Box(0, 0, 220, 200, 14, Violet.Darker(0.12f), Violet.Lighter(0.1f)).Shape("M88 0 H132 V200 H88 Z", Gold)
        .Star(42, 76, 18, Violet.Lighter(0.55f)).Star(178, 104, 18, Violet.Lighter(0.55f)));

    /// <summary>
    /// The box starts at 62 to leave room for the bow above it.
    /// </summary>
    public static VectorSprite Lid { get; } = Pen.Picture(250, 120, pen => pen
        .Box(0, 62, 250, 58, 16, Violet.Lighter(0.3f), Violet.Lighter(0.1f)).Shape("M101 62 H149 V120 H101 Z", Gold.Lighter(0.2f))
        .Line("M125 60 Q70 0 50 30 Q40 62 125 60 Q180 0 200 30 Q210 62 125 60", Gold, 18).Circle(125, 56, 19, Gold.Darker(0.08f)));

    /// <summary>
    /// Comb, beak and tail come first, so that the head and body hide where they are attached.
    /// </summary>
    public static VectorSprite Hen { get; } = Pen.Picture(150, 150, pen => pen
        .Circle(88, 17, 11, Red).Circle(103, 13, 12, Red).Circle(116, 20, 10, Red).Oval(124, 68, 8, 12, Red)
        .Soft("M126 42 L146 52 L126 60 Z", Orange, 2).Soft("M40 110 L8 58 L30 66 L28 46 L66 84 Z", Biscuit, 6)
        .Oval(76, 106, 54, 42, Hide, Cream).Box(72, 22, 58, 92, 29, Hide)
        .Shape("M46 98 Q72 86 96 100 Q86 130 62 122 Q50 114 46 98 Z", Biscuit).Circle(112, 44, 5, Coal).Circle(104, 60, 7, Muzzle));

    public static VectorSprite Chick { get; } = Pen.Picture(80, 84, pen => pen
        .Line("M32 66 L24 80 M44 66 L54 79", Orange, 5).Soft("M64 24 L77 30 L64 35 Z", Orange, 1.5f)
        .Oval(34, 50, 28, 22, Gold.Lighter(0.35f)).Circle(48, 28, 20, Gold.Lighter(0.35f))
        .Oval(28, 50, 14, 9, Gold).Circle(55, 25, 3.5f, Coal).Line("M46 9 Q44 2 38 3", Gold, 4));
}
