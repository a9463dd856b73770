/*
 * Holds one map's block from the balance as typed values, before anything has a price. The
 * constructor does all the reading, and its order matters: products and workers come before the
 * upgrades, because ReadUpgrade checks products and counts starting workers. Upgrades are then
 * read in the order written, each numbered after those already in the list. FarmModel works from
 * the result to estimate what the map earns.
 */
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Workers;

namespace Tillbrook.Tools.Economy;

/// <summary>An upgrade before it has a price.</summary>
public sealed record PlannedUpgrade(EUpgradeType Type, int Lvl, int Count = 1, EItemType Product = EItemType.None);

/// <summary>What the balance file says about one map.</summary>
public sealed class MapBalance
{
    public const int CustomersPerTable = 2;

    private readonly Block _block;
    /// <summary>
    /// Grows while the constructor runs, so Added and Next see only the upgrades written earlier in
    /// the row.
    /// </summary>
    private readonly List<PlannedUpgrade> _upgrades = [];

    public MapBalance(Block block, Block rules)
    {
        _block = block;
        // Exactly three words, of which the first is not looked at.
        if (block.Heading.Split(' ') is not [_, var state, var number])
            throw block.Fault("needs a state and a number");

        (State, Number) = (block.ToChoice<ELocState>(state), block.ToNumber<int>(number));
        (Minutes, Top) = (block.ToNumber<double>(block.Text("minutes")), block.Number("top"));
        // A map's own beds replace the general ones as a whole; the two rows are not merged.
        Beds = (block.Has("beds") ? block : rules).Numbers<int>("beds");
        (HasWalkIns, HasCars) = block.Text("customers") switch
        {
            "walk-in" => (true, false),
            "cars" => (false, true),
            "mixed" => (true, true),
            var other => throw block.Fault($"has unknown customers, '{other}'"),
        };
        Products = block.Choices<EItemType>("products");
        Workers = block.Choices<ESeller>("workers");
        foreach (string word in block.Words("upgrades"))
            _upgrades.Add(ReadUpgrade(word));
        // A map with a shop counter starts with 2 workers; with 'hire' and 'hire+2' it has to list
        // 5.
        if (StartingWorkers + Added(EUpgradeType.NewCashier) != Workers.Count)
            throw block.Fault("must list exactly the workers that it starts with and hires");
    }

    public ELocState State { get; }

    /// <summary>Within the state, from 1.</summary>
    public int Number { get; }

    public double Minutes { get; }
    public int Top { get; }

    /// <summary>The field levels that add a ground item.</summary>
    public IReadOnlyList<int> Beds { get; }

    public bool HasWalkIns { get; }
    public bool HasCars { get; }
    public IReadOnlyList<EItemType> Products { get; }

    /// <summary>The kind of each spawn point.</summary>
    public IReadOnlyList<ESeller> Workers { get; }

    public IReadOnlyList<PlannedUpgrade> Upgrades => _upgrades;
    /// <summary>
    /// The first worker alone decides, so the list must not be empty.
    /// </summary>
    public bool HasShopCounter => Workers[0] != ESeller.Default;
    public int StartingWorkers => HasShopCounter ? 2 : 1;

    /// <summary>How many customers, workers, cars or tables all upgrades of a kind add.</summary>
    public int Added(EUpgradeType type) => _upgrades.Where(upgrade => upgrade.Type == type).Sum(upgrade => upgrade.Count);

    /// <summary>
    /// A bed counts from its own level on: with beds at 5 and 15, level 4 has 1 item, level 5 has 2
    /// and level 15 has 3.
    /// </summary>
    public int GroundItemsAt(int level) => 1 + Beds.Count(bed => bed <= level);

    public override string ToString() => $"{State} {Number}";

    private PlannedUpgrade ReadUpgrade(string word)
    {
        // The second part is a count after '+' or a product after ':', so a word can carry only
        // one of them: 'table+2' adds two tables, and 'speed' alone counts as 1.
        string[] parts = word.Split('+', ':');
        int count = word.Contains('+') ? _block.ToNumber<int>(parts[1]) : 1;
        var product = word.Contains(':') ? _block.ToChoice<EItemType>(parts[1]) : EItemType.None;
        bool isOurs = Products.Contains(product);
        // A hire's level is the index, from 0, of the last worker it adds: starting with 2, 'hire'
        // gets 2 and a following 'hire+2' gets 4. For 'x' the number after it is the level itself,
        // which FarmModel uses as the factor on the price. Growth and factors are accepted only
        // for the map's own products.
        return parts[0] switch
        {
            "customer" => Next(EUpgradeType.NewCustomer),
            "car" => Next(EUpgradeType.NewCar),
            "table" => Next(EUpgradeType.NewTable),
            "speed" => Next(EUpgradeType.CashierWalkFaster),
            "all" => Next(EUpgradeType.AllProfitX),
            "hire" => new(EUpgradeType.NewCashier, StartingWorkers + Added(EUpgradeType.NewCashier) + count - 1, count),
            "gardeners" => Next(EUpgradeType.FarmerWalkFaster, after: EveryonesSpeedSteps()),
            "grow" when isOurs => Next(EUpgradeType.TimeToGrow),
            ['x', .. var factor] when isOurs => new(EUpgradeType.ProfitX, _block.ToNumber<int>(factor), Product: product),
            _ => throw _block.Fault($"cannot have the upgrade '{word}'"),
        };

        // Levels count up separately for each type and product: the third 'customer' is level 3.
        // With three 'speed' words anywhere in the row, their steps add up to 1 + 2 + 3 = 6, so
        // the first 'gardeners' starts at 7.
        PlannedUpgrade Next(EUpgradeType type, int after = 0) =>
            new(type, after + 1 + _upgrades.Count(earlier => earlier.Type == type && earlier.Product == product), count, product);
    }

    /// <summary>The gardeners' own speed replaces everyone's, so its least level must beat all of those together.</summary>
    private int EveryonesSpeedSteps() => Enumerable.Range(1, _block.Words("upgrades").Count(word => word == "speed")).Sum();
}
