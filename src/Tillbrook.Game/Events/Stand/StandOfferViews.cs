/*
 * Gives each kind of market row the widgets it needs beyond the picture, price and button of
 * StandOfferView. The matching presenters fill them through the setters. Gem and equipment rows
 * fix their own item type, while a box row is told its type, since one class serves both sizes.
 */
using Tillbrook.Game.Events.Configuration;
using Tillbrook.Game.Localization;

namespace Tillbrook.Game.Events.Stand;

public sealed class GemsBundleView(StandOfferView.Parts parts, Label amountLabel, Image currencyIconHolder) : StandOfferView(ItemType.Gems, parts)
{
    public Label AmountLabel => amountLabel;

    public void SetAmount(string amount) => amountLabel.Text = amount;

    public void SetCurrencyIcon(Sprite? sprite) => currencyIconHolder.Sprite = sprite;
}

public sealed class EquipmentItemView(StandOfferView.Parts parts, Image rarityFrame, Label rarity) : StandOfferView(ItemType.Equipment, parts)
{
    public Label RarityLabel => rarity;

    public Image RarityFrame => rarityFrame;

    public void SetRarity(string rarityKey, Color color)
    {
        // The key is a rarity's name, such as Common, and is translated inside the function given
        // to Localize.
        rarity.Localize(() => LocalizationController.TranslateByKey(rarityKey));
        rarityFrame.Color = color;
    }
}

/// <summary>The row of small or big chests.</summary>
public sealed class BoxItemView(ItemType type, StandOfferView.Parts parts, Label descriptionLabel) : StandOfferView(type, parts)
{
    public Label DescriptionLabel => descriptionLabel;

    public void SetDescription(string description) => descriptionLabel.Text = description;
}
