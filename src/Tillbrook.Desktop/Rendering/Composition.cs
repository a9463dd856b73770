using Silk.NET.OpenGL;

namespace Tillbrook.Desktop.Rendering;

/// <summary>
/// Makes the frame that is shown out of its two pictures in a single pass over its pixels: the world's samples are
/// averaged into smooth edges, as a resolve would store them, and the UI is laid over them. A software renderer pays for
/// every pass over the frame, and this one takes the place of three: the resolve, the laying over, and the copy.
/// </summary>
internal sealed class Composition : IDisposable
{
    // The areas come as two triangles each, their corners in pixels of the frame.
    private const string Areas = """
        layout(location = 0) in vec2 corner;
        uniform vec2 size;
        void main() { gl_Position = vec4(corner / size * 2.0 - 1.0, 0.0, 1.0); }
        """;

    // Pixel for pixel, without filtering. The samples are summed in one expression, which the driver's compiler turns
    // into straight code where a loop would cost a third more. The UI's colours have their alpha multiplied in.
    private const string Composed = """
        uniform sampler2DMS world;
        uniform sampler2D ui;
        uniform ivec2 corner;
        out vec4 pixel;
        void main() {
            ivec2 at = ivec2(gl_FragCoord.xy) - corner;
            vec4 smoothed = floor((SUM) * (255.0 / SAMPLES) + 0.5) / 255.0;
            vec4 over = texelFetch(ui, at, 0);
            pixel = over + (1.0 - over.a) * smoothed;
        }
        """;

    private const int CornersPerArea = 6;

    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly uint _vertices;
    private readonly uint _corners;
    private readonly PixelArea[] _whole = new PixelArea[1];
    private float[] _staged = new float[2 * CornersPerArea * 64];

    public Composition(GL gl)
    {
        _gl = gl;
        int samples = FrameBuffer.SampleCountOn(gl);
        string sum = string.Join(" + ", Enumerable.Range(0, samples).Select(sample => FormattableString.Invariant($"texelFetch(world, at, {sample})")));
        _program = new ShaderProgram(gl, Areas, Composed.Replace("SUM", sum, StringComparison.Ordinal)
            .Replace("SAMPLES", FormattableString.Invariant($"{samples}.0"), StringComparison.Ordinal));
        _vertices = gl.GenVertexArray();
        _corners = gl.GenBuffer();
        gl.BindVertexArray(_vertices);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _corners);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, 2 * sizeof(float), 0);
        gl.BindVertexArray(0);
    }

    /// <summary>Draws the frame into a frame buffer, with its lower left corner at a pixel.</summary>
    public void Draw(uint target, FrameBuffer world, uint ui, int x, int y) => Draw(target, world, ui, x, y, null);

    /// <summary>
    /// Draws the frame into a frame buffer, with its lower left corner at a pixel, only within some areas of the frame. The
    /// areas are drawn in one go: a software renderer pays for each drawing, and a frame may change in a hundred places.
    /// </summary>
    public void Draw(uint target, FrameBuffer world, uint ui, int x, int y, IReadOnlyList<PixelArea>? areas)
    {
        _whole[0] = new PixelArea(0, 0, world.Width, world.Height);
        int count = Stage(areas ?? _whole);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        _gl.Viewport(x, y, (uint)world.Width, (uint)world.Height);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Disable(EnableCap.Blend);
        _gl.ColorMask(true, true, true, true);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindTexture(TextureTarget.Texture2DMultisample, world.SampledColor);
        _gl.ActiveTexture(TextureUnit.Texture1);
        _gl.BindTexture(TextureTarget.Texture2D, ui);
        _gl.BindSampler(0, 0);
        _gl.BindSampler(1, 0);
        _program.Use();
        _program.Set("world", 0);
        _program.Set("ui", 1);
        _program.Set("corner", x, y);
        _program.Set("size", new Vector2(world.Width, world.Height));
        _gl.BindVertexArray(_vertices);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _corners);
        _gl.BufferData<float>(BufferTargetARB.ArrayBuffer, _staged.AsSpan(0, 2 * count), BufferUsageARB.StreamDraw);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)count);
        _gl.BindVertexArray(0);
        _gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Dispose()
    {
        _gl.DeleteBuffer(_corners);
        _gl.DeleteVertexArray(_vertices);
    }

    /// <summary>Lays out the areas' corners for the card. Returns how many there are.</summary>
    private int Stage(IReadOnlyList<PixelArea> areas)
    {
        int needed = 2 * CornersPerArea * areas.Count;
        if (_staged.Length < needed)
            _staged = new float[Math.Max(needed, 2 * _staged.Length)];
        int at = 0;
        foreach (var area in areas)
        {
            foreach (var (cornerX, cornerY) in (ReadOnlySpan<(int, int)>)[
                (area.Left, area.Bottom), (area.Right, area.Bottom), (area.Left, area.Top),
                (area.Left, area.Top), (area.Right, area.Bottom), (area.Right, area.Top)])
            {
                _staged[at++] = cornerX;
                _staged[at++] = cornerY;
            }
        }

        return at / 2;
    }
}
