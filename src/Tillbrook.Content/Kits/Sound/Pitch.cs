namespace Tillbrook.Content.Kits.Sound;

/// <summary>Notes by their names. The whole game is in C major, so there are no sharps or flats.</summary>
public static class Pitch
{
    private const string Semitones = "C D EF G A B";
    private const float ConcertA = 440;

    /// <summary>The frequency of a note such as "A4"; middle C is "C4".</summary>
    public static float Hertz(string name)
    {
        if (name is not [>= 'A' and <= 'G' and var letter, >= '0' and <= '8' and var octave])
            throw new FormatException($"'{name}' is not a note.");

        float octavesAboveA = octave - '4' + (Semitones.IndexOf(letter) - Semitones.IndexOf('A')) / 12f;
        return ConcertA * MathF.Pow(2, octavesAboveA);
    }
}
