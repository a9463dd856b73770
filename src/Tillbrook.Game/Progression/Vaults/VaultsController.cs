using System.Globalization;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.Services.Analytics;
using Tillbrook.Game.Workers;
using Tillbrook.Game.World.Customers;

namespace Tillbrook.Game.Progression.Vaults;

/// <summary>
/// Sells the vaults for gems: the next one in line, and one level at a time. A vault is saved in the frame that takes
/// its price, and those who read its value at once are told.
/// </summary>
public sealed class VaultsController(VaultModal modal, VaultUpgradeModal modalUpgrade) : SingleComponent<VaultsController>
{
    private const string UserAttribute = "{0}_vault_";

    public VaultModal Modal => modal;
    public VaultUpgradeModal UpgradeModal => modalUpgrade;
    public bool isOpenedPanel => modal.Node.ActiveSelf;

    /// <summary>The kind that is unlocked next, and its gem price. Ask only while some vault is not owned.</summary>
    public static int GetPriceUnlock(out EVault vault)
    {
        var owned = GameStorage.user.Vaults;
        vault = owned.Count == 0 ? EVault.Tip : owned[^1].Type + 1;
        var first = VaultsEconomyController.GetVaults(vault).FirstOrDefault();
        return (int)(first?.Cost ?? 0);
    }

    public void Show() => modal.ShowVaults();

    public void Close() => modal.SetPanelState(false);

    public void CloseUpgrade()
    {
        modal.UpdateAllValues();
        modalUpgrade.SetPanelStateNoRecast(false);
    }

    public void UnlockVault()
    {
        if (GameStorage.user.Vaults.Count >= VaultsEconomyController.MaxCount)
            return;

        int price = GetPriceUnlock(out var kind);
        if (Enum.IsDefined(kind) && GameStorage.user.Money.WithdrawGems(price))
        {
            GameStorage.user.Vaults.Add(new VaultData(kind, 1));
            GameStorage.SaveUser();
            ByteBrewEvents.SpendGems("vault_purchase", price);
            ByteBrewEvents.SetUserData(Attribute(kind), "1");
        }

        UpdateVaultBoost(kind);
    }

    public void UpgradeVault(EVault vault)
    {
        if (GameStorage.user.Vaults.Find(owned => owned.Type == vault) is not { } record
            || VaultsEconomyController.GetVault(vault, record.lvl + 1) is not { } next)
        {
            return;
        }

        if (GameStorage.user.Money.WithdrawGems(next.Cost))
        {
            record.lvl++;
            GameStorage.SaveUser();
            ByteBrewEvents.SpendGems("vault_upgrade", (int)next.Cost);
            ByteBrewEvents.SetUserData(Attribute(vault), record.lvl.ToString(CultureInfo.InvariantCulture));
        }

        UpdateVaultBoost(vault);
    }

    /// <summary>The other vaults are read whenever they are needed.</summary>
    public static void UpdateVaultBoost(EVault vault)
    {
        switch (vault)
        {
            case EVault.AdvMoneyBoostX2 or EVault.AdvTimeBoostX2:
                BottomPanel.Instance.UpdateValuesBoostX();
                break;
            case EVault.ClientsOffer or EVault.ClientsSpeed:
                SellersController.Instance.UpdateTimeOrder();
                ClientsController.Instance.UpdateClientsSpeed();
                break;
        }
    }

    protected override void OnEnable()
    {
        WhileEnabled(modal.OnClose, Close);
        WhileEnabled(modal.OnUnlockVault, UnlockVault);
        WhileEnabled(modal.OnOpenVault, modalUpgrade.OnShow);
        WhileEnabled(modalUpgrade.OnClose, CloseUpgrade);
        WhileEnabled(modalUpgrade.OnUpgrade, UpgradeVault);
    }

    private static string Attribute(EVault kind) => string.Format(CultureInfo.InvariantCulture, UserAttribute, kind);
}
