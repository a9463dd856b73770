namespace Tillbrook.Game.Services.Consent;

/// <summary>Says what the game records, and takes a yes or a no. There is no other way out of it.</summary>
/// <param name="hide">Takes the window away.</param>
public sealed class ConsentDialog(Button acceptButton, Button declineButton, Action hide) : Component
{
    /// <summary>Raised once: with true for a yes.</summary>
    public Signal<bool> Answered { get; } = new();

    public Button AcceptButton => acceptButton;
    public Button DeclineButton => declineButton;

    protected override void OnEnable()
    {
        WhileEnabled(acceptButton.Clicked, AudioController.WithTap(() => Answer(true)));
        WhileEnabled(declineButton.Clicked, AudioController.WithTap(() => Answer(false)));
    }

    private void Answer(bool isGranted)
    {
        Enabled = false;
        hide();
        Answered.Raise(isGranted);
    }
}
