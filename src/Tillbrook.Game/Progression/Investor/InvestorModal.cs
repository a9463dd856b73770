/*
 * Presents one offer in either gold or gems and reports what the player does with it. Show and
 * ShowGemsRW only format the amount and share Open, which sets texts and pictures. The caller then
 * checks IsShown, lights the pips with SetCountAdsViewed and holds back the close button with
 * DelayToShowNoThx. The modal pays nothing and does not hide itself: OnGetReward and OnCloseE
 * leave that to the controller.
 */
using System.Globalization;
using Tillbrook.Game.Localization;

namespace Tillbrook.Game.Progression.Investor;

/// <summary>The investor's offer: his gift for a video, and how many videos are left until the bonus.</summary>
public sealed class InvestorModal(ModalFrame frame, InvestorModal.Parts parts, InvestorModal.Looks looks) : BaseModal(frame)
{
    /// <param name="ViewedAdItems">One pip for each video towards the bonus.</param>
    /// <param name="LineImages">The links between the pips.</param>
    public sealed record Parts(
        Label HeaderText, Label TextReward, Label AboutText, Button GetRewardButton, Image IconCurrency, Image SplashImage,
        IReadOnlyList<ViewedAdItem> ViewedAdItems, IReadOnlyList<Image> LineImages);

    /// <param name="GoldInvistor">His picture when he brings gold; the side button shows it too.</param>
    public sealed record Looks(
        Sprite GoldInvistor, Sprite GemInvestor, Color GoldSplashColor, Color GemSplashColor, Color EnableAdColor, Color DisableAdColor,
        Color EnableLineColor, Color DisableLineColor);

    private const float NoThanksSeconds = 2;

    public Signal OnGetReward { get; } = new();
    public Signal OnCloseE { get; } = new();

    public Button GetRewardButton => parts.GetRewardButton;
    public string Header => parts.HeaderText.Text;
    public string RewardText => parts.TextReward.Text;
    public string AboutText => parts.AboutText.Text;
    public int LitPips => parts.ViewedAdItems.Count(pip => pip.IsViewed);

    public void Show(double reward, int needToWatchAds) => Open(ECurrency.Gold, "<sprite name=\"Gold\">" + IdleUtils.ConvertCurrency(reward), needToWatchAds);

    /// <summary>
    /// Gems are written as a plain number, while Show shortens gold through ConvertCurrency.
    /// </summary>
    public void ShowGemsRW(double reward, int needToWatchAds) =>
        Open(ECurrency.Gems, string.Format(CultureInfo.InvariantCulture, "<sprite name=\"Gem\">{0}", reward), needToWatchAds);

    /// <summary>
    /// Everything is put out first, so a count that went back to 0 after a bonus leaves no pip lit.
    /// A count of 3 then lights pips 0 to 2 and links 0 and 1; a count above the number of pips
    /// lights them all.
    /// </summary>
    public void SetCountAdsViewed(int count)
    {
        foreach (var pip in parts.ViewedAdItems)
            pip.SetValues(looks.DisableAdColor, isViewed: false);
        foreach (var line in parts.LineImages)
            line.Color = looks.DisableLineColor;
        for (int i = 0; i < count && i < parts.ViewedAdItems.Count; i++)
        {
            parts.ViewedAdItems[i].SetValues(looks.EnableAdColor, isViewed: true);
            // Link i - 1 joins pip i to the one before it, so the first pip has none.
            if (i > 0 && i - 1 < parts.LineImages.Count)
                parts.LineImages[i - 1].Color = looks.EnableLineColor;
        }
    }

    /// <summary>The way out comes a moment later, so that the offer is seen before it can be closed.</summary>
    public void DelayToShowNoThx()
    {
        // Hidden at once and brought back after 2 real seconds by ShowNoThx; without that call the
        // offer would have no such button.
        _closeButton.Node.SetActive(false);
        After(Wait.RealSeconds(NoThanksSeconds), ShowNoThx);
    }

    public void ShowNoThx() => _closeButton.Node.SetActive(true);

    /// <summary>
    /// Any currency other than gems gets the gold picture.
    /// </summary>
    public Sprite GetInvistorIcon(ECurrency currency) => currency == ECurrency.Gems ? looks.GemInvestor : looks.GoldInvistor;

    protected override void OnEnable()
    {
        WhileEnabled(parts.GetRewardButton.Clicked, () =>
        {
            // The window stays open here, because the controller starts a video only while it is
            // shown and closes it after paying.
            OnGetReward.Raise();
            AudioController.OnPlaySound.Raise(EAudio.OfflineIncomeReceive);
        });
        WhileEnabled(_closeButton.Clicked, AudioController.WithTap(OnCloseE.Raise));
    }

    private void Open(ECurrency currency, string reward, int needToWatchAds)
    {
        // Returns before anything is changed, so a caller must look at IsShown to learn whether
        // the offer opened.
        if (!RayCastController.IsEnabled)
            return;

        bool isGems = currency == ECurrency.Gems;
        parts.HeaderText.Localize(() => LocalizationController.TranslateByKey(isGems ? "get_free_gems" : "get_free_cash"));
        parts.IconCurrency.Sprite = GetInvistorIcon(currency);
        parts.SplashImage.Color = isGems ? looks.GemSplashColor : looks.GoldSplashColor;
        SetPanelState(true);
        parts.TextReward.Text = reward;
        parts.AboutText.Text = string.Format(
            CultureInfo.InvariantCulture, "{0} {1} {2}", LocalizationController.TranslateByKey("investor_ad_10_gems_1", parts.AboutText),
            needToWatchAds, LocalizationController.TranslateByKey("investor_ad_10_gems_2"));
    }
}
