/*
 * Holds the balance file, and the tables priced from it, to what the game can run and a player can
 * get through. The balance is loaded and priced once into static fields, which the tests share and
 * only read. Tests that run per map receive the map's name and look up its prices with Map, so a
 * failure names the map. The last theory turns to the parser of text files and its error messages.
 */
using Tillbrook.Content.Economy;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Workers;
using Tillbrook.Tools.Economy;
using Tillbrook.Tools.Playing;

namespace Tillbrook.Tests.Economy;

/// <summary>The rules that the game's code lays on the balance file and on the tables written from it.</summary>
public sealed class BalanceTests
{
    private const int StartGold = 10;

    /// <summary>
    /// Static fields are initialised from top to bottom, so this one must stay above Maps, which is
    /// priced from it.
    /// </summary>
    private static readonly Balance Balance = Balance.Load();
    private static readonly List<MapPrices> Maps = EconomyCommand.Price(Balance);

    public static TheoryData<string> MapNames => [.. Balance.Maps.Select(map => map.ToString())];

    [Fact]
    public void The_packaged_tables_agree_with_their_sources()
    {
        // Each table is written afresh in memory and compared with the packaged text, so an edit
        // to a source without a new run of the tool shows up here by table name.
        var stale = EconomyCommand.Tables(Balance, Maps).Where(table => PackagedTables.Text(table.Key) != table.Value).ToList();

        Assert.True(stale.Count == 0, $"Run scripts/tool economy. Out of date: {string.Join(", ", stale.Select(table => table.Key))}");
    }

    [Fact]
    public void The_journey_shows_everything_the_game_has()
    {
        var maps = Balance.Maps;

        // Twenty maps in three states, counted in the order in which the states first appear.
        Assert.Equal([7, 6, 7], maps.CountBy(map => map.State).Select(state => state.Value));
        Assert.Equal((25, 3, 50), (maps[0].Top, maps[2].Products.Count, maps[2].Top));
        // Negative values of the enum are not products, so the journey need not show them.
        Assert.Equal(Enum.GetValues<EItemType>().Where(product => product >= 0), maps.SelectMany(map => map.Products).Distinct().Order());
        Assert.Equal(Enum.GetValues<ESeller>(), maps.SelectMany(map => map.Workers).Distinct().Order());
        Assert.Empty(Enum.GetValues<EUpgradeType>().Except(maps.SelectMany(map => map.Upgrades).Select(upgrade => upgrade.Type)));
        Assert.All(maps.GroupBy(map => map.State), state =>
        {
            Assert.Single(state.First().Products);
            // Walk-ins and cars combine in four ways, and each state has to use exactly three of
            // them.
            Assert.Equal(3, state.DistinctBy(map => (map.HasWalkIns, map.HasCars)).Count());
        });
    }

    [Theory]
    [MemberData(nameof(MapNames))]
    public void Fields_can_be_bought_and_every_level_is_a_step_up(string name)
    {
        var map = Map(name);
        var rows = map.FieldRows().ToList();

        Assert.Contains(map.Plan.Top, new[] { 25, 50, 75, 150, 200, 250 });
        // The first field must be affordable from the starting gold, or a new player could never
        // begin.
        Assert.InRange(rows[0].cost, 1, StartGold);
        // The priced length of the map may stray a tenth from the planned one: 54 to 66 minutes
        // for a plan of 60.
        Assert.InRange(map.Minutes / map.Plan.Minutes, 0.9, 1.1);
        // Even a player who never boosts the farm is never left idle for longer than the journey allows.
        Assert.InRange(map.LongestWait, 1, MapGoal.Of(Maps.IndexOf(map) + 1).LongestWait);
        // Level 0 is left out, so each group starts at level 1 with one item in the ground.
        Assert.All(rows.Where(row => row.lvl > 0).GroupBy(row => row.item), field =>
        {
            Assert.Equal((1, true), (field.First().count, field.Last().count <= 4));
            Assert.All(field.Zip(field.Skip(1)), step =>
            {
                Assert.True(step.Second.profit > step.First.profit);
                // The price has to rise at each step except the one to the top level, which may
                // cost the same or less.
                Assert.True(step.Second.cost > step.First.cost || step.Second.lvl == map.Plan.Top);
                // A level adds at most one item, so a field grows 1, 2, 3, 4 without a jump.
                Assert.InRange(step.Second.count - step.First.count, 0, 1);
            });
        });
    }

    [Theory]
    [MemberData(nameof(MapNames))]
    public void The_starting_workers_can_serve_every_order(string name)
    {
        var map = Map(name).Plan;
        var start = map.Workers.Take(map.StartingWorkers).Order().ToArray();
        bool sellsJuice = map.Products.Any(product => product is EItemType.OrangeJuice or EItemType.AppleJuice);
        // Each list is a whole crew that can serve the map, written in enum order because the
        // starting workers are sorted the same way. A map without a matching case gets no crews
        // and fails the check below.
        ESeller[][] crews = (map.HasWalkIns, map.HasCars, sellsJuice) switch
        {
            (true, false, false) => [[ESeller.Default], [ESeller.Cashier, ESeller.Gardener], [ESeller.Gardener, ESeller.DefaultCashier]],
            (true, false, true) => [[ESeller.Default], [ESeller.Gardener, ESeller.DefaultCashier]],
            (false, true, _) => [[ESeller.CashierCar, ESeller.GardenerCar]],
            (true, true, false) => [[ESeller.CashierCarAndClient, ESeller.GardenerCarAndClient]],
            _ => [],
        };

        Assert.Contains(crews, crew => crew.SequenceEqual(start));

        // Gardeners hired later would find no counter to leave their products at.
        Assert.Equal(map.Workers.Contains(ESeller.Gardener), start.Contains(ESeller.Gardener));
    }

    [Theory]
    [MemberData(nameof(MapNames))]
    public void Every_upgrade_can_be_told_apart_and_does_some_good(string name)
    {
        var map = Map(name).Plan;
        var rows = Map(name).UpgradeRows().ToList();
        // Levels of the speed upgrade for everyone are added up: levels 1 and 2 make 3, and a
        // gardener's own speed upgrade must then be at least 4 to do any good.
        int everyonesSpeed = rows.Where(row => row.Type == EUpgradeType.CashierWalkFaster).Sum(row => row.Lvl);

        Assert.InRange(rows.Count, 6, 30);
        Assert.Distinct(rows.Select(row => (row.Type, row.Item, row.Lvl)));
        // Equal prices would leave the order by price, compared with the order by level below,
        // undecided.
        Assert.Distinct(rows.Select(row => row.Price));
        Assert.InRange(map.Added(EUpgradeType.AllProfitX), 0, 1);
        Assert.InRange(map.Added(EUpgradeType.NewCustomer), 0, map.HasWalkIns ? 3 : 0);
        Assert.InRange(map.Added(EUpgradeType.NewTable), 0, map.HasWalkIns ? 2 : 0);
        // A map with cars must add one at least, and three at most, or four if it has walk-ins
        // too; a map without cars adds none.
        Assert.InRange(map.Added(EUpgradeType.NewCar), map.HasCars ? 1 : 0, !map.HasCars ? 0 : map.HasWalkIns ? 4 : 3);
        // The level of the last hiring upgrade is one less than the crew: five workers end at
        // level 4.
        Assert.Equal(map.Workers.Count - 1, rows.Last(row => row.Type == EUpgradeType.NewCashier).Lvl);
        Assert.Equal(map.Workers.Count, map.StartingWorkers + map.Added(EUpgradeType.NewCashier));
        Assert.All(rows.Where(row => row.Type == EUpgradeType.FarmerWalkFaster), row =>
            Assert.True(map.Workers.Contains(ESeller.Gardener) && row.Lvl > everyonesSpeed));

        // The badge counts an upgrade of a product as bought once a higher one is.
        Assert.All(rows.GroupBy(row => (row.Type, row.Item)), kind =>
            Assert.Equal(kind.OrderBy(row => row.Lvl), kind.OrderBy(row => row.Price)));
    }

    /// <summary>
    /// The first map sells a single product, so the filter picks just two rows, and their costs
    /// together must fit in seven gold.
    /// </summary>
    [Fact]
    public void The_tutorials_seven_gold_buy_the_first_two_levels() =>
        Assert.True(Maps[0].FieldRows().Where(row => row.lvl is 1 or 2).Sum(row => row.cost) <= 7);

    [Theory]
    [InlineData("en Hello", "a.txt:1: expected a [heading]")]
    [InlineData("[hi]|all Hi|all Ho", "a.txt:3: expected")]
    [InlineData("# note|[hi]|en Hello", "a.txt:2: [hi] has no text in 'de'")]
    [InlineData("[hi]|all Hi|jp Konnichiwa", "unknown language, 'jp'")]
    [InlineData("[hi]|all Hi|[hi]|all Ho", "a.txt:3: [hi] is already at a.txt:1")]
    public void A_mistake_in_a_text_file_is_named_with_its_line(string lines, string message) =>
        Assert.Contains(message, Assert.Throws<SourceException>(() => Translations.ByKey(Block.Parse(lines.Split('|'), "a.txt"))).Message);

    /// <summary>
    /// Single throws on a missing or repeated name, so a test can't quietly run on the wrong map.
    /// </summary>
    private static MapPrices Map(string name) => Maps.Single(map => map.Plan.ToString() == name);
}
