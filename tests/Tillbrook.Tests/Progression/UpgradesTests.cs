/*
 * Exercises the upgrade shop inside a running game. Each test builds a save, starts a TestGame
 * from it, buys through the real window with taps, and then reads the result from the static
 * controllers and the profile in GameStorage. Buy is the shared path for tests that care about an
 * upgrade's effect rather than about the window. Because the controllers are reached through
 * static instances, everything has to be read while the test's own game is alive.
 */
using Newtonsoft.Json.Linq;
using Tillbrook.Content.Economy;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Localization;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Upgrades;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.Services.RemoteConfig;
using Tillbrook.Game.Workers;
using Tillbrook.Game.World.Customers;
using Tillbrook.Game.World.Fields;
using Tillbrook.Tests.Support;

namespace Tillbrook.Tests.Progression;

public class UpgradesTests
{
    /// <summary>
    /// So much gold that price cannot be the reason a purchase fails, which leaves only the rule
    /// under test to stop it.
    /// </summary>
    private const double Fortune = 1e30;

    /// <summary>
    /// Looked up anew on each use rather than kept in a variable, so a test that kills the game
    /// reads the profile that GameStorage holds at that moment.
    /// </summary>
    private static UserData User => GameStorage.user;

    [Fact]
    public void The_window_lists_what_is_not_bought_by_price_and_follows_the_gold()
    {
        using var game = TestGame.Start(Saves.OnMap(2).WithCheapestUpgrades(2).WithGold(0));
        var window = game.OpenUpgrades();
        var row = window.Rows[0];
        // The expected list is every price in ascending order without the two cheapest, which the
        // save already owns. Only prices are compared, so offers of equal price may stand in
        // either order.
        Assert.Equal(EconomyController.UpgradesEconomy.Select(offer => offer.Price).Order().Skip(2), window.Rows.Select(r => r.CostUpgrade));
        Assert.Equal((false, Color.Red), (row.BuyButton.Interactable, row.CostLabel.Color));
        Assert.False(BottomPanel.Instance.IsUpgradeMarked);

        // Exactly the first row's price is enough to turn it white, while the second stays
        // disabled. No step is run in between, so the row and the mark must react to the change of
        // the gold itself.
        User.Money.USD.Value = row.CostUpgrade;

        Assert.Equal((true, Color.White), (row.BuyButton.Interactable, row.CostLabel.Color));
        Assert.False(window.Rows[1].BuyButton.Interactable);
        Assert.True(BottomPanel.Instance.IsUpgradeMarked);
    }

    [Fact]
    public void A_purchase_is_charged_stored_announced_once_and_saved()
    {
        using var game = TestGame.Start(Saves.OnMap(2).WithGold(100));
        var window = game.OpenUpgrades();
        // Kept before the tap, because after the purchase the same index holds another offer or
        // none.
        var offer = window.Rows[1].Upgrade;
        // Notes how many upgrades are stored at each announcement. The single entry 1 proves two
        // things at once: the event came once, and the purchase was already in the profile when it
        // did.
        List<int> storedWhenAnnounced = [];
        UpgradesController.Instance.OnItemUpgraded.Add(() => storedWhenAnnounced.Add(User.Upgrades.Count));

        game.Tap(window.Rows[1].BuyButton);
        game.Run(2);

        Assert.Equal([1], storedWhenAnnounced);
        Assert.DoesNotContain(window.Rows, row => row.Upgrade == offer);
        Assert.Contains("UpgradeUpgrades", game.Sounds);
        // Gold and the bought upgrade are read only after the kill, so the check covers what
        // outlives the running game. Single also fails if the purchase was stored twice.
        game.Kill();
        Assert.Equal(100 - offer.Price, User.Money.USD.Value);
        Assert.Equal((offer.Type, offer.Lvl), User.Upgrades.Select(bought => (bought.Type, bought.lvl)).Single());
    }

    [Fact]
    public void The_last_purchase_leaves_the_window_saying_so_and_it_stays_empty()
    {
        // Owns every upgrade and then drops the last one, so exactly one row is left to buy.
        using var game = TestGame.Start(Saves.OnMap(2).WithUpgrades().With(user => user.Upgrades.RemoveAt(user.Upgrades.Count - 1)).WithGold(Fortune));
        var window = game.OpenUpgrades();
        Assert.False(window.IsNoUpgradesShown);

        game.Tap(Assert.Single(window.Rows).BuyButton);
        game.Run(1);
        Assert.True(window.IsNoUpgradesShown);
        // A price of zero is how the controller reports that nothing is left to buy.
        Assert.Equal(0, UpgradesController.Instance.GetPriceFirstUpgrade());
        game.Close(window);

        game.OpenUpgrades();
        Assert.Empty(window.Rows);
        Assert.True(window.IsNoUpgradesShown);
        Assert.False(BottomPanel.Instance.IsUpgradeMarked);
    }

    [Fact]
    public void A_new_player_cannot_spend_the_gold_for_the_first_field_on_an_upgrade()
    {
        using var game = TestGame.Start();

        // The comparison is strict: if the cheapest upgrade cost exactly the starting gold, the
        // player could buy it and be left without the money for the field.
        Assert.True(UpgradesController.Instance.GetPriceFirstUpgrade() > User.Money.USD.Value);
    }

    [Fact]
    public void While_spending_is_locked_the_row_stays()
    {
        using var game = TestGame.Start(Saves.OnMap(2).WithGold(Fortune));
        var window = game.OpenUpgrades();
        var row = window.Rows[0];
        // Locked after the window has opened with a fortune in the wallet, so the lock is the only
        // thing that can refuse the purchase.
        User.Money.CanSpendMoney = false;

        game.Tap(row.BuyButton);
        game.Step(3);

        // Same compares the object itself, so a row that was removed and built again would fail.
        Assert.Same(row, window.Rows[0]);
        Assert.Empty(User.Upgrades);
        Assert.True(game.Log.Has("Not enough USD to purchase the upgrade."));
    }

    [Theory]
    [InlineData(EUpgradeType.NewCustomer, 1)]
    [InlineData(EUpgradeType.NewTable, 2)]
    public void More_customers_come(EUpgradeType kind, int more)
    {
        using var game = TestGame.Start(Saves.ArrivedAt(3).WithFields().WithGold(Fortune));
        game.Run(2);
        Assert.Single(ClientsController.Instance.ContainerClients);

        Buy(game, kind);

        // Nothing is asserted afterwards, so the wait is the check. One customer stood there
        // before, so NewTable with 2 more has to reach three within four seconds.
        game.RunUntil(() => ClientsController.Instance.ContainerClients.Count == 1 + more, within: 4);
    }

    [Fact]
    public void Hires_speed_and_grow_time_change_the_running_farm()
    {
        using var game = TestGame.Start(Saves.OnMap(3).WithGold(Fortune));
        game.Run(1);
        // The worker and the bed are taken before the purchases, so the later comparison shows
        // that objects already on the farm change, not only those made afterwards.
        var (worker, bed) = (SellersController.Instance.Workers[0], FieldsController.Instance.Items[0]);
        var (speed, growTime) = (worker.Agent.Speed, bed.TimeToGrow);

        Buy(game, EUpgradeType.CashierWalkFaster);
        Buy(game, EUpgradeType.TimeToGrow);
        Buy(game, EUpgradeType.NewCashier);

        Assert.Equal((speed + 0.5f, growTime / 2), (worker.Agent.Speed, bed.TimeToGrow));
        // Of the three purchases only the hire leaves an UnlockField on the farm, and only it
        // sends the event.
        Assert.Single(game.Active<UnlockField>());
        Assert.Single(game.Sent("hire_workers"));
    }

    [Fact]
    public void A_hire_whose_row_names_no_count_hires_one_worker_at_once()
    {
        var upgrades = JObject.Parse(PackagedTables.Text(PackagedTables.Upgrades(ELocState.California)));
        // Only the hire rows of the second location lose their count, matching the map the save
        // starts on.
        foreach (var row in upgrades["Location_2"]!.Where(row => (int)row["Type"]! == (int)EUpgradeType.NewCashier))
            ((JObject)row).Remove("Count");
        // The other tables are served just as packaged, so the missing count is the difference
        // that matters.
        var values = new Dictionary<string, string>
        {
            [RemoteConfigKeys.ECONOMY_LOCATION] = PackagedTables.Text(PackagedTables.Locations(ELocState.California)),
            [RemoteConfigKeys.ECONOMY_LOCATION2] = PackagedTables.Text(PackagedTables.Locations(ELocState.Quebec)),
            [RemoteConfigKeys.ECONOMY_UPGRADES] = JSON.ConvertToString(upgrades),
            [RemoteConfigKeys.ECONOMY_UPGRADES2] = PackagedTables.Text(PackagedTables.Upgrades(ELocState.Quebec)),
            [RemoteConfigKeys.ECONOMY_UPGRADES3] = PackagedTables.Text(PackagedTables.Upgrades(ELocState.Alaska)),
            [RemoteConfigKeys.ECONOMY_VAULTS] = PackagedTables.Text(PackagedTables.Vaults),
            [RemoteConfigKeys.SELECT_DISHES_VAULTS] = PackagedTables.Text(PackagedTables.Dishes),
            [RemoteConfigKeys.BOOST_MARK] = "false",
            [RemoteConfigKeys.INVITE_SELLERS_JSON] = PackagedTables.Text(PackagedTables.InviteHelpers),
            [RemoteConfigKeys.GAME_CONFIG] = PackagedTables.Text(PackagedTables.GameConfig),
            [RemoteConfigKeys.CLOTHES] = PackagedTables.Text(PackagedTables.Clothes),
        };
        // Answers any request with the same values. It is declared before the game and is
        // therefore disposed after it, so the game never outlives its source.
        using var server = new LoopbackServer(_ => new Reply(200, JSON.ConvertToString(values)));
        using var game = TestGame.Start(Saves.OnMap(2).WithGold(Fortune), new TestOptions
        {
            Device = new Device { IsInternetReachable = true },
            Settings = settings => settings with { RemoteConfigSource = server.Url("/values") },
        });
        game.Run(1);
        // Shows that the served table was really loaded and that a missing count reads as 0.
        // Without this the test could pass on the packaged table.
        Assert.Contains(EconomyController.UpgradesEconomy, row => row is { Type: EUpgradeType.NewCashier, Count: 0 });

        Buy(game, EUpgradeType.NewCashier);

        Assert.Equal(1, User.Upgrades.Single(bought => bought.Type == EUpgradeType.NewCashier).Count);
        Assert.Single(game.Active<UnlockField>());
    }

    [Fact]
    public void The_tutorials_free_row_costs_nothing()
    {
        using var game = TestGame.Start(Saves.OnMap(1).WithGold(0));
        int calls = 0;
        // The callback is set before LoadValues so that the offers are loaded with the free row
        // among them, and the window is opened only after that.
        UpgradesModal.WaitGetFreeUpgradeTutor = () => calls++;
        UpgradesController.Instance.LoadValues();
        var window = game.OpenUpgrades();
        Assert.Equal("FREE", window.Rows.Single(row => row.CostUpgrade == 0).CostLabel.Text);

        // Rows are ordered by price, so the single row costing 0 comes first. With no gold, no
        // other row could be bought.
        game.Tap(window.Rows[0].BuyButton);
        game.Step(3);

        Assert.Equal((1, 1, 0), (calls, User.Upgrades.Count, User.Money.USD.Value));
    }

    [Fact]
    public void A_higher_profit_upgrade_covers_the_lower_for_the_mark_but_not_in_the_window()
    {
        // Everything is owned except level 2 of ProfitX, leaving a gap below a higher level. The
        // window still offers that row, while the price behind the mark is 0, so even a fortune
        // lights no mark.
        using var game = TestGame.Start(Saves.Maxed(1).WithGold(Fortune)
            .With(user => user.Upgrades.RemoveAll(bought => bought is { Type: EUpgradeType.ProfitX, lvl: 2 })));

        var window = game.OpenUpgrades();

        Assert.Equal(EUpgradeType.ProfitX, Assert.Single(window.Rows).Upgrade.Type);
        Assert.Equal(0, UpgradesController.Instance.GetPriceFirstUpgrade());
        Assert.False(BottomPanel.Instance.IsUpgradeMarked);
    }

    [Fact]
    public void Rows_name_their_product_in_the_players_language()
    {
        using var game = TestGame.Start(Saves.OnMap(1));
        var window = game.OpenUpgrades();

        LocalizationController.ChangeLanguage(SystemLanguage.German);
        game.Step();

        // Title and description are joined because the product's name may stand in either.
        var offer = window.Rows.First(row => row.Upgrade.IsForProduct).Upgrade;
        Assert.Contains(EconomyController.GetItemName(EItemType.Cabbage), offer.Tittle + offer.About);
        // Counts the live rows against the whole table, so a change of language that added new
        // rows beside the old ones would fail.
        Assert.Equal(EconomyController.UpgradesEconomy.Count, game.Active<UpgradesItem>().Count());
    }

    /// <summary>
    /// Buys the first listed row of the kind, which is its cheapest since rows are ordered by
    /// price, and throws if none is listed. The caller must supply the gold. The window is closed
    /// again so the next call can open it afresh.
    /// </summary>
    private static void Buy(TestGame game, EUpgradeType kind)
    {
        var window = game.OpenUpgrades();
        game.Tap(window.Rows.First(row => row.Upgrade.Type == kind).BuyButton);
        game.Tap(window.CloseButton);
        game.Run(0.2);
    }
}
