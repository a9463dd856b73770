using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tillbrook.Desktop.Rendering;

/// <summary>
/// A texture that models are drawn into with smooth edges: they go to a multisampled buffer, which is then resolved. One
/// that cannot be resolved only keeps a picture for others to begin from.
/// </summary>
internal sealed class FrameBuffer : IDisposable
{
    private const int Samples = 4;

    private readonly GL _gl;
    private readonly uint _sampled;
    private readonly uint[] _sampledStores;
    private readonly uint _stencil;

    public unsafe FrameBuffer(GL gl, int width, int height, bool canResolve = true)
    {
        (_gl, Width, Height) = (gl, width, height);
        uint samples = (uint)Math.Min(Samples, gl.GetInteger(GLEnum.MaxSamples));
        _sampled = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _sampled);
        _sampledStores =
        [
            Attach(samples, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0),
            Attach(samples, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment),
        ];
        if (!canResolve)
            return;

        Texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        Handle = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
        _stencil = Attach(0, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
    }

    public int Width { get; }
    public int Height { get; }
    public uint Texture { get; }

    /// <summary>The frame buffer of the resolved picture.</summary>
    public uint Handle { get; }

    /// <summary>Clears the buffer and makes it the target.</summary>
    public void Begin(Color background)
    {
        Target();
        _gl.ClearColor(background.R, background.G, background.B, background.A);
        _gl.ClearStencil(0);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Begins with another buffer's picture, depths and stencil, in place of a clear.</summary>
    public void Begin(FrameBuffer picture)
    {
        Target();
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, picture._sampled);
        _gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height,
            ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit, BlitFramebufferFilter.Nearest);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _sampled);
    }

    public void Resolve() => Blit(_sampled, Handle, 0, 0);

    /// <summary>Copies the picture into the window, with its lower left corner at a pixel.</summary>
    public void CopyToWindow(int x, int y) => Blit(Handle, 0, x, y);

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
        _gl.DeleteFramebuffers([_sampled, Handle]);
        _gl.DeleteRenderbuffers([.. _sampledStores, _stencil]);
        _gl.DeleteTexture(Texture);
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

    private void Blit(uint from, uint to, int x, int y)
    {
        _gl.Disable(EnableCap.ScissorTest);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        _gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + Width, y + Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }
}
