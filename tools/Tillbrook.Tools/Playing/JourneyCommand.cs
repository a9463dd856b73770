using System.Globalization;
using System.Text;
using Tillbrook.Game.Profile;
using Tillbrook.Tools.Driving;

namespace Tillbrook.Tools.Playing;

/// <summary>
/// <c>journey [--maps N] [--seed S] [--from MAP]</c>: by default all the maps and the first of the fourth city, on three
/// seeds side by side. From a later map the robot starts with nothing earned on the way.
/// </summary>
public static class JourneyCommand
{
    public static bool Run(Arguments arguments)
    {
        int from = arguments.Number("--from") ?? 1;
        int maps = arguments.Number("--maps") ?? Math.Max(1, MapGoal.NewMaps + 1 - from + 1);
        int[] seeds = arguments.Number("--seed") is { } given ? [given] : [1, 2, 3];
        arguments.Done();
        if (maps < 1 || from < 1)
            throw new UsageException("--maps and --from count from 1");

        var journeys = new Journey[seeds.Length];
        Parallel.For(0, seeds.Length, i => journeys[i] = Journey.Play(seeds[i], from, maps));
        foreach (var journey in journeys)
            Console.Write(journey.Table());

        int misses = journeys.Sum(journey => journey.Misses);
        string hours = string.Join(", ", journeys.Select(journey => FormattableString.Invariant($"{journey.Hours:0.0}")));
        string on = seeds.Length == 1 ? $"seed {seeds[0]}" : $"{seeds.Length} seeds";
        Console.WriteLine($"journey: {journeys.Sum(journey => journey.Finished)} of {maps * seeds.Length} maps on {on} in {hours} h, {misses} misses");
        return misses == 0;
    }

    /// <summary>One seed's journey, map by map.</summary>
    private sealed record Journey(int Seed, int From, List<MapRun> Runs, string? StuckWith)
    {
        public int Finished => Runs.Count(run => run.IsFinished);

        public double Hours => Runs.Sum(run => run.Minutes) / TimeSpan.MinutesPerHour;

        /// <summary>A journey that is too short to have seen every map is not judged as a whole.</summary>
        private bool IsWhole => From == 1 && Runs.Count >= MapGoal.NewMaps;

        private double HoursOfAll => Runs.Take(MapGoal.NewMaps).Sum(run => run.Minutes) / TimeSpan.MinutesPerHour;

        public int Misses =>
            Runs.Count(run => run.Miss != null) + (IsWhole && HoursOfAll is < MapGoal.LeastHoursOfAll or > MapGoal.MostHoursOfAll ? 1 : 0);

        public static Journey Play(int seed, int from, int maps)
        {
            using var game = TestGame.Start(from == 1 ? null : Saves.ArrivedAt(from), new TestOptions { Seed = seed });
            var robot = new Robot(game);
            List<MapRun> runs = [];
            while (runs.Count < maps && runs.TrueForAll(run => run.IsFinished))
                runs.Add(MapRun.Play(robot));
            return new Journey(seed, from, runs, runs[^1].IsFinished ? null : Holdings(GameStorage.user));
        }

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
