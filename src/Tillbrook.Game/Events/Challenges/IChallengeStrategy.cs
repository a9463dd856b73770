using Tillbrook.Game.Events.State;

namespace Tillbrook.Game.Events.Challenges;

/// <summary>Counts one kind of game action for one challenge, from its start to its cleanup.</summary>
public interface IChallengeStrategy
{
    void Initialize(Challenge challenge);

    void Cleanup();
}
