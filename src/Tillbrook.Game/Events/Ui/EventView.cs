using Tillbrook.Game.Core.Sound;
using Tillbrook.Game.Localization;

namespace Tillbrook.Game.Events.Ui;

/// <summary>One running event in the event list: its icon, its time left, a counter and a pin that says there is something to do.</summary>
public sealed class EventView(EventView.Parts parts) : Component
{
    public sealed record Parts(Image Icon, Label Timer, Button Button, CurrencyView CurrencyView, Widget Pin);

    /// <summary>The entry was tapped; the tap has sounded.</summary>
    public Signal EventClicked { get; } = new();

    public CurrencyView CurrencyView => parts.CurrencyView;
    public Button Button => parts.Button;
    public Label TimerLabel => parts.Timer;
    public bool IsPinned => parts.Pin.ActiveSelf;

    public void SetupIcon(Sprite? sprite) => parts.Icon.Sprite = sprite;

    public void SetRemainingTime(float seconds) =>
        parts.Timer.Localize(() => $"<color={Constants.ColorHex.SPECIAL_GREEN}>{IdleUtils.GetStrTime(seconds)}</color>");

    public void SetPinObject(bool isActive) => parts.Pin.SetActive(isActive);

    protected override void OnEnable() => WhileEnabled(parts.Button.Clicked, AudioController.WithTap(EventClicked.Raise));
}
