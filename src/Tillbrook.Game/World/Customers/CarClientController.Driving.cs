/*
 * Drives a car along its road from one stop to the next. A destination starts the follower, and
 * each frame measures the distance to it; on arrival the window flag or the client state decides
 * what follows. In between, rays thrown ahead halt the car behind another one. While no
 * destination is set, the timed check leaves the follower alone.
 */
namespace Tillbrook.Game.World.Customers;

public sealed partial class CarClientController
{
    private const float ArrivalDistance = 0.65f;
    private const float CheckInterval = 0.25f;
    private const float RaycastDistance = 4.5f;
    private const int NumberOfRays = 5;
    private const float AngleBetweenRays = 15;

    private Vector3? _needToGoPos;
    private bool _isGoToWindow;
    private float _timer;

    /// <summary>It is so near the start of the road that a new car would appear inside it.</summary>
    public bool BlocksRoadStart => follower.DistanceTravelled < RaycastDistance;

    public void Init(BezierPath? path) => (follower.Path, follower.IsStopped) = (path, true);

    public void SetDestinationCar(Vector3 position) => (_needToGoPos, follower.IsStopped) = (position, false);

    public void StateGoToWindow() => _isGoToWindow = true;

    protected override void Update()
    {
        // Tested each frame, not on the timer: the arrival circle is 1.3 across, so with
        // quarter-second checks a car above 5.2 units a second could jump over it.
        if (_needToGoPos is { } target && Vector3.Distance(Node.Position, target) <= ArrivalDistance)
            Arrive();

        _timer += Time.Delta;
        if (_timer < CheckInterval)
            return;

        _timer = 0;
        // Arrive may just have cleared the target; without this test a clear road would set the
        // stopped car moving again.
        if (_needToGoPos != null)
            follower.IsStopped = CheckForCar();
    }

    private void Arrive()
    {
        if (_isGoToWindow)
        {
            _isGoToWindow = false;
            ClearNeedToGo();
            Log.Info("STOP_WINDOW_" + Node.Name);
            CanGiveProduct = true;
        }

        if (ClientState == EClientState.GoToExit)
        {
            ExitCar();
        }
        else if (ClientState == EClientState.GoToQueue)
        {
            // Cleared first, since the signal raised below may lead to a new target, which a later
            // clear would wipe.
            ClearNeedToGo();
            Log.Info("STOP_");
            AgentReachedDestination();
        }
    }

    private bool CheckForCar()
    {
        // The follower points the node's forward axis back along the road.
        float heading = Maths.YawOf(-Node.Forward);
        for (int i = 0; i < NumberOfRays; i++)
        {
            var direction = Maths.DirectionOf(heading + (i - 0.5f * NumberOfRays) * AngleBetweenRays);
            if (Collider.Raycast(new Ray(Node.Position, direction), RaycastDistance, carLayerMask) != null)
                return true;
        }

        return false;
    }

    private void ClearNeedToGo()
    {
        (_needToGoPos, follower.IsStopped) = (null, true);
        Log.Info("Car_Stop");
    }

    private void ExitCar()
    {
        ClearNeedToGo();
        Log.Info("STOP_Destroy");
        // The car is reused, and its next trip has to begin at the start of the path.
        follower.DistanceTravelled = 0;
        RemoveClient();
    }
}
