using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using Tillbrook.Content;
using Tillbrook.Desktop.Rendering;
using Tillbrook.Desktop.Services;
using Tillbrook.Desktop.Windowing;

namespace Tillbrook.Desktop;

/// <summary>The game in its window, from launch to quit.</summary>
public static class DesktopGame
{
    public const string FirstFrameLine = "The first frame is on the screen.";

    /// <summary>Minimised, the game looks up this often to finish its saving.</summary>
    private static readonly TimeSpan PausedTick = TimeSpan.FromMilliseconds(250);

    /// <summary>A gap this long between two frames means that the computer was asleep.</summary>
    private static readonly TimeSpan SleepGap = TimeSpan.FromSeconds(20);

    public static void Run(Options options)
    {
        // Opening the window takes a while, in which other threads get ready what the first frame shows.
        GameContent.ReadAhead();
        using var app = new App(new AppSetup(options.DataFolder) { Device = ThisComputer.Describe(options.IsOffline) });
        var placement = new SaveFile(app.DataFolder.PathOf(WindowPlacement.FileName));
        using var window = new GameWindow(WindowPlacement.Read(placement.Path));
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInGoodOrder);
        using var renderer = new Renderer();
        using var speaker = new Speaker(app.Audio);

        app.Resumed.Add(() => app.Device.IsInternetReachable = !options.IsOffline && ThisComputer.HasNetwork());
        app.Screen.Size = window.Picture.Size;
        app.Provide(SettingsFile.Load());
        DesktopServices.Install(app, new SystemShell());
        GameContent.Launch(app);
        try
        {
            Loop(app, window, renderer, speaker);
        }
        finally
        {
            placement.Write(window.Placement.ToJson());
            app.Quit();
        }
    }

    private static void Loop(App app, GameWindow window, Renderer renderer, Speaker speaker)
    {
        var events = new WindowEvents(window, app);
        var lastFrame = DateTime.UtcNow;
        while (!events.IsClosed)
        {
            long began = Stopwatch.GetTimestamp();
            if (DateTime.UtcNow - lastFrame > SleepGap)
                app.WakeFromSleep();
            lastFrame = DateTime.UtcNow;

            events.Pump();
            app.Screen.Size = window.Picture.Size;
            app.Tick();
            window.Follow(app);
            // Minimised, the device stops only once the mix has faded out, so that it does not click.
            speaker.IsPlaying = !app.Audio.IsFadedOut;
            if (app.IsPaused)
            {
                WindowEvents.Await(events.IsClosed ? TimeSpan.Zero : PausedTick);
                continue;
            }

            renderer.Draw();
            renderer.Present(window);
            if (app.Clock.Frame == 1)
                Log.Info(FirstFrameLine);

            var spare = TimeSpan.FromSeconds(1.0 / app.Screen.TargetFrameRate) - Stopwatch.GetElapsedTime(began);
            if (spare > TimeSpan.Zero)
                SDL3.SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }
    }

    private static void CloseInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        WindowEvents.AskToClose();
    }
}
