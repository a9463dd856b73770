using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Workers;

namespace Tillbrook.Tools.Economy;

/// <summary>
/// An estimate of what a farm earns as things are bought. It sells as fast as its slowest link allows: the pickers, the
/// cashiers, the ground items or the customers.
/// </summary>
internal sealed class FarmModel(MapBalance map, Balance balance, double[][] profits)
{
    /// <summary>The mean walk from the counter or the tables to a field is this, and a little more for each field that is open.</summary>
    private const double FieldDistance = 4.2;

    private const double DistancePerField = 0.7;
    private const double TableDistance = 3.5;
    private const double SpeedPerStep = 0.5;

    /// <summary>The seconds lost to turning, handing over and looking for the next job, on each errand.</summary>
    private const double Handling = 0.8;

    private const double SecondsToArrive = 3;
    private const double MostLinesOfACar = 2.7;

    /// <summary>The higher, the less the faster links matter beside the slowest.</summary>
    private const double BottleneckSharpness = 4;

    /// <summary>The field levels above which the second, third and fourth order stage begin.</summary>
    private static readonly int[] StageLevels = [10, 25, 50];

    private readonly int[] _levels = new int[map.Products.Count];
    private readonly List<PlannedUpgrade> _bought = [];
    private readonly double[] _growSeconds = balance.Rules.Numbers<double>("grow");
    private readonly int _orderSeconds = balance.Rules.Number("order-seconds");
    private readonly int _startSpeed = balance.Rules.Number("worker-speed");
    private readonly double[] _itemsByStage = [.. balance.All("stage").Select(stage => MeanOfRoll(stage.Numbers<int>("items")))];

    public void Buy(Purchase purchase)
    {
        if (purchase.Upgrade != null)
            _bought.Add(purchase.Upgrade);
        else
            _levels[purchase.Field]++;
    }

    public double GoldPerSecond()
    {
        // Customers ask for the open fields in turn, each for more items the higher its level.
        var fields = Enumerable.Range(0, _levels.Length).Where(field => _levels[field] > 0).ToList();
        double items = fields.Sum(ItemsPerOrder);
        double price = fields.Sum(field => ItemsPerOrder(field) * SalePrice(field)) / items;
        double grow = fields.Sum(field => ItemsPerOrder(field) * GrowSeconds(field)) / items;
        return price * ItemsPerSecond(fields, items / fields.Count, grow);
    }

    private static double MeanOfRoll(int[] thresholds) => 1 + thresholds.Sum(threshold => (100 - threshold) / 100.0);

    private static double Slowest(params double[] rates) =>
        Math.Pow(rates.Sum(rate => Math.Pow(rate, -BottleneckSharpness)), -1 / BottleneckSharpness);

    private double ItemsPerSecond(List<int> fields, double itemsPerOrder, double grow)
    {
        var crew = map.Workers.Take(map.StartingWorkers + Added(EUpgradeType.NewCashier)).ToList();
        int gardeners = crew.Count(kind => kind is ESeller.Gardener or ESeller.GardenerCar or ESeller.GardenerCarAndClient);
        int pickers = map.HasShopCounter ? gardeners : crew.Count;
        double speed = Speed(EUpgradeType.CashierWalkFaster);
        double distance = FieldDistance + DistancePerField * fields.Count;
        double walk = distance / Math.Max(speed, Speed(EUpgradeType.FarmerWalkFaster));
        double fetch = 2 * walk + grow + Handling;
        double serve = map.HasShopCounter ? 2 * TableDistance / speed + Handling : 0;
        double ordering = (_orderSeconds + Handling) / itemsPerOrder;

        double workers = map.HasShopCounter
            ? Slowest(gardeners / fetch, (crew.Count - gardeners) / (serve + ordering))
            : crew.Count / (fetch + ordering);
        double ground = fields.Sum(field => map.GroundItemsAt(_levels[field])) / (walk + grow);
        int atTables = MapBalance.CustomersPerTable * Added(EUpgradeType.NewTable);
        int walkIns = map.HasWalkIns ? 1 + Added(EUpgradeType.NewCustomer) + atTables : 0;
        int cars = (map.HasWalkIns ? 0 : 1) + Added(EUpgradeType.NewCar);

        // Only two cars at a time have ordered: the one at the window and the one behind it.
        double carItems = itemsPerOrder * Math.Min(fields.Count, MostLinesOfACar);
        return Slowest(workers, ground, walkIns * Demand(itemsPerOrder) + Math.Min(cars, 2) * Demand(carItems));

        double Demand(double items) => items / (SecondsToArrive + _orderSeconds + (fetch + serve) * Math.Max(1, items / pickers));
    }

    private double ItemsPerOrder(int field) => _itemsByStage[StageLevels.Count(level => level < _levels[field])];

    private double SalePrice(int field) =>
        profits[field][_levels[field]]
        * Bought(EUpgradeType.ProfitX, map.Products[field]).Aggregate(1, (factor, upgrade) => factor * upgrade.Lvl)
        * (Added(EUpgradeType.AllProfitX) > 0 ? EconomyController.AllProfitMultiplier : 1);

    private double GrowSeconds(int field) =>
        Math.ScaleB(_growSeconds[field], -Bought(EUpgradeType.TimeToGrow, map.Products[field]).Count());

    private double Speed(EUpgradeType type) => _startSpeed + SpeedPerStep * Bought(type).Sum(upgrade => upgrade.Lvl);

    private int Added(EUpgradeType type) => Bought(type).Sum(upgrade => upgrade.Count);

    private IEnumerable<PlannedUpgrade> Bought(EUpgradeType type, EItemType product = EItemType.None) =>
        _bought.Where(upgrade => upgrade.Type == type && upgrade.Product == product);
}
