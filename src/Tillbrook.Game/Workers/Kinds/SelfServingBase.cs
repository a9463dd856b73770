using Tillbrook.Game.World.Customers;
using Tillbrook.Game.World.Fields;

namespace Tillbrook.Game.Workers.Kinds;

/// <summary>A worker who takes every waiting order, and then picks for walk-in customers with its own hands.</summary>
public abstract class SelfServingBase(ESeller sellerType, SellerParts parts) : OrderTakerBase(sellerType, parts)
{
    protected sealed override bool HasArrived => Agent.HasArrived;
    protected sealed override bool LimitsExtraOrders => false;

    /// <summary>Looks for something to pick, for this customer if it can.</summary>
    protected abstract void FindProduct(ClientController? client);

    /// <summary>There is neither an order to take nor an item to fetch.</summary>
    protected abstract void OnIdle();

    protected sealed override void OnNoOrder()
    {
        if (GetClientWaitProduct() is { } client)
            FindProduct(client);
        else
            OnIdle();
    }

    protected sealed override void StartFetching(ClientControllerBase lastClient)
    {
        FindProduct(GetClientWaitProduct());
        Sellers.OrderTookTutor?.Invoke();
    }

    protected override void OnHandedOver(ClientControllerBase client)
    {
        if (client is ClientController { CanProcessOrder: true } wantsMore)
            FindProduct(wantsMore);
        else
            FindClient();
    }

    protected void Fetch(ClientController client, GroundItemController item)
    {
        client.MakeBusyToProcessOrder();
        GoToProductPos(client, item, () => GoToSellPos(client), DelaysWalks);
    }
}
