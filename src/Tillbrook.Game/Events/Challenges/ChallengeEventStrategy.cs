/*
 * Drives one challenge event from creation to teardown. SetConfigs comes first; InitializeNewEvent
 * generates and stores a new run, and Execute works from the stored current event, starting the
 * countdown while the icons and the list entry are still loading. A claim travels from a
 * challenge's IsClaimedChanged to OnClaimed, which stops its counter, records the payment, adds
 * the gems and saves. Cleanup cancels the loading and detaches what Execute attached.
 */
using Tillbrook.Game.Core.Timers;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Events.Configuration;
using Tillbrook.Game.Events.Scheduling;
using Tillbrook.Game.Events.State;
using Tillbrook.Game.Events.Ui;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Services.Analytics;

namespace Tillbrook.Game.Events.Challenges;

/// <summary>
/// Runs a challenge event: a counter for each challenge, the countdown to its end, its entry in the event list, and the
/// gems of each claim, paid once.
/// </summary>
public sealed class ChallengeEventStrategy(UserContainer userContainer) : IEventStrategy, ISaveGameTrigger
{
    /// <summary>
    /// Keyed by object identity, so a challenge is found again whatever its progress or claim state
    /// has become. Holds only challenges with a running counter; a claim takes its entry out.
    /// </summary>
    private readonly Dictionary<Challenge, IChallengeStrategy> _challengeStrategies = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Cancelled in Cleanup and not renewed, so an instance serves one run: a later Execute would
    /// stop at the first token check.
    /// </summary>
    private readonly CancellationTokenSource _lifetime = new();
    private ChallengeEvent? _challenge;
    private ChallengeEventPresenter? _presenter;
    private ScheduledEvent? _scheduledEvent;
    private EventConfig? _eventConfig;
    private ChallengeEventConfig? _challengeEventConfig;
    private SynchronizedCountdownTimer? _timer;
    /// <summary>
    /// Set by Execute, so that a Cleanup without it does not unregister a trigger that was never
    /// registered.
    /// </summary>
    private bool _isRegistered;

    public Signal<bool> SaveGameRequested { get; } = new();

    public Signal Finished { get; } = new();

    /// <summary>The running event, once it is made; null after the cleanup.</summary>
    public ChallengeEvent? Event => _challenge;

    /// <summary>The event's entry in the list, once its challenges are set up.</summary>
    public ChallengeEventPresenter? Presenter => _presenter;

    private ICurrentEventReadonly CurrentEvent => userContainer.State?.EventSaveGame.CurrentEvent
        ?? throw new InvalidOperationException("There is no current event to run.");

    private AppConfiguration Configuration =>
        userContainer.Configuration ?? throw new InvalidOperationException("The event configuration is not loaded.");

    private static ProjectContext Context => ProjectContext.I;

    /// <summary>
    /// Must run before InitializeNewEvent and Execute, which read these fields without a null
    /// check.
    /// </summary>
    public void SetConfigs(EventConfig config, ScheduledEvent scheduledEvent)
    {
        (_eventConfig, _scheduledEvent) = (config, scheduledEvent);
        _challengeEventConfig = Configuration.ChallengeEventConfigs![config.EventModeId];
    }

    public void InitializeNewEvent()
    {
        var (config, entry) = (_eventConfig!, _scheduledEvent!);
        var challenges = GenerateChallenges();
        // Replaces the stored claims with an empty set for this event. Doing this for a run
        // already under way would forget which challenges have paid.
        ChallengeClaims.Begin(entry.Id);
        var run = entry.NewRun(config);
        run.ChallengesSavegame = new ChallengesSavegame { Challenges = challenges };
        userContainer.EventStateHandler.SetNewCurrentEvent(run);
        SendWithMapAndCity("challenge_event_started");
    }

    public void Execute()
    {
        // Counted from the stored end, so a resumed run gets only what is left: half an hour
        // before the end gives 1800 seconds.
        float remaining = (float)(CurrentEvent.EndDateUtc - Time.UtcNow).TotalSeconds;
        // Not awaited. CreateEvent sets _challenge before its first await, so the timer started
        // next already has a model to update.
        CreateEvent(remaining).Forget();
        StartTimer(remaining);
        Context.GameSaver.Register(this);
        _isRegistered = true;
    }

    public void Cleanup()
    {
        // Comes first, so that a CreateEvent still waiting for a sprite stops at its next token
        // check instead of adding an entry after the teardown.
        _lifetime.Cancel();
        if (_presenter is { } presenter)
        {
            presenter.Cleanup();
            SceneContext.I?.UIInstaller.EventListView.DespawnElement(presenter.View);
        }

        _presenter = null;
        if (_isRegistered)
            Context.GameSaver.Unregister(this);
        _isRegistered = false;
        foreach (var (challenge, counter) in _challengeStrategies)
        {
            challenge.IsClaimedChanged.Remove(OnClaimed);
            counter.Cleanup();
        }

        _challengeStrategies.Clear();
        _timer?.Dispose();
        _timer = null;
        _challenge = null;
    }

    private List<Challenge> GenerateChallenges()
    {
        List<Challenge> challenges = [];
        foreach (int id in _challengeEventConfig!.Challenges ?? [])
        {
            var config = Configuration.ChallengeConfigs![id];
            // ChallengeClaims.Paid drops id 0 when it reads, so a challenge with that id could not
            // be remembered as paid.
            if (config.ChallengeType == ChallengeType.None || config.Id == 0)
                continue;

            var challenge = new Challenge();
            challenge.Initialize(config);
            challenges.Add(challenge);
        }

        return challenges;
    }

    private async Task CreateEvent(float remaining)
    {
        var model = _challenge = new ChallengeEvent();
        model.SetRemainingTime(remaining);
        var token = _lifetime.Token;
        // Finishes before the model receives the list, so the presenter sees corrected claim flags
        // and loaded icons when it first decides on the pin.
        await InitChallenges(token);
        model.SetChallenges(CurrentEvent.Challenges ?? []);
        model.SetIcon(await Context.AssetProvider.LoadSprite(_challengeEventConfig!.IconKey));
        token.ThrowIfCancellationRequested();

        var list = SceneContext.I!.UIInstaller.EventListView;
        _presenter = new ChallengeEventPresenter(model, list.SpawnElement());
        _presenter.Initialize();
    }

    private async Task InitChallenges(CancellationToken token)
    {
        var factory = new ChallengeStrategyFactory(Context.Logger);
        var paid = ChallengeClaims.Paid(CurrentEvent.Id);
        foreach (var challenge in CurrentEvent.Challenges ?? [])
        {
            var config = Configuration.ChallengeConfigs![challenge.Id];
            if (config.ChallengeType == ChallengeType.None)
                continue;

            // Either record is enough: if the store lists challenge 7 but the saved event does not
            // show it as claimed, it becomes claimed here. OnClaimed is attached only further
            // down, so this correction pays nothing.
            challenge.IsClaimed |= paid.Contains(challenge.Id);
            challenge.Initialize(config);
            challenge.Icon = await Context.AssetProvider.LoadSprite(config.IconKey);
            token.ThrowIfCancellationRequested();

            if (factory.GetStrategy(config.ChallengeType) is not { } counter)
                continue;

            counter.Initialize(challenge);
            _challengeStrategies[challenge] = counter;
            challenge.IsClaimedChanged.Add(OnClaimed);
        }
    }

    private void StartTimer(float seconds)
    {
        _timer = new SynchronizedCountdownTimer(seconds);
        _timer.TimerStop.Add(OnTimerStopped);
        _timer.OnTick.Add(OnTick);
        _timer.Start();
    }

    /// <summary>
    /// After Cleanup _challenge is null and a late tick is ignored.
    /// </summary>
    private void OnTick(float seconds) => _challenge?.SetRemainingTime(seconds);

    private void OnTimerStopped()
    {
        // Kept in a local because a listener of Finished may call Cleanup, which sets _timer to
        // null before the dispose below.
        var timer = _timer;
        timer?.OnTick.Remove(OnTick);
        Finished.Raise();
        timer?.Dispose();
        SendWithMapAndCity("challenge_event_finished");
    }

    /// <summary>The gems go into the profile first; the event state follows it to the disk in the same frame.</summary>
    private void OnClaimed(Challenge challenge)
    {
        // Detaches itself first, so a further change of the flag cannot pay the reward again.
        challenge.IsClaimedChanged.Remove(OnClaimed);
        if (_challengeStrategies.Remove(challenge, out var counter))
            counter.Cleanup();

        // Noted before the save, so that the claim and the gems are both in place when
        // SaveWithProfile runs. InitChallenges reads the note at the next start.
        ChallengeClaims.Add(CurrentEvent.Id, challenge.Id);
        GameStorage.user.Money.EarnGems(challenge.GetRewardAmount, EPlaceEarnCurrency.ChallengeEvent);
        Context.GameSaver.SaveWithProfile();
    }

    /// <summary>Analytics that name the map wait for a profile.</summary>
    private static void SendWithMapAndCity(string eventName)
    {
        // Without a user the event is dropped, not queued for later.
        if (GameStorage.HasUser)
            ByteBrewEvents.SendEventWithMapAndCity(eventName);
    }
}
