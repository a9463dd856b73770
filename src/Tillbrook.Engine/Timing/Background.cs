using System.Collections.Concurrent;

namespace Tillbrook.Engine.Timing;

/// <summary>
/// The one way off the main thread. The work must touch no game state; its result comes back at the start of a frame.
/// </summary>
public sealed class Background
{
    private readonly List<(Task Work, Action Deliver)> _running = [];
    private readonly LoopContext _context = new();

    internal Background(bool waitsEachFrame) => WaitsEachFrame = waitsEachFrame;

    /// <summary>Each frame begins by waiting for the work that is running, so that a hand-stepped clock sees each answer in the frame after it was asked for.</summary>
    public bool WaitsEachFrame { get; }

    internal SynchronizationContext Context => _context;

    public static Task<T> Run<T>(Func<T> work) => Run(() => Task.FromResult(work()));

    public static Task<T> Run<T>(Func<Task<T>> work)
    {
        var task = Task.Run(work);
        var result = new TaskCompletionSource<T>();
        App.Current.Background._running.Add((task, () => result.SetFromTask(task)));
        return result.Task;
    }

    internal void Finish()
    {
        for (int i = 0, left = _running.Count; left > 0; left--)
        {
            var (work, deliver) = _running[i];
            if (WaitsEachFrame)
                Task.WaitAny(work);
            if (!work.IsCompleted)
            {
                i++;
                continue;
            }

            _running.RemoveAt(i);
            deliver();
        }

        _context.RunPosted();
    }

    private sealed class LoopContext : SynchronizationContext
    {
        private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

        public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

        public void RunPosted()
        {
            for (int left = _posted.Count; left > 0 && _posted.TryDequeue(out var posted); left--)
            {
                try
                {
                    posted.Callback(posted.State);
                }
                catch (Exception fault)
                {
                    Log.Exception(fault);
                }
            }
        }
    }
}
