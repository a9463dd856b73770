/*
 * Checks the banner in the upgrades window that offers the next upgrade for a video or for gems
 * when gold is short. Each test sets how far the player is by the number of cheapest upgrades
 * bought, opens the window and reads or taps the banner. The first row of the window is the offer
 * the banner stands for, so tests note it before buying, as the purchase moves the rows on.
 */
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Upgrades;
using Tillbrook.Game.Services.Ads;

namespace Tillbrook.Tests.Progression;

// The second map has twelve offers: the banner comes from the third purchase on, and asks gems for the last three.
public class UpgradeBannerTests
{
    private static UserData User => GameStorage.user;

    [Theory]
    [InlineData(1, 6, 0, "none")]
    [InlineData(2, 2, 0, "none")]
    [InlineData(2, 3, 0, "video")]
    [InlineData(2, 3, 1e9, "none")]
    [InlineData(2, 8, 0, "video")]
    [InlineData(2, 9, 0, "gems")]
    [InlineData(2, 12, 0, "none")]
    public void The_banner_offers_the_next_upgrade_to_a_player_short_of_gold(int map, int bought, double gold, string expected)
    {
        using var game = TestGame.Start(Saves.OnMap(map).WithCheapestUpgrades(bought).WithGold(gold));

        var banner = game.OpenUpgrades().Banner;

        // A hidden banner is sorted out first; whether it is for a video counts only while it
        // shows.
        Assert.Equal(expected, !banner.Node.ActiveSelf ? "none" : banner.IsForVideo ? "video" : "gems");
    }

    [Fact]
    public void Only_a_video_watched_to_its_end_buys_the_upgrade()
    {
        // With seven bought, the offer and the one after it are both for video, so the banner
        // stays in place after the purchase.
        using var game = TestGame.Start(Saves.OnMap(2).WithCheapestUpgrades(7).WithGold(0));
        var window = game.OpenUpgrades();
        var offer = window.Rows[0].Upgrade;

        game.Tap(window.Banner.Row.BuyButton);
        game.Run(1);
        // Closed after about a second, before the video's full length, so nothing may be granted.
        game.Tap(game.Screen<Interlude>().CloseButton);
        game.Run(2);
        Assert.False(UpgradesModal.IsUpgradePurchased(offer));

        game.Tap(window.Banner.Row.BuyButton);
        game.Run(Interlude.Seconds + 0.5);
        Assert.True(UpgradesModal.IsUpgradePurchased(offer));
        Assert.Equal(offer.ID + 1, window.Banner.Row.Upgrade.ID);
    }

    [Fact]
    public void Gems_and_their_upgrade_reach_the_disk_together()
    {
        using var game = TestGame.Start(Saves.OnMap(2).WithCheapestUpgrades(9).WithGold(0).WithGems(4));

        var buy = game.OpenUpgrades().Banner.Row.BuyButton;
        // Puts the starting state on disk first, so whatever the kill leaves of the purchase was
        // written by the tap itself.
        Preferences.Store.Flush();
        game.Tap(buy);
        game.Kill();
        // Three of the four gems are spent for the tenth upgrade. Four gems with ten upgrades, or
        // one with nine, would mean that half a purchase was saved.
        Assert.Equal((1, 10), (User.Money.GEMS.Value, User.Upgrades.Count));

        game.Tap(game.OpenUpgrades().Banner.Row.BuyButton);
        game.Step(3);
        // The one gem left does not cover the next offer, so neither number may move.
        Assert.Equal((1, 10), (User.Money.GEMS.Value, User.Upgrades.Count));
        Assert.True(game.Log.Has("Not enough gems to purchase the upgrade."));
    }

    [Fact]
    public void Of_two_offers_at_one_price_the_banner_grants_the_one_whose_row_it_removes()
    {
        using var game = TestGame.Start(Saves.OnMap(2).WithCheapestUpgrades(10).WithGold(0).WithGems(10));
        var table = EconomyController.UpgradesEconomy.OrderBy(row => row.Price).ToList();
        // Gives the tenth row the price of the eleventh, so a purchase that looked up its upgrade
        // by price alone could land on the wrong one.
        table[9] = new() { Type = table[9].Type, Lvl = table[9].Lvl, Item = table[9].Item, Count = 1, Price = table[10].Price };
        UpgradesEconomyController.Instance.UpgradesEconomy = table;
        // The controller has to reload before the window opens, or it would still work from the
        // old table.
        UpgradesController.Instance.LoadValues();
        var window = game.OpenUpgrades();
        var offer = window.Rows[0].Upgrade;

        game.Tap(window.Banner.Row.BuyButton);

        Assert.True(UpgradesModal.IsUpgradePurchased(offer));
    }

    [Fact]
    public void A_banner_that_has_asked_for_gems_can_offer_a_video_again()
    {
        using var game = TestGame.Start(Saves.OnMap(2).WithCheapestUpgrades(9).WithGold(0));
        var window = game.OpenUpgrades();
        Assert.Equal("<sprite name=\"Gem\">3", window.Banner.Row.CostLabel.Text);

        // Dropping the ninth purchase leaves eight, which is back in the range for videos. The
        // list is changed directly, so the reload and the banner's refresh are called by hand.
        User.Upgrades.RemoveAt(8);
        UpgradesController.Instance.LoadValues();
        window.ShowUpgradeByAd();

        // The label must change along with the kind of offer; a gem price left on a free video
        // would fail here.
        Assert.Equal((true, "FREE"), (window.Banner.IsForVideo, window.Banner.Row.CostLabel.Text));
    }
}
