using Tillbrook.Game.Workers.Points;
using Tillbrook.Game.World.Customers;

namespace Tillbrook.Game.Workers.Kinds;

/// <summary>
/// A cashier who serves cars. A product on a table goes to whichever car at the window wants it. A hand-over is booked
/// only together with the table, so the car stays and the product is there: no booking ever has to be given back.
/// </summary>
public abstract class WindowCashierBase(ESeller sellerType, SellerParts parts) : CashierBase(sellerType, parts)
{
    /// <summary>The car whose order it took last, or that it is serving.</summary>
    protected CarClientController? ClientCarNow { get; set; }

    /// <summary>The order line of the first product on the table that the car wants.</summary>
    protected static ClientValue? WantedFrom(VegetDestinationPoint table, CarClientController car) => LinesOn(table, car).FirstOrDefault();

    /// <summary>The car's order lines whose products lie on the table, oldest product first.</summary>
    protected static IEnumerable<ClientValue> LinesOn(VegetDestinationPoint table, CarClientController car) =>
        table.ItemsTypeCars.Select(entry => car.LineOf(entry.ItemType)).OfType<ClientValue>();

    protected sealed override void StartFetching(ClientControllerBase lastClient)
    {
        ClientCarNow = lastClient as CarClientController;
        base.StartFetching(lastClient);
    }

    /// <summary>The car at the window: its own, else the one that the other cashiers serve, else a newly arrived one.</summary>
    protected CarClientController? MainFindClientWantItem()
    {
        ClientCarNow = Sellers.CarNearWindow = IfAtWindow(ClientCarNow) ?? IfAtWindow(Sellers.CarNearWindow) ?? FindNewClient();
        ClientCarNow?.SetClientState(EClientState.WaitingOfGetProduct);
        return ClientCarNow;
    }

    /// <summary>Books one hand-over of the line and sets off for the table; false when other cashiers are bringing it all.</summary>
    protected bool TryFetchForCar(VegetDestinationPoint table, CarClientController car, ClientValue line)
    {
        if (!line.CanGiveOrder)
            return false;

        car.SetClientState(EClientState.WaitingOfProduct);
        line.SetStateToGiveOrder();
        Log.Info("GoToTakeProductTable");
        GoToTakeProductTable(table, table.Front, () => Carry(table.TakeItemCar(line.itemType), car));
        return true;
    }

    private static CarClientController? FindNewClient() =>
        Clients.QueueClientsCars.Find(car => car.CanGiveProduct && car.ClientState != EClientState.WaitingOfGetProduct);

    private CarClientController? IfAtWindow(CarClientController? car)
    {
        if (car is not { CanGiveProduct: false })
            return car;

        Log.Info("cantGiveProduct" + Node.Name);
        return null;
    }
}
