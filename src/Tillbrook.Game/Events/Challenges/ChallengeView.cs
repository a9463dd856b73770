using Tillbrook.Game.Localization;

namespace Tillbrook.Game.Events.Challenges;

/// <summary>One challenge in the window: its icon, its goal, a bar of its progress, its gems, and the button that claims them.</summary>
public sealed class ChallengeView(ChallengeView.Parts parts) : Component
{
    public sealed record Parts(
        Image Icon, Widget CheckMark, Image Fill, Label Goal, Button Claim, Label Progress, Label Reward);

    /// <summary>The claim button was tapped; the tap has sounded.</summary>
    public Signal ClaimClicked { get; } = new();

    public Button ClaimButton => parts.Claim;
    public string GoalText => parts.Goal.Text;
    public string ProgressText => parts.Progress.Text;
    public string RewardText => parts.Reward.Text;
    public float ProgressValue => parts.Fill.FillAmount;
    public Color ProgressBarColor => parts.Fill.Color;
    public bool IsCheckMarked => parts.CheckMark.ActiveSelf;
    public Sprite? Icon => parts.Icon.Sprite;

    public void SetIcon(Sprite? icon) => parts.Icon.Sprite = icon;

    /// <summary>The goal is in the player's language, and gets its font.</summary>
    public void SetGoalText(string text) => (parts.Goal.Font, parts.Goal.Text) = (LocalizationController.GetFontAsset(), text);

    public void SetReady(bool isReady) => parts.Claim.Interactable = isReady;

    public void SetActiveCheckMark(bool isActive) => parts.CheckMark.SetActive(isActive);

    public void SetProgressValue(float value) => parts.Fill.FillAmount = value;

    public void SetProgressText(string text) => parts.Progress.Text = text;

    public void SetReward(string text) => parts.Reward.Text = text;

    public void SetActiveButton(bool isActive) => parts.Claim.Node.SetActive(isActive);

    public void SetProgressBarColor(Color color) => parts.Fill.Color = color;

    protected override void OnEnable() => WhileEnabled(parts.Claim.Clicked, AudioController.WithTap(ClaimClicked.Raise));
}
