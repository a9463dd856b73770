namespace Tillbrook.Game.Progression.PiggyBank;

/// <summary>Tells how the piggy bank fills, over its purchase window.</summary>
public sealed class PiggyBankAboutWindow(ModalFrame frame) : BaseModal(frame)
{
    protected override void OnEnable() => CloseWith(() => SetPanelStateNoRecast(false));
}
