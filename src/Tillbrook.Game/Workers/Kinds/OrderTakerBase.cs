using Tillbrook.Game.Workers.Points;
using Tillbrook.Game.World.Customers;

namespace Tillbrook.Game.Workers.Kinds;

/// <summary>The steps of every worker who meets customers: taking an order, fetching from a table, handing over.</summary>
public abstract class OrderTakerBase(ESeller sellerType, SellerParts parts) : SellerAIBase(sellerType, parts)
{
    private const float HandOverSeconds = 0.2f;

    private bool _isFindFreeClients;

    /// <summary>It takes one extra order in a row at the most, and nobody else takes one meanwhile.</summary>
    protected abstract bool LimitsExtraOrders { get; }

    /// <summary>Its walks count as begun only a moment after it sets off.</summary>
    protected virtual bool DelaysWalks => false;

    /// <summary>The first table with a product for a walk-in customer that nobody else is heading for.</summary>
    protected static VegetDestinationPoint? FreeWalkInTable() => OverdueTable() ?? Map.PointsWithItems.Find(table => !table.IsBusyToTake);

    /// <summary>The free table with the product of the walk-in customer who is most overdue.</summary>
    protected static VegetDestinationPoint? OverdueTable() => Clients.QueueClients
        .Where(client => client.IsOverdue)
        .SelectMany(client => Map.VegetPoints.Where(table => !table.IsBusyToTake && table.ItemsTypes.Any(entry => entry.Client == client)))
        .FirstOrDefault();

    protected sealed override void StartWork() => FindClient();

    protected virtual bool Serves(ClientControllerBase client) => !client.IsCar;

    /// <summary>Where to stand for the customer as it stands now.</summary>
    protected virtual SellerDestinationPoint StandPointOf(ClientControllerBase client) => Sellers.GetDestinationPoint(client.CurrentPointIndex);

    /// <summary>Nobody is waiting to order.</summary>
    protected abstract void OnNoOrder();

    /// <summary>The last of a run of orders has been taken.</summary>
    protected abstract void StartFetching(ClientControllerBase lastClient);

    protected abstract void OnHandedOver(ClientControllerBase client);

    protected void FindClient()
    {
        ChangeSellerState(ESellerState.FindClient);
        if (Clients.ContainerClients.Find(IsOrderFor) is { } client)
        {
            GoToTakeClientOrder(client);
            return;
        }

        EndExtraOrder();
        OnNoOrder();
    }

    protected virtual void TakeClientOrder(ClientControllerBase client)
    {
        ChangeSellerState(ESellerState.StartTakeOrder);
        client.SetClientState(EClientState.StartGetOrder);
        TurnTo(StandPointOf(client).RotationY);
        StartTimerCircleBar(TimeToTakeOrder, () => OnOrderTaken(client));
    }

    /// <summary>Reserves a table that was found free in this same step, and walks to the given side of it.</summary>
    protected void GoToTakeProductTable(VegetDestinationPoint table, Vector3 side, Action onArrival)
    {
        ChangeSellerState(ESellerState.StartGoTakeProductTable);
        table.MakeBusyToTake();
        Walk(side, ESellerState.GoTakeProductTable, onArrival, DelaysWalks);
    }

    /// <summary>The oldest product on the table goes to the customer it was picked for, whoever the worker came for.</summary>
    protected void TakeWalkInProduct(VegetDestinationPoint table)
    {
        var entry = table.TakeItem(table.ItemsTypes[0].ItemType);
        Carry(entry, entry.Client);
    }

    protected void Carry(ItemTableClientTypeObj entry, ClientControllerBase client)
    {
        ChangeSellerState(ESellerState.TakeProduct);
        SetVegetableInHands(entry.Price, entry.ItemType, entry.Obj);
        GoToSellPos(client);
    }

    protected virtual void GoToSellPos(ClientControllerBase client) =>
        Walk(StandPointOf(client).Point.Position, ESellerState.GoToSell, () => GiveProduct(client), DelaysWalks);

    /// <summary>The customer pays the price that this product was given when picked, whoever else brings it more meanwhile.</summary>
    protected virtual void HandOver(ClientControllerBase client)
    {
        client.Profit = InHands.Price;
        (client as ClientController)?.TakeProductFromSeller();
        (client as CarClientController)?.TakeProductFromSeller(InHands.ItemType, InHands.Price);
        DestroyVegetableInHands();
        OnHandedOver(client);
    }

    private bool IsOrderFor(ClientControllerBase client) => client.ClientState == EClientState.WaitingOfGetOrder && Serves(client);

    private void GoToTakeClientOrder(ClientControllerBase client)
    {
        client.SetClientState(EClientState.WaitingOfSeller);
        ChangeSellerState(ESellerState.StartGoToTakeOrder);
        Walk(StandPointOf(client).Point.Position, ESellerState.GoToTakeOrder, () => TakeClientOrder(client), DelaysWalks);
    }

    private void OnOrderTaken(ClientControllerBase client)
    {
        client.ShowWantVegetable();
        if (client.IsQueued)
        {
            client.SetClientState(EClientState.StartWaitProduct);
            (client as CarClientController)?.OnGoToFreeWindowPoint();
        }

        if (!Sellers.CheckFreeQueueClients())
        {
            EndExtraOrder();
            StartFetching(client);
            return;
        }

        Log.Info("OneMore");
        _isFindFreeClients = true;
        Sellers.CanFind = !LimitsExtraOrders;
        FindClient();
    }

    /// <summary>The extra order is taken, or turned out to be none of this worker's: others may take one again.</summary>
    private void EndExtraOrder()
    {
        if (_isFindFreeClients)
            Sellers.CanFind = true;
        _isFindFreeClients = false;
    }

    private void GiveProduct(ClientControllerBase client)
    {
        ChangeSellerState(ESellerState.GiveProduct);
        TurnTo(StandPointOf(client).RotationY);
        StartDelayToAction(HandOverSeconds, () => HandOver(client));
    }
}
