namespace Tillbrook.Engine;

/// <summary>Facts about the machine that the game runs on.</summary>
public sealed class Device
{
    public string UniqueId { get; init; } = "unknown";
    public string Name { get; init; } = "unknown";
    public string Model { get; init; } = "unknown";
    public string OperatingSystem { get; init; } = "unknown";
    public SystemLanguage Language { get; init; } = SystemLanguage.English;
    public bool IsInternetReachable { get; set; }
}

/// <summary>Languages that a device can report. Stored by name.</summary>
public enum SystemLanguage
{
    Unknown,
    English,
    German,
    French,
    Portuguese,
    Spanish,
    Japanese,
    Korean,
    ChineseSimplified,
    Ukrainian,
    Russian,
    Italian,
    Dutch,
    Polish,
    Turkish,
}
