using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tillbrook.Desktop.Rendering;

/// <summary>
/// The UI's picture, kept on a transparent texture of its own and laid over the world each frame. Only where the painter
/// did anything other than what it did for the picture is it drawn again: most of the UI stands still while a few marks
/// pulse and a few signs ride along with the cars. A live camera in it has it all drawn again.
/// </summary>
internal sealed class UiLayer : IDisposable
{
    private const string WholeFrame = """
        void main() {
            vec2 corner = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2);
            gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    // Pixel for pixel, without filtering.
    private const string Picture = """
        uniform sampler2D picture;
        out vec4 pixel;
        void main() { pixel = texelFetch(picture, ivec2(gl_FragCoord.xy), 0); }
        """;

    private readonly GL _gl;
    private readonly GRContext _skia;
    private readonly ShaderProgram _laying;
    private readonly uint _noVertices;
    private readonly SKPictureRecorder _recorder = new();
    private uint _texture;
    private uint _buffer;
    private uint _stencil;
    private SKSurface? _surface;
    private (int Width, int Height) _size;
    private SKRectI[] _whole = [];
    private State _state = State.Stale;

    public UiLayer(GL gl, GRContext skia)
    {
        (_gl, _skia) = (gl, skia);
        _laying = new ShaderProgram(gl, WholeFrame, Picture);
        _noVertices = gl.GenVertexArray();
    }

    private enum State
    {
        /// <summary>The texture holds nothing worth showing: it is new, or the frame that filled it was not kept.</summary>
        Stale,

        /// <summary>The texture holds what the painter did in the frame before.</summary>
        Current,
    }

    /// <summary>Whether the picture is kept while nothing in it changes. The window check turns it off for a frame to compare.</summary>
    public bool Keeps { get; set; } = true;

    /// <summary>Frames whose UI was drawn again, in part or whole, since the layer was made.</summary>
    public int Redraws { get; private set; }

    /// <summary>Pixels drawn again, in all those frames together.</summary>
    public long RedrawnPixels { get; private set; }

    /// <summary>Has the painter go through the UI, draws it again if that changed anything, and lays it over the frame.</summary>
    public void Draw(Painter painter, FrameBuffer frame)
    {
        if (_size != (frame.Width, frame.Height))
            Resize(frame.Width, frame.Height);

        // The picture keeps a tree of where each step drew, so that an area is drawn again from only the steps in it.
        painter.DrawFrame(_recorder.BeginRecording(SKRect.Create(frame.Width, frame.Height), useRTree: true));
        using var picture = _recorder.EndRecording();
        var changes = painter.Changes;
        if (_state == State.Stale || changes == null || !Keeps || IsMostOfTheFrame(changes))
            (changes, _state) = (_whole, State.Current);
        if (changes.Count > 0)
        {
            foreach (var area in changes)
                Redraw(picture, area);
            _skia.Flush();
            Redraws++;
        }

        LayOver(frame);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _recorder.Dispose();
        DeleteTexture();
        _gl.DeleteVertexArray(_noVertices);
    }

    /// <summary>Drawing most of the frame again in one go costs less than in parts.</summary>
    private bool IsMostOfTheFrame(IReadOnlyList<SKRectI> areas)
    {
        long pixels = 0;
        foreach (var area in areas)
            pixels += (long)area.Width * area.Height;
        return 2 * pixels > (long)_size.Width * _size.Height;
    }

    private void Redraw(SKPicture picture, SKRectI area)
    {
        var canvas = _surface!.Canvas;
        canvas.Save();
        canvas.ClipRect(area);
        canvas.Clear(SKColors.Transparent);
        canvas.DrawPicture(picture);
        canvas.Restore();
        RedrawnPixels += (long)area.Width * area.Height;
    }

    /// <summary>One blended draw over the whole frame, of colours whose alpha is already multiplied in.</summary>
    private void LayOver(FrameBuffer frame)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame.Handle);
        _gl.Viewport(0, 0, (uint)frame.Width, (uint)frame.Height);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.ColorMask(true, true, true, true);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
        _laying.Use();
        _gl.BindVertexArray(_noVertices);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        _gl.BindVertexArray(0);
        _gl.Disable(EnableCap.Blend);
        _skia.ResetContext();
    }

    private unsafe void Resize(int width, int height)
    {
        _surface?.Dispose();
        DeleteTexture();
        _texture = _gl.GenTexture();
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
        _gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);
        _buffer = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _buffer);
        _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, _texture, 0);

        // Clips with round corners may need a stencil.
        _stencil = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _stencil);
        _gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, (uint)width, (uint)height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, _stencil);
        _skia.ResetContext();

        using var target = new GRBackendRenderTarget(width, height, sampleCount: 0, stencilBits: 8, new GRGlFramebufferInfo(_buffer, (uint)GLEnum.Rgba8));
        _surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        (_size, _whole, _state) = ((width, height), [new SKRectI(0, 0, width, height)], State.Stale);
    }

    private void DeleteTexture()
    {
        if (_texture == 0)
            return;

        _gl.DeleteFramebuffer(_buffer);
        _gl.DeleteRenderbuffer(_stencil);
        _gl.DeleteTexture(_texture);
    }
}
