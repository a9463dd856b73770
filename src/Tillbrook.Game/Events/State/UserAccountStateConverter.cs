/*
 * Turns the event state into JSON text and back for JsonSaveLoadStrategy, which does the file
 * work. Read parses, converts, then fills gaps, so callers get a state with its sections and
 * currency bank in place. Whether its id is valid and its version current is left to the caller.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tillbrook.Game.Events.Currency;

namespace Tillbrook.Game.Events.State;

/// <summary>The text of the state file, both ways. Reading repairs missing sections with their defaults.</summary>
public static class UserAccountStateConverter
{
    /// <summary>
    /// Nulls in the file are skipped, so initializer defaults survive them; Replace builds lists
    /// afresh instead of appending to those the initializers made.
    /// </summary>
    private static readonly JsonSerializerSettings Reading = new()
    {
        TypeNameHandling = TypeNameHandling.None,
        MissingMemberHandling = MissingMemberHandling.Ignore,
        NullValueHandling = NullValueHandling.Ignore,
        DateTimeZoneHandling = DateTimeZoneHandling.Utc,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    private static readonly JsonSerializerSettings Writing = new()
    {
        TypeNameHandling = TypeNameHandling.None,
        DateTimeZoneHandling = DateTimeZoneHandling.Utc,
    };

    public static string Write(UserAccountState state) => JsonConvert.SerializeObject(state, Writing);

    /// <exception cref="JsonException">The text is not a state.</exception>
    public static UserAccountState Read(string text)
    {
        // Parse throws on broken text and on JSON whose root is not an object, such as an array.
        var state = JObject.Parse(text).ToObject<UserAccountState>(JsonSerializer.Create(Reading))
            ?? throw new JsonSerializationException("The file holds no state.");
        state.EventSaveGame ??= UserAccountStateInitializer.GetInitialEventSaveGame();
        state.PastEventsSaveGame ??= UserAccountStateInitializer.GetInitialPastEventSaveGame();
        state.PastEventsSaveGame.PastEvents ??= [];
        state.CurrencyBank ??= UserAccountStateInitializer.GetInitialCurrencyBank();
        // Runs on every load, so a cell newly added to DefineCells also reaches banks saved before
        // it.
        foreach (var cell in UserAccountStateInitializer.DefineCells())
            state.CurrencyBank.AddCell(cell);
        return state;
    }
}
