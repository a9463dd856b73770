using Tillbrook.Game.Economy;
using Tillbrook.Game.World.Fields.Panels;

namespace Tillbrook.Game.World.Fields;

/// <summary>The looks of every product.</summary>
/// <param name="VegetableUI">Builds a field's button with its panel.</param>
public sealed record ItemsDatabase(
    IReadOnlyList<ItemArtData> ArtData, IReadOnlyList<GroundItemTemplate> Prefabs, Func<GroundItemUI> VegetableUI);

/// <param name="Model">Builds the product as workers carry it and put it on tables.</param>
public sealed record ItemArtData(EItemType Type, Sprite Sprite, Func<Node> Model);

public sealed record GroundItemTemplate(EItemType Type, Func<GroundItemController> Build);
