/*
 * Takes payment for new fields and for levels, then updates the player's field data, the map and
 * the listeners. A purchase puts out one crate and renews the buy markers; a level-up may put out
 * more crates, and pays a gem when it lands on a tier. Costs and crate counts come from the
 * economy row of a field's current level, and the top level from InitValues, which has to run
 * first. OnEnable connects the request signals to the methods that open and close panels.
 */
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Boosts;
using Tillbrook.Game.Progression.Upgrades;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.Services.Analytics;
using Tillbrook.Game.World.Fields.Panels;
using Tillbrook.Game.World.Maps;

namespace Tillbrook.Game.World.Fields;

/// <summary>Sells the map's fields and levels them up.</summary>
public sealed partial class FieldsController : SingleComponent<FieldsController>
{
    /// <summary>
    /// Stays 0 until InitValues has run, and until then PayForLevel refuses a field of level 0 or
    /// above.
    /// </summary>
    private int _maxFieldLevel;
    private bool _isTrackedMaxFieldsLvl;

    public static int MaxFieldLevel => Instance._maxFieldLevel;

    /// <summary>
    /// Raised when a field is bought, before its crate is put out, so there is no ground item yet.
    /// </summary>
    public Signal OnUnlockField { get; } = new();
    public Signal OnUpgradedItem { get; } = new();

    /// <summary>A level-up was refused.</summary>
    public Signal OnStopUpgradedItem { get; } = new();

    /// <summary>
    /// Raised once the item is in Items, for saved fields at loading as well as for opened crates.
    /// </summary>
    public Signal OnNewGroundItemInited { get; } = new();
    public Signal OnUpIncome { get; } = new();
    public Signal OnTireEarned { get; } = new();

    /// <summary>Raise it to open the panel of a product's field.</summary>
    public Signal<EItemType> OnShowUpgradeUI { get; } = new();

    /// <summary>Raise it to close whichever field or buy marker panel is open.</summary>
    public Signal OnCloseAllUpgradesUI { get; } = new();

    // For the tutorials.
    public bool CantOpenPopup { get; set; }
    /// <summary>
    /// Holds against clicks on a field's button and round its panel, but OnCloseAllUpgradesUI
    /// closes upgrade panels regardless.
    /// </summary>
    public bool CantClosePopup { get; set; }
    public Action? OnUnlockFieldTutor { get; set; }
    public Action? OnUpgradedItemTutor { get; set; }
    public Action? OnUpgradeFieldTutor { get; set; }
    /// <summary>
    /// Called before the ground item is spawned, so the item is not in Items yet.
    /// </summary>
    public Action? OnInitFieldTutor { get; set; }
    public Action? OnClickFieldTutor { get; set; }

    /// <summary>Whether the map can be renovated: every field is bought and at the top level.</summary>
    public static bool IsMaxLvlFields()
    {
        var fields = GameStorage.user.Fields;
        if (fields.Count == 0 || fields.Count < LocationController.GetMaxFieldsCount() || !Instance.IsInitialized
            || fields.Exists(static field => field.lvl < MaxFieldLevel))
        {
            return false;
        }

        // Asking has a side effect: the first positive answer is also reported to analytics.
        Instance.TrackMaxedOnce();
        return true;
    }

    public static bool CheckLastPartLevel(int lvl) => FieldTiers.IsTier(lvl);

    /// <summary>Whether the field's next level can be paid for.</summary>
    public bool CheckMarkUpgrade(FieldData field) =>
        field.lvl < _maxFieldLevel && RowOf(field)?.cost <= GameStorage.user.Money.USD.Value;

    public void OnBuyNewTypeVeget(string item, LocationEconomyData fieldEconomy)
    {
        if (!GameStorage.user.Money.WithdrawUSD(fieldEconomy.cost))
            return;

        var field = new FieldData(item);
        GameStorage.user.Fields.Add(field);
        GameStorage.SaveUser();
        OnUnlockFieldTutor?.Invoke();
        OnUnlockField.Raise();

        InitBoxForUnlockField(field, number: 0);
        // Needs the new field in the user's list already: that drops the product's own marker and,
        // after the very first purchase, brings out the markers of the remaining products.
        InitMarkForPurchase();
        InitItemUI(field);
        ByteBrewEvents.FieldItemPurchased(item);
    }

    public void UpgradeVegetable(FieldData field, GroundItemUI vegetableUI)
    {
        if (!PayForLevel(field))
        {
            OnStopUpgradedItem.Raise();
            return;
        }

        AudioController.OnPlaySound.Raise(EAudio.SimpleUpgrade);
        field.lvl++;
        // The payment used the row of the old level, the count uses that of the new one. If it
        // goes from 1 to 3, crates are put out for items 1 and 2. A missing row counts as 0 and
        // adds none.
        int count = RowOf(field)?.count ?? 0;
        // Has to be worked out before the loop, which raises field.count to the new count.
        bool isNewMachine = count > field.count;
        for (; field.count < count; field.count++)
            InitBoxForUnlockField(field, number: field.count);

        vegetableUI.UpdateTextPriceVal();
        OnUpgradedItem.Raise();
        OnUpgradedItemTutor?.Invoke();
        OnUpgradeFieldTutor?.Invoke();
        if (!CheckLastPartLevel(field.lvl))
            return;

        GiveTierGem(field, vegetableUI.Panel);
        vegetableUI.Panel.Banner.Show(field.lvl, isNewMachine);
    }

    public void ShowUpgradeVegetable(EItemType type)
    {
        // A product that has no button, such as one not bought yet, is passed over.
        if (RayCastController.IsEnabled)
            _itemsUIs.Find(button => button.Type == type)?.OnShowAndCloseUpgrade();
    }

    public void CloseAllUpgradesVegetable()
    {
        _itemsUIs.ForEach(button => button.OnCloseUpgrade());
        _marks.ForEach(mark => mark.OnCloseUnlock());
    }

    public void InvokeUpIncome() => OnUpIncome.Raise();

    protected override void OnEnable()
    {
        WhileEnabled(OnShowUpgradeUI, ShowUpgradeVegetable);
        WhileEnabled(OnCloseAllUpgradesUI, CloseAllUpgradesVegetable);
        // Level-ups, purchases, upgrades and boost timers all feed OnUpIncome, so its listeners
        // need not know the sources.
        WhileEnabled(OnUpgradedItem, InvokeUpIncome);
        WhileEnabled(OnUnlockField, InvokeUpIncome);
        WhileEnabled(UpgradesController.Instance.OnItemUpgraded, InvokeUpIncome);
        WhileEnabled(BoostXController.Instance.OnAddTimer, InvokeUpIncome);
    }

    private static LocationEconomyData? RowOf(FieldData field) => EconomyController.GetEconomyByTypeAndLvl(field.item, field.lvl);

    /// <summary>
    /// The withdrawal happens inside the second condition, so true means that the money has already
    /// been taken. The top level and a missing row are refused before it is tried.
    /// </summary>
    private bool PayForLevel(FieldData field)
    {
        if (field.lvl >= _maxFieldLevel)
            Log.Info("Max LVL For Field Upgrade");
        else if (RowOf(field) is not { } row || !GameStorage.user.Money.WithdrawUSD(row.cost))
            Log.Info("No More Money For Field Upgrade");
        else
            return true;
        return false;
    }

    private void GiveTierGem(FieldData field, UpgradeGroundItemUI panel)
    {
        var user = GameStorage.user;
        user.Money.EarnGems(1, EPlaceEarnCurrency.TierCompleted);
        ByteBrewEvents.TierCompleted(user.Fields.FindIndex(other => other.lvl == field.lvl));
        CurrencyPanel.Instance.PlayAnimGiveGem(panel.GemPos());
        panel.HideGem(field.lvl);
        GlobalEvents.NotifyOrbEarnedAt(panel.OrbPos());
        OnTireEarned.Raise();
    }

    /// <summary>
    /// IsMaxLvlFields can be asked many times, so the flag lets the events out once. It is not
    /// saved, and InitValues does not reset it.
    /// </summary>
    private void TrackMaxedOnce()
    {
        if (_isTrackedMaxFieldsLvl)
            return;

        _isTrackedMaxFieldsLvl = true;
        FirebaseEventsManager.SendFirebaseEvent($"map_{GameStorage.user.MapId}_maxed");
        ByteBrewEvents.MapMaxed();
        if (LocationController.Instance.IsLastLocation())
            ByteBrewEvents.CityMaxed();
    }
}
