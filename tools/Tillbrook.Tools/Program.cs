/*
 * Picks a command by the first argument, hands it the rest, and turns the outcome into the exit
 * code: 0 when the command returns true, 1 when it returns false or fails, 2 when the command line
 * itself is wrong.
 */
using Tillbrook.Tools;
using Tillbrook.Tools.Bench;
using Tillbrook.Tools.Crash;
using Tillbrook.Tools.Economy;
using Tillbrook.Tools.Mixing;
using Tillbrook.Tools.Monkey;
using Tillbrook.Tools.Playing;
using Tillbrook.Tools.Shots;
using Tillbrook.Tools.Windowed;
using Tillbrook.Tools.Soaking;

// Each command prints its result as its last line, and returns whether it met its goal.
var commands = new SortedDictionary<string, Func<Arguments, bool>>
{
    ["bench"] = BenchCommand.Run,
    ["crash"] = CrashCommand.Run,
    ["economy"] = EconomyCommand.Run,
    ["journey"] = JourneyCommand.Run,
    ["monkey"] = MonkeyCommand.Run,
    ["shots"] = ShotsCommand.Run,
    ["sound"] = SoundCommand.Run,
    ["window"] = WindowCommand.Run,
    ["windows"] = WindowsCommand.Run,
    ["soak"] = SoakCommand.Run,
};

// The length is tested first, because args[0] would throw on an empty command line.
if (args.Length == 0 || !commands.TryGetValue(args[0], out var command))
{
    Console.Error.WriteLine($"usage: scripts/tool {string.Join('|', commands.Keys)} [options]");
    return 2;
}

try
{
    return command(new Arguments(args[1..])) ? 0 : 1;
}
catch (UsageException failure)
{
    Console.Error.WriteLine($"{args[0]}: {failure.Message}");
    return 2;
}
catch (Exception failure)
{
    Console.Error.WriteLine(failure);
    // The summary goes to standard output, so that the last line there tells the result even after
    // a failure.
    Console.WriteLine($"{args[0]}: failed: {failure.Message}");
    return 1;
}
