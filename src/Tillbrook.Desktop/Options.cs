/*
 * Turns the program's arguments into an immutable record: Parse begins with the defaults and swaps
 * in a changed copy for each option, so the last of a repeated option wins.
 */
namespace Tillbrook.Desktop;

/// <summary>The command line.</summary>
public sealed record Options(string DataFolder, bool IsOffline, bool WantsHelp)
{
    public const string Help = """
        Tillbrook, a farm shop to run and grow.

          --data-dir DIR   keep the saves in DIR instead of your application-data folder
          --offline        use no network
          --help           show this text
        """;

    /// <exception cref="CannotStartException">An option is unknown or incomplete.</exception>
    public static Options Parse(IEnumerable<string> arguments)
    {
        // DoNotVerify returns the path even if the folder does not exist yet.
        string applicationData = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var options = new Options(Path.Combine(applicationData, "Tillbrook"), IsOffline: false, WantsHelp: false);
        for (var words = new Queue<string>(arguments); words.TryDequeue(out string? word);)
        {
            // The guard takes the folder off the queue, so the loop never sees it as an option.
            // With no word left the guard fails and the next case throws, so these two must keep
            // their order.
            options = word switch
            {
                "--data-dir" when words.TryDequeue(out string? folder) => options with { DataFolder = folder },
                "--data-dir" => throw new CannotStartException("--data-dir needs a folder."),
                "--offline" => options with { IsOffline = true },
                "--help" or "-h" => options with { WantsHelp = true },
                _ => throw new CannotStartException($"Unknown option '{word}'. --help lists the options."),
            };
        }

        return options;
    }
}
