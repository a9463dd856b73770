namespace Tillbrook.Desktop.Rendering;

/// <summary>Things on the graphics card, made when first asked for and let go when they have not been drawn for a while.</summary>
/// <param name="keep">Holds on to a thing while it says so, drawn or not.</param>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> make, Func<TKey, bool>? keep = null) where TKey : notnull where TValue : IDisposable
{
    private const int FramesPerSweep = 600;

    private readonly Dictionary<TKey, TValue> _values = [];
    private readonly HashSet<TKey> _used = [];
    private int _frames;

    public TValue this[TKey key]
    {
        get
        {
            _used.Add(key);
            return _values.TryGetValue(key, out var value) ? value : _values[key] = make(key);
        }
    }

    /// <summary>The thing made for the key before, if it is still there; none is made.</summary>
    public TValue? Find(TKey key)
    {
        if (!_values.TryGetValue(key, out var value))
            return default;
        _used.Add(key);
        return value;
    }

    public void EndFrame()
    {
        if (++_frames % FramesPerSweep != 0)
            return;

        foreach (var (key, value) in _values)
        {
            if (!_used.Contains(key) && keep?.Invoke(key) != true && _values.Remove(key))
                value.Dispose();
        }

        _used.Clear();
    }
}
