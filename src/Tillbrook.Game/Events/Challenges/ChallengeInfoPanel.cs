/*
 * Shows and hides a help panel through SetPanelStateNoRecast; OnEnable leads both ways of closing
 * to Close, the OK button's through AudioController.WithTap.
 */
namespace Tillbrook.Game.Events.Challenges;

/// <summary>Tells how challenges work, over the challenge window.</summary>
public sealed class ChallengeInfoPanel(ModalFrame frame, Button okButton) : BaseModal(frame)
{
    public Button OkButton => okButton;

    public void Show() => SetPanelStateNoRecast(true);

    protected override void OnEnable()
    {
        CloseWith(Close);
        WhileEnabled(okButton.Clicked, AudioController.WithTap(Close));
    }

    private void Close() => SetPanelStateNoRecast(false);
}
