using Silk.NET.OpenGL;

namespace Tillbrook.Desktop.Rendering;

/// <summary>Draws lit, vertex-coloured meshes and their shadows into whatever frame buffer has been begun.</summary>
internal sealed class ModelRenderer
{
    /// <summary>A shadow is baked for every so many degrees that its caster turns.</summary>
    private const int ShadowYawStep = 15;

    // Light is worked out at the corners, which suits rounded toys and costs a software renderer next to nothing.
    // It is balanced so that level ground shows its own colour.
    private const string LitVertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 paint;
        uniform mat4 toClip, toWorld;
        uniform vec3 toSun, tint;
        out vec3 color;
        void main() {
            vec3 n = normalize(mat3(toWorld) * normal);
            vec3 fill = mix(vec3(0.68, 0.63, 0.66), vec3(0.69, 0.72, 0.78), n.y * 0.5 + 0.5);
            vec3 sun = vec3(0.43, 0.38, 0.27) * max((dot(n, toSun) + 0.15) / 1.15, 0.0);
            color = paint.rgb * mix(vec3(1.0), tint, paint.a) * (fill + sun);
            gl_Position = toClip * vec4(position, 1.0);
        }
        """;

    private const string LitFragment = """
        in vec3 color;
        out vec4 pixel;
        void main() { pixel = vec4(color, 1.0); }
        """;

    private const string ShadowVertex = """
        uniform mat4 toClip;
        uniform vec4 area;
        out vec2 uv;
        void main() {
            uv = vec2(gl_VertexID >> 1, gl_VertexID & 1);
            vec2 ground = area.xy + uv * area.zw;
            gl_Position = toClip * vec4(ground.x, 0.0, ground.y, 1.0);
        }
        """;

    private const string ShadowFragment = """
        uniform sampler2D mask;
        in vec2 uv;
        out vec4 pixel;
        void main() { pixel = vec4(1.0 - texture(mask, uv).r * vec3(0.30, 0.24, 0.15), 1.0); }
        """;

    /// <summary>Over the viewer's left shoulder, whichever way the camera faces.</summary>
    private static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(-0.42f, 0.74f, -0.52f));

    private readonly GL _gl;
    private readonly ShaderProgram _lit;
    private readonly ShaderProgram _shadow;
    private readonly uint _noVertices;
    private readonly GpuCache<Mesh, GpuMesh> _meshes;
    private readonly GpuCache<(Mesh Mesh, int Yaw), ShadowMask> _masks;
    private Matrix4x4 _viewProjection;

    public ModelRenderer(GL gl)
    {
        _gl = gl;
        _lit = new ShaderProgram(gl, LitVertex, LitFragment);
        _shadow = new ShaderProgram(gl, ShadowVertex, ShadowFragment);
        _noVertices = gl.GenVertexArray();
        _meshes = new(mesh => new GpuMesh(gl, mesh.Geometry));
        _masks = new(key => new ShadowMask(gl, key.Mesh.Geometry, key.Yaw));
    }

    public void Draw(Camera camera)
    {
        BeginMeshes(camera.ViewProjection, camera.Node.Yaw);
        foreach (var view in Roster<MeshView>.All)
        {
            if (camera.Sees(view.Node))
                DrawMesh(view.Mesh, view.Node.WorldMatrix, view.Tint);
        }

        DrawShadows(camera);
    }

    /// <summary>Lays the shadows of what the camera sees on what has been drawn.</summary>
    public void DrawShadows(Camera camera)
    {
        BeginShadows();
        foreach (var caster in Roster<ShadowCaster>.All)
        {
            if (camera.Sees(caster.Node))
                DrawShadow(caster.Mesh, caster.Node.WorldMatrix);
        }
    }

    /// <summary>Draws one mesh at the origin.</summary>
    public void Draw(Mesh mesh, Color tint, Matrix4x4 viewProjection, float cameraYaw, bool withShadow)
    {
        BeginMeshes(viewProjection, cameraYaw);
        DrawMesh(mesh, Matrix4x4.Identity, tint);
        if (!withShadow)
            return;

        BeginShadows();
        DrawShadow(mesh, Matrix4x4.Identity);
    }

    /// <summary>Keeps a mesh on the card that is not drawn, because a picture holds it.</summary>
    public void Keep(Mesh mesh) => _ = _meshes[mesh];

    /// <summary>Keeps a shadow on the card that is not laid, because a picture holds it.</summary>
    public void KeepShadow(Mesh mesh, Matrix4x4 toWorld) => _ = _masks[(mesh, ShadowYaw(toWorld))];

    public void EndFrame()
    {
        _meshes.EndFrame();
        _masks.EndFrame();
    }

    public void BeginMeshes(Matrix4x4 viewProjection, float cameraYaw)
    {
        _viewProjection = viewProjection;
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.Enable(EnableCap.CullFace);
        _gl.CullFace(TriangleFace.Back);
        _gl.FrontFace(FrontFaceDirection.CW);
        _gl.Disable(EnableCap.Blend);
        _lit.Use();
        _lit.Set("toSun", Vector3.Transform(ToSun, Maths.Euler(0, cameraYaw, 0)));
    }

    public void DrawMesh(Mesh mesh, Matrix4x4 toWorld, Color tint)
    {
        var (onCard, toClip) = (_meshes[mesh], toWorld * _viewProjection);
        if (!onCard.IsInView(toClip))
            return;

        _lit.Set("toClip", toClip);
        _lit.Set("toWorld", toWorld);
        _lit.Set("tint", new Vector3(tint.R, tint.G, tint.B));
        onCard.Draw(toClip);
    }

    /// <summary>Shadows multiply the ground's colour, towards blue, and are hidden by whatever stands in them.</summary>
    public void BeginShadows()
    {
        _gl.DepthMask(false);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        _gl.BlendFunc(BlendingFactor.DstColor, BlendingFactor.Zero);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindSampler(0, 0);
        _gl.BindVertexArray(_noVertices);
        _shadow.Use();
        _shadow.Set("toClip", Matrix4x4.CreateTranslation(0, ShadowCaster.GroundHeight, 0) * _viewProjection);
    }

    public void DrawShadow(Mesh mesh, Matrix4x4 toWorld)
    {
        var (mask, area) = Placed(mesh, toWorld);
        _gl.BindTexture(TextureTarget.Texture2D, mask.Texture);
        _shadow.Set("area", new Vector4(area.X, area.Y, area.Width, area.Height));
        _gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    /// <summary>Where on the ground a shadow lies, at the height at which it is laid.</summary>
    public Box ShadowBounds(Mesh mesh, Matrix4x4 toWorld)
    {
        var area = Placed(mesh, toWorld).Area;
        return new Box(new Vector3(area.X, ShadowCaster.GroundHeight, area.Y), new Vector3(area.Max.X, ShadowCaster.GroundHeight, area.Max.Y));
    }

    private (ShadowMask Mask, Rect Area) Placed(Mesh mesh, Matrix4x4 toWorld)
    {
        var mask = _masks[(mesh, ShadowYaw(toWorld))];
        float scale = new Vector3(toWorld.M31, toWorld.M32, toWorld.M33).Length();
        var corner = toWorld.Translation.Flat() + ShadowMask.Slant * toWorld.Translation.Y + mask.Area.Min * scale;
        return (mask, new Rect(corner, mask.Area.Size * scale));
    }

    private static int ShadowYaw(Matrix4x4 toWorld)
    {
        var forward = new Vector3(toWorld.M31, toWorld.M32, toWorld.M33);
        return (int)Maths.WrapAngle(MathF.Round(Maths.YawOf(forward) / ShadowYawStep) * ShadowYawStep);
    }
}
