using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Services.Analytics;
using Tillbrook.Game.Workers.Points;
using Tillbrook.Game.World.Tips;

namespace Tillbrook.Game.World.Customers;

/// <summary>The customers of the map: their points, the lists that workers search, and their leaving.</summary>
public sealed partial class ClientsController(ClientsPoolController pool) : SingleComponent<ClientsController>
{
    private List<ClientDestinationPoint> _clientDestinationPoints = [];
    private IReadOnlyList<ClientDestinationPoint> _clientDestinationCarPoints = [];
    private Vector3 _spawnPos;
    private Vector3 _carSpawnPos;

    /// <summary>A customer turns to leave.</summary>
    public Signal<ClientControllerBase> OnDisableClient { get; } = new();

    /// <summary>A customer has reached the exit.</summary>
    public Signal<ClientControllerBase> OnRemoveClient { get; } = new();

    /// <summary>Runs whenever an order is shown; whoever waits for the first one clears it.</summary>
    public Action? OnFisrtClient { get; set; }

    /// <summary>Everyone between spawn and exit, in the order they came.</summary>
    public List<ClientControllerBase> ContainerClients { get; } = [];

    /// <summary>Those on foot who wait for their goods, in the order they ordered.</summary>
    public List<ClientController> QueueClients { get; } = [];

    /// <summary>The cars that wait for their goods, in the order they ordered.</summary>
    public List<CarClientController> QueueClientsCars { get; } = [];

    public Vector3 ExitPos { get; private set; }
    public Vector3 CarExitPos { get; private set; }

    public void LoadValues(IEnumerable<ClientDestinationPoint> clientDists, Vector3 spawnPos, Vector3 exitPos)
    {
        LoadDestinatonPoints(clientDists);
        (_spawnPos, ExitPos) = (spawnPos, exitPos);
        if (HasWalkers)
            UpdateMaxCountClients();
        if (HasCars)
            UpdateMaxCountCars();
    }

    public void LoadValuesForCar(IReadOnlyList<ClientDestinationPoint> destinations, Vector3 carSpawnPos, Vector3 carExitPos) =>
        (_clientDestinationCarPoints, _carSpawnPos, CarExitPos) = (destinations, carSpawnPos, carExitPos);

    public void LoadDestinatonPoints(IEnumerable<ClientDestinationPoint> destinations) => _clientDestinationPoints = [.. destinations];

    /// <summary>Adds the points of an extra table.</summary>
    public void UpdateCountClients(IEnumerable<ClientDestinationPoint> clientsDestinations) =>
        _clientDestinationPoints.AddRange(clientsDestinations);

    public bool IsFreeClients() => ContainerClients.Exists(client => client.ClientState == EClientState.WaitingOfGetOrder);

    public bool IsAnyCarInit() => QueueClientsCars.Count > 0;

    public void AddClientToQueue(ClientController client) => QueueClients.Add(client);

    public void AddClientToQueue(CarClientController car) => QueueClientsCars.Add(car);

    public void RemoveClientQueue(ClientController client) => QueueClients.Remove(client);

    public void RemoveClientQueue(CarClientController car) => QueueClientsCars.Remove(car);

    /// <summary>Sends a car that has ordered on to the window.</summary>
    public void GoFreePointForCar(CarClientController client)
    {
        _clientDestinationCarPoints[client.CurrentPointIndex].MakeFree();
        client.CurrentPointIndex = CarClientController.Window;
        client.SetDestinationCar(_clientDestinationCarPoints[CarClientController.Window].Point.Position);
        client.StateGoToWindow();
    }

    /// <summary>Cars have no tip spots of their own: they use that of the walk-in point with the window's index.</summary>
    public void GenerateTip(int currentPointIndex)
    {
        if (VaultsEconomyController.GetVault(EVault.Tip) != null)
            TipController.Instance.SpawnTip(_clientDestinationPoints.ElementAtOrDefault(currentPointIndex)?.PointTip);
    }

    public void UpdateClientsSpeed()
    {
        float speed = EconomyController.DiferentValues.ClientWalkSpeed * (VaultsEconomyController.GetVault(EVault.ClientsSpeed)?.Value ?? 1);
        foreach (var client in ContainerClients.OfType<ClientController>())
            client.SetAgentSpeed(speed);
    }

    public void StopAllClients() => ContainerClients.ForEach(client => client.StopAllFunc());

    public void DestroyClients()
    {
        ContainerClients.Clear();
        QueueClients.Clear();
        QueueClientsCars.Clear();
        pool.DestroyClients();
    }

    protected override void OnEnable()
    {
        WhileEnabled(OnDisableClient, RemoveClientQuery);
        WhileEnabled(OnRemoveClient, RemoveClient);
    }

    /// <summary>The next customer may come while this one is still on its way out.</summary>
    private void RemoveClientQuery(ClientControllerBase client)
    {
        if (client.IsCar)
        {
            _carPlacesInUse--;
            return;
        }

        _placesInUse--;
        _clientDestinationPoints[client.CurrentPointIndex].MakeFree();
    }

    private void RemoveClient(ClientControllerBase client)
    {
        if (client.IsDestroyed)
            return;

        ContainerClients.Remove(client);
        client.Node.SetActive(false);
        ByteBrewEvents.CustomerServed();
        GlobalEvents.NotifyCustomerServed();
    }
}
