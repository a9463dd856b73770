namespace Tillbrook.Engine.Timing;

/// <summary>
/// A timed routine of a component. Its first step runs inside the call that starts it. It ends when it returns, when it
/// is stopped, or when its node is deactivated or destroyed; disabling the component does not end it.
/// </summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly int _generation;
    private readonly IEnumerator<Wait> _steps;
    private bool _hasEnded;
    private long _lastFrame;
    private Wait _wait;

    internal Routine(Component owner, IEnumerator<Wait> steps) =>
        (_owner, _generation, _steps) = (owner, owner.RoutineGeneration, steps);

    public bool IsRunning => !_hasEnded && _generation == _owner.RoutineGeneration;

    public void Stop() => _hasEnded = true;

    internal void StepIfDue(Clock clock, bool late)
    {
        if (_wait.IsLate == late && (late || _lastFrame != clock.Frame))
            Step(clock);
    }

    internal void Step(Clock clock)
    {
        try
        {
            if (!IsRunning || !_wait.IsOver(clock))
                return;

            _lastFrame = clock.Frame;
            if (_steps.MoveNext())
                _wait = _steps.Current;
            else
                Stop();
        }
        catch (Exception fault)
        {
            Stop();
            Log.Exception(fault);
        }
    }
}

internal sealed class Routines
{
    private readonly List<Routine> _running = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Node.ActiveInHierarchy)
        {
            Log.Warning($"{owner.GetType().Name} cannot start a routine while '{owner.Node.Name}' is inactive.");
            routine.Stop();
        }

        routine.Step(App.Current.Clock);
        if (routine.IsRunning)
            _running.Add(routine);
        return routine;
    }

    public void Step() => StepAll(late: false);

    public void StepLate()
    {
        StepAll(late: true);
        _running.RemoveAll(routine => !routine.IsRunning);
    }

    private void StepAll(bool late)
    {
        var clock = App.Current.Clock;
        for (int i = 0, count = _running.Count; i < count; i++)
            _running[i].StepIfDue(clock, late);
    }
}
