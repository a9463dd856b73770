/*
 * Shows the current gift and the time left, and reports taps through OnClick. It runs no timer:
 * the controller fills it with Init, calls Show, sends the ring's value each frame and hides it
 * when the visit ends.
 */
namespace Tillbrook.Game.Progression.Investor;

/// <summary>The investor's entry in the side column while he is on the farm, with a ring for the time he stays.</summary>
public sealed class InvestorSmallButton(Button button, Image investorImage, Image coinImage, Image fillBarImage, Label rewardText) : Component
{
    public Signal OnClick { get; } = new();

    public Button Button => button;
    public string RewardText => rewardText.Text;
    public float Fill => fillBarImage.FillAmount;

    public void Init(Sprite? investorIcon, double rewardVal, Sprite? iconCurrency)
    {
        investorImage.Sprite = investorIcon;
        coinImage.Sprite = iconCurrency;
        UpdateRewardVal(rewardVal);
    }

    public void UpdateRewardVal(double rewardVal) => rewardText.Text = "+" + IdleUtils.ConvertCurrency(rewardVal);

    /// <summary>
    /// Expects a share from 0 to 1, which the controller clamps beforehand; 1 is a full stay.
    /// </summary>
    public void UpdateTimer(float fillValue) => fillBarImage.FillAmount = fillValue;

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    protected override void OnEnable() => WhileEnabled(button.Clicked, () =>
    {
        OnClick.Raise();
        AudioController.OnPlaySound.Raise(EAudio.ButtonTap);
    });
}
