/*
 * Turns signals from GlobalEvents into challenge progress. Each concrete class picks one signal
 * and one log line, while the shared base does the subscribing, counting and logging.
 * ChallengeEventStrategy calls Initialize once the challenge has its configuration, and Cleanup
 * when the challenge is claimed or the event is torn down. The signals do not belong to the
 * counter, so one that skips Cleanup would go on counting.
 */
using Tillbrook.Game.Events.State;

namespace Tillbrook.Game.Events.Challenges;

/// <summary>Moves its challenge one step for each time the farm announces its action.</summary>
public abstract class ChallengeCounter(IMyLogger logger) : IChallengeStrategy
{
    /// <summary>
    /// Null until Initialize. Cleanup leaves it set and ends only the subscription.
    /// </summary>
    private Challenge? _challenge;

    /// <summary>What the farm announces.</summary>
    protected abstract Signal Action { get; }

    /// <summary>What the count says in the log, with the challenge's id.</summary>
    protected abstract string LogText { get; }

    public void Initialize(Challenge challenge)
    {
        // Stored before subscribing, so that the first announcement already finds its challenge.
        _challenge = challenge;
        Action.Add(Count);
    }

    /// <summary>
    /// Action is read anew here, so an override must return the same signal as it did in
    /// Initialize, or the listener stays attached.
    /// </summary>
    public void Cleanup() => Action.Remove(Count);

    /// <summary>
    /// The signal carries no amount, so one raise is one step, however much the farm did in it.
    /// </summary>
    private void Count()
    {
        if (_challenge is not { } challenge)
            return;

        challenge.IncreaseProgress();
        // LogText is a format string whose {0} becomes the challenge id. Progress is raised first,
        // so a malformed text would throw only after the step was counted.
        logger.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, LogText, challenge.Id), DebugStatus.Success);
    }
}

public sealed class ServeCustomersStrategy(IMyLogger logger) : ChallengeCounter(logger)
{
    protected override Signal Action => GlobalEvents.CustomerServed;
    protected override string LogText => "OnCustomerServed, counter increased Id{0}";
}

public sealed class HireWorkersStrategy(IMyLogger logger) : ChallengeCounter(logger)
{
    protected override Signal Action => GlobalEvents.WorkerHired;
    protected override string LogText => "OnWorkerHired, counter increased Id{0}";
}

public sealed class SellFoodStrategy(IMyLogger logger) : ChallengeCounter(logger)
{
    protected override Signal Action => GlobalEvents.FoodSold;
    protected override string LogText => "OnFoodSold, counter increased Id{0}";
}

public sealed class RenovateStrategy(IMyLogger logger) : ChallengeCounter(logger)
{
    protected override Signal Action => GlobalEvents.Renovated;
    protected override string LogText => "OnRenovate, counter increased Id{0}";
}

public sealed class FlyToCitiesStrategy(IMyLogger logger) : ChallengeCounter(logger)
{
    protected override Signal Action => GlobalEvents.FlewToCities;
    protected override string LogText => "OnFlewToCities, counter increased Id{0}";
}

public sealed class WatchAdsStrategy(IMyLogger logger) : ChallengeCounter(logger)
{
    protected override Signal Action => GlobalEvents.AdWatched;
    protected override string LogText => "OnAdWatched, counter increased Id{0}";
}

public sealed class OpenChestStrategy(IMyLogger logger) : ChallengeCounter(logger)
{
    protected override Signal Action => GlobalEvents.ChestOpened;
    protected override string LogText => "OnChestOpened, counter increased Id{0}";
}

public sealed class BuyTableStrategy(IMyLogger logger) : ChallengeCounter(logger)
{
    protected override Signal Action => GlobalEvents.TableBought;
    protected override string LogText => "OnTableBought, counter increased Id{0}";
}

public sealed class OpenCratesStrategy(IMyLogger logger) : ChallengeCounter(logger)
{
    protected override Signal Action => GlobalEvents.CrateOpened;
    protected override string LogText => "OnCrateOpened, counter increased Id{0}";
}

/// <summary>
/// Progress comes from ClothUpgraded, although the log line speaks of an item; look for raises of
/// that signal to see what moves this challenge.
/// </summary>
public sealed class UpgradeItemStrategy(IMyLogger logger) : ChallengeCounter(logger)
{
    protected override Signal Action => GlobalEvents.ClothUpgraded;
    protected override string LogText => "OnItemUpgraded, counter increased Id{0}";
}

public sealed class CollectTipsStrategy(IMyLogger logger) : ChallengeCounter(logger)
{
    protected override Signal Action => GlobalEvents.TipCollected;
    protected override string LogText => "OnTipCollected, counter increased Id{0}";
}
