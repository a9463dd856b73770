namespace Tillbrook.Desktop.Rendering;

/// <summary>
/// The rectangles of the frame, in whole pixels from its lower left corner, where what moves reaches down to the height at
/// which shadows lie: the feet of people, wheels and low plants. Only there can a shadow in the kept picture fall on it.
/// </summary>
internal sealed class LowAreas
{
    private readonly List<PixelArea> _areas = [];
    private Matrix4x4 _toClip;
    private Vector2 _pixels;

    public IReadOnlyList<PixelArea> All => _areas;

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
    public PixelArea? OnFrame(Box box) => OnFrame(box, Matrix4x4.Identity);

    /// <summary>
    /// The rectangle that a box, turned and moved into the world, covers on the frame. Its own corners are followed: a box
    /// around the turned one would be larger, most of all for a car on the slant.
    /// </summary>
    public PixelArea? OnFrame(Box box, Matrix4x4 toWorld)
    {
        var toClip = toWorld * _toClip;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int corner = 0; corner < 8; corner++)
        {
            var clip = Vector4.Transform(box.Corner(corner), toClip);
            if (clip.W <= 0)
                return Whole();

            var pixel = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * _pixels;
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        var area = new PixelArea((int)MathF.Floor(min.X) - 1, (int)MathF.Floor(min.Y) - 1, (int)MathF.Ceiling(max.X) + 1, (int)MathF.Ceiling(max.Y) + 1);
        var seen = area.Intersection(Whole());
        return seen.IsEmpty ? null : seen;
    }

    private PixelArea Whole() => new(0, 0, (int)_pixels.X, (int)_pixels.Y);
}
