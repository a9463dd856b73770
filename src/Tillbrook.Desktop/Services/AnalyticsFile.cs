using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tillbrook.Game.Services.Analytics;

namespace Tillbrook.Desktop.Services;

/// <summary>An analytics service that keeps what it is told in a capped file, one JSON object to a line.</summary>
public class AnalyticsFile(string path, Func<bool> isAllowed) : IAnalyticsSink, IDisposable
{
    private readonly CappedFile _file = new(path);

    /// <summary>Most attributes are set again with every save; only a change is worth a line.</summary>
    private readonly Dictionary<string, string> _attributes = [];

    public string Path => path;

    public virtual void Start() => Write("start", App.Version);

    public void Configure(string option, object value) => Write("option", option, "value", JToken.FromObject(value));

    public void SetUserAttribute(string name, string value)
    {
        if (_attributes.GetValueOrDefault(name) == value)
            return;

        _attributes[name] = value;
        Write("attribute", name, "value", value);
    }

    public void Track(string eventName, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        var values = new JObject();
        foreach (var (name, value) in parameters)
            values[name] = new JValue(value);
        Write("event", eventName, "parameters", values);
    }

    public void Flush() => _file.Flush();

    public void Dispose()
    {
        _file.Dispose();
        GC.SuppressFinalize(this);
    }

    private void Write(string kind, string name, string? detailName = null, JToken? detail = null)
    {
        if (!isAllowed())
            return;

        var line = new JObject { ["time"] = Time.UtcNow.ToString("u", CultureInfo.InvariantCulture), [kind] = name };
        if (detailName != null)
            line[detailName] = detail;
        _file.WriteLine(line.ToString(Formatting.None));
    }
}

/// <summary>No campaign brings anyone to a desktop build, so where the install came from is known at once.</summary>
public sealed class AttributionFile(string path, Func<bool> isAllowed) : AnalyticsFile(path, isAllowed), IAttributionSink
{
    public Signal<AttributionReport> Reported { get; } = new();

    public override void Start()
    {
        base.Start();
        Reported.Raise(AttributionReport.ConversionData);
    }
}
