using Tillbrook.Game.Economy;
using Tillbrook.Game.World.Fields;
using Tillbrook.Game.World.Fields.Panels;

namespace Tillbrook.Content.World.Products;

public static class ProductCatalogue
{
    public static IReadOnlyList<Product> All { get; } =
    [
        Vegetables.Cabbage, Vegetables.Tomato, Vegetables.Carrot, Vegetables.Corn,
        Fruits.Orange, Fruits.Watermelon,
    ];

    public static Product Of(EItemType type) => All.First(product => product.Type == type);

    public static ItemsDatabase Database(Func<GroundItemUI> fieldPanel) =>
        new([.. All.Select(product => product.Art)], [.. All.Select(product => product.Template)], fieldPanel);
}
