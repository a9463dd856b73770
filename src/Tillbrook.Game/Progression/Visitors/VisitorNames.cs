/*
 * Builds a random name from syllables of a consonant, a vowel and, half the time, a closing
 * consonant, with all chance drawn from the given dice.
 */
namespace Tillbrook.Game.Progression.Visitors;

/// <summary>Made-up names of a few syllables, and now and then a number, as players call themselves.</summary>
public static class VisitorNames
{
    private const string Consonants = "bcdfghklmnprstvz";
    private const string Vowels = "aeiou";
    private const int HighestNumber = 9999;

    public static string Make(int syllables, Dice dice)
    {
        var name = new System.Text.StringBuilder();
        for (int i = 0; i < syllables; i++)
        {
            name.Append(Pick(Consonants, dice)).Append(Pick(Vowels, dice));
            if (dice.Range(0, 2) == 0)
                name.Append(Pick(Consonants, dice));
        }

        // Needs at least one syllable, since an empty name has no first letter. Two syllables give
        // 4 to 6 letters.
        name[0] = char.ToUpperInvariant(name[0]);
        // Half the names get a number from 1 to 9999; the upper bound of Range is exclusive.
        if (dice.Range(0, 2) == 0)
            name.Append(FormattableString.Invariant($"{dice.Range(1, HighestNumber + 1)}"));
        return name.ToString();
    }

    private static char Pick(string letters, Dice dice) => letters[dice.Range(0, letters.Length)];
}
