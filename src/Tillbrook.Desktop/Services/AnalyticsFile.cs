using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tillbrook.Game.Services.Analytics;

namespace Tillbrook.Desktop.Services;

/// <summary>An analytics service that keeps what it is told in a capped file, one JSON object to a line.</summary>
public class AnalyticsFile(string path, ConsentPrompt consent) : IAnalyticsSink, IDisposable
{
    private readonly CappedFile _file = new(path);
    private readonly List<string> _waiting = [];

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

    /// <summary>Lines wait until the player has answered, and are dropped after a no.</summary>
    public void Flush()
    {
        var answer = consent.Answer;
        if (_waiting.Count == 0 || answer == ConsentAnswer.NotYet)
            return;

        if (answer == ConsentAnswer.Accepted)
            _waiting.ForEach(_file.WriteLine);
        _waiting.Clear();
        _file.Flush();
    }

    public void Dispose()
    {
        _file.Dispose();
        GC.SuppressFinalize(this);
    }

    private void Write(string kind, string name, string? detailName = null, JToken? detail = null)
    {
        var line = new JObject { ["time"] = Time.UtcNow.ToString("u", CultureInfo.InvariantCulture), [kind] = name };
        if (detailName != null)
            line[detailName] = detail;
        _waiting.Add(line.ToString(Formatting.None));
    }
}

/// <summary>No campaign brings anyone to a desktop build, so where the install came from is known at once.</summary>
public sealed class AttributionFile(string path, ConsentPrompt consent) : AnalyticsFile(path, consent), IAttributionSink
{
    public Signal<AttributionReport> Reported { get; } = new();

    public override void Start()
    {
        base.Start();
        Reported.Raise(AttributionReport.ConversionData);
    }
}
