namespace Tillbrook.Game.Workers.Helpers;

/// <summary>One candidate in full, with the button that invites it; for the helper at work, the time it has left instead.</summary>
public sealed class SellerInviteModal(ModalFrame frame, SellerInviteModal.Parts parts) : BaseModal(frame)
{
    /// <param name="Timer">The widget of the timer text.</param>
    public sealed record Parts(Image RawImage, Label NameText, Button InviteButton, Label TimerText, Node Timer);

    private bool _isInvited;

    public Signal OnHide { get; } = new();

    /// <summary>Set by every <see cref="Show"/>.</summary>
    public Signal OnInvite { get; } = new();

    public Button InviteButton => parts.InviteButton;
    public string HelperName => parts.NameText.Text;
    public string TimerText => parts.TimerText.Text;

    /// <summary>It shows the helper that works now.</summary>
    public bool IsInvited => _isInvited;

    /// <param name="isActive">The helper works now: the window opens by itself, not over the list, and has no invite button.</param>
    public void Show(RenderTexture portrait, string name, bool isActive, Action inviteAction)
    {
        parts.RawImage.Sprite = portrait;
        parts.NameText.Text = name;
        OnInvite.Clear();
        OnInvite.Add(inviteAction);
        _isInvited = isActive;
        parts.InviteButton.Node.SetActive(!isActive);
        parts.Timer.SetActive(isActive);
        if (isActive)
            SetPanelState(true);
        else
            SetPanelStateNoRecast(true);
    }

    public void Hide()
    {
        if (_isInvited)
            SetPanelState(false);
        else
            SetPanelStateNoRecast(false);
    }

    public void SetTimerInvitedSeller(string time) => parts.TimerText.Text = time;

    protected override void OnEnable()
    {
        CloseWith(OnHide.Raise);
        WhileEnabled(parts.InviteButton.Clicked, AudioController.WithTap(OnInvite.Raise));
    }
}
