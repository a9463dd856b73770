namespace Tillbrook.Game.Profile;

/// <summary>Tells a returning player how many chests the save repair has given them.</summary>
public sealed class BackUserRewardPopup(ModalFrame frame, Label rewardText, Label rewardBigText, Widget panelBigChest) : Component
{
    private const float FadeSeconds = 1;

    private bool _isOpen;

    public Button CloseButton => frame.CloseButton;

    public void Show(int reward, int bigChestsCountsNeedToGive)
    {
        rewardText.Text = FormattableString.Invariant($"{reward}");
        rewardBigText.Text = FormattableString.Invariant($"{bigChestsCountsNeedToGive}");
        panelBigChest.SetActive(bigChestsCountsNeedToGive != 0);
        _isOpen = true;
        LockFarm();
        frame.Animation.Play(BaseModal.SHOW_PANEL_CONTENT);
        Node.SetActive(true);
    }

    public void Hide()
    {
        _isOpen = false;
        RayCastController.MakeClosedPanel();
        RayCastController.EnableRayCast();
        frame.Animation.Stop();
        Widget.IgnoresPointer = true;
        Tween.On(Node).Fade(0, FadeSeconds).Call(Node.Destroy);
    }

    protected override void OnEnable()
    {
        WhileEnabled(frame.CloseButton.Clicked, AudioController.WithTap(Hide));
        WhileEnabled(frame.Backdrop.Clicked, AudioController.WithTap(Hide));
    }

    // The window usually opens over the loading scene, before there is a farm to lock.
    protected override void Update()
    {
        if (_isOpen && !RayCastController.IsOpenedPanel)
            LockFarm();
    }

    private static void LockFarm()
    {
        RayCastController.MakeOpenedPanel();
        RayCastController.DisableRayCast();
    }
}
