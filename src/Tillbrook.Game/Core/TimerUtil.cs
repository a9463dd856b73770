namespace Tillbrook.Game.Core;

/// <summary>One-shot delays in real seconds. Their host is made on first use and outlives every scene, and so do they.</summary>
public sealed class TimerUtil : SingleComponent<TimerUtil>
{
    private TimerUtil()
    {
    }

    private static TimerUtil Host => Existing ?? App.Current.Scenes.Persistent.Add(new TimerUtil());

    public static Timer Delay(float time, Action onTimerComplete)
    {
        double due = Time.Real + time;
        var handle = new Timer(Host.After(Wait.RealSeconds(time), onTimerComplete));
        handle.OnPause(() =>
        {
            // A delay that has ended must not come back to life with a resume.
            if (!handle.GetTimer().IsRunning)
                return;

            handle.Stop();
            float rest = (float)(due - Time.Real);
            handle.OnResume(() => Delay(rest, onTimerComplete));
        });
        return handle;
    }

    public static Timer WaitUntil(Func<bool> condition, Action onUntil) => new(Host.After(Wait.Until(condition), onUntil));

    /// <summary>Ends every pending delay and wait without calling its action.</summary>
    public static void StopAllDelays() => Existing?.StopAllRoutines();

    /// <summary>The handle of one delay. Resuming starts a new delay for the rest, which this handle does not control.</summary>
    public sealed class Timer(Routine timer)
    {
        private Action? _onPause;
        private Action? _onPauseResume;

        public Routine GetTimer() => timer;

        public void SetTimer(Routine routine) => timer = routine;

        public void OnPause(Action onPause) => _onPause = onPause;

        public void Stop() => timer.Stop();

        public Timer Pause()
        {
            _onPause?.Invoke();
            return this;
        }

        public Timer Resume()
        {
            var resume = _onPauseResume;
            _onPauseResume = null;
            resume?.Invoke();
            return this;
        }

        public void Kill()
        {
            Stop();
            _onPause = _onPauseResume = null;
        }

        internal void OnResume(Action onResume) => _onPauseResume = onResume;
    }
}
