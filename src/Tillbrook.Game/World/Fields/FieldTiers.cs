namespace Tillbrook.Game.World.Fields;

/// <summary>The levels at which a field earns a gem and a star.</summary>
public static class FieldTiers
{
    public const int MAX_LVL_1 = 10;
    public const int MAX_LVL_2 = 25;
    public const int MAX_LVL_3 = 50;
    public const int MAX_LVL_4 = 75;
    public const int MAX_LVL_5 = 150;
    public const int MAX_LVL_6 = 200;
    public const int MAX_LVL_7 = 250;

    private static readonly int[] Levels = [MAX_LVL_1, MAX_LVL_2, MAX_LVL_3, MAX_LVL_4, MAX_LVL_5, MAX_LVL_6, MAX_LVL_7];

    public static bool IsTier(int level) => Levels.Contains(level);

    /// <summary>How many tiers a field of this level has reached.</summary>
    public static int Reached(int level) => Levels.Count(tier => tier <= level);

    /// <summary>The tiers below and above a level.</summary>
    public static (int Lower, int Upper) GetSectionLvl(int level) =>
        Reached(level) is var reached and > 0 && reached < Levels.Length ? (Levels[reached - 1], Levels[reached]) : (0, MAX_LVL_1);

    /// <summary>How far a level is on the way to the next tier.</summary>
    public static float GetFillAmount(int level)
    {
        var (lower, upper) = GetSectionLvl(level);
        return Maths.Clamp01((float)(level - lower) / (upper - lower));
    }
}
