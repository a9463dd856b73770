namespace Tillbrook.Tools.Mixing;

/// <summary>How loud a recording is, in decibels below full scale.</summary>
/// <param name="Peak">Of the loudest sample.</param>
/// <param name="Average">Of the whole, as the root of the mean square.</param>
/// <param name="Loudest">Of its loudest moment: the root of the mean square over the loudest window.</param>
public readonly record struct Loudness(double Peak, double Average, double Loudest)
{
    /// <summary>About as long as the ear takes to judge a sound's loudness.</summary>
    public const double WindowSeconds = 0.05;

    public static Loudness Of(ReadOnlySpan<float> samples)
    {
        int window = Math.Min(samples.Length, MixRecording.Samples(WindowSeconds));
        double peak = 0, total = 0, inWindow = 0, loudestWindow = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double square = (double)samples[i] * samples[i];
            peak = Math.Max(peak, Math.Abs(samples[i]));
            total += square;
            inWindow += square - (i >= window ? (double)samples[i - window] * samples[i - window] : 0);
            if (i >= window - 1)
                loudestWindow = Math.Max(loudestWindow, inWindow);
        }

        return new Loudness(Decibels(peak), Decibels(Math.Sqrt(total / samples.Length)), Decibels(Math.Sqrt(loudestWindow / window)));
    }

    public static double Decibels(double amplitude) => 20 * Math.Log10(Math.Max(amplitude, 1e-10));
}
