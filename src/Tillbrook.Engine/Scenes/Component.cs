namespace Tillbrook.Engine.Scenes;

/// <summary>
/// Behaviour on a node. It wakes once, when its node first becomes active; is enabled and disabled with the node or by
/// <see cref="Enabled"/>; starts once, before its first update; and is destroyed with the node.
/// </summary>
public abstract class Component
{
    private Node? _node;
    private bool _enabled = true;
    private bool _isAwake;
    private bool _isTornDown;
    private Action? _undoWhenDisabled;
    private CancellationTokenSource? _lifetime;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is on no node yet.");

    /// <summary>The node, for a component that sits on a UI element.</summary>
    public Widget Widget => (Widget)Node;

    public bool IsDestroyed => Node.IsDestroyed;
    public bool IsActiveAndEnabled { get; private set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            RefreshEnabled();
        }
    }

    /// <summary>Cancelled when the component is destroyed. Pass it to waits, so that no code runs on in a scene that is gone.</summary>
    public CancellationToken Lifetime => _isTornDown ? new CancellationToken(true) : (_lifetime ??= new()).Token;

    internal bool HasStarted { get; private set; }
    internal int RoutineGeneration { get; private set; }

    /// <summary>A component that lost its claim to be the only one never wakes.</summary>
    private protected bool IsRefused { get; set; }

    public Routine StartRoutine(IEnumerator<Wait> steps) => App.Current.Routines.Start(this, steps);

    /// <summary>A routine that waits and then acts.</summary>
    public Routine After(Wait wait, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public void StopAllRoutines() => RoutineGeneration++;

    internal void AttachTo(Node node)
    {
        _node = node;
        OnAttached();
        if (!node.ActiveInHierarchy)
            return;

        Claim();
        Wake();
        RefreshEnabled();
    }

    internal virtual void Claim()
    {
    }

    internal virtual void Released()
    {
    }

    internal void Wake()
    {
        if (_isAwake || IsRefused || !Node.ActiveInHierarchy)
            return;

        _isAwake = true;
        Guard(static component => component.Awake());
    }

    internal void RefreshEnabled()
    {
        bool enabled = _isAwake && _enabled && Node.ActiveInHierarchy;
        if (enabled == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = enabled;
        if (enabled)
        {
            App.Current.Lifecycle.Enlist(this);
            Guard(static component => component.OnEnable());
            return;
        }

        var undo = _undoWhenDisabled;
        _undoWhenDisabled = null;
        undo?.Invoke();
        Guard(static component => component.OnDisable());
    }

    internal void RunStart()
    {
        HasStarted = true;
        Guard(static component => component.Start());
    }

    internal void RunFixedUpdate() => Guard(static component => component.FixedUpdate());

    internal void RunUpdate() => Guard(static component => component.Update());

    internal void RunLateUpdate() => Guard(static component => component.LateUpdate());

    internal void TearDown()
    {
        if (_isTornDown)
            return;

        _isTornDown = true;
        _lifetime?.Cancel();
        if (_isAwake)
            Guard(static component => component.OnDestroy());
    }

    /// <summary>Listens to a signal until the component is disabled. Call it from <see cref="OnEnable"/>.</summary>
    protected void WhileEnabled(ISignal signal, Action listener)
    {
        signal.Add(listener);
        WhenDisabled(() => signal.Remove(listener));
    }

    /// <inheritdoc cref="WhileEnabled(ISignal, Action)"/>
    protected void WhileEnabled<T>(Signal<T> signal, Action<T> listener)
    {
        signal.Add(listener);
        WhenDisabled(() => signal.Remove(listener));
    }

    /// <summary>Runs once, the next time the component is disabled.</summary>
    protected void WhenDisabled(Action undo) => _undoWhenDisabled += undo;

    /// <summary>The component has been put on its node, which may be in no scene yet.</summary>
    protected virtual void OnAttached()
    {
    }

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    /// <summary>Runs every <see cref="Time.FixedDelta"/> of game time.</summary>
    protected virtual void FixedUpdate()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    private void Guard(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }
    }
}
