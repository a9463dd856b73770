using System.Diagnostics;
using Silk.NET.OpenGL;
using Tillbrook.Desktop.Rendering;
using Tillbrook.Desktop.Windowing;
using Tillbrook.Tools.Driving;

namespace Tillbrook.Tools.Bench;

/// <summary>A stepped game whose every frame is drawn in a real window, and timed until the graphics driver has finished it.</summary>
public sealed class DrawnGame : IDisposable
{
    public static readonly TestOptions SixtyFrames = new() { FrameSeconds = 1.0 / 60 };

    private readonly GameWindow _window = new();
    private readonly Renderer _renderer = new();
    private readonly GL _gl = GL.GetApi(GameWindow.GlFunction);

    public DrawnGame(Save save)
    {
        Game = TestGame.Start(save, SixtyFrames);
        Game.Tick = () => Milliseconds.Add(Timed(() =>
        {
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            Game.App.Tick();
            _renderer.Draw();
            _renderer.Present(_window);
            AllocatedBytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }));
    }

    public TestGame Game { get; }

    /// <summary>What each frame took.</summary>
    public List<double> Milliseconds { get; } = [];

    public long AllocatedBytes { get; private set; }

    public void ForgetFrames()
    {
        Milliseconds.Clear();
        AllocatedBytes = 0;
    }

    /// <summary>Clears the window and shows it: the least that a frame can cost here.</summary>
    public double TimeEmptyFrame() => Timed(() =>
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        _window.Swap();
    });

    public void Dispose()
    {
        Game.Dispose();
        _renderer.Dispose();
        _window.Dispose();
    }

    private double Timed(Action frame)
    {
        long began = Stopwatch.GetTimestamp();
        frame();
        _gl.Finish();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }
}
