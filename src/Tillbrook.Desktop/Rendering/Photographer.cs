/*
 * Renders sprites and live cameras through one shared model renderer and hands the results to Skia
 * as images. OpenGL and Skia take turns on one context, so both paths flush Skia's pending work
 * first and reset its view of the GL state afterwards. A still is framed, drawn into a temporary
 * buffer, read back and finished with a rim or round corners. A camera draws into a reel cached
 * under its render texture, whose image shows the buffer's texture directly.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tillbrook.Desktop.Rendering;

/// <summary>Renders models for the UI, in the middle of its drawing: stills as images, live cameras as textures.</summary>
internal sealed class Photographer(GL gl, GRContext skia, ModelRenderer models) : IModelPhotographer
{
    private const float OutlineShare = 0.022f;
    private const float Depth = 400;

    // A reel outlasts its camera's rests, for the picture it shows meanwhile, and goes with the camera.
    private readonly GpuCache<RenderTexture, Reel> _reels = new(texture => new Reel(gl, skia, texture.Size), keep: texture => texture.Camera is { IsDestroyed: false });

    public SKImage Photograph(ModelSprite sprite, int width, int height)
    {
        // A visible outline is at least one pixel wide: a height of 100 gives 2.2, a height of 40
        // gives 1 rather than 0.88. Zero turns the rim off in Finished.
        float rim = sprite.Outline.A > 0 ? MathF.Max(1, OutlineShare * height) : 0;
        skia.Flush();
        using var buffer = new FrameBuffer(gl, width, height);
        buffer.Begin(Color.Clear);
        var framing = Framing(sprite, new Vector2(width, height), rim + 1);
        models.Draw(sprite.Mesh, sprite.Tint, framing, sprite.Yaw, withShadow: sprite.View != null);
        buffer.Resolve();
        using var picture = buffer.ReadPixels();
        skia.ResetContext();
        return Finished(picture, sprite, rim);
    }

    /// <summary>
    /// The image belongs to the reel and is disposed with it. Filming again draws into the same
    /// texture.
    /// </summary>
    public SKImage Film(Camera camera, RenderTexture texture)
    {
        skia.Flush();
        var reel = _reels[texture];
        reel.Buffer.Begin(camera.Background);
        models.Draw(camera);
        reel.Buffer.Resolve();
        skia.ResetContext();
        return reel.Image;
    }

    /// <summary>
    /// Draws nothing: the picture is the one Film left last, or null when no reel is found.
    /// </summary>
    public SKImage? Still(RenderTexture texture) => _reels.Find(texture)?.Image;

    public void EndFrame() => _reels.EndFrame();

    private static Matrix4x4 Framing(ModelSprite sprite, Vector2 pixels, float margin)
    {
        var view = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Maths.Euler(sprite.Pitch, sprite.Yaw, 0)));
        Vector3 center;
        float unitsPerPixel;
        if (sprite.View is { } landscape)
        {
            (center, unitsPerPixel) = (Vector3.Transform(landscape.Center, view), landscape.Height / pixels.Y);
        }
        else
        {
            // The vertices are measured after turning them into the view, so the box fits what is
            // seen.
            var seen = Box.Around(sprite.Mesh.Geometry.Vertices.Select(vertex => Vector3.Transform(vertex.Position, view)));
            // At least one pixel of room remains however wide the margin, which keeps the
            // divisions below from zero. The larger scale wins, so that both width and height fit.
            var room = Vector2.Max(Vector2.One, pixels - new Vector2(2 * margin));
            (center, unitsPerPixel) = (seen.Center, MathF.Max(seen.Size.X / room.X, seen.Size.Y / room.Y));
        }

        // The centre moves to the origin, so geometry up to 200 units before or behind it is kept.
        return view * Matrix4x4.CreateTranslation(-center)
            * Matrix4x4.CreateOrthographicLeftHanded(pixels.X * unitsPerPixel, pixels.Y * unitsPerPixel, -Depth / 2, Depth / 2);
    }

    /// <summary>A model gets its rim, and a landscape round corners.</summary>
    private static SKImage Finished(SKImage picture, ModelSprite sprite, float rim)
    {
        const int RimCopies = 12;
        const float CornerShare = 0.09f;
        using var surface = SKSurface.Create(picture.Info);
        using var silhouette = SKColorFilter.CreateBlendMode(sprite.Outline, SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = silhouette };
        using var frame = new SKRoundRect(picture.Info.Rect, CornerShare * Math.Min(picture.Width, picture.Height));
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        if (sprite.View != null)
            surface.Canvas.ClipRoundRect(frame, antialias: true);
        // Twelve copies in the outline's colour, 30 degrees apart on a circle of the rim's radius,
        // leave an edge showing around the picture drawn over them.
        for (int copy = 0; rim > 0 && copy < RimCopies; copy++)
            surface.Canvas.DrawImage(picture, rim * Maths.Cos(360f * copy / RimCopies), rim * Maths.Sin(360f * copy / RimCopies), smooth, paint);
        surface.Canvas.DrawImage(picture, 0, 0, smooth);
        return surface.Snapshot();
    }

    private sealed class Reel : IDisposable
    {
        public Reel(GL gl, GRContext skia, Vector2 size)
        {
            Buffer = new FrameBuffer(gl, (int)size.X, (int)size.Y);
            // Skia borrows this texture without owning it, so the image must go before the buffer.
            // Its rows start at the bottom, as OpenGL's do.
            var info = new GRGlTextureInfo((uint)GLEnum.Texture2D, Buffer.Texture, (uint)GLEnum.Rgba8);
            using var texture = new GRBackendTexture(Buffer.Width, Buffer.Height, mipmapped: false, info);
            Image = SKImage.FromTexture(skia, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
        }

        public FrameBuffer Buffer { get; }
        public SKImage Image { get; }

        public void Dispose()
        {
            Image.Dispose();
            Buffer.Dispose();
        }
    }
}
