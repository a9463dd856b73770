namespace Tillbrook.Content.Kits.Sound;

/// <summary>One sine wave of an instrument's tone.</summary>
/// <param name="Ratio">Its frequency over the note's.</param>
/// <param name="Fade">The seconds in which it falls to about a third.</param>
public readonly record struct Overtone(float Ratio, float Level, float Fade);

/// <summary>Noise in a band round the note: a knock, a rattle, a rustle.</summary>
public readonly record struct Noise(float Level, float Fade);

/// <summary>A tone made of sine waves that each die away at their own pace, and perhaps some noise. Times are in seconds.</summary>
public sealed class Instrument(params Overtone[] overtones)
{
    private const float Rate = AudioClip.SampleRate;
    private const float Inaudible = 0.0001f;
    private const float HighestHertz = 12000;
    private const float VibratoHertz = 5;
    private const float ScoopSeconds = 0.02f;

    /// <summary>The pitch moves slowly, so it is worked out only once in so many samples.</summary>
    private const int PitchBlock = 32;

    public float Attack { get; init; } = 0.003f;

    /// <summary>How long a note rings on after its written length.</summary>
    public float Release { get; init; } = 0.2f;

    /// <summary>The semitones above the note (below, if negative) from which it slides into tune.</summary>
    public float Scoop { get; init; }

    /// <summary>In semitones. It grows over the first second, as a player's does.</summary>
    public float Vibrato { get; init; }

    public Noise Noise { get; init; }

    /// <summary>How many samples a note of so many seconds lasts, its release included.</summary>
    public int Length(float seconds) => (int)((seconds + Release) * Rate);

    /// <summary>One note, which begins and ends in silence.</summary>
    public float[] Render(float hertz, float seconds)
    {
        var samples = new float[Length(seconds)];
        foreach (var overtone in overtones.Where(overtone => overtone.Ratio * hertz < HighestHertz))
            AddOvertone(samples, hertz, overtone);
        AddNoise(samples, hertz);

        int attack = Math.Min(samples.Length, (int)(Attack * Rate));
        for (int i = 0; i < attack; i++)
            samples[i] *= Swell((float)i / attack);
        int release = (int)(Release * Rate);
        for (int i = 0; i < release; i++)
            samples[^(i + 1)] *= Swell((float)i / release);
        return samples;
    }

    private static float Swell(float progress) => progress * progress * (3 - 2 * progress);

    private static float KeptPerSample(float fade) => MathF.Exp(-1 / (fade * Rate));

    /// <summary>The wave is the height of a point that spirals inwards: far cheaper than a sine for every sample.</summary>
    private void AddOvertone(float[] samples, float hertz, Overtone overtone)
    {
        float kept = KeptPerSample(overtone.Fade);
        float x = overtone.Level, y = 0;
        for (int start = 0; start < samples.Length && MathF.Abs(x) + MathF.Abs(y) > Inaudible; start += PitchBlock)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * hertz * overtone.Ratio * BendAt(start / Rate) / Rate);
            (sin, cos) = (sin * kept, cos * kept);
            foreach (ref float sample in samples.AsSpan(start, Math.Min(PitchBlock, samples.Length - start)))
            {
                sample += y;
                (x, y) = (x * cos - y * sin, x * sin + y * cos);
            }
        }
    }

    private float BendAt(float time)
    {
        if (Scoop == 0 && Vibrato == 0)
            return 1;

        float scoop = Scoop * MathF.Exp(-time / ScoopSeconds);
        float vibrato = Vibrato * MathF.Min(time, 1) * MathF.Sin(MathF.Tau * VibratoHertz * time);
        return MathF.Pow(2, (scoop + vibrato) / 12);
    }

    private void AddNoise(float[] samples, float hertz)
    {
        if (Noise.Level == 0)
            return;

        var dice = new Dice(seed: (int)hertz);
        float kept = KeptPerSample(Noise.Fade);
        float tuning = 2 * MathF.Sin(MathF.PI * hertz / Rate);
        float level = Noise.Level, low = 0, band = 0, smoothed = 0;
        for (int i = 0; i < samples.Length && level > Inaudible; i++, level *= kept)
        {
            low += tuning * band;
            band += tuning * (dice.Range(-1f, 1f) - low - band / 2);
            smoothed += tuning * (band - smoothed);
            samples[i] += smoothed * level;
        }
    }
}
