/*
 * Plays the market event through the real interface, from earning an orb on a field to buying out
 * the stand, and checks what persists. The tests seed orbs with WithEvents, open the market from
 * its farm entry, tap rows, and compare the orb cell and the player's data afterwards. The
 * packaged offers cost 8, 14, 22 and 35 orbs for gems, small chest, cloth and big chest, and the
 * balances below follow from these prices. ForSale reads the offers that are still in the saved
 * state.
 */
using Newtonsoft.Json.Linq;
using Tillbrook.Content.Economy;
using Tillbrook.Game.Clothes;
using Tillbrook.Game.Core.Windows;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Events;
using Tillbrook.Game.Events.Configuration;
using Tillbrook.Game.Events.Stand;
using Tillbrook.Game.Events.State;
using Tillbrook.Game.Events.Ui;
using Tillbrook.Game.Profile;
using Tillbrook.Game.World.Fields;
using Tillbrook.Game.World.Maps;

namespace Tillbrook.Tests.Events;

public sealed class MarketTests
{
    private const double Fortune = 1e30;

    private static UserData User => GameStorage.user;

    /// <summary>
    /// Looked up anew on each use, so it follows the state that is loaded after a kill or restart.
    /// It needs a current market, since the null checks are suppressed.
    /// </summary>
    private static IReadOnlyList<StandOffer> ForSale => ProjectContext.I.UserContainer.State!.EventSaveGame.CurrentEvent!.StandSavegame!.Offers;

    [Fact]
    public void A_whole_market_is_played_from_the_farm_across_a_kill_a_restart_and_a_renovation()
    {
        // Seven orbs are one short of the cheapest offer, and level 9 leaves the tomato field one
        // upgrade away from the tier that gives an orb.
        using var game = TestGame.Start(
            Saves.Maxed(2).WithField(EItemType.Tomato, lvl: 9).WithGold(Fortune), new TestOptions().WithEvents(orbs: 7));
        var entry = game.MarketEntry();
        Assert.True(SceneContext.I!.IsMerchantActive);
        Assert.Equal(("7", false), (entry.CurrencyView.MoneyText.Text, entry.IsPinned));
        Assert.Equal([ItemType.Gems, ItemType.Box, ItemType.Equipment, ItemType.BigBox], ForSale.Select(offer => offer.ItemType));

        // Too few orbs for anything: every price is red and no button answers.
        var popup = game.OpenMarket();
        Assert.All(popup.Rows(), row => Assert.Equal((false, true), (row.Button.Interactable, row.PriceLabel.Text.Contains("red", StringComparison.Ordinal))));
        game.Tap(popup.ExitButtons[0]);
        game.RunUntil(() => !game.Shows<StandPopup>(), within: 1);
        Assert.True(RayCastController.IsEnabled);

        // A tier of a real field sends the eighth orb from its panel to the entry.
        int tomato = User.Fields.FindIndex(field => field.lvl == 9);
        var field = game.OpenField(tomato);
        Assert.True(field.Panel.OrbIcon.ActiveInHierarchy);
        game.Tap(field.Panel.UpgradeButton);
        Assert.Single(game.Active<CurrencyFlightGO>());
        // The orb is credited when the flight lands, not when the upgrade is tapped, so the
        // balance is still 7 here.
        Assert.Equal(7, EventSteps.Orbs.Amount);
        game.RunUntil(() => EventSteps.Orbs.Amount == 8, within: 2);
        Assert.Contains("OrbLanded", game.Sounds);
        game.Tap(field.CloseButton);
        // The entry is pinned while some remaining offer is affordable: not at 7 orbs, but at 8,
        // the price of the gems.
        game.RunUntil(() => entry.CurrencyView.MoneyText.Text == "8" && entry.IsPinned, within: 2);

        popup = game.OpenMarket();
        var rows = popup.Rows();
        Assert.Equal([true, false, false, false], rows.Select(row => row.Button.Interactable));
        Assert.Equal("25", ((GemsBundleView)rows[0]).AmountLabel.Text);
        Assert.Equal("1 Small chest", ((BoxItemView)rows[1]).DescriptionLabel.Text);
        Assert.Equal(("Ultimate", true), (((EquipmentItemView)rows[2]).RarityLabel.Text, rows[2].Icon.Sprite != null));
        Assert.Equal("1 Big chest", ((BoxItemView)rows[3]).DescriptionLabel.Text);

        // A kill right after a buy keeps the gems and the orbs paid for them.
        double gems = User.Money.GEMS.Value + 25;
        game.Tap(rows[0].Button);
        Assert.Equal((gems, 0, false), (User.Money.GEMS.Value, EventSteps.Orbs.Amount, entry.IsPinned));
        Assert.Equal(3, popup.Rows().Count);
        Assert.Contains("MarketPurchase", game.Sounds);
        game.Kill();
        // The kill discards the old scene, so the entry has to be fetched again before it is used.
        entry = game.MarketEntry();
        Assert.Equal((gems, 0, 3), (User.Money.GEMS.Value, EventSteps.Orbs.Amount, ForSale.Count));

        // The 74 orbs pay for the rest: 74 - 14 = 60 after the small chest, then 60 - 22 - 35 = 3
        // at the end.
        EventSteps.Orbs.Add(74);
        popup = game.OpenMarket();
        // The count before the purchase lets Skip pass over older chests, and Single then demands
        // exactly one new entry.
        int chests = User.Chests.Count;
        game.Tap(popup.Rows()[0].Button);
        Assert.Equal((EChest.Small, 2), (User.Chests.Skip(chests).Select(chest => ((EChest)chest.Type, chest.ItemsCount)).Single()));
        Assert.Equal(60, EventSteps.Orbs.Amount);

        game.Restart();
        popup = game.OpenMarket();
        Assert.Equal([ItemType.Equipment, ItemType.BigBox], popup.Rows().Select(row => row.Type));
        Assert.Equal(60, EventSteps.Orbs.Amount);
        game.Tap(popup.ExitButtons[0]);
        game.RunUntil(() => !game.Shows<StandPopup>(), within: 1);

        // The level is set directly to the maximum to make way for the renovation, instead of
        // being earned through taps.
        User.Fields[tomato].lvl = FieldsController.MaxFieldLevel;
        game.Renovate();
        game.Tap(game.Screen<FirstOpenModal>().OpenButton);
        game.Run(1.2);
        // The same market goes on after the renovation, with its two unsold offers and the 60
        // orbs.
        Assert.True(SceneContext.I!.IsMerchantActive);
        popup = game.OpenMarket();
        game.Tap(popup.Rows()[0].Button);
        Assert.Contains(User.Clothes, cloth => cloth.Hash == "0x0026");
        chests = User.Chests.Count;
        game.Tap(popup.Rows()[0].Button);
        Assert.Equal((EChest.Big, 6), (User.Chests.Skip(chests).Select(chest => ((EChest)chest.Type, chest.ItemsCount)).Single()));
        Assert.Equal((3, 0, true), (EventSteps.Orbs.Amount, popup.Rows().Count, popup.IsSoldOut));
        // Buying the last offer reports the sell-out once, although several purchases came before
        // it.
        Assert.Single(game.Sent("all_market_items_purchased"));

        game.Kill();
        Assert.Contains(User.Clothes, cloth => cloth.Hash == "0x0026");
        Assert.Equal((3, 0), (EventSteps.Orbs.Amount, ForSale.Count));
    }

    [Fact]
    public void When_the_market_ends_under_its_open_window_the_window_goes_the_farm_answers_and_the_orbs_stay()
    {
        using var game = TestGame.Start(Saves.OnMap(2).WithGold(Fortune), new TestOptions().WithEvents(orbs: 16));
        var entry = game.MarketEntry();
        var popup = game.OpenMarket();

        // Once the gems for 8 have gone, the 8 orbs left buy nothing more.
        game.Tap(popup.Rows()[0].Button);
        // Eight orbs would have pinned the entry while the gems were for sale, but the cheapest
        // offer left costs 14.
        Assert.False(entry.IsPinned);
        Assert.False(RayCastController.IsEnabled);

        // Thirteen hours away carry the clock past the end of the market while its window is still
        // open.
        game.PauseFor(TimeSpan.FromHours(13));
        game.RunUntil(() => !SceneContext.I!.IsMerchantActive, within: 5);

        Assert.DoesNotContain(entry, SceneContext.I!.UIInstaller.EventListView.Items);
        Assert.False(game.Shows<StandPopup>());
        Assert.Equal(8, EventSteps.Orbs.Amount);
        // Windows that greet the player after the long pause are closed before farm input is
        // checked. The limit of five keeps a window that refuses to close from hanging the test.
        for (int greetings = 0; greetings < 5 && game.Active<BaseModal>().FirstOrDefault(window => window.IsShown) is { } greeting; greetings++)
            game.Close(greeting);
        Assert.True(RayCastController.IsEnabled);
        // With no market running, a field's panel no longer promises an orb.
        Assert.False(game.OpenField().Panel.OrbIcon.ActiveInHierarchy);
        game.Restart();
        Assert.Equal(8, EventSteps.Orbs.Amount);
    }

    [Fact]
    public void An_offer_of_a_cloth_the_catalogue_lacks_is_left_out_of_the_market_and_takes_no_orbs()
    {
        var document = JObject.Parse(PackagedTables.Text(PackagedTables.EventConfig));
        // Single fails if the packaged table stops having exactly one offer of this cloth, so the
        // test cannot pass without changing anything.
        document["Offers"]!.Single(offer => (string?)offer["ItemId"] == "0x0026")["ItemId"] = "0xBEEF";
        var options = new TestOptions
        {
            PrepareFolder = folder =>
            {
                Directory.CreateDirectory(Path.Combine(folder, LocalConfigSaver.CONFIG_FOLDER));
                File.WriteAllText(Path.Combine(folder, LocalConfigSaver.CONFIG_FOLDER, LocalConfigSaver.CONFIG_FILE), document.ToString());
            },
        };
        using var game = TestGame.Start(Saves.OnMap(2), options.WithEvents(orbs: 100));
        int clothes = User.Clothes.Count;

        var popup = game.OpenMarket();
        Assert.Equal([ItemType.Gems, ItemType.Box, ItemType.BigBox], popup.Rows().Select(row => row.Type));
        // Rows move up after a purchase, so tapping the first one until none is left buys them
        // all.
        while (popup.Rows().Count > 0)
            game.Tap(popup.Rows()[0].Button);

        // The balance is 43. The market counts as sold out although the unknown cloth was never
        // bought, so the dropped offer does not hold it open.
        Assert.Equal((100 - 8 - 14 - 35, clothes, true), (EventSteps.Orbs.Amount, User.Clothes.Count, popup.IsSoldOut));
        game.Restart();
        Assert.Empty(ForSale);
    }
}
