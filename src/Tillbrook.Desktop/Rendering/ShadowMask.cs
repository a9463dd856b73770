/*
 * Flattens a mesh's triangles onto the ground along a fixed slant, paints them with a blur and
 * uploads the result as a one-channel texture. The constructor does all the work: Project gives
 * the fallen corners, their bounds become Area, and Paint fills a bitmap that covers Area. The yaw
 * is baked in, so a mesh turned another way needs another mask. The texture lives until Dispose,
 * which needs the same GL context.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tillbrook.Desktop.Rendering;

/// <summary>A mesh's shadow on flat ground, drawn and blurred once. Laying it down is then one textured rectangle.</summary>
internal sealed class ShadowMask : IDisposable
{
    /// <summary>How far the shadow of a point lies from it, in X and Z, for each unit of its height.</summary>
    public static readonly Vector2 Slant = new(0.38f, -0.16f);

    private const float TexelsPerUnit = 12;
    private const float Softness = 0.1f;

    private readonly GL _gl;

    public unsafe ShadowMask(GL gl, Geometry geometry, float yaw)
    {
        _gl = gl;
        var corners = Project(geometry, yaw);
        var bounds = Box.Around(corners.Select(corner => new Vector3(corner.X, 0, corner.Y)));
        // The margin is 0.4 units, or 4.8 texels, four times the blur's sigma of 1.2, so the
        // shadow fades out before the edge that clamping would smear.
        Area = Rect.Between(bounds.Min.Flat(), bounds.Max.Flat()).Grown(4 * Softness);

        using var mask = Paint(corners, Area);
        Texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        // Row length counts pixels, and at one byte a pixel RowBytes is the same number. It is set
        // back to 0 below because later uploads share this state.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, mask.RowBytes);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.R8, (uint)mask.Width, (uint)mask.Height, 0,
            PixelFormat.Red, PixelType.UnsignedByte, (void*)mask.GetPixels());
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        // The default filter reads mipmaps, and with only level 0 uploaded the texture would be
        // incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    public uint Texture { get; }

    /// <summary>The ground that the texture covers, from the mesh's origin.</summary>
    public Rect Area { get; }

    public void Dispose() => _gl.DeleteTexture(Texture);

    /// <summary>The corners of every triangle that stands above the ground, as they fall on it.</summary>
    private static SKPoint[] Project(Geometry geometry, float yaw)
    {
        var turn = Maths.Euler(0, yaw, 0);
        var corners = new List<SKPoint>(geometry.Indices.Length);
        for (int i = 0; i < geometry.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            // A triangle is kept whole if its highest corner clears the limit; flat ones near the
            // ground are left out.
            if (MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) > 2 * ShadowCaster.GroundHeight)
                corners.AddRange(Fallen(a), Fallen(b), Fallen(c));
        }

        return [.. corners];

        Vector3 Corner(int index) => Vector3.Transform(geometry.Vertices[geometry.Indices[index]].Position, turn);

        // The result's Y is the world's Z: (1, 2, 3) falls at (1.76, 2.68).
        static SKPoint Fallen(Vector3 point) => new(point.X + Slant.X * point.Y, point.Z + Slant.Y * point.Y);
    }

    private static SKBitmap Paint(SKPoint[] corners, Rect area)
    {
        var mask = new SKBitmap(new SKImageInfo((int)(area.Width * TexelsPerUnit), (int)(area.Height * TexelsPerUnit), SKColorType.Alpha8));
        using var canvas = new SKCanvas(mask);
        using var blur = SKImageFilter.CreateBlur(Softness * TexelsPerUnit, Softness * TexelsPerUnit);
        using var layer = new SKPaint { ImageFilter = blur };
        using var solid = new SKPaint { Color = SKColors.Black };
        canvas.Clear();
        // The blur works on the finished layer at Restore, so triangles merge into one shape
        // first. Saved before Scale, its sigma stays in texels.
        canvas.SaveLayer(layer);
        // The size was cut to whole texels, so the scale is taken from the bitmap: 2.55 units give
        // 30 texels at about 11.76 each, and Area still fills it exactly.
        canvas.Scale(mask.Width / area.Width, mask.Height / area.Height);
        canvas.Translate(-area.X, -area.Y);
        if (corners.Length > 0)
            canvas.DrawVertices(SKVertexMode.Triangles, corners, null, solid);
        canvas.Restore();
        return mask;
    }
}
