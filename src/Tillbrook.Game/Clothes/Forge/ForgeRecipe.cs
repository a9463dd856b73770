using Tillbrook.Game.Clothes.Catalogue;

namespace Tillbrook.Game.Clothes.Forge;

/// <summary>One place of a recipe: the model it asks for, the rarity whose colour it wears, and the owned cloth that fills it.</summary>
public sealed record ForgeSlot(EClothName Model, EClothRarity Shade, InventoryEconomyClothData? Pick);

/// <summary>What forging a blueprint takes: three of one model, two of another, and for an Ultimate one, one of a third.</summary>
public static class ForgeRecipe
{
    /// <summary>
    /// The places in order, each filled by an owned cloth of its model that is not Common and fills no other place, or
    /// by none. The window marks and the forge consumes exactly these. Without a recipe there are no places.
    /// </summary>
    public static List<ForgeSlot> Slots(InventoryEconomyClothData blueprint, IReadOnlyList<InventoryEconomyClothData> owned)
    {
        if (ClothDataController.GetClothesForge(blueprint.ClothName) is not { } recipe)
            return [];

        List<(EClothName Model, EClothRarity Shade)> places =
        [
            (recipe.ItemX3, EClothRarity.Rare), (recipe.ItemX3, EClothRarity.Rare), (recipe.ItemX3, EClothRarity.Rare),
            (recipe.ItemX2, EClothRarity.Epic), (recipe.ItemX2, EClothRarity.Epic),
        ];
        if (blueprint.Rarity == EClothRarity.Ultimate)
            places.Add((recipe.ItemX1, EClothRarity.Legendary));

        HashSet<int> taken = [blueprint.ID];
        return [.. places.Select(place =>
        {
            var pick = owned.FirstOrDefault(row => row.ClothName == place.Model && row.Rarity != EClothRarity.Common && !taken.Contains(row.ID));
            if (pick != null)
                taken.Add(pick.ID);
            else
                Log.Info("No_ItemForge");
            return new ForgeSlot(place.Model, place.Shade, pick);
        })];
    }
}
