using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Tillbrook.Game.Events.Configuration;
using Tillbrook.Game.Localization;

namespace Tillbrook.Game.Events.State;

/// <summary>
/// The progress of one challenge. Only the count and the claim are the player's; target, reward and goal come from the
/// configuration each time the event runs.
/// </summary>
public sealed partial class Challenge
{
    /// <summary>Marks the key of an end word as it reads after a target of one, for the words that change.</summary>
    private const string SingleSuffix = "_one";

    /// <summary>The id of its <see cref="ChallengeConfig"/>.</summary>
    public int Id { get; set; }

    /// <summary>The name of its <see cref="ChallengeType"/>.</summary>
    public string? ChallengeName { get; set; }

    public int CurrentCount { get; set; }
    public int TargetCount { get; set; }

    /// <summary>The gems it pays when claimed.</summary>
    public int GetRewardAmount { get; set; }

    public bool IsClaimed { get; set; }

    [JsonIgnore]
    public Signal ProgressChanged { get; } = new();

    /// <summary>Carries the challenge; raised once, when it is claimed.</summary>
    [JsonIgnore]
    public Signal<Challenge> IsClaimedChanged { get; } = new();

    /// <summary>The untranslated goal, a word, the target and a word.</summary>
    [JsonIgnore]
    public string? GoalText { get; private set; }

    [JsonIgnore]
    public Sprite? Icon { get; set; }

    /// <summary>What it counts, once it has been set up by the running event.</summary>
    [JsonIgnore]
    public ChallengeType Type { get; private set; }

    [JsonIgnore]
    private bool IsInitialized { get; set; }

    /// <summary>Takes target, reward, name and goal from the configuration, once per run.</summary>
    public void Initialize(ChallengeConfig config)
    {
        if (IsInitialized)
            return;

        IsInitialized = true;
        (Id, TargetCount, GetRewardAmount, Type) = (config.Id, config.TargetCount, config.GetRewardAmount, config.ChallengeType);
        ChallengeName = config.GetName();
        GoalText = config.GetGoalText();

        // A target lowered since the count was saved is met, not overshot for good.
        CurrentCount = Math.Clamp(CurrentCount, 0, TargetCount);
    }

    public void IncreaseProgress() => AddCount(1);

    /// <summary>Counts on by <paramref name="delta"/>, never past the target.</summary>
    public void AddCount(int delta)
    {
        CurrentCount = Math.Min(CurrentCount + delta, TargetCount);
        ProgressChanged.Raise();
    }

    public bool IsReady() => CurrentCount == TargetCount;

    /// <summary>Claims a ready challenge; false, and nothing raised, for one that is not ready or claimed already.</summary>
    public bool Claim()
    {
        if (IsClaimed || !IsReady())
            return false;

        IsClaimed = true;
        IsClaimedChanged.Raise(this);
        return true;
    }

    /// <summary>The goal in the player's language: the two words translated around the target.</summary>
    public string GetGoalText()
    {
        if (string.IsNullOrEmpty(GoalText))
            return "";
        if (GoalPattern().Match(GoalText) is not { Success: true } goal)
            return GoalText;

        string target = goal.Groups["targetCount"].Value;
        string end = goal.Groups["end"].Value;
        if (target == "1" && LocalizationController.IsValue(end + SingleSuffix))
            end += SingleSuffix;

        return $"{LocalizationController.TranslateByKey(goal.Groups["start"].Value)} {target} {LocalizationController.TranslateByKey(end)}";
    }

    public float GetProgressValue() => TargetCount > 0 ? Maths.Clamp01((float)CurrentCount / TargetCount) : 1;

    [GeneratedRegex(@"^(?<start>\w+)\s+(?<targetCount>\d+)\s+(?<end>\w+)$")]
    private static partial Regex GoalPattern();
}
