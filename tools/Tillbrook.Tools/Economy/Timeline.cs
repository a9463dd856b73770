using System.Globalization;

namespace Tillbrook.Tools.Economy;

/// <summary>
/// An upgrade, or the step of a field up from <paramref name="Level"/> (from 0: the field itself). It falls due at
/// <paramref name="Due"/>, which runs from 0 to 1 over the map, and is priced like what falls due at <paramref name="PricedAs"/>.
/// </summary>
internal sealed record Purchase(double Due, double PricedAs, int Field = 0, int Level = 0, PlannedUpgrade? Upgrade = null);

/// <summary>When everything on a map is meant to be bought, and what each field sells for on the way.</summary>
internal sealed class Timeline
{
    /// <summary>The fields open at even steps within this much of the map.</summary>
    private const double FieldsOpenWithin = 0.6;

    /// <summary>A new field's levels start this far behind the others' prices, so that it opens with a run of cheap ones.</summary>
    private const double NewFieldDiscount = 0.08;

    private const double LastUpgradeDue = 0.92;

    /// <summary>Above 1, the first upgrades come closer together than the last.</summary>
    private const double UpgradeSpread = 1.4;

    /// <summary>A product's upgrade comes at least this long after its field.</summary>
    private const double FieldToUpgrade = 0.02;

    private readonly MapBalance _map;
    private readonly Block _rules;

    public Timeline(MapBalance map, Block rules)
    {
        (_map, _rules) = (map, rules);
        var fields = Enumerable.Range(0, map.Products.Count).ToList();
        Profits = [.. fields.Select(ProfitsOf)];
        Purchases = [.. fields.SelectMany(LevelsOf).Concat(map.Upgrades.Select(Place)).OrderBy(purchase => purchase.Due)];
    }

    /// <summary>The sale prices, by field and level.</summary>
    public double[][] Profits { get; }

    /// <summary>In the order they fall due. The first is the first field.</summary>
    public List<Purchase> Purchases { get; }

    /// <summary>How much of the map a field takes from its purchase to its top level.</summary>
    private double FieldSpan => 1 - Opens(_map.Products.Count - 1);

    /// <summary>A whole amount of three significant digits that is greater than <paramref name="above"/>.</summary>
    public static double Round(double amount, double above = 0)
    {
        const double LeastVisibleRise = 1.01;
        double whole = Math.Round(Math.Max(amount, Math.Max(above + 1, above * LeastVisibleRise)));
        return double.Parse(whole.ToString("G3", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
    }

    private double Opens(int field) => FieldsOpenWithin * field / _map.Products.Count;

    private IEnumerable<Purchase> LevelsOf(int field) => Enumerable.Range(0, _map.Top).Select(level =>
    {
        double share = (double)level / (_map.Top - 1);
        double due = Opens(field) + FieldSpan * share;
        return new Purchase(due, field > 0 && level > 0 ? due - NewFieldDiscount * Math.Pow(1 - share, 3) : due, field, level);
    });

    private Purchase Place(PlannedUpgrade upgrade, int index)
    {
        double due = LastUpgradeDue * Math.Pow((index + 1.0) / _map.Upgrades.Count, UpgradeSpread);
        int field = _map.Products.ToList().IndexOf(upgrade.Product);
        if (field > 0)
            due = Math.Max(due, Opens(field) + FieldToUpgrade);
        return new Purchase(due, due, Upgrade: upgrade);
    }

    /// <summary>A new field starts at a few times what the first sells for by then, so that all stay worth levelling.</summary>
    private double[] ProfitsOf(int field)
    {
        // Few levels must each count for more.
        double growth = 1.05 + 1.8 / _map.Top;
        int[] doubles = _rules.Numbers<int>("doubles");
        int firstFieldLevel = 1 + (int)(Opens(field) / FieldSpan * _map.Top);
        double first = _rules.Number("first-profit");
        return Curve(field == 0 ? first : (field + 2) * Curve(first, firstFieldLevel)[^1], _map.Top);

        double[] Curve(double start, int top)
        {
            double[] profits = new double[top + 1];
            profits[1] = Round(start);
            for (int level = 2; level <= top; level++)
                profits[level] = Round(profits[level - 1] * (doubles.Contains(level) ? 2 : growth), above: profits[level - 1]);
            return profits;
        }
    }
}
