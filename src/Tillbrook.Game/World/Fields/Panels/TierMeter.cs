namespace Tillbrook.Game.World.Fields.Panels;

/// <summary>The colours of the first round of tiers, and of the second, which begins at level 150.</summary>
public sealed record TierColors(Color Blue, Color Green)
{
    public Color Of(int level) => level >= FieldTiers.MAX_LVL_5 ? Green : Blue;
}

/// <summary>A field's five stars, and the bar that runs up to its next tier.</summary>
public sealed record TierMeter(Image Bar, IReadOnlyList<Image> Stars, TierColors Colors)
{
    /// <summary>Tiers before the one with which the stars start over in green.</summary>
    private const int BlueTiers = 4;

    private const int GreenTiers = 3;

    public void Show(int level, int topLevel)
    {
        level = Math.Min(level, topLevel);
        Bar.FillAmount = level == topLevel ? 1 : FieldTiers.GetFillAmount(level);
        Bar.Color = Colors.Of(level);

        bool isGreen = level >= FieldTiers.MAX_LVL_5;
        int earned = FieldTiers.Reached(level) - (isGreen ? BlueTiers : 0);
        int shown = topLevel switch
        {
            FieldTiers.MAX_LVL_5 when isGreen => 1,
            _ when isGreen => GreenTiers,
            >= FieldTiers.MAX_LVL_5 => Stars.Count,
            FieldTiers.MAX_LVL_2 or FieldTiers.MAX_LVL_3 or FieldTiers.MAX_LVL_4 => FieldTiers.Reached(topLevel),
            _ => 0,
        };
        for (int i = 0; i < Stars.Count; i++)
        {
            Stars[i].Node.SetActive(i < shown);
            Stars[i].Color = i < earned ? Colors.Of(level) : Color.White;
        }
    }
}
