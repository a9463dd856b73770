/*
 * Fetches products for cars, one item a trip. FindProduct stays with ClientCarNow or asks for a
 * waiting car; if there is nothing to fetch, a pause leads to the base's second search, which
 * clears ClientCarNow and tries the queued cars.
 */
using Tillbrook.Game.World.Customers;

namespace Tillbrook.Game.Workers.Kinds;

/// <summary>The gardener for cars, who makes juice as well.</summary>
public sealed class GardenerCarAIController(SellerParts parts) : GardenerBase(ESeller.GardenerCar, parts)
{
    protected override void FindProduct()
    {
        ChangeSellerState(ESellerState.FindProduct);
        if ((ClientCarNow ?? GetCarClientWaitProduct()) is not { } car)
        {
            SellerSleep(Pause.Medium, FindFreeProductAndClient);
        }
        else if (FreeItems.FirstOrDefault(item => Needs(car, item.Type)) is { } item)
        {
            FetchFor(car, item);
        }
        else
        {
            // FetchFor set this to false; it is raised again before the second search lets go of
            // the car.
            car.CanProcessOrderState(true);
            SellerSleep(Pause.Long, FindFreeProductAndClient);
        }
    }

    protected override bool TryPairing() => TryCarPass();

    protected override void OnPut(ClientControllerBase client)
    {
        // Other gardeners may help with the car's other products.
        if (ClientCarNow is { } car && car.ClientValues.Exists(line => line.CanOrder && line.itemType != InHands.ItemType))
            car.CanProcessOrderState(true);
        FindProduct();
    }
}
