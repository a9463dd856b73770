namespace Tillbrook.Game.Core.Timers;

/// <summary>Counts game time. Its last frame may take it below zero.</summary>
public sealed class CountdownTimer(float value) : Timer(value)
{
    public override void Tick()
    {
        if (IsRunning && !IsFinished)
        {
            Left -= Time.Delta;
            Report(Time.Delta);
        }

        if (IsFinished)
            Stop();
    }
}
