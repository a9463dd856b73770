using SkiaSharp;

namespace Tillbrook.Tools.Shots;

/// <summary>
/// Holds new pictures up against those taken earlier, such as before a change to the renderer that should not change how
/// anything looks. Layers laid over one another round a shade apart from drawing straight on, so a channel may differ by
/// a little; a picture differs when any pixel is further off, or its size has changed.
/// </summary>
public static class ShotsComparison
{
    public const int Tolerance = 2;

    /// <summary>Prints each picture that differs, and a line for all. Returns whether all match.</summary>
    public static bool Compare(string folder, string earlier)
    {
        int matching = 0, shaded = 0;
        var differing = new List<string>();
        foreach (string path in Directory.GetFiles(folder, "*.png").Order(StringComparer.Ordinal))
        {
            string name = Path.GetFileName(path);
            string before = Path.Combine(earlier, name);
            if (!File.Exists(before))
            {
                differing.Add($"{name} is new");
                continue;
            }

            var (largest, pixels) = Difference(path, before);
            if (largest > Tolerance)
                differing.Add(largest == int.MaxValue ? $"{name} has another size" : $"{name}: {pixels} pixels differ, by up to {largest}");
            else
                (matching, shaded) = (matching + 1, shaded + (largest > 0 ? 1 : 0));
        }

        foreach (string line in differing)
            Console.WriteLine($"differs: {line}");
        Console.WriteLine($"shots: {matching} pictures match those in {earlier} within {Tolerance} a channel ({shaded} of them not exactly), {differing.Count} differ");
        return differing.Count == 0;
    }

    /// <summary>The largest difference of a channel, and how many pixels differ beyond the tolerance.</summary>
    private static (int Largest, int Pixels) Difference(string one, string other)
    {
        using var first = SKBitmap.Decode(one);
        using var second = SKBitmap.Decode(other);
        if (first.Width != second.Width || first.Height != second.Height)
            return (int.MaxValue, 0);

        var (a, b) = (first.Pixels, second.Pixels);
        int largest = 0, pixels = 0;
        for (int i = 0; i < a.Length; i++)
        {
            int difference = Math.Max(
                Math.Max(Math.Abs(a[i].Red - b[i].Red), Math.Abs(a[i].Green - b[i].Green)),
                Math.Max(Math.Abs(a[i].Blue - b[i].Blue), Math.Abs(a[i].Alpha - b[i].Alpha)));
            largest = Math.Max(largest, difference);
            pixels += difference > Tolerance ? 1 : 0;
        }

        return (largest, pixels);
    }
}
