/*
 * Runs the main screen's bottom buttons: it turns taps into signals, brings buttons out as the
 * farm grows and marks those worth a tap. Start sets which buttons are visible and starts the
 * timed checks, and OnEnable ties later changes to field upgrades, gold and the closing of the
 * renovation window. Nothing is bought here; the class reads the saved user and the controllers
 * and only raises signals.
 */
using Tillbrook.Game.Economy;
using Tillbrook.Game.Localization;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Upgrades;
using Tillbrook.Game.World.Fields;
using Tillbrook.Game.World.Renovation;

namespace Tillbrook.Game.Screens.Main;

/// <summary>The five buttons under the farm: when each is there, and when it asks for attention.</summary>
public sealed partial class BottomPanel(BottomPanel.Parts parts, BottomPanel.BoostParts boost) : SingleComponent<BottomPanel>
{
    public sealed record Parts(Button Renovate, Node MarkRenovate, Button Vault, Button Closet, Button Upgrade, Node MarkUpgrades);

    // The field levels at which the first map brings out its buttons.
    private const int RenovateFromLevel = 15;
    private const int BoostFromLevel = 20;

    /// <summary>
    /// The pause in seconds for both the boost mark check and the wait for the first field.
    /// </summary>
    private const double CheckSeconds = 1;

    public Signal OnRenovate { get; } = new();
    public Signal OnVault { get; } = new();
    public Signal OnCloset { get; } = new();
    public Signal OnUpgrade { get; } = new();

    public Button RenovateButton => parts.Renovate;
    public Button VaultButton => parts.Vault;
    public Button ClosetButton => parts.Closet;
    public Button UpgradeButton => parts.Upgrade;
    public bool IsRenovateMarked => parts.MarkRenovate.ActiveInHierarchy;
    public bool IsUpgradeMarked => parts.MarkUpgrades.ActiveInHierarchy;

    private static double Gold => GameStorage.user.Money.USD.Value;

    public void CheckMarkUpgrades()
    {
        // A price of 0 means no mark, even though any amount of gold would cover it.
        double price = UpgradesController.Instance.GetPriceFirstUpgrade();
        parts.MarkUpgrades.SetActive(price != 0 && price <= Gold);
    }

    /// <summary>
    /// Needs every field at its top level as well as the gold, so it has to run again whenever
    /// either changes.
    /// </summary>
    public void CheckMarkRenovate() =>
        parts.MarkRenovate.SetActive(FieldsController.IsMaxLvlFields() && EconomyController.GetPriceUpgrade() <= Gold);

    public void StateVaultButton(bool state) => VaultButton.Node.SetActive(state);

    public void StateClothButton(bool state) => ClosetButton.Node.SetActive(state);

    protected override void OnEnable()
    {
        WhileEnabled(RenovateButton.Clicked, AudioController.WithTap(PressRenovate));
        WhileEnabled(VaultButton.Clicked, AudioController.WithTap(OnVault.Raise));
        WhileEnabled(ClosetButton.Clicked, AudioController.WithTap(OnCloset.Raise));
        WhileEnabled(UpgradeButton.Clicked, AudioController.WithTap(OnUpgrade.Raise));
        WhileEnabled(BoostButton.Clicked, AudioController.WithTap(OnBoost.Raise));
        // Updates the mark as soon as the button is tapped, without waiting for the next timed
        // check.
        WhileEnabled(OnBoost, CheckMarkBoost);

        WhileEnabled(FieldsController.Instance.OnUpgradedItem, ShowEarnedButtons);
        WhileEnabled(FieldsController.Instance.OnUpgradedItem, CheckMarkRenovate);
        // PressRenovate switched the mark off, so it is worked out again once the window closes.
        WhileEnabled(RenovateController.Instance.Modal.OnClose, CheckMarkRenovate);
        WhileEnabled(GameStorage.user.Money.USD, CheckMarkRenovate);
    }

    protected override void Start()
    {
        ShowEarnedButtons();
        // On the first map, where MapsLevel is 0, the upgrade button is not held back.
        if (GameStorage.user.MapsLevel > 0)
            StartRoutine(HoldBackUpgradesUntilFirstField());
        StartRoutine(WatchBoostMark());
        UpdateTextBoost();
    }

    /// <summary>
    /// Field levels count only on the first map; later maps pass at once. There, a best field at
    /// level 15 brings out the renovation button, and the boost button waits for level 20.
    /// </summary>
    private static bool HasReached(int fieldLevel) =>
        GameStorage.user.MapsLevel > 0 || GameStorage.user.Fields.Exists(field => field.lvl >= fieldLevel);

    private void PressRenovate()
    {
        OnRenovate.Raise();
        // Off even if renovation is still affordable, until the next CheckMarkRenovate.
        parts.MarkRenovate.SetActive(false);
    }

    private void ShowEarnedButtons()
    {
        // Runs at the start and after each field upgrade, so a button appears with the upgrade
        // that reaches its level.
        RenovateButton.Node.SetActive(HasReached(RenovateFromLevel));
        BoostButton.Node.SetActive(HasReached(BoostFromLevel));
    }

    /// <summary>The start gold is meant for the field: spent on an upgrade, it would leave the farm without any income.</summary>
    private IEnumerator<Wait> HoldBackUpgradesUntilFirstField()
    {
        UpgradeButton.Node.SetActive(false);
        // Looks once per interval, so the button can return up to a second after the first field
        // is bought. If a field is already there, the loop is skipped and the button comes back at
        // once.
        while (GameStorage.user.Fields.Count == 0)
            yield return Wait.Seconds(CheckSeconds);
        UpgradeButton.Node.SetActive(true);
    }
}
