using System.Diagnostics;

namespace Tillbrook.Tools.Windowed;

/// <summary>Runs other programs, never through a shell.</summary>
public static class Programs
{
    public static ProcessStartInfo Describe(string program, params IEnumerable<object> arguments) =>
        new(program, arguments.Select(argument => FormattableString.Invariant($"{argument}")))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

    /// <summary>Waits for the program and returns what it printed.</summary>
    public static byte[] Run(string program, params object[] arguments)
    {
        using var process = Process.Start(Describe(program, arguments))!;
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        return output.ToArray();
    }

    /// <summary>Waits for the program, which must succeed; what it printed is in the exception if it does not.</summary>
    /// <exception cref="InvalidOperationException">The program failed.</exception>
    public static void Check(string program, params object[] arguments)
    {
        using var process = Process.Start(Describe(program, arguments))!;
        var errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed: {output}{errors.Result}".Trim());
    }

    /// <summary>Polls in real time, doing something before each look. The patience is for a busy machine, not a goal.</summary>
    public static void Await(string what, Func<bool> condition, Action? attempt = null, double patience = 240)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < patience; Thread.Sleep(50))
        {
            attempt?.Invoke();
            if (condition())
                return;
        }

        throw new TimeoutException($"Waited in vain for this: {what}");
    }
}
