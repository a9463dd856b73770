/*
 * Writes a currency bank as an object holding one list of cells and rebuilds it from that list.
 * Reading checks the cells first, then hands them to SetCells, which fills both the list and the
 * lookup by type.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tillbrook.Game.Events.Currency;

/// <summary>Stores a bank as <c>{"Cells": [...]}</c>. Cells that are no list, two of one type, or a balance below nothing make the text unreadable.</summary>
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
        // A missing key gives an empty bank, while an explicit null is a token of its own and
        // fails the list check below.
        if (document[CELLS] is not { } cells)
            return bank;
        if (cells is not JArray list)
            throw new JsonSerializationException("The bank's cells are not a list.");

        var read = list.ToObject<List<CurrencyCell>>(serializer) ?? [];
        if (read.Exists(cell => cell is null || cell.Amount < 0))
            throw new JsonSerializationException("The bank holds a cell that could never have been saved.");
        // SetCells throws ArgumentException on a repeated type, such as two Orbs cells; it is
        // rethrown as the exception the other checks use.
        try
        {
            bank.SetCells(read);
        }
        catch (ArgumentException duplicate)
        {
            throw new JsonSerializationException("The bank holds two cells of one currency.", duplicate);
        }

        return bank;
    }
}
