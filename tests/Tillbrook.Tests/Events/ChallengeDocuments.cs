/*
 * Builds the JSON configuration of a run of challenge events that follow one another without
 * overlap. Week schedules the entries, replaces events that hold the same ids, and links each
 * event to its challenges through Id, which the tests also use to find a challenge again.
 */
using Newtonsoft.Json.Linq;
using Tillbrook.Game.Events.Configuration;

namespace Tillbrook.Tests.Events;

/// <summary>Challenge events small enough to play through in a test.</summary>
internal static class ChallengeDocuments
{
    /// <summary>A challenge event for each entry, each with a set of challenges of every type, targets given by type.</summary>
    public static JObject Week(DateTime start, Func<ChallengeType, int> target, params (int Id, DateTime End)[] entries)
    {
        // Entries must be given in order of time, as each starts one second after the end of the
        // one before.
        var document = EventDocuments.Marked("unscheduled", [.. entries.Select((entry, i) =>
            EventDocuments.Entry(entry.Id, i == 0 ? start : entries[i - 1].End.AddSeconds(1), entry.End))]);
        var events = (JArray)document["EventConfigs"]!;
        // Copied to a list first, because Remove changes the array being searched.
        foreach (var taken in events.Where(config => entries.Any(entry => entry.Id == (int)config["Id"]!)).ToList())
            taken.Remove();
        foreach (var (id, _) in entries)
            events.Add(new JObject { ["Id"] = id, ["EventMode"] = "Challenge", ["EventModeId"] = id, ["EventName"] = $"challenge_{id}" });
        document["ChallengeEventConfigs"] = new JArray(entries.Select(entry => new JObject
        {
            ["Id"] = entry.Id,
            ["IconKey"] = "UI[Challenge]",
            ["Challenges"] = new JArray(Types.Select(type => Id(entry.Id, type))),
        }));
        document["ChallengeConfigs"] = new JArray(entries.SelectMany(entry => Types.Select(type => new JObject
        {
            ["Id"] = Id(entry.Id, type),
            ["ChallengeType"] = type.ToString(),
            ["TargetCount"] = target(type),
            ["GetRewardAmount"] = (int)type,
            ["IconKey"] = $"UI[{type}]",
        })));
        return document;
    }

    /// <summary>
    /// The enum's lowest value is left out.
    /// </summary>
    public static IEnumerable<ChallengeType> Types => Enum.GetValues<ChallengeType>().Skip(1);

    /// <summary>
    /// Event 7 and a type of value 3 give 703; ids stay distinct while type values are below 100.
    /// </summary>
    public static int Id(int eventId, ChallengeType type) => eventId * 100 + (int)type;
}
