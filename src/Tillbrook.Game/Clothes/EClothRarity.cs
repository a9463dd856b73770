namespace Tillbrook.Game.Clothes;

/// <summary>Stored by number; a name is also the key of its text.</summary>
public enum EClothRarity
{
    None = -1,
    Common = 0,
    Rare = 1,
    Epic = 2,
    Legendary = 3,
    Ultimate = 4,
}
