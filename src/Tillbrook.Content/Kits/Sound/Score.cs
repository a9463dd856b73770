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

    /// <summary>A loop is made in parts of this length from its beginning on, and can be heard once the first is made.</summary>
    private const int LoopPart = AudioClip.SampleRate;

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
        return new AudioClip(name, seconds, () =>
        {
            var samples = new float[ToSamples(seconds)];
            var tones = new Tones();
            foreach (var (note, level) in Touched())
                Add(tones.Sound(note.Tone), level, note.Start, samples);
            return Normalize(samples, peak);
        });
    }

    /// <summary>
    /// A clip without a seam: what rings on past its end is heard at its beginning. It is made from its beginning on, so that it
    /// can start long before it is whole; for that its level is set by <paramref name="gain"/> rather than by its loudest sample.
    /// </summary>
    public AudioClip ToLoop(string name, int steps, float gain, float reverb) =>
        new(name, ToSamples(steps * stepSeconds), (wet, madeUpTo) =>
        {
            var dry = new float[wet.Length];
            var tones = new Tones();

            // The room hears the end of the loop first, so that its echo carries over the seam; the notes that sound there,
            // and those that ring on past the end into the beginning, are added before anything else.
            int heardFirst = Math.Max(0, wet.Length - Room.MemorySamples);
            var isHeardFirst = Touched().ToLookup(struck => struck.Note.Start + struck.Note.Length > heardFirst);
            foreach (var (note, level) in isHeardFirst[true])
                Add(tones.Sound(note.Tone), level, note.Start, dry);
            var room = new Room();
            room.Hear(dry.AsSpan(heardFirst));

            var later = new Queue<(Note Note, float Level)>(isHeardFirst[false].OrderBy(struck => struck.Note.Start));
            for (int start = 0; start < wet.Length; start += LoopPart)
            {
                int end = Math.Min(wet.Length, start + LoopPart);
                while (later.TryPeek(out var next) && next.Note.Start < end)
                {
                    later.Dequeue();
                    Add(tones.Sound(next.Note.Tone), next.Level, next.Note.Start, dry);
                }

                for (int i = start; i < end; i++)
                    wet[i] = (dry[i] + room.Echo(dry[i]) * reverb) * gain;
                madeUpTo(end);
            }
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

    /// <summary>Adds a sound from its start on; what would run past the end comes round to the beginning.</summary>
    private static void Add(float[] sound, float level, int start, float[] onto)
    {
        int beforeEnd = Math.Min(sound.Length, onto.Length - start);
        Add(sound.AsSpan(..beforeEnd), level, onto.AsSpan(start));
        Add(sound.AsSpan(beforeEnd..), level, onto);
    }

    private static void Add(ReadOnlySpan<float> sound, float level, Span<float> onto)
    {
        for (int i = 0; i < sound.Length; i++)
            onto[i] += sound[i] * level;
    }

    /// <summary>Each note with the level at which it is struck. The touch is the same on every making, whatever order it takes.</summary>
    private List<(Note Note, float Level)> Touched()
    {
        var touch = new Dice(seed: 1);
        return [.. _notes.GroupBy(note => note.Tone).SelectMany(alike => alike).Select(note => (note, note.Level * touch.Range(1 - Unevenness, 1)))];
    }

    /// <summary>Each is rendered once, however often it is played.</summary>
    private sealed record Tone(Instrument Instrument, float Hertz, float Seconds);

    private sealed record Note(Tone Tone, int Start, float Level)
    {
        public int Length => Tone.Instrument.Length(Tone.Seconds);
    }

    /// <summary>The tones rendered so far.</summary>
    private sealed class Tones
    {
        private readonly Dictionary<Tone, float[]> _sounds = [];

        public float[] Sound(Tone tone)
        {
            if (!_sounds.TryGetValue(tone, out float[]? sound))
                _sounds[tone] = sound = tone.Instrument.Render(tone.Hertz, tone.Seconds);
            return sound;
        }
    }
}
