namespace Tillbrook.Game.Core.Timers;

/// <summary>The running countdowns. Each pass walks a copy, so a callback may start, stop or dispose any timer.</summary>
public static class TimerManager
{
    private static Lists State => App.Current.State<Lists>();

    public static void RegisterTimer(Timer timer) => State.Timers.Add(timer);

    public static void DeregisterTimer(Timer timer) => State.Timers.Remove(timer);

    public static void UpdateTimers()
    {
        var sweep = State.Sweep;
        sweep.RefreshWith(State.Timers);

        // By index, because a callback that clears the manager empties the copy too.
        for (int i = 0; i < sweep.Count; i++)
            sweep[i].Tick();
    }

    public static void Clear()
    {
        foreach (var timer in State.Timers.ToArray())
            timer.Dispose();
        State.Timers.Clear();
        State.Sweep.Clear();
    }

    private sealed class Lists
    {
        public List<Timer> Timers { get; } = [];
        public List<Timer> Sweep { get; } = [];
    }
}
