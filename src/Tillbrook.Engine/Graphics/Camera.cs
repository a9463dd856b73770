namespace Tillbrook.Engine.Graphics;

/// <summary>Looks along its node's forward axis, at the screen or into a texture.</summary>
public sealed class Camera : Listed<Camera>
{
    private const float Near = 1;
    private const float Far = 200;

    /// <summary>The camera that draws the screen, if there is one.</summary>
    public static Camera? Main => Roster<Camera>.All.Find(camera => camera.Target == null);

    public bool IsOrthographic { get; set; } = true;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 30;

    /// <summary>A bit for each layer that is drawn.</summary>
    public int LayerMask { get; set; } = 1;

    public Color Background { get; set; } = Color.Clear;

    public RenderTexture? Target
    {
        get;
        set
        {
            field = value;
            value?.Camera = this;
        }
    }

    public Matrix4x4 ViewProjection
    {
        get
        {
            float aspect = PictureSize.X / PictureSize.Y;
            var projection = IsOrthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * aspect, 2 * OrthographicSize, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), aspect, Near, Far);
            return Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up) * projection;
        }
    }

    private Vector2 PictureSize => Target?.Size ?? App.Current.Screen.Size;

    public bool Sees(Node node) => (LayerMask >> node.Layer & 1) != 0;

    public Vector2 WorldToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection);
        return (new Vector2(clip.X, -clip.Y) / clip.W + Vector2.One) / 2 * PictureSize;
    }

    public Ray ScreenPointToRay(Vector2 point)
    {
        var fromCenter = (point - PictureSize / 2) / (PictureSize.Y / 2);
        var sideways = Node.Right * fromCenter.X - Node.Up * fromCenter.Y;
        return IsOrthographic
            ? new Ray(Node.Position + sideways * OrthographicSize, Node.Forward)
            : new Ray(Node.Position, Vector3.Normalize(Node.Forward + sideways * MathF.Tan(float.DegreesToRadians(FieldOfView / 2))));
    }
}
