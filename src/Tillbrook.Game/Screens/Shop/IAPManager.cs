/*
 * Turns a product id into its goods: CompletePurchase hands it to Grant, which parses it and picks
 * the handler, and only a true result leads on to the save and the count. Gems and the double
 * profit are granted here, while timed packs and the piggy bank go to their own controllers. An
 * unknown or refused product returns false, so it is neither saved nor counted.
 */
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.PiggyBank;
using Tillbrook.Game.Services.Analytics;

namespace Tillbrook.Game.Screens.Shop;

/// <summary>Hands over what a product holds, saves the profile and counts the purchase. Nothing is paid for.</summary>
public sealed class IAPManager : SingleComponent<IAPManager>
{
    public const string PP_UNIQUEPURCHASE = "PP_UNIQUEPURCHASE";

    private const float ForeverRefreshDelay = 0.5f;
    private const string GemsPackPlace = "BuyIAP_GemsPack";

    /// <summary>How many products have been taken, on this profile's whole journey.</summary>
    public static int CompletedPurchases => Preferences.Store.GetInt(PP_UNIQUEPURCHASE);

    public void CompletePurchase(string productId)
    {
        if (!Grant(productId))
            return;

        GameStorage.SaveUser();
        Preferences.Store.SetInt(PP_UNIQUEPURCHASE, CompletedPurchases + 1);
    }

    private static bool GrantGems(EProductId id)
    {
        // Compares with the enum's own spelling, because the id may have arrived in another case.
        // A pack without a row throws here, before gems are added or the purchase is counted.
        var pack = IAPDataBase.IAPItems.First(row => row.Name == id.ToString());
        GameStorage.user.Money.GEMS.Value += pack.RewardGems;
        ByteBrewEvents.EarnGems((int)pack.RewardGems, GemsPackPlace);
        return true;
    }

    private static bool GrantProfitForever()
    {
        if (EconomyController.IsAllProfitX2Forever())
        {
            Log.Warning("The double profit is owned already.");
            return false;
        }

        EconomyController.SetAllProfitForever();
        ByteBrewEvents.SetUserData("X2_profit_iap_active", "Yes");
        // The shop is looked up when the half second is over, not now, and the refresh is skipped
        // if there is none by then.
        TimerUtil.Delay(ForeverRefreshDelay, () => IAPShopController.Existing?.IAPUpdate2xForever());
        return true;
    }

    private static bool Grant(string productId)
    {
        if (!Enum.TryParse(productId, ignoreCase: true, out EProductId id))
        {
            Log.Warning($"No product is called {productId}.");
            return false;
        }

        switch (id)
        {
            // Relies on the enum's order: any value up to gems_pack_6 is taken for a gem pack, so
            // another kind of product must be declared after it.
            case <= EProductId.gems_pack_6:
                return GrantGems(id);
            case EProductId.all_profit_2x_forever:
                return GrantProfitForever();
            case EProductId.starter_pack_1 or EProductId.starter_pack_2:
                return IAPShopController.Instance.CheckoutPurchaseItemsFromStartedPack(id.ToString());
            case EProductId.box_offer_1 or EProductId.big_box_offer_1:
                return IAPShopController.Instance.CheckoutPurchaseItemsFromBoxOffer(id.ToString());
            case EProductId.piggybank_1 or EProductId.piggybank_2:
                return PiggyBankController.Instance.CheckoutPurchasePiggy();
            default:
                Log.Warning($"No grant for {productId}.");
                return false;
        }
    }
}
