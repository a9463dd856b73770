using Tillbrook.Game.Events.Challenges;
using Tillbrook.Game.Events.Configuration;
using Tillbrook.Game.Events.Stand;
using Tillbrook.Game.Events.State;

namespace Tillbrook.Game.Events.Scheduling;

/// <summary>A strategy for each kind of event, all over one container.</summary>
public sealed class EventStrategyFactory(UserContainer userContainer)
{
    private readonly Dictionary<EventMode, IEventStrategy> _strategies = new()
    {
        [EventMode.Space] = new SpaceEventStrategy(userContainer),
        [EventMode.Challenge] = new ChallengeEventStrategy(userContainer),
        [EventMode.Stand] = new StandEventStrategy(userContainer),
    };

    /// <summary>Null for a kind that has no strategy.</summary>
    public IEventStrategy? GetStrategy(EventMode mode) => _strategies.GetValueOrDefault(mode);
}
