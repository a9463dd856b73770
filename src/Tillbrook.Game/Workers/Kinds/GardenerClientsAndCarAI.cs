/*
 * Fetches for walk-in customers and cars, with _isCheckCar holding whose turn is next. FindProduct
 * picks a side and flips the flag; OnPut may reset it, then searches again.
 */
using Tillbrook.Game.World.Customers;

namespace Tillbrook.Game.Workers.Kinds;

/// <summary>A gardener for walk-in customers and cars, by turns.</summary>
public sealed class GardenerClientsAndCarAI(SellerParts parts) : GardenerBase(ESeller.GardenerCarAndClient, parts)
{
    private bool _isCheckCar;

    protected override void FindProduct()
    {
        ChangeSellerState(ESellerState.FindProduct);
        // An overdue walk-in customer with something to fetch gives false, not null, so it wins
        // even over a car already begun.
        bool turnsToCars = Clients.ContainerClients.Find(client => client.IsOverdue && HasItemsToFetch(client))?.IsCar
            ?? (ClientCarNow != null || (_isCheckCar && Clients.IsAnyCarInit()));
        _isCheckCar = !turnsToCars;
        if (turnsToCars)
            FindFreeProductAndClient();
        else
            ProcessWalkInClient();
    }

    protected override bool TryPairing() => TryCarPass() || TryWalkInPass();

    protected override void OnPut(ClientControllerBase client)
    {
        if (client is CarClientController car)
            Log.Info($"_{car.Node.Name}_Put");

        // The base clears ClientCarNow before this call once the car has left the queue or has no
        // more than one order line.
        bool isJobDone = client.IsCar ? ClientCarNow == null : !client.CanProcessOrder;
        if (isJobDone)
            _isCheckCar = false;
        FindProduct();
    }

    private static bool HasItemsToFetch(ClientControllerBase client) =>
        client is CarClientController car ? car.ClientValues.Exists(line => line.CanOrder) : client.CanProcessOrder;
}
