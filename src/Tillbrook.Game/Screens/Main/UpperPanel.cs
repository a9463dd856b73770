/*
 * Shows one countdown at a time on the ring of the dish button. StartTimerFillSkill and
 * StartTimerFillDelay both go through StartFill, which replaces the running routine, and Drain
 * then redraws the ring frame by frame from the caller's secondsLeft. The panel keeps no clock and
 * does not pass from skill to cooldown by itself: the caller starts each.
 */
namespace Tillbrook.Game.Screens.Main;

/// <summary>The popular-dish button, with a ring that runs down through the skill and then through its cooldown.</summary>
public sealed class UpperPanel(UpperPanel.Parts parts) : SingleComponent<UpperPanel>
{
    /// <param name="IconItem">Shows the dish while the skill runs.</param>
    public sealed record Parts(Button Button, Image CircleFill, Image IconItem, Color SkillColor, Color DelayColor);

    /// <summary>
    /// The time that counts as a full ring: 90 seconds left give 90 / 180 = 0.5.
    /// </summary>
    private const float SkillSeconds = 180;
    private const float DelaySeconds = 600;

    public Signal OnActiveSkills { get; } = new();

    public Button ActiveSkillsButton => parts.Button;
    public Image CircleFill => parts.CircleFill;
    public Image IconItem => parts.IconItem;

    public void StateActiveSkillButton(bool state) => parts.Button.Node.SetActive(state);

    /// <summary>The ring keeps its last value when the skill ends.</summary>
    public void StartTimerFillSkill(Sprite? sprite, Func<double> secondsLeft)
    {
        IconItem.Sprite = sprite;
        IconItem.Node.SetActive(true);
        StartFill(parts.SkillColor, Drain(secondsLeft, SkillSeconds));
    }

    public void StartTimerFillDelay(Func<double> secondsLeft)
    {
        IconItem.Node.SetActive(false);
        // The cooldown clears the ring at its end; the skill passes no onEnd, so its icon and ring
        // stay until another call changes them.
        StartFill(parts.DelayColor, Drain(secondsLeft, DelaySeconds, onEnd: BackToStart));
    }

    public void BackToStart()
    {
        CircleFill.FillAmount = 0;
        CircleFill.Node.SetActive(false);
        IconItem.Node.SetActive(false);
    }

    /// <summary>
    /// A stopped drain does not reach its onEnd, so the ring and icon stay as they are.
    /// </summary>
    public void StopAllTimers() => StopAllRoutines();

    protected override void OnEnable() => WhileEnabled(ActiveSkillsButton.Clicked, () =>
    {
        OnActiveSkills.Raise();
        AudioController.OnPlaySound.Raise(EAudio.ButtonTap);
    });

    private void StartFill(Color color, IEnumerator<Wait> drain)
    {
        // Two drains at once would both write FillAmount, so the old one must go first.
        StopAllTimers();
        (CircleFill.Color, CircleFill.FillAmount) = (color, 1);
        CircleFill.Node.SetActive(true);
        StartRoutine(drain);
    }

    private IEnumerator<Wait> Drain(Func<double> secondsLeft, float length, Action? onEnd = null)
    {
        // Asked once per pass, so the test and the fill use the same value; zero or less ends the
        // loop.
        while (secondsLeft() is > 0 and var left)
        {
            CircleFill.FillAmount = (float)left / length;
            yield return Wait.Frame;
        }

        onEnd?.Invoke();
    }
}
