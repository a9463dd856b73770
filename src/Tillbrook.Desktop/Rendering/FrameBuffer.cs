using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tillbrook.Desktop.Rendering;

/// <summary>
/// A texture that models are drawn into with smooth edges: they go to a multisampled buffer, which can then be resolved.
/// The resolved texture is only made once it is needed, for most buffers are never resolved: the frames' samples are
/// smoothed as they are shown, and a kept picture is only begun from.
/// </summary>
internal sealed class FrameBuffer : IDisposable
{
    private const int Samples = 4;

    private readonly GL _gl;
    private readonly uint _sampled;
    private readonly uint _sampledDepth;
    private (uint Texture, uint Handle, uint Stencil)? _resolved;

    public FrameBuffer(GL gl, int width, int height)
    {
        (_gl, Width, Height) = (gl, width, height);
        int samples = SampleCountOn(gl);
        _sampled = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _sampled);

        // The samples' colours are a texture, so that a shader can smooth them as it lays the UI over them.
        SampledColor = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2DMultisample, SampledColor);
        gl.TexImage2DMultisample(TextureTarget.Texture2DMultisample, (uint)samples, InternalFormat.Rgba8, (uint)width, (uint)height, fixedsamplelocations: true);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2DMultisample, SampledColor, 0);
        _sampledDepth = Attach((uint)samples, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The resolved picture.</summary>
    public uint Texture => Resolved.Texture;

    /// <summary>The multisampled picture, as a texture with <see cref="SampleCountOn"/> colours to a pixel.</summary>
    public uint SampledColor { get; }

    /// <summary>How many samples a pixel has here, as many as the driver allows up to four.</summary>
    public static int SampleCountOn(GL gl) => Math.Min(Samples, gl.GetInteger(GLEnum.MaxSamples));

    /// <summary>The frame buffer of the resolved picture.</summary>
    public uint Handle => Resolved.Handle;

    /// <summary>Counts the times that the buffer was begun, so that whoever left something in it can tell whether it is still there.</summary>
    public int Generation { get; private set; }

    /// <summary>Clears the buffer and makes it the target.</summary>
    public void Begin(Color background)
    {
        Target();
        Generation++;
        _gl.ClearColor(background.R, background.G, background.B, background.A);
        _gl.ClearStencil(0);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Begins with another buffer's picture, depths and stencil, in place of a clear.</summary>
    public void Begin(FrameBuffer picture) => Begin(picture, [new PixelArea(0, 0, Width, Height)]);

    /// <summary>
    /// Begins with another buffer's picture, depths and stencil within some areas, for a buffer that holds the same
    /// picture everywhere else.
    /// </summary>
    public void Begin(FrameBuffer picture, IReadOnlyList<PixelArea> areas)
    {
        Target();
        Generation++;
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, picture._sampled);
        foreach (var area in areas)
        {
            _gl.BlitFramebuffer(area.Left, area.Bottom, area.Right, area.Top, area.Left, area.Bottom, area.Right, area.Top,
                ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit, BlitFramebufferFilter.Nearest);
        }

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _sampled);
    }

    public void Resolve()
    {
        // Made first, for making it binds a frame buffer.
        uint resolved = Handle;
        _gl.Disable(EnableCap.ScissorTest);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _sampled);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolved);
        _gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public unsafe SKImage ReadPixels()
    {
        using var upsideDown = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        _gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        _gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)upsideDown.GetPixels());

        using var upright = SKSurface.Create(upsideDown.Info);
        using var image = SKImage.FromBitmap(upsideDown);
        upright.Canvas.Scale(1, -1, 0, Height / 2f);
        upright.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        return upright.Snapshot();
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_sampled);
        _gl.DeleteRenderbuffer(_sampledDepth);
        _gl.DeleteTexture(SampledColor);
        if (_resolved is not { } resolved)
            return;

        _gl.DeleteFramebuffer(resolved.Handle);
        _gl.DeleteRenderbuffer(resolved.Stencil);
        _gl.DeleteTexture(resolved.Texture);
    }

    private (uint Texture, uint Handle, uint Stencil) Resolved => _resolved ??= MakeResolved();

    private unsafe (uint Texture, uint Handle, uint Stencil) MakeResolved()
    {
        uint texture = _gl.GenTexture();
        _gl.BindTexture(TextureTarget.Texture2D, texture);
        _gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)Width, (uint)Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        uint handle = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        return (texture, handle, Attach(0, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment));
    }

    /// <summary>Makes the multisampled buffer the target, undoing whatever the UI left switched on.</summary>
    private void Target()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _sampled);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Enable(EnableCap.Multisample);
        _gl.ColorMask(true, true, true, true);
        _gl.DepthMask(true);
        _gl.StencilMask(uint.MaxValue);
    }

    private uint Attach(uint samples, InternalFormat format, FramebufferAttachment attachment)
    {
        uint store = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, store);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, store);
        return store;
    }
}
