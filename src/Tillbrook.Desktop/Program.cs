using Tillbrook.Desktop;

Options options;
try
{
    options = Options.Parse(args);
}
catch (CannotStartException usage)
{
    // Options are typed at a console, which is where the answer goes.
    Console.Error.WriteLine($"Tillbrook: {usage.Message}");
    return 1;
}

if (options.WantsHelp)
{
    Console.WriteLine(Options.Help);
    return 0;
}

try
{
    DesktopGame.Run(options);
    return 0;
}
catch (Exception failure) when (failure is CannotStartException or DataFolderException)
{
    Console.Error.WriteLine($"Tillbrook: {failure.Message}");
    StartFailure.Show(failure.Message);
    return 1;
}
