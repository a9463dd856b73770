namespace Tillbrook.Game.Core.Timers;

/// <summary>Counts real time from its construction on, so time before its start and in a pause counts too. It ends by reporting 0.</summary>
public sealed class SynchronizedCountdownTimer(float value) : Timer(value)
{
    private double _lastRealTime = Time.Real;

    public override void Tick()
    {
        if (!IsRunning)
            return;

        // One started with no time left, as an event restored just after its end, only stops.
        if (!IsFinished)
        {
            double elapsed = Time.Real - _lastRealTime;
            _lastRealTime = Time.Real;
            Left = Math.Max(Left - elapsed, 0);
            Report(elapsed, anyway: IsFinished);
        }

        if (IsFinished)
            Stop();
    }
}
