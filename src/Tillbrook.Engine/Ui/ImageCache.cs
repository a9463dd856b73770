using SkiaSharp;

namespace Tillbrook.Engine.Ui;

/// <summary>Names the pixels of something at one size. <paramref name="Variant"/> tells its looks apart.</summary>
internal readonly record struct ImageKey(object Source, int Width, int Height, int Variant = 0);

/// <summary>
/// Keeps images for as long as they are drawn. Those that have not been drawn for a while go, so that the texts and
/// pictures of maps and windows left behind do not pile up; when they take too much memory, those unused for longest go.
/// </summary>
internal sealed class ImageCache : IDisposable
{
    private const long BudgetBytes = 24 << 20;

    /// <summary>Ten seconds at sixty frames a second.</summary>
    private const int UnusedFrames = 600;

    private readonly Dictionary<ImageKey, Entry> _entries = [];
    private long _frame;
    private long _bytes;

    public static SKImage Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    public SKImage? Find(ImageKey key)
    {
        var entry = _entries.GetValueOrDefault(key);
        entry?.LastUsed = _frame;
        return entry?.Image;
    }

    public SKImage Add(ImageKey key, SKImage image)
    {
        _entries.Add(key, new Entry(image) { LastUsed = _frame });
        _bytes += image.Info.BytesSize;
        return image;
    }

    public void EndFrame()
    {
        if (_bytes > BudgetBytes)
            DropOldest();
        if (_frame % UnusedFrames == 0)
            DropUnused();
        _frame++;
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Image.Dispose();
        _entries.Clear();
    }

    private void DropOldest()
    {
        foreach (var (key, entry) in _entries.OrderBy(pair => pair.Value.LastUsed).ToList())
        {
            if (_bytes <= BudgetBytes * 3 / 4 || entry.LastUsed == _frame)
                return;

            Drop(key, entry);
        }
    }

    private void DropUnused()
    {
        foreach (var (key, entry) in _entries)
        {
            if (_frame - entry.LastUsed >= UnusedFrames)
                Drop(key, entry);
        }
    }

    private void Drop(ImageKey key, Entry entry)
    {
        _bytes -= entry.Image.Info.BytesSize;
        _entries.Remove(key);
        entry.Image.Dispose();
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image => image;
        public long LastUsed { get; set; }
    }
}
