/*
 * Serves cars only, by searching the product tables for something the chosen car wants and
 * fetching it for that car. FindProductTable drives the loop: each outcome either sets off for a
 * table or schedules another search or FindClient after a pause. Handing over clears ClientCarNow
 * and starts the next search at once.
 */
using Tillbrook.Game.Workers.Points;
using Tillbrook.Game.World.Customers;

namespace Tillbrook.Game.Workers.Kinds;

/// <summary>The cashier of a drive-through. On such a map the first two stand points are at the order spot and the window.</summary>
public sealed class CashierCarAIController(SellerParts parts) : WindowCashierBase(ESeller.CashierCar, parts)
{
    /// <summary>After so many fruitless looks at the tables it sees whether anyone wants to order.</summary>
    private const int MostFailedSearches = 2;

    /// <summary>
    /// Counts fruitless looks; only the switch to FindClient resets it. From 0, two misses raise it
    /// to 2, and the third call goes to FindClient instead of searching.
    /// </summary>
    private int _counterFindProduct;

    protected override bool Serves(ClientControllerBase client) => client.IsCar;

    protected override void OnNoOrder() => SellerSleep(Pause.Longest, FindProductTable);

    protected override void OnHandedOver(ClientControllerBase client)
    {
        ClientCarNow = null;
        FindProductTable();
    }

    protected override void FindProductTable()
    {
        ChangeSellerState(ESellerState.FindProductTable);
        if (_counterFindProduct >= MostFailedSearches)
        {
            _counterFindProduct = 0;
            FindClient();
        }
        else if (Map.VegetPoints.All(table => table.IsBusyToTake))
        {
            SearchAgain();
        }
        else if (MainFindClientWantItem() is not { } car)
        {
            SellerSleep(Pause.Short, FindClient);
        }
        else if (Map.VegetPoints.FirstOrDefault(table => !table.IsBusyToTake && WantedFrom(table, car) != null) is { } table)
        {
            StartGoToTableItemReadyClient(table);
        }
        else
        {
            SearchAgain();
        }
    }

    protected override void StartGoToTableItemReadyClient(VegetDestinationPoint table)
    {
        ChangeSellerState(ESellerState.StartGoTakeProductTable);
        // The car and its wanted line are looked up again here; if either is missing, or the fetch
        // cannot start, the search repeats after the longest pause.
        if (ClientCarNow is { } car && WantedFrom(table, car) is { } line)
        {
            Log.Info($"TempType_{line.itemType}");
            Log.Info("YesCar_" + Node.Name);
            if (TryFetchForCar(table, car, line))
                return;
        }

        StartDelayToAction(Pause.Longest, FindProductTable);
    }

    private void SearchAgain()
    {
        _counterFindProduct++;
        SellerSleep(Pause.Medium, FindProductTable);
    }
}
