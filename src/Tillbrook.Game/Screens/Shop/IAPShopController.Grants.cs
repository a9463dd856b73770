using Tillbrook.Game.Clothes.Catalogue;
using Tillbrook.Game.Clothes.Chests;
using Tillbrook.Game.Clothes.Wardrobe;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Services.Analytics;

namespace Tillbrook.Game.Screens.Shop;

// What the timed packs hand over.
public sealed partial class IAPShopController
{
    private const string OfferPlace = "IAP_OFFER";
    private const string PurchasedPlace = "purchased";
    private const float ChestsRefreshSeconds = 1;

    /// <returns>False when the starter offer is over: a second press, before its cards are gone, gets nothing.</returns>
    public bool CheckoutPurchaseItemsFromStartedPack(string productId)
    {
        var offers = IAPTimeOffersController.Instance;
        var id = IdleUtils.ConvertToEnum<EProductId>(productId);
        if (!offers.IsStarterPack)
        {
            Log.Warning($"The starter offer is over: {productId} is not given again.");
            return false;
        }

        var offer = offers.StarterPackOffers.First(pack => pack.ProductID == id);
        IAPStarterPackOfferController.Instance.SetStarterPackPurchased();
        modal.ClearStarterPackOffersParent();
        CheckoutReward(offer.Items);
        RebuildOffersNextFrame();
        return true;
    }

    /// <returns>False while the box offer cools down from its last purchase.</returns>
    public bool CheckoutPurchaseItemsFromBoxOffer(string productId)
    {
        var offers = IAPTimeOffersController.Instance;
        var id = IdleUtils.ConvertToEnum<EProductId>(productId);
        if (offers.GetNotAvalivableBoxes().Contains(id))
        {
            Log.Warning($"{productId} was bought a moment ago and is not given again.");
            return false;
        }

        CheckoutReward(offers.BoxPackOffers.First(pack => pack.ProductID == id).Items);
        IAPBoxOffersController.Instance.SavePurchase(productId);
        RebuildOffersNextFrame();
        After(Wait.Seconds(ChestsRefreshSeconds), CheckNewChests);
        return true;
    }

    /// <summary>A card built now could take a second tap of this frame, which was meant for the card just bought.</summary>
    private void RebuildOffersNextFrame() => After(Wait.Frame, CheckShowOffersPacks);

    /// <summary>Gems, stored chests and whole clothes; the gold on a pack is only its picture.</summary>
    public static void CheckoutReward(IEnumerable<PackWithItemsData> items)
    {
        foreach (var entry in items)
        {
            switch (entry.ItemType)
            {
                case EPackItem.Gems:
                    GameStorage.user.Money.GEMS.Value += entry.Count;
                    ByteBrewEvents.EarnGems(entry.Count, OfferPlace);
                    break;
                case EPackItem.Chest:
                    GrantChests(entry.ChestType, entry.Count);
                    break;
                case EPackItem.Cloth:
                    GrantCloth(entry.ClothHash);
                    break;
            }
        }
    }

    /// <summary>Lets the chest button show chests that were stored.</summary>
    public static void CheckNewChests() => ChestsController.Existing?.OnCheckNotOpenedChests.Raise();

    private static void GrantChests(EChest type, int count)
    {
        int items = ChestsController.GetItemsInChest(type);
        for (int i = 0; i < count; i++)
            GameStorage.user.Chests.Add(new ChestData { Type = (int)type, ItemsCount = items });
        CheckNewChests();
    }

    private static void GrantCloth(string hash)
    {
        var definition = ClothDataController.ClothDatas.FirstOrDefault(cloth => cloth.Hash == hash);
        if (definition == null)
        {
            Log.Warning($"A pack holds the cloth {hash}, which has no definition.");
            return;
        }

        ClosetController.Grant(hash, definition.TypeCloth, definition.Rarity, PurchasedPlace);
    }
}
