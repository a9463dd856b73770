namespace Tillbrook.Desktop.Rendering;

/// <summary>
/// The rectangles of the frame, in whole pixels from its lower left corner, where what moves reaches down to the height at
/// which shadows lie: the feet of people, wheels and low plants. Only there can a shadow in the kept picture fall on it.
/// </summary>
internal sealed class LowAreas
{
    private readonly List<Area> _areas = [];
    private Matrix4x4 _toClip;
    private Vector2 _pixels;

    public IReadOnlyList<Area> All => _areas;

    public void Begin(Matrix4x4 viewProjection, Vector2 pixels)
    {
        (_toClip, _pixels) = (viewProjection, pixels);
        _areas.Clear();
    }

    /// <summary>Adds the part of a mesh that lies as low as shadows do.</summary>
    public void Add(Box bounds, Matrix4x4 toWorld)
    {
        var world = bounds.Transformed(toWorld);
        if (world.Min.Y > ShadowCaster.GroundHeight)
            return;

        var low = world with { Max = world.Max with { Y = MathF.Min(world.Max.Y, ShadowCaster.GroundHeight) } };
        if (OnFrame(low) is not { } area)
            return;

        // Areas that overlap become one, so that no pixel has a shadow laid twice.
        for (int i = _areas.Count - 1; i >= 0; i--)
        {
            if (!_areas[i].Overlaps(area))
                continue;

            area = area.Union(_areas[i]);
            _areas.RemoveAt(i);
            i = _areas.Count;
        }

        _areas.Add(area);
    }

    /// <summary>The rectangle that a box covers on the frame, a pixel larger all round; null when it is out of sight.</summary>
    public Area? OnFrame(Box box)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int corner = 0; corner < 8; corner++)
        {
            var clip = Vector4.Transform(box.Corner(corner), _toClip);
            if (clip.W <= 0)
                return Whole();

            var pixel = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * _pixels;
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        var area = new Area((int)MathF.Floor(min.X) - 1, (int)MathF.Floor(min.Y) - 1, (int)MathF.Ceiling(max.X) + 1, (int)MathF.Ceiling(max.Y) + 1);
        var seen = area.Intersection(Whole());
        return seen.IsEmpty ? null : seen;
    }

    private Area Whole() => new(0, 0, (int)_pixels.X, (int)_pixels.Y);

    /// <summary>From (<paramref name="Left"/>, <paramref name="Bottom"/>) up to but not including (<paramref name="Right"/>, <paramref name="Top"/>).</summary>
    internal readonly record struct Area(int Left, int Bottom, int Right, int Top)
    {
        public bool IsEmpty => Right <= Left || Top <= Bottom;

        public bool Overlaps(Area other) => Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

        public Area Union(Area other) =>
            new(Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));

        public Area Intersection(Area other) =>
            new(Math.Max(Left, other.Left), Math.Max(Bottom, other.Bottom), Math.Min(Right, other.Right), Math.Min(Top, other.Top));
    }
}
