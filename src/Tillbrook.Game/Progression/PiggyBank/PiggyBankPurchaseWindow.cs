/*
 * Fills the piggy bank's offer and passes taps on, but pays nothing out itself.
 * PiggyBankController calls Show first, which sets only the percentage and the price, then
 * UpdateValues and UpdateTimer for the rest. A tap on the purchase button raises
 * OnPurchaseIAPPiggy, which the controller answers by completing the purchase, while the about
 * button opens a window of its own.
 */
using System.Globalization;
using Tillbrook.Game.Localization;

namespace Tillbrook.Game.Progression.PiggyBank;

/// <summary>The full piggy bank, offered as one product.</summary>
public sealed class PiggyBankPurchaseWindow(ModalFrame frame, PiggyBankPurchaseWindow.Parts parts, PiggyBankAboutWindow aboutWindow)
    : BaseModal(frame)
{
    public sealed record Parts(
        Button AboutButton, Button PurchaseButton, Label PurchaseButtonText, Label PercentValueText, Label GemsCountCloudText,
        Label GemsCountText, Image CountGemsFillImage, Label TimerText);

    /// <summary>Opened over the upgrades window, it leaves the lock on the farm to that window.</summary>
    private bool _isOverWindow;

    public Signal OnPurchaseIAPPiggy { get; } = new();

    public Button PurchaseButton => parts.PurchaseButton;
    public Button AboutButton => parts.AboutButton;
    public PiggyBankAboutWindow AboutWindow => aboutWindow;
    public string TimerText => parts.TimerText.Text;
    public string GemsText => parts.GemsCountText.Text;
    public string PurchaseText => parts.PurchaseButtonText.Text;

    /// <param name="price">What the offer costs, as the store words it.</param>
    public void Show(string price, string valuePercent, bool isOverWindow)
    {
        // Set before SetShown, which chooses its call by it; Hide reads the same value later, so
        // the window closes by the way it was opened.
        _isOverWindow = isOverWindow;
        SetShown(true);
        parts.PercentValueText.Localize(() => valuePercent + " " + LocalizationController.TranslateByKey("200_value"));
        parts.PurchaseButtonText.Localize(() => LocalizationController.TranslateByKey("open_for") + " " + price);
    }

    public void Hide()
    {
        // A second call does nothing, so the panel state is changed only for a window that is
        // open.
        if (Node.ActiveSelf)
            SetShown(false);
    }

    /// <summary>
    /// The fill is a share of the target, not a percentage: 30 gems of 120 come in as 0.25.
    /// </summary>
    public void UpdateValues(int gemsCount, float fillValue)
    {
        parts.GemsCountCloudText.Text = string.Format(CultureInfo.InvariantCulture, "<sprite name=\"Gem\"> {0}", gemsCount);
        parts.GemsCountText.Text = gemsCount.ToString(CultureInfo.InvariantCulture);
        parts.CountGemsFillImage.FillAmount = fillValue;
    }

    public void UpdateTimer(TimeSpan left) => parts.TimerText.Localize(() => IdleUtils.GetStrTime(left.TotalSeconds));

    protected override void OnEnable()
    {
        CloseWith(Hide);
        WhileEnabled(parts.PurchaseButton.Clicked, AudioController.WithTap(OnPurchaseIAPPiggy.Raise));
        WhileEnabled(parts.AboutButton.Clicked, AudioController.WithTap(() => aboutWindow.SetPanelStateNoRecast(true)));
    }

    private void SetShown(bool shown)
    {
        if (_isOverWindow)
            SetPanelStateNoRecast(shown);
        else
            SetPanelState(shown);
    }
}
