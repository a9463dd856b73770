using Tillbrook.Game.Core.Sound;
using Tillbrook.Game.Events.Ui;
using Tillbrook.Game.Localization;

namespace Tillbrook.Game.Events.Stand;

/// <summary>The market's window: the orbs at hand, the time left, a row for each offer still for sale and the panel that explains it.</summary>
public sealed class StandPopup(ModalFrame frame, StandPopup.Parts parts) : BaseModal(frame)
{
    /// <param name="ExitButtons">Close the window, silently; the backdrop is none of them.</param>
    /// <param name="SoldOut">Says so when everything has been bought.</param>
    public sealed record Parts(
        IReadOnlyList<Button> ExitButtons, MarketInfoPanel InfoPanel, InteractableCurrencyView CurrencyView, StandViewContainer Container,
        Label TimerLabel, Widget SoldOut);

    private const float FadeSeconds = 0.45f;

    private TaskCompletionSource<bool>? _taskCompletion;
    private StandPopupPresenter? _presenter;
    private Tween? _fade;

    public StandViewContainer Container => parts.Container;
    public InteractableCurrencyView CurrencyView => parts.CurrencyView;
    public MarketInfoPanel InfoPanel => parts.InfoPanel;
    public IReadOnlyList<Button> ExitButtons => parts.ExitButtons;
    public Label TimerLabel => parts.TimerLabel;

    public bool IsSoldOut => parts.SoldOut.ActiveSelf;

    public void SetSoldOut(bool isSoldOut) => parts.SoldOut.SetActive(isSoldOut);

    public void Construct(StandPopupPresenter presenter)
    {
        _presenter = presenter;
        presenter.StandPopup = this;
    }

    /// <summary>Ends with true once the window has faded out.</summary>
    public Task<bool> ShowAndAwaitForDecision()
    {
        Show();
        _taskCompletion = new TaskCompletionSource<bool>();
        return _taskCompletion.Task;
    }

    public void Show()
    {
        _fade?.Kill();
        SetPanelState(true);
        _presenter?.Initialize();
        Unsubscribe();
        Subscribe();
        UpdateRemainingTime(_presenter?.RemainingTime ?? 0);
        parts.InfoPanel.Hide();
        (Widget.Alpha, Widget.Interactable) = (1, true);
    }

    public void Hide()
    {
        _presenter?.Cleanup();
        _presenter?.ClearItems();
        Unsubscribe();
    }

    /// <summary>For a window that is let go while it is open: the farm gets its taps back, and whoever waits for it is answered.</summary>
    public void Close()
    {
        _fade?.Kill();
        if (IsShown)
            GiveBackTheFarm();
        parts.InfoPanel.Hide();
        Hide();
        _taskCompletion?.TrySetResult(true);
    }

    public void Subscribe()
    {
        foreach (var button in parts.ExitButtons)
            button.Clicked.Add(StartHide);
        parts.InfoPanel.OnButtonClicked.Add(OnInfoClicked);
        parts.CurrencyView.OnButtonClicked.Add(OnCounterClicked);
        _presenter?.TimerChanged.Add(UpdateRemainingTime);
    }

    public void Unsubscribe()
    {
        foreach (var button in parts.ExitButtons)
            button.Clicked.Remove(StartHide);
        parts.InfoPanel.OnButtonClicked.Remove(OnInfoClicked);
        parts.CurrencyView.OnButtonClicked.Remove(OnCounterClicked);
        _presenter?.TimerChanged.Remove(UpdateRemainingTime);
    }

    public void Cleanup() => Unsubscribe();

    public void OnInfoClicked() => parts.InfoPanel.ChangeActive();

    /// <summary>Fades out, answering no more taps; the farm has its taps back when the fade ends.</summary>
    public void StartHide()
    {
        if (_fade is { IsRunning: true })
            return;

        Widget.Interactable = false;
        parts.InfoPanel.Hide();
        _fade = Tween.On(Node).Fade(0, FadeSeconds).Call(() =>
        {
            GiveBackTheFarm();
            _taskCompletion?.TrySetResult(true);
        });
    }

    public void UpdateRemainingTime(float seconds) => parts.TimerLabel.Localize(() =>
        $"{LocalizationController.TranslateByKey("event_ends_in")} <color={Constants.ColorHex.SPECIAL_GREEN}> "
        + $"{IdleUtils.GetStrTime(seconds)} </color>");

    private static void GiveBackTheFarm()
    {
        RayCastController.MakeClosedPanel();
        RayCastController.EnableRayCast();
    }

    private void OnCounterClicked()
    {
        AudioController.OnPlaySound.Raise(EAudio.ButtonTap);
        OnInfoClicked();
    }
}
