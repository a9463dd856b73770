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
    private readonly GL _gl;
    private readonly GRContext _skia;
    private readonly SKPictureRecorder _recorder = new();
    private readonly List<PixelArea> _changed = [];
    private uint _buffer;
    private uint _stencil;
    private SKSurface? _surface;
    private (int Width, int Height) _size;
    private SKRectI[] _whole = [];
    private State _state = State.Stale;

    public UiLayer(GL gl, GRContext skia)
    {
        (_gl, _skia) = (gl, skia);
    }

    private enum State
    {
        /// <summary>The texture holds nothing worth showing: it is new, or the frame that filled it was not kept.</summary>
        Stale,

        /// <summary>The texture holds what the painter did in the frame before.</summary>
        Current,
    }

    /// <summary>The UI's picture, its colours' alpha multiplied in, the right way up for OpenGL.</summary>
    public uint Texture { get; private set; }

    /// <summary>Whether the picture is kept while nothing in it changes. The window check turns it off for a frame to compare.</summary>
    public bool Keeps { get; set; } = true;

    /// <summary>Where the picture was drawn again in the last frame, in pixels from its lower left corner.</summary>
    public IReadOnlyList<PixelArea> Changed => _changed;

    /// <summary>Frames whose UI was drawn again, in part or whole, since the layer was made.</summary>
    public int Redraws { get; private set; }

    /// <summary>Pixels drawn again, in all those frames together.</summary>
    public long RedrawnPixels { get; private set; }

    /// <summary>Has the painter go through the UI, and draws it again where that changed anything.</summary>
    public void Draw(Painter painter, int width, int height)
    {
        if (_size != (width, height))
            Resize(width, height);

        // The picture keeps a tree of where each step drew, so that an area is drawn again from only the steps in it.
        painter.DrawFrame(_recorder.BeginRecording(SKRect.Create(width, height), useRTree: true));
        using var picture = _recorder.EndRecording();
        var changes = painter.Changes;
        if (_state == State.Stale || changes == null || !Keeps || IsMostOfTheFrame(changes))
            (changes, _state) = (_whole, State.Current);
        _changed.Clear();
        foreach (var area in changes)
            _changed.Add(new PixelArea(area.Left, height - area.Bottom, area.Right, height - area.Top));
        if (changes.Count > 0)
        {
            foreach (var area in changes)
                Redraw(picture, area);
            _skia.Flush();
            Redraws++;
        }

        _skia.ResetContext();
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _recorder.Dispose();
        DeleteTexture();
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

    private unsafe void Resize(int width, int height)
    {
        _surface?.Dispose();
        DeleteTexture();
        Texture = _gl.GenTexture();
        _gl.BindTexture(TextureTarget.Texture2D, Texture);
        _gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);
        _buffer = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _buffer);
        _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);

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
        if (Texture == 0)
            return;

        _gl.DeleteFramebuffer(_buffer);
        _gl.DeleteRenderbuffer(_stencil);
        _gl.DeleteTexture(Texture);
    }
}
