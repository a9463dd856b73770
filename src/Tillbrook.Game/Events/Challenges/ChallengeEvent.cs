using Tillbrook.Game.Events.State;

namespace Tillbrook.Game.Events.Challenges;

/// <summary>The running challenge event as its entry and window see it: the saved challenges, the time left, the icon.</summary>
public sealed class ChallengeEvent
{
    /// <summary>Carries the seconds left, about once a second.</summary>
    public Signal<float> OnTimeChanged { get; } = new();

    /// <summary>The saved list itself, so that what the window changes is what is saved.</summary>
    public IReadOnlyList<Challenge> Challenges { get; private set; } = [];

    public float RemainingTime { get; private set; }

    public Sprite? Icon { get; private set; }

    public bool HasReadyChallenge => Challenges.Any(challenge => challenge.IsReady() && !challenge.IsClaimed);

    public void SetRemainingTime(float seconds)
    {
        RemainingTime = seconds;
        OnTimeChanged.Raise(seconds);
    }

    public void SetChallenges(IReadOnlyList<Challenge> challenges) => Challenges = challenges;

    public void SetIcon(Sprite? icon) => Icon = icon;
}
