using Tillbrook.Game.Events.Configuration;

namespace Tillbrook.Game.Events.Stand;

/// <summary>The running market as its windows see it: the time left, the offers still for sale and its icon.</summary>
public sealed class StandEvent
{
    /// <summary>Carries the seconds left.</summary>
    public Signal<float> OnTimeChanged { get; } = new();

    /// <summary>The saved list itself, so that what is bought leaves it.</summary>
    public IReadOnlyList<StandOffer> Offers { get; private set; } = [];

    public float RemainingTime { get; private set; }

    public Sprite? Icon { get; private set; }

    public void SetRemainingTime(float seconds)
    {
        RemainingTime = seconds;
        OnTimeChanged.Raise(seconds);
    }

    public void SetOffers(IReadOnlyList<StandOffer> offers) => Offers = offers;

    public void SetIcon(Sprite? icon) => Icon = icon;
}
