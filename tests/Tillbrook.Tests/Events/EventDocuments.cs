using Newtonsoft.Json.Linq;

namespace Tillbrook.Tests.Events;

/// <summary>Configuration documents for the live events, small enough to read in a test.</summary>
internal static class EventDocuments
{
    /// <summary>A valid document whose one event is named by the mark, so that a test can tell where it came from.</summary>
    public static JObject Marked(string mark, params object[] schedule) => new()
    {
        ["ScheduledEvents"] = new JArray(schedule),
        ["EventConfigs"] = new JArray(Event(0, mark), Event(1, "gap"), Event(7, "week")),
        ["ChallengeEventConfigs"] = new JArray(),
        ["ChallengeConfigs"] = new JArray(),
        ["StandEventConfigs"] = new JArray(),
        ["Offers"] = new JArray(),
    };

    public static JObject Entry(int id, DateTime start, DateTime end) => new()
    {
        ["Id"] = id,
        ["StartDateUtc"] = start,
        ["EndDateUtc"] = end,
    };

    /// <summary>Documents that no source may hand on: not JSON, a repeated id, no schedule.</summary>
    public static TheoryData<string> Bad() =>
    [
        "{\"ScheduledEvents\": [",
        With(doc => ((JArray)doc["EventConfigs"]!).Add(Event(0, "again"))),
        With(doc => doc.Remove("ScheduledEvents")),
    ];

    /// <summary>A valid document that holds no markets: it has neither their records nor their offers.</summary>
    public static JObject WithoutMarkets(string mark)
    {
        var document = Marked(mark);
        document.Remove("StandEventConfigs");
        document.Remove("Offers");
        return document;
    }

    private static JObject Event(int id, string name) => new() { ["Id"] = id, ["EventMode"] = "Space", ["EventName"] = name };

    private static string With(Action<JObject> change)
    {
        var document = Marked("bad");
        change(document);
        return document.ToString();
    }
}
