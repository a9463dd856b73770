using Tillbrook.Game.Profile;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.Services.Analytics;
using Tillbrook.Game.Workers;
using Tillbrook.Game.World.Customers;
using Tillbrook.Game.World.Fields;
using Tillbrook.Game.World.Maps;

namespace Tillbrook.Game.Progression.Upgrades;

// What follows a purchase.
public sealed partial class UpgradesController
{
    private const double ApplyDelay = 0.01;

    private readonly Queue<Upgrades> _paid = [];

    /// <summary>An upgrade has been stored and has taken effect; the profile is saved next.</summary>
    public Signal OnItemUpgraded { get; } = new();

    public Action? OnFirstUpgradeTutor { get; set; }

    public void OnUpgradeItem(Upgrades upgrade)
    {
        _paid.Enqueue(upgrade);
        After(Wait.Seconds(ApplyDelay), ApplyPaid);
    }

    /// <param name="bought">What was stored of it: a hire of no workers is stored as a hire of one, and gets its crate.</param>
    private static void TakeEffect(Upgrades upgrade, UpgradeData bought)
    {
        switch (upgrade.Type)
        {
            case EUpgradeType.NewCustomer:
                ClientsController.Instance.UpdateMaxCountClients();
                break;
            case EUpgradeType.NewCar:
                ClientsController.Instance.UpdateMaxCountCars();
                break;
            case EUpgradeType.CashierWalkFaster or EUpgradeType.FarmerWalkFaster:
                SellersController.Instance.UpdateSpeedSellers();
                break;
            case EUpgradeType.NewCashier:
                SellersController.Instance.ShowBoxToUnlockSeller(bought.Count);
                ByteBrewEvents.SendEventWithMapAndCity("hire_workers");
                break;
            case EUpgradeType.TimeToGrow:
                FieldsController.Instance.UpdateAllVegetVal();
                break;
            case EUpgradeType.NewTable:
                HomeSteadController.Instance.UpdateNewTables(upgrade.Lvl);
                ClientsController.Instance.UpdateMaxCountClients();
                ByteBrewEvents.SendEventWithMapAndCity("buy_tables");
                GlobalEvents.NotifyTableBought();
                break;
        }
    }

    /// <summary>A checkpoint cuts the delay short, so that no save holds the price without the upgrade.</summary>
    private void ApplyPaid()
    {
        while (_paid.TryDequeue(out var upgrade))
        {
            ByteBrewEvents.PurchaseUpgrade(upgrade.ID, upgrade.Type);
            var bought = GameStorage.user.UpgradeItem(upgrade);
            TakeEffect(upgrade, bought);
            OnFirstUpgradeTutor?.Invoke();
            OnItemUpgraded.Raise();
            BottomPanel.Instance.CheckMarkUpgrades();
            GameStorage.SaveUser();
        }
    }
}
