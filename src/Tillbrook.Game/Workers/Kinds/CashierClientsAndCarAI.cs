/*
 * Serves walk-in customers and cars from the same tables, deciding twice: once when choosing a
 * table, and again on arrival when the goods are taken. The search puts a table for an overdue car
 * first, then an overdue table, then the first free candidate. StartGoToTableItemReadyClient then
 * sets off for the car in ClientCarNow, for a new car or for a walk-in customer. Except on a trip
 * made by TryFetchForCar, TakeProductTable settles on arrival who gets the product, so the
 * customer who prompted the walk need not be the one served.
 */
using Tillbrook.Game.Workers.Points;
using Tillbrook.Game.World.Customers;

namespace Tillbrook.Game.Workers.Kinds;

/// <summary>A cashier for walk-in customers and cars. It prefers the tables of the former, and at a table the latter.</summary>
public sealed class CashierClientsAndCarAI(SellerParts parts) : WindowCashierBase(ESeller.CashierCarAndClient, parts)
{
    private static CarClientController? CarAtWindow => Clients.QueueClientsCars.Find(car => car.CanGiveProduct);

    protected override bool Serves(ClientControllerBase client) => true;

    protected override SellerDestinationPoint StandPointOf(ClientControllerBase client) =>
        client.IsCar ? Sellers.GetDestinationPointCar(client.CurrentPointIndex) : base.StandPointOf(client);

    protected override void OnNoOrder() => SellerSleep(Pause.Short, FindProductTable);

    protected override void OnHandedOver(ClientControllerBase client)
    {
        if (client.IsCar)
            ClientCarNow = null;
        // A car that has waited too long goes before the walk-in tables, which CheckTable would
        // look at first.
        if (OverdueCarTable() != null)
            FindProductTable();
        else
            CheckTable();
    }

    protected override void FindProductTable() => FindProductTable(dontGoToThat: null);

    protected override void StartGoToTableItemReadyClient(VegetDestinationPoint table)
    {
        ChangeSellerState(ESellerState.StartGoTakeProductTable);
        // A table with nothing for cars can only serve walk-in customers, so the held car is not
        // considered.
        if (!table.IsAnyItemInPointForCar())
        {
            VegetForClient(table, () => TakeProductTable(table));
            return;
        }

        // A held car that cannot be given products yet counts as no car, and another one is looked
        // for.
        if (ClientCarNow is not { CanGiveProduct: true } car)
        {
            GoForNewCar(table);
            return;
        }

        Log.Info("YesCar_" + Node.Name);
        if (WantedFrom(table, car) is not { } line)
            VegetForClient(table, () => TakeProductTable(table));
        else if (!TryFetchForCar(table, car, line))
            StartDelayToAction(Pause.Short, FindProductTable);
    }

    /// <summary>A table with nothing for the car at the window would otherwise hide the one that has, for good.</summary>
    private static bool IsCarTable(VegetDestinationPoint table) =>
        CarAtWindow is { } car ? WantedFrom(table, car) != null : table.IsAnyItemInPointForCar();

    /// <summary>
    /// Null unless the car at the window is overdue and a free table holds a line of its order that
    /// can still be given.
    /// </summary>
    private static VegetDestinationPoint? OverdueCarTable() => CarAtWindow is { IsOverdue: true } car
        ? Map.VegetPoints.FirstOrDefault(table => !table.IsBusyToTake && WantedFrom(table, car) is { CanGiveOrder: true })
        : null;

    private void FindProductTable(VegetDestinationPoint? dontGoToThat)
    {
        ChangeSellerState(ESellerState.FindProductTable);
        var candidates = Map.PointsWithItems;
        // TrueForAll also holds for an empty list, so the search widens to the car tables both
        // when each table with items is taken and when there are none. Busy tables may be among
        // these; the Find below skips them.
        if (candidates.TrueForAll(table => table.IsBusyToTake))
        {
            Log.Info("CreateNewPoints_" + Node.Name);
            candidates = [.. Map.VegetPoints.Where(IsCarTable)];
        }

        // Only the last choice honours dontGoToThat; an overdue table is returned even if it was
        // just left empty-handed.
        var found = OverdueCarTable() ?? OverdueTable() ?? candidates.Find(table => !table.IsBusyToTake && table != dontGoToThat);
        if (found != null)
        {
            Log.Info("StartGoToTableItemReadyClient_" + Node.Name);
            StartGoToTableItemReadyClient(found);
            return;
        }

        Log.Info($"CheckTableClientPoints_{Node.Name}_{candidates.Count}");
        SellerSleep(Pause.Longest, CheckTable);
    }

    private void GoForNewCar(VegetDestinationPoint table)
    {
        Log.Info("NoCar_" + Node.Name);
        // The car found only decides whether the walk is worth making; it is not passed on, and
        // the choice is made on arrival.
        var car = MainFindClientWantItem();
        Log.Info("MainFind");
        if (car == null)
        {
            Log.Info("NoCar_2" + Node.Name);
            SellerSleep(Pause.Short, FindClient);
            return;
        }

        Log.Info("ChangeVal_Car");
        GoToTakeProductTable(table, table.Front, () => TakeProductTable(table));
    }

    /// <summary>It came with nothing booked, so it decides here whom to serve.</summary>
    private void TakeProductTable(VegetDestinationPoint table)
    {
        ChangeSellerState(ESellerState.TakeProduct);
        // The window is read afresh because the car there may have changed during the walk.
        var car = CarAtWindow;
        var line = car == null ? null : LinesOn(table, car).FirstOrDefault(line => line.CanGiveOrder);
        Log.Info($"IS_CAR2_{line != null}");
        if (car != null && line != null)
        {
            line.SetStateToGiveOrder();
            Carry(table.TakeItemCar(line.itemType), car);
        }
        else if (table.ItemsTypes.Count > 0)
        {
            TakeWalkInProduct(table);
        }
        else
        {
            // Nothing was taken, so the table is released here and named as the one to skip;
            // otherwise the next search could pick it again straight away.
            table.MakeFreeToTake();
            StartDelayToAction(Pause.Short, () => FindProductTable(dontGoToThat: table));
        }
    }
}
