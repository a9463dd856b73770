using Tillbrook.Game.Economy;
using Tillbrook.Game.Workers.Points;
using Tillbrook.Game.World.Customers;
using Tillbrook.Game.World.Fields;

namespace Tillbrook.Game.Workers.Kinds;

/// <summary>A worker who picks what the waiting customers want and leaves it on a product table.</summary>
public abstract class GardenerBase(ESeller sellerType, SellerParts parts) : SellerAIBase(sellerType, parts)
{
    private const float ArrivalDistance = 0.1f;

    /// <summary>The walk-in customer whose order it has begun; it stays with it while there is more to fetch.</summary>
    private ClientController? _clientNow;

    protected sealed override bool HasArrived => Agent.RemainingDistance <= ArrivalDistance;
    protected sealed override ESellerState StartState => ESellerState.FindProduct;

    /// <summary>The car whose order it has begun.</summary>
    protected CarClientController? ClientCarNow { get; set; }

    /// <summary>Its walks to a table count as begun only a moment after it sets off.</summary>
    protected virtual bool DelaysWalkToTable => false;

    /// <summary>Whether the car has an item of this product that nobody is fetching.</summary>
    protected static bool Needs(CarClientController car, EItemType type) => car.LineOf(type) is { CanOrder: true };

    protected sealed override void StartWork() => FindProduct();

    /// <summary>The first search: for its own customer, or the first in line.</summary>
    protected abstract void FindProduct();

    /// <summary>The second search: for anyone whose product is free. True when it has set off.</summary>
    protected abstract bool TryPairing();

    protected virtual Vector3 PutSideOf(VegetDestinationPoint table) => table.Back;

    /// <summary>It has put down an item for this customer.</summary>
    protected virtual void OnPut(ClientControllerBase client) => FindProduct();

    protected void FindFreeProductAndClient()
    {
        ChangeSellerState(ESellerState.FindFreeProduct);
        ClientCarNow = null;
        if (!TryPairing())
            SellerSleep(Pause.Medium, FindProduct);
    }

    protected void ProcessWalkInClient()
    {
        // Others may have fetched the rest of its customer's order meanwhile.
        _clientNow = _clientNow is { CanProcessOrder: true, IsQueued: true } ? _clientNow : GetClientWaitProduct();
        if (_clientNow == null)
            SellerSleep(Pause.Medium, FindFreeProductAndClient);
        else if (!TryFetchFor(_clientNow))
            SellerSleep(Pause.Long, FindFreeProductAndClient);
    }

    protected bool TryWalkInPass()
    {
        _clientNow = null;
        return GetClientsWaitProduct().Any(TryFetchFor);
    }

    protected bool TryCarPass()
    {
        foreach (var car in Clients.QueueClientsCars)
        {
            if (FreeItems.LastOrDefault(item => Needs(car, item.Type)) is { } last && FreeItemOf(last.Type) is { } item)
            {
                FetchFor(car, item);
                return true;
            }
        }

        return false;
    }

    protected void FetchFor(CarClientController car, GroundItemController item)
    {
        ClientCarNow = car;
        car.CanProcessOrderState(false);
        car.LineOf(item.Type)?.SetStateToProcessOrder();
        GoToProductPos(car, item, () => GoToPutProductTable(car));
    }

    private bool TryFetchFor(ClientController client)
    {
        var type = client.clientValue.itemType;
        if (IsJuice(type) || FreeItemOf(type) is not { } item)
            return false;

        _clientNow = client;
        ChangeSellerState(ESellerState.StartGoToProduct);
        client.MakeBusyToProcessOrder();
        GoToProductPos(client, item, () => GoToPutProductTable(client), delayed: true);
        return true;
    }

    private void GoToPutProductTable(ClientControllerBase client)
    {
        ChangeSellerState(ESellerState.StartGoToProduct);
        if (Map.GetFreeTablePoint() is not { } table)
        {
            SellerSleep(Pause.Shortest, () => GoToPutProductTable(client));
            return;
        }

        table.MakeBusyToPut();
        Walk(PutSideOf(table), ESellerState.GoToPutProduct, () => PutProductTable(table, client), DelaysWalkToTable);
    }

    private void PutProductTable(VegetDestinationPoint table, ClientControllerBase client)
    {
        ChangeSellerState(ESellerState.PutProductTable);
        if (client is CarClientController car)
        {
            table.PutItemCar(InHands.Model, InHands.ItemType, InHands.Price, car);

            // The car may have been given another's product, and be gone.
            ClientCarNow = car is { ClientValues.Count: > 1, IsQueued: true } ? car : null;
        }
        else
        {
            table.PutItem(InHands.Model, InHands.ItemType, InHands.Price, client);
        }

        Sellers.OnPutProductTable();
        HideHands();
        OnPut(client);
    }
}
