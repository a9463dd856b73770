/*
 * Checks the vaults bought with gems, both their effects and their windows. The main test plays
 * the same save twice, once without a vault and once after buying it, takes the same reading
 * through Measure, and compares the two using the vault's configured value. The remaining tests
 * cover the unlocking order, prices, levels, saving and refusals. The controllers are static, so
 * one game has to be disposed before the next starts.
 */
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Boosts;
using Tillbrook.Game.Progression.Investor;
using Tillbrook.Game.Progression.Offline;
using Tillbrook.Game.Progression.Vaults;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.Workers;
using Tillbrook.Game.World.Customers;
using Tillbrook.Game.World.Tips;
using Tillbrook.Tools.Windowed;
using VaultData = Tillbrook.Game.Profile.VaultData;

namespace Tillbrook.Tests.Progression;

public class VaultsTests
{
    /// <summary>
    /// Enough gems that an unlock in the comparison test is never held back by its price.
    /// </summary>
    private const double Plenty = 10_000;

    private static UserData User => GameStorage.user;

    /// <summary>The investor's gem vault changes the odds of each visit, so it is judged by the share of many.</summary>
    private const int Visits = 200;

    /// <summary>A share of so many visits strays this far from its odds only by a rare draw.</summary>
    private const double VisitsTolerance = 0.06;

    /// <summary>He comes every two seconds, and is sent away as soon as he has said what he brings.</summary>
    private static readonly TestOptions FrequentInvestor = new() { PrepareFolder = InvestorVisit.Prepare, FrameSeconds = 0.5 };

    /// <summary>
    /// Each entry becomes a test case of its own. A new kind of vault has to be added here, and in
    /// Measure too, where an unlisted kind falls through to the renovation reading.
    /// </summary>
    public static TheoryData<EVault> FarmVaults =>
    [
        EVault.Tip, EVault.AdvMoneyBoostX2, EVault.InvestorGems, EVault.OfflineTime, EVault.ClientsOffer, EVault.AdvTimeBoostX2,
        EVault.TipMoney, EVault.OfflineMoney, EVault.ClientsSpeed, EVault.InvestorMoney, EVault.StartGold,
    ];

    [Theory]
    [MemberData(nameof(FarmVaults))]
    public void Each_vault_changes_what_it_names_on_a_running_farm(EVault kind)
    {
        // Vaults unlock in enum order, so owning every kind below the tested one makes it the next
        // to unlock. For Tip that list is empty.
        var save = Saves.Maxed(4).WithGold(1e12).WithGems(Plenty).With(user => user.Vaults = [.. Enum.GetValues<EVault>().Where(v => v < kind).Select(v => new VaultData(v, 1))]);
        var options = kind == EVault.InvestorGems ? FrequentInvestor : null;
        double before;
        // This game ends with the braces, before the second starts from the same save, so the
        // first reading comes from a farm without the vault.
        using (var game = TestGame.Start(save, options))
            before = Measure(kind, game);

        using var bought = TestGame.Start(save, options);
        bought.Tap(bought.OpenVaults().UnlockButton);
        // Confirms that the tap unlocked the intended kind; otherwise the second reading would
        // belong to another vault.
        Assert.Equal(kind, User.Vaults[^1].Type);
        bought.Tap(bought.Screen<VaultModal>().CloseButton);
        bought.Run(0.5);
        double after = Measure(kind, bought);

        float value = VaultsEconomyController.GetVault(kind)!.Value;
        switch (kind)
        {
            case EVault.Tip:
                Assert.Equal(0, before);
                Assert.True(after > 0);
                break;
            case EVault.InvestorGems:
                Assert.Equal(0, before);
                // The value is a percentage: 20 would mean a share of 0.20, or 40 gem visits in
                // 200, and anything from 0.14 to 0.26 would pass.
                Assert.Equal(value / 100, after, tolerance: VisitsTolerance);
                // Needed beside the tolerance, because for a value below 6 a share of zero would
                // still lie close enough to pass.
                Assert.True(after > 0);
                break;
            case EVault.StartGold:
                Assert.Equal(value, after);
                Assert.NotEqual(before, after);
                break;
            case EVault.AdvTimeBoostX2:
                // GetBoostX already contains the vault's factor, so dividing by the value gives
                // the plain boost and multiplying by value - 1 gives the extra. With a boost of
                // 600 and a value of 2, the timer should be 300 longer. The tolerance allows for
                // time that passes during the reading.
                Assert.Equal(before + BoostXController.GetBoostX() / value * (value - 1), after, tolerance: 2);
                break;
            case EVault.ClientsOffer:
                // Here a better vault means a smaller number: the time to take an order is divided
                // by the value.
                Assert.Equal(before / value, after, tolerance: 1e-4);
                break;
            default:
                // The tolerance scales with the first reading, since the kinds handled here differ
                // widely in size.
                Assert.Equal(before * value, after, tolerance: before * 1e-4);
                break;
        }
    }

    [Fact]
    public void Vaults_unlock_in_their_order_the_first_for_free_and_each_is_saved_with_its_price()
    {
        // The first vault is free and the second costs six, so six gems pay for exactly two vaults
        // and leave none. The locked tiles go from 11 to 9.
        using var game = TestGame.Start(Saves.OnMap(4).WithGems(6));
        var list = game.OpenVaults();
        Assert.Equal(("FREE", 11), (list.PriceText, list.Tiles.Count(tile => tile.IsLocked)));

        game.Tap(list.UnlockButton);
        Assert.Equal("<sprite name=\"Gem\">6", list.PriceText);
        game.Tap(list.UnlockButton);
        game.Step();

        Assert.Equal([EVault.Tip, EVault.AdvMoneyBoostX2], User.Vaults.Select(vault => vault.Type));
        Assert.False(list.UnlockButton.Interactable);
        Assert.Equal(9, list.Tiles.Count(tile => tile.IsLocked));
        Assert.Equal("Level 1", list.Tiles.First(tile => tile.Type == EVault.Tip).LevelText);
        Assert.Equal("1", game.UserAttribute("AdvMoneyBoostX2_vault_"));

        game.Run(2);
        game.Kill();
        Assert.Equal((0, 2), (User.Money.GEMS.Value, User.Vaults.Count));
    }

    [Fact]
    public void A_vaults_window_shows_its_value_and_the_next_and_raises_it_a_level_for_gems()
    {
        // Three gems are exactly the cost of the second level, so the purchase succeeds and the
        // button must then be disabled.
        using var game = TestGame.Start(Saves.OnMap(4).WithVault(EVault.Tip).WithGems(3));
        var window = game.OpenVault(EVault.Tip);
        Assert.Equal(("Level 1", "<color=black>10%</color> > <color=#2ab21b>13%</color>"), (window.LevelText, window.ValueText));
        Assert.Equal("Happy customers leave a tip <color=black>10%</color> of the time.", window.AboutText);
        Assert.Equal("<sprite name=\"Gem\">3", window.CostText);

        game.Tap(window.UpgradeButton);
        game.Step();

        Assert.Equal((2, 0.0), (User.Vaults[0].lvl, User.Money.GEMS.Value));
        Assert.Equal("<color=black>13%</color> > <color=#2ab21b>16%</color>", window.ValueText);
        Assert.False(window.UpgradeButton.Interactable);
        game.Run(2);
        game.Kill();
        Assert.Equal(2, User.Vaults[0].lvl);
    }

    [Fact]
    public void At_the_top_level_only_the_value_is_shown_and_with_every_vault_owned_nothing_is_left_to_unlock()
    {
        // Level 10 is the top, and all eleven kinds are owned, so neither window has anything to
        // sell.
        using var game = TestGame.Start(Saves.OnMap(4).With(user => user.Vaults = [.. Enum.GetValues<EVault>().Select(v => new VaultData(v, 10))]));
        var list = game.OpenVaults();
        Assert.False(list.IsUnlockShown);
        Assert.DoesNotContain(list.Tiles, tile => tile.IsLocked);

        var window = game.OpenVault(EVault.StartGold);

        Assert.False(window.IsUpgradeShown);
        Assert.Equal("<sprite name=\"Gold\"><color=black>20K</color>", window.ValueText);
        // Called directly, since the button is hidden by now. With no kind left, it must return
        // without adding a vault.
        VaultsController.Instance.UnlockVault();
        Assert.Equal(11, User.Vaults.Count);
    }

    [Fact]
    public void A_refused_unlock_changes_nothing()
    {
        using var game = TestGame.Start(Saves.OnMap(4).WithVault(EVault.Tip).WithGems(5));
        // Set again on the running game so that exactly five gems are there, one short of the six
        // the second vault costs.
        User.Money.GEMS.Value = 5;

        VaultsController.Instance.UnlockVault();

        Assert.Single(User.Vaults);
        Assert.Null(game.UserAttribute("AdvMoneyBoostX2_vault_"));
    }

    /// <summary>
    /// Takes one number that the given vault should influence. Its unit differs by kind, so
    /// readings are comparable only between games of the same kind. It also plays the game on, by
    /// running time, watching a video, restarting or renovating, so it is called once per game.
    /// </summary>
    private static double Measure(EVault kind, TestGame game)
    {
        switch (kind)
        {
            case EVault.Tip:
                game.Run(240);
                // Adds up the coins still lying on the farm after 240 seconds, which is zero while
                // no vault makes customers tip.
                return game.Active<TipItem>().Sum(coin => coin.Reward);
            case EVault.AdvMoneyBoostX2:
                game.WatchVideo(BottomPanel.Instance.BoostButton);
                return BoostXController.GetMultValueBoost();
            case EVault.AdvTimeBoostX2:
                game.WatchVideo(BottomPanel.Instance.BoostButton);
                return BoostXController.TimersData[0].Time;
            case EVault.OfflineTime or EVault.OfflineMoney:
                // Both offline vaults show in the reward after ten hours away. The controller is
                // looked up after the restart, so it belongs to the new session.
                game.Restart(after: TimeSpan.FromHours(10));
                return game.OfflineWindow() is { } ? OfflineEarnController.Instance.Reward : 0;
            case EVault.ClientsOffer:
                return SellersController.Instance.Workers[0].TimeToTakeOrder;
            case EVault.TipMoney:
                return TipController.GetProfitTip();
            case EVault.InvestorGems:
                return ShareOfGemVisits(game);
            case EVault.InvestorMoney:
                // Recalculated here, so that the reading does not depend on when the investor last
                // worked out his reward.
                InvestorController.Instance.UpdateRewardValue();
                return InvestorController.Instance.RewardValue;
            case EVault.ClientsSpeed:
                game.RunUntil(() => ClientsController.Instance.ContainerClients.OfType<ClientController>().Any());
                return ClientsController.Instance.ContainerClients.OfType<ClientController>().First().Node.Get<NavAgent>()!.Speed;
            default:
                // StartGold is read after moving on: renovating replaces the 1e12 of the save with
                // the gold the next map begins with.
                game.Renovate();
                return User.Money.USD.Value;
        }
    }

    private static double ShareOfGemVisits(TestGame game)
    {
        var investor = InvestorController.Instance;
        int gems = 0;
        for (int visit = 0; visit < Visits; visit++)
        {
            game.RunUntil(() => investor.IsPresent, within: 10);
            if (investor.Currency == ECurrency.Gems)
                gems++;
            // Sends him off and starts the wait for the next visit. Without it he would still be
            // present and the same visit would be counted again.
            investor.StopTimerAndStart();
        }

        // The cast comes before the division; dividing the integers would turn 40 of 200 into 0
        // instead of 0.2.
        return (double)gems / Visits;
    }
}
