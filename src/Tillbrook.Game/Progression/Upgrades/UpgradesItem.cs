using Tillbrook.Game.Localization;
using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Progression.Upgrades;

/// <summary>One offer in the upgrades window.</summary>
public sealed class UpgradesItem(UpgradesItem.Parts parts) : Component
{
    /// <param name="KindBadge">The small icon that tells what is done to the product in the large one.</param>
    public sealed record Parts(Image Icon, Image KindBadge, Label Tittle, Label About, Label Cost, Button Buy);

    private Upgrades? _upgrade;

    public Upgrades Upgrade => _upgrade ?? throw new InvalidOperationException("The row has no offer yet.");

    /// <summary>The price that the row shows.</summary>
    public double CostUpgrade { get; private set; }

    public Button BuyButton => parts.Buy;
    public Label CostLabel => parts.Cost;
    public Vector2 ButtonPosition => parts.Buy.Widget.ScreenPosition;

    public void UpdateValues(Upgrades upgrade, double costUpgrade, Action actionUpgrade)
    {
        (_upgrade, CostUpgrade) = (upgrade, costUpgrade);
        parts.Icon.Sprite = upgrade.IconItem ?? upgrade.IconUpgrade;
        (parts.KindBadge.Enabled, parts.KindBadge.Sprite) = (upgrade.IconItem != null, upgrade.IconUpgrade);
        parts.Tittle.Localize(() => upgrade.Tittle);
        parts.About.Localize(() => upgrade.About);
        SetCostText(costUpgrade == 0 ? static () => LocalizationController.TranslateByKey("FREE") : () => "<sprite name=\"Gold\"> " + IdleUtils.ConvertCurrency(costUpgrade));

        parts.Buy.Clicked.Clear();
        parts.Buy.Clicked.Add(actionUpgrade);
        UpdateUpgradeButton();
    }

    public void UpdateUpgradeButton() => SetStateButton(CostUpgrade <= GameStorage.user.Money.USD.Value);

    /// <summary>What the price reads, which may be a word in the player's language.</summary>
    public void SetCostText(Func<string> text) => parts.Cost.Localize(text);

    public void SetFontAsset(Font font) => parts.Tittle.Font = parts.About.Font = font;

    private void SetStateButton(bool state)
    {
        parts.Buy.Interactable = state || GameStorage.IsDebug;
        if (!GameStorage.IsDebug)
            parts.Cost.Color = state ? Color.White : Color.Red;
    }
}
