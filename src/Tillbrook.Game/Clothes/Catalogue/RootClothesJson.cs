using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Clothes.Catalogue;

/// <summary>The clothes economy document: what can be had, how levels grow, and what forges what.</summary>
public sealed class RootClothesJson
{
    public List<ClothJsonData> Cloth { get; init; } = [];
    public List<UpgradeClothData> Upgrades { get; init; } = [];
    public List<BlueprintData> Blueprint { get; init; } = [];
}

/// <summary>One obtainable cloth, as the document writes it.</summary>
public sealed class ClothJsonData
{
    public string Hash { get; init; } = "";
    // A member that cannot be read keeps its value, which marks the row as malformed.
    public ECloth TypeCloth { get; init; } = (ECloth)(-1);
    public EClothRarity Rarity { get; init; } = EClothRarity.None;

    /// <summary><see cref="EClothAbility"/> names, with a comma between them.</summary>
    public string TypeAbility { get; init; } = "";

    /// <summary>Percents, with a comma between them; the n-th belongs to the n-th name.</summary>
    public string AbilityValue { get; init; } = "";

    public EClothName ClothModel { get; init; } = (EClothName)(-1);
}

/// <summary>One level of one rarity.</summary>
/// <param name="XP">What it takes to come up from the level below; also what a consumed cloth of this level is worth.</param>
public sealed record UpgradeClothData(EClothRarity Rarity, int Level, int AllProfit, int XP);

/// <summary>A forge recipe: three of one model, two of another, and for an Ultimate blueprint one of a third.</summary>
public sealed record BlueprintData(EClothName ItemCreate, EClothName ItemX3, EClothName ItemX2, EClothName ItemX1);
