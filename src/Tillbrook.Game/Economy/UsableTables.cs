/*
 * Checks remotely supplied economy tables and hands back the same instance, so a caller can assign
 * the result straight to its field. Locations and Upgrades walk the maps through the Maps
 * iterator, Vaults measures its table against the members of EVault, and Config compares keyed
 * rows through Covers. Checks end in Require, which throws at the first failure, so later checks
 * lean on what earlier ones proved and their order matters. Config also parses durations and
 * thresholds on the rows it is given.
 */
using System.Diagnostics.CodeAnalysis;
using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Economy;

/// <summary>
/// Lets a remote table through only if it can run the maps and windows that ship with the game, which are made for the
/// packaged one. Otherwise an <see cref="InvalidDataException"/> says what it lacks.
/// </summary>
internal static class UsableTables
{
    /// <summary>
    /// Returns the same list, now known to be non-null, to hold at least atLeast rows and to have
    /// no null row. With the default of 1 an empty list fails, which is why callers may read the
    /// first row.
    /// </summary>
    public static List<T> Rows<T>(List<T>? rows, string what, int atLeast = 1)
    {
        Require(rows != null && rows.Count >= atLeast && rows.TrueForAll(row => row != null), $"rows for {what}");
        return rows;
    }

    public static RootLocationEconomyData Locations(RootLocationEconomyData? table, RootLocationEconomyData packaged)
    {
        Require(table != null, "a location table");
        foreach (var (name, rows, packagedRows) in Maps(table, packaged))
        {
            var map = new MapEconomy(rows);
            Require(map.TopLevel > 0 && rows[0].item == packagedRows[0].item, $"the first field of {name}");
            Require(rows[0].sellerSpeed > 0, $"a worker speed for {name}");
            Require(IsAmount(rows[0].newLocation), $"a renovation price for {name}");
            Require(rows.TrueForAll(row => IsAmount(row.cost) && IsAmount(row.profit)), $"prices for {name}");

            // With no grow time the workers would pick without pause, and a picking bar of NaN seconds never fills.
            Require(rows.TrueForAll(row => row.lvl != 0 || (float.IsFinite(row.timeToGrow) && row.timeToGrow > 0)), $"grow times for {name}");
            // Only items of the packaged table are looked up; further items in the remote one are
            // not held to a full set of levels.
            foreach (string item in packagedRows.Select(row => row.item).Distinct())
            {
                // Range stops one short of TopLevel, so Append adds it: a TopLevel of 3 asks for
                // levels 0, 1, 2 and 3.
                bool hasEveryLevel = Enumerable.Range(0, map.TopLevel).Append(map.TopLevel)
                    .All(lvl => map.ByItemAndLevel.ContainsKey((item, lvl)));
                Require(hasEveryLevel, $"levels of {item} in {name}");
            }
        }

        return table;
    }

    public static RootUpgradesEconomyData Upgrades(RootUpgradesEconomyData? table, RootUpgradesEconomyData packaged)
    {
        Require(table != null, "an upgrade table");
        // The packaged table only decides which maps must exist here; its rows are not compared.
        foreach (var (name, rows, _) in Maps(table, packaged))
            Require(rows.TrueForAll(row => Enum.IsDefined(row.Type) && IsAmount(row.Price)), $"sound upgrades for {name}");
        return table;
    }

    public static RootVaultsEconomyData Vaults(RootVaultsEconomyData? table)
    {
        Require(table != null, "a vault table");
        var kinds = Enum.GetValues<EVault>();
        // VaultsEconomyController.SetValues reads this list by position, so its length is what
        // counts here.
        Rows(table.TypeUpgrades, "the vaults' texts", kinds.Length);
        var levels = Rows(table.JoinLevels(), "the vaults' levels");
        foreach (var kind in kinds)
        {
            var rows = Rows(levels.FindAll(row => row.Type == kind), $"the vault {kind}");
            // Levels must run from 1 without gap or repeat, in any row order: 2, 1, 3 passes,
            // while 1, 3 or 1, 2, 2 fails.
            Require(rows.Select(row => row.Lvl).Order().SequenceEqual(Enumerable.Range(1, rows.Count)), $"levels of the vault {kind}");
            Require(rows.TrueForAll(row => IsAmount(row.Cost) && row.Value > 0), $"costs or values of the vault {kind}");
        }

        return table;
    }

    public static GameConfigData Config(GameConfigData? config, GameConfigData packaged)
    {
        Require(config != null, "a game configuration");
        Rows(config.Upgrades, "the upgrade offer");
        Rows(config.ShopItems, "the shop items", packaged.ShopItems.Count);
        Require(Rows(config.LoopMaps, "the looping cities").TrueForAll(city => city.CityN >= 1), "a state for every looping city");
        Require(config.LoopMaps.TrueForAll(city => double.IsFinite(city.Prices) && city.Prices > 0), "prices for every looping city");
        Require(Rows(config.DiferentValues, "the timings")[0].ClientWalkSpeed > 0, "a customer speed");
        Covers(config.Maps, packaged.Maps, map => map.CityID, "the maps");
        Covers(config.PiggyBank, packaged.PiggyBank, bank => bank.Id, "the piggy bank");
        Covers(config.GroundItems, packaged.GroundItems, stage => stage.Stage, "the order stages");
        Covers(config.IAPGemPacks, packaged.IAPGemPacks, pack => pack.Name, "the gem packs");
        Covers(config.IAPOffers, packaged.IAPOffers, offer => offer.OfferName, "the timed offers");

        config.PiggyBank.ForEach(bank => bank.ParseDurations());
        foreach (var wanted in packaged.GroundItems)
        {
            // First finds a row because Covers has already proved that each packaged stage is
            // present. ParseThresholds then runs on both rows before their arrays are compared.
            var stage = config.GroundItems.First(row => row.Stage == wanted.Stage);
            stage.ParseThresholds();
            wanted.ParseThresholds();
            Require(stage.DefaultItemsArray.Length >= wanted.DefaultItemsArray.Length, $"item counts for stage {stage.Stage}");
            Require(stage.CarItemsArray.Length >= wanted.CarItemsArray.Length, $"car orders for stage {stage.Stage}");
        }

        return config;
    }

    /// <summary>
    /// The packaged table sets the number of maps: the loop ends at its first null, and map 0 is
    /// reported as Location_1. Being lazy, it checks a map's rows only when the caller reaches that
    /// map.
    /// </summary>
    private static IEnumerable<(string Name, List<T> Rows, List<T> Packaged)> Maps<T>(StateTable<T> table, StateTable<T> packaged)
    {
        for (int map = 0; packaged.RowsOf(map) is { } packagedRows; map++)
        {
            string name = $"Location_{map + 1}";
            yield return (name, Rows(table.RowsOf(map), name), packagedRows);
        }
    }

    /// <summary>Every key has at least as many rows as in the packaged table.</summary>
    private static void Covers<T, TKey>(List<T>? rows, List<T> packaged, Func<T, TKey> key, string what)
    {
        var given = Rows(rows, what).ToLookup(key);
        // A lookup gives an empty group for an unknown key, so a missing key counts as 0 rows. Two
        // packaged rows under one key need two remote ones; extra rows and keys pass.
        Require(packaged.GroupBy(key).All(wanted => given[wanted.Key].Count() >= wanted.Count()), $"rows for {what}");
    }

    /// <summary>
    /// Zero is allowed; negative numbers, NaN and the infinities are not.
    /// </summary>
    private static bool IsAmount(double value) => double.IsFinite(value) && value >= 0;

    /// <summary>
    /// The attribute tells the compiler that the condition holds afterwards, so tables tested for
    /// null here need no further null checks.
    /// </summary>
    private static void Require([DoesNotReturnIf(false)] bool holds, string what)
    {
        if (!holds)
            throw new InvalidDataException($"The remote configuration lacks {what}.");
    }
}
