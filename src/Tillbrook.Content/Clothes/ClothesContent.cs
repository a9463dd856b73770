/*
 * Supplies the clothes data controller with its table, models and rarity colours.
 */
using Tillbrook.Content.Clothes.Garments;
using Tillbrook.Content.Economy;
using Tillbrook.Game.Clothes;
using Tillbrook.Game.Clothes.Catalogue;

namespace Tillbrook.Content.Clothes;

/// <summary>The cloth catalogue over the packaged clothes table, and the colour of each rarity.</summary>
public static class ClothesContent
{
    /// <summary>
    /// Indexing throws for a rarity without an entry, so a new EClothRarity needs a colour here.
    /// </summary>
    public static readonly IReadOnlyDictionary<EClothRarity, Color> RarityColors = new Dictionary<EClothRarity, Color>
    {
        [EClothRarity.Common] = Color.Hex(0x8FA3AD),
        [EClothRarity.Rare] = Palette.Blue,
        [EClothRarity.Epic] = Palette.Violet,
        [EClothRarity.Legendary] = Palette.Orange,
        [EClothRarity.Ultimate] = Palette.Red,
    };

    /// <summary>
    /// The table is passed as a function, so its text is read when the controller calls it.
    /// </summary>
    public static ClothDataController Data() =>
        new(() => PackagedTables.Text(PackagedTables.Clothes), ClothCatalogue.Models, RarityColors);
}
