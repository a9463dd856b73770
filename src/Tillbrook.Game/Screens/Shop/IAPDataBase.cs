using Tillbrook.Game.Economy;

namespace Tillbrook.Game.Screens.Shop;

/// <summary>The shop's rows of the game configuration.</summary>
public static class IAPDataBase
{
    public const string STARTER_PACK = "starter_pack";
    public const string BOX_OFFERS = "box_offers";

    /// <summary>The cash card, then the x2 and the x5 boost.</summary>
    public static IReadOnlyList<ShopItemData> ShopItems => EconomyController.GameConfig.ShopItems;

    /// <summary>The gem packs, in the order of their buttons.</summary>
    public static IReadOnlyList<IAPItemData> IAPItems => EconomyController.GameConfig.IAPGemPacks;

    public static IReadOnlyList<JsonIapOfferData> IapOffersData => EconomyController.GameConfig.IAPOffers;

    public static int StarterPackMinutes => MinutesOf(STARTER_PACK);

    /// <summary>How long a bought box offer stays out of the shop.</summary>
    public static int BoxOffersMinutes => MinutesOf(BOX_OFFERS);

    private static int MinutesOf(string offer) => IapOffersData.First(row => row.OfferName == offer).TimeInMinutes;
}
