/*
 * Displays an offline offer and passes the player's choice on as signals; the offer itself is held
 * and paid by OfflineEarnController. OnShowOfflineEarn fills in the gold, the time and the vault
 * panels, and may be called again while the window is open. ChangePriceReward alone replaces the
 * gold once a video has doubled it.
 */
using Tillbrook.Game.Economy;
using Tillbrook.Game.Localization;
using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Progression.Offline;

/// <summary>What the farm earned while the player was away: the gold, the hours against the cap, and the vaults that helped.</summary>
public sealed class OfflineEarnModal(ModalFrame frame, OfflineEarnModal.Parts parts) : BaseModal(frame)
{
    /// <param name="CollectRWButton">Doubles the gold for a video.</param>
    /// <param name="CollectButton">Takes the gold as it is.</param>
    public sealed record Parts(
        Label RewardText, Label OfflineTimeText, Image OfflineTimeFill, Button CollectRWButton, Button CollectButton,
        Node VaultTimePanel, Label VaultTimeText, Node VaultMoneyPanel, Label VaultMoneyText);

    public Signal OnCollectRW { get; } = new();
    public Signal OnCloseE { get; } = new();

    public string RewardText => parts.RewardText.Text;
    public string TimeText => parts.OfflineTimeText.Text;
    public float Fill => parts.OfflineTimeFill.FillAmount;
    public Button CollectButton => parts.CollectButton;
    public Button CollectRWButton => parts.CollectRWButton;
    public bool ShowsVaultTime => parts.VaultTimePanel.ActiveSelf;
    public bool ShowsVaultMoney => parts.VaultMoneyPanel.ActiveSelf;

    /// <param name="time">Minutes paid for.</param>
    /// <param name="maxMinutes">The cap.</param>
    public void OnShowOfflineEarn(double reward, float time, float maxMinutes)
    {
        ChangePriceReward(reward);
        // The cap is turned into hours: 90 minutes of 180 read as 1.5h/3h and fill half the bar.
        double cap = IdleUtils.RoundNumber(maxMinutes / 60);
        parts.OfflineTimeText.Localize(() =>
        {
            string h = LocalizationController.TranslateByKey("hours_short");
            return FormattableString.Invariant($"{time / 60:0.##}{h}/{cap:0.##}{h}");
        });
        parts.OfflineTimeFill.FillAmount = Maths.Clamp01(time / maxMinutes);
        ShowVault(EVault.OfflineTime, parts.VaultTimePanel, parts.VaultTimeText);
        ShowVault(EVault.OfflineMoney, parts.VaultMoneyPanel, parts.VaultMoneyText);
        // An absence added to a standing offer can arrive while the window is up; the figures
        // above are then renewed without opening it twice.
        if (!IsShown)
            SetPanelState(true);
    }

    public void ChangePriceReward(double reward) => parts.RewardText.Text = IdleUtils.ConvertCurrency(reward);

    public void Close() => SetPanelState(false);

    protected override void OnEnable()
    {
        // The button and the frame's own way out raise the same signal, on which the controller
        // pays, so closing the window does not lose the gold.
        WhileEnabled(parts.CollectButton.Clicked, AudioController.WithTap(OnCloseE.Raise));
        WhileEnabled(parts.CollectRWButton.Clicked, AudioController.WithTap(OnCollectRW.Raise));
        CloseWith(OnCloseE.Raise);
    }

    private static void ShowVault(EVault kind, Node panel, Label text)
    {
        // Without the vault its panel is left as it is. With one, a value of 2 reads x2.
        if (VaultsEconomyController.GetVault(kind) is not { } vault)
            return;

        text.Text = FormattableString.Invariant($"x{vault.Value}");
        panel.SetActive(true);
    }
}
