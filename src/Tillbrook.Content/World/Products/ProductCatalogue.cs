/*
 * Gathers the products of the sibling classes into one list and derives the game's item database
 * from it. Reading the list for the first time also sets up those classes and their models.
 */
using Tillbrook.Game.Economy;
using Tillbrook.Game.World.Fields;
using Tillbrook.Game.World.Fields.Panels;

namespace Tillbrook.Content.World.Products;

public static class ProductCatalogue
{
    public static IReadOnlyList<Product> All { get; } =
    [
        Greens.Cabbage, Greens.Lettuce, Greens.Spinach,
        Roots.Carrot, Roots.Beet, Roots.Onion, Roots.Potatoes,
        Vegetables.Tomato, Vegetables.Cucumber, Vegetables.Chili, Vegetables.Pumpkin, Vegetables.Mushroom,
        Grains.Corn, Grains.Wheat, Grains.Sunflower,
        Orchard.Orange, Orchard.Apple, Orchard.Banana, Orchard.Hazelnut,
        Berries.Watermelon, Berries.Grape, Berries.Blueberry, Berries.LingonBerry,
        Livestock.MilkCow, Livestock.MilkGoats, Livestock.Wool, Livestock.Pork, Poultry.Egg, Poultry.DuckEgg,
        Fishes.Trout, Fishes.Salmon, Fishes.SeaBass, Shellfish.Crab, Shellfish.Crayfish, Shellfish.Shrimp,
        Apiary.Honey, Apiary.Wax,
        Juices.OrangeJuice, Juices.AppleJuice, Pantry.Cheese, Pantry.Flour, Pantry.DriedFruits,
    ];

    /// <summary>
    /// Searches from the start of the list, so the first match wins, and throws
    /// InvalidOperationException when no product has the type.
    /// </summary>
    public static Product Of(EItemType type) => All.First(product => product.Type == type);

    /// <summary>
    /// Art and Template are computed anew on each read, so each call makes fresh entries, both
    /// lists in the order of All.
    /// </summary>
    public static ItemsDatabase Database(Func<GroundItemUI> fieldPanel) =>
        new([.. All.Select(product => product.Art)], [.. All.Select(product => product.Template)], fieldPanel);
}
