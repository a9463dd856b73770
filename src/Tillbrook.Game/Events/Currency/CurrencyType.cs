namespace Tillbrook.Game.Events.Currency;

/// <summary>The live events' own currencies, kept apart from the wallet. Stored as numbers.</summary>
public enum CurrencyType
{
    Coins = 0,
    Gems = 1,
    Tickets = 2,
    Orbs = 3,
}

/// <summary>A price or an amount in one currency.</summary>
public readonly record struct CurrencyData(CurrencyType Type, int Amount);
