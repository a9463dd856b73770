using System.Collections.Concurrent;
using SkiaSharp;

namespace Tillbrook.Engine.Ui;

/// <summary>
/// Font files from the <c>fonts</c> folder beside the program. A character comes from the first that has it, and last of
/// all from the system's fonts; a file is only opened when a character gets as far as it.
/// </summary>
public sealed class Font(params string[] files)
{
    private static readonly ConcurrentDictionary<string, Lazy<SKTypeface?>> Faces = new();

    private readonly ConcurrentDictionary<int, Glyph> _glyphs = new();

    /// <summary>One of the font's own files has the character.</summary>
    public bool Covers(int codePoint) => OwnFace(codePoint) != null;

    internal Glyph GlyphOf(int codePoint) => _glyphs.TryGetValue(codePoint, out var glyph) ? glyph : _glyphs[codePoint] = Load(codePoint);

    private static SKTypeface? Open(string file) => Faces.GetOrAdd(
        file, name => new Lazy<SKTypeface?>(() => SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", name)))).Value;

    private static bool Has(SKTypeface? face, int codePoint)
    {
        if (face == null)
            return false;

        using var font = new SKFont(face);
        return font.ContainsGlyph(codePoint);
    }

    private SKTypeface? OwnFace(int codePoint) => files.Select(Open).FirstOrDefault(face => Has(face, codePoint));

    private Glyph Load(int codePoint)
    {
        const float MeasuredAt = 256;
        var face = OwnFace(codePoint)
            ?? SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, null, codePoint)
            ?? SKTypeface.Default;
        using var font = new SKFont(face, MeasuredAt) { LinearMetrics = true, Subpixel = true, Hinting = SKFontHinting.None };
        ushort id = font.GetGlyph(codePoint);
        var outline = font.GetGlyphPath(id) ?? new SKPath();
        return new Glyph(outline, 1 / MeasuredAt, font.MeasureText([id]) / MeasuredAt);
    }
}

/// <summary>A character's shape, the factor that brings the shape to size 1, and its advance at that size.</summary>
internal sealed record Glyph(SKPath Outline, float Scale, float Advance);
