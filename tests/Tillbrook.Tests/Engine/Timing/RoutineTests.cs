/*
 * Checks when routines, delays and background work move on: by frame, by game time, by real time,
 * or even while the app is paused. The shared counter rises once for each step of a counting
 * routine or each callback run, so its value tells exactly how often something ran. Game time
 * follows the clock's scale and stands still in a pause, while real time does not.
 */
using Tillbrook.Tests.Support;

namespace Tillbrook.Tests.Engine.Timing;

public sealed class RoutineTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare();
    private int _steps;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_routine_begins_in_the_call_outlives_disabling_and_ends_for_good_with_deactivation()
    {
        var owner = _game.Put(new Probe());
        owner.StartRoutine(Count());
        // The routine runs up to its first yield inside the call, before a frame is stepped.
        Assert.Equal(1, _steps);

        owner.Enabled = false;
        _game.Step(2);
        // Disabling the component does not stop it: one step in the call and two in the frames
        // make 3.
        Assert.Equal(3, _steps);

        owner.Node.SetActive(false);
        // On an inactive node the routine does not even take its first step, so the counter stays
        // at 3.
        Assert.False(owner.StartRoutine(Count()).IsRunning);
        owner.Node.SetActive(true);
        // Activating the node again does not bring the old routine back.
        _game.Step(2);
        Assert.Equal(3, _steps);
    }

    [Fact]
    public void A_routine_started_in_an_update_takes_no_second_step_in_that_frame()
    {
        var owner = _game.Put(new Probe());
        // The first step is taken inside Update; the same frame's turn for routines must not add
        // another.
        owner.On = callback => _ = callback == "Update" ? owner.StartRoutine(Count()) : null;

        _game.Step();

        Assert.Equal(1, _steps);
    }

    [Theory]
    [InlineData(false, 60)]
    [InlineData(true, 30)]
    public void At_half_speed_only_game_seconds_take_longer(bool isReal, int frames)
    {
        // The game runs at 30 frames a second, so a real second takes 30 frames and a game second
        // at half speed takes 60.
        _game.App.Clock.Scale = 0.5f;
        _game.Put(new Probe()).After(isReal ? Wait.RealSeconds(1) : Wait.Seconds(1), () => _steps++);
        var delay = isReal ? Delay.RealSeconds(1) : Delay.Seconds(1);

        // One frame short of the time, so that ending early fails as well as ending late.
        _game.Step(frames - 1);
        Assert.Equal((0, false), (_steps, delay.IsCompleted));
        _game.Step();
        Assert.Equal((1, true), (_steps, delay.IsCompleted));
    }

    [Fact]
    public void A_pause_stops_game_time_but_not_real_time()
    {
        var (game, real) = (Delay.Seconds(10), Delay.RealSeconds(10));

        _game.PauseFor(TimeSpan.FromHours(1));

        Assert.True(real.IsCompleted && !game.IsCompleted);
        // An hour has passed, but game time may have moved by a frame or so at most.
        Assert.InRange(Time.Now, 0, 0.05);
    }

    [Fact]
    public void Background_work_runs_elsewhere_and_comes_back_on_the_main_thread_even_in_a_pause()
    {
        _game.App.Pause();

        var (worker, resumed) = _game.Await(Threads());

        Assert.NotEqual(Environment.CurrentManagedThreadId, worker);
        Assert.Equal(Environment.CurrentManagedThreadId, resumed);

        // The tuple is filled from left to right: first the thread of the background work, then,
        // after the await, the thread on which the method went on.
        static async Task<(int, int)> Threads() =>
            (await Background.Run(() => Environment.CurrentManagedThreadId), Environment.CurrentManagedThreadId);
    }

    [Fact]
    public void A_fault_in_a_continuation_is_logged_while_minimised_as_at_any_other_time()
    {
        _game.App.Pause();
        SynchronizationContext.Current!.Post(_ => throw new FormatException("broken"), null);
        // Posted after the one that throws, to show that the rest of the queue still runs in the
        // same step.
        SynchronizationContext.Current.Post(_ => _steps++, null);

        Assert.Throws<InvalidOperationException>(() => _game.Step());

        Assert.True(_game.Log.Has("broken"));
        Assert.Equal(1, _steps);
    }

    private IEnumerator<Wait> Count()
    {
        // Never ends by itself, so only its owner can stop it.
        while (true)
        {
            _steps++;
            yield return Wait.Frame;
        }
    }
}
