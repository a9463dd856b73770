using Tillbrook.Game.Events.Currency;

namespace Tillbrook.Game.Events.State;

/// <summary>
/// The live events' saved state, apart from the profile. Its members, and those of its records, are stored in the
/// order they are declared here; some the format carries that nothing in the game sets.
/// </summary>
public sealed class UserAccountState
{
    /// <summary>The version of the game that last wrote it.</summary>
    public string? Version { get; set; }

    /// <summary>A number of its own, from 1 on.</summary>
    public int Id { get; set; }

    public EventSaveGame EventSaveGame { get; set; } = new();

    public PastEventsSaveGame PastEventsSaveGame { get; set; } = new();

    public CurrencyBank CurrencyBank { get; set; } = UserAccountStateInitializer.GetInitialCurrencyBank();

    [Newtonsoft.Json.JsonIgnore]
    public bool IsValid => Id > 0;

    public static UserAccountState GetInitial() => new()
    {
        Version = App.Version,
        Id = App.Current.Dice.Range(1, int.MaxValue),
        EventSaveGame = UserAccountStateInitializer.GetInitialEventSaveGame(),
        PastEventsSaveGame = UserAccountStateInitializer.GetInitialPastEventSaveGame(),
        CurrencyBank = UserAccountStateInitializer.GetInitialCurrencyBank(),
    };
}

public static class UserAccountStateInitializer
{
    public const string ORB_ICON = "UI[Orb]";

    public static EventSaveGame GetInitialEventSaveGame() => new();

    public static PastEventsSaveGame GetInitialPastEventSaveGame() => new();

    public static CurrencyBank GetInitialCurrencyBank()
    {
        var bank = new CurrencyBank();
        bank.SetCells(DefineCells());
        return bank;
    }

    /// <summary>The cells every bank holds.</summary>
    public static IEnumerable<CurrencyCell> DefineCells() => [new CurrencyCell(CurrencyType.Orbs, ORB_ICON, 0)];
}
