/*
 * Checks the main screen around the farm: the bottom bar's buttons and marks, the gold and gem
 * counters, and the skill ring of the upper panel. Tests change the wallet, the field or a timer
 * directly and then read what the panels show. Where a panel reacts only with time, the game is
 * run for a moment first; where no time is run, the change has to show at once.
 */
using Tillbrook.Game.Economy;
using Tillbrook.Game.Localization;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Boosts;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.Services.Ads;
using Tillbrook.Game.World.Maps;
using Tillbrook.Game.World.Renovation;

namespace Tillbrook.Tests.Screens;

public class MainScreenTests
{
    /// <summary>
    /// These three are looked up at each use, so after a renovation they reach the panels and the
    /// wallet then in place.
    /// </summary>
    private static BottomPanel Bar => BottomPanel.Instance;
    private static CurrencyPanel Counters => CurrencyPanel.Instance;
    private static GameCurrency Wallet => GameStorage.user.Money;

    [Theory]
    [InlineData(1, 13, false, false)]
    [InlineData(1, 14, true, false)]
    [InlineData(1, 18, true, false)]
    [InlineData(1, 19, true, true)]
    [InlineData(2, 1, true, true)]
    public void The_first_map_brings_out_its_buttons_as_the_field_gains_levels(int map, int levelBefore, bool renovate, bool boost)
    {
        using var game = TestGame.Start(Saves.ArrivedAt(map).WithFields(count: 1, levelBefore).WithGold(1e9));

        // The tap adds the level that decides the case: starting from 14 brings out the renovation
        // button and from 19 the boost as well. On the second map both are there from the start.
        game.Tap(game.OpenField().Panel.UpgradeButton);

        Assert.Equal((renovate, boost), (game.CanTap(Bar.RenovateButton), game.CanTap(Bar.BoostButton)));
    }

    [Fact]
    public void On_a_later_map_the_upgrades_wait_for_the_first_field()
    {
        using var game = TestGame.Start(Saves.ArrivedAt(2));
        // The greeting of a new map has to be answered before the bar can be judged, or it could
        // be what blocks the button.
        game.Tap(game.Screen<FirstOpenModal>().OpenButton);
        game.Run(2);
        Assert.False(game.CanTap(Bar.UpgradeButton));

        game.Tap(game.OpenMarker().UnlockButton);
        game.Run(1.1);

        Assert.True(game.CanTap(Bar.UpgradeButton));
    }

    [Fact]
    public void The_renovation_is_marked_when_it_can_be_paid_except_while_its_window_is_open()
    {
        using var game = TestGame.Start(Saves.Maxed(2));
        Wallet.USD.Value = EconomyController.GetPriceUpgrade() - 1;
        Assert.False(Bar.IsRenovateMarked);
        // One more coin makes the gold equal to the price, so reaching the price exactly is enough
        // for the mark.
        Wallet.USD.Value++;
        Assert.True(Bar.IsRenovateMarked);

        // The gold is still sufficient here, so only the open window can take the mark away.
        game.Tap(Bar.RenovateButton);
        Assert.False(Bar.IsRenovateMarked);

        game.Tap(game.Screen<RenovateModal>().CloseButton);
        Assert.True(Bar.IsRenovateMarked);
    }

    [Fact]
    public void The_counters_follow_the_wallet_also_on_the_next_map()
    {
        using var game = TestGame.Start(Saves.Maxed(1).WithGold(1e9).WithGems(7));
        Assert.Equal("7", Counters.GemsText.Text);

        game.Renovate();
        (Wallet.USD.Value, Wallet.GEMS.Value) = (12_500, 8);

        Assert.Equal(("12.5K", "8"), (Counters.GoldText.Text, Counters.GemsText.Text));
    }

    [Fact]
    public void The_boost_button_plays_a_video_and_speaks_the_players_language()
    {
        using var game = TestGame.Start(Saves.OnMap(2));
        Assert.Equal("Boost 2x\r\n<size=35>+5m", Bar.BoostText);
        LocalizationController.ChangeLanguage(SystemLanguage.Russian);
        Assert.Equal("Буст 2x\r\n<size=35>+5мин", Bar.BoostText);

        game.Tap(Bar.BoostButton);
        // Long enough for the video to finish, after which the boost must have been granted once
        // and the click reported once.
        game.Run(Interlude.Seconds + 0.5);

        Assert.Single(game.Sent("click_boost_x2"));
        Assert.Equal(1, game.Log.Count("Boost!"));
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void The_boost_is_marked_while_none_runs_unless_that_is_switched_off(bool isAllowed, bool isRunning, bool isMarked)
    {
        using var game = TestGame.Start(Saves.OnMap(2));
        EconomyController.Instance.SetFirebaseBoostMark(isAllowed);
        if (isRunning)
            BoostXController.Instance.SetBoostProfitReward();

        // The mark is not updated at once, so a little over a second passes before it is read.
        game.Run(1.1);

        Assert.Equal(isMarked, Bar.IsBoostMarked);
    }

    [Fact]
    public void A_gem_flies_to_its_counter_and_gives_way_to_the_next()
    {
        using var game = TestGame.Start(Saves.OnMap(2));
        var start = game.App.Screen.Size / 2;
        Counters.PlayAnimGiveGem(start);
        var first = Counters.FlyingGem!;
        game.Run(0.2);

        Counters.PlayAnimGiveGem(start);
        var second = Counters.FlyingGem!;
        // Only one gem flies at a time: the second removes the first while it is still under way
        // and begins from the start point.
        Assert.True(first.IsDestroyed);
        Assert.InRange(Vector2.Distance(start, second.ScreenPosition), 0, 0.1f);
        game.Run(0.9);
        Assert.InRange(Vector2.Distance(Counters.GemIcon.ScreenPosition, second.ScreenPosition), 0, 2);

        // Having reached the counter's icon, the gem must also disappear by itself.
        game.RunUntil(() => second.IsDestroyed, within: 1.2);
    }

    [Fact]
    public void The_skills_ring_stays_where_the_skill_ended_and_goes_with_the_cooldown()
    {
        using var game = TestGame.Start(Saves.OnMap(2));
        var panel = UpperPanel.Instance;
        double left = 90;

        // The panel asks this function for the time left, so changing the variable moves the ring
        // without waiting out the ninety seconds.
        panel.StartTimerFillSkill(null, () => left);
        left = 0;
        game.Step(2);
        // The skill ends with the ring at one half. The cooldown goes on from there: with 150 left
        // it stands at 0.25 and the dish icon is hidden.
        Assert.Equal((0.5f, true), (panel.CircleFill.FillAmount, panel.IconItem.Node.ActiveSelf));

        left = 150;
        panel.StartTimerFillDelay(() => left);
        Assert.Equal((0.25f, false), (panel.CircleFill.FillAmount, panel.IconItem.Node.ActiveSelf));

        left = 0;
        game.Step(2);
        Assert.False(panel.CircleFill.Node.ActiveSelf);
    }

    [Fact]
    public void The_running_dish_stands_within_its_buttons_height_clear_of_the_investor_below()
    {
        using var game = TestGame.Start(Saves.OnMap(3));
        var panel = UpperPanel.Instance;

        panel.StartTimerFillSkill(null, () => 90);
        game.Step();

        var (button, dish) = (panel.ActiveSkillsButton.Widget.ScreenRect, panel.IconItem.Widget.ScreenRect);
        // The upper limit subtracts the dish's own height so that the whole dish fits. For a
        // button from 100 to 200 and a dish 60 high, the dish may begin anywhere from 100 to 140.
        Assert.InRange(dish.Y, button.Y, button.Max.Y - dish.Height);
    }
}
