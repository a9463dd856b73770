using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tillbrook.Engine.Storage;

/// <summary>
/// The key-value store: one flat JSON object of texts and numbers. It is only ever copied for the disk between frames,
/// so whatever one frame puts into it arrives together.
/// </summary>
public sealed class Preferences
{
    private const double WriteDelaySeconds = 1;

    private readonly SaveFile _file;
    private readonly JObject _entries;
    private double? _writeAt;
    private bool _isFlushWanted;
    private bool _isCopiedAside;

    internal Preferences(SaveFile file)
    {
        _file = file;
        _entries = file.Read(Parse) ?? [];
    }

    /// <summary>The running app's store.</summary>
    public static Preferences Store => App.Current.Preferences;

    public bool HasKey(string key) => _entries.ContainsKey(key);

    public string GetString(string key, string fallback = "") => Get(key, fallback, value => value as string);

    public int GetInt(string key, int fallback = 0) =>
        Get(key, (int?)fallback, value => value is long whole and >= int.MinValue and <= int.MaxValue ? (int)whole : null)!.Value;

    public float GetFloat(string key, float fallback = 0) => Get(key, (float?)fallback, value => value switch
    {
        long whole => whole,
        double number when float.IsFinite((float)number) => (float)number,
        _ => null,
    })!.Value;

    public void SetString(string key, string value) => Set(key, new JValue(value));

    public void SetInt(string key, int value) => Set(key, new JValue((long)value));

    public void SetFloat(string key, float value) => Set(key, new JValue((double)value));

    public void DeleteKey(string key)
    {
        if (_entries.Remove(key))
            MarkChanged();
    }

    /// <summary>Writes at the end of this frame instead of within the next second.</summary>
    public void Flush() => _isFlushWanted = true;

    /// <summary>Keeps the file as it was read, once in a run. Call it on finding an entry that cannot be understood.</summary>
    public void CopyAside()
    {
        if (!_isCopiedAside)
            _file.CopyAside();
        _isCopiedAside = true;
    }

    /// <summary>
    /// Queues the store for the disk at once. Only for the end of a frame (<see cref="App.FrameEnding"/>), when another
    /// file has to land after it.
    /// </summary>
    public void WriteNow()
    {
        if (_writeAt != null)
            _file.Write(_entries.ToString(Formatting.Indented));
        _writeAt = null;
    }

    internal void EndFrame()
    {
        if (_isFlushWanted || Time.Real >= _writeAt)
            WriteNow();
        _isFlushWanted = false;
    }

    private static JObject Parse(string text)
    {
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        var entries = JObject.Load(reader);
        return reader.Read() ? throw new JsonReaderException("There is text after the end of the object.") : entries;
    }

    /// <summary>An entry of the wrong type counts as absent, and the file is kept before the entry is overwritten.</summary>
    private T Get<T>(string key, T fallback, Func<object?, T?> convert)
    {
        if (_entries[key] is not { } entry)
            return fallback;
        if (convert((entry as JValue)?.Value) is { } value)
            return value;

        Log.Warning($"The stored value of '{key}' is of the wrong kind.");
        CopyAside();
        return fallback;
    }

    private void Set(string key, JValue value)
    {
        if (JToken.DeepEquals(_entries[key], value))
            return;

        _entries[key] = value;
        MarkChanged();
    }

    private void MarkChanged() => _writeAt ??= Time.Real + WriteDelaySeconds;
}
