namespace Tillbrook.Engine.Audio;

/// <summary>Adds up the playing clips for the sound device, which calls <see cref="Mix"/> from its own thread.</summary>
public sealed class AudioMixer
{
    /// <summary>Without a device nothing takes ended voices away, so the oldest give way.</summary>
    private const int MostVoices = 32;

    /// <summary>Above this level the sum is bent softly towards 1, so that nothing clips.</summary>
    public const float Knee = 0.8f;

    /// <summary>A device that stops in the middle of a wave clicks, so the whole mix fades out over 20 ms before, and back in after.</summary>
    private const float PauseFadeStep = 1 / (0.02f * AudioClip.SampleRate);

    private readonly List<Voice> _voices = [];
    private readonly Queue<AudioClip> _expected = [];
    private float _level = 1;
    private volatile bool _isPaused;

    /// <summary>Raised whenever a clip starts from its beginning.</summary>
    public Signal<AudioClip> Started { get; } = new();

    /// <summary>Has the clips made as soon as a device asks for sound, so that their first play is not late.</summary>
    public void Expect(IEnumerable<AudioClip> clips)
    {
        lock (_voices)
        {
            foreach (var clip in clips)
                _expected.Enqueue(clip);
        }
    }

    /// <summary>Set while the game is paused: the mix fades out, and fades back in when it is cleared.</summary>
    public bool IsPaused
    {
        get => _isPaused;
        set => _isPaused = value;
    }

    /// <summary>Paused and silent: the device may stop now without a click.</summary>
    public bool IsFadedOut => _isPaused && Volatile.Read(ref _level) == 0;

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_voices)
        {
            while (_expected.TryDequeue(out var clip))
                clip.BeginMaking();
            foreach (var voice in _voices)
                voice.AddTo(output);
            _voices.RemoveAll(voice => voice.HasEnded);
        }

        float target = _isPaused ? 0 : 1, level = _level;
        foreach (ref float sample in output)
        {
            float excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
            level = Maths.MoveTowards(level, target, PauseFadeStep);
            sample *= level;
        }

        Volatile.Write(ref _level, level);
    }

    internal Voice Start(AudioClip clip, float volume, bool loops)
    {
        var voice = new Voice(clip, volume, loops);
        lock (_voices)
        {
            if (_voices.Count >= MostVoices)
                _voices.RemoveAll(old => old.IsStopped);
            _voices.Add(voice);
        }

        Started.Raise(clip);
        return voice;
    }
}

internal sealed class Voice(AudioClip clip, float volume, bool loops)
{
    /// <summary>A voice that is cut off or paused fades within five milliseconds, because a hard cut clicks.</summary>
    private const float FadeStep = 1 / (0.005f * AudioClip.SampleRate);

    private int _position;

    /// <summary>A loop does not begin in silence, so it fades in.</summary>
    private float _gain = loops ? 0 : 1;

    public AudioClip Clip => clip;
    public bool IsPaused { get; set; }
    public bool IsStopped { get; set; }
    public bool HasEnded { get; private set; }

    public void AddTo(Span<float> output)
    {
        if (clip.SamplesSoFar(out int made) is not { } samples)
            return;

        float target = IsPaused || IsStopped ? 0 : 1;
        for (int i = 0; i < output.Length && _position < made && _gain + target > 0; i++)
        {
            _gain = Maths.MoveTowards(_gain, target, FadeStep);
            output[i] += samples[_position++] * volume * _gain;
            if (loops && _position == samples.Length)
                _position = 0;
        }

        HasEnded = _position >= samples.Length || (IsStopped && _gain == 0);
    }
}
