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
        var lastPlace = WindowPlacement.Read(placement.Path);
        app.Resumed.Add(() => app.Device.IsInternetReachable = !options.IsOffline && ThisComputer.HasNetwork());

        // The game needs no window to be built, and is built on a thread of its own meanwhile; this one touches the app
        // again only once that is done.
        var launching = Task.Factory.StartNew(() => Launch(app), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        using var window = BesideLaunch(() => new GameWindow(lastPlace), launching);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInGoodOrder);
        using var renderer = BesideLaunch(() => new Renderer(), launching);
        launching.GetAwaiter().GetResult();
        using var speaker = new Speaker(app.Audio);
        app.Screen.Size = window.Picture.Size;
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

    private static void Launch(App app)
    {
        app.MakeCurrent();
        app.Provide(SettingsFile.Load());
        DesktopServices.Install(app, new SystemShell());
        GameContent.Launch(app);
    }

    /// <summary>Opens something while the game is being built. Should it fail, the app is kept until the building is over.</summary>
    private static T BesideLaunch<T>(Func<T> open, Task launching)
    {
        try
        {
            return open();
        }
        catch
        {
            ((IAsyncResult)launching).AsyncWaitHandle.WaitOne();
            throw;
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
