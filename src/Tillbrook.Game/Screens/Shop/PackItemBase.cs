using Tillbrook.Game.Clothes.Catalogue;
using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Screens.Shop;

/// <summary>The icon of one entry of a pack, on its card.</summary>
public abstract class PackItemBase : Component
{
    public abstract void Fill(PackWithItemsData entry);
}

/// <summary>Gems, with their number.</summary>
public sealed class GemsPackItem(Label countText) : PackItemBase
{
    public override void Fill(PackWithItemsData entry) => countText.Text = FormattableString.Invariant($"{entry.Count}");
}

/// <summary>Chests of one size, with their number.</summary>
public sealed class ChestPackItem(Image image, Label countText, Func<EChest, Sprite?> chestIcon) : PackItemBase
{
    public override void Fill(PackWithItemsData entry)
    {
        image.Sprite = chestIcon(entry.ChestType);
        countText.Text = FormattableString.Invariant($"x{entry.Count}");
    }
}

/// <summary>An entry that is only its icon, such as the gold of a starter pack.</summary>
public sealed class IconPackItem : PackItemBase
{
    public override void Fill(PackWithItemsData entry)
    {
    }
}

/// <summary>A whole cloth, shown by its own icon.</summary>
public sealed class ClothPackItem(Image image) : PackItemBase
{
    public override void Fill(PackWithItemsData entry) =>
        image.Sprite = ClothDataController.ClothDatas.FirstOrDefault(cloth => cloth.Hash == entry.ClothHash)?.Icon;
}
