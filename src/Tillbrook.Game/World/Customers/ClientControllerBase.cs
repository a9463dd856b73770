using Tillbrook.Game.Profile;
using Tillbrook.Game.Services.Analytics;
using Tillbrook.Game.Workers;

namespace Tillbrook.Game.World.Customers;

/// <summary>A customer, on foot or in a car: its side of the handshake with the workers, and paying.</summary>
public abstract class ClientControllerBase(MeshView paintableBody) : Component
{
    private const float StateDelay = 0.1f;
    private const float PatienceSeconds = 90;

    private int _countItemsForSeller;
    private double _cameAt;

    public EClientState ClientState { get; private set; }

    /// <summary>A worker may start fetching an item for this customer.</summary>
    public bool CanProcessOrder { get; private set; }

    /// <summary>Which customer point it uses. Workers serve it from the stand point of the same index.</summary>
    public int CurrentPointIndex { get; set; }

    public bool IsCar => this is CarClientController;

    /// <summary>The price of the item that is being handed over, set by the worker in the same step.</summary>
    public double Profit { get; set; }

    /// <summary>
    /// Its order is taken and not yet complete. Customers are pooled, so a worker who has kept one in mind must ask this
    /// first: the same object may be someone new by now.
    /// </summary>
    public abstract bool IsQueued { get; }

    /// <summary>It has waited so long that workers put it before their usual favourites, of whom a busy farm never runs out.</summary>
    public bool IsOverdue => Time.Now - _cameAt > PatienceSeconds && IsQueued;

    protected static ClientsController Clients => ClientsController.Instance;

    public void SetClientState(EClientState state)
    {
        ClientState = state;
        if (state == EClientState.WaitingOfProduct)
            ByteBrewEvents.SendEventWithMapAndCity("customers_served");
    }

    public void SetClientStateDelay(EClientState state) => After(Wait.RealSeconds(StateDelay), () => SetClientState(state));

    public void CanProcessOrderState(bool state) => CanProcessOrder = state;

    /// <summary>A worker sets off to fetch one item.</summary>
    public void MakeBusyToProcessOrder() => CanProcessOrder = --_countItemsForSeller > 0;

    public void SetRandomColor(Color color) => paintableBody.Tint = color;

    /// <summary>Joins the queue and shows the order. A worker calls this when it has finished taking it.</summary>
    public void ShowWantVegetable()
    {
        SetClientState(EClientState.WaitingOfSeller);
        JoinQueue();
        if (ShowOrder())
            AudioController.OnPlaySound.Raise(EAudio.OrderAppearance);
        else
            GoToExit();
        Clients.OnFisrtClient?.Invoke();
    }

    public void AgentReachedDestination()
    {
        if (ClientState != EClientState.GoToQueue)
            return;

        SetClientState(EClientState.WaitingOfGetOrder);
        SellersController.Instance.OnGoToClientOrder.Raise(this);
    }

    public virtual void StopAllFunc()
    {
        SetClientState(EClientState.Disabled);
        StopAllRoutines();
    }

    protected static void GenerateInvoice(double profit)
    {
        AudioController.OnPlaySound.Raise(EAudio.CoinsReceive);
        GameStorage.user.Money.USD.Value += profit;
        GlobalEvents.NotifyFoodSold();
        ByteBrewEvents.SendEventWithMapAndCity("selled_dishes");
    }

    protected override void OnEnable() => _cameAt = Time.Now;

    protected void OpenOrder(int itemsToFetch) => (CanProcessOrder, _countItemsForSeller) = (true, itemsToFetch);

    protected void RemoveClient()
    {
        StopAllFunc();
        Clients.OnRemoveClient.Raise(this);
    }

    protected abstract void JoinQueue();

    /// <summary>Fills the bubble; false when the order names no product.</summary>
    protected abstract bool ShowOrder();

    protected abstract void GoToExit();
}
