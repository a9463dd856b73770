using Newtonsoft.Json;
using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Screens.Shop;

/// <summary>A timed pack: what the offers table says of it, and the look that the game's content gives it.</summary>
/// <param name="Name">The key of its title.</param>
public sealed record PackOfferData(EProductId ProductID, string Name, int PrecentDiscount, IReadOnlyList<PackWithItemsData> Items)
{
    [JsonIgnore] public Sprite? Icon { get; init; }
    [JsonIgnore] public Color PackColor { get; init; } = Color.White;

    [JsonIgnore] public bool IsStarterPack => ProductID is EProductId.starter_pack_1 or EProductId.starter_pack_2;
}

/// <summary>One entry of a pack.</summary>
/// <param name="ClothHash">For a cloth: the key of its model.</param>
/// <param name="Count">Gems, or chests.</param>
public sealed record PackWithItemsData(EPackItem ItemType, int Count, string ClothHash = "", EChest ChestType = EChest.Small);
