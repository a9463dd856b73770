using System.Globalization;

namespace Tillbrook.Game.Progression.PiggyBank;

/// <summary>The strip over the upgrades: the pig, the gems in it, and its open button once it is full.</summary>
public sealed class PiggyBankUpgradeView(PiggyBankUpgradeView.Parts parts) : Component
{
    /// <param name="Strip">Takes its room above the list only while it is shown.</param>
    /// <param name="Piggy">Where the gem of an upgrade flies to.</param>
    /// <param name="FlyingGem">Makes the gem that flies from a buy button into the pig.</param>
    public sealed record Parts(
        Node Strip, ClipPlayer PiggyAnimator, Widget Piggy, Label CountGemsText, Image CountGemsFillImage, Node ObjectCantTakeGemsText,
        Button OpenPiggyBankButton, Widget FlightLayer, Func<Widget> FlyingGem);

    public const string PIGGY_IDLE = "PiggyIdle";
    public const string TAKE_GEM = "TakeGem";

    private const float TakeGemSeconds = 2;
    private const float IdleSpeed = 0.8f;
    private const float FlightSeconds = 0.6f;

    private bool _isCanOpen;

    /// <summary>Whether the strip is shown.</summary>
    public bool IsActiveEvent { get; set; }

    public Signal OnClickOpen { get; } = new();

    public Button OpenButton => parts.OpenPiggyBankButton;
    public bool IsShown => parts.Strip.ActiveInHierarchy;
    public string GemsText => parts.CountGemsText.Text;
    public bool IsTakingGem => parts.PiggyAnimator.Playing == TAKE_GEM;

    public void ShowPiggyView()
    {
        parts.Strip.SetActive(IsActiveEvent);
        if (IsActiveEvent)
            PlayIdlePiggy();
    }

    public void UpdateValues(int gemsCount, bool isCanOpen, float fillValue)
    {
        _isCanOpen = isCanOpen;
        parts.Strip.SetActive(IsActiveEvent);
        if (!IsActiveEvent)
            return;

        parts.CountGemsText.Text = string.Format(CultureInfo.InvariantCulture, "<sprite name=\"Gem\"> {0}", gemsCount);
        parts.CountGemsFillImage.FillAmount = fillValue;
        parts.OpenPiggyBankButton.Node.SetActive(isCanOpen);
        parts.ObjectCantTakeGemsText.SetActive(!isCanOpen);
    }

    /// <summary>Decided before the purchase's gems arrive: a bank that was full already takes none.</summary>
    public void ShowUpgradeVFX(Vector2 screenPosition)
    {
        if (_isCanOpen || !IsShown)
            return;

        StopFlights();
        PlayTakeGem();
        StartRoutine(Fly(parts.FlightLayer.AddChild(parts.FlyingGem()), screenPosition));
    }

    public void PlayIdlePiggy()
    {
        parts.PiggyAnimator.Speed = IdleSpeed;
        parts.PiggyAnimator.Play(PIGGY_IDLE);
    }

    public void PlayTakeGem()
    {
        parts.PiggyAnimator.Speed = 1;
        parts.PiggyAnimator.Play(TAKE_GEM);
        After(Wait.Seconds(TakeGemSeconds), PlayIdlePiggy);
    }

    protected override void OnEnable() => WhileEnabled(parts.OpenPiggyBankButton.Clicked, AudioController.WithTap(OnClickOpen.Raise));

    protected override void OnDisable() => StopFlights();

    /// <summary>A gem whose flight is cut short goes with it, and never hangs in the air.</summary>
    private void StopFlights()
    {
        StopAllRoutines();
        parts.FlightLayer.DestroyChilds();
    }

    private IEnumerator<Wait> Fly(Widget gem, Vector2 from)
    {
        for (float flown = 0; flown < FlightSeconds; flown += Time.Delta)
        {
            gem.ScreenPosition = Vector2.Lerp(from, parts.Piggy.ScreenPosition, Ease.InOutQuad(flown / FlightSeconds));
            yield return Wait.Frame;
        }

        gem.Destroy();
    }
}
