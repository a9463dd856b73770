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
        DateParseHandling = DateParseHandling.None,
    };

    public static T? Read<T>(string? json) where T : class
    {
        if (string.IsNullOrEmpty(json))
            return null;

        try
        {
            var root = JsonConvert.DeserializeObject<JToken>(json, Settings);
            var content = (root as JObject)?["$values"] ?? root;
            return content?.ToObject<T>(JsonSerializer.Create(Settings));
        }
        catch (Exception failure)
        {
            Log.Error($"Error loading data of type {typeof(T).Name}: {failure.Message}");
            return null;
        }
    }
}
