using Tillbrook.Desktop;

try
{
    var options = Options.Parse(args);
    if (options.WantsHelp)
        Console.WriteLine(Options.Help);
    else
        DesktopGame.Run(options);
    return 0;
}
catch (Exception failure) when (failure is CannotStartException or DataFolderException)
{
    Console.Error.WriteLine($"Tillbrook: {failure.Message}");
    return 1;
}
