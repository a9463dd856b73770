/*
 * Opens URLs through SDL and shows notifications by starting notify-send on Linux or osascript on
 * macOS, and does nothing for them elsewhere.
 */
using System.ComponentModel;
using System.Diagnostics;
using SDL;

namespace Tillbrook.Desktop.Services;

/// <summary>The real desktop. Texts travel as arguments of their own, never through a command line that something parses.</summary>
public sealed class SystemShell : ISystemShell
{
    /// <summary>
    /// The arguments after the script arrive as argv, so quotes in a title or text need no
    /// escaping.
    /// </summary>
    private const string AppleScript = "on run argv\ndisplay notification (item 2 of argv) with title (item 1 of argv)\nend run";

    public bool OpenUrl(string url) => SDL3.SDL_OpenURL(url);

    public void ShowNotification(string title, string text)
    {
        if (OperatingSystem.IsLinux())
            Start("notify-send", "--app-name=Tillbrook", "--", title, text);
        else if (OperatingSystem.IsMacOS())
            Start("osascript", "-e", AppleScript, title, text);
    }

    private static void Start(string program, params string[] arguments)
    {
        try
        {
            // Disposing frees only the handle; the program runs on, and its exit code is not read.
            using var process = Process.Start(program, arguments);
        }
        catch (Win32Exception failure)
        {
            Log.Info($"This desktop offers no notifications: {failure.Message}");
        }
    }
}
