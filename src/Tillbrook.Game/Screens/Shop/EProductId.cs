namespace Tillbrook.Game.Screens.Shop;

/// <summary>The products of the shop. A product is named by its value's name, which saves and analytics carry.</summary>
public enum EProductId
{
    gems_pack_1 = 0,
    gems_pack_2 = 1,
    gems_pack_3 = 2,
    gems_pack_4 = 3,
    gems_pack_5 = 4,
    gems_pack_6 = 5,
    all_profit_2x_forever = 6,
    offer_box_1 = 7,
    starter_pack_1 = 8,
    starter_pack_2 = 9,
    box_offer_1 = 10,
    big_box_offer_1 = 11,
    piggybank_1 = 12,
    piggybank_2 = 13,
}

/// <summary>What one entry of a pack holds.</summary>
public enum EPackItem
{
    /// <summary>Shown on the card, and grants nothing.</summary>
    Gold = 0,
    Gems = 1,
    Cloth = 2,
    Chest = 3,
}
