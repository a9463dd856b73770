namespace Tillbrook.Game.Services.Consent;

/// <summary>Says what the game records, and takes a yes or a no. There is no other way out of it.</summary>
public sealed class ConsentDialog(ModalFrame frame, Button acceptButton, Button declineButton) : BaseModal(frame)
{
    private Action<bool>? _answered;

    public Button AcceptButton => acceptButton;
    public Button DeclineButton => declineButton;

    /// <param name="answered">Runs once: with true for a yes.</param>
    public void Ask(Action<bool> answered)
    {
        _answered = answered;
        SetPanelStateNoRecast(true);
    }

    protected override void OnEnable()
    {
        WhileEnabled(acceptButton.Clicked, AudioController.WithTap(() => Answer(true)));
        WhileEnabled(declineButton.Clicked, AudioController.WithTap(() => Answer(false)));
    }

    private void Answer(bool isGranted)
    {
        // Two quick taps may both land before the window is gone, and the start-up must run only once.
        var answered = _answered;
        _answered = null;
        SetPanelStateNoRecast(false);
        answered?.Invoke(isGranted);
    }
}
