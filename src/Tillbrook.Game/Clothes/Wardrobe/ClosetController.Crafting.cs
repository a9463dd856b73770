using Tillbrook.Game.Clothes.Catalogue;
using Tillbrook.Game.Clothes.Forge;
using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Clothes.Wardrobe;

// Upgrading and forging both consume clothes; a worn one that goes leaves its slot to the default at once.
public sealed partial class ClosetController
{
    public void OnShowUpgradeCloth(string nameItem, int id)
    {
        clothWearModal.Hide();
        if (_mergedList.Find(row => row.ID == id) is not { } row)
            return;

        // In this order, or the wardrobe's closing would unlock the farm behind the upgrade window.
        closetModal.Hide();
        upgradeClothModal.Show(id, nameItem, ClothDataController.RarityColor(row.Rarity), row, _mergedList);
    }

    public void HideUpgradeClothModal()
    {
        upgradeClothModal.Hide();
        closetModal.Show();
        clothWearModal.SetPanelStateNoRecast(true);
    }

    /// <summary>The window stays open on the upgraded cloth, with the fodder gone.</summary>
    public void UpdateDataAfterUpgrade((ECloth Slot, int Id) upgraded)
    {
        WornMayHaveGone(upgraded.Slot);
        ShowOwnedClothes(upgraded.Slot);
        if (_mergedList.Find(row => row.ID == upgraded.Id) is not { } row)
            return;

        OnShowWearModal(row, isShow: false);
        string name = ClothCard.DisplayName(row.ClothName);
        upgradeClothModal.InitValues(upgraded.Id, name, ClothDataController.RarityColor(row.Rarity), row, _mergedList);
    }

    public void OnShowForgeModal(InventoryEconomyClothData blueprint) =>
        forgeModal.Show(blueprint, _mergedList, () => ForgeItem(blueprint), ShowAboutItemToForge);

    public void ShowAboutForgeItem(string hash)
    {
        if (ClothDataController.Definition(hash) is { } definition)
            ShowAboutItemToForge(definition, -1);
    }

    /// <param name="id">The owned cloth whose level to show; -1 for level 1.</param>
    public void ShowAboutItemToForge(ClothEconomyData clothData, int id)
    {
        int level = GameStorage.user.Clothes.Find(cloth => cloth.ID == id)?.Lvl ?? 1;
        aboutModal.Show(ClothCard.DisplayName(clothData.ClothName), clothData.Rarity,
            ClothDataController.RarityColor(clothData.Rarity), clothData.Icon, clothData.Abilities, level);
    }

    /// <summary>Consumes what the recipe's slots found and makes the blueprint a cloth to wear. Nothing happens unless every slot found one.</summary>
    public void ForgeItem(InventoryEconomyClothData blueprint)
    {
        var slots = ForgeRecipe.Slots(blueprint, Merged());
        if (slots.Count == 0 || slots.Any(slot => slot.Pick == null))
            return;

        var user = GameStorage.user;
        var consumed = slots.Select(slot => slot.Pick!.Owned).ToList();
        user.Clothes.RemoveAll(consumed.Contains);
        blueprint.Owned.IsBlueprint = false;
        GameStorage.SaveUser();
        AudioController.OnPlaySound.Raise(EAudio.UpgradeUpgrades);

        forgeModal.Hide();
        foreach (var slot in consumed.Select(cloth => cloth.ClothType).Distinct())
            WornMayHaveGone(slot);
        ShowOwnedClothes(blueprint.ClothType);
    }

    /// <summary>A level has changed, and a worn cloth may have been consumed.</summary>
    private void WornMayHaveGone(ECloth slot)
    {
        Redress(slot);
        OnChangeCloth.Raise();
    }
}
