/*
 * Tests the economy controllers on a running game: prices and grow times, income, the choice of
 * tables by map, replayed cities, vaults and the refusal of bad remote tables. Most figures depend
 * on the current user, so a test changes the profile first, then has the controllers select their
 * tables again, and only then reads. Remote tables are imitated by editing a packaged one through
 * Edited and handing it to the controller that owns it.
 */
using Newtonsoft.Json.Linq;
using Tillbrook.Content.Economy;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Localization;
using Tillbrook.Game.Profile;

namespace Tillbrook.Tests.Economy;

public sealed class EconomyTests : IDisposable
{
    /// <summary>
    /// Each test gets a game of its own, so upgrades, fields and vaults added to the user don't
    /// reach the next test.
    /// </summary>
    private readonly TestGame _game = TestGame.Start(Saves.ArrivedAt(2));

    private static UserData User => GameStorage.user;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Upgrades_change_the_price_and_the_grow_time_of_their_own_product()
    {
        // The grow times are read before any upgrade is bought, to serve as the base for the
        // comparison below.
        var row = new LocationEconomyData { profit = 10 };
        (float tomato, float carrot) = (EconomyController.GetTimeToGrow("Tomato"), EconomyController.GetTimeToGrow("Carrot"));

        User.UpgradeItem(EUpgradeType.ProfitX, "Tomato", 2, 1);
        User.UpgradeItem(EUpgradeType.ProfitX, "Tomato", 3, 1);
        User.UpgradeItem(EUpgradeType.AllProfitX, "", 1, 1);
        User.UpgradeItem(EUpgradeType.TimeToGrow, "Tomato", 1, 1);
        User.UpgradeItem(EUpgradeType.TimeToGrow, "Tomato", 2, 1);

        // The upgrade for all products takes both from 10 to 50. The two tomato levels multiply
        // that by six more, to 300, and must leave the carrot alone.
        Assert.Equal((300, 50), (EconomyController.GetProfit("Tomato", row), EconomyController.GetProfit("Carrot", row)));
        // A missing row earns nothing and does not throw.
        Assert.Equal(0, EconomyController.GetProfit("Tomato", null));
        Assert.True(tomato > 0);
        // The two levels together cut the grow time to a quarter.
        Assert.Equal((tomato / 4, carrot), (EconomyController.GetTimeToGrow("Tomato"), EconomyController.GetTimeToGrow("Carrot")));
    }

    [Fact]
    public void Income_is_the_mean_price_at_the_mean_pace_of_every_ground_item()
    {
        EconomyController.Instance.SetFirebaseData(Edited<RootLocationEconomyData>(PackagedTables.Locations(ELocState.California), table =>
        {
            // Every row of the map is overwritten, whatever its level, so the income can't depend
            // on the level a field happens to have.
            foreach (var row in table["Location_2"]!)
                (row["profit"], row["timeToGrow"]) = (string?)row["item"] == "Tomato" ? (10, 20) : (30, 30);
        }));
        EconomyController.Instance.SetValues();
        // No field is owned yet, so this also covers an average over nothing, which must come out
        // as zero.
        Assert.Equal(0, EconomyController.GetOnlineIncome());

        User.Fields.AddRange([new FieldData("Tomato") { count = 2 }, new FieldData("Carrot") { count = 3 }]);

        Assert.Equal(150, EconomyController.GetOnlineIncome());
    }

    [Fact]
    public void A_change_of_map_selects_its_rows_its_upgrades_and_their_texts()
    {
        (User.LocState, User.Map) = ((int)ELocState.Quebec, 3);

        // The profile has to be moved first, because the two calls pick the rows and upgrades of
        // the state and map it names.
        EconomyController.SetStaticLocationEconomy();
        EconomyController.SetStaticUpgradesEconomy();

        var firstRow = EconomyController.LocationEconomy[0];
        Assert.Equal((EItemType.Egg, 150), (firstRow.type, EconomyController.GetMaxFieldLvl()));
        Assert.Equal(EconomyController.GetMapConfig().NewLocationCost, EconomyController.GetPriceUpgrade());
        Assert.Same(firstRow, EconomyController.GetEconomyByTypeAndLvl(EItemType.Egg, 0));
        // A product this map doesn't sell has no row, and the lookup by name answers null.
        Assert.Null(EconomyController.GetEconomyByTypeAndLvl("Tomato", 1));
        // A product that isn't on the map falls back to one that is, and the miss is logged.
        Assert.Equal("Egg", EconomyController.GetItemByType(EItemType.Tomato));
        Assert.True(_game.Log.Has("ItemByTypeNotFound_Tomato"));
        // The text at each index must belong to the upgrade at the same index: it holds the
        // placeholder exactly when that upgrade names an item.
        Assert.All(EconomyController.UpgradesEconomy.Index(), offer =>
            Assert.Equal(offer.Item.Item != "", LocalizationController.GetUpgradeAbout(offer.Index).Contains("\"item\"")));
        // One past the last upgrade gives the default text and does not throw.
        Assert.Equal("Default Text", LocalizationController.GetUpgradeAbout(EconomyController.UpgradesEconomy.Count));
    }

    /// <summary>
    /// Of the three ranges only the first parses: the second has the wrong separator and the third
    /// a number too many. Each failure is logged once.
    /// </summary>
    [Fact]
    public void The_configuration_is_completed_and_its_lookups_fall_back()
    {
        EconomyController.Instance.SetFirebaseInviteSeller(
        [
            new() { Location = 4, RangeRarity = "2,5" },
            new() { Location = 5, RangeRarity = "2;5" },
            new() { Location = 6, RangeRarity = "1,2,3" },
        ]);
        EconomyController.Instance.SetValues();

        Assert.Equal(new Vector2(2, 5), EconomyController.InviteHelperData(4).MinMaxRarity);
        // The entry with the unreadable range is still found, or replaced by the default, without
        // an exception.
        Assert.Equal(default, EconomyController.InviteHelperData(5));
        Assert.Equal(2, _game.Log.Count("Failed to parse RangeRarity: "));
        // The first three cities are the states in turn. Later ones are replays, and even city
        // 5000 must lead to one of the three.
        Assert.Equal([1, 2, 3, 3, 3, 1], new[] { 1, 2, 3, 4, 99, 5000 }.Select(EconomyController.GetLoopCityN));
        // The stage at index n starts with n + 1 items.
        Assert.Equal([1, 2, 3, 4], EconomyController.PercentItemStagesData.Select(stage => stage.DefaultItemsArray.Length));
        Assert.True(EconomyController.PiggyBankConfig(1)!.ExpiredDurationTimeSpan > TimeSpan.Zero);
        // An unknown name doesn't give None but falls back to a product, here the cabbage.
        Assert.Equal((EItemType.None, EItemType.Cabbage), (EconomyController.GetTypeByItem(""), EconomyController.GetTypeByItem("Kiwi")));
        Assert.Equal(0, SelectDishesEconomyController.Percent("Kiwi"));
    }

    [Fact]
    public void A_replayed_city_sells_its_state_dearer_than_the_city_before_while_the_player_still_gets_quicker()
    {
        int states = Enum.GetValues<ELocState>().Length;
        // FirstMapIn moves the shared profile, so ToList is needed to make every move now, in
        // order, and to keep the prices of each city before the next one replaces them.
        var cities = Enumerable.Range(1, EconomyController.GameConfig.LoopMaps.Count).Select(city => (City: city, Prices: FirstMapIn(city)))
            .ToList();

        // Past the first round each city repeats a state, so the groups hold the replays of one
        // state from earliest to latest.
        foreach (var replay in cities.Skip(states).GroupBy(city => city.Prices.State))
        {
            var (first, prices) = (cities.First(city => city.Prices.State == replay.Key).Prices, replay.Select(city => city.Prices).ToList());
            // The first replay costs what the first visit did; the rise begins with the second.
            Assert.Equal(first.Renovation, prices[0].Renovation);
            // Profits and the first field stay as they were, so a replay gets harder through its
            // other prices alone.
            Assert.All(prices, city => Assert.Equal(first.Profits, city.Profits));
            Assert.All(prices, city => Assert.Equal(first.FirstField, city.FirstField));

            // The first replays meet a player who is still gaining; no later city is ever cheaper than the one before.
            Assert.All(prices.Take(4).Zip(prices.Skip(1).Take(4)), pair => Assert.True(pair.Second.IsDearerThan(pair.First)));
            Assert.All(prices.Zip(prices.Skip(1)), pair => Assert.True(pair.Second.CostsAtLeast(pair.First)));
        }

        Assert.True(cities[^1].Prices.Renovation >= 2 * cities[states].Prices.Renovation);
        // The money at hand must buy the first field of the first replay, or the player would be
        // stuck there.
        Assert.True(cities[states].Prices.FirstField <= User.Money.USD.Value);
    }

    /// <summary>What the first map of the city asks for, with the profile moved there.</summary>
    private static CityPrices FirstMapIn(int city)
    {
        (User.LocStateLoop, User.LocState, User.Map) = (city, EconomyController.GetLoopCityN(city) - 1, 0);
        // The loop lookup counts states from 1 and the profile from 0, hence the subtraction
        // above: a city that maps to 3 is stored as state 2.
        EconomyController.SetStaticLocationEconomy();
        EconomyController.SetStaticUpgradesEconomy();
        var rows = EconomyController.LocationEconomy;
        // The first field's cost is kept out of the other prices because it must not rise with the
        // replays.
        return new((ELocState)User.LocState, EconomyController.GetPriceUpgrade(), rows[0].cost,
            [.. rows.Skip(1).Select(row => row.cost), .. EconomyController.UpgradesEconomy.Select(offer => offer.Price)],
            [.. rows.Select(row => row.profit)]);
    }

    /// <summary>
    /// Arrays in a record compare by reference, so the test compares the members one by one and
    /// never two whole records.
    /// </summary>
    private sealed record CityPrices(ELocState State, double Renovation, double FirstField, double[] Others, double[] Profits)
    {
        /// <summary>
        /// Something free stays free however prices are scaled, so a price of zero is excused from
        /// rising.
        /// </summary>
        public bool IsDearerThan(CityPrices other) =>
            Renovation > other.Renovation && Others.Zip(other.Others).All(pair => pair.First > pair.Second || pair.Second == 0);

        /// <summary>
        /// Zip pairs prices by position, which works because both cities list the same rows and
        /// upgrades in the same order.
        /// </summary>
        public bool CostsAtLeast(CityPrices other) =>
            Renovation >= other.Renovation && Others.Zip(other.Others).All(pair => pair.First >= pair.Second);
    }

    /// <summary>
    /// A vault that isn't owned has no row and isn't at its maximum. A level above the table, such
    /// as 12, is held at the top row, 10.
    /// </summary>
    [Theory]
    [InlineData(null, null, false)]
    [InlineData(2, 2, false)]
    [InlineData(10, 10, true)]
    [InlineData(12, 10, true)]
    public void A_vault_has_the_value_of_the_level_that_is_owned(int? owned, int? row, bool isMax)
    {
        if (owned is { } level)
            User.Vaults.Add(new VaultData(EVault.OfflineTime, level));

        Assert.Equal(row, VaultsEconomyController.GetVault(EVault.OfflineTime)?.Lvl);
        Assert.Equal(isMax, VaultsEconomyController.IsMaxLevel(EVault.OfflineTime));
    }

    [Fact]
    public void Every_vault_has_its_texts_and_gains_with_each_level()
    {
        Assert.Equal(Enum.GetValues<EVault>(), VaultsEconomyController.SVaults.Select(vault => vault.Type));
        // The first level of the tip vault is free.
        Assert.Equal(0, VaultsEconomyController.GetVault(EVault.Tip, 1)!.Cost);
        Assert.All(VaultsEconomyController.SVaults, vault =>
        {
            var values = VaultsEconomyController.GetVaults(vault.Type).Select(level => level.Value).ToList();
            // Equality with the sorted distinct values means strictly rising: 1, 2, 2 would fail
            // for the repeat and 1, 3, 2 for the order.
            Assert.True(values.Count >= 10 && values.SequenceEqual(values.Distinct().Order()));
            Assert.True(LocalizationController.IsValue(vault.ChanceType));
            Assert.Contains("\"value\"", LocalizationController.GetVaultAbout(vault.Type));
        });
    }

    /// <summary>
    /// Each entry is one edit that spoils a packaged table: a value is put in at the path, or the
    /// token is removed where the value is null.
    /// </summary>
    [Fact]
    public void A_remote_table_that_could_not_run_the_game_is_refused()
    {
        (string File, string Path, JToken? Value)[] faults =
        [
            (PackagedTables.Locations(ELocState.California), "Location_7", new JArray()),
            (PackagedTables.Locations(ELocState.California), "Location_3[60]", null),
            (PackagedTables.Locations(ELocState.California), "Location_1[0].sellerSpeed", 0),
            (PackagedTables.Locations(ELocState.California), "Location_1[4].cost", -1),
            (PackagedTables.Locations(ELocState.California), "Location_2[0].timeToGrow", 0),
            (PackagedTables.Locations(ELocState.California), "Location_2[0].timeToGrow", double.NaN),
            (PackagedTables.Upgrades(ELocState.California), "Location_2[0].Type", 99),
            (PackagedTables.Vaults, "Item5", new JArray()),
            (PackagedTables.Vaults, "Item2[3]", null),
            (PackagedTables.Vaults, "Item5[0].Value", 0),
            (PackagedTables.GameConfig, "DiferentValues", new JArray()),
            (PackagedTables.GameConfig, "Maps[19]", null),
            (PackagedTables.GameConfig, "PiggyBank[1].Id", 7),
            (PackagedTables.GameConfig, "GroundItems[3].DefaultItems", "[50]"),
            (PackagedTables.GameConfig, "LoopMaps[5].Prices", 0),
        ];

        // Each table is offered unchanged first, which must pass, so that a refusal below can only
        // come from the edit.
        Assert.All(faults.DistinctBy(fault => fault.File), fault => Offer(fault.File, _ => { }));
        // Offer parses the table anew each time, so no fault adds to the one before.
        Assert.All(faults, fault => Assert.Throws<InvalidDataException>(() => Offer(fault.File, table =>
        {
            var token = table.SelectToken(fault.Path)!;
            if (fault.Value == null)
                token.Remove();
            else
                token.Replace(fault.Value);
        })));
    }

    /// <summary>
    /// Hands the edited table to the controller that loads that file. Any file not named here is
    /// taken for the upgrades of California, which are offered along with the packaged tables of
    /// the other two states.
    /// </summary>
    private static void Offer(string file, Action<JObject> edit)
    {
        var upgrades = UpgradesEconomyController.Instance;
        if (file == PackagedTables.Vaults)
            VaultsEconomyController.Instance.SetFirebaseData(Edited<RootVaultsEconomyData>(file, edit));
        else if (file == PackagedTables.GameConfig)
            EconomyController.Instance.SetRemoteGameConfigData(Edited<GameConfigData>(file, edit));
        else if (file == PackagedTables.Locations(ELocState.California))
            EconomyController.Instance.SetFirebaseData(Edited<RootLocationEconomyData>(file, edit));
        else
            upgrades.SetFirebaseData(Edited<RootUpgradesEconomyData>(file, edit), Upgrades(ELocState.Quebec), Upgrades(ELocState.Alaska));

        static RootUpgradesEconomyData Upgrades(ELocState state) =>
            PackagedTables.Read<RootUpgradesEconomyData>(PackagedTables.Upgrades(state));
    }

    /// <summary>
    /// The edit is made on the JSON tree before it becomes a typed object, so rows can be removed
    /// or given values that the type would not suggest.
    /// </summary>
    private static T Edited<T>(string file, Action<JObject> edit)
    {
        var table = JObject.Parse(PackagedTables.Text(file));
        edit(table);
        return table.ToObject<T>()!;
    }
}
