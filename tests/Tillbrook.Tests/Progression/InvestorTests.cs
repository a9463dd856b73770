/*
 * Describes the investor, a visitor who comes after a wait, stays briefly and offers gold or gems
 * for a watched video. Tests run the game until he has arrived, open his window through his button
 * or by tapping him, and check the reward, the tally of videos and his leaving. That tally is
 * stored and brings a gem bonus at the fifth video. Others cover what starts, stops and restarts
 * his wait: the first field, pauses, the clock, a restart and a renovation.
 */
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Investor;
using Tillbrook.Game.Services.Ads;
using Tillbrook.Game.World.Fields;
using Tillbrook.Game.World.Maps;

namespace Tillbrook.Tests.Progression;

public class InvestorTests
{
    /// <summary>
    /// Seconds he is expected to wait before a visit; the ranges below add time for his walk.
    /// </summary>
    private const double Delay = 150;
    private const double Stay = 30;

    /// <summary>
    /// Steps of a tenth of a second get through minutes of waiting in fewer frames.
    /// </summary>
    private static readonly TestOptions Quick = new() { FrameSeconds = 0.1 };

    private static InvestorController Investor => InvestorController.Instance;
    private static GameCurrency Wallet => GameStorage.user.Money;

    [Fact]
    public void He_never_comes_to_the_first_map()
    {
        using var game = TestGame.Start(Saves.OnMap(1), Quick);
        game.Run(Delay * 2);

        Assert.False(Investor.IsPresent);
        // His absence alone could mean that nothing ran; the log line shows that his state was
        // decided.
        Assert.True(game.Log.Has("STATE_False"));
    }

    [Fact]
    public void He_comes_after_the_first_field_stays_a_while_and_comes_again()
    {
        using var game = TestGame.Start(Saves.ArrivedAt(2), Quick);
        game.Tap(game.Screen<FirstOpenModal>().OpenButton);
        game.Run(Delay + 20);
        // More than a full wait has passed on the open map, so the wait must begin with the first
        // field and not with the arrival.
        Assert.False(Investor.IsPresent);

        game.Tap(game.OpenMarker().UnlockButton);
        double bought = game.Time.Seconds;
        WaitForVisit(game);
        // The count starts at the purchase and ends when he has stopped walking, hence the margin
        // above the 150 seconds.
        Assert.InRange(game.Time.Seconds - bought, Delay, Delay + 11);
        Assert.True(game.CanTap(Investor.SmallButton.Button));
        Assert.Single(game.Sent("first_show_investor"));

        game.Run(Stay + 0.5);
        Assert.False(Investor.IsPresent);
        WaitForVisit(game);
        // The second visit must not send the event for the first one again.
        Assert.Single(game.Sent("first_show_investor"));
    }

    [Fact]
    public void His_gold_follows_the_income_and_is_paid_once_for_a_watched_video()
    {
        using var game = TestGame.Start(Saves.OnMap(3).WithFields(count: 2, lvl: 5).WithGold(1e9), Quick);
        WaitForVisit(game);
        double before = Investor.RewardValue;
        // The reward is twice the online income, compared with a relative tolerance because both
        // are floating-point sums.
        Assert.Equal(EconomyController.GetOnlineIncome() * 2, before, tolerance: 1e-6 * before);
        game.Tap(game.OpenField().Panel.UpgradeButton);
        // An upgrade raises the income, and the offer already standing must rise with it.
        Assert.True(Investor.RewardValue > before);
        Assert.Equal("+" + IdleUtils.ConvertCurrency(Investor.RewardValue), Investor.Npc.RewardText);
        FieldsController.Instance.OnCloseAllUpgradesUI.Raise();

        var modal = Open(game, Investor.SmallButton.Button);
        Assert.Equal("Free cash!", modal.Header);
        Assert.Equal("Watch 5 more for 10 bonus gems", modal.AboutText);
        Assert.Equal(0, modal.LitPips);
        // Noted before the video, since the offer is gone by the time the payment is checked.
        double reward = Investor.RewardValue, gold = Wallet.USD.Value;

        game.Tap(modal.GetRewardButton);
        game.Run(Interlude.Seconds + 0.5);
        // A second video that ends while the window is on its way out pays nothing.
        Investor.CollectRW();
        game.Run(1);

        Assert.Equal(gold + reward, Wallet.USD.Value, tolerance: 1e-6 * gold);
        Assert.False(modal.IsShown);
        Assert.False(Investor.IsPresent);
        Assert.Equal(1, InvestorController.ViewedAds);
        // The gold and the tally must both survive without a pause, so the payment itself has to
        // lead to a save.
        game.Kill();
        Assert.Equal(gold + reward, Wallet.USD.Value, tolerance: 1e-6 * gold);
        Assert.Equal(1, InvestorController.ViewedAds);
    }

    [Fact]
    public void A_video_closed_early_pays_nothing_and_leaves_the_offer_open()
    {
        using var game = TestGame.Start(Saves.OnMap(3), Quick);
        WaitForVisit(game);
        var modal = Open(game, Investor.SmallButton.Button);
        double gold = Wallet.USD.Value;

        game.Tap(modal.GetRewardButton);
        game.Run(1);
        // Ends the video after one second, before its reward is due.
        game.Tap(game.Screen<Interlude>().CloseButton);
        game.Run(1);

        Assert.Equal(gold, Wallet.USD.Value);
        Assert.True(modal.IsShown);
        Assert.Equal(0, InvestorController.ViewedAds);

        // Declining the offer sends him away, unlike the video broken off above, after which the
        // window stayed open.
        game.Tap(modal.CloseButton);
        game.Run(1);
        Assert.False(Investor.IsPresent);
        Assert.Empty(game.Sent("investor_close"));
    }

    [Fact]
    public void The_fifth_video_brings_ten_gems_more()
    {
        // Starts from a stored tally of four, so a single video completes the five.
        using var game = TestGame.Start(Saves.OnMap(3).WithGems(0).WithKey(InvestorController.INVESTOR_KEY_STATIC, 4), Quick);
        WaitForVisit(game);
        game.Step(40);
        var modal = Open(game, Investor.Npc);
        Assert.Equal((4, "Watch 1 more for 10 bonus gems"), (modal.LitPips, modal.AboutText));

        game.Tap(modal.GetRewardButton);
        game.Run(Interlude.Seconds + 1);

        // Reaching five pays the ten gems and sets the tally back to 0 for the next round.
        Assert.Equal((10, 0), (Wallet.GEMS.Value, InvestorController.ViewedAds));
    }

    [Fact]
    public void With_the_vault_some_visits_bring_gems()
    {
        // Half-second frames, since twenty visits make for a long stretch of game time.
        using var game = TestGame.Start(Saves.OnMap(3).WithVault(EVault.InvestorGems, lvl: 10), new TestOptions { FrameSeconds = 0.5 });
        List<ECurrency> offers = [];
        for (int visit = 0; visit < 20; visit++)
        {
            WaitForVisit(game, within: Delay + Stay + 5);
            offers.Add(Investor.Currency);
            // The offer was added just before, so the count is 1 at the first gem offer alone.
            // That one is opened and checked; the other visits are cut short.
            if (Investor.Currency == ECurrency.Gems && offers.Count(offer => offer == ECurrency.Gems) == 1)
            {
                var modal = Open(game, Investor.SmallButton.Button);
                Assert.Equal(("Free gems!", "<sprite name=\"Gem\">6"), (modal.Header, modal.RewardText));
                game.Run(2.5);
                game.Tap(modal.CloseButton);
                game.Run(1);
            }
            else
            {
                Investor.StopTimerAndStart();
            }
        }

        // Both currencies must turn up among the twenty visits, as the vault adds gem offers
        // without replacing the gold ones.
        Assert.Contains(ECurrency.Gems, offers);
        Assert.Contains(ECurrency.Gold, offers);
    }

    [Fact]
    public void A_tap_on_him_does_nothing_while_another_window_is_open()
    {
        using var game = TestGame.Start(Saves.OnMap(3), Quick);
        WaitForVisit(game);
        game.Step(40);
        game.OpenUpgrades();

        // Calls the handler directly, so the refusal has to come from the investor and not from
        // the open window covering him.
        Investor.Npc.OnTap();
        game.Run(0.5);

        Assert.False(Investor.Modal.IsShown);
    }

    [Fact]
    public void His_wait_runs_on_through_a_pause_and_a_clock_moved_either_way_and_starts_again_with_a_restart()
    {
        using var game = TestGame.Start(Saves.OnMap(3), Quick);
        // The wait is of the frames' real time: the wall clock does not count, and a pause does.
        game.Run(Delay / 2);
        game.Time.UtcNow += TimeSpan.FromHours(5);
        game.Run(10);
        game.Time.UtcNow -= TimeSpan.FromHours(8);
        game.PauseFor(TimeSpan.FromSeconds(Delay));
        // The frames ran for 75 and 10 seconds and the pause adds 150, which is past the wait, so
        // he is due almost at once.
        WaitForVisit(game, within: 3);

        game.Restart();
        game.Run(Delay - 10);
        // After the restart 140 seconds are not enough, so nothing of the earlier wait was carried
        // over.
        Assert.False(Investor.IsPresent);
        WaitForVisit(game, within: 15);
    }

    [Fact]
    public void A_renovation_sends_him_away_and_he_visits_the_next_map()
    {
        using var game = TestGame.Start(Saves.Maxed(3).WithGold(1e30), Quick);
        WaitForVisit(game);

        game.Renovate();
        Assert.False(Investor.IsPresent);
        game.Tap(game.Screen<FirstOpenModal>().OpenButton);
        // The wait on the new map begins with its first field, so one has to be bought before he
        // can come.
        game.Tap(game.OpenMarker().UnlockButton);

        WaitForVisit(game);
    }

    /// <summary>
    /// Counts as a visit once he stands still. Existing may be null, in which case the pattern does
    /// not match and the wait goes on.
    /// </summary>
    private static void WaitForVisit(TestGame game, double within = Delay + 15) =>
        game.RunUntil(() => InvestorController.Existing is { IsPresent: true, Npc.IsWalking: false }, within);

    /// <summary>
    /// Takes the button or the figure himself, and gives the window half a second to open. Whether
    /// it is shown is left for the caller to check.
    /// </summary>
    private static InvestorModal Open(TestGame game, Component what)
    {
        game.Tap(what);
        game.Run(0.5);
        return Investor.Modal;
    }
}
