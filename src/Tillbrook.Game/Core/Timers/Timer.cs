namespace Tillbrook.Game.Core.Timers;

/// <summary>A countdown that <see cref="TimerManager"/> ticks once a frame, from its start to its stop.</summary>
public abstract class Timer(float initialTime) : IDisposable
{
    private const double TickInterval = 1;

    private double _timeSinceLastTick;
    private bool _isRegistered;

    public Signal TimerStart { get; } = new();
    public Signal TimerStop { get; } = new();

    /// <summary>Carries the time left, about once a second.</summary>
    public Signal<float> OnTick { get; } = new();

    /// <summary>Seconds left.</summary>
    public float CurrentTime => (float)Left;

    public bool IsRunning { get; private set; }
    public bool IsFinished => Left <= 0;
    public float Progress => initialTime > 0 ? Maths.Clamp01(CurrentTime / initialTime) : 0;

    /// <summary>In double precision: taking a frame from a week in single precision changes nothing.</summary>
    protected double Left { get; set; }

    /// <summary>A timer that is running already is only rewound.</summary>
    public void Start()
    {
        Reset();
        if (IsRunning)
            return;

        IsRunning = true;
        if (!_isRegistered)
            TimerManager.RegisterTimer(this);
        _isRegistered = true;
        TimerStart.Raise();
    }

    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        Deregister();
        TimerStop.Raise();
    }

    public void Pause() => IsRunning = false;

    /// <summary>Undoes a pause. A timer that was stopped is not ticked again until it is started.</summary>
    public void Resume() => IsRunning = true;

    public void Reset() => Left = initialTime;

    public void Reset(float newTime)
    {
        initialTime = newTime;
        Reset();
    }

    public abstract void Tick();

    /// <summary>Ends the ticking without raising <see cref="TimerStop"/>.</summary>
    public void Dispose()
    {
        IsRunning = false;
        Deregister();
        GC.SuppressFinalize(this);
    }

    /// <summary>Raises <see cref="OnTick"/> when a second has gathered since the last report, or when told to anyway.</summary>
    protected void Report(double elapsed, bool anyway = false)
    {
        _timeSinceLastTick += elapsed;
        if (_timeSinceLastTick < TickInterval && !anyway)
            return;

        _timeSinceLastTick = 0;
        OnTick.Raise(CurrentTime);
    }

    private void Deregister()
    {
        if (_isRegistered)
            TimerManager.DeregisterTimer(this);
        _isRegistered = false;
    }
}
