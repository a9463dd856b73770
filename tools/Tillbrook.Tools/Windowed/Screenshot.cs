using System.Buffers.Binary;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tillbrook.Tools.Windowed;

/// <summary>What the X server shows of a window, read from a dump of 32 bits to the pixel.</summary>
public sealed class Screenshot
{
    private const int HeaderSize = 0, Width = 4, Height = 5, PaletteSize = 19;
    private const int PaletteEntryBytes = 12;

    private readonly int[] _pixels;

    public Screenshot(byte[] dump)
    {
        Size = new Vector2(Field(Width), Field(Height));
        _pixels = MemoryMarshal.Cast<byte, int>(dump.AsSpan(Field(HeaderSize) + PaletteEntryBytes * Field(PaletteSize))).ToArray();

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * index));
    }

    public Vector2 Size { get; }

    public int Colors => _pixels.Distinct().Count();

    /// <summary>How many colours a column of pixels shows, counted from the left.</summary>
    public int ColorsInColumn(int x) => Enumerable.Range(0, (int)Size.Y).Select(y => _pixels[y * (int)Size.X + x]).Distinct().Count();

    /// <summary>The pixels whose colour is not the same in a picture of the same size, held the right way up.</summary>
    public int DifferentPixels(SKBitmap picture)
    {
        if (picture.Width != (int)Size.X || picture.Height != (int)Size.Y)
            return _pixels.Length;

        // Each pixel is red, green and blue from the high byte down, as the server's 24-bit screens lay them out.
        const int Colour = 0xFFFFFF;
        return _pixels.Zip(picture.Pixels).Count(pair => (pair.First & Colour) != ((int)(uint)pair.Second & Colour));
    }

    /// <summary>The share of the pixels that are not the same in the other picture.</summary>
    public double DifferenceFrom(Screenshot other) => (double)_pixels.Zip(other._pixels).Count(pair => pair.First != pair.Second) / _pixels.Length;
}
