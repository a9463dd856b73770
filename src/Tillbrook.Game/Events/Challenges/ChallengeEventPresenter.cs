using Tillbrook.Game.Events.State;
using Tillbrook.Game.Events.Ui;

namespace Tillbrook.Game.Events.Challenges;

/// <summary>The challenge event's entry in the event list: its icon, its time, a pin while a challenge waits to be claimed, and the window it opens.</summary>
public sealed class ChallengeEventPresenter(ChallengeEvent model, EventView view)
{
    private ChallengePopupProvider? _popupProvider;

    public EventView View => view;

    /// <summary>The window that the last tap opened, while it is loaded.</summary>
    public ChallengePopup? Popup { get; private set; }

    public void Initialize()
    {
        view.SetupIcon(model.Icon);
        view.CurrencyView.SetActive(false);
        UpdateRemainingTime(model.RemainingTime);
        model.OnTimeChanged.Add(UpdateRemainingTime);
        view.EventClicked.Add(OnEventClicked);
        foreach (var challenge in model.Challenges)
        {
            challenge.ProgressChanged.Add(CheckPin);
            challenge.IsClaimedChanged.Add(OnClaimed);
        }

        CheckPin();
    }

    public void Cleanup()
    {
        model.OnTimeChanged.Remove(UpdateRemainingTime);
        view.EventClicked.Remove(OnEventClicked);
        _popupProvider?.Unload();
        _popupProvider = null;
        Popup = null;
        foreach (var challenge in model.Challenges)
        {
            challenge.ProgressChanged.Remove(CheckPin);
            challenge.IsClaimedChanged.Remove(OnClaimed);
        }
    }

    private void UpdateRemainingTime(float seconds) =>
        view.SetRemainingTime(seconds);

    private void CheckPin() => view.SetPinObject(model.HasReadyChallenge);

    private void OnClaimed(Challenge _) => CheckPin();

    private void OnEventClicked() => OpenPopup().Forget();

    private async Task OpenPopup()
    {
        // A window that is still up answers for itself; a second tap on the entry opens no second one.
        if (Popup != null)
            return;

        var presenter = new ChallengePopupPresenter(model);
        var provider = _popupProvider = new ChallengePopupProvider();
        var popup = (await provider.Load()).Value;
        if (_popupProvider != provider)
        {
            provider.Unload();
            return;
        }

        Popup = popup;
        popup.Construct(presenter);
        bool isDecided = await popup.ShowAndAwaitForDecision();
        if (isDecided && _popupProvider == provider)
        {
            provider.Unload();
            (_popupProvider, Popup) = (null, null);
        }
    }
}
