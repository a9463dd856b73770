/*
 * Blends, tints and fades colours as plain floats, without forcing the parts into range; only the
 * conversion to SKColor clamps and rounds them to bytes.
 */
using SkiaSharp;

namespace Tillbrook.Engine.Graphics;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);
    /// <summary>
    /// Its unseen parts are black, so halfway to White it is a half-clear grey.
    /// </summary>
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>
    /// Rounds as well as clamps: 0.5 becomes 128, and 1.2 becomes 255.
    /// </summary>
    public static implicit operator SKColor(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    /// <summary>
    /// Opacity multiplies too, so two half-clear colours give 0.25; White changes nothing.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's own opacity first, so the blend leaves opacity as it was.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>As "#RRGGBB", for a colour tag in rich text.</summary>

    private static byte Byte(float part) => (byte)MathF.Round(Maths.Clamp01(part) * 255);
}
