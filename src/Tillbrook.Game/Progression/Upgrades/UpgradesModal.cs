/*
 * Builds a row for each upgrade that is not bought, takes USD for it and announces the sale.
 * ShowUpgrades fills the list only when it is empty, refreshes the buttons, opens the panel and
 * then hands the offers to the advert banner. A tap runs OnPurchaseUpgradeItem, which withdraws
 * the money and goes on to ApplyUpgrade, where the signals are raised and the row is removed. The
 * row list is the shared state: its count decides whether rows are built, which one is free and
 * whether the empty text shows.
 */
using Tillbrook.Game.Localization;
using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Progression.Upgrades;

/// <summary>Lists the offers that are not bought yet, the cheapest first, and sells them.</summary>
public sealed partial class UpgradesModal(ModalFrame frame, UpgradesModal.Parts parts) : BaseModal(frame)
{
    public sealed record Parts(ScrollView List, Func<UpgradesItem> Row, Node NoUpgradesText, UpgradeByAdView Banner);

    private readonly List<UpgradesItem> _upgradesItems = [];

    /// <summary>While it is set, the first row that is built costs nothing. It is invoked after every purchase.</summary>
    public static Action? WaitGetFreeUpgradeTutor
    {
        // The hook is kept in the state of the current App, so this static property stores nothing
        // itself.
        get => App.Current.State<TutorHook>().Action;
        set => App.Current.State<TutorHook>().Action = value;
    }

    public Signal<Upgrades> OnPurchaseUpgradeItemE { get; } = new();
    public Signal<Vector2> OnUpgradeButtonPos { get; } = new();
    public Signal OnClose { get; } = new();

    public IReadOnlyList<UpgradesItem> Rows => _upgradesItems;
    public bool IsNoUpgradesShown => parts.NoUpgradesText.ActiveSelf;

    /// <summary>
    /// The level must match exactly: a saved level 3 does not by itself make level 2 of that line
    /// count as bought.
    /// </summary>
    public static bool IsUpgradePurchased(Upgrades upgrade) =>
        GameStorage.user.Upgrades.Exists(bought => upgrade.IsSameLineAs(bought) && bought.lvl == upgrade.Lvl);

    public void ShowUpgrades(IReadOnlyList<Upgrades>? upgrades)
    {
        if (upgrades == null)
        {
            Log.Error("Upgrades list is null.");
            return;
        }

        InitializeUpgrades(upgrades);
        // Rows left from an earlier showing are not rebuilt, so their buttons have to be refreshed
        // here.
        UpdateAllValues();
        SetPanelState(true);
        parts.List.NormalizedPosition = 1;
        PrepareUpgradesByAd(upgrades);
    }

    /// <summary>Builds the rows, unless there are some.</summary>
    public void InitializeUpgrades(IReadOnlyList<Upgrades> upgrades)
    {
        if (_upgradesItems.Count > 0)
            return;

        ClearUpgradesContent();
        foreach (var upgrade in upgrades.Where(upgrade => !IsUpgradePurchased(upgrade)))
            CreateUpgradeItem(upgrade);
        // Takes the count of the whole list, bought upgrades included: with 10 offers and 4
        // bought, it passes 10 although 6 rows were built.
        SetBannerThreshold(upgrades.Count);
        CheckPurchasedAllUpgrades();
    }

    public void ClearUpgradesContent()
    {
        parts.List.Content.DestroyChilds();
        _upgradesItems.Clear();
    }

    /// <summary>Charges what the row shows.</summary>
    public void OnPurchaseUpgradeItem(UpgradesItem item, Upgrades upgrade, Vector2 buttonPosition)
    {
        // A refused withdrawal ends here, before any signal is raised, and the row stays in the
        // list.
        if (!GameStorage.user.Money.WithdrawUSD(item.CostUpgrade))
        {
            Log.Warning("Not enough USD to purchase the upgrade.");
            return;
        }

        ApplyUpgrade(item, upgrade);
        OnUpgradeButtonPos.Raise(buttonPosition);
    }

    /// <summary>How every purchase ends, whatever it was paid with.</summary>
    public void ApplyUpgrade(UpgradesItem item, Upgrades upgrade)
    {
        AudioController.OnPlaySound.Raise(EAudio.UpgradeUpgrades);
        // Listeners run while the row is still in Rows and its node still exists.
        OnPurchaseUpgradeItemE.Raise(upgrade);
        WaitGetFreeUpgradeTutor?.Invoke();
        // Has to come before the check below, which counts the list: selling the last row takes it
        // from 1 to 0 and brings up the empty text.
        _upgradesItems.Remove(item);
        item.Node.Destroy();
        CheckPurchasedAllUpgrades();
        ShowUpgradeByAd();
    }

    protected override void OnEnable()
    {
        CloseWith(OnClose.Raise);
        WhileEnabled(GameStorage.user.Money.USD, UpdateAllValues);
    }

    private void CreateUpgradeItem(Upgrades upgrade)
    {
        // The count is 0 only until the first row is added below, so one row at most is free. With
        // the hook set, prices of 100 and 250 are passed on as 0 and 250.
        bool isFree = WaitGetFreeUpgradeTutor != null && _upgradesItems.Count == 0;
        var row = parts.List.Content.Spawn(parts.Row);
        row.SetFontAsset(LocalizationController.GetFontAsset());
        row.UpdateValues(upgrade, isFree ? 0 : upgrade.Price, () => OnPurchaseUpgradeItem(row, upgrade, row.ButtonPosition));
        _upgradesItems.Add(row);
    }

    private void CheckPurchasedAllUpgrades() => parts.NoUpgradesText.SetActive(_upgradesItems.Count == 0);

    private void UpdateAllValues() => _upgradesItems.ForEach(row => row.UpdateUpgradeButton());

    private sealed class TutorHook
    {
        public Action? Action { get; set; }
    }
}
