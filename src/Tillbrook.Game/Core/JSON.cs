using Newtonsoft.Json;

namespace Tillbrook.Game.Core;

/// <summary>
/// The JSON of saves and tables. A problem is logged, never thrown: a member that cannot be read or written is skipped,
/// and a text that is not JSON gives null. A type that a text names is never created.
/// </summary>
public static class JSON
{
    public static string ConvertToString(object? obj) =>
        JsonConvert.SerializeObject(obj, Tolerant(message => Log.Warning("[JSON SERIALIZING ERROR]" + message)));

    /// <summary>A null in the text leaves the member as it was constructed.</summary>
    public static T? ConvertToObj<T>(string json) =>
        Read<T>(json, "[JSON DESERIALIZING ERROR]", MetadataPropertyHandling.Ignore, NullValueHandling.Ignore);

    /// <summary>Reads an array, also one that is wrapped in a "$values" member.</summary>
    public static List<T>? ToList<T>(string json) =>
        Read<List<T>>(json, "[JSON DESERIALIZING ERROR TO LIST]", MetadataPropertyHandling.Default, NullValueHandling.Include);

    private static T? Read<T>(string json, string heading, MetadataPropertyHandling metadata, NullValueHandling nulls)
    {
        var settings = Tolerant(Warn);
        (settings.MetadataPropertyHandling, settings.NullValueHandling) = (metadata, nulls);
        try
        {
            CheckSyntax(json);
            return JsonConvert.DeserializeObject<T>(json, settings);
        }
        catch (JsonException failure)
        {
            Warn(failure.Message);
            return default;
        }

        void Warn(string message) => Log.Warning($"{heading}{message}; JSON: {json}");
    }

    /// <summary>Left to the tolerant reader, a text that was cut short would pass for a record with half its members.</summary>
    private static void CheckSyntax(string json)
    {
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        int open = 0;
        while (reader.Read())
        {
            if (reader.TokenType is JsonToken.StartObject or JsonToken.StartArray)
                open++;
            else if (reader.TokenType is JsonToken.EndObject or JsonToken.EndArray)
                open--;
        }

        if (open > 0)
            throw new JsonReaderException("The text ends too early.");
    }

    private static JsonSerializerSettings Tolerant(Action<string> warn) => new()
    {
        TypeNameHandling = TypeNameHandling.None,
        Error = (_, error) =>
        {
            warn(error.ErrorContext.Error.Message);
            error.ErrorContext.Handled = true;
        },
    };
}
