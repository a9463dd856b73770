/*
 * Binds one challenge to one row. Initialize draws the whole row and then subscribes; from there
 * progress changes redraw the count, bar and button readiness, and a claim redraws the colour,
 * check mark and button. Cleanup removes the same three handlers, and without it the challenge
 * would go on updating a view that was handed back for reuse.
 */
using System.Globalization;
using Tillbrook.Game.Events.State;

namespace Tillbrook.Game.Events.Challenges;

/// <summary>Keeps one row in step with its challenge, and claims it when its button is tapped.</summary>
public sealed class ChallengePresenter(Challenge model, ChallengeView view)
{
    public ChallengeView View => view;

    public Challenge Model => model;

    public void Initialize()
    {
        view.SetIcon(model.Icon);
        view.SetReady(model.IsReady());
        view.SetReward(model.GetRewardAmount.ToString(CultureInfo.InvariantCulture));
        view.SetGoalText(model.GetGoalText());
        ShowProgress();
        ShowClaim();
        view.ClaimClicked.Add(OnClaimClicked);
        model.ProgressChanged.Add(OnProgressChanged);
        model.IsClaimedChanged.Add(OnClaimed);
    }

    public void Cleanup()
    {
        view.ClaimClicked.Remove(OnClaimClicked);
        model.ProgressChanged.Remove(OnProgressChanged);
        model.IsClaimedChanged.Remove(OnClaimed);
    }

    public void SetupProgressBarColor() =>
        view.SetProgressBarColor(model.IsClaimed ? Constants.ColorTheme.THEMED_GREEN : Constants.ColorTheme.THEMED_BLUE);

    private void OnProgressChanged()
    {
        view.SetReady(model.IsReady());
        ShowProgress();
    }

    private void OnClaimClicked()
    {
        // The sound depends on Claim returning true. The row is not redrawn here but through
        // IsClaimedChanged.
        if (model.Claim())
            AudioController.OnPlaySound.Raise(EAudio.CoinsReceive);
    }

    private void OnClaimed(Challenge _) => ShowClaim();

    private void ShowProgress()
    {
        view.SetProgressText(string.Create(CultureInfo.InvariantCulture, $"{model.CurrentCount}/{model.TargetCount}"));
        view.SetProgressValue(model.GetProgressValue());
    }

    /// <summary>
    /// All three parts follow IsClaimed: unclaimed shows a blue bar and the button, claimed a green
    /// bar and the check mark.
    /// </summary>
    private void ShowClaim()
    {
        SetupProgressBarColor();
        view.SetActiveCheckMark(model.IsClaimed);
        view.SetActiveButton(!model.IsClaimed);
    }
}
