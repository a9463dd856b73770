namespace Tillbrook.Game.Events.Configuration;

/// <summary>
/// The live events' configuration: the schedule, and the records of its events by id. A table that the document
/// lacks is null, and an event that needs it cannot start.
/// </summary>
public sealed class AppConfiguration
{
    public EventScheduleConfig EventScheduleConfig { get; init; } = new();
    public Dictionary<int, EventConfig>? EventConfigs { get; init; }
    public Dictionary<int, ChallengeEventConfig>? ChallengeEventConfigs { get; init; }
    public Dictionary<int, ChallengeConfig>? ChallengeConfigs { get; init; }
    public Dictionary<int, StandEventConfig>? StandEventConfigs { get; init; }
    public Dictionary<int, StandOffer>? Offers { get; init; }

    /// <summary>Puts the schedule in order.</summary>
    public void Validate() => EventScheduleConfig.Validate();
}
