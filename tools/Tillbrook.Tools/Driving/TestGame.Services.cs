using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tillbrook.Desktop.Services;

namespace Tillbrook.Tools.Driving;

// The services are the desktop's own. What they were told is read back from their files, so it includes earlier launches.
public sealed partial class TestGame
{
    public RecordingShell Shell { get; } = new();
    public AnalyticsFolder Analytics => App.Service<AnalyticsFolder>();

    /// <summary>The parameters of every event of that name, oldest first; of the game-events service unless another is named.</summary>
    public List<Dictionary<string, string>> Sent(string eventName, AnalyticsFile? to = null) =>
    [
        .. Recorded(to, "event", eventName)
            .Select(line => ((JObject)line["parameters"]!).Properties().ToDictionary(entry => entry.Name, entry => (string)entry.Value!)),
    ];

    /// <summary>The newest value of a user attribute; null when it was never set.</summary>
    public string? UserAttribute(string name, AnalyticsFile? of = null) => (string?)Recorded(of, "attribute", name).LastOrDefault()?["value"];

    private IEnumerable<JObject> Recorded(AnalyticsFile? file, string kind, string name)
    {
        file ??= Analytics.GameEvents;
        file.Flush();
        if (!File.Exists(file.Path))
            yield break;

        using var text = new StreamReader(new FileStream(file.Path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        using var reader = new JsonTextReader(text) { SupportMultipleContent = true, DateParseHandling = DateParseHandling.None };
        while (reader.Read())
        {
            var line = JObject.Load(reader);
            if ((string?)line[kind] == name)
                yield return line;
        }
    }
}

/// <summary>Takes the desktop's place, and keeps what it was handed.</summary>
public sealed class RecordingShell : ISystemShell
{
    public List<string> Urls { get; } = [];
    public List<(string Title, string Text)> Notifications { get; } = [];

    /// <summary>Clear it for a system with no browser or mail program.</summary>
    public bool TakesUrls { get; set; } = true;

    public bool OpenUrl(string url)
    {
        Urls.Add(url);
        return TakesUrls;
    }

    public void ShowNotification(string title, string text) => Notifications.Add((title, text));
}
