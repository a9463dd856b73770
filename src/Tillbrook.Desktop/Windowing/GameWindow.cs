using SDL;
using Tillbrook.Desktop.Rendering;
using static SDL.SDL3;

namespace Tillbrook.Desktop.Windowing;

/// <summary>The portrait window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    // The shapes, as width over height, that the game fills. A window of another shape gets bars.
    private const float NarrowestAspect = 0.45f;
    private const float WidestAspect = 0.625f;

    private static readonly Vector2 PreferredSize = new(540, 960);

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    /// <summary>Null where frames are shown whole, by swapping the buffers.</summary>
    private readonly FrontCopier? _copier;

    /// <summary>Where the window stood the last time it was neither minimised, maximised nor full-screen.</summary>
    private WindowPlacement? _normal;

    /// <summary>The window's size in pixels when the buffers were last swapped, which the back buffer was then made at.</summary>
    private (int Width, int Height) _bufferSize;

    /// <param name="last">Where it stood when the game was last closed; it comes back there if a display still shows that place.</param>
    /// <exception cref="CannotStartException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(WindowPlacement? last = null)
    {
        SDL_SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");

        // Through XInput 2 the X11 driver hands on a quick click twice, and the second would tap again: buy a second
        // level, or close what the first opened. The game needs nothing of it that the plain X events lack.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Trying Wayland where there is none makes its library complain on the console.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint("SDL_VIDEO_DRIVER", "x11");
        SDL_SetAppMetadata("Tillbrook", App.Version, "tillbrook");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new CannotStartException("There is no display to open a window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var size = FittingSize();
        _window = SDL_CreateWindow("Tillbrook", (int)size.X, (int)size.Y,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        _context = _window == null ? null : SDL_GL_CreateContext(_window);
        if (_context == null)
        {
            // Taken down before the reason is told, so that no empty window stands behind it.
            var refusal = CannotStartException.NoOpenGl(SDL_GetError() ?? "no reason given");
            SDL_DestroyWindow(_window);
            throw refusal;
        }

        SDL_SetWindowMinimumSize(_window, (int)PreferredSize.X / 2, (int)PreferredSize.Y / 2);
        SDL_GL_SetSwapInterval(1);
        _copier = FrontCopier.ForCurrentWindow(_window);
        _bufferSize = PixelSize();
        if (last?.FittedTo(Displays()) is { } place)
            Place(place);
        Remember();
    }

    /// <summary>Where it stands now, to come back to; a minimised or maximised window keeps the place it had before.</summary>
    public WindowPlacement Placement =>
        (_normal ?? new WindowPlacement(0, 0, (int)PreferredSize.X, (int)PreferredSize.Y)) with { IsMaximised = Has(SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) };

    /// <summary>Where in the window the game is, in pixels.</summary>
    public Rect Picture
    {
        get
        {
            var (width, height) = PixelSize();
            var size = Vector2.Round(new Vector2(MathF.Min(width, height * WidestAspect), MathF.Min(height, width / NarrowestAspect)));
            return new Rect(Vector2.Round((new Vector2(width, height) - size) / 2), Vector2.Max(size, Vector2.One));
        }
    }

    public static nint GlFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>A mouse position as a position on the game's screen.</summary>
    public Vector2 ToScreen(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(_window) - Picture.Min;

    /// <summary>Lets the system follow what the app asks for: text input, and a display that stays on.</summary>
    public void Follow(App app)
    {
        bool wantsText = app.Keyboard.Focus != null;
        if (wantsText != SDL_TextInputActive(_window))
            _ = wantsText ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);

        bool maySleep = !app.Screen.StaysAwake || app.IsPaused;
        if (maySleep != SDL_ScreenSaverEnabled())
            _ = maySleep ? SDL_EnableScreenSaver() : SDL_DisableScreenSaver();
    }

    /// <summary>
    /// Whether the window shows what the back buffer holds, which is then kept, so that the next frame need only be drawn
    /// and shown where it differs. Only ever true with a <see cref="FrontCopier"/>.
    /// </summary>
    public bool HoldsLastFrame { get; private set; }

    /// <summary>Shows the back buffer and swaps it away: what it holds afterwards is the driver's affair.</summary>
    public void Swap()
    {
        SDL_GL_SwapWindow(_window);
        HoldsLastFrame = false;
        _bufferSize = PixelSize();
        _copier?.Swapped();
    }

    /// <summary>
    /// Readies the back buffer for a frame of the window's size. Where frames are copied to the window, the driver keeps
    /// the buffer at the size it had until the buffers are swapped, and the copy of a window that has grown would ask
    /// for more than the buffer holds: then the buffers are swapped once, which has the buffer made again.
    /// </summary>
    public void FitBackBuffer()
    {
        if (_copier != null && (PixelSize() != _bufferSize || _copier.WasRefused))
            Swap();
    }

    /// <summary>Shows the whole of the back buffer, keeping it where that can be done.</summary>
    public void ShowWhole()
    {
        if (_copier == null)
        {
            Swap();
            return;
        }

        var (width, height) = PixelSize();
        _copier.Copy(0, 0, width, height);
        HoldsLastFrame = true;
    }

    /// <summary>
    /// Shows the back buffer where it changed, within rectangles in pixels from the window's lower left corner; needs
    /// <see cref="HoldsLastFrame"/>. One copy of their bounds costs less than one for each.
    /// </summary>
    internal void Show(IReadOnlyList<PixelArea> areas, int x, int y)
    {
        if (areas.Count == 0)
            return;

        var bounds = areas[0];
        foreach (var area in areas)
            bounds = bounds.Union(area);
        _copier!.Copy(x + bounds.Left, y + bounds.Bottom, bounds.Right - bounds.Left, bounds.Top - bounds.Bottom);
    }

    /// <summary>The window was uncovered or changed its size, and holds no frame until one is shown whole.</summary>
    public void LoseFrame() => HoldsLastFrame = false;

    /// <summary>Notes where the window is, after it was moved or resized.</summary>
    public void Remember()
    {
        if (Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN))
            return;

        int x, y, width, height;
        if (SDL_GetWindowPosition(_window, &x, &y) && SDL_GetWindowSize(_window, &width, &height))
            _normal = new WindowPlacement(x, y, width, height);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static List<(int X, int Y, int Width, int Height)> Displays()
    {
        int count;
        var ids = SDL_GetDisplays(&count);
        var rooms = new List<(int X, int Y, int Width, int Height)>();
        for (int i = 0; i < count; i++)
        {
            SDL_Rect room;
            if (SDL_GetDisplayUsableBounds(ids[i], &room))
                rooms.Add((room.x, room.y, room.w, room.h));
        }

        SDL_free(ids);
        return rooms;
    }

    private (int Width, int Height) PixelSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        return (width, height);
    }

    private bool Has(SDL_WindowFlags flags) => (SDL_GetWindowFlags(_window) & flags) != 0;

    private void Place(WindowPlacement place)
    {
        SDL_SetWindowSize(_window, place.Width, place.Height);
        SDL_SetWindowPosition(_window, place.X, place.Y);
        SDL_SyncWindow(_window);
        if (place.IsMaximised)
            SDL_MaximizeWindow(_window);
    }

    private static Vector2 FittingSize()
    {
        const float TitleBar = 60;
        var display = SDL_GetPrimaryDisplay();
        var size = PreferredSize * MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(display, &room) ? size * MathF.Min(1, (room.h - TitleBar) / size.Y) : size;
    }
}
