using Tillbrook.Game.Economy;
using Tillbrook.Game.Localization;

namespace Tillbrook.Game.Progression.Dishes;

/// <summary>The popular dish's card: pick a dish, stop the running one, or wait for the cooldown.</summary>
public sealed class PopularProductItem(PopularProductItem.Parts parts) : Component
{
    /// <param name="PaintActionButton">Gives the button its colour.</param>
    /// <param name="ActivePanel">Shown while the skill runs, with the dish and its time.</param>
    /// <param name="CircleItemObj">The ring round the dish's place, <see cref="CircleItemImage"/>, in one colour for picking and one for a running skill.</param>
    public sealed record Parts(
        Label TimerText, Label ButtonText, Button ActionButton, Action<Color> PaintActionButton, Color BlueColor, Color RedColor, Color GreyColor,
        Node ActivePanel, Node CircleItemObj, Image CircleItemImage, Color SelectRing, Color StopRing, Image ItemIcon);

    private const double TickSeconds = 1;

    private bool _isCountingDown;

    /// <summary>What the button does now.</summary>
    public Signal OnActionBtn { get; } = new();

    public Button ActionButton => parts.ActionButton;
    public string ButtonText => parts.ButtonText.Text;
    public string TimerText => parts.TimerText.Text;
    public bool IsRunningLook => parts.ActivePanel.ActiveSelf;

    private static SelectedProductData? Record => SelectProductController.SelectedProductData;

    public void InitCanSelect(Action action)
    {
        StopTimers();
        parts.ActionButton.Interactable = true;
        parts.TimerText.Localize(static () => IdleUtils.GetStrTime(SelectProductController.SkillSeconds));
        parts.ActivePanel.SetActive(false);
        parts.PaintActionButton(parts.BlueColor);
        parts.ButtonText.Localize(static () => LocalizationController.TranslateByKey("select"));
        parts.CircleItemImage.Color = parts.SelectRing;
        parts.CircleItemObj.SetActive(true);
        parts.ItemIcon.Node.SetActive(false);
        OnActionBtn.Clear();
        OnActionBtn.Add(action);
    }

    public void InitCanStop(Action action)
    {
        StopTimers();
        parts.ActionButton.Interactable = true;
        parts.ActivePanel.SetActive(true);
        parts.PaintActionButton(parts.RedColor);
        parts.ButtonText.Localize(static () => LocalizationController.TranslateByKey("stop"));
        parts.CircleItemImage.Color = parts.StopRing;
        parts.CircleItemObj.SetActive(true);
        parts.ItemIcon.Sprite = Record is { } record ? EconomyController.GetSpriteItem(record.Vegetable) : null;
        parts.ItemIcon.Node.SetActive(true);
        OnActionBtn.Clear();
        OnActionBtn.Add(action);
        if (Node.ActiveInHierarchy)
            StartRoutine(TimerSkill());
    }

    public void InitDelay()
    {
        StopTimers();
        parts.ActionButton.Interactable = false;
        parts.TimerText.Localize(static () => IdleUtils.GetStrTime(SelectProductController.SkillSeconds));
        parts.ActivePanel.SetActive(false);
        parts.PaintActionButton(parts.GreyColor);
        parts.CircleItemObj.SetActive(false);
        if (Node.ActiveInHierarchy)
            StartRoutine(StartTimerDelay((decimal)(Record?.Delay ?? 0)));
    }

    /// <summary>Ends the card's own countdowns, which are only for show.</summary>
    public void StopTimers()
    {
        StopAllRoutines();
        if (_isCountingDown)
            parts.ButtonText.Localize(static () => LocalizationController.TranslateByKey("timer_canceled"));
        _isCountingDown = false;
    }

    protected override void OnEnable()
    {
        WhileEnabled(parts.ActionButton.Clicked, () =>
        {
            OnActionBtn.Raise();
            AudioController.OnPlaySound.Raise(EAudio.ButtonTap);
        });

        // A resting card shown again takes its countdown up where the rest is now, instead of the pause it was put away with.
        if (Record is { Delay: > 0 } resting && !parts.ActionButton.Interactable)
            StartRoutine(StartTimerDelay((decimal)resting.Delay));
    }

    protected override void OnDisable() => StopTimers();

    private IEnumerator<Wait> TimerSkill()
    {
        while (Record is { Time: > 0 } record)
        {
            double left = record.Time;
            parts.TimerText.Localize(() => IdleUtils.GetStrTime(left));
            yield return Wait.Seconds(TickSeconds);
        }
    }

    private IEnumerator<Wait> StartTimerDelay(decimal remaining)
    {
        _isCountingDown = true;
        for (; remaining > 0; remaining -= (decimal)TickSeconds)
        {
            parts.ButtonText.Localize(() => IdleUtils.GetStrTime((double)remaining));
            yield return Wait.Seconds(TickSeconds);
        }

        _isCountingDown = false;
        parts.ButtonText.Localize(static () => LocalizationController.TranslateByKey("timer_completed"));
    }
}
