using Tillbrook.Game.Profile;
using Tillbrook.Tools.Driving;

namespace Tillbrook.Tools.Playing;

/// <summary><c>journey [--maps N] [--seed S] [--from MAP]</c>. From a later map the robot starts with nothing earned on the way.</summary>
public static class JourneyCommand
{
    public static bool Run(Arguments arguments)
    {
        int from = arguments.Number("--from") ?? 1;
        int maps = arguments.Number("--maps") ?? Math.Max(1, MapGoal.NewMaps - from + 1);
        int seed = arguments.Number("--seed") ?? 1;
        arguments.Done();
        if (maps < 1 || from < 1)
            throw new UsageException("--maps and --from count from 1");

        using var game = TestGame.Start(from == 1 ? null : Saves.ArrivedAt(from), new TestOptions { Seed = seed });
        var robot = new Robot(game);
        List<MapRun> runs = [];
        while (runs.Count < maps && runs.TrueForAll(run => run.IsFinished))
        {
            runs.Add(MapRun.Play(robot));
            Console.WriteLine(runs[^1]);
        }

        if (!runs[^1].IsFinished)
            Console.WriteLine($"stuck with {Holdings(GameStorage.user)}");

        int finished = runs.Count(run => run.IsFinished);
        int misses = runs.Count(run => run.Miss != null) + (from == 1 && !IsWholeWithinGoal(runs) ? 1 : 0);
        Console.WriteLine(FormattableString.Invariant(
            $"journey: {finished} of {maps} maps in {runs.Sum(run => run.Minutes):0} min, seed {seed}, {misses} misses"));
        return misses == 0;
    }

    private static string Holdings(UserData user) =>
        $"{IdleUtils.ConvertCurrency(user.Money.USD.Value)} gold, {user.Upgrades.Count} upgrades and the fields "
        + string.Join(", ", user.Fields.Select(field => $"{field.item} {field.lvl}"));

    /// <summary>A journey that is too short to have seen every map is not judged as a whole.</summary>
    private static bool IsWholeWithinGoal(List<MapRun> runs)
    {
        if (runs.Count < MapGoal.NewMaps)
            return true;

        double hours = runs.Take(MapGoal.NewMaps).Sum(run => run.Minutes) / TimeSpan.MinutesPerHour;
        Console.WriteLine(FormattableString.Invariant(
            $"all {MapGoal.NewMaps}: {hours:0.0} h (goal {MapGoal.LeastHoursOfAll} to {MapGoal.MostHoursOfAll})"));
        return hours is >= MapGoal.LeastHoursOfAll and <= MapGoal.MostHoursOfAll;
    }
}
