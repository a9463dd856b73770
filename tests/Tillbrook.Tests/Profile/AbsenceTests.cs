/*
 * Checks how long a player counts as away after pauses, restarts, kills and sleep, as
 * GameStorage.Absence hands it to its readers. The constructor loads the profile, marks the map as
 * built and plays 2 s, so each test starts from a game in play. After a restart or a kill
 * LoadProfile has to run before the absence can be taken, and taking it uses it up for that reader
 * alone.
 */
using Tillbrook.Content.Profile;
using Tillbrook.Content.Services;
using Tillbrook.Game.Profile;
using Tillbrook.Tests.Support;

namespace Tillbrook.Tests.Profile;

// The store runs without a farm here, so that the tests are the absence's only readers.
public sealed class AbsenceTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare();

    public AbsenceTests()
    {
        LoadProfile();
        GameStorage.Absence.MarkMapBuilt();
        _game.Run(2);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_reader_is_given_the_same_absence_once_however_late_it_asks()
    {
        Assert.Equal(0, MinutesAway());
        Restart(afterMinutes: 90);

        foreach (var reader in Enum.GetValues<EAbsenceReader>())
        {
            Assert.Equal(90, MinutesAway(reader));
            // Between one reader and the next the map is marked, the active time is saved and 45 s
            // are played; none of this may change the 90 minutes that later readers get.
            GameStorage.Absence.MarkMapBuilt();
            GameStorage.SaveLastActiveTime();
            _game.Run(45);
        }

        Assert.All(Enum.GetValues<EAbsenceReader>(), reader => Assert.Equal(0, MinutesAway(reader)));
    }

    [Fact]
    public void A_game_that_is_minimised_or_closed_while_it_loads_loses_no_absence()
    {
        Restart(afterMinutes: 60);
        _game.PauseFor(TimeSpan.FromMinutes(10));
        Restart(afterMinutes: 20);
        _game.PauseFor(TimeSpan.FromMinutes(5));

        // The map is not marked as built after either restart, so the game counts as still loading
        // and the parts add up: 60 + 10 + 20 + 5 = 95.
        Assert.Equal(95, MinutesAway());
    }

    [Fact]
    public void An_absence_that_has_been_read_is_not_given_again_after_a_kill()
    {
        Restart(afterMinutes: 60);
        Assert.Equal(60, MinutesAway());
        // The absence is taken, the map marked and 2 s played before the kill; from then on the
        // hour must not come back.
        GameStorage.Absence.MarkMapBuilt();
        _game.Run(2);

        _game.Kill();
        LoadProfile();

        Assert.Equal(0, MinutesAway());
    }

    [Fact]
    public void Time_that_was_played_before_a_kill_is_no_absence()
    {
        _game.Run(180);

        _game.Kill();
        LoadProfile();

        // Of 180 s played, 30 at most may count as absence, so the active time has to be saved
        // during play. The lower bound shows that the short gap since the last save is still
        // given.
        Assert.InRange(_game.Await(GameStorage.Absence.TakeAsync(EAbsenceReader.Boosts)).TotalSeconds, 0.01, 30);
    }

    [Fact]
    public void The_internet_time_of_a_pause_does_not_shorten_the_absence_when_it_arrives_after_the_resume()
    {
        _game.App.Pause();
        // No frame runs between the pause and the resume, so an internet time asked for at the
        // pause arrives in the steps after it. Saved as the last active time, it would wipe out
        // the hour.
        _game.Time.Advance(3600);
        _game.App.Resume();
        _game.Step(3);

        Assert.Equal(60, MinutesAway());
        Assert.False(_game.Log.Has("OFFLINE SaveLastTimeOnline done"));
    }

    [Fact]
    public void Closing_a_minimised_game_keeps_the_time_for_which_it_was_minimised()
    {
        _game.App.Pause();
        _game.Step();
        _game.Time.Advance(3600);
        // A save made while minimised must not move the start of the absence: 60 minutes minimised
        // and 30 closed make 90.
        GameStorage.SaveUser();
        _game.Step();

        Restart(afterMinutes: 30);

        Assert.Equal(90, MinutesAway());
    }

    [Fact]
    public void A_sleeping_computer_is_an_absence_that_begins_with_the_last_frame()
    {
        int writes = 0;
        // After 25 s of play the last periodic save may be well behind. The expected 7200 s, give
        // or take 1, leave no room for those seconds, so the absence has to start at the last
        // frame.
        _game.Run(25);
        GameStorage.OnWriteState.Add(() => writes++);
        // Checked inside the handler, because the state must already be written, and only once, by
        // the time the return is announced.
        GameStorage.OnGameUnPause.Add(() => Assert.Equal(1, writes));

        _game.Time.UtcNow += TimeSpan.FromHours(2);
        _game.App.WakeFromSleep();

        Assert.Equal(7200, _game.Await(GameStorage.Absence.TakeAsync(EAbsenceReader.Boosts)).TotalSeconds, tolerance: 1);
    }

    [Fact]
    public void A_clock_that_was_set_back_gives_no_absence_and_eats_none_of_the_next()
    {
        _game.App.Pause();
        _game.Step();
        // The day set back would make the absence negative. It must count as none, and it must not
        // be charged to the 7 minutes that follow.
        _game.Time.UtcNow -= TimeSpan.FromDays(1);
        _game.App.Resume();
        _game.Step();
        _game.PauseFor(TimeSpan.FromMinutes(7));

        Assert.Equal(7, MinutesAway());
    }

    [Fact]
    public void A_device_whose_clock_is_behind_earns_nothing_by_a_restart()
    {
        // The server's clock runs three hours ahead of the device's, whatever the game's time is
        // when it answers.
        using var server = new LoopbackServer(_ => new Reply(Date: _game.Time.UtcNow.AddHours(3).ToString("r")));
        _game.App.Device.IsInternetReachable = true;
        var online = GameSettings.Current with { TimeHeaderHost = server.Host };
        _game.App.Provide(online);
        GameStorage.SaveLastActiveTime();
        _game.Run(40);

        _game.Restart(TimeSpan.FromMinutes(10));
        // Provided again before the profile is loaded, so that the restarted game asks the same
        // server.
        _game.App.Provide(online);
        LoadProfile();

        // If one end of the absence came from the device and the other from the server, the three
        // hours would slip into the result; 10 shows that they do not.
        Assert.Equal(10, MinutesAway());
    }

    /// <summary>
    /// Sets up the profile and the services in the active scene before the save is checked. The
    /// startInit passed here does nothing, and two frames give the work begun by the check time to
    /// run.
    /// </summary>
    private void LoadProfile()
    {
        var root = _game.App.Scenes.Active.Root;
        ProfileContent.AddTo(root);
        ServicesContent.Build(root, startInit: () => { });
        GameStorage.Instance.CheckUserSave();
        _game.Step(2);
    }

    private void Restart(int afterMinutes)
    {
        _game.Restart(TimeSpan.FromMinutes(afterMinutes));
        LoadProfile();
    }

    /// <summary>
    /// Whole minutes hide the few frames spent on loading and waiting; tests that need seconds call
    /// TakeAsync themselves.
    /// </summary>
    private double MinutesAway(EAbsenceReader reader = EAbsenceReader.OfflineEarnings) =>
        Math.Round(_game.Await(GameStorage.Absence.TakeAsync(reader)).TotalMinutes);
}
