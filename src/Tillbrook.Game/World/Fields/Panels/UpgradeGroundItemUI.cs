using System.Globalization;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Events;
using Tillbrook.Game.Localization;
using Tillbrook.Game.Profile;

namespace Tillbrook.Game.World.Fields.Panels;

/// <summary>A field's panel: its level, what it earns, and the button that buys the next level.</summary>
public sealed class UpgradeGroundItemUI(UpgradeGroundItemUI.Parts parts) : Component
{
    private const float RewardIconsAwaySeconds = 0.8f;

    /// <summary>Null at the top level.</summary>
    private double? _cost;

    /// <param name="Gem">The reward of the next tier.</param>
    /// <param name="Orb">Its second reward while the market event runs.</param>
    public sealed record Parts(
        Label Name, Label Level, Label Profit, Label TimeToGrow, TierMeter Meter, Widget Gem, Widget Orb,
        PriceButton Upgrade, CheckButtonUpgradeClick Hold, TierBanner Banner, UpgradeCoins Coins);

    public Action? OnUpgrade { get; set; }
    public bool IsMerchantEvent { get; set; }
    public Button UpgradeButton => parts.Upgrade.Button;
    public TierBanner Banner => parts.Banner;
    public UpgradeCoins Coins => parts.Coins;

    /// <summary>Shown while a market runs: the orb that the next tier sends to it.</summary>
    public Widget OrbIcon => parts.Orb;

    /// <summary>Where on the screen a tier's gem starts to fly.</summary>
    public Vector2 GemPos() => parts.Gem.ScreenPosition;

    public Vector2 OrbPos() => parts.Orb.ScreenPosition;

    public void UpdateValues(int level, double profit, double cost, float timeToGrow, EItemType type)
    {
        int top = FieldsController.MaxFieldLevel;
        parts.Name.Localize(() => EconomyController.GetItemName(type));
        parts.Level.Localize(() => $"{LocalizationController.TranslateByKey("level")} {Math.Min(level, top)}");
        parts.Profit.Text = IdleUtils.ConvertCurrency(profit);
        parts.TimeToGrow.Text = timeToGrow.ToString(level >= top ? null : "0.#", CultureInfo.InvariantCulture) + "s";
        parts.Meter.Show(level, top);
        if (level >= top)
        {
            ShowMaxLvl();
            return;
        }

        _cost = cost;
        parts.Upgrade.ShowPrice(cost);
        UpdateButtonUpgrade();
    }

    /// <summary>The icons are away while their rewards fly off, and come back for the next tier if there is one.</summary>
    public void HideGem(int lvl)
    {
        ShowRewardIcons(false);
        After(Wait.RealSeconds(RewardIconsAwaySeconds), () => ShowRewardIcons(lvl < FieldsController.MaxFieldLevel && _cost != null));
    }

    protected override void OnEnable()
    {
        IsMerchantEvent = SceneContext.I is { IsMerchantActive: true };
        ShowRewardIcons(true);
        WhileEnabled(GameStorage.user.Money.USD, UpdateButtonUpgrade);
        WhileEnabled(FieldsController.Instance.OnUpgradedItem, Coins.Play);
        WhileEnabled(FieldsController.Instance.OnStopUpgradedItem, parts.Hold.OnRelease);
        WhileEnabled(UpgradeButton.Clicked, () => OnUpgrade?.Invoke());
    }

    private void ShowMaxLvl()
    {
        Log.Info("MAX LEVEL");
        _cost = null;
        parts.Upgrade.ShowCaption("MAX", interactable: false);
        ShowRewardIcons(false);
    }

    private void UpdateButtonUpgrade()
    {
        if (_cost is { } cost)
            parts.Upgrade.SetAffordable(cost <= GameStorage.user.Money.USD.Value);
    }

    private void ShowRewardIcons(bool shown)
    {
        parts.Gem.SetActive(shown);
        parts.Orb.SetActive(shown && IsMerchantEvent);
    }
}
