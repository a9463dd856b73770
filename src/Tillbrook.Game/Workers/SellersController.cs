using Tillbrook.Game.Clothes.Wardrobe;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Workers.Kinds;
using Tillbrook.Game.Workers.Points;
using Tillbrook.Game.World.Customers;
using Tillbrook.Game.World.Fields;
using Tillbrook.Game.World.Pools;

namespace Tillbrook.Game.Workers;

/// <summary>The workers of the map, and what they share: stand points, the car at the window, and who takes the next order.</summary>
public sealed partial class SellersController(SellersDatabase sellersDatabase, Func<UnlockField> boxTemplate, Node sellersContainer)
    : SingleComponent<SellersController>
{
    private readonly List<SellerAIBase> _sellersAI = [];
    private List<SellerDestinationPoint> _sellersDestinationPoints = [];
    private IReadOnlyList<SellerDestinationPoint> _sellersCarDestinationPoints = [];

    /// <summary>A customer has reached its point and waits to order.</summary>
    public Signal<ClientControllerBase> OnGoToClientOrder { get; } = new();

    public Action? OrderTookTutor { get; set; }
    public Action? OnOpenBoxTutor { get; set; }

    /// <summary>The hired workers, in the order they appeared.</summary>
    public IReadOnlyList<SellerAIBase> Workers => _sellersAI;

    /// <summary>False while a cashier is taking one more order before it fetches, which only one may do at a time.</summary>
    public bool CanFind { get; set; } = true;

    /// <summary>The car that the cashiers are serving, or served last.</summary>
    public CarClientController? CarNearWindow { get; set; }

    public void LoadValues(IEnumerable<SellerDestinationPoint> sellerDestinations, IReadOnlyList<SellerSpawnPointModel> sellersSpawnPoints)
    {
        LoadDestinationPoints(sellerDestinations);
        _sellersSpawnPoints = sellersSpawnPoints;
        _startAgentSpeed = EconomyController.LocationEconomy[0].sellerSpeed;
        Reboot();

        // What the worn clothes give; the workers spawned after this take it up as they come.
        ClosetController.Existing?.UpdateAbilities();
    }

    public void LoadDestinationPoints(IEnumerable<SellerDestinationPoint> points) => _sellersDestinationPoints = [.. points];

    public void LoadDestinationCarPoints(IReadOnlyList<SellerDestinationPoint> points) => _sellersCarDestinationPoints = points;

    /// <summary>Adds the stand points of an extra table.</summary>
    public void UpdateDestSellers(IEnumerable<SellerDestinationPoint> sellersDestinations) =>
        _sellersDestinationPoints.AddRange(sellersDestinations);

    public SellerDestinationPoint GetDestinationPoint(int pointIndex) => _sellersDestinationPoints[pointIndex];

    public SellerDestinationPoint GetDestinationPointCar(int pointIndex) => _sellersCarDestinationPoints[pointIndex];

    /// <summary>Whether a worker who has just taken an order should take one more.</summary>
    public bool CheckFreeQueueClients() => CanFind && ClientsController.Instance.IsFreeClients();

    public SellerAIBase? GetFreeSeller() =>
        _sellersAI.Find(seller => seller.SellerState == ESellerState.WaitingClient)
        ?? _sellersAI.Find(seller => seller.SellerState == ESellerState.Sleeping);

    /// <summary>Some car has ordered and waits for its products.</summary>
    public bool IsAnyCar() => ClientsController.Instance.IsAnyCarInit();

    /// <summary>A model of the product for a worker's hands, when the pool has one.</summary>
    public Node? GetItem(EItemType type) => GroundItemsPool.Instance.GetObj(type);

    public void ReturnObj(Node? model, EItemType type) => GroundItemsPool.Instance.ReturnObj(model, type);

    /// <summary>The coins that spray where a product is sold.</summary>
    public void PlayVFXCoins(Vector3 position) => ParticlePoolController.Instance.PlayCoinsAt(position);

    public CashierAIController? GetFreeCashierTable() =>
        _sellersAI.OfType<CashierAIController>().FirstOrDefault(cashier => cashier.SellerState == ESellerState.Sleeping);

    /// <summary>Wakes one sleeping cashier; the other kinds find the product at their next search.</summary>
    public void OnPutProductTable()
    {
        var cashier = GetFreeCashierTable();
        cashier?.StopAllDelays();
        cashier?.CheckTable();
    }

    /// <summary>The invited helper too: its node goes only at the end of the frame, and a pick that ended before would find no field.</summary>
    public void StopAllSellers()
    {
        StopAllRoutines();
        _sellersAI.ForEach(seller => seller.StopAllFunc());
        SellerAIInvited?.StopAllFunc();
    }

    public void DestroySellers()
    {
        _sellersAI.Clear();
        SellerAIInvited = null;
        sellersContainer.DestroyChilds();
    }
}
