using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Screens.Main;

namespace Tillbrook.Game.Progression.Upgrades;

/// <summary>Keeps the current map's offers, and makes a bought one change the farm.</summary>
public sealed partial class UpgradesController(UpgradesModal modal) : SingleComponent<UpgradesController>
{
    private List<Upgrades>? _upgrades;

    public UpgradesModal Modal => modal;

    /// <summary>Raised for every request to open the window.</summary>
    public Signal OnShow { get; } = new();

    /// <summary>An upgrade was bought for gold. Carries the place of its button on the screen.</summary>
    public Signal<Vector2> OnUpgradeWithRectButton { get; } = new();

    /// <summary>Builds the offers and the window's rows anew.</summary>
    public void LoadValues()
    {
        modal.ClearUpgradesContent();
        _upgrades = [.. EconomyController.UpgradesEconomy.Select(OfferOf).OrderBy(offer => offer.Price)];
        for (int i = 0; i < _upgrades.Count; i++)
            _upgrades[i].ChangeID(i);

        BottomPanel.Instance.CheckMarkUpgrades();
        modal.InitializeUpgrades(_upgrades);
    }

    public void Show()
    {
        if (_upgrades != null)
        {
            modal.ShowUpgrades(_upgrades);
        }
        else
        {
            LoadValues();
            Log.Warning("No Upgrades When Show");
        }

        OnShow.Raise();
    }

    public void Hide() => modal.SetPanelState(false);

    public void HideIfUpgradeWindowEnabled()
    {
        if (modal.Node.ActiveSelf)
            Hide();
    }

    /// <summary>The price of the cheapest offer that is not bought; 0 when there is none.</summary>
    public double GetPriceFirstUpgrade() => _upgrades?.Find(static offer => !IsCovered(offer))?.Price ?? 0;

    protected override void OnEnable()
    {
        WhileEnabled(modal.OnPurchaseUpgradeItemE, OnUpgradeItem);
        WhileEnabled(modal.OnUpgradeButtonPos, OnUpgradeWithRectButton.Raise);
        WhileEnabled(modal.OnClose, Hide);
        WhileEnabled(GameStorage.OnWriteState, ApplyPaid);
    }

    private static Upgrades OfferOf(UpgradesEconomyData row, int index)
    {
        var product = EconomyController.GetTypeByItem(row.Item);
        return new Upgrades(
            row.Type, row.Lvl, row.Item, row.Count, row.Price, TextRow: index,
            UpgradesEconomyController.GetIconUpgrade(row.Type),
            EconomyController.GetSpriteItem(product));
    }

    /// <summary>Unlike in the window, a product's higher upgrade stands for its lower ones too.</summary>
    private static bool IsCovered(Upgrades offer)
    {
        foreach (var bought in GameStorage.user.Upgrades)
        {
            if (offer.IsSameLineAs(bought) && (offer.IsForProduct ? bought.lvl >= offer.Lvl : bought.lvl == offer.Lvl))
                return true;
        }

        return false;
    }
}
