/*
 * Gives the screens and the materials of the world one set of named colours, each made from a
 * 0xRRGGBB number when the class is initialised. The fields are readonly and none is computed from
 * another, so related shades must be adjusted one by one: a change to Wood leaves PaleWood and
 * DarkWood as they are.
 */
namespace Tillbrook.Content.Kits;

/// <summary>The colours that the whole game shares.</summary>
public static class Palette
{
    // Screens. Green buys, blue chooses, gold is money, violet is gems, grey is unavailable, red is too dear.
    public static readonly Color Green = Color.Hex(0x5FC23A);
    /// <summary>
    /// The number reads as red, green, blue, two hex digits apiece: 0x35 is 53, 0xA7 is 167 and
    /// 0xF0 is 240.
    /// </summary>
    public static readonly Color Blue = Color.Hex(0x35A7F0);
    public static readonly Color Gold = Color.Hex(0xFFC531);
    public static readonly Color Violet = Color.Hex(0xA868F0);
    public static readonly Color Grey = Color.Hex(0xBDB6AC);
    public static readonly Color Red = Color.Hex(0xF0503F);
    public static readonly Color Orange = Color.Hex(0xFF9330);
    public static readonly Color Teal = Color.Hex(0x27BFAE);
    public static readonly Color Pink = Color.Hex(0xFF8FB0);
    public static readonly Color Cream = Color.Hex(0xFFF4DA);
    public static readonly Color Paper = Color.Hex(0xFFFDF6);
    public static readonly Color Biscuit = Color.Hex(0xF0DDB6);
    /// <summary>
    /// A dark brown, not black: red 90, green 56, blue 32.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x5A3820);
    public static readonly Color SoftInk = Color.Hex(0x94704F);

    // Materials of the world.
    public static readonly Color Wood = Color.Hex(0xC98D52);
    public static readonly Color PaleWood = Color.Hex(0xEBC088);
    public static readonly Color DarkWood = Color.Hex(0x8C5A35);
    public static readonly Color Soil = Color.Hex(0x74482C);
    public static readonly Color Leaf = Color.Hex(0x55B43C);
    public static readonly Color DarkLeaf = Color.Hex(0x2F8C3C);
    public static readonly Color PaleLeaf = Color.Hex(0xB2E36C);
    public static readonly Color Straw = Color.Hex(0xF5D06B);
    public static readonly Color Stone = Color.Hex(0xB4B2B0);
    public static readonly Color Steel = Color.Hex(0xCBD5DF);
    public static readonly Color Iron = Color.Hex(0x5B6270);
    public static readonly Color Coal = Color.Hex(0x35303A);
    public static readonly Color Water = Color.Hex(0x52C4EE);
    public static readonly Color Glass = Color.Hex(0xBCE9FB);
    public static readonly Color Snow = Color.Hex(0xFBFCFF);
    /// <summary>
    /// Separate from Red, with 219 of red against 240, so recolouring one leaves the other alone.
    /// </summary>
    public static readonly Color BarnRed = Color.Hex(0xDB4A3A);
}
