/*
 * Lets async code await a Wait as a Task. Each wait is queued in the running app's PendingDelays
 * together with the frame it began in. Step then completes the tasks that are due or cancelled,
 * and drops them from the list.
 */
namespace Tillbrook.Engine.Timing;

/// <summary>Waits for <c>async</c> code. They end in the update phase of a later frame, on the main thread.</summary>
public static class Delay
{
    public static Task Frame(CancellationToken cancel = default) => For(Wait.Frame, cancel);

    public static Task Seconds(double seconds, CancellationToken cancel = default) => For(Wait.Seconds(seconds), cancel);

    public static Task RealSeconds(double seconds, CancellationToken cancel = default) => For(Wait.RealSeconds(seconds), cancel);

    public static Task Until(Func<bool> condition, CancellationToken cancel = default) => For(Wait.Until(condition), cancel);

    /// <summary>Lets a task run on without waiting for it. A failure is logged; a cancellation is not one.</summary>
    public static async void Forget(this Task task)
    {
        // An exception leaving an async void method has no caller to catch it, so it must end
        // here.
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }
    }

    private static Task For(Wait wait, CancellationToken cancel) => App.Current.Delays.Add(wait, cancel);
}

internal sealed class PendingDelays
{
    private readonly List<Pending> _pending = [];

    public Task Add(Wait wait, CancellationToken cancel)
    {
        var pending = new Pending(wait, App.Current.Clock.Frame, cancel);
        _pending.Add(pending);
        return pending.Task;
    }

    public void Step()
    {
        var clock = App.Current.Clock;
        // Completing a task can run the awaiting code at once, and that may add delays; the count
        // taken beforehand leaves those for the next step.
        for (int i = 0, count = _pending.Count; i < count; i++)
            _pending[i].EndIfDue(clock);
        _pending.RemoveAll(pending => pending.Task.IsCompleted);
    }

    private sealed class Pending(Wait wait, long frame, CancellationToken cancel) : TaskCompletionSource
    {
        public void EndIfDue(Clock clock)
        {
            try
            {
                // Cancellation takes effect only here, but even in the starting frame. Otherwise a
                // Wait.Frame begun in frame 7, whose IsOver is true at once, ends in frame 8.
                if (cancel.IsCancellationRequested)
                    SetCanceled(cancel);
                else if (frame != clock.Frame && wait.IsOver(clock))
                    SetResult();
            }
            catch (Exception fault)
            {
                // A throwing condition faults its own task, and the loop goes on to the other
                // delays.
                TrySetException(fault);
            }
        }
    }
}
