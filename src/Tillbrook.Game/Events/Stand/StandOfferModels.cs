using Tillbrook.Game.Clothes;
using Tillbrook.Game.Events.Configuration;
using Tillbrook.Game.Events.Currency;

namespace Tillbrook.Game.Events.Stand;

/// <summary>An offer as its row shows it.</summary>
public class StandOfferModel(StandOffer offer)
{
    public StandOffer Offer => offer;
    public ItemType ItemType => offer.ItemType;
    public int Price => offer.Cost;
    public int Amount => offer.Amount;
    public string? IconKey => offer.IconKey;

    public IEnumerable<CurrencyData> GetCurrencyData() => offer.GetCurrencyData();
}

public sealed class GemsBundle(StandOffer offer) : StandOfferModel(offer);

/// <summary>Small or big chests.</summary>
public sealed class BoxItem(StandOffer offer) : StandOfferModel(offer);

/// <summary>A cloth, shown by its own picture on a frame in the colour of its rarity.</summary>
public sealed class EquipmentItem(StandOffer offer) : StandOfferModel(offer)
{
    /// <summary>The name of its rarity, which is also the key of the rarity's text.</summary>
    public string Rarity { get; init; } = nameof(EClothRarity.Common);

    public Color RarityColor { get; init; }

    public Sprite? ClothIcon { get; init; }
}
