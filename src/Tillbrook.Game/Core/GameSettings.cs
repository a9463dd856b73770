namespace Tillbrook.Game.Core;

/// <summary>Addresses, identifiers and debug switches, read by <see cref="SettingsFile"/>. An empty text means "none".</summary>
public sealed record GameSettings
{
    public static GameSettings Current => App.Current.Service<GameSettings>();

    /// <summary>Everything is free, nothing is reported, and the settings window shows its debug controls.</summary>
    public bool IsDebug { get; init; }

    /// <summary>The main screen shows the cheat menu.</summary>
    public bool IsDebugMenu { get; init; }

    /// <summary>The game configuration is read from its test key, also in debug mode.</summary>
    public bool IsTestConfig { get; init; }

    /// <summary>A web server whose answers carry a Date header: a host name, with a port if need be.</summary>
    public string TimeHeaderHost { get; init; } = "";

    /// <summary>The JSON time service that is asked when the web server gives no date.</summary>
    public string TimeJsonHost { get; init; } = "";

    /// <summary>The JSON time service of <see cref="OnlineTimeService.FetchTime"/>.</summary>
    public string TimeApiHost { get; init; } = "";

    /// <summary>The remote configuration: an http(s) URL or a file, whose path may start in the data folder.</summary>
    public string RemoteConfigSource { get; init; } = "";

    /// <summary>Sixteen lowercase hexadecimal digits.</summary>
    public string RewardedAdUnitId { get; init; } = "";

    /// <inheritdoc cref="RewardedAdUnitId"/>
    public string InterstitialAdUnitId { get; init; } = "";

    /// <summary>The live events count the device as connected, for tests and tools on a machine without a network.</summary>
    public bool IsDeviceReachable { get; init; }

    /// <summary>Turns on the ad and attribution services' own debugging.</summary>
    public bool IsServicesDebug { get; init; }

    public string SupportEmail { get; init; } = "";
    public string PrivacyUrl { get; init; } = "";
    public string StorePageUrl { get; init; } = "";
}
