using System.Collections.Concurrent;

namespace Tillbrook.Content.Kits.Ui;

/// <summary>The sliced sprites that windows, cards and buttons are made of.</summary>
public static class Surfaces
{
    /// <summary>A radius that makes any rectangle a pill, and a square a circle.</summary>
    public const float Round = 100;

    /// <summary>How far <see cref="Shadow"/> reaches beyond what casts it.</summary>
    public const float ShadowReach = 30;

    private const float Middle = 6;

    private static readonly ConcurrentDictionary<(string Kind, Color Color, float Radius), VectorSprite> Made = new();

    public static VectorSprite Shadow { get; } = Pen.Picture(200, 200, pen => pen.Blurred(10, soft =>
        soft.Box(ShadowReach, ShadowReach, 200 - 2 * ShadowReach, 200 - 2 * ShadowReach, 40, Color.Black.WithAlpha(0.3f))), border: 96);

    /// <summary>White with a dark rim, so that it shows against awnings and snow.</summary>
    public static VectorSprite Bubble { get; } = Pen.Picture(66, 66, pen => pen
        .Box(0, 0, 66, 66, 30, Palette.Ink).Box(4, 4, 58, 58, 26, Color.White), border: 30);

    /// <summary>The point under a <see cref="Bubble"/>. It reaches up over the bubble's rim.</summary>
    public static VectorSprite Tail { get; } = Pen.Picture(36, 24, pen => pen
        .Shape("M1 4 H35 L21 21 Q18 25 15 21 Z", Palette.Ink).Shape("M3 0 H33 L18 18 Z", Color.White));

    /// <summary>White, for radial fills and dots.</summary>
    public static VectorSprite Disc { get; } = Pen.Picture(100, 100, pen => pen.Circle(50, 50, 49.5f, Color.White));

    /// <summary>White, for radial fills.</summary>
    public static VectorSprite Ring { get; } = Pen.Picture(100, 100, pen => pen.Ring(50, 50, 43, Color.White, 13));

    /// <summary>White sunbeams, to turn behind a prize.</summary>
    public static VectorSprite Rays { get; } = Pen.Picture(100, 100, pen =>
        pen.Circle(50, 50, 50, Color.White.WithAlpha(0.4f)).Around(12, 50, 50, ray => ray.Shape("M50 50 L43 0 H57 Z", Color.White)).FadeOut(50, 50, 50));

    /// <summary>Plain white, to be coloured by its image.</summary>
    public static VectorSprite Plate(float radius) =>
        Sliced(nameof(Plate), Color.White, radius, (pen, side) => pen.Box(0, 0, side, side, radius, Color.White));

    /// <summary>A card with a thin darker edge, thicker below.</summary>
    public static VectorSprite Card(Color color, float radius = 32) => Sliced(nameof(Card), color, radius, (pen, side) => pen
        .Box(0, 0, side, side, radius, EdgeOf(color))
        .Box(3, 3, side - 6, side - 11, radius - 4, color));

    /// <summary>The top of a button or a title band: lighter along its upper edge.</summary>
    public static VectorSprite Face(Color color, float radius) => Sliced(nameof(Face), color, radius, (pen, side) => pen
        .Box(0, 0, side, side, radius, color.Lighter(0.45f))
        .Box(0, radius / 7, side, side - radius / 7, radius - radius / 14, color.Lighter(0.16f), color));

    /// <summary>A colour's own darker tone, for lips, edges and the outline of text on it.</summary>
    public static Color EdgeOf(Color color) =>
        MathF.Min(color.R, MathF.Min(color.G, color.B)) > 0.7f ? color * Color.Hex(0xE6D2B0) : Color.Lerp(color, color * color, 0.6f).Darker(0.24f);

    private static VectorSprite Sliced(string kind, Color color, float radius, Action<Pen, float> paint) =>
        Made.GetOrAdd((kind, color, radius), _ =>
        {
            float border = kind == nameof(Card) ? radius + 4 : radius;
            float side = 2 * border + Middle;
            return Pen.Picture(side, side, pen => paint(pen, side), border);
        });
}
