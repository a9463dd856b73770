/*
 * Creates customers and hands them out for reuse. A customer is free while its node is inactive,
 * so there is no call to give one back: whoever takes it activates the node, and deactivating that
 * node when the customer leaves frees it again. When none is free the pool grows by one.
 */
using Tillbrook.Game.World.Maps;

namespace Tillbrook.Game.World.Customers;

/// <summary>What customers can look like.</summary>
public sealed record ClientsDatabase(
    IReadOnlyList<Func<ClientController>> ClientPrefabs,
    IReadOnlyList<Func<CarClientController>> CarPrefabs,
    IReadOnlyList<Color> ClientColors);

/// <summary>Keeps every customer of the map under one node; an inactive one is free to come again.</summary>
public sealed class ClientsPoolController(ClientsDatabase clientsDatabase, Node clientsContainer)
{
    private const int PoolSize = 6;

    private readonly List<ClientController> _clientPool = [];
    private readonly List<CarClientController> _clientCarsPool = [];

    public ClientsDatabase ClientsDatabase => clientsDatabase;

    public void InitPool(bool withCars)
    {
        for (int i = 0; i < PoolSize; i++)
        {
            CreateClient();
            if (withCars)
                CreateCarClient();
        }
    }

    /// <summary>
    /// The result is still inactive; a second call before it is activated would return the same
    /// customer.
    /// </summary>
    public ClientController GetClient() => _clientPool.Find(IsFree) ?? CreateClient();

    public CarClientController GetCarClient() => _clientCarsPool.Find(IsFree) ?? CreateCarClient();

    public void DestroyClients() => clientsContainer.DestroyChilds();

    private static bool IsFree(ClientControllerBase client) => !client.Node.ActiveSelf;

    private ClientController CreateClient() => Create(clientsDatabase.ClientPrefabs, _clientPool);

    private CarClientController CreateCarClient()
    {
        var car = Create(clientsDatabase.CarPrefabs, _clientCarsPool);
        // Done once at creation; a reused car keeps its path.
        car.Init(LocationController.Instance.GetCarsPath());
        return car;
    }

    private T Create<T>(IReadOnlyList<Func<T>> templates, List<T> pool) where T : ClientControllerBase
    {
        var client = Dice.Cosmetic.Pick(templates)();
        // Walkers and cars share the numbers: when an empty container is filled with both,
        // Client_0 walks and Client_1 drives.
        client.Node.Name = $"Client_{clientsContainer.Children.Count}";
        client.Node.SetActive(false);
        clientsContainer.AddChild(client.Node);
        pool.Add(client);
        return client;
    }
}
