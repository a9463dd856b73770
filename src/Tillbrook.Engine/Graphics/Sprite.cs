using SkiaSharp;

namespace Tillbrook.Engine.Graphics;

/// <summary>A picture for the UI. Its size gives its proportions; it is drawn sharply at any size.</summary>
public abstract class Sprite(Vector2 size)
{
    public Vector2 Size => size;
}

/// <summary>A picture painted with vector paths, in the units of its size.</summary>
public sealed class VectorSprite(float width, float height, Action<SKCanvas> paint) : Sprite(new Vector2(width, height))
{
    /// <summary>When set, the picture is sliced: these edges keep their size in canvas units and the middle stretches.</summary>
    public Insets? Border { get; init; }

    public void Paint(SKCanvas canvas) => paint(canvas);
}

/// <summary>A still picture of a model, seen from above and from the side and fitted to the frame.</summary>
public sealed class ModelSprite(Mesh mesh, float aspect = 1) : Sprite(new Vector2(aspect, 1))
{
    public Mesh Mesh => mesh;

    /// <summary>The camera's heading. Models face +Z, so 180 looks them in the face.</summary>
    public float Yaw { get; init; } = 205;

    public float Pitch { get; init; } = 25;
    public Color Tint { get; init; } = Color.White;

    /// <summary>A thin rim round the shape, which lifts it off any background.</summary>
    public Color Outline { get; init; } = Color.Clear;

    /// <summary>For a landscape: looks at this point, so many units high, with shadows, instead of fitting the whole mesh.</summary>
    public (Vector3 Center, float Height)? View { get; init; }
}

/// <summary>
/// The live picture of the camera whose target it is; its size is in pixels. It is only rendered while it is shown and its
/// camera is on; while the camera rests, it shows the last picture that the camera took.
/// </summary>
public sealed class RenderTexture(int width, int height) : Sprite(new Vector2(width, height))
{
    public Camera? Camera { get; internal set; }
}

/// <summary>The renderer's part in drawing the UI: it turns models into images.</summary>
public interface IModelPhotographer
{
    /// <summary>A new image, which the caller owns.</summary>
    SKImage Photograph(ModelSprite sprite, int width, int height);

    /// <summary>The camera's picture as of now; it stays the photographer's.</summary>
    SKImage Film(Camera camera, RenderTexture texture);

    /// <summary>The picture last filmed into the texture, while its camera rests; none if it has not been filmed.</summary>
    SKImage? Still(RenderTexture texture);
}
