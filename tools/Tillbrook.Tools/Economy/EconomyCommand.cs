/*
 * Rebuilds the packaged tables from the balance and reports what changed. Run loads the balance,
 * prices the maps, makes the text of every table in memory, prints the estimates, and only then
 * writes. A mistake found while building therefore leaves the packaged files as they were. A
 * SourceException that reaches Run is printed and becomes false; other exceptions pass to the
 * caller.
 */
using System.Globalization;
using Tillbrook.Content.Economy;
using Tillbrook.Game.Economy;

namespace Tillbrook.Tools.Economy;

/// <summary>Writes the packaged tables from the files under <c>balance</c>.</summary>
public static class EconomyCommand
{
    public static bool Run(Arguments arguments)
    {
        arguments.Done();
        try
        {
            var balance = Balance.Load();
            var maps = Price(balance);
            var tables = Tables(balance, maps);
            foreach (var map in maps)
                Console.WriteLine($"{map.Plan,-13} {map.Minutes,5:0.0} min, longest wait {map.LongestWait,3:0} s");
            Console.WriteLine(CityPrices(new ConfigTables(balance).CityPrices().ToList()));
            // The count does the writing: Write runs once for each table and answers whether its
            // file changed.
            int changed = tables.Count(table => Write(table.Key, table.Value));
            double hours = maps.Sum(map => map.Minutes) / 60;
            Console.WriteLine($"economy: {changed} of {tables.Count} tables changed; {hours:0.0} hours in the model");
            return true;
        }
        catch (SourceException mistake)
        {
            Console.WriteLine($"economy: failed: {mistake.Message}");
            return false;
        }
    }

    /// <summary>The prices of the cities from the first replay to the one where they stop growing.</summary>
    private static string CityPrices(List<double> cities)
    {
        // The first city at the highest price ends the growth. If no price ever rises, IndexOf
        // finds city 0, and the outer Max lifts that to the first replay. With 5 states, growth
        // 1.5 and a most of 10, first is 5 and top is 11, printed as cities 6 to 12.
        int first = Enum.GetValues<ELocState>().Length, top = Math.Max(first, cities.IndexOf(cities.Max()));
        // The invariant culture keeps the decimal point the same on every machine.
        var growing = cities.Skip(first).Take(Math.Max(1, top - first + 1)).Select(prices => $"x{prices.ToString(CultureInfo.InvariantCulture)}");
        return $"cities {first + 1} to {top + 1} at prices {string.Join(' ', growing)}, and every city after at the last";
    }

    /// <summary>
    /// Maps are priced in parallel, so pricing one must neither change the shared balance nor
    /// depend on another. AsOrdered keeps the order of the balance, which the report and the tables
    /// follow.
    /// </summary>
    public static List<MapPrices> Price(Balance balance) =>
        [.. balance.Maps.AsParallel().AsOrdered().Select(map => new MapPrices(map, balance))];

    /// <summary>The text of every table, by its file's name.</summary>
    public static Dictionary<string, string> Tables(Balance balance, List<MapPrices> maps)
    {
        var (texts, config) = (new TextTables(balance), new ConfigTables(balance));
        var tables = new Dictionary<string, string>
        {
            [PackagedTables.Vaults] = config.Vaults(texts),
            [PackagedTables.Dishes] = config.Dishes(),
            [PackagedTables.InviteHelpers] = config.InviteHelpers(),
            [PackagedTables.GameConfig] = config.GameConfig(maps),
            [PackagedTables.Offers] = config.Offers(),
            [PackagedTables.Texts] = texts.Keys(),
            [PackagedTables.VaultTexts] = texts.Vaults(),
            [PackagedTables.Clothes] = ClothesTable.Load().Json(),
            [PackagedTables.EventConfig] = new EventTables(balance).Config(),
        };
        // Each state has three files, each with one member for each of its maps.
        foreach (var state in Enum.GetValues<ELocState>())
        {
            tables[PackagedTables.Locations(state)] = StateTable(map => map.FieldRows());
            tables[PackagedTables.Upgrades(state)] = StateTable(map => map.UpgradeRows());
            tables[PackagedTables.UpgradeTexts(state)] = StateTable(map => texts.UpgradeRows(map.Plan));

            // A state without maps still gets a file, with an empty object. The text is made at
            // once, so the rows are read while the loop is on this state.
            string StateTable(Func<MapPrices, IEnumerable<object>> rows) =>
                JsonLines.Document(maps.Where(map => map.Plan.State == state).Select(map => ($"Location_{map.Plan.Number}", rows(map))));
        }

        // The closing line break is added here, before Write compares, so that it counts as part
        // of the text.
        return tables.ToDictionary(table => table.Key, table => table.Value + "\n");
    }

    private static bool Write(string file, string text)
    {
        string path = Repository.PathOf("src", "Tillbrook.Content", "Tables", file);
        // The comparison is exact, line endings included. An equal file is left untouched and
        // keeps its time of change; a missing one counts as changed.
        if (File.Exists(path) && File.ReadAllText(path) == text)
            return false;

        File.WriteAllText(path, text);
        return true;
    }
}
