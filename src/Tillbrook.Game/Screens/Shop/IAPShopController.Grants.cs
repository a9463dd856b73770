using Tillbrook.Game.Profile;
using Tillbrook.Game.Services.Analytics;

namespace Tillbrook.Game.Screens.Shop;

// What the timed packs hand over. Chests and clothes are the wardrobe's to give.
public sealed partial class IAPShopController
{
    private const string OfferPlace = "IAP_OFFER";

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
        return true;
    }

    /// <summary>A card built now could take a second tap of this frame, which was meant for the card just bought.</summary>
    private void RebuildOffersNextFrame() => After(Wait.Frame, CheckShowOffersPacks);

    public static void CheckoutReward(IEnumerable<PackWithItemsData> items)
    {
        foreach (var entry in items.Where(entry => entry.ItemType == EPackItem.Gems))
        {
            GameStorage.user.Money.GEMS.Value += entry.Count;
            ByteBrewEvents.EarnGems(entry.Count, OfferPlace);
        }
    }
}
