/*
 * Announces the gems earned by a video and asks for the payout on closing; the close control and
 * the claim button both end in Hide.
 */
using Tillbrook.Game.Localization;

namespace Tillbrook.Game.Progression.Visitors;

/// <summary>The gems that the video earned for the waiting visitors. However it is closed, it pays.</summary>
public sealed class OfflineEarnGemsPopUp(ModalFrame frame, Label aboutText, Button claimButton) : BaseModal(frame)
{
    public Signal OnGiveRWGems { get; } = new();

    public Button ClaimButton => claimButton;
    public string AboutText => aboutText.Text;
    public Vector2 ClaimBtnPos => claimButton.Widget.ScreenRect.Center;

    public void Show(int count)
    {
        aboutText.Localize(() => FormattableString.Invariant($"{LocalizationController.TranslateByKey("congratulations_you_earned")} {count}<sprite name=\"Gem\">"));
        SetPanelStateNoRecast(true);
    }

    public void Hide()
    {
        // A second close finds the window hidden and raises no further payout.
        if (!IsShown)
            return;

        // Raised before hiding, because the handler reads ClaimBtnPos as the start of the gem
        // animation.
        OnGiveRWGems.Raise();
        SetPanelStateNoRecast(false);
    }

    protected override void OnEnable()
    {
        CloseWith(Hide);
        WhileEnabled(claimButton.Clicked, AudioController.WithTap(Hide));
    }
}
