using Tillbrook.Game.Economy;
using Tillbrook.Game.World.Fields;

namespace Tillbrook.Content.World.Products;

/// <summary>The looks of one product.</summary>
/// <param name="Item">As it is carried: about 0.8 across, standing on the origin. The icon is rendered from it.</param>
/// <param name="Source">Where it comes from.</param>
public sealed record Product(EItemType Type, Mesh Item, GroundItemLook Source)
{
    public Sprite Icon { get; init; } = new ModelSprite(Item) { Outline = Palette.Ink };

    public ItemArtData Art => new(Type, Icon, () =>
    {
        var carried = new Node(Type.ToString());
        carried.Add(new MeshView(Item));
        return carried;
    });

    public GroundItemTemplate Template => new(Type, () => Source.Build(Type));
}
