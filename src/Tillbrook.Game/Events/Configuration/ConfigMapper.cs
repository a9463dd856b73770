/*
 * Reads each table of the document by its key and gathers them in one configuration. Records does
 * the shared work of finding the array and reading its elements, and ById then indexes them. The
 * tables differ in strictness: a missing schedule throws, while any other missing table is logged
 * and left null. A malformed record in any table fails the whole document, which lets the caller
 * turn to another source.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tillbrook.Game.Events.Configuration;

/// <summary>Turns a configuration document into an <see cref="AppConfiguration"/>.</summary>
public sealed class ConfigMapper(IMyLogger logger)
{
    /// <summary>
    /// Keeps the default null handling, so a JSON null for a number such as an Id throws instead of
    /// being skipped.
    /// </summary>
    private static readonly JsonSerializer Plain = JsonSerializer.Create(new JsonSerializerSettings
    {
        TypeNameHandling = TypeNameHandling.None,
        DateTimeZoneHandling = DateTimeZoneHandling.Utc,
    });

    /// <summary>
    /// More lenient than Plain: a null member is skipped and the property keeps its value, and
    /// unknown enum values fall back to the defaults given here.
    /// </summary>
    private static readonly JsonSerializerSettings Settings = new()
    {
        TypeNameHandling = TypeNameHandling.None,
        DateTimeZoneHandling = DateTimeZoneHandling.Utc,
        NullValueHandling = NullValueHandling.Ignore,
        MissingMemberHandling = MissingMemberHandling.Ignore,
        DefaultValueHandling = DefaultValueHandling.Populate,
        Converters =
        [
            new ChallengeConfigConverter(),
            new EnumConverterWithDefault<EventMode>(EventMode.Space),
            new EnumConverterWithDefault<ChallengeType>(ChallengeType.None),
            new EnumConverterWithDefault<ItemType>(ItemType.None),
        ],
    };

    /// <exception cref="JsonException">A record cannot be read, an array holds an id twice, or the schedule is missing.</exception>
    public AppConfiguration TryParseConfig(JObject document)
    {
        // Stays a list because an event id may occur in the schedule more than once, which ById
        // would refuse.
        var schedule = ParseConfigList<ScheduledEvent>(document, Constants.ConfigKeys.SCHEDULED_EVENTS)
            ?? throw new JsonSerializationException($"The document has no {Constants.ConfigKeys.SCHEDULED_EVENTS}.");
        return new AppConfiguration
        {
            EventScheduleConfig = new EventScheduleConfig { EventsSchedule = schedule },
            EventConfigs = ParseConfigDictionary<EventConfig>(document, Constants.ConfigKeys.EVENT_CONFIGS),
            ChallengeEventConfigs = ParseConfigDictionary<ChallengeEventConfig>(document, Constants.ConfigKeys.CHALLENGE_EVENT_CONFIGS),
            ChallengeConfigs = ParseConfigDictionaryWithCustomConverter<ChallengeConfig>(document, Constants.ConfigKeys.CHALLENGE_CONFIGS),
            StandEventConfigs = ParseConfigDictionary<StandEventConfig>(document, Constants.ConfigKeys.STAND_EVENT_CONFIGS),
            Offers = ParseConfigDictionaryWithCustomConverter<StandOffer>(document, Constants.ConfigKeys.OFFERS),
        };
    }

    public List<T>? ParseConfigList<T>(JObject document, string key) => Records(document, key, element => element.ToObject<T>(Plain));

    public Dictionary<int, T>? ParseConfigDictionary<T>(JObject document, string key) where T : IConfigWithId =>
        ById(key, Records(document, key, element => element.ToObject<T>(Plain)));

    /// <summary>
    /// Each element goes back to text so that it can be read again under Settings.
    /// </summary>
    public Dictionary<int, T>? ParseConfigDictionaryWithCustomConverter<T>(JObject document, string key) where T : IConfigWithId =>
        ById(key, Records(document, key, element => JsonConvert.DeserializeObject<T>(element.ToString(Formatting.None), Settings)));

    private static Dictionary<int, T>? ById<T>(string key, List<T>? records) where T : IConfigWithId
    {
        if (records == null)
            return null;

        var table = new Dictionary<int, T>(records.Count);
        foreach (var record in records)
        {
            // A repeated id is refused rather than letting the later record silently replace the
            // earlier one.
            if (!table.TryAdd(record.Id, record))
                throw new JsonSerializationException($"{key} holds the id {record.Id} twice.");
        }

        return table;
    }

    private List<T>? Records<T>(JObject document, string key, Func<JToken, T?> read)
    {
        // An absent key and an explicit null are treated alike. An empty array passes and gives an
        // empty table, not null.
        if (document[key] is not { Type: not JTokenType.Null } member)
        {
            logger.LogError($"{typeof(T).Name} config is null for key {key}");
            return null;
        }

        if (member is not JArray array)
            throw new JsonSerializationException($"{key} is not an array.");
        // A null element reads as null and throws, so the list never holds null records.
        return [.. array.Select(element => read(element) ?? throw new JsonSerializationException($"{key} holds an empty record."))];
    }
}
