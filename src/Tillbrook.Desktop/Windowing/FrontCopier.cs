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
internal sealed unsafe partial class FrontCopier
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";
    private const int Renderer = 0x1F01;

    private const string X11 = "libX11.so.6";

    /// <summary>The X requests that the driver shows a picture with: the core one, and that of the shared-memory extension.</summary>
    private const byte PutImage = 72, SharedPutImage = 3;

    /// <summary>What Xlib did with an error before: unless told otherwise, it prints it and ends the program.</summary>
    private static nint s_formerHandler;
    private static int s_sharedMemory = -1;
    private static volatile bool s_refused;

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
        if (!extensions.Split(' ').Contains(Extension))
            return null;

        OutliveRefusedCopies(display);
        return new FrontCopier(display, drawable, copy);
    }

    /// <summary>
    /// Whether the X server refused a copy since the buffers were last swapped. The driver makes its back buffer at the
    /// window's size only as the buffers are swapped, and a window that changes its size while the buffer is made may
    /// ask for more than the buffer holds.
    /// </summary>
    public bool WasRefused => s_refused;

    /// <summary>Copies a rectangle, in pixels from the window's lower left corner.</summary>
    public void Copy(int left, int bottom, int width, int height) => _copy(_display, _drawable, left, bottom, width, height);

    /// <summary>The buffers were swapped: the back buffer is made at the window's size again.</summary>
    public void Swapped() => s_refused = false;

    /// <summary>
    /// A refused copy costs a frame, not the game: Xlib would end the program over it. Every other error is handled as
    /// it was.
    /// </summary>
    private static void OutliveRefusedCopies(nint display)
    {
        if (s_formerHandler != 0)
            return;

        int opcode = 0, firstEvent = 0, firstError = 0;
        s_sharedMemory = XQueryExtension(display, "MIT-SHM", &opcode, &firstEvent, &firstError) != 0 ? opcode : -1;
        s_formerHandler = XSetErrorHandler(&OnError);
    }

    [UnmanagedCallersOnly]
    private static int OnError(nint display, XErrorEvent* error)
    {
        if (error->RequestCode == PutImage || (error->RequestCode == s_sharedMemory && error->MinorCode == SharedPutImage))
        {
            s_refused = true;
            return 0;
        }

        return ((delegate* unmanaged<nint, XErrorEvent*, int>)s_formerHandler)(display, error);
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, int* opcode, int* firstEvent, int* firstError);

    [LibraryImport(X11)]
    private static partial nint XSetErrorHandler(delegate* unmanaged<nint, XErrorEvent*, int> handler);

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

    /// <summary>
    /// Xlib's account of an error, as far as it is read here: on 64 bits the request's codes follow the event's type, its
    /// display, the resource, the serial number and the error's code.
    /// </summary>
    [StructLayout(LayoutKind.Explicit)]
    private readonly struct XErrorEvent
    {
        [FieldOffset(33)]
        public readonly byte RequestCode;

        [FieldOffset(34)]
        public readonly byte MinorCode;
    }
}
