using Silk.NET.OpenGL;

namespace Tillbrook.Desktop.Rendering;

/// <summary>
/// Makes the frame that is shown out of its two pictures in a single pass over its pixels: the world's samples are
/// averaged into smooth edges, as a resolve would store them, and the UI is laid over them. A software renderer pays for
/// every pass over the frame, and this one takes the place of three: the resolve, the laying over, and the copy.
/// </summary>
internal sealed class Composition : IDisposable
{
    private const string WholeFrame = """
        void main() {
            vec2 corner = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2);
            gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
        }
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

    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly uint _noVertices;

    public Composition(GL gl)
    {
        _gl = gl;
        int samples = FrameBuffer.SampleCountOn(gl);
        string sum = string.Join(" + ", Enumerable.Range(0, samples).Select(sample => FormattableString.Invariant($"texelFetch(world, at, {sample})")));
        _program = new ShaderProgram(gl, WholeFrame, Composed.Replace("SUM", sum, StringComparison.Ordinal)
            .Replace("SAMPLES", FormattableString.Invariant($"{samples}.0"), StringComparison.Ordinal));
        _noVertices = gl.GenVertexArray();
    }

    /// <summary>Draws the frame into a frame buffer, with its lower left corner at a pixel.</summary>
    public void Draw(uint target, FrameBuffer world, uint ui, int x, int y) => Draw(target, world, ui, x, y, null);

    /// <summary>Draws the frame into a frame buffer, with its lower left corner at a pixel, only within some areas of the frame.</summary>
    public void Draw(uint target, FrameBuffer world, uint ui, int x, int y, IReadOnlyList<PixelArea>? areas)
    {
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
        _gl.BindVertexArray(_noVertices);
        if (areas == null)
        {
            _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        }
        else
        {
            _gl.Enable(EnableCap.ScissorTest);
            foreach (var area in areas)
            {
                _gl.Scissor(x + area.Left, y + area.Bottom, (uint)(area.Right - area.Left), (uint)(area.Top - area.Bottom));
                _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
            }

            _gl.Disable(EnableCap.ScissorTest);
        }

        _gl.BindVertexArray(0);
        _gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Dispose() => _gl.DeleteVertexArray(_noVertices);
}
