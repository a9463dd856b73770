using System.Globalization;

namespace Tillbrook.Game.Economy;

/// <summary>The least (X) and most (Y) that the rarities of an invited helper's clothes add up to at one maps level.</summary>
public readonly record struct InviteHelpersDataBase(int Location, Vector2 MinMaxRarity)
{
    public InviteHelpersDataBase(int location, int min, int max)
        : this(location, new Vector2(min, max))
    {
    }
}

public sealed class JsonInviteHelpersData
{
    public int Location { get; init; }

    /// <summary>Two whole numbers with a comma between them.</summary>
    public string? RangeRarity { get; init; }

    /// <summary>Null, and an error in the log, when the range cannot be read.</summary>
    public InviteHelpersDataBase? Parse()
    {
        if (RangeRarity?.Split(',') is [var first, var second]
            && int.TryParse(first, CultureInfo.InvariantCulture, out int min)
            && int.TryParse(second, CultureInfo.InvariantCulture, out int max))
        {
            return new InviteHelpersDataBase(Location, min, max);
        }

        Log.Error($"Failed to parse RangeRarity: {RangeRarity}");
        return null;
    }
}
