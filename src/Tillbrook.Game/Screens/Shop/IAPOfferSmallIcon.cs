namespace Tillbrook.Game.Screens.Shop;

/// <summary>The main screen's entry of the starter offer, with the time it has left.</summary>
public sealed class IAPOfferSmallIcon(Node offerObject, Button offerButton, Label timerText) : Component
{
    public Signal OnShowOffer { get; } = new();

    public Button OfferButton => offerButton;
    public Label TimerText => timerText;
    public bool IsShown => offerObject.ActiveSelf;

    public void Show() => offerObject.SetActive(true);

    public void Hide() => offerObject.SetActive(false);

    protected override void OnEnable() => WhileEnabled(offerButton.Clicked, () =>
    {
        OnShowOffer.Raise();
        AudioController.OnPlaySound.Raise(EAudio.ButtonTap);
    });
}
