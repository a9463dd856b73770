using System.Diagnostics;
using System.Text;
using Silk.NET.OpenGL;
using SkiaSharp;
using Tillbrook.Desktop.Rendering;
using Tillbrook.Desktop.Windowing;
using Tillbrook.Tools.Driving;
using Tillbrook.Tools.Windowed;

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

    /// <summary>
    /// Plays on for a while, waiting for the driver after each part of every frame, and returns the milliseconds that each
    /// part took on average, on the clock and of the processor in all the program's threads. The waits cost time of their
    /// own, so this runs apart from the frames that are measured.
    /// </summary>
    public IReadOnlyList<(string Part, double Milliseconds, double Cpu)> Profile(double seconds)
    {
        var parts = new Dictionary<string, (double Clock, double Cpu)>();
        var process = Process.GetCurrentProcess();
        long mark = 0;
        var cpuMark = TimeSpan.Zero;
        var tick = Game.Tick;
        Game.Tick = () =>
        {
            mark = Stopwatch.GetTimestamp();
            process.Refresh();
            cpuMark = process.TotalProcessorTime;
            Game.App.Tick();
            Done("game");
            _renderer.Draw();
            _renderer.Present(_window);
            Done("showing");
        };
        _renderer.StageDone = stage => Done(stage switch
        {
            FrameStage.World => "world",
            _ => "ui",
        });
        int frames = (int)Math.Ceiling(seconds / SixtyFrames.FrameSeconds);
        Game.Step(frames);
        (Game.Tick, _renderer.StageDone) = (tick, null);
        return [.. parts.Select(part => (part.Key, part.Value.Clock / frames, part.Value.Cpu / frames))];

        void Done(string part)
        {
            _gl.Finish();
            long now = Stopwatch.GetTimestamp();
            process.Refresh();
            var cpu = process.TotalProcessorTime;
            var (clock, used) = parts.GetValueOrDefault(part);
            parts[part] = (clock + Stopwatch.GetElapsedTime(mark, now).TotalMilliseconds, used + (cpu - cpuMark).TotalMilliseconds);
            (mark, cpuMark) = (now, cpu);
        }
    }

    public Renderer Renderer => _renderer;

    /// <summary>Draws the game again as it stands, without a step, and returns the picture.</summary>
    public SKImage Redraw()
    {
        _renderer.Draw();
        _renderer.Present(_window);
        return _renderer.Capture();
    }

    /// <summary>What the X server shows of the window.</summary>
    public Screenshot Screenshot()
    {
        string window = Encoding.ASCII.GetString(Programs.Run("xdotool", "search", "--pid", Environment.ProcessId, "--name", "^Tillbrook$")).Trim();
        return new Screenshot(Programs.Run("xwd", "-silent", "-nobdrs", "-id", window));
    }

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
