namespace Tillbrook.Tools.Crash;

/// <summary>
/// <c>crash [--rounds N] [--seed S]</c>: kills the real program in the middle of play and inside every lesson, kills the
/// game without a window after each step of a write, fills the disk, and damages every file that the game reads.
/// </summary>
public static class CrashCommand
{
    /// <summary>Every lesson is killed in once a run, and once more for so many rounds.</summary>
    private const int RoundsPerLessonPass = 50;

    public static bool Run(Arguments arguments)
    {
        int rounds = arguments.Number("--rounds") ?? 100;
        int seed = arguments.Number("--seed") ?? 1;
        arguments.Done();
        if (rounds < 1)
            throw new UsageException("rounds count from 1");

        try
        {
            int damaged = DamagedFiles.Run();
            Console.WriteLine($"ok  {damaged} damaged files: the game started, kept each and lost nothing readable");
            int disks = FullDisk.Run(seed);
            Console.WriteLine($"ok  {disks} full and read-only disks: the game went on, told the player once and saved when it could");

            var stepped = new SteppedKills(new Random(seed));
            stepped.Run(rounds, seed);
            string trades = Counted(stepped.Trades);
            Console.WriteLine($"ok  {rounds} kills without a window, {stepped.Renovations} in renovations, amid {trades} bought in windows: the most lost was {stepped.Lost.Max():0.0} s");

            var moves = Moves.Rehearse();
            var real = new RealKills(moves, new Random(seed));
            real.Run(rounds);
            string kinds = Counted(real.PurchasesOfKind);
            Console.WriteLine($"ok  {rounds} kills of the program, {real.Purchases} after purchases ({kinds}) and {real.Renovations} in renovations: the most lost was {real.Lost.Max().TotalSeconds:0.0} s");

            var lessons = new LessonKills(new Random(seed));
            lessons.Run(passes: 1 + rounds / RoundsPerLessonPass);
            Console.WriteLine($"ok  {lessons.Kills} kills of the program inside lesson steps ({Counted(lessons.OfLesson)}), "
                + $"after {Counted(lessons.OfGrant)}, {lessons.Missed} played again for missed taps: each was on the disk whole");
        }
        catch (CrashException miss)
        {
            Console.WriteLine($"crash: {miss.Message}");
            return false;
        }

        Console.WriteLine($"crash: every save promise held over {rounds} rounds");
        return true;
    }

    private static string Counted(Dictionary<string, int> kinds) => kinds.Count == 0
        ? "nothing"
        : string.Join(", ", kinds.OrderBy(kind => kind.Key, StringComparer.Ordinal).Select(kind => $"{kind.Value} {kind.Key}"));
}
