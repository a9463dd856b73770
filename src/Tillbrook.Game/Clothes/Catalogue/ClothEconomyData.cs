using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Clothes.Catalogue;

/// <summary>One definition: a model in a slot at a rarity, with its abilities. Owned clothes point to it by its hash.</summary>
public sealed record ClothEconomyData(
    string Hash, ECloth TypeCloth, EClothRarity Rarity, IReadOnlyList<ClothAbilityData> Abilities, EClothName ClothName, Sprite? Icon)
{
    public bool HasAllProfit => Abilities.Any(ability => ability.Ability == EClothAbility.AllProfit);

    /// <summary>Legendary and Ultimate ones come out of a chest as blueprints, to be forged.</summary>
    public bool IsForged => Rarity >= EClothRarity.Legendary;
}

/// <summary>An owned cloth joined with its definition.</summary>
public sealed record InventoryEconomyClothData(ClothData Owned, ClothEconomyData Definition)
{
    public int ID => Owned.ID;
    public string Hash => Definition.Hash;
    public ECloth ClothType => Definition.TypeCloth;
    public bool IsEquiped => Owned.IsEquiped;
    public bool IsBlueprint => Owned.IsBlueprint;
    public int Lvl => Owned.Lvl;
    public EClothRarity Rarity => Definition.Rarity;
    public IReadOnlyList<ClothAbilityData> Abilities => Definition.Abilities;
    public EClothName ClothName => Definition.ClothName;
    public Sprite? Icon => Definition.Icon;
}
