namespace Tillbrook.Game.Profile;

/// <summary>Stored by number.</summary>
public enum EChest
{
    Small = 0,
    Big = 1,
}

/// <summary>One unopened chest.</summary>
public sealed class ChestData
{
    /// <summary>An <see cref="EChest"/> value.</summary>
    public int Type;

    /// <summary>The clothes still to be drawn from it.</summary>
    public int ItemsCount;

    /// <summary>A full chest of the given size.</summary>
    public static ChestData Of(EChest size) => new() { Type = (int)size, ItemsCount = size == EChest.Big ? 6 : 2 };

    /// <returns>Whether the chest is now empty.</returns>
    public bool RemoveCount(int count)
    {
        ItemsCount -= count;
        return ItemsCount == 0;
    }
}
