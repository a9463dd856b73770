/*
 * Keeps an unknown enum value from failing the record around it. ReadJson turns a string or
 * integer token into text, parses it with case minded, and returns the default for null, other
 * tokens and undefined numbers.
 */
using Newtonsoft.Json;

namespace Tillbrook.Game.Events.Configuration;

/// <summary>Reads a name or a number of <typeparamref name="T"/>; anything that is not a defined value reads as the default.</summary>
public sealed class EnumConverterWithDefault<T>(T defaultValue) : JsonConverter where T : struct, Enum
{
    public override bool CanConvert(Type objectType) => objectType == typeof(T);

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        string? text = reader.TokenType switch
        {
            JsonToken.String => (string?)reader.Value,
            JsonToken.Integer => Convert.ToString(reader.Value, System.Globalization.CultureInfo.InvariantCulture),
            _ => null,
        };
        // Moves the reader to the end of the nested value; otherwise its contents would be read as
        // members of the enclosing record.
        if (reader.TokenType is JsonToken.StartObject or JsonToken.StartArray)
            reader.Skip();
        return Enum.TryParse(text, ignoreCase: false, out T value) && Enum.IsDefined(value) ? value : defaultValue;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => writer.WriteValue(value?.ToString());
}
