using Tillbrook.Game.World.Customers;

namespace Tillbrook.Game.Workers.Kinds;

/// <summary>The counter worker: makes the juices itself, and brings everything else from the gardeners' tables.</summary>
public sealed class DefaultCashierAIController(SellerParts parts) : SelfServingBase(ESeller.DefaultCashier, parts)
{
    protected override bool DelaysWalks => true;

    /// <summary>Whoever is still queued has all its items under way, so some will turn up on a table.</summary>
    protected override void OnIdle() => SellerSleep(Pause.Short, Clients.QueueClients.Count > 0 ? CheckTable : FindClient);

    /// <summary>It goes by who ordered juice first, not by whom it served last.</summary>
    protected override void FindProduct(ClientController? client)
    {
        ChangeSellerState(ESellerState.FindFreeProduct);
        if (OverdueTable() != null)
        {
            CheckTable();
        }
        else if (GetClientsWaitProduct().FirstOrDefault(waiting => IsJuice(waiting.clientValue.itemType)) is { } thirsty
            && FreeItemOf(thirsty.clientValue.itemType) is { } item)
        {
            Fetch(thirsty, item);
        }
        else
        {
            SellerSleep(Pause.Short, CheckTable);
        }
    }

    private void CheckTable()
    {
        ChangeSellerState(ESellerState.StartCheckTable);
        if (FreeWalkInTable() is { } table)
            GoToTakeProductTable(table, table.GetVectorTake(), () => TakeWalkInProduct(table));
        else
            StartDelayToAction(Pause.Medium, FindClient);
    }
}
