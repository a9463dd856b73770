namespace Tillbrook.Game.Core.Timers;

public static class TimerBootstrapper
{
    /// <summary>Makes the countdowns tick ahead of every component's update. Called once, before the first scene.</summary>
    public static void Initialize(LoopStep loop)
    {
        if (PlayerLoopUtils.InsertSystem<Phase.Update>(loop, new LoopStep(typeof(TimerManager), TimerManager.UpdateTimers), 0))
            PlayerLoopUtils.PrintPlayerLoop(loop);
        else
            Log.Warning("Timers are not initialised: the timer manager could not be registered into the update loop.");
    }
}
