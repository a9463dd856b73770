using System.Globalization;

namespace Tillbrook.Game.Core;

public static partial class IdleUtils
{
    private const double Thousand = 1000;

    /// <summary>From the largest to the smallest: BA, AZ down to AA, then T, B, M and K.</summary>
    public static IReadOnlyList<(double Threshold, string Suffix)> CurrencyThresholds { get; } = BuildThresholds();

    /// <summary>The short text of an amount of gold, such as 12.3K.</summary>
    public static string ConvertCurrency(double num) => Shorten(num, CurrencyString);

    /// <summary>Like <see cref="ConvertCurrency"/>, with up to two decimals.</summary>
    public static string ConvertCurrencyGems(double num) => Shorten(num, CurrencyStringGems);

    public static string CurrencyString(double newNum, string cur) => QuotientText(newNum, "0.#") + cur;

    public static string CurrencyStringGems(double newNum, string cur) => QuotientText(newNum, "0.##") + cur;

    /// <summary>Rounds up; from a thousand on only the first digit is kept.</summary>
    public static double RoundNumber(double num)
    {
        double whole = Math.Ceiling(num);
        if (num < Thousand || !double.IsFinite(num))
            return whole;

        string digits = whole.ToString("F0", CultureInfo.InvariantCulture);
        return (digits[0] - '0') * Math.Pow(10, digits.Length - 1);
    }

    public static double Clamp(double value, double min, double max) => value < min ? min : Math.Min(value, max);

    public static bool IsInteger(double d) => d == (int)d;

    public static double[] StrToArr(string str) =>
        [.. str.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(part => double.Parse(part, CultureInfo.CurrentCulture))];

    public static float[] ToFloat(double[] arr) => Array.ConvertAll(arr, value => (float)value);

    /// <summary>The draw includes both 0 and 100, so the chance is (percent + 1) in 101.</summary>
    public static bool GetBoolByPercent(int percent, Dice? dice = null) => percent >= (dice ?? Dice.Game).Range(0, 101);

    private static string Shorten(double num, Func<double, string, string> withSuffix)
    {
        for (int i = 0; i < CurrencyThresholds.Count; i++)
        {
            var (threshold, suffix) = CurrencyThresholds[i];
            if (Math.Abs(num) >= threshold)
                return withSuffix(num / threshold, suffix);
        }

        // A sliver below zero would print as "-0".
        return Math.Abs(num) < 0.5 ? "0" : num.ToString("0", CultureInfo.CurrentCulture);
    }

    /// <summary>Three characters leave no room for decimals.</summary>
    private static string QuotientText(double quotient, string decimals)
    {
        string rounded = RoundNumber(quotient).ToString(CultureInfo.CurrentCulture);
        return rounded.Length > 2 ? rounded : quotient.ToString(decimals, CultureInfo.CurrentCulture);
    }

    private static (double, string)[] BuildThresholds()
    {
        string[] suffixes = ["K", "M", "B", "T", .. Enumerable.Range('A', 26).Select(letter => $"A{(char)letter}"), "BA"];
        return [.. suffixes.Select((suffix, i) => (Math.Pow(10, 3 * (i + 1)), suffix)).Reverse()];
    }
}
