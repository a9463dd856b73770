namespace Tillbrook.Content.Kits.Sound;

/// <summary>
/// Music written as text, one word to a step: "C5" is a note, "C5+E5" two together, "-" holds what came before and "." is a
/// rest. Bar lines, "|", are for the eye.
/// </summary>
/// <param name="swing">The part of a step by which every second step comes late.</param>
public sealed class Score(float stepSeconds, float swing = 0)
{
    /// <summary>No player strikes twice alike: a note is up to this much softer than written.</summary>
    private const float Unevenness = 0.15f;

    private readonly List<Note> _notes = [];

    public Score Play(Instrument instrument, string phrase, float level = 1, int fromStep = 0)
    {
        string[] words = phrase.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < words.Length; i++)
        {
            if (words[i] is "-" or ".")
                continue;

            int steps = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            int step = fromStep + i;
            int start = ToSamples((step + step % 2 * swing) * stepSeconds);
            foreach (string name in words[i].Split('+'))
                _notes.Add(new Note(new Tone(instrument, Pitch.Hertz(name), steps * stepSeconds), start, level));
        }

        return this;
    }

    /// <summary>A clip that lasts until the last note has died away, and whose loudest sample is <paramref name="peak"/>.</summary>
    public AudioClip ToEffect(string name, float peak)
    {
        float seconds = _notes.Max(note => (float)note.Start / AudioClip.SampleRate + note.Tone.Seconds + note.Tone.Instrument.Release);
        return new AudioClip(name, seconds, () => Normalize(Perform(seconds), peak));
    }

    /// <summary>A clip without a seam: what rings on past its end is heard at its beginning.</summary>
    public AudioClip ToLoop(string name, int steps, float peak, float reverb) => new(name, steps * stepSeconds, () =>
    {
        float[] samples = Perform(steps * stepSeconds);
        Room.SurroundLoop(samples, reverb);
        return Normalize(samples, peak);
    });

    private static int ToSamples(float seconds) => (int)MathF.Ceiling(seconds * AudioClip.SampleRate);

    private static float[] Normalize(float[] samples, float peak)
    {
        float loudest = 0;
        foreach (float sample in samples)
            loudest = float.MaxNative(loudest, MathF.Abs(sample));
        float gain = peak / loudest;
        foreach (ref float sample in samples.AsSpan())
            sample *= gain;
        return samples;
    }

    private static void Add(ReadOnlySpan<float> sound, float level, Span<float> onto)
    {
        for (int i = 0; i < sound.Length; i++)
            onto[i] += sound[i] * level;
    }

    private float[] Perform(float seconds)
    {
        var samples = new float[ToSamples(seconds)];
        var touch = new Dice(seed: 1);
        foreach (var alike in _notes.GroupBy(note => note.Tone))
        {
            float[] sound = alike.Key.Instrument.Render(alike.Key.Hertz, alike.Key.Seconds);
            foreach (var note in alike)
            {
                float level = note.Level * touch.Range(1 - Unevenness, 1);
                int beforeEnd = Math.Min(sound.Length, samples.Length - note.Start);
                Add(sound.AsSpan(..beforeEnd), level, samples.AsSpan(note.Start));
                Add(sound.AsSpan(beforeEnd..), level, samples);
            }
        }

        return samples;
    }

    /// <summary>Each is rendered once, however often it is played.</summary>
    private sealed record Tone(Instrument Instrument, float Hertz, float Seconds);

    private sealed record Note(Tone Tone, int Start, float Level);
}
