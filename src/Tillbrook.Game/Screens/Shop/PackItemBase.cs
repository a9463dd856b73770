using Tillbrook.Game.Clothes.Catalogue;
using Tillbrook.Game.Localization;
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

/// <summary>A whole cloth, shown by its own icon in a frame of its rarity's colour, with the rarity's name.</summary>
public sealed class ClothPackItem(Image outlineImage, Image iconCloth, Label rarityText) : PackItemBase
{
    public string RarityText => rarityText.Text;
    public Color OutlineColor => outlineImage.Color;

    public override void Fill(PackWithItemsData entry)
    {
        if (ClothDataController.ClothDatas.FirstOrDefault(cloth => cloth.Hash == entry.ClothHash) is not { } cloth)
            return;

        outlineImage.Color = ClothDataController.RarityColor(cloth.Rarity);
        iconCloth.Sprite = cloth.Icon;
        rarityText.Localize(() => LocalizationController.TranslateByKey(cloth.Rarity.ToString()));
    }
}
