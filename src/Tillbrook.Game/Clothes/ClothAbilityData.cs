namespace Tillbrook.Game.Clothes;

/// <summary>What a cloth's percent acts on: the player's own worker, or with <c>Workers</c> in front, every worker.</summary>
public enum EClothAbility
{
    None = -1,
    AllProfit = 0,
    WalkFaster = 1,
    InstantFood = 2,
    PerfectFood = 3,
    FasterFood = 4,
    WorkersFasterFood = 5,
    WorkersWalkFaster = 6,
    WorkersInstantFood = 7,
    WorkersPerfectFood = 8,
}

/// <param name="Value">In percent.</param>
public sealed record ClothAbilityData(EClothAbility Ability, int Value);
