using SkiaSharp;

namespace Tillbrook.Content.Kits.Ui;

/// <summary>Paints vector art. Paths are written as in SVG: <c>"M10 10 L90 50 Q50 90 10 10 Z"</c>.</summary>
public sealed class Pen
{
    private const float IconSide = 100;
    private const float IconRim = 4.5f;

    private readonly SKCanvas _canvas;
    private readonly (Color Color, float Width)? _rim;

    private Pen(SKCanvas canvas, (Color, float)? rim = null) => (_canvas, _rim) = (canvas, rim);

    /// <summary>An icon on a square of 100, with the dark rim that all icons have round their silhouette. Keep 5 clear of the edges.</summary>
    public static VectorSprite Icon(Action<Pen> paint, Color? rim = null) => new(IconSide, IconSide, canvas =>
    {
        paint(new Pen(canvas, (rim ?? Palette.Ink, IconRim)));
        paint(new Pen(canvas));
    });

    /// <summary>A picture without a rim; with a border it is sliced.</summary>
    public static VectorSprite Picture(float width, float height, Action<Pen> paint, Insets? border = null) =>
        new(width, height, canvas => paint(new Pen(canvas))) { Border = border };

    /// <param name="bottom">When given, the fill fades to it from top to bottom.</param>
    public Pen Shape(string path, Color color, Color? bottom = null) => Draw(path, color, bottom, 0);

    /// <summary>A stroke with round ends.</summary>
    public Pen Line(string path, Color color, float width) => Draw(path, color, null, width);

    /// <summary>A shape whose corners are rounded off by growing it by <paramref name="radius"/>.</summary>
    public Pen Soft(string path, Color color, float radius = 4) => Line(path, color, 2 * radius).Shape(path, color);

    public Pen Circle(float x, float y, float radius, Color color, Color? bottom = null) => Oval(x, y, radius, radius, color, bottom);

    public Pen Oval(float x, float y, float radiusX, float radiusY, Color color, Color? bottom = null) =>
        Shape(OvalPath(x, y, radiusX, radiusY), color, bottom);

    public Pen Ring(float x, float y, float radius, Color color, float width) => Line(OvalPath(x, y, radius, radius), color, width);

    public Pen Box(float x, float y, float width, float height, float radius, Color color, Color? bottom = null)
    {
        var (right, low, r) = (x + width, y + height, radius);
        return Shape(
            FormattableString.Invariant($"M{x + r} {y} H{right - r} A{r} {r} 0 0 1 {right} {y + r} V{low - r} A{r} {r} 0 0 1 {right - r} {low} ")
            + FormattableString.Invariant($"H{x + r} A{r} {r} 0 0 1 {x} {low - r} V{y + r} A{r} {r} 0 0 1 {x + r} {y} Z"),
            color, bottom);
    }

    public Pen Star(float x, float y, float radius, Color color, int points = 5, float waist = 0.52f) => Soft(
        "M" + string.Concat(Enumerable.Range(0, 2 * points).Select(i =>
        {
            var tip = Maths.DirectionOf(180f * i / points) * radius * (i % 2 == 0 ? 1 : waist);
            return FormattableString.Invariant($"{x + tip.X:0.##} {y - tip.Z:0.##} ");
        })) + "Z",
        color, radius / 9);

    /// <summary>Paints something turned clockwise about a point.</summary>
    public Pen Turned(float degrees, float x, float y, Action<Pen> paint)
    {
        _canvas.Save();
        _canvas.RotateDegrees(degrees, x, y);
        paint(this);
        _canvas.Restore();
        return this;
    }

    /// <summary>Paints something shifted to the right and down.</summary>
    public Pen Moved(float x, float y, Action<Pen> paint)
    {
        _canvas.Save();
        _canvas.Translate(x, y);
        paint(this);
        _canvas.Restore();
        return this;
    }

    /// <summary>Paints something several times, turned evenly about a point.</summary>
    public Pen Around(int count, float x, float y, Action<Pen> paint)
    {
        for (int i = 0; i < count; i++)
            Turned(360f * i / count, x, y, paint);
        return this;
    }

    /// <summary>Paints another sprite into a square.</summary>
    public Pen Stamp(VectorSprite sprite, float x, float y, float side)
    {
        if (_rim != null)
            return this;

        _canvas.Save();
        _canvas.Translate(x, y);
        _canvas.Scale(side / sprite.Size.X);
        sprite.Paint(_canvas);
        _canvas.Restore();
        return this;
    }

    /// <summary>Paints something out of focus: a shadow or a glow.</summary>
    public Pen Blurred(float radius, Action<Pen> paint)
    {
        using var blur = SKImageFilter.CreateBlur(radius, radius);
        using var layer = new SKPaint { ImageFilter = blur };
        _canvas.SaveLayer(layer);
        paint(this);
        _canvas.Restore();
        return this;
    }

    /// <summary>Lets what has been painted so far fade away from a point outwards.</summary>
    public Pen FadeOut(float x, float y, float radius)
    {
        using var fade = SKShader.CreateRadialGradient(new SKPoint(x, y), radius, [SKColors.White, SKColors.Transparent], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade, BlendMode = SKBlendMode.DstIn };
        _canvas.DrawPaint(paint);
        return this;
    }

    private static string OvalPath(float x, float y, float rx, float ry) =>
        FormattableString.Invariant($"M{x - rx} {y} A{rx} {ry} 0 0 1 {x + rx} {y} A{rx} {ry} 0 0 1 {x - rx} {y} Z");

    private Pen Draw(string svg, Color color, Color? bottom, float strokeWidth)
    {
        using var path = SKPath.ParseSvgPathData(svg) ?? throw new FormatException($"Not a path: {svg}");
        using var fade = bottom is { } end && _rim == null
            ? SKShader.CreateLinearGradient(new(0, path.TightBounds.Top), new(0, path.TightBounds.Bottom), [color, end], SKShaderTileMode.Clamp)
            : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = _rim?.Color ?? (fade == null ? color : Color.White),
            Shader = fade,
            Style = strokeWidth > 0 || _rim != null ? SKPaintStyle.Stroke : SKPaintStyle.Fill,
            StrokeWidth = strokeWidth + 2 * (_rim?.Width ?? 0),
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        _canvas.DrawPath(path, paint);
        return this;
    }
}
