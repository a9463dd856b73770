namespace Tillbrook.Game.Events.Configuration;

/// <summary>
/// The live events' configuration: the schedule, and the records of its events by id. A table that the document
/// lacks is null.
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
    /// <exception cref="InvalidDataException">A table is missing, without which the events could not run.</exception>
    public void Validate()
    {
        if (EventConfigs == null || ChallengeEventConfigs == null || ChallengeConfigs == null || StandEventConfigs == null || Offers == null)
            throw new InvalidDataException("The configuration lacks a table.");
        EventScheduleConfig.Validate();
    }
}
