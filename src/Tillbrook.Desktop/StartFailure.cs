using static SDL.SDL3;

namespace Tillbrook.Desktop;

/// <summary>Why the game could not start, told to a player who started it from the desktop and reads no console.</summary>
internal static unsafe class StartFailure
{
    /// <summary>
    /// Shows the reason in a box of the system's and waits until it is closed. Where no box can be shown, as without a
    /// display, it does nothing.
    /// </summary>
    public static void Show(string reason) =>
        SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Tillbrook", reason, null);
}
