using Newtonsoft.Json;
using Tillbrook.Game.Events.Configuration;

namespace Tillbrook.Game.Events.State;

/// <summary>The running event.</summary>
public sealed class EventSaveGame
{
    /// <summary>The running or last started event; null until the first starts.</summary>
    public CurrentEvent? CurrentEvent { get; set; }

    public FarmRaceSavegame? FarmRaceSavegame { get; set; }
    public int BadgeTier { get; set; }
    public LeaderBoardSavegame? LeaderBoardSavegame { get; set; }
}

/// <summary>What the scheduler and the windows may read of the running event.</summary>
public interface ICurrentEventReadonly
{
    DateTime EndDateUtc { get; }
    DateTime StartDateUtc { get; }
    int Id { get; }
    IReadOnlyList<Challenge>? Challenges { get; }
    IReadOnlyList<StandOffer>? Offers { get; }
}

/// <summary>One run of a schedule entry, with what the player has done in it.</summary>
public sealed class CurrentEvent : ICurrentEventReadonly
{
    /// <summary>The schedule entry that started it.</summary>
    public int Id { get; set; }

    public string? EventName { get; set; }
    public int EventDifficulty { get; set; }
    public DateTime StartDateUtc { get; set; }
    public DateTime EndDateUtc { get; set; }
    public List<int>? CollectedRewards { get; set; }
    public int ElapsedSecondsDuringEvent { get; set; }
    public List<string>? PurchasedEventOfferIapIds { get; set; }
    public ChallengesSavegame? ChallengesSavegame { get; set; }
    public StandSavegame? StandSavegame { get; set; }
    public FarmSavegame? FarmSavegame { get; set; }

    public void UpdateTime(DateTime start, DateTime end) => (StartDateUtc, EndDateUtc) = (start, end);

    IReadOnlyList<Challenge>? ICurrentEventReadonly.Challenges => ChallengesSavegame?.Challenges;

    IReadOnlyList<StandOffer>? ICurrentEventReadonly.Offers => StandSavegame?.Offers;
}

public static class EventRuns
{
    /// <summary>A new run of a schedule entry with content, nothing collected or bought in it yet.</summary>
    public static CurrentEvent NewRun(this ScheduledEvent entry, EventConfig config) => new()
    {
        Id = entry.Id,
        EventName = config.EventName,
        EventDifficulty = config.EventDifficulty,
        StartDateUtc = entry.StartDateUtc,
        EndDateUtc = entry.EndDateUtc,
        CollectedRewards = [],
        PurchasedEventOfferIapIds = [],
    };
}

public sealed class ChallengesSavegame
{
    public List<Challenge> Challenges { get; set; } = [];
}

public interface IStandSavegameReadonly
{
    Signal StateChanged { get; }
    Signal<StandOffer> OfferAdded { get; }
    Signal<StandOffer> OfferRemoved { get; }
    IReadOnlyList<StandOffer> Offers { get; }
}

/// <summary>The offers of a market that are still for sale.</summary>
public sealed class StandSavegame : IStandSavegameReadonly
{
    public List<StandOffer> Offers { get; set; } = [];

    [JsonIgnore]
    public Signal StateChanged { get; } = new();

    [JsonIgnore]
    public Signal<StandOffer> OfferAdded { get; } = new();

    [JsonIgnore]
    public Signal<StandOffer> OfferRemoved { get; } = new();

    IReadOnlyList<StandOffer> IStandSavegameReadonly.Offers => Offers;

    public void RemoveOffer(StandOffer offer)
    {
        if (!Offers.Remove(offer))
            return;

        OfferRemoved.Raise(offer);
        StateChanged.Raise();
    }

    /// <summary>An offer that is for sale already is not added twice.</summary>
    public void AddOffer(StandOffer offer)
    {
        if (Offers.Contains(offer))
            return;

        Offers.Add(offer);
        OfferAdded.Raise(offer);
        StateChanged.Raise();
    }
}
