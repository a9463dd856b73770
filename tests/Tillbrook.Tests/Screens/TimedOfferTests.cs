/*
 * Follows the offers that run against the clock: the starter packs, which are on sale for a
 * limited time, and the box offers, which disappear for a while once bought. The tests move time
 * by running the game, pausing it, restarting it later or shifting its UtcNow, and then compare
 * the controllers, the shop's cards and the stored keys. AssertLeft works out the time that should
 * remain from the moment the offer began, and Offered reduces the shop's cards to the two box
 * offers. Stored moments are what carry both kinds of offer over a restart.
 */
using Tillbrook.Game.Clothes;
using Tillbrook.Game.Clothes.Catalogue;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Screens.Shop;
using Tillbrook.Game.World.Maps;

namespace Tillbrook.Tests.Screens;

public class TimedOfferTests
{
    /// <summary>
    /// This key is written when the offer ends: 0 if the time ran out, 1 if a pack was bought.
    /// While the offer is live the key is absent.
    /// </summary>
    private const string StarterEnd = IAPStarterPackOfferController.PP_SAVE_STARTER_PACK_1;

    /// <summary>
    /// Looked up on each use, so that after a restart the checks reach the controller of the new
    /// run.
    /// </summary>
    private static IAPStarterPackOfferController Starter => IAPStarterPackOfferController.Instance;
    private static double FullSeconds => IAPDataBase.StarterPackMinutes * 60.0;

    /// <summary>The third map, with its third field one level short of the starter offer.</summary>
    private static Save BeforeStarterOffer => Saves.ArrivedAt(3).WithFields(count: 3, lvl: 34).WithGold(1e12);

    [Fact]
    public void The_third_field_reaching_its_level_on_the_third_map_starts_the_offer_and_its_window()
    {
        using var game = TestGame.Start(BeforeStarterOffer);
        // Three seconds on the right map with the level still one short must start nothing, so the
        // cause can only be the upgrade that follows.
        game.Run(3);
        Assert.False(Starter.IsStarterPack || Starter.SmallIcon.IsShown);

        game.StartStarterOffer();
        game.RunUntil(() => Starter.Window.IsShown, within: 1.5);

        Assert.True(Starter.SmallIcon.IsShown);
        // One second has already been counted off by the time the window is up. The icon and both
        // kinds of card must show the same text.
        Assert.Equal(IdleUtils.GetStrTime(FullSeconds - 1), Starter.SmallIcon.TimerText.Text);
        Assert.All(Starter.Window.Cards, card => Assert.Equal(Starter.SmallIcon.TimerText.Text, card.TimeText.Text));
        Assert.True(Preferences.Store.HasKey(IAPStarterPackOfferController.StarterPackActivationTimeKey));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(6)]
    public void On_other_maps_the_offer_never_starts(int mapId)
    {
        using var game = TestGame.Start(Saves.ArrivedAt(mapId).WithFields(count: 3, lvl: 34).WithGold(1e12));
        // Index 2 is the third field, and one upgrade takes it from 34 to 35. The level is checked
        // below, so that a missing offer is due to the map and not to an upgrade that failed.
        var field = game.OpenField(2);
        game.Tap(field.Panel.UpgradeButton);
        game.Run(3);

        Assert.Equal(35, GameStorage.user.Fields[2].lvl);
        Assert.False(Starter.IsStarterPack);
        Assert.False(Preferences.Store.HasKey(IAPStarterPackOfferController.StarterPackActivationTimeKey));
    }

    [Fact]
    public void The_offer_counts_from_its_start_through_restarts_and_pauses_and_then_ends_for_good()
    {
        // Zero time elapsed means that the offer began at the very moment the game's clock starts,
        // which is the start used in the two checks of the time left.
        using var game = TestGame.Start(Saves.OnMap(5).WithStarterOfferFor(TimeSpan.Zero));
        game.CloseStarterGreeting();

        game.Restart(after: TimeSpan.FromMinutes(30));
        game.Run(2);
        AssertLeft(game, started: new TestOptions().Start);

        game.PauseFor(TimeSpan.FromMinutes(60));
        game.Run(1);
        AssertLeft(game, started: new TestOptions().Start);

        // The 30 minutes of the restart and the 60 of the pause make 5400 seconds. Adding the rest
        // of the full time, and the few seconds that the game itself ran, puts the clock just past
        // the end.
        game.Restart(after: TimeSpan.FromSeconds(FullSeconds - 5400));
        game.Run(2);
        Assert.Equal((false, false, 0), (Starter.IsStarterPack, Starter.SmallIcon.IsShown, Preferences.Store.GetInt(StarterEnd)));
        Assert.True(game.Log.Has("Starter pack offer has expired."));

        // One more launch shows that an expired offer is not begun again.
        game.Restart();
        game.Run(3);
        Assert.False(Starter.IsStarterPack || Starter.Window.IsShown);
    }

    [Theory]
    [InlineData(-24, true)]
    [InlineData(+13, false)]
    public void A_clock_moved_back_gives_no_more_than_the_whole_time_and_one_moved_on_ends_it(int hours, bool isLive)
    {
        using var game = TestGame.Start(Saves.OnMap(3).WithStarterOfferFor(TimeSpan.FromMinutes(10)));
        game.CloseStarterGreeting();

        // Moved back a day, the offer's start lies in the future, and the time left must still not
        // exceed the full time. Moved on 13 hours, the offer is over and its end is stored. The
        // restart makes the game judge the stored start by the new clock.
        game.Time.UtcNow += TimeSpan.FromHours(hours);
        game.Restart();
        game.Run(2);

        Assert.Equal(isLive, Starter.IsStarterPack);
        Assert.InRange(Starter.RemainingSeconds, 0, FullSeconds);
        Assert.Equal(!isLive, Preferences.Store.HasKey(StarterEnd));
    }

    [Fact]
    public void A_live_offer_goes_on_to_the_next_map_and_greets_only_once_a_launch()
    {
        using var game = TestGame.Start(Saves.Maxed(3).WithGold(1e15).WithStarterOfferFor(TimeSpan.FromMinutes(5)));
        game.CloseStarterGreeting();
        game.Run(5);

        game.Renovate();
        game.Run(3);

        Assert.True(Starter.IsStarterPack && Starter.SmallIcon.IsShown);
        Assert.False(Starter.Window.IsShown);
        // The offer was five minutes old when the game began, so its start lies that far before
        // the clock's. The launch is still the same one, so the minute of kept internet time has
        // to be allowed for.
        AssertLeft(game, started: new TestOptions().Start - TimeSpan.FromMinutes(5), keptSeconds: 60);
    }

    [Fact]
    public void Taking_a_starter_pack_ends_the_offer_and_both_packs_leave_the_shop()
    {
        using var game = TestGame.Start(Saves.OnMap(3).WithStarterOfferFor(TimeSpan.FromMinutes(1)));
        var window = Starter.Window;
        game.CloseStarterGreeting();
        game.Tap(Starter.SmallIcon.OfferButton);
        game.Run(0.5);
        Assert.True(window.IsShown);

        game.Tap(window.Cards[1].CustomIAPButton.Button);
        game.Run(0.5);

        Assert.False(window.IsShown || Starter.SmallIcon.IsShown || Starter.IsStarterPack);
        Assert.Equal(1, Preferences.Store.GetInt(StarterEnd));
        // Only the second pack was bought, but no starter card at all may remain.
        Assert.DoesNotContain(game.OpenShop().PackCards(), card => card.Offer!.IsStarterPack);
    }

    [Fact]
    public void A_cloth_in_a_pack_is_framed_in_its_rarity_colour_over_the_rarity_name()
    {
        using var game = TestGame.Start(Saves.OnMap(3).WithStarterOfferFor(TimeSpan.FromMinutes(1)));
        game.CloseStarterGreeting();
        game.Tap(Starter.SmallIcon.OfferButton);
        game.Run(0.5);

        // Also checks that the second pack holds exactly one piece of clothing.
        var cloth = Assert.Single(Starter.Window.Cards[1].Entries.OfType<ClothPackItem>());

        Assert.Equal("Ultimate", cloth.RarityText);
        Assert.Equal(ClothDataController.RarityColor(EClothRarity.Ultimate), cloth.OutlineColor);
    }

    [Fact]
    public void A_bought_box_offer_cools_down_across_restarts_and_pauses_and_comes_back()
    {
        using var game = TestGame.Start(Saves.OnMap(2));
        double cooldown = IAPDataBase.BoxOffersMinutes * 60.0;
        var shop = game.OpenShop();
        game.Tap(shop.ProductButton(EProductId.box_offer_1));
        game.Run(1);
        Assert.Equal([EProductId.big_box_offer_1], Offered(shop));
        game.Close(shop);

        game.Restart(after: TimeSpan.FromMinutes(20));
        // After so long an absence the offline earnings are collected first, and then the shop is
        // opened.
        game.CollectOfflineEarnings();
        Assert.Equal([EProductId.big_box_offer_1], Offered(game.OpenShop()));
        game.Close(IAPShopController.Instance.Modal);

        // A whole cooldown on top of the 20 minutes already gone, so the offer must be back.
        game.PauseFor(TimeSpan.FromSeconds(cooldown));
        game.CollectOfflineEarnings();
        Assert.Equal(2, Offered(game.OpenShop()).Count);
        // The record itself must be gone from the store, not just ignored when the cards are
        // drawn.
        Assert.Equal("[]", Preferences.Store.GetString(IAPBoxOffersController.PP_SAVE_BOXES));
    }

    [Fact]
    public void A_box_offer_bought_before_a_renovation_is_still_cooling_down_on_the_next_map()
    {
        using var game = TestGame.Start(Saves.Maxed(2).WithGold(1e15));
        var shop = game.OpenShop();
        game.Tap(shop.ProductButton(EProductId.big_box_offer_1));
        game.Close(shop);

        game.Renovate();
        // The next map begins with its own opening window, which has to be passed before the shop
        // can be used.
        game.RunUntil(() => game.Shows<FirstOpenModal>());
        game.Tap(game.Screen<FirstOpenModal>().OpenButton);
        game.Run(2);

        Assert.Equal([EProductId.box_offer_1], Offered(game.OpenShop()));
    }

    [Theory]
    [InlineData(-48, 1)]
    [InlineData(+5, 2)]
    public void A_box_offer_cools_down_at_most_its_time_whichever_way_the_clock_moves(int hours, int offered)
    {
        using var game = TestGame.Start(Saves.OnMap(2));
        game.Tap(game.OpenShop().ProductButton(EProductId.big_box_offer_1));
        game.Run(1);

        // Moved back 48 hours, the purchase lies in the future and still counts as cooling down,
        // so one offer is left. Moved on 5 hours, the cooldown has run out and both are there.
        game.Time.UtcNow += TimeSpan.FromHours(hours);
        game.Restart();
        game.Run(2);

        Assert.Equal(offered, Offered(game.OpenShop()).Count);
    }

    [Fact]
    public void Of_two_saved_cooldowns_the_run_out_one_is_dropped()
    {
        var start = new TestOptions().Start;
        // One purchase is a day old and its cooldown is over, while the other is five minutes old
        // and still cooling. Dropping the first must leave the second in place.
        string saved = JSON.ConvertToString(new[]
        {
            new IAPBoxOfferSave { BoxName = "box_offer_1", TimeWhenPurchased = IAPTimeOffersController.WriteMoment(start.AddDays(-1)) },
            new IAPBoxOfferSave { BoxName = "big_box_offer_1", TimeWhenPurchased = IAPTimeOffersController.WriteMoment(start.AddMinutes(-5)) },
        });
        using var game = TestGame.Start(Saves.OnMap(2).WithKey(IAPBoxOffersController.PP_SAVE_BOXES, saved));
        game.Run(2);

        Assert.Equal([EProductId.box_offer_1], Offered(game.OpenShop()));
        // The quotation marks are part of the search, because the bare name is also found inside
        // big_box_offer_1, which is rightly still stored.
        Assert.DoesNotContain("\"box_offer_1\"", Preferences.Store.GetString(IAPBoxOffersController.PP_SAVE_BOXES));
    }

    /// <summary>
    /// The countdown may lag the clock by the second that it counts in, and within a launch by the minute for which the
    /// internet time is kept.
    /// </summary>
    private static void AssertLeft(TestGame game, DateTime started, double keptSeconds = 0)
    {
        // Thirty minutes after the start, for example, the time left is FullSeconds less 1800. The
        // counter may then stand up to 1.1 seconds higher, plus keptSeconds, but hardly any lower.
        double left = FullSeconds - (game.Time.UtcNow - started).TotalSeconds;
        Assert.InRange(Starter.RemainingSeconds, left - 0.1, left + 1.1 + keptSeconds);
    }

    /// <summary>
    /// Starter packs share the same row of cards, so they are filtered out and a live starter offer
    /// cannot upset the counts.
    /// </summary>
    private static List<EProductId> Offered(IAPShopModal shop) =>
        [.. shop.PackCards().Select(card => card.Offer!.ProductID).Where(id => id is EProductId.box_offer_1 or EProductId.big_box_offer_1)];
}
