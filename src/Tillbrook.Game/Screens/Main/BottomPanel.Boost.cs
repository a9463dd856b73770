/*
 * Draws the boost button with its multiplier, length, timer and attention mark. The running timer
 * is set from outside through SetStateTimerBoost and SetTimeBoost, while a routine looks at the
 * mark once per CheckSeconds.
 */
using Tillbrook.Game.Economy;
using Tillbrook.Game.Localization;
using Tillbrook.Game.Progression.Boosts;
using Tillbrook.Game.Services.Ads;

namespace Tillbrook.Game.Screens.Main;

// The button that trades a video for a time of higher profit.
public sealed partial class BottomPanel
{
    /// <param name="Timer">What is shown while the boost runs; <paramref name="TimerText"/> is in it.</param>
    public sealed record BoostParts(Button Button, Label Text, AdsCheckButton Check, Node Mark, Node Timer, Label TimerText);

    public Signal OnBoost { get; } = new();

    public Button BoostButton => boost.Button;
    public string BoostText => boost.Text.Text;
    public string BoostTimeText => boost.TimerText.Text;
    public bool IsBoostMarked => boost.Mark.ActiveInHierarchy;

    public void SetStateTimerBoost(bool state) => boost.Timer.SetActive(state);

    public void SetTimeBoost(double seconds) => boost.TimerText.Localize(() => IdleUtils.GetStrTime(seconds));

    /// <summary>
    /// Called by VaultsController when a vault that alters the boost's multiplier or length is
    /// bought or upgraded, as both texts depend on it.
    /// </summary>
    public void UpdateValuesBoostX()
    {
        CurrencyPanel.Instance.UpdateBoostText();
        UpdateTextBoost();
    }

    public void UpdateTextBoost() => boost.Text.Localize(static () =>
    {
        float multiplier = BoostXController.GetMoneyX();
        string word = LocalizationController.TranslateByKey("boost");
        string length = IdleUtils.GetStrTime(BoostXController.GetBoostX());
        // One decimal at most, and none when it is zero: 2 is written 2x and 2.5 is written 2.5x.
        return FormattableString.Invariant($"{word} {multiplier:0.#}x\r\n<size=35>+{length}");
    });

    private IEnumerator<Wait> WatchBoostMark()
    {
        while (true)
        {
            // Waits first, so the mark is checked one interval after the routine starts.
            yield return Wait.Seconds(CheckSeconds);
            CheckMarkBoost();
        }
    }

    private void CheckMarkBoost()
    {
        if (!EconomyController.IsBoostMark)
        {
            boost.Mark.SetActive(false);
            boost.Check.DisableMarkPin();
        }
        else if (boost.Check.CheckMarkPin())
        {
            // The mark invites the player to watch a video, so it stays off while an advert boost
            // is already running.
            boost.Mark.SetActive(!BoostXController.TimersData.Any(timer => timer.BoostType == EBoostProfit.AdvertiseBoost));
        }
    }
}
