namespace Tillbrook.Game.Services.RemoteConfig;

/// <summary>Texts by key that the operator can change without a release. A fetch changes nothing until it is activated.</summary>
public interface IRemoteConfig
{
    /// <summary>False when there is nowhere to fetch from.</summary>
    bool HasSource { get; }

    IReadOnlyDictionary<string, string> Values { get; }

    DependencyStatus CheckDependencies();

    /// <summary>Always asks the source. The task is cancelled when that takes too long, and fails when it cannot be reached.</summary>
    Task<FetchResult> FetchAsync();

    /// <summary>Makes the last fetch the active values, and keeps it for later launches. False when that failed.</summary>
    bool ActivateFetched();

    /// <summary>Makes what an earlier launch kept the active values; there may be none. False when that failed.</summary>
    bool ActivateCached();

    /// <summary>A fresh token that stands for this installation.</summary>
    Task<string> GetInstallationTokenAsync();
}

public enum DependencyStatus
{
    Available,
    UnsupportedSource,
}

public enum FetchResult
{
    Success,
    Throttled,
    Error,
}
