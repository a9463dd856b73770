using System.Globalization;
using Newtonsoft.Json;

namespace Tillbrook.Desktop.Windowing;

/// <summary>Where the window stood and how big it was, in the desktop's units, as kept in the data folder between runs.</summary>
public sealed record WindowPlacement(int X, int Y, int Width, int Height, bool IsMaximised = false)
{
    public const string FileName = "window.json";

    /// <summary>Room left above a window for its title bar, which the system draws outside it.</summary>
    public const int TitleBar = 40;

    /// <summary>The place it had, on the display that holds most of it, made to fit that display; null when no display holds any of it.</summary>
    public WindowPlacement? FittedTo(IReadOnlyList<(int X, int Y, int Width, int Height)> displays)
    {
        var home = displays.Select(display => (Display: display, Overlap: Overlap(display))).Where(candidate => candidate.Overlap > 0)
            .OrderByDescending(candidate => candidate.Overlap).Select(candidate => candidate.Display).Cast<(int X, int Y, int Width, int Height)?>()
            .FirstOrDefault();
        if (home is not { } room)
            return null;

        // A screen that has shrunk keeps the window's shape, smaller.
        double shrink = Math.Min(1, Math.Min((double)room.Width / Width, (double)(room.Height - TitleBar) / Height));
        int width = Math.Max(1, (int)Math.Round(Width * shrink)), height = Math.Max(1, (int)Math.Round(Height * shrink));
        int x = Math.Clamp(X, room.X, room.X + room.Width - width);
        int y = Math.Clamp(Y, room.Y + TitleBar, Math.Max(room.Y + TitleBar, room.Y + room.Height - height));
        return this with { X = x, Y = y, Width = width, Height = height };
    }

    /// <summary>Null when the file is missing or cannot be read: the window then opens where the system puts it.</summary>
    public static WindowPlacement? Read(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            var placement = JsonConvert.DeserializeObject<WindowPlacement>(File.ReadAllText(path));
            return placement is { Width: > 0, Height: > 0 } ? placement : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"{Path.GetFileName(path)} cannot be read: {failure.Message}");
            return null;
        }
    }

    public string ToJson() => JsonConvert.SerializeObject(this, new JsonSerializerSettings { Culture = CultureInfo.InvariantCulture });

    private long Overlap((int X, int Y, int Width, int Height) display)
    {
        long across = Math.Min(X + Width, display.X + display.Width) - Math.Max(X, display.X);
        long down = Math.Min(Y + Height, display.Y + display.Height) - Math.Max(Y, display.Y);
        return across > 0 && down > 0 ? across * down : 0;
    }
}
