using System.Globalization;

using System.Text;

namespace Tillbrook.Game.Workers.Helpers;

public sealed partial class InviteHelpersController
{
    private const string _vowels = "aeiou";
    private const string _consonants = "bcdfghjklmnpqrstvwxyz";
    private const int LargestNumber = 9999;

    /// <summary>A made-up name of so many syllables, such as "Tamor" or "Kelibu482".</summary>
    public static string GenerateRandomName(int syllables)
    {
        // A name changes how a helper looks, never how the game goes.
        var dice = Dice.Cosmetic;
        var name = new StringBuilder();
        for (int i = 0; i < syllables; i++)
        {
            name.Append(Letter(_consonants)).Append(Letter(_vowels));
            if (dice.Value > 0.5f)
                name.Append(Letter(_consonants));
        }

        if (name.Length > 0)
            name[0] = char.ToUpperInvariant(name[0]);
        if (dice.Value > 0.5f)
            name.Append(dice.Range(1, LargestNumber + 1).ToString(CultureInfo.InvariantCulture));
        return name.ToString();

        char Letter(string letters) => letters[dice.Range(0, letters.Length)];
    }
}
