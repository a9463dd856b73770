/*
 * Shows the time it is handed and turns a tap into OnPiggyBankIconClicked; PiggyBankController
 * decides whether that opens the offer or the upgrades.
 */
using Tillbrook.Game.Localization;

namespace Tillbrook.Game.Progression.PiggyBank;

/// <summary>The piggy bank's entry in the side column, with the time its offer has left.</summary>
public sealed class PiggyBankSmallButton(Button button, Label timerText) : Component
{
    public Signal OnPiggyBankIconClicked { get; } = new();

    public Button Button => button;
    public string TimerText => timerText.Text;

    public void Enable() => Node.SetActive(true);

    public void DisableButton() => Node.SetActive(false);

    /// <summary>
    /// TotalSeconds counts the whole span, so an hour and a half is passed on as 5400.
    /// </summary>
    public void UpdateTimer(TimeSpan left) => timerText.Localize(() => IdleUtils.GetStrTime(left.TotalSeconds));

    protected override void OnEnable() => WhileEnabled(button.Clicked, () =>
    {
        OnPiggyBankIconClicked.Raise();
        AudioController.OnPlaySound.Raise(EAudio.ButtonTap);
    });
}
