using System.Globalization;
using Tillbrook.Game.Events.Configuration;
using Tillbrook.Game.Events.Currency;
using Tillbrook.Game.Events.State;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Services.Analytics;

namespace Tillbrook.Game.Events.Stand;

/// <summary>Pays for market offers with orbs, and hands what was bought to the farm.</summary>
/// <param name="saver">Writes the spent orbs right after the goods, so that a kill never leaves both or neither.</param>
public sealed class StandOfferBuyer(CurrencyBank currencyBank, IMyLogger logger, IGameSaver? saver = null)
{
    /// <summary>Raised once the orbs are spent, before the goods are granted.</summary>
    public Signal<StandOffer> OnProductBought { get; } = new();

    public bool CanBuy(StandOffer offer)
    {
        ArgumentNullException.ThrowIfNull(offer);
        return currencyBank.IsEnough(offer.GetCurrencyData());
    }

    public bool Buy(StandOffer offer)
    {
        ArgumentNullException.ThrowIfNull(offer);
        if (!CanBuy(offer))
        {
            logger.Log($"{offer.ItemType}", DebugStatus.Warning);
            return false;
        }

        currencyBank.Spend([.. offer.GetCurrencyData()]);
        OnProductBought.Raise(offer);
        GlobalEvents.NotifyStandOfferBought(offer);
        saver?.SaveWithProfile();
        if (GameStorage.HasUser)
        {
            ByteBrewEvents.SendEventWithMapAndCity("any_market_item_purchased");
            ByteBrewEvents.MarketItemPurchased(offer.Id.ToString(CultureInfo.InvariantCulture));
        }

        logger.Log($"Product {offer.ItemType}", DebugStatus.Success);
        return true;
    }
}
