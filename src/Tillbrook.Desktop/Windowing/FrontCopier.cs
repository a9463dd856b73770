using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tillbrook.Desktop.Windowing;

/// <summary>
/// Shows parts of the frame that is being drawn, copied from the back buffer to the window, which leaves the back buffer
/// as it was. With a software renderer every pixel composed and sent to the display costs the processor time, and most
/// of a frame is often the same as the one before; a graphics card does a whole frame for next to nothing, and flipping
/// it keeps in step with the display, so only software renderers on X11 that offer the copy are given one.
/// </summary>
internal sealed unsafe class FrontCopier
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";
    private const int Renderer = 0x1F01;

    private readonly nint _display;
    private readonly nint _drawable;
    private readonly delegate* unmanaged<nint, nint, int, int, int, int, void> _copy;

    private FrontCopier(nint display, nint drawable, nint copy)
    {
        _display = display;
        _drawable = drawable;
        _copy = (delegate* unmanaged<nint, nint, int, int, int, int, void>)copy;
    }

    /// <summary>One for the window whose context is current, or null where frames are better shown whole.</summary>
    public static FrontCopier? ForCurrentWindow(SDL_Window* window)
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11" || !IsSoftware())
            return null;

        // SDL may have made its context with EGL, which has no such copy: then no GLX context is current.
        var (display, drawable) = (Call("glXGetCurrentDisplay"), Call("glXGetCurrentDrawable"));
        nint query = SDL_GL_GetProcAddress("glXQueryExtensionsString"), copy = SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        if (display == 0 || drawable == 0 || query == 0 || copy == 0 || Call("glXGetCurrentContext") == 0)
            return null;

        var extensions = Marshal.PtrToStringUTF8(((delegate* unmanaged<nint, int, nint>)query)(display, (int)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0))) ?? "";
        return extensions.Split(' ').Contains(Extension) ? new FrontCopier(display, drawable, copy) : null;
    }

    /// <summary>Copies a rectangle, in pixels from the window's lower left corner.</summary>
    public void Copy(int left, int bottom, int width, int height) => _copy(_display, _drawable, left, bottom, width, height);

    /// <summary>Mesa's renderers that draw on the processor.</summary>
    private static bool IsSoftware()
    {
        nint getString = SDL_GL_GetProcAddress("glGetString");
        string renderer = getString == 0 ? "" : Marshal.PtrToStringUTF8(((delegate* unmanaged<int, nint>)getString)(Renderer)) ?? "";
        return renderer.StartsWith("llvmpipe", StringComparison.Ordinal) || renderer.StartsWith("softpipe", StringComparison.Ordinal);
    }

    private static nint Call(string function)
    {
        nint address = SDL_GL_GetProcAddress(function);
        return address == 0 ? 0 : ((delegate* unmanaged<nint>)address)();
    }
}
