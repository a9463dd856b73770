using Silk.NET.OpenGL;
using SkiaSharp;
using Tillbrook.Desktop.Windowing;

namespace Tillbrook.Desktop.Rendering;

/// <summary>The parts of a drawn frame, in order.</summary>
public enum FrameStage
{
    /// <summary>The models and their shadows, with smooth edges.</summary>
    World,

    /// <summary>The UI is drawn into its own picture, where anything in it changed.</summary>
    Ui,
}

/// <summary>Draws the running app: the world with OpenGL, then the UI with Skia over it, on the window's one context.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>
    /// Where a frame differs from the one before is told in squares this large: finely, for all of it is composed again
    /// and shown.
    /// </summary>
    internal const int ShownSquare = 8;

    private const long SkiaBudgetBytes = 32 << 20;

    /// <summary>Every so many frames, what has not been drawn for as long is let go: ten seconds at sixty frames a second.</summary>
    private const int FramesPerSweep = 600;

    private static readonly TimeSpan Unused = TimeSpan.FromSeconds(10);

    /// <summary>What shows beside the game when the window has another shape.</summary>
    private static readonly Color Surround = Color.Hex(0x2F4A2A);

    private readonly GL _gl;
    private readonly GRContext _skia;
    private readonly ModelRenderer _models;
    private readonly StillLayer _still;
    private readonly Photographer _photographer;
    private readonly Painter _painter;
    private readonly UiLayer _ui;
    private readonly Composition _composition;
    private readonly TouchedTiles _changed = new(ShownSquare);

    /// <summary>
    /// Frames are drawn into two buffers in turn, so that while one is being finished and shown the other can be made
    /// ready for the next frame.
    /// </summary>
    private readonly FrameBuffer?[] _buffers = new FrameBuffer?[2];
    private FrameBuffer? _frame;
    private int _frames;

    /// <summary>Where the last frame differs from the one before it: everywhere, or only in <see cref="_changedAreas"/>.</summary>
    private Changes _changes = Changes.All;
    private (int Width, int Height) _changedSize;
    private IReadOnlyList<PixelArea> _changedAreas = [];

    /// <summary>Where in the window the last frame was shown, and how far the screen was shaken.</summary>
    private (Rect Picture, Vector2 Shake)? _shownAt;

    /// <summary>Needs an open <see cref="GameWindow"/>.</summary>
    public Renderer()
    {
        NativeHeap.KeepForNextFrame();
        _gl = GL.GetApi(GameWindow.GlFunction);

        // Skia would take any answer for an "egl" name as a sign that EGL is in use, and crash.
        var functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GameWindow.GlFunction(name));
        _skia = (functions == null ? null : GRContext.CreateGl(functions)) ?? throw CannotStartException.NoOpenGl("Skia cannot use it");
        _skia.SetResourceCacheLimit(SkiaBudgetBytes);
        _models = new ModelRenderer(_gl);
        _still = new StillLayer(_gl, _models);
        _photographer = new Photographer(_gl, _skia, _models);
        _painter = new Painter(_photographer);
        _ui = new UiLayer(_gl, _skia);
        _composition = new Composition(_gl);
    }

    /// <summary>For the benchmark, which tells where the time goes: called as each part of a frame has been handed to the driver.</summary>
    public Action<FrameStage>? StageDone { get; set; }

    /// <summary>
    /// Whether what stands still in the world is drawn once and kept. The window check turns it off for a frame to
    /// compare; what changed meanwhile is still seen when it is turned on again.
    /// </summary>
    public bool KeepsStillWorld { get; set; } = true;

    /// <summary>Whether the UI's picture is kept while nothing in it changes. The window check turns it off for a frame to compare.</summary>
    public bool KeepsUi
    {
        get => _ui.Keeps;
        set => _ui.Keeps = value;
    }

    /// <summary>Frames in which the UI was drawn again, in part or whole.</summary>
    public int UiRedraws => _ui.Redraws;

    /// <summary>Pixels of the UI drawn again, in all frames together.</summary>
    public long UiRedrawnPixels => _ui.RedrawnPixels;

    /// <summary>Frames that were made and shown only where they differ from the one before.</summary>
    public int FramesShownInPart { get; private set; }

    /// <summary>Draws a frame of the screen's size, out of sight.</summary>
    public void Draw()
    {
        var size = App.Current.Screen.Size;
        var frame = _frame = FrameOfSize((int)size.X, (int)size.Y, _frames);
        var camera = Camera.Main;
        IReadOnlyList<PixelArea>? worldChanged = null;
        if (camera != null && KeepsStillWorld)
        {
            _still.Draw(camera, frame, camera.Background.WithAlpha(1));
            worldChanged = _still.Changed;
        }
        else
        {
            frame.Begin((camera?.Background ?? Surround).WithAlpha(1));
            if (camera != null)
                _models.Draw(camera);
        }

        StageDone?.Invoke(FrameStage.World);
        _skia.ResetContext();
        _ui.Draw(_painter, frame.Width, frame.Height);
        StageDone?.Invoke(FrameStage.Ui);
        NoteChanges(worldChanged, frame);

        // The driver's workers are still drawing the world: meanwhile the other buffer is made ready for the next frame.
        if (camera != null && KeepsStillWorld)
            _still.Ready(FrameOfSize(frame.Width, frame.Height, _frames + 1));
        _models.EndFrame();
        _photographer.EndFrame();
        if (++_frames % FramesPerSweep == 0)
            Sweep();
    }

    /// <summary>
    /// Shows the frame that was drawn last, its UI over its world. A window that holds the frame before, in the same place,
    /// has it made and shown only where it changed.
    /// </summary>
    public void Present(GameWindow window)
    {
        window.FitBackBuffer();
        var (picture, shake) = (window.Picture, App.Current.Screen.Offset);
        var (x, y) = ((int)(picture.X + shake.X), (int)(picture.Y - shake.Y));
        bool inPart = window.HoldsLastFrame && _changes == Changes.Some && _shownAt == (picture, shake) && _frame != null;
        _shownAt = (picture, shake);
        if (inPart)
        {
            _composition.Draw(0, _frame!, _ui.Texture, x, y, _changedAreas);
            window.Show(_changedAreas, x, y);
            FramesShownInPart++;
            return;
        }

        if (picture.Min != Vector2.Zero || shake != Vector2.Zero)
        {
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            _gl.Disable(EnableCap.ScissorTest);
            _gl.ClearColor(Surround.R, Surround.G, Surround.B, 1);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        if (_frame != null)
            _composition.Draw(0, _frame, _ui.Texture, x, y);
        window.ShowWhole();
    }

    /// <summary>The frame that was drawn last, as it is shown.</summary>
    public SKImage Capture()
    {
        _composition.Draw(_frame!.Handle, _frame, _ui.Texture, 0, 0);
        return _frame.ReadPixels();
    }

    public void Dispose()
    {
        _composition.Dispose();
        foreach (var buffer in _buffers)
            buffer?.Dispose();
        _ui.Dispose();
        _painter.Dispose();
        _still.Dispose();

        // Everything on the card goes with the window's context.
        _skia.AbandonContext();
        _skia.Dispose();
    }

    /// <summary>Skia lets go of textures it has not drawn lately, and the heap gives back what the sweeps freed.</summary>
    private void Sweep()
    {
        _skia.PurgeUnusedResources((long)Unused.TotalMilliseconds);
        NativeHeap.GiveBack();
    }

    /// <summary>
    /// Gathers where the frame differs from the one before: where the world or the UI was drawn again. Where both were,
    /// as under a sign riding on a car, the frame is composed once.
    /// </summary>
    private void NoteChanges(IReadOnlyList<PixelArea>? world, FrameBuffer frame)
    {
        bool sameSize = (frame.Width, frame.Height) == _changedSize;
        (_changedSize, _changes) = ((frame.Width, frame.Height), world != null && sameSize ? Changes.Some : Changes.All);
        _changed.Clear(frame.Width, frame.Height);
        if (world != null)
        {
            var whole = new PixelArea(0, 0, frame.Width, frame.Height);
            foreach (var areas in (ReadOnlySpan<IReadOnlyList<PixelArea>>)[world, _ui.Changed])
            {
                foreach (var area in areas)
                {
                    if (area.Intersection(whole) is { IsEmpty: false } seen)
                        _changed.Mark(seen);
                }
            }
        }

        _changedAreas = _changed.Rectangles();
    }

    /// <summary>The buffer whose turn a frame is.</summary>
    private FrameBuffer FrameOfSize(int width, int height, int frame)
    {
        ref var buffer = ref _buffers[frame % _buffers.Length];
        if (buffer != null && (buffer.Width, buffer.Height) == (width, height))
            return buffer;

        buffer?.Dispose();
        return buffer = new FrameBuffer(_gl, width, height);
    }

    private enum Changes
    {
        All,
        Some,
    }
}
