using Tillbrook.Game.Events.Currency;

namespace Tillbrook.Game.Events.Configuration;

/// <summary>
/// One market offer, as configured, as kept in the event state and as announced when bought. Its members are stored
/// in this order.
/// </summary>
public sealed class StandOffer : IConfigWithId
{
    public ItemType ItemType { get; set; }

    /// <summary>For <see cref="ItemType.Equipment"/>: the catalogue hash of the cloth.</summary>
    public string? ItemId { get; set; }

    /// <summary>Gems, or small or big chests.</summary>
    public int Amount { get; set; }

    /// <summary>The price in orbs.</summary>
    public int Cost { get; set; }

    public string? IconKey { get; set; }

    public int Id { get; set; }

    public IEnumerable<CurrencyData> GetCurrencyData() => [new CurrencyData(CurrencyType.Orbs, Cost)];
}
