/*
 * Brings new customers in. Reboot starts an endless routine for walkers, for cars or for both, and
 * each tick admits one customer if the limit allows. The limits come from upgrades; the places in
 * use go up here and down again when a customer turns to leave. Admit does what both kinds share,
 * and the order and destination are set after it.
 */
using Tillbrook.Game.Profile;
using Tillbrook.Game.Workers.Points;
using Tillbrook.Game.World.Maps;

namespace Tillbrook.Game.World.Customers;

public sealed partial class ClientsController
{
    private const float Interval = 1;
    private const float IntervalCars = 3;

    private int _maxClients;
    private int _maxCarClients;
    private int _placesInUse;
    private int _carPlacesInUse;

    private static bool HasWalkers => !LocationController.Instance.GetLocation.IsClientCar;
    private static bool HasCars => !HasWalkers || LocationController.Instance.GetLocation.IsClientsAndCars;

    public void UpdateMaxCountClients()
    {
        var model = HomeSteadController.Instance.ObjectLocationModel;
        // Two from NewCustomer and one table with four points make 1 + 2 + 4 = 7; a table the
        // model doesn't have adds 0.
        _maxClients = 1
            + GameStorage.user.UpgradesOf(EUpgradeType.NewCustomer).Sum(upgrade => upgrade.Count)
            + GameStorage.user.UpgradesOf(EUpgradeType.NewTable).Sum(upgrade => model.GetTable(upgrade.lvl)?.ClientsDestinations.Count ?? 0);
    }

    /// <summary>
    /// Where walkers come too, the base is 0 and the first car needs an upgrade.
    /// </summary>
    public void UpdateMaxCountCars() =>
        _maxCarClients = (HasWalkers ? 0 : 1) + GameStorage.user.UpgradesOf(EUpgradeType.NewCar).Sum(upgrade => upgrade.Count);

    /// <summary>Customers start to come.</summary>
    public void Reboot()
    {
        // Without this a second call would leave the old routines running beside the new ones.
        StopSpawnClients();
        (_placesInUse, _carPlacesInUse) = (0, 0);
        pool.InitPool(HasCars);
        if (HasCars)
            StartRoutine(Every(IntervalCars, SpawnCar));
        if (HasWalkers)
            StartRoutine(Every(Interval, SpawnClient));
    }

    public void StopSpawnClients() => StopAllRoutines();

    private static IEnumerator<Wait> Every(float seconds, Action step)
    {
        while (true)
        {
            yield return Wait.Seconds(seconds);
            step();
        }
    }

    private void SpawnClient()
    {
        int index = _clientDestinationPoints.FindIndex(point => !point.IsBusy);
        if (_placesInUse >= _maxClients || index < 0)
            return;

        _placesInUse++;
        var client = pool.GetClient();
        Admit(client, _spawnPos, index, _clientDestinationPoints[index]);
        Log.Info($"Client Point Index set {index}");
        // Goes through ContainerClients, so it must follow Admit to reach the new customer.
        UpdateClientsSpeed();
        client.clientValue = ClientValue.Of(GenerateTypeItem(out int count), count);
        client.GoToPoint(_clientDestinationPoints[index]);
        // Takes over the count of the order, which must therefore be set before.
        client.MakeCanProcessOrder();
    }

    private void SpawnCar()
    {
        // The order spot need not be free: further cars drive toward it and halt behind the one
        // ahead.
        if (_carPlacesInUse >= _maxCarClients || ContainerClients.Exists(client => client is CarClientController { BlocksRoadStart: true }))
            return;

        _carPlacesInUse++;
        var car = pool.GetCarClient();
        var orderSpot = _clientDestinationCarPoints[CarClientController.OrderSpot];
        Admit(car, _carSpawnPos, CarClientController.OrderSpot, orderSpot);
        car.SesValues(GenerateCarOrder());
        car.SetClientState(EClientState.GoToQueue);
        car.SetDestinationCar(orderSpot.Point.Position);
        car.MakeCanProcessOrder();
    }

    private void Admit(ClientControllerBase client, Vector3 spawnPosition, int pointIndex, ClientDestinationPoint point)
    {
        client.Node.Position = spawnPosition;
        // Active also means taken: from here on the pool doesn't hand this customer out.
        client.Node.SetActive(true);
        client.SetRandomColor(Dice.Cosmetic.Pick(pool.ClientsDatabase.ClientColors));
        client.CurrentPointIndex = pointIndex;
        point.MakeBusy();
        ContainerClients.Add(client);
    }
}
