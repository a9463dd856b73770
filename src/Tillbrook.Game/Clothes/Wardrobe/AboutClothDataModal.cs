namespace Tillbrook.Game.Clothes.Wardrobe;

/// <summary>What a cloth gives, for one that the player looks at without owning it, such as a forge ingredient.</summary>
public sealed class AboutClothDataModal(ModalFrame frame, ClothCard card) : BaseModal(frame)
{
    public ClothCard Card => card;

    public void Show(string nameCloth, EClothRarity rarity, Color rarityColor, Sprite? clothSprite, IReadOnlyList<ClothAbilityData> abilityes, int level)
    {
        card.Show(nameCloth, rarity, rarityColor, clothSprite, abilityes, level);
        SetPanelStateNoRecast(true);
    }

    public void Hide() => SetPanelStateNoRecast(false);

    protected override void OnEnable() => CloseWith(Hide);
}
