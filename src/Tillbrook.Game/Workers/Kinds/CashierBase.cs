using Tillbrook.Game.Workers.Points;
using Tillbrook.Game.World.Customers;

namespace Tillbrook.Game.Workers.Kinds;

/// <summary>A worker who takes orders and brings the goods from the product tables, and never picks.</summary>
public abstract class CashierBase(ESeller sellerType, SellerParts parts) : OrderTakerBase(sellerType, parts)
{
    private const float ArrivalDistance = 0.2f;

    /// <summary>The walk-in customer whose order it took last, or whom it chose for a table.</summary>
    private ClientController? _clientNow;

    protected sealed override bool HasArrived => Agent.RemainingDistance <= ArrivalDistance;
    protected sealed override bool LimitsExtraOrders => true;

    protected abstract void FindProductTable();

    /// <summary>Sets off for a table that was found free.</summary>
    protected abstract void StartGoToTableItemReadyClient(VegetDestinationPoint table);

    /// <summary>Looks at the tables with products for walk-in customers, and failing that for orders again.</summary>
    public void CheckTable()
    {
        ChangeSellerState(ESellerState.StartCheckTable);
        if (FreeWalkInTable() is { } table)
            StartGoToTableItemReadyClient(table);
        else
            StartDelayToAction(Pause.Medium, FindClient);
    }

    protected override void StartFetching(ClientControllerBase lastClient)
    {
        _clientNow = lastClient as ClientController ?? _clientNow;
        StartDelayToAction(Pause.Shortest, FindProductTable);
    }

    protected override void OnHandedOver(ClientControllerBase client) => CheckTable();

    protected sealed override void GoToSellPos(ClientControllerBase client)
    {
        client.SetClientState(EClientState.WaitingOfSeller);
        base.GoToSellPos(client);
    }

    protected sealed override void HandOver(ClientControllerBase client)
    {
        client.SetClientState(EClientState.WaitingOfGetProduct);
        if (!client.IsCar)
            _clientNow = null;
        base.HandOver(client);
    }

    /// <summary>Goes to the table if a walk-in customer waits for something on it; its own customer comes first.</summary>
    protected void VegetForClient(VegetDestinationPoint table, Action onArrival)
    {
        if (_clientNow is { IsQueued: true } own && HoldsProductOf(table, own))
        {
            own.SetClientState(EClientState.WaitingOfProduct);
            GoToTakeProductTable(table, table.Front, onArrival);
        }
        else if (ExtraFindClientWantVeget(table) is { } other)
        {
            _clientNow = other;
            other.SetClientState(EClientState.WaitingOfGetProduct);
            GoToTakeProductTable(table, table.Front, () =>
            {
                Release(other);
                onArrival();
            });
        }
        else
        {
            SellerSleep(Pause.Longest, FindClient);
        }
    }

    private static bool HoldsProductOf(VegetDestinationPoint table, ClientController client) =>
        table.ItemsTypes.Any(entry => entry.ItemType == client.clientValue.itemType);

    private static ClientController? ExtraFindClientWantVeget(VegetDestinationPoint table)
    {
        Log.Info("NO CLIENT");
        return Clients.QueueClients.Find(client => client.ClientState != EClientState.WaitingOfGetProduct && HoldsProductOf(table, client));
    }

    /// <summary>The product it takes may be somebody else's, and a customer left marked would be passed over for good.</summary>
    private static void Release(ClientController client)
    {
        if (client.ClientState == EClientState.WaitingOfGetProduct)
            client.SetClientState(EClientState.StartWaitProduct);
    }
}
