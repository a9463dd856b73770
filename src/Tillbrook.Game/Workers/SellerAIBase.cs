using Tillbrook.Game.Clothes.Dressing;
using Tillbrook.Game.World.Customers;

namespace Tillbrook.Game.Workers;

/// <summary>
/// What all workers share. A worker's day is a chain of steps, and every step ends by naming the next: for when it has
/// arrived (<see cref="Walk"/>), for when its bar is full, or for a moment later (<see cref="StartDelayToAction"/>).
/// Workers keep out of one another's way by claiming customers, ground items and tables in the step that finds them.
/// </summary>
public abstract partial class SellerAIBase(ESeller sellerType, SellerParts parts) : Component
{
    /// <summary>Mark that the first order taken and the first product handed over have been reported, once for good.</summary>
    public const string FIRST_TAKE_ORDER_PP = "first_take_order_save";
    public const string FIRST_GIVE_ORDER_PP = "first_give_order_save";

    public const int MAX_AGENT_SPEED = 15;

    private const float StateDelay = 0.1f;
    private const float SecondsToDozeOff = 3;

    private float _startSpeed = 3;
    private Action? _onArrival;
    private Routine? _stateChange;
    private Routine? _delayedAction;
    private Routine? _sleepTimer;
    private bool _isBarFilling;

    public ESeller SellerType => sellerType;

    /// <summary>What dresses its figure in clothes.</summary>
    public SellerCustomisationController? Customisation => parts.Customisation;
    public NavAgent Agent => parts.Agent;
    public ESellerState SellerState { get; private set; } = ESellerState.WaitingClient;

    /// <summary>It has had nothing to do for some seconds, and shows it.</summary>
    public bool IsDozing => parts.ParticleSleep.IsPlaying;

    /// <summary>It waits to arrive, for its bar or for a retry. A worker with none of these would stand idle for good.</summary>
    public bool HasNextStep => _onArrival != null || _isBarFilling || _delayedAction is { IsRunning: true };

    protected static SellersController Sellers => SellersController.Instance;

    public float TimeToTakeOrder { get; private set; } = 1;

    /// <summary>Near enough to where it was sent to get on with the next step.</summary>
    protected abstract bool HasArrived { get; }

    protected virtual ESellerState StartState => ESellerState.WaitingClient;

    public void Init(float startSpeed)
    {
        Agent.Speed = _startSpeed = startSpeed;
        SellerState = StartState;
        _onArrival = StartWork;
    }

    public void SetOrderTime(float time) => TimeToTakeOrder = time;

    public void UpdateAgentSpeed(float value) => Agent.Speed = MathF.Min(value, MAX_AGENT_SPEED);

    public void UpdateAnimSpeed() => parts.Animation.AnimSpeed = Agent.Speed / _startSpeed;

    public void StopAllDelays()
    {
        StopAllRoutines();
        _sleepTimer = null;
    }

    /// <summary>Ends all work for good.</summary>
    public void StopAllFunc()
    {
        parts.ParticleSleep.Stop();
        parts.CircleBar.DisableCircleBar();
        ChangeSellerState(ESellerState.Disabled);
        _onArrival = null;
        _isBarFilling = false;
        StopAgent();
        StopAllDelays();
    }

    protected override void Awake()
    {
        HideHands();
        parts.CircleBar.DisableCircleBar();
    }

    protected override void Update()
    {
        if (_onArrival is not { } step || _stateChange is { IsRunning: true } || !Agent.IsOnArea || !HasArrived)
            return;

        _onArrival = null;
        step();
    }

    /// <summary>The first step of the day.</summary>
    protected abstract void StartWork();

    protected void ChangeSellerState(ESellerState state) => SellerState = state;

    /// <param name="state">The state it is in while it walks.</param>
    /// <param name="delayed">It enters that state, and can arrive, only a moment later.</param>
    protected void Walk(Vector3 target, ESellerState state, Action onArrival, bool delayed = false)
    {
        parts.ParticleSleep.Stop();
        StopTimerSleep();
        Agent.SetDestination(target);
        _onArrival = onArrival;
        if (delayed)
            ChangeSellerStateDelay(state);
        else
            ChangeSellerState(state);
    }

    protected void TurnTo(float yaw) => StartRoutine(Turning.LerpRotation(Node, yaw));

    protected void StartTimerCircleBar(float endTime, Action action)
    {
        _isBarFilling = true;
        parts.CircleBar.ShowCircleBar();
        parts.CircleBar.StartLerpCircle(endTime, () =>
        {
            _isBarFilling = false;
            action();
        });
    }

    /// <summary>Replaces whatever step was pending.</summary>
    protected void StartDelayToAction(float time, Action action)
    {
        _delayedAction?.Stop();
        _delayedAction = After(Wait.RealSeconds(time), action);
    }

    /// <summary>The only way to fall asleep, so that nobody sleeps for good.</summary>
    protected void SellerSleep(float time, Action retry)
    {
        ChangeSellerState(ESellerState.Sleeping);
        _sleepTimer ??= StartRoutine(DozeOff());
        StartDelayToAction(time, retry);
    }

    private void ChangeSellerStateDelay(ESellerState state)
    {
        _stateChange?.Stop();
        _stateChange = After(Wait.RealSeconds(StateDelay), () => ChangeSellerState(state));
    }

    /// <summary>An idle cashier is awake for a moment between two searches; it dozes off at its next sleep.</summary>
    private IEnumerator<Wait> DozeOff()
    {
        yield return Wait.RealSeconds(SecondsToDozeOff);
        while (SellerState != ESellerState.Sleeping)
            yield return Wait.Frame;
        parts.ParticleSleep.Play();
    }

    private void StopTimerSleep()
    {
        _sleepTimer?.Stop();
        _sleepTimer = null;
    }

    private void StopAgent()
    {
        if (Agent.IsOnArea)
            Agent.IsStopped = true;
        else
            Log.Warning("Attempted to stop an agent that is not active or not on a NavMesh.");
    }
}
