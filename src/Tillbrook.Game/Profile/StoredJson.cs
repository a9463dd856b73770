using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tillbrook.Game.Profile;

/// <summary>Reads a stored section, also in the form of old saves, which name .NET types and wrap their lists.</summary>
internal static class StoredJson
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        // The type names of old saves are never followed: like any unknown member, they are passed over.
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        NullValueHandling = NullValueHandling.Ignore,
    };

    public static T? Read<T>(string? json) where T : class
    {
        if (string.IsNullOrEmpty(json))
            return null;

        try
        {
            using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
            var root = JToken.ReadFrom(reader);
            if (reader.Read())
                throw new JsonReaderException("There is text after the end of the value.");

            var content = (root as JObject)?["$values"] ?? root;
            return content.ToObject<T>(JsonSerializer.Create(Settings));
        }
        catch (Exception failure)
        {
            Log.Error($"Error loading data of type {typeof(T).Name}: {failure.Message}");
            return null;
        }
    }
}
