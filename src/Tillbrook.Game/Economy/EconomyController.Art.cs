using Tillbrook.Game.World.Fields;

namespace Tillbrook.Game.Economy;

public sealed partial class EconomyController
{
    /// <summary>The looks of the products. They are handed to the app with the farm.</summary>
    public static ItemsDatabase ItemsDatabase => App.Current.Service<ItemsDatabase>();

    public static Sprite? GetSpriteItem(EItemType type) => ItemsDatabase.ArtData.FirstOrDefault(art => art.Type == type)?.Sprite;
}
