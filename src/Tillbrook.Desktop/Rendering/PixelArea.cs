namespace Tillbrook.Desktop.Rendering;

/// <summary>A rectangle of a frame in whole pixels from its lower left corner: from (<paramref name="Left"/>, <paramref name="Bottom"/>) up to but not including (<paramref name="Right"/>, <paramref name="Top"/>).</summary>
internal readonly record struct PixelArea(int Left, int Bottom, int Right, int Top)
{
    public bool IsEmpty => Right <= Left || Top <= Bottom;

    public bool Overlaps(PixelArea other) => Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    public PixelArea Union(PixelArea other) =>
        new(Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));

    public PixelArea Intersection(PixelArea other) =>
        new(Math.Max(Left, other.Left), Math.Max(Bottom, other.Bottom), Math.Min(Right, other.Right), Math.Min(Top, other.Top));
}
