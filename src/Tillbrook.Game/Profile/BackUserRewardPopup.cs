/*
 * Shows two chest counts in a window that switches ray casts off until a tap on the close button
 * or the backdrop runs Hide, which switches them on again and fades the window out before
 * destroying it.
 */
namespace Tillbrook.Game.Profile;

/// <summary>Tells a returning player how many chests the save repair has given them.</summary>
public sealed class BackUserRewardPopup(ModalFrame frame, Label rewardText, Label rewardBigText, Widget panelBigChest) : Component
{
    private const float FadeSeconds = 1;

    public Button CloseButton => frame.CloseButton;

    public void Show(int reward, int bigChestsCountsNeedToGive)
    {
        rewardText.Text = FormattableString.Invariant($"{reward}");
        rewardBigText.Text = FormattableString.Invariant($"{bigChestsCountsNeedToGive}");
        panelBigChest.SetActive(bigChestsCountsNeedToGive != 0);
        RayCastController.MakeOpenedPanel();
        RayCastController.DisableRayCast();
        frame.Animation.Play(BaseModal.SHOW_PANEL_CONTENT);
        Node.SetActive(true);
    }

    public void Hide()
    {
        RayCastController.MakeClosedPanel();
        RayCastController.EnableRayCast();
        frame.Animation.Stop();
        // The node lives on for the second of the fade, so taps are ignored from here on and
        // cannot run Hide twice.
        Widget.IgnoresPointer = true;
        Tween.On(Node).Fade(0, FadeSeconds).Call(Node.Destroy);
    }

    protected override void OnEnable()
    {
        WhileEnabled(frame.CloseButton.Clicked, AudioController.WithTap(Hide));
        WhileEnabled(frame.Backdrop.Clicked, AudioController.WithTap(Hide));
    }
}
