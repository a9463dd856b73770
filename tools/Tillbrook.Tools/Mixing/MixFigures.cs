namespace Tillbrook.Tools.Mixing;

/// <summary>The figures by which the game's sound is judged, each measured through its mixer.</summary>
/// <param name="Music">Of one round of the loop.</param>
/// <param name="BusiestPeak">In decibels: the music at its loudest moment with each effect over it, and the loudest effect too.</param>
/// <param name="SeamBend">How much more suddenly the wave bends where the loop comes round than just before: a click is a sudden bend.</param>
public sealed record MixFigures(Loudness Music, IReadOnlyDictionary<EAudio, Loudness> Effects, double BusiestPeak, double SeamBend)
{
    /// <summary>The samples before the seam that it is compared with: a few milliseconds.</summary>
    private const int BeforeSeam = 200;

    /// <summary>A short effect is heard at its loudest moment; this is that of the middle one.</summary>
    public double EffectsLoudness => Median([.. Effects.Values.Select(effect => effect.Loudest)]);

    /// <summary>How far the music's typical loudness lies under the effects'.</summary>
    public double Balance => EffectsLoudness - Music.Average;

    public static MixFigures Measure(MixRecording recording, out float[] music)
    {
        int loop = MixRecording.Music.Samples.Length;
        music = recording.RecordMusic(loop + MixRecording.Samples(1));
        var effects = MixRecording.Effects.ToDictionary(type => type, type => Loudness.Of(recording.RecordEffect(type)));

        int loudestMoment = IndexOfLoudest(music.AsSpan(..loop));
        var loudestEffect = effects.MaxBy(effect => effect.Value.Peak).Key;
        double busiestPeak = effects.Keys.Max(type => Loudness.Of(recording.RecordMusic(
            loudestMoment + MixRecording.Length(type), (loudestMoment, loudestEffect), (loudestMoment, type))).Peak);

        return new MixFigures(Loudness.Of(music.AsSpan(..loop)), effects, busiestPeak, Bend(music, loop));
    }

    private static int IndexOfLoudest(ReadOnlySpan<float> samples)
    {
        int loudest = 0;
        for (int i = 1; i < samples.Length; i++)
        {
            if (Math.Abs(samples[i]) > Math.Abs(samples[loudest]))
                loudest = i;
        }

        return loudest;
    }

    private static double Bend(float[] samples, int seam)
    {
        double BendAt(int i) => Math.Abs(samples[i + 1] - 2 * samples[i] + samples[i - 1]);
        double before = Enumerable.Range(seam - BeforeSeam, BeforeSeam - 1).Max(BendAt);
        return Math.Max(BendAt(seam - 1), BendAt(seam)) / before;
    }

    private static double Median(double[] values)
    {
        Array.Sort(values);
        return (values[(values.Length - 1) / 2] + values[values.Length / 2]) / 2;
    }
}
