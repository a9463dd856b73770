using Tillbrook.Game.Economy;

namespace Tillbrook.Game.World.Customers;

/// <summary>A customer in a car, who orders several products at the order spot and collects them at the window.</summary>
public sealed partial class CarClientController(PathFollower follower, CarClientUI carClientUI, MeshView paintableBody, int carLayerMask)
    : ClientControllerBase(paintableBody)
{
    public const int OrderSpot = 0;
    public const int Window = 1;

    /// <summary>A car that has not reached the exit by then is taken off the road all the same.</summary>
    private const float LeaveSeconds = 8;

    /// <summary>The lines that are not yet complete; no product is in two of them.</summary>
    public List<ClientValue> ClientValues { get; private set; } = [];

    /// <summary>It stands at the window.</summary>
    public bool CanGiveProduct { get; private set; }

    public override bool IsQueued => Clients.QueueClientsCars.Contains(this);

    public void SesValues(List<ClientValue> values) => ClientValues = values;

    /// <summary>A car's items are counted on its lines.</summary>
    public void MakeCanProcessOrder() => OpenOrder(itemsToFetch: 0);

    public ClientValue? LineOf(EItemType itemType) => ClientValues.Find(line => line.itemType == itemType);

    public bool IsWantType(EItemType itemType) => LineOf(itemType) != null;

    public void OnGoToFreeWindowPoint() => Clients.GoFreePointForCar(this);

    public void TakeProductFromSeller(EItemType itemType, double profit)
    {
        var line = LineOf(itemType) ?? throw new InvalidOperationException($"{Node.Name} wants no {itemType}.");
        GenerateInvoice(profit);
        carClientUI.UpdateItemsCount(--line.count, itemType);
        if (line.ItemsOnTheWay < 0)
            MakeUpForBorrowedItem(line);
        if (line.count == 0)
            ClientValues.Remove(line);

        if (ClientValues.Count > 0)
        {
            SetClientState(EClientState.StartWaitProduct);
            return;
        }

        Clients.GenerateTip(CurrentPointIndex);
        GoToExit();
    }

    protected override void JoinQueue() => Clients.AddClientToQueue(this);

    protected override bool ShowOrder()
    {
        if (IsWantType(EItemType.None))
            return false;

        carClientUI.Show(ClientValues);
        return true;
    }

    protected override void GoToExit()
    {
        CanGiveProduct = false;
        Clients.RemoveClientQueue(this);
        carClientUI.HideItemIcons();
        SetDestinationCar(Clients.CarExitPos);
        SetClientState(EClientState.GoToExit);
        Clients.OnDisableClient.Raise(this);
        After(Wait.Seconds(LeaveSeconds), ExitCar);
    }

    /// <summary>
    /// Whatever lies on a table goes to the car at the window. When that was fetched for a car further back, the errand
    /// passes to that car, which would otherwise wait for ever for an item that has driven off.
    /// </summary>
    private static void MakeUpForBorrowedItem(ClientValue line)
    {
        line.SetStateToProcessOrder();
        Clients.QueueClientsCars
            .Select(car => car.LineOf(line.itemType))
            .LastOrDefault(lender => lender is { ItemsOnTheWay: > 0 })
            ?.Reorder();
    }
}
