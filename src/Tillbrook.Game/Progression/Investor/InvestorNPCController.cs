namespace Tillbrook.Game.Progression.Investor;

/// <summary>The investor on the farm: he walks up to his place beside the shop, and a tap on him opens his offer.</summary>
/// <param name="rewardPanel">What floats over his head: the reward and its currency.</param>
public sealed class InvestorNPCController(ClipPlayer playerAnim, Node body, Node rewardPanel, Image currencyImage, Label textReward)
    : Component, ITappable
{
    public const string IdleClip = "Idle";
    public const string WalkClip = "Walk";

    private const float WalkSeconds = 2.2f;

    /// <summary>The farm is seen looking along +Z, so he turns round to face the player.</summary>
    private static readonly Quaternion FacingCamera = Maths.Euler(0, 180, 0);

    /// <summary>He comes along the lane from this far off.</summary>
    private static readonly Vector3 Approach = new(4.5f, 0, 0);

    private Vector3 _place;
    private string _currencyText = "";

    public Signal OnShowInvestorReward { get; } = new();

    public string RewardText => textReward.Text;
    public string CurrencyText => _currencyText;
    public bool IsWalking => playerAnim.Playing == WalkClip;

    public void ChangePos(Vector3 place) => Node.LocalPosition = _place = place;

    public void InitInvestor(Action action, Sprite? currency, double rewardText, string currencyText)
    {
        OnShowInvestorReward.Clear();
        OnShowInvestorReward.Add(action);
        currencyImage.Sprite = currency;
        _currencyText = currencyText;
        UpdateRewardVal(rewardText);
        Node.SetActive(true);
        StartRoutine(WalkIn());
    }

    public void UpdateRewardVal(double rewardVal) => textReward.Text = "+" + IdleUtils.ConvertCurrency(rewardVal);

    public void Hide() => Node.SetActive(false);

    public void OnTap()
    {
        if (RayCastController.IsEnabled)
            OnShowInvestorReward.Raise();
    }

    protected override void OnEnable() => playerAnim.Play(IdleClip);

    protected override void OnDisable() => OnShowInvestorReward.Clear();

    private IEnumerator<Wait> WalkIn()
    {
        rewardPanel.SetActive(false);
        playerAnim.Play(WalkClip);
        body.LocalRotation = Maths.Euler(0, -90, 0);
        for (float walked = 0; walked < WalkSeconds; walked += Time.Delta)
        {
            Node.LocalPosition = Vector3.Lerp(_place + Approach, _place, walked / WalkSeconds);
            yield return Wait.Frame;
        }

        Node.LocalPosition = _place;
        body.LocalRotation = FacingCamera;
        playerAnim.Play(IdleClip);
        rewardPanel.SetActive(true);
    }
}
