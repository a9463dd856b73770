/*
 * Drives delays and countdowns by running a bare test game, and checks when they fire, what they
 * report and how they take pausing, stopping and restarting. Callbacks add to _calls and ticks add
 * to _reports; xUnit builds a new instance for each test, so both start out empty.
 */
using Tillbrook.Game.Core.Timers;
using Tillbrook.Tests.Support;

namespace Tillbrook.Tests.Game.Core;

public sealed class TimerTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare();
    private readonly List<float> _reports = [];
    private int _calls;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_delay_counts_real_time_across_scenes_until_all_are_stopped()
    {
        // At a scale of 0 a delay on game time would never end, so one that fires must count real
        // time.
        _game.App.Clock.Scale = 0;
        TimerUtil.Delay(2, () => _calls++);
        TimerUtil.Delay(3, () => _calls++);
        _game.App.Scenes.Register("Next", _ => { });
        _game.App.Scenes.Load("Next");

        _game.Run(1.9);
        Assert.Equal(0, _calls);
        _game.Run(0.1);
        // At 2.0 s the first delay has fired. The second is due at 3 s, inside the next run, and
        // would raise the count to 2 if it were not stopped.
        TimerUtil.StopAllDelays();
        _game.Run(2);
        Assert.Equal(1, _calls);
    }

    [Fact]
    public void A_paused_delay_runs_its_rest_once_however_often_it_is_resumed()
    {
        var delay = TimerUtil.Delay(2, () => _calls++);
        _game.Run(1.5);
        delay.Pause();
        _game.Run(5);
        // 1.5 of the 2 s are used and the 5 paused ones do not count, so 0.5 s remain: no call
        // after 0.4 s, one after 0.6 s. The second Resume must not start a second run of the rest.
        delay.Resume().Resume();

        _game.Run(0.4);
        Assert.Equal(0, _calls);
        _game.Run(0.2);
        delay.Pause().Resume();
        _game.Run(3);
        Assert.Equal(1, _calls);
    }

    [Fact]
    public void A_countdown_reports_each_second_and_can_restart_itself_when_it_stops()
    {
        using var timer = new CountdownTimer(2.5f);
        timer.OnTick.Add(_reports.Add);
        timer.TimerStop.Add(() => _calls++);
        // The timer is started from inside its own stop event. Two rounds of 2.5 s end at 5 s,
        // within the 5.4 s played, so it stops twice and is then in its third round.
        timer.TimerStop.Add(timer.Start);
        timer.Start();

        _game.Run(2.4);
        // Ticks come after 1 s and 2 s and carry the time left: 2.5 - 1 = 1.5, then 0.5.
        Assert.Equal([1.5f, 0.5f], _reports, (a, b) => MathF.Abs(a - b) < 0.1f);
        _game.Run(3);

        Assert.Equal((2, true), (_calls, timer.IsRunning));
    }

    [Fact]
    public void Starting_a_running_or_paused_countdown_only_rewinds_it()
    {
        using var timer = new CountdownTimer(10);
        timer.Start();
        timer.Start();
        timer.Pause();
        _game.Run(1);
        Assert.Equal(1, timer.Progress);

        timer.Start();
        // Start also sets a paused timer going, from the full 10 s: 7.5 s later 2.5 are left, a
        // progress of 0.25. If the repeated starts made it tick twice a frame, the value would be
        // lower.
        _game.Run(7.5);
        Assert.Equal(0.25f, timer.Progress, 0.001f);

        timer.Stop();
        // After Stop there is nothing to resume, so the progress must stay where it was.
        timer.Resume();
        _game.Run(1);
        Assert.Equal(0.25f, timer.Progress, 0.001f);
    }

    [Fact]
    public void A_synchronized_countdown_runs_from_its_construction_through_pauses_and_ends_on_zero()
    {
        using var timer = new SynchronizedCountdownTimer(10.5f);
        timer.OnTick.Add(_reports.Add);
        timer.TimerStop.Add(() => _calls++);
        // These 4 s pass before Start and count all the same, so the first report is 10.5 - 4 =
        // 6.5. The pause of 5 s leaves about 1.5, which run out within the last 2 s.
        _game.Run(4);
        timer.Start();
        _game.Step();
        _game.PauseFor(TimeSpan.FromSeconds(5));
        _game.Run(2);

        Assert.Equal(6.5f, _reports[0], 0.05f);
        Assert.Equal((0f, 1), (_reports[^1], _calls));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-3f)]
    public void A_synchronized_countdown_with_no_time_left_stops_at_its_first_tick(float seconds)
    {
        using var timer = new SynchronizedCountdownTimer(seconds);
        timer.TimerStop.Add(() => _calls++);
        timer.Start();

        _game.Step(3);

        Assert.Equal((1, false), (_calls, timer.IsRunning));
    }

    [Fact]
    public void A_countdown_of_two_weeks_keeps_time()
    {
        // At 1,209,600 s neighbouring float values lie 0.125 apart, so taking off one short frame
        // at a time would be lost in rounding. The tolerance of 0.2 leaves room for one such gap.
        const float TwoWeeks = 14 * TimeSpan.SecondsPerDay;
        using var timer = new SynchronizedCountdownTimer(TwoWeeks);
        timer.Start();

        _game.Run(60);

        Assert.Equal(TwoWeeks - 60, timer.CurrentTime, 0.2f);
    }

    [Fact]
    public void Countdowns_tick_before_components_update()
    {
        using var timer = new CountdownTimer(0.01f);
        timer.Start();
        // Counts only if the timer is already finished when the probe's Update runs in the very
        // first frame, so the countdown has to be shorter than a frame.
        _game.Put(new Probe()).On = callback => _calls += callback == "Update" && timer.IsFinished ? 1 : 0;

        _game.Step();

        Assert.Equal(1, _calls);
    }
}
