/*
 * Walks a customer to a point, hands over its items one by one and sends it off. Update watches
 * the walk: an arrival in GoToQueue makes the customer ready to order, one in GoToExit removes it
 * from the map. The agent may still report its last arrival when a new walk begins, so both states
 * are entered only after a delay.
 */
using Tillbrook.Game.Economy;
using Tillbrook.Game.Workers.Points;

namespace Tillbrook.Game.World.Customers;

/// <summary>A customer on foot, who orders some number of one product.</summary>
public sealed class ClientController(NavAgent agent, ClientUI clientUI, MeshView paintableBody) : ClientControllerBase(paintableBody)
{
    /// <summary>How long it walks before standing still counts as having reached the exit.</summary>
    private const float LeaveSeconds = 1;

    private float _rotationYOrder;

    public ClientValue clientValue { get; set; } = new();

    public override bool IsQueued => Clients.QueueClients.Contains(this);

    public void SetAgentSpeed(float speed) => agent.Speed = speed;

    public void GoToPoint(ClientDestinationPoint point)
    {
        agent.SetDestination(point.Point.Position);
        _rotationYOrder = point.RotationY;
        SetClientStateDelay(EClientState.GoToQueue);
    }

    public void MakeCanProcessOrder() => OpenOrder(clientValue.count);

    /// <summary>Takes one item and pays <see cref="ClientControllerBase.Profit"/> for it.</summary>
    public void TakeProductFromSeller()
    {
        GenerateInvoice(Profit);
        // With a count of 3, the first two calls show 2 and 1 and wait again; the third shows 0
        // and goes on to the tip and the exit.
        clientUI.SetVegetableCount(--clientValue.count);
        if (clientValue.count > 0)
        {
            SetClientState(EClientState.StartWaitProduct);
            return;
        }

        Clients.GenerateTip(CurrentPointIndex);
        clientValue.itemType = EItemType.None;
        GoToExit();
    }

    protected override void Update()
    {
        if (ClientState == EClientState.GoToExit && agent.HasArrived)
        {
            agent.IsStopped = true;
            RemoveClient();
        }
        else if (ClientState == EClientState.GoToQueue && agent.HasArrived)
        {
            // This moves the state on to WaitingOfGetOrder, so one arrival is handled once and
            // starts one turn.
            AgentReachedDestination();
            StartRoutine(Turning.LerpRotation(Node, _rotationYOrder));
        }
    }

    protected override void JoinQueue() => Clients.AddClientToQueue(this);

    protected override bool ShowOrder()
    {
        if (clientValue.itemType == EItemType.None)
            return false;

        clientUI.Show(clientValue);
        return true;
    }

    protected override void GoToExit()
    {
        Clients.RemoveClientQueue(this);
        clientUI.HideVegetableIcon();
        // Disabled matches neither branch of Update, so standing at the point can't pass for
        // having reached the exit.
        SetClientState(EClientState.Disabled);
        agent.SetDestination(Clients.ExitPos);
        After(Wait.Seconds(LeaveSeconds), () => SetClientState(EClientState.GoToExit));
        Clients.OnDisableClient.Raise(this);
    }
}
