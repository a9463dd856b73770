namespace Tillbrook.Tools.Bench;

/// <summary>A measurement beside its goal.</summary>
public sealed record Figure(string Name, double Value, string Unit, double Goal, bool IsLeast = false, string Detail = "")
{
    public bool IsMet => IsLeast ? Value >= Goal : Value <= Goal;

    public override string ToString() => FormattableString.Invariant(
        $"{(IsMet ? "ok  " : "MISS")} {Name,-44} {Value,8:0.##} {Unit,-6} (at {(IsLeast ? "least" : "most")} {Goal})  {Detail}");
}

/// <summary>
/// <c>bench [--only WORD] [--baseline REVISION]</c>: speed and memory on the busiest map, fully upgraded. The program's
/// CPU is compared with that of the program at the baseline revision.
/// </summary>
public static class BenchCommand
{
    public const int BusiestMap = 20;

    public static bool Run(Arguments arguments)
    {
        string only = arguments.Text("--only") ?? "";
        string baseline = arguments.Text("--baseline") ?? ProgramBench.Baseline;
        arguments.Done();

        // Memory is measured first, while this process has done nothing else.
        (string Name, Func<IEnumerable<Figure>> Measure)[] parts =
        [
            ("memory", MemoryBench.Measure),
            ("frames", FrameBench.Measure),
            ("headless", FrameBench.MeasureHeadless),
            ("program", () => ProgramBench.Measure(baseline)),
        ];
        int count = 0, misses = 0;
        foreach (var figure in parts.Where(part => part.Name.Contains(only, StringComparison.Ordinal)).SelectMany(part => part.Measure()))
        {
            Console.WriteLine(figure);
            (count, misses) = (count + 1, misses + (figure.IsMet ? 0 : 1));
        }

        Console.WriteLine($"bench: {count - misses} of {count} goals met");
        return count > 0 && misses == 0;
    }
}
