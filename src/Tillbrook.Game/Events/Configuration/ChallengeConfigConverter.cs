/*
 * Chooses the concrete challenge record before its members are read, because the abstract base
 * cannot be constructed. ReadJson loads the whole object, looks at its ChallengeType, has
 * ChallengeConfig.Create make the record and then populates it from the same object.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tillbrook.Game.Events.Configuration;

/// <summary>Makes the record of a challenge's type; a type that names none makes a <see cref="DefaultChallengeConfig"/>.</summary>
public sealed class ChallengeConfigConverter : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => objectType == typeof(ChallengeConfig);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
            return null;

        var document = JObject.Load(reader);
        string? type = document["ChallengeType"]?.Type is JTokenType.String or JTokenType.Integer ? (string?)document["ChallengeType"] : null;
        // Both "SellFood" and 3 give a SellFoodChallengeConfig. "sellfood" fails on case, and 99
        // parses but is not defined, so both become None.
        var record = ChallengeConfig.Create(
            Enum.TryParse(type, ignoreCase: false, out ChallengeType parsed) && Enum.IsDefined(parsed) ? parsed : ChallengeType.None);
        using var members = document.CreateReader();
        // Populate fills the existing record; deserializing it by type would call this converter
        // again without end.
        serializer.Populate(members, record);
        return record;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => throw new NotSupportedException();
}
