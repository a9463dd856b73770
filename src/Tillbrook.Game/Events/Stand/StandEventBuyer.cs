/*
 * Turns a bought market offer into gems, a cloth or chests on the user's profile. While enabled,
 * the component listens to GlobalEvents.StandOfferBought, grants by the offer's kind and then
 * saves the user. CanGrant is the test made beforehand: StandEventStrategy uses it to drop offers
 * before the market shows them, so both switches have to agree on the kinds they accept.
 */
using Tillbrook.Game.Clothes.Catalogue;
using Tillbrook.Game.Clothes.Chests;
using Tillbrook.Game.Clothes.Wardrobe;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Events.Configuration;
using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Events.Stand;

/// <summary>The farm's side of the market: it grants what was bought, at once, and saves the profile with it.</summary>
public sealed class StandEventBuyer(ChestsController chestsController) : Component
{
    private const string WhereGot = "market";

    /// <summary>Whether the farm has what the offer sells; a row that it could not deliver is not put up for sale.</summary>
    public static bool CanGrant(StandOffer offer) => offer.ItemType switch
    {
        ItemType.Gems or ItemType.Box or ItemType.BigBox => true,
        ItemType.Equipment => offer.ItemId != null && ClothDataController.Definition(offer.ItemId) != null,
        _ => false,
    };

    public void StandOfferBought(StandOffer offer)
    {
        Log.Info("StandOfferBought ");
        var user = GameStorage.user;
        switch (offer.ItemType)
        {
            case ItemType.Gems:
                user.Money.EarnGems(offer.Amount, EPlaceEarnCurrency.MerchantEvent);
                break;
            case ItemType.Equipment:
                if (ClothDataController.ClothDatas.FirstOrDefault(cloth => cloth.Hash == offer.ItemId) is { } cloth)
                    ClosetController.Grant(cloth.Hash, cloth.TypeCloth, cloth.Rarity, WhereGot);
                else
                    Log.Warning($"The market sells the cloth {offer.ItemId}, which has no definition.");
                break;
            case ItemType.Box or ItemType.BigBox:
                var size = offer.ItemType == ItemType.Box ? EChest.Small : EChest.Big;
                // Adds one chest for each unit of the amount: a Box offer with amount 3 adds three
                // small chests, and an amount of 0 adds none.
                for (int i = 0; i < offer.Amount; i++)
                    user.Chests.Add(ChestData.Of(size));
                // Raised once, after the loop, so that listeners find the whole lot in place.
                chestsController.OnCheckNotOpenedChests.Raise();
                break;
            default:
                Log.Info($"StandOfferBought {offer.ItemType} id {offer.Id}");
                // Returns instead of breaking, so a kind that grants nothing skips the save below.
                return;
        }

        GameStorage.SaveUser();
    }

    protected override void OnEnable()
    {
        Log.Info("StandOfferBought Subscribe ");
        WhileEnabled(GlobalEvents.StandOfferBought, StandOfferBought);
        WhenDisabled(() => Log.Info("StandOfferBought UnSubscribe "));
    }
}
