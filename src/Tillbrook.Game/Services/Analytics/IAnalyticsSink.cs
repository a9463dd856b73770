global using EventParameter = (string Name, object Value);

namespace Tillbrook.Game.Services.Analytics;

/// <summary>One analytics service. Nothing here fails towards the caller: what cannot be delivered is dropped.</summary>
public interface IAnalyticsSink
{
    void Start();

    /// <summary>Sets one of the service's own options, such as the id under which it files the player.</summary>
    void Configure(string option, object value);

    void SetUserAttribute(string name, string value);

    void Track(string eventName, params ReadOnlySpan<EventParameter> parameters);
}

/// <summary>The service that knows where an install came from.</summary>
public interface IAttributionSink : IAnalyticsSink
{
    Signal<AttributionReport> Reported { get; }
}

public enum AttributionReport
{
    ConversionData,
    ConversionDataFailed,
    AppOpened,
    AppOpenedFailed,
}

public interface ICrashReporter
{
    /// <summary>From now on every exception that nobody caught is reported as fatal.</summary>
    void ReportUncaughtAsFatal();
}

/// <summary>The four services that the game reports to.</summary>
/// <param name="GameEvents">The whole catalogue, with parameters, and the user attributes.</param>
/// <param name="Milestones">First times, maps and tutorial steps, by name alone.</param>
/// <param name="Attribution">Finished maps and ad revenue.</param>
/// <param name="Impressions">Ad impressions only.</param>
public sealed record AnalyticsSinks(
    IAnalyticsSink GameEvents,
    IAnalyticsSink Milestones,
    IAttributionSink Attribution,
    IAnalyticsSink Impressions)
{
    /// <summary>The option under which every service takes the player's id.</summary>
    public const string UserId = "user_id";

    public static AnalyticsSinks Current => App.Current.Service<AnalyticsSinks>();
}
