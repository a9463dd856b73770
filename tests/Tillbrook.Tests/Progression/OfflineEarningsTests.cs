/*
 * Checks what the game pays a player for time spent away: how much, up to which cap, and that it
 * is paid once. A test starts a TestGame from a built save, lets time pass by a restart, a pause
 * or a moved clock, then runs a few seconds so that the return is handled. After that it compares
 * OfflineEarnController's Reward, the window and the gold balance with a rate worked out from the
 * user's fields. Game state is reached through statics, so each game is held in a using
 * declaration.
 */
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Boosts;
using Tillbrook.Game.Progression.Offline;

namespace Tillbrook.Tests.Progression;

public class OfflineEarningsTests
{
    private static UserData User => GameStorage.user;
    /// <summary>
    /// Looked up on each access, so asserts made after a restart read the instance that is current
    /// then.
    /// </summary>
    private static OfflineEarnController Offline => OfflineEarnController.Instance;

    /// <summary>A minute away is worth half again the mean price of the fields' items.</summary>
    private static double PerMinute => User.Fields.Average(EconomyController.GetProfit) * 1.5;

    /// <summary>
    /// The rows fix both ends of the rule. 299 seconds hold four whole minutes and still pay
    /// nothing; 6000 seconds are 100 minutes, shown as 1.67h of 3h with a fill of 100/180 = 0.556.
    /// Ten hours are cut to 180 minutes, and at vault level 2 five hours pay 270.
    /// </summary>
    [Theory]
    [InlineData(299, 0, 0, null, 0f)]
    [InlineData(6000, 0, 100, "1.67h/3h", 0.556f)]
    [InlineData(36_000, 0, 180, "3h/3h", 1f)]
    [InlineData(18_000, 2, 270, "4.5h/5h", 1f)]
    public void A_return_pays_each_minute_away_up_to_the_cap(int secondsAway, int offlineTimeLevel, int minutesPaid, string? hours, float fill)
    {
        var save = Saves.OnMap(3).WithFields(count: 2, lvl: 3);
        using var game = TestGame.Start(offlineTimeLevel > 0 ? save.WithVault(EVault.OfflineTime, offlineTimeLevel) : save);

        game.Restart(after: TimeSpan.FromSeconds(secondsAway));
        game.Run(3);

        // The window must be absent when nothing is paid, which is why the first row carries no
        // label or fill to compare.
        Assert.Equal(minutesPaid > 0, game.Shows<OfflineEarnModal>());
        Assert.Equal(PerMinute * minutesPaid, Offline.Reward, tolerance: 1e-6);
        if (hours != null)
        {
            Assert.Equal(hours, Offline.Modal.TimeText);
            Assert.Equal(fill, Offline.Modal.Fill, tolerance: 0.001f);
            Assert.Equal(offlineTimeLevel > 0, Offline.Modal.ShowsVaultTime);
        }
    }

    [Fact]
    public void Collecting_pays_once_however_often_it_is_tapped()
    {
        // Starting with no gold makes the final balance equal to what was paid, so a second
        // payment would show as twice the reward.
        using var game = TestGame.Start(Saves.OnMap(3).WithGold(0));
        game.Restart(after: TimeSpan.FromHours(1));
        var window = game.OfflineWindow();
        double reward = Offline.Reward;

        game.App.Pointer.Press(game.PointOn(window.CollectButton)!.Value);
        game.App.Pointer.Release(game.PointOn(window.CollectButton)!.Value);
        // Close is tapped straight after Collect, before the game runs on, so a window that paid
        // on both buttons would be caught.
        game.Tap(window.CloseButton);
        game.Run(1);

        Assert.True(reward > 0);
        Assert.Equal(reward, User.Money.USD.Value, tolerance: 1e-6);
        Assert.False(game.Shows<OfflineEarnModal>());
        Assert.Contains("OfflineIncomeReceive", game.Sounds);
    }

    [Fact]
    public void A_video_doubles_the_earnings_and_one_closed_early_pays_nothing_and_leaves_the_window()
    {
        using var game = TestGame.Start(Saves.OnMap(3).WithGold(0));
        game.Restart(after: TimeSpan.FromHours(1));
        var window = game.OfflineWindow();
        double reward = Offline.Reward;

        game.WatchVideo(window.CollectRWButton, toTheEnd: false);
        Assert.True(game.Shows<OfflineEarnModal>());
        // Compared exactly: a video closed early must leave the offer untouched and the balance at
        // zero.
        Assert.Equal((reward, 0.0), (Offline.Reward, User.Money.USD.Value));

        // The video is no longer awaited, so the next return adds to the earnings.
        game.PauseFor(TimeSpan.FromMinutes(10));
        game.Run(1);
        // The offer stood for 60 minutes and grows by 10, hence 70/60 of the first reward. The
        // video then pays twice that sum.
        Assert.Equal(reward * 70 / 60, Offline.Reward, tolerance: 1e-6);

        game.WatchVideo(window.CollectRWButton);
        Assert.Equal(2 * reward * 70 / 60, User.Money.USD.Value, tolerance: 1e-6);
        Assert.False(game.Shows<OfflineEarnModal>());
    }

    [Fact]
    public void Earnings_on_offer_wait_through_a_restart_and_a_short_return()
    {
        using var game = TestGame.Start(Saves.OnMap(3).WithGold(0));
        game.Restart(after: TimeSpan.FromHours(2));
        game.OfflineWindow();
        double reward = Offline.Reward;

        game.Restart(after: TimeSpan.FromSeconds(10));
        game.OfflineWindow();
        // Ten seconds add nothing, so the stored offer must come back unchanged to the last digit.
        Assert.Equal(reward, Offline.Reward);

        game.PauseFor(TimeSpan.FromMinutes(1));
        game.Run(1);
        // With earnings already on offer a single minute counts, though 299 seconds alone open no
        // window: 120 minutes become 121.
        Assert.Equal(reward + PerMinute, Offline.Reward, tolerance: 1e-6);

        game.Tap(game.Screen<OfflineEarnModal>().CollectButton);
        game.Run(2);
        // A second restart proves that collecting also cleared the stored offer; otherwise the
        // window would return.
        game.Restart(after: TimeSpan.FromSeconds(10));
        game.Run(3);
        Assert.False(game.Shows<OfflineEarnModal>());
        Assert.Equal(reward + PerMinute, User.Money.USD.Value, tolerance: 1e-6);
    }

    [Theory]
    [InlineData(-24 * 60, 0)]
    [InlineData(90, 90)]
    public void A_clock_moved_back_pays_nothing_and_one_moved_forward_pays_the_time(int minutesMoved, int minutesPaid)
    {
        using var game = TestGame.Start(Saves.OnMap(3));
        game.App.Pause();
        game.Step();
        // The clock is moved by hand between pause and resume, so that it can also go backwards. A
        // day back must give zero rather than a negative reward.
        game.Time.UtcNow += TimeSpan.FromMinutes(minutesMoved);
        game.App.Resume();
        game.Run(3);

        Assert.Equal(minutesPaid > 0, game.Shows<OfflineEarnModal>());
        Assert.Equal(PerMinute * minutesPaid, Offline.Reward, tolerance: 1e-6);
    }

    [Fact]
    public void A_running_boost_doubles_the_earnings_and_a_new_map_finds_none()
    {
        using var game = TestGame.Start(Saves.Maxed(3).WithGold(1e12));
        // Taken before the boost is set, so that the expected value stays the unboosted rate and
        // the factor 2 below is the boost's own.
        double plain = PerMinute;
        // The boost lasts 3600 seconds and the pause 1800, so it covers the whole absence.
        BoostXController.Instance.SetShopProfitBoost(EBoostProfit.GemBoostX2, 3600);

        game.PauseFor(TimeSpan.FromMinutes(30));
        game.Run(1);
        Assert.Equal(plain * 2 * 30, Offline.Reward, tolerance: 1e-6);
        game.Tap(game.OfflineWindow().CollectButton);

        game.Renovate();
        game.Run(3);
        Assert.False(game.Shows<OfflineEarnModal>());
    }

    [Fact]
    public void A_new_player_and_a_player_without_fields_get_nothing()
    {
        using var game = TestGame.Start();
        game.Restart(after: TimeSpan.FromHours(3));
        game.Run(3);

        Assert.False(game.Shows<OfflineEarnModal>());
        // Compared with a plain 0 because PerMinute averages the fields, and Average throws on an
        // empty list.
        Assert.Equal(0, Offline.Reward);
    }
}
