using System.Globalization;

namespace Tillbrook.Game.Services.Ads;

/// <summary>The service that supplies videos. It answers on the main thread.</summary>
public interface IAdService
{
    Signal Initialized { get; }
    IAdUnit Rewarded { get; }
    IAdUnit Interstitial { get; }
    IAdUnit[] Units => [Rewarded, Interstitial];

    void Initialize();

    void SetHasUserConsent(bool granted);

    /// <summary>Asks a returning player again. The callback is given what went wrong, or null.</summary>
    void ShowConsentDialog(Action<string?> completed);

    void ShowMediationDebugger();
}

/// <summary>A slot that holds one loaded video at a time.</summary>
public interface IAdUnit
{
    AdEvents Events { get; }
    bool IsReady { get; }

    void Load();

    void Show();
}

/// <summary>What an ad unit reports. The two failures carry the name of an error code.</summary>
public sealed class AdEvents
{
    public Signal Loaded { get; } = new();
    public Signal<string> LoadFailed { get; } = new();
    public Signal<string> DisplayFailed { get; } = new();
    public Signal<AdInfo> Displayed { get; } = new();
    public Signal<AdInfo> Clicked { get; } = new();
    public Signal<AdInfo> RewardReceived { get; } = new();
    public Signal<AdInfo> Hidden { get; } = new();
    public Signal<AdInfo> RevenuePaid { get; } = new();
}

/// <param name="Revenue">In <see cref="Currency"/>; negative when the network does not know it.</param>
public sealed record AdInfo(string AdUnitId, string NetworkName, string AdFormat, double Revenue)
{
    public const string Platform = "AppLovin";
    public const string Currency = "USD";

    public string Describe() => string.Create(
        CultureInfo.InvariantCulture, $"ad_impression ad_source {NetworkName} ad_unit_name {AdUnitId} ad_format {AdFormat} value {Revenue}");
}
