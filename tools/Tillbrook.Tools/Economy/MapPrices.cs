using Tillbrook.Game.Economy;

namespace Tillbrook.Tools.Economy;

/// <summary>
/// The prices of one map. They follow the farm's estimated income along a smooth curve, so that there is always something
/// to buy soon, and are scaled until a player who always buys the cheapest thing takes the minutes that the plan asks for.
/// </summary>
public sealed class MapPrices
{
    /// <summary>The curve has this many stretches, within each of which prices grow by a steady factor.</summary>
    private const int Stretches = 8;

    /// <summary>From one stretch to the next, and from one upgrade to the next.</summary>
    private const double LeastRise = 1.5;

    /// <summary>The end of a map passes this many times slower than its start.</summary>
    private const double Slowdown = 1.5;

    private const int ScalingRounds = 6;

    private readonly Balance _balance;
    private readonly Timeline _timeline;
    private readonly Dictionary<Purchase, double> _prices = [];

    public MapPrices(MapBalance plan, Balance balance)
    {
        (Plan, _balance, _timeline) = (plan, balance, new Timeline(plan, balance.Rules));
        double[] incomes = IncomesAfter(_timeline.Purchases);
        double[] curve = Curve(incomes);
        Renovation = Timeline.Round(incomes[^1] * balance.Rules.Number("renovation-seconds"));

        double scale = 1;
        for (int round = 0; round < ScalingRounds; round++)
        {
            SetPrices(curve, scale);
            double[] waits = [.. Waits(), Renovation / incomes[^1]];
            (Minutes, LongestWait) = (waits.Sum() / 60, waits.Max());
            scale *= plan.Minutes / Minutes;
        }
    }

    public MapBalance Plan { get; }

    /// <summary>How long the map takes in the model.</summary>
    public double Minutes { get; }

    /// <summary>The most seconds between two purchases in the model.</summary>
    public double LongestWait { get; }

    public double Renovation { get; }

    public IEnumerable<LocationEconomyData> FieldRows()
    {
        float[] growSeconds = _balance.Rules.Numbers<float>("grow");
        var costs = _prices.Where(price => price.Key.Upgrade == null)
            .ToDictionary(price => (price.Key.Field, price.Key.Level), price => price.Value);
        return Plan.Products.SelectMany((product, field) => Enumerable.Range(0, Plan.Top + 1).Select(level => new LocationEconomyData
        {
            lvl = level,
            item = product.ToString(),
            cost = costs.GetValueOrDefault((field, level)),
            profit = _timeline.Profits[field][level],
            count = Plan.GroundItemsAt(level),
            timeToGrow = level == 0 ? growSeconds[field] : 0,
            sellerSpeed = (field, level) == (0, 0) ? _balance.Rules.Number("worker-speed") : 0,
            newLocation = (field, level) == (0, 0) ? Renovation : 0,
        }));
    }

    /// <summary>In the order of the plan, which the upgrade texts share.</summary>
    public IEnumerable<UpgradesEconomyData> UpgradeRows() => Plan.Upgrades.Select(upgrade => new UpgradesEconomyData
    {
        Type = upgrade.Type,
        Lvl = upgrade.Lvl,
        Item = upgrade.Product == EItemType.None ? "" : upgrade.Product.ToString(),
        Count = upgrade.Count,
        Price = _prices.First(price => price.Key.Upgrade == upgrade).Value,
    });

    private double[] IncomesAfter(List<Purchase> purchases)
    {
        var farm = new FarmModel(Plan, _balance, _timeline.Profits);
        return [.. purchases.Select(purchase =>
        {
            farm.Buy(purchase);
            return farm.GoldPerSecond();
        })];
    }

    /// <summary>The price at each end of each stretch: the income there, times the seconds that one purchase there may take.</summary>
    private double[] Curve(double[] incomes)
    {
        var purchases = _timeline.Purchases;
        double[] curve = new double[Stretches + 1];
        for (int i = 0; i <= Stretches; i++)
        {
            double at = (double)i / Stretches;
            int adjoining = i is 0 or Stretches ? 1 : 2;
            int near = purchases.Count(purchase => Math.Abs(purchase.Due - at) <= 1.0 / Stretches);
            double seconds = Plan.Minutes * 60 / Stretches * double.Lerp(1, Slowdown, at) / ((1 + Slowdown) / 2);
            double income = incomes[purchases.FindLastIndex(purchase => purchase.Due <= at)];
            curve[i] = Math.Max(income * seconds * adjoining / near, i > 0 ? curve[i - 1] * LeastRise : 0);
        }

        return curve;
    }

    private void SetPrices(double[] unscaled, double scale)
    {
        // Whatever the pace, a map's first level costs one sale.
        double sale = _timeline.Profits[0][1];
        double[] curve = [sale, .. unscaled.Skip(1).Select(price => Math.Max(sale, price * scale))];

        double[] lastLevels = new double[Plan.Products.Count];
        double lastUpgrade = _balance.Rules.Number("cheapest-upgrade") / LeastRise;
        foreach (var purchase in _timeline.Purchases)
        {
            double along = Math.Max(0, purchase.PricedAs) * Stretches;
            int stretch = Math.Min((int)along, Stretches - 1);
            double price = curve[stretch] * Math.Pow(curve[stretch + 1] / curve[stretch], along - stretch);
            _prices[purchase] = purchase switch
            {
                { Upgrade: not null } => lastUpgrade = Timeline.Round(Math.Max(price, lastUpgrade * LeastRise)),
                { Field: 0, Level: 0 } => _balance.Rules.Number("first-field"),
                { Level: 0 } => Timeline.Round(price),
                _ => lastLevels[purchase.Field] = Timeline.Round(price, above: lastLevels[purchase.Field]),
            };
        }
    }

    /// <summary>The seconds that the player saves up for each purchase. The start gold buys the first field.</summary>
    private IEnumerable<double> Waits()
    {
        var fieldPrices = _timeline.Purchases.Where(purchase => purchase is { Upgrade: null, Level: 0 })
            .ToDictionary(purchase => purchase.Field, purchase => purchase.Field == 0 ? 0 : _prices[purchase]);
        List<Purchase> order =
        [
            _timeline.Purchases[0],
            .. _timeline.Purchases.Skip(1).OrderBy(purchase => Math.Max(_prices[purchase], fieldPrices[purchase.Field])),
        ];
        return order.Skip(1).Zip(IncomesAfter(order), (purchase, income) => _prices[purchase] / income);
    }
}
