using Tillbrook.Game.Localization;

namespace Tillbrook.Game.Events.Challenges;

/// <summary>
/// The window of the running challenge event: a row for each challenge and the time left. It is loaded when the entry is
/// tapped and released when it has faded out; a tap on the way out reaches nothing in it.
/// </summary>
public sealed class ChallengePopup(ModalFrame frame, ChallengePopup.Parts parts) : BaseModal(frame)
{
    /// <param name="ExitButtons">Close the window with a tap sound; the backdrop closes it without one.</param>
    /// <param name="Info">Opens the panel that tells how challenges work.</param>
    public sealed record Parts(Widget Root, IReadOnlyList<Button> ExitButtons, ChallengeViewContainer Container, Label Timer, Button Info, ChallengeInfoPanel InfoPanel);

    /// <summary>Seconds that the window takes to fade out.</summary>
    public const float HIDE_SECONDS = 0.45f;

    private TaskCompletionSource<bool>? _taskCompletion;
    private ChallengePopupPresenter? _presenter;
    private bool _isHiding;

    public ChallengeViewContainer Container => parts.Container;

    public ChallengePopupPresenter? Presenter => _presenter;

    public IReadOnlyList<Button> ExitButtons => parts.ExitButtons;

    public Button InfoButton => parts.Info;

    public ChallengeInfoPanel InfoPanel => parts.InfoPanel;

    public string TimerText => parts.Timer.Text;

    public IEnumerable<ChallengeView> Rows => parts.Container.Items;

    public void Construct(ChallengePopupPresenter presenter)
    {
        _presenter = presenter;
        presenter.ChallengePopup = this;
    }

    /// <summary>Shows the window and ends, always with true, once it has been closed and has faded out.</summary>
    public Task<bool> ShowAndAwaitForDecision()
    {
        Show();
        _taskCompletion = new TaskCompletionSource<bool>();
        return _taskCompletion.Task;
    }

    public void Show()
    {
        (_isHiding, IsFaded) = (false, false);
        (parts.Root.Alpha, parts.Root.Interactable) = (1, true);
        SetPanelState(true);
        _presenter?.Initialize();
        Unsubscribe();
        Subscribe();
        UpdateRemainingTime(_presenter?.RemainingTime ?? 0);
    }

    /// <summary>Lets go of the rows and the listeners. The provider calls it before releasing the window.</summary>
    public void Hide()
    {
        _presenter?.Cleanup();
        _presenter?.ClearItems();
        Unsubscribe();
    }

    public void Subscribe()
    {
        foreach (var exit in parts.ExitButtons)
            exit.Clicked.Add(StartHideWithTap);
        _closeButtonBG.Clicked.Add(StartHide);
        parts.Info.Clicked.Add(ShowInfo);
        _presenter?.TimerChanged.Add(UpdateRemainingTime);
    }

    public void Unsubscribe()
    {
        foreach (var exit in parts.ExitButtons)
            exit.Clicked.Remove(StartHideWithTap);
        _closeButtonBG.Clicked.Remove(StartHide);
        parts.Info.Clicked.Remove(ShowInfo);
        _presenter?.TimerChanged.Remove(UpdateRemainingTime);
    }

    public void Cleanup() => Unsubscribe();

    public void UpdateRemainingTime(float seconds) => parts.Timer.Localize(() =>
        $"{LocalizationController.TranslateByKey("event_ends_in")} <color={Constants.ColorHex.SPECIAL_GREEN}> " +
        $"{IdleUtils.GetStrTime(seconds)} </color>");

    /// <summary>Fades the window out; nothing in it answers a tap from here on.</summary>
    public void StartHide()
    {
        if (_isHiding)
            return;

        _isHiding = true;
        parts.Root.Interactable = false;
        Tween.On(parts.Root).Fade(0, HIDE_SECONDS).Call(() =>
        {
            IsFaded = true;
            RayCastController.MakeClosedPanel();
            RayCastController.EnableRayCast();
            _taskCompletion?.TrySetResult(true);
        });
    }

    /// <summary>True while the window is on its way out, or gone.</summary>
    public bool IsHiding => _isHiding;

    /// <summary>The fade-out has ended and the farm has its taps back.</summary>
    public bool IsFaded { get; private set; }

    private void StartHideWithTap()
    {
        AudioController.OnPlaySound.Raise(EAudio.ButtonTap);
        StartHide();
    }

    private void ShowInfo()
    {
        AudioController.OnPlaySound.Raise(EAudio.ButtonTap);
        parts.InfoPanel.Show();
    }
}
