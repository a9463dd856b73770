using System.Globalization;
using System.Text;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Tools.Driving;

namespace Tillbrook.Tools.Playing;

/// <summary>
/// <c>journey [--maps N | --cities N] [--seed S] [--from MAP]</c>: by default all the maps and the first of the fourth city,
/// on three seeds side by side; <c>--cities</c> plays on to the end of that city, each replayed map held to its goal. From a
/// later map the robot starts with nothing earned on the way, so the replayed cities are honest only from the first map.
/// </summary>
public static class JourneyCommand
{
    public static bool Run(Arguments arguments)
    {
        int from = arguments.Number("--from") ?? 1;
        int? cities = arguments.Number("--cities");
        int? maps = arguments.Number("--maps") ?? (cities == null ? Math.Max(1, MapGoal.NewMaps + 1 - from + 1) : null);
        int[] seeds = arguments.Number("--seed") is { } given ? [given] : [1, 2, 3];
        arguments.Done();
        if (maps < 1 || cities < 1 || from < 1)
            throw new UsageException("--maps, --cities and --from count from 1");
        if (maps != null && cities != null)
            throw new UsageException("--maps and --cities are two ways to say where to stop; give one");

        var journeys = new Journey[seeds.Length];
        Parallel.For(0, seeds.Length, i => journeys[i] = Journey.Play(seeds[i], from, maps, cities));
        foreach (var journey in journeys)
            Console.Write(journey.Table());

        int misses = journeys.Sum(journey => journey.Misses);
        string hours = string.Join(", ", journeys.Select(journey => FormattableString.Invariant($"{journey.Hours:0.0}")));
        string on = seeds.Length == 1 ? $"seed {seeds[0]}" : $"{seeds.Length} seeds";
        Console.WriteLine($"journey: {journeys.Sum(journey => journey.Finished)} of {journeys.Sum(journey => journey.Planned)} maps on {on} in {hours} h, {misses} misses");
        return misses == 0;
    }

    /// <summary>One seed's journey, map by map.</summary>
    private sealed record Journey(int Seed, int From, int Planned, List<MapRun> Runs, string? StuckWith)
    {
        public int Finished => Runs.Count(run => run.IsFinished);

        public double Hours => Runs.Sum(run => run.Minutes) / TimeSpan.MinutesPerHour;

        /// <summary>A journey that is too short to have seen every map is not judged as a whole.</summary>
        private bool IsWhole => From == 1 && Runs.Count >= MapGoal.NewMaps;

        private double HoursOfAll => Runs.Take(MapGoal.NewMaps).Sum(run => run.Minutes) / TimeSpan.MinutesPerHour;

        public int Misses =>
            Runs.Count(run => run.Miss != null) + (IsWhole && HoursOfAll is < MapGoal.LeastHoursOfAll or > MapGoal.MostHoursOfAll ? 1 : 0);

        public static Journey Play(int seed, int from, int? maps, int? cities)
        {
            using var game = TestGame.Start(from == 1 ? null : Saves.ArrivedAt(from), new TestOptions { Seed = seed });
            var robot = new Robot(game);
            int planned = maps ?? Math.Max(1, MapsThrough(cities!.Value) - from + 1);
            List<MapRun> runs = [];
            while (runs.Count < planned && runs.TrueForAll(run => run.IsFinished))
            {
                runs.Add(MapRun.Play(robot));
                Console.Error.WriteLine($"seed {seed} {runs[^1]}");
            }

            return new Journey(seed, from, planned, runs, runs[^1].IsFinished ? null : Holdings(GameStorage.user));
        }

        /// <summary>How many maps there are from the first to the last of that city, each city having those of its state.</summary>
        private static int MapsThrough(int city) => Enumerable.Range(1, city).Sum(
            id => EconomyController.GameConfig.Maps.Count(map => map.CityID == EconomyController.GetLoopCityN(id)));

        public string Table()
        {
            var table = new StringBuilder();
            table.AppendLine(CultureInfo.InvariantCulture, $"seed {Seed}:");
            foreach (var run in Runs)
                table.AppendLine(run.ToString());
            if (StuckWith != null)
                table.AppendLine(CultureInfo.InvariantCulture, $"stuck with {StuckWith}");
            if (IsWhole)
            {
                table.AppendLine(CultureInfo.InvariantCulture,
                    $"seed {Seed}: all {MapGoal.NewMaps} in {HoursOfAll:0.0} h (goal {MapGoal.LeastHoursOfAll} to {MapGoal.MostHoursOfAll})");
            }

            table.AppendLine(CultureInfo.InvariantCulture, $"seed {Seed}: {Finished} maps in {Hours:0.0} h, {Misses} misses");
            return table.ToString();
        }

        private static string Holdings(UserData user) =>
            $"{IdleUtils.ConvertCurrency(user.Money.USD.Value)} gold, {user.Upgrades.Count} upgrades and the fields "
            + string.Join(", ", user.Fields.Select(field => $"{field.item} {field.lvl}"));
    }
}
