using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tillbrook.Game.Events.Currency;

/// <summary>Stores a bank as <c>{"Cells": [...]}</c>. Two cells of one type make the text unreadable.</summary>
public sealed class CurrencyBankConverter : JsonConverter<CurrencyBank>
{
    private const string CELLS = "Cells";

    public override void WriteJson(JsonWriter writer, CurrencyBank? value, JsonSerializer serializer)
    {
        writer.WriteStartObject();
        writer.WritePropertyName(CELLS);
        serializer.Serialize(writer, value?.Cells ?? []);
        writer.WriteEndObject();
    }

    public override CurrencyBank ReadJson(JsonReader reader, Type objectType, CurrencyBank? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        var bank = new CurrencyBank();
        var document = JObject.Load(reader);
        if (document[CELLS] is JArray cells)
        {
            try
            {
                bank.SetCells(cells.ToObject<List<CurrencyCell>>(serializer) ?? []);
            }
            catch (ArgumentException duplicate)
            {
                throw new JsonSerializationException("The bank holds two cells of one currency.", duplicate);
            }
        }

        return bank;
    }
}
