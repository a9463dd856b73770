/*
 * Follows profit boosts from the video or the shop to the sale price, the multiplier on the
 * currency panel, the list of boosts and the time left. Boosts are started through a watched video
 * or set on the controller, and the results are read from its shared timer list and from the
 * panels. Further tests check that the remaining time follows real time through pauses, restarts
 * and clock changes, and that boosts are saved together with their price.
 */
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Boosts;
using Tillbrook.Game.Screens.Main;

namespace Tillbrook.Tests.Progression;

public class BoostsTests
{
    /// <summary>
    /// Ten minutes, long enough to outlast the interruptions below except the clock moved forward
    /// by twenty.
    /// </summary>
    private const float ShopSeconds = 600;

    /// <summary>
    /// What happens to the game between two readings of the same boost; the switch in the theory
    /// carries each one out.
    /// </summary>
    public enum Interruption
    {
        Pause,
        Restart,
        Kill,
        ClockBack,
        ClockForward,
        Renovation,
    }

    private static BoostXController Boosts => BoostXController.Instance;

    [Fact]
    public void A_video_doubles_every_sale_and_a_second_video_lengthens_the_same_boost()
    {
        using var game = TestGame.Start(Saves.OnMap(2));
        double price = EconomyController.GetProfit(GameStorage.user.Fields[0]);

        game.WatchVideo(BottomPanel.Instance.BoostButton);

        var timer = Assert.Single(BoostXController.TimersData);
        Assert.Equal((EBoostProfit.AdvertiseBoost, 2 * price), (timer.BoostType, EconomyController.GetProfit(GameStorage.user.Fields[0])));
        Assert.Equal("x2", CurrencyPanel.Instance.BoostText.Text);
        Assert.True(game.CanTap(CurrencyPanel.Instance.TotalBoostsButton));
        float left = timer.Time;

        game.WatchVideo(BottomPanel.Instance.BoostButton);

        Assert.Same(timer, Assert.Single(BoostXController.TimersData));
        // A video adds 300 seconds, less the up to 7 that pass while it is watched.
        Assert.InRange(timer.Time - left, 300 - 7, 300);
        Assert.Equal(2 * price, EconomyController.GetProfit(GameStorage.user.Fields[0]));
    }

    [Theory]
    [InlineData(false, null)]
    [InlineData(true, "x2")]
    public void When_the_last_boost_ends_the_multiplier_shows_what_still_applies(bool isForever, string? left)
    {
        var save = Saves.OnMap(2);
        using var game = TestGame.Start(isForever ? save.WithKey(EconomyController.ALL_PROFIT_X2_FOREVER, "true") : save);
        game.WatchVideo(BottomPanel.Instance.BoostButton);
        Assert.Equal(isForever ? "x4" : "x2", CurrencyPanel.Instance.BoostText.Text);

        // The value serves as the length of the video's boost in seconds, and two more carry the
        // game past its end.
        game.Run(BoostXController.GetBoostX() + 2);

        Assert.Empty(BoostXController.TimersData);
        // With nothing left to show, the button goes away. A lasting doubling keeps it there with
        // x2, down from the x4 of both together.
        Assert.Equal(left != null, game.CanTap(CurrencyPanel.Instance.TotalBoostsButton));
        if (left != null)
            Assert.Equal(left, CurrencyPanel.Instance.BoostText.Text);
    }

    [Fact]
    public void A_video_closed_early_grants_no_boost()
    {
        using var game = TestGame.Start(Saves.OnMap(2));

        game.WatchVideo(BottomPanel.Instance.BoostButton, toTheEnd: false);

        Assert.Empty(BoostXController.TimersData);
        Assert.Equal(0, game.Log.Count("Boost!"));
    }

    /// <summary>
    /// The shop boosts give 2 × 5 and the video's reward another 2, which makes 20. The lasting
    /// doubling raises that to 40, and so does the level 10 vault, by making the video's reward
    /// worth 4.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "x20")]
    [InlineData(true, 0, "x40")]
    [InlineData(false, 10, "x40")]
    public void Boosts_multiply_together_and_the_list_shows_each_with_its_time(bool isForever, int moneyVaultLevel, string total)
    {
        var save = isForever ? Saves.OnMap(2).WithKey(EconomyController.ALL_PROFIT_X2_FOREVER, "true") : Saves.OnMap(2);
        using var game = TestGame.Start(moneyVaultLevel > 0 ? save.WithVault(EVault.AdvMoneyBoostX2, moneyVaultLevel) : save);
        // Divides out the multiplier already in force, so that the price below is the bare one
        // even when the lasting doubling applies from the start.
        double price = EconomyController.GetProfit(GameStorage.user.Fields[0]) / BoostXController.GetMultValueBoost();

        Boosts.SetShopProfitBoost(EBoostProfit.GemBoostX2, ShopSeconds);
        Boosts.SetShopProfitBoost(EBoostProfit.GemBoostX5, ShopSeconds);
        Boosts.SetBoostProfitReward();
        game.Tap(CurrencyPanel.Instance.TotalBoostsButton);
        game.Run(1.5);

        var view = TotalBoostsController.Instance.Modal;
        Assert.Equal(total, view.Header);
        Assert.Equal(total, CurrencyPanel.Instance.BoostText.Text);
        // Cutting off the leading x leaves the number, which ties the displayed total to the price
        // really paid.
        Assert.Equal(price * float.Parse(total[1..], System.Globalization.CultureInfo.InvariantCulture),
            EconomyController.GetProfit(GameStorage.user.Fields[0]), 1e-6);
        Assert.Equal(isForever ? 4 : 3, view.Rows.Count);
        Assert.StartsWith("9m 5", view.Rows[0].Time);
        Assert.Equal("x5 Profit Boost", view.Rows[1].Title);
        // The lasting doubling comes last and has no end. Without it the last row is the video's
        // boost, a few seconds into its five minutes.
        Assert.StartsWith(isForever ? "∞" : "4m 5", view.Rows[^1].Time);
    }

    [Theory]
    [InlineData(SystemLanguage.English, "15m", "1d 3h")]
    [InlineData(SystemLanguage.Japanese, "15分", "1日 3時間")]
    public void A_boost_of_more_than_a_day_reads_its_days_on_the_bar_the_list_and_the_card_in_the_players_language(
        SystemLanguage language, string card, string dayAndHours)
    {
        // One day, three hours and ten minutes; the spare minutes keep the text at 1d 3h while the
        // test runs.
        const float DayAndMore = 97_800;
        using var game = TestGame.Start(Saves.OnMap(3).WithGems(100).WithLanguage(language));
        Boosts.SetShopProfitBoost(EBoostProfit.AdvertiseBoost, DayAndMore);
        game.Tap(CurrencyPanel.Instance.TotalBoostsButton);
        game.Run(1.5);
        Assert.Equal((dayAndHours, dayAndHours), (BottomPanel.Instance.BoostTimeText, TotalBoostsController.Instance.Modal.Rows[0].Time));
        game.Close(TotalBoostsController.Instance.Modal);

        var shop = game.OpenShop();
        // A running video boost leaves the card at its own 15 minutes. It shows time left once the
        // boost it sells is running.
        Assert.Equal(card, shop.CashAndBoosts[1].TimeText!.Text);
        Boosts.SetShopProfitBoost(EBoostProfit.GemBoostX2, DayAndMore);
        game.Run(1.5);

        Assert.Equal(dayAndHours, shop.CashAndBoosts[1].TimeText!.Text);
    }

    /// <summary>
    /// Seconds that must be gone besides the two run afterwards. A clock set back costs nothing,
    /// and one set forward by 1200 seconds uses up what is left of the 600.
    /// </summary>
    [Theory]
    [InlineData(Interruption.Pause, 100)]
    [InlineData(Interruption.Restart, 100)]
    [InlineData(Interruption.Kill, 0)]
    [InlineData(Interruption.ClockBack, 0)]
    [InlineData(Interruption.ClockForward, ShopSeconds)]
    [InlineData(Interruption.Renovation, 3)]
    public void A_boost_counts_real_time_through_every_interruption(Interruption interruption, float secondsLost)
    {
        // Renovation needs a finished map and the gold to pay for it; the other cases do not
        // depend on either.
        using var game = TestGame.Start(Saves.Maxed(2).WithGold(1e12));
        Boosts.SetShopProfitBoost(EBoostProfit.GemBoostX2, ShopSeconds);
        game.Run(30);
        float before = BoostXController.TimersData[0].Time;

        switch (interruption)
        {
            case Interruption.Pause:
                game.PauseFor(TimeSpan.FromSeconds(100));
                break;
            case Interruption.Restart:
                game.Restart(after: TimeSpan.FromSeconds(100));
                break;
            case Interruption.Kill:
                // The checkpoint of the 29th second kept the boost, and the stamp that goes with it.
                game.Kill();
                break;
            case Interruption.ClockBack:
                game.App.Pause();
                game.Step();
                // The clock moves while the game is paused, so the resume finds a time earlier
                // than the one it was paused at.
                game.Time.UtcNow -= TimeSpan.FromDays(1);
                game.App.Resume();
                break;
            case Interruption.ClockForward:
                game.App.Pause();
                game.Step();
                game.Time.UtcNow += TimeSpan.FromMinutes(20);
                game.App.Resume();
                break;
            case Interruption.Renovation:
                game.Renovate();
                break;
        }

        game.Run(2);
        // For the pause, about 570 seconds are left after the first 30, so about 468 are expected.
        // The floor of zero serves the clock moved forward.
        float expected = Math.Max(0, before - secondsLost - 2);
        // The sum also works for an empty list, which is what remains once the boost has run out.
        Assert.Equal(expected, BoostXController.TimersData.Sum(timer => timer.Time), tolerance: 3);
        Assert.Equal(expected > 0, CurrencyPanel.Instance.TotalBoostsButton.Node.ActiveInHierarchy);
    }

    [Fact]
    public void A_boost_bought_with_gems_is_saved_with_its_price()
    {
        using var game = TestGame.Start(Saves.OnMap(2).WithGems(100));
        game.Run(1);

        Assert.True(GameStorage.user.Money.WithdrawGems(60));
        Boosts.SetShopProfitBoost(EBoostProfit.GemBoostX5, ShopSeconds);
        game.Run(2);
        // Ends the game with no pause to save on, so both the 60 gems spent and the boost must
        // already be on disk.
        game.Kill();
        game.Run(1);

        Assert.Equal(40, GameStorage.user.Money.GEMS.Value);
        var timer = Assert.Single(BoostXController.TimersData);
        Assert.Equal(EBoostProfit.GemBoostX5, timer.BoostType);
        Assert.InRange(timer.Time, ShopSeconds - 6, ShopSeconds);
    }

    [Fact]
    public void An_unreadable_save_gives_no_boosts()
    {
        using var game = TestGame.Start(Saves.OnMap(2).WithKey(BoostXController.PP_TIME_BOOST_PROFIT, "[{\"BoostType\":0,\"Time\":"));

        game.Run(1);

        Assert.Empty(BoostXController.TimersData);
        // A multiplier of 1 leaves prices as they are, so the damaged section costs the player
        // nothing but the boosts.
        Assert.Equal(1, BoostXController.GetMultValueBoost());
    }
}
