using Tillbrook.Game.Localization;
namespace Tillbrook.Game.Workers.Helpers;

/// <summary>The main screen's button of the helpers: a plain icon, the working helper with its time, or the cooldown.</summary>
public sealed class OpenHelperViewButton(OpenHelperViewButton.Parts parts) : Component
{
    /// <param name="Root">The button's own widget, which stands on the screen's bottom edge.</param>
    /// <param name="StartHeight">Its offset from that edge in the plain and timer looks.</param>
    /// <param name="NewHeight">Its offset in the countdown look.</param>
    /// <param name="WaitIcon">Stands in for the icon during the cooldown.</param>
    public sealed record Parts(
        Widget Root, Button Button, Label TimerText, Node TimerPill, Node Icon, Node WaitIcon, Image RawImage, Node Pin,
        float StartHeight, float NewHeight);

    public Button Button => parts.Button;
    public string TimerText => parts.TimerText.Text;
    public bool ShowsPortrait => parts.RawImage.Node.ActiveInHierarchy;
    public bool ShowsTimer => parts.TimerPill.ActiveInHierarchy;
    public bool ShowsPin => parts.Pin.ActiveInHierarchy;

    public void SetStandartButton() => Look(parts.StartHeight, icon: true, timer: false, portrait: false);

    public void StateTimerView(bool state)
    {
        if (state)
            Look(parts.StartHeight, icon: false, timer: true, portrait: true);
        else
            SetStandartButton();
    }

    public void StateCountDownView(bool state)
    {
        if (state)
            Look(parts.NewHeight, icon: false, timer: true, portrait: false);
        else
            SetStandartButton();
    }

    public void SetTimerInvitedSeller(Func<string> time) => parts.TimerText.Localize(time);

    public void SetCountDownSeller(Func<string> time) => parts.TimerText.Localize(time);

    public void SetRawImage(RenderTexture texture) => parts.RawImage.Sprite = texture;

    public void ChangeHeightRect(float height) => parts.Root.AnchoredPosition = parts.Root.AnchoredPosition with { Y = -height };

    private void Look(float height, bool icon, bool timer, bool portrait)
    {
        ChangeHeightRect(height);
        parts.Icon.SetActive(icon);
        parts.Pin.SetActive(icon);
        parts.TimerPill.SetActive(timer);
        parts.RawImage.Node.SetActive(portrait);
        parts.WaitIcon.SetActive(timer && !portrait);
    }
}
