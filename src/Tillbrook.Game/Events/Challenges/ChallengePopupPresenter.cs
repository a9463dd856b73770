/*
 * Builds one row per challenge of the running event and reports claims to analytics.
 * ChallengePopup has to be set before Initialize, which otherwise returns without subscribing or
 * building rows. Closing the popup takes the rows down through ClearItems, while Cleanup only
 * drops the clock subscription, so a full teardown needs both calls.
 */
using System.Globalization;
using Tillbrook.Game.Events.State;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Services.Analytics;

namespace Tillbrook.Game.Events.Challenges;

/// <summary>Fills the challenge window from the running event: the unclaimed challenges first, and the time left.</summary>
public sealed class ChallengePopupPresenter(ChallengeEvent challengeEvent)
{
    /// <summary>
    /// Keyed by reference, so two challenges that compare equal still keep separate rows.
    /// </summary>
    private readonly Dictionary<Challenge, ChallengePresenter> _presenters = new(ReferenceEqualityComparer.Instance);

    /// <summary>Carries the seconds left, about once a second.</summary>
    public Signal<float> TimerChanged { get; } = new();

    public ChallengePopup? ChallengePopup { get; set; }

    public float RemainingTime => challengeEvent.RemainingTime;

    public IEnumerable<ChallengePresenter> Rows => _presenters.Values;

    public void Initialize()
    {
        if (ChallengePopup == null)
            return;

        challengeEvent.OnTimeChanged.Add(OnTimerChanged);
        InitItems();
    }

    public void InitItems()
    {
        // False sorts before true and the sort is stable, so each group keeps the event's own
        // order. A later claim does not move its row.
        foreach (var challenge in challengeEvent.Challenges.OrderBy(challenge => challenge.IsClaimed))
        {
            var presenter = new ChallengePresenter(challenge, ChallengePopup!.Container.SpawnElement());
            presenter.Initialize();
            challenge.IsClaimedChanged.Add(OnClaimed);
            _presenters[challenge] = presenter;
        }
    }

    public void ClearItems()
    {
        foreach (var (challenge, presenter) in _presenters)
        {
            challenge.IsClaimedChanged.Remove(OnClaimed);
            ChallengePopup?.Container.DespawnElement(presenter.View);
            presenter.Cleanup();
        }

        _presenters.Clear();
    }

    public void Cleanup() => challengeEvent.OnTimeChanged.Remove(OnTimerChanged);

    public void OnTimerChanged(float seconds) => TimerChanged.Raise(seconds);

    public void OnPopupClosed() => ClearItems();

    public void OnClaimed(Challenge? challenge)
    {
        if (challenge == null)
            return;

        ByteBrewEvents.ChallengeCompleted(challenge.Id.ToString(CultureInfo.InvariantCulture));
        // Checked on each claim notice, so this goes out only once no challenge is left unclaimed,
        // and only with a user present.
        if (challengeEvent.Challenges.All(each => each.IsClaimed) && GameStorage.HasUser)
            ByteBrewEvents.SendEventWithMapAndCity("all_challenge_tasks_completed");
    }
}
