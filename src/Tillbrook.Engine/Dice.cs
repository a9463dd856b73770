namespace Tillbrook.Engine;

/// <summary>A seeded stream of random numbers.</summary>
public sealed class Dice(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>For everything that changes the course of the game.</summary>
    public static Dice Game => App.Current.Dice;

    /// <summary>For looks alone, so that a spark more or less never changes a run.</summary>
    public static Dice Cosmetic => App.Current.CosmeticDice;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value => _random.NextSingle();

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    public float Range(float min, float max) => min + (max - min) * Value;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
