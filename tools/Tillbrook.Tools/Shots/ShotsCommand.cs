namespace Tillbrook.Tools.Shots;

/// <summary>
/// <c>shots --out DIR [--language NAME] [--only WORD] [--width PIXELS] [--against EARLIER]</c>: with <c>--against</c>, the
/// pictures are held up against those of the same names in an earlier folder.
/// </summary>
public static class ShotsCommand
{
    /// <summary>In the order of their names. <c>--only</c> takes the sets whose name contains its word.</summary>
    public static IReadOnlyList<(string Name, Action<Studio> Take)> Sets { get; } =
    [
        ("cars", ModelShots.Cars),
        ("clothes", ClothesShots.Take),
        ("clothes-sheet", ClothShots.Take),
        ("events", EventShots.Take),
        ("events-challenge", EventShots.Challenge),
        ("field", FieldShots.Take),
        ("helpers", HelperShots.Take),
        ("kit", KitShots.Take),
        .. MapShots.Sets,
        ("main-screen", MainScreenShots.Take),
        ("people", ModelShots.People),
        ("products", ProductShots.Take),
        ("progression", ProgressionShots.Take),
        ("services", ServicesShots.Take),
        ("settings", SettingsShots.Take),
        ("shop", ShopShots.Take),
        ("startup", StartupShots.Take),
        ("visitors", VisitorsShots.Take),
        ("tutorials", TutorialShots.Take),
    ];

    public static bool Run(Arguments arguments)
    {
        string folder = arguments.Text("--out") ?? throw new UsageException("--out DIR is needed");
        string only = arguments.Text("--only") ?? "";
        int width = arguments.Number("--width") ?? 540;
        string languageName = arguments.Text("--language") ?? nameof(SystemLanguage.English);
        string? earlier = arguments.Text("--against");
        arguments.Done();
        if (!Enum.TryParse(languageName, ignoreCase: true, out SystemLanguage language))
            throw new UsageException($"unknown language '{languageName}'");

        using var studio = Studio.Photographing(folder, language, width);
        foreach (var set in Sets.Where(set => set.Name.Contains(only, StringComparison.Ordinal)))
            set.Take(studio);

        foreach (string overflow in studio.Overflows)
            Console.WriteLine($"does not fit: {overflow}");
        Console.WriteLine($"shots: {studio.Taken} pictures in {folder}, {studio.Overflows.Count} texts that do not fit");
        bool isAlike = earlier == null || ShotsComparison.Compare(folder, earlier);
        return studio.Taken > 0 && studio.Overflows.Count == 0 && isAlike;
    }
}
