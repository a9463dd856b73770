namespace Tillbrook.Game.Progression.PiggyBank;

/// <summary>Tells how the piggy bank fills, over its purchase window.</summary>
public sealed class PiggyBankAboutWindow(ModalFrame frame, Button okButton) : BaseModal(frame)
{
    public Button OkButton => okButton;

    protected override void OnEnable()
    {
        CloseWith(Close);
        WhileEnabled(okButton.Clicked, AudioController.WithTap(Close));
    }

    private void Close() => SetPanelStateNoRecast(false);
}
