using SkiaSharp;

namespace Tillbrook.Engine.Ui;

/// <summary>
/// Draws the UI. Sprites and texts are turned into pixels once, at the size at which they rest, so that a frame is
/// nothing but textured rectangles. Everything it does to the canvas goes through here and is logged, so that where a
/// frame draws anything other than the last one drew can be told, and the rest of its picture kept.
/// </summary>
public sealed class Painter(IModelPhotographer photographer) : IDisposable
{
    /// <summary>How far outlines and shadows may reach beyond a rectangle, in canvas units.</summary>
    private const float Overhang = 24;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly ImageCache _images = new();
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private readonly SKPaint _paint = new();
    private readonly PaintLog _log = new();
    private readonly List<SKRectI> _changes = [];
    private SKCanvas _canvas = null!;

    /// <summary>Pixels to a canvas unit, for anything that is not being scaled by an animation.</summary>
    public float PixelsPerUnit { get; private set; } = 1;

    public float Alpha { get; internal set; } = 1;

    /// <summary>
    /// Where, in the canvas's pixels, what the last frame drew may look other than what the one before it drew; outside
    /// them it drew the same images in the same places. Null when that cannot be told, as when a live camera filmed.
    /// </summary>
    public IReadOnlyList<SKRectI>? Changes { get; private set; }

    /// <summary>The last frame drew just what the one before it drew: it looks as the picture that the one before left.</summary>
    public bool IsLikeLastFrame => Changes is { Count: 0 };

    /// <summary>Draws the running app's UI.</summary>
    public void DrawFrame(SKCanvas canvas)
    {
        (_canvas, var whole) = (canvas, canvas.DeviceClipBounds);
        _log.Begin();
        Ui.Canvas.DrawAll(this);
        _images.EndFrame();
        Changes = _log.FindChanges(_changes, whole) ? _changes : null;
    }

    public void Cover(Rect area, Color color)
    {
        _paint.ColorFilter = null;
        _paint.Color = color.WithAlpha(color.A * Alpha);
        var rect = Sk(area);
        Log(PaintKind.Cover, area: rect, paint: _paint.Color);
        _canvas.DrawRect(rect, _paint);
    }

    /// <summary>Covers the area but for a hole with rounded corners.</summary>
    public void CoverAround(Rect area, Rect hole, float radius, Color color)
    {
        Push();
        var rect = Sk(hole);
        Log(PaintKind.ClipOut, area: rect, radius: radius);
        using (var cut = new SKRoundRect(rect, radius))
            _canvas.ClipRoundRect(cut, SKClipOperation.Difference, antialias: true);
        Cover(area, color);
        Pop();
    }

    /// <summary>Draws a sprite as large as fits into the area, in its middle.</summary>
    public void Fit(Sprite sprite, Rect area, Color tint)
    {
        area = Fitted(sprite, area);
        if (Pixels(sprite, area.Size) is { } image)
            Put(image, area, tint);
    }

    public void Dispose()
    {
        _images.Dispose();
        _paint.Dispose();
    }

    internal static SKRect Sk(Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    internal static Rect Fitted(Sprite sprite, Rect area) =>
        Rect.Around(area.Center, sprite.Size * MathF.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y));

    internal void Begin(float pixelsPerUnit) => (PixelsPerUnit, Alpha) = (pixelsPerUnit, 1);

    /// <summary>Keeps the canvas's transform and clip, for <see cref="Pop"/> to bring back.</summary>
    internal void Push()
    {
        Log(PaintKind.Save);
        _canvas.Save();
    }

    internal void Push(Matrix3x2 m)
    {
        Push();
        _canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    /// <summary>Moves to a point, turns and scales there, as a flying particle does.</summary>
    internal void Push(Vector2 at, float degrees, Vector2 scale)
    {
        Push();
        _canvas.Translate(at.X, at.Y);
        _canvas.RotateDegrees(degrees);
        _canvas.Scale(scale.X, scale.Y);
    }

    /// <summary>Brings back what the last <see cref="Push()"/> kept. It is logged as what it brings back, which goes on as before.</summary>
    internal void Pop()
    {
        _canvas.Restore();
        Log(PaintKind.Restore);
    }

    internal void Clip(Vector2 size)
    {
        var rect = new SKRect(0, 0, size.X, size.Y);
        Log(PaintKind.ClipRect, area: rect);
        _canvas.ClipRect(rect);
    }

    internal bool CanSee(Vector2 size) => !_canvas.QuickReject(Sk(new Rect(Vector2.Zero, size).Grown(Overhang)));

    internal void Slice(VectorSprite sprite, Rect area, Color tint)
    {
        // A rectangle too small for the borders shrinks them all alike, so that round ends stay round.
        var border = sprite.Border!.Value;
        float shrink = MathF.Min(1, MathF.Min(area.Width / border.Total.X, area.Height / border.Total.Y));
        if (Pixels(sprite, sprite.Size * shrink) is not { } image)
            return;

        var perUnit = new Vector2(image.Width, image.Height) / sprite.Size;
        var middle = SKRectI.Round(new SKRect(
            border.Left * perUnit.X, border.Top * perUnit.Y, image.Width - border.Right * perUnit.X, image.Height - border.Bottom * perUnit.Y));
        middle = SKRectI.Create(middle.Left, middle.Top, Math.Max(1, middle.Width), Math.Max(1, middle.Height));
        Push();
        _canvas.Scale(1 / PixelsPerUnit);
        var target = Snapped(new Rect(area.Min * PixelsPerUnit, area.Size * PixelsPerUnit), keepSize: false);
        var paint = Tinted(tint);
        Log(PaintKind.Slice, image, target, middle, paint: paint.Color, tint: tint.WithAlpha(1));
        _canvas.DrawImageNinePatch(image, middle, target, SKFilterMode.Linear, paint);
        Pop();
    }

    /// <summary>Draws the part of a round sprite that a clock hand sweeps from the top.</summary>
    internal void FitSector(Sprite sprite, Rect area, Color tint, float fraction)
    {
        const int Steps = 120;
        area = Fitted(sprite, area);
        int step = (int)MathF.Ceiling(fraction * Steps);
        var (width, height) = PixelSize(area.Size);
        if (Pixels(sprite, area.Size) is not { } whole)
            return;

        var key = new ImageKey(sprite, width, height, step);
        Put(_images.Find(key) ?? _images.Add(key, Sector(whole, 360f * step / Steps)), area, tint);
    }

    internal SKImage? Find(ImageKey key) => _images.Find(key);

    internal SKImage Keep(ImageKey key, SKImage image) => _images.Add(key, image);

    /// <summary>Draws an image, on whole pixels if it is at rest.</summary>
    internal void Put(SKImage image, Rect area, Color tint)
    {
        var target = Snapped(area, keepSize: true);
        var paint = Tinted(tint);
        Log(PaintKind.Image, image, target, paint: paint.Color, tint: tint.WithAlpha(1));
        _canvas.DrawImage(image, target, Smooth, paint);
    }

    internal SKImage? Pixels(Sprite sprite, Vector2 size)
    {
        if (sprite is RenderTexture texture)
        {
            if (texture.Camera is not { IsActiveAndEnabled: true } camera)
                return photographer.Still(texture);

            _log.HasFilmed = true;
            return photographer.Film(camera, texture);
        }

        var (width, height) = PixelSize(size);
        if (width <= 0 || height <= 0)
            return null;

        var key = new ImageKey(sprite, width, height);
        return _images.Find(key) ?? _images.Add(key, Rasterize(sprite, width, height));
    }

    private static SKImage Sector(SKImage whole, float degrees) => ImageCache.Paint(whole.Width, whole.Height, canvas =>
    {
        using var shader = whole.ToShader();
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawArc(new SKRect(-whole.Width, -whole.Height, 2 * whole.Width, 2 * whole.Height), -90, degrees, useCenter: true, paint);
    });

    private SKImage Rasterize(Sprite sprite, int width, int height) => sprite is ModelSprite model
        ? photographer.Photograph(model, width, height)
        : ImageCache.Paint(width, height, canvas =>
        {
            canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
            ((VectorSprite)sprite).Paint(canvas);
        });

    private (int Width, int Height) PixelSize(Vector2 size) =>
        float.IsFinite(size.X + size.Y) ? ((int)MathF.Round(size.X * PixelsPerUnit), (int)MathF.Round(size.Y * PixelsPerUnit)) : (0, 0);

    private SKRect Snapped(Rect area, bool keepSize)
    {
        var m = _canvas.TotalMatrix;
        float restingScale = keepSize ? PixelsPerUnit : 1;
        if (MathF.Abs(m.SkewX) + MathF.Abs(m.SkewY) + MathF.Abs(m.ScaleX - restingScale) + MathF.Abs(m.ScaleY - restingScale) > 0.002f)
            return Sk(area);

        var (scale, shift) = (new Vector2(m.ScaleX, m.ScaleY), new Vector2(m.TransX, m.TransY));
        var min = Vector2.Round(area.Min * scale + shift);
        var max = keepSize ? min + Vector2.Round(area.Size * PixelsPerUnit) : Vector2.Round(area.Max * scale + shift);
        return Sk(Rect.Between((min - shift) / scale, (max - shift) / scale));
    }

    private void Log(
        PaintKind kind, SKImage? image = null, SKRect area = default, SKRect middle = default, float radius = 0, SKColor paint = default, SKColor tint = default) =>
        _log.Add(new PaintStep(kind, image?.UniqueId ?? 0, area, middle, radius, paint, tint, _canvas.TotalMatrix, _canvas.DeviceClipBounds));

    private SKPaint Tinted(Color tint)
    {
        const int MostTints = 512;
        SKColor opaque = tint.WithAlpha(1);
        if (_tints.Count > MostTints)
            _tints.Clear();
        if (!_tints.TryGetValue(opaque, out var filter))
            _tints[opaque] = filter = SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);

        _paint.ColorFilter = opaque == SKColors.White ? null : filter;
        _paint.Color = Color.White.WithAlpha(tint.A * Alpha);
        return _paint;
    }
}
