/*
 * Paints text through cached images: Draw rasterizes a block only when the painter holds no image
 * for its key, then puts the image in place at the wanted opacity. Rasterize goes twice over the
 * symbols that Place positions, outlines first and then fills and sprites, so that no outline
 * covers a neighbour's fill. The image has a surround on each side for the strokes, which Draw
 * takes off again when it finds the corner.
 */
using SkiaSharp;

namespace Tillbrook.Engine.Ui;

internal readonly record struct TextLook(Color Color, Color? BottomColor, Color Outline, Align Alignment);

/// <summary>Turns a block of text into an image, once for each look it takes.</summary>
internal static class TextPainter
{
    // All in font sizes.
    private const float Baseline = 0.96f;
    private const float CapHeight = 0.72f;
    private const float OutlineWidth = 0.2f;
    private const float OutlineDrop = 0.05f;
    private const float Surround = 0.2f;

    public static void Draw(Painter painter, TextBlock block, Vector2 size, TextLook look)
    {
        float scale = painter.PixelsPerUnit;
        // Whole pixels, with at least one to spare: a first line of size 21 at 2 pixels per unit
        // gives 9.4, rounded up to 10 pixels or 5 units. A block has at least one line, even
        // without symbols.
        float surround = MathF.Ceiling(block.Lines[0].FontSize * Surround * scale + 1) / scale;
        var pixels = Vector2.Round((block.Size + new Vector2(2 * surround)) * scale);
        float alpha = look.Color.A;
        // Opacity stays out of the key and is applied when the image is put, so a text that fades
        // keeps using one image.
        look = look with { Color = look.Color.WithAlpha(1) };

        var key = new ImageKey(block, (int)pixels.X, (int)pixels.Y, look.GetHashCode());
        var image = painter.Find(key) ?? painter.Keep(key, Rasterize(painter, block, look, key, surround));
        var corner = new Vector2(Indent(look.Alignment, size.X - block.Size.X), (size.Y - block.Size.Y) / 2) - new Vector2(surround);
        painter.Put(image, new Rect(corner, pixels / scale), Color.White.WithAlpha(alpha));
    }

    internal static float Indent(Align alignment, float spare) => alignment switch
    {
        Align.Start => 0,
        Align.End => spare,
        _ => spare / 2,
    };

    private static SKImage Rasterize(Painter painter, TextBlock block, TextLook look, ImageKey key, float surround) =>
        ImageCache.Paint(key.Width, key.Height, canvas =>
        {
            canvas.Scale(painter.PixelsPerUnit);
            canvas.Translate(surround, surround);
            using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            var placed = Place(block, look.Alignment, painter.PixelsPerUnit).ToList();
            foreach (var (symbol, at) in placed.Where(item => look.Outline.A > 0 && item.Symbol.Sprite == null))
            {
                // DrawGlyph scales by the size times glyph.Scale, and the stroke with it. Dividing
                // by glyph.Scale cancels that part: at size 20 the stroke is 4 units wide, half of
                // it outside the shape.
                var glyph = block.GlyphOf(symbol);
                (paint.Style, paint.Color, paint.StrokeWidth) = (SKPaintStyle.Stroke, look.Outline, OutlineWidth / glyph.Scale);
                DrawGlyph(canvas, glyph, at, block.SizeOf(symbol), paint);
                DrawGlyph(canvas, glyph, at + new Vector2(0, OutlineDrop * block.SizeOf(symbol)), block.SizeOf(symbol), paint);
            }

            paint.Style = SKPaintStyle.Fill;
            foreach (var (symbol, at) in placed)
            {
                if (symbol.Sprite != null)
                {
                    DrawSprite(painter, canvas, symbol.Sprite, at, block.SizeOf(symbol));
                    continue;
                }

                var glyph = block.GlyphOf(symbol);
                paint.Color = symbol.Color ?? look.Color;
                // The gradient is in the glyph's own units, where the baseline is 0 and up is
                // negative. It runs from the cap height to the baseline, and Clamp carries the
                // bottom colour on into descenders.
                using var fade = look.BottomColor is { } bottom
                    ? SKShader.CreateLinearGradient(new(0, -CapHeight / glyph.Scale), new(0, 0), [paint.Color, bottom], SKShaderTileMode.Clamp)
                    : null;
                paint.Shader = fade;
                DrawGlyph(canvas, glyph, at, block.SizeOf(symbol), paint);
            }
        });

    /// <summary>Each symbol with the start of its baseline, which lies on a whole pixel.</summary>
    private static IEnumerable<(Symbol Symbol, Vector2 At)> Place(TextBlock block, Align alignment, float scale)
    {
        float top = 0;
        foreach (var line in block.Lines)
        {
            // At size 20 and 2 pixels per unit the first baseline falls at 19.2 units, or 38.4
            // pixels, and is moved to pixel 38, which is 19 units.
            var at = new Vector2(Indent(alignment, block.Size.X - line.Width), MathF.Round((top + line.FontSize * Baseline) * scale) / scale);
            for (int i = line.Start; i < line.End; i++)
            {
                yield return (block[i], at);
                at.X += block.AdvanceOf(block[i]);
            }

            top += line.FontSize * TextBlock.LineHeight;
        }
    }

    private static void DrawGlyph(SKCanvas canvas, Glyph glyph, Vector2 at, float size, SKPaint paint)
    {
        canvas.Save();
        canvas.Translate(at.X, at.Y);
        canvas.Scale(size * glyph.Scale);
        canvas.DrawPath(glyph.Outline, paint);
        canvas.Restore();
    }

    private static void DrawSprite(Painter painter, SKCanvas canvas, Sprite sprite, Vector2 at, float size)
    {
        float side = size * TextBlock.SpriteSide;
        // Centred half a cap height above the baseline, level with the middle of the capitals.
        var area = Painter.Fitted(sprite, Rect.Around(at + new Vector2(side / 2, -size * CapHeight / 2), new Vector2(side)));
        if (painter.Pixels(sprite, area.Size) is { } image)
            canvas.DrawImage(image, Painter.Sk(area), new SKSamplingOptions(SKFilterMode.Nearest));
    }
}
