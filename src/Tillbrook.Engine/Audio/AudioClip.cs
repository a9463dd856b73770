namespace Tillbrook.Engine.Audio;

/// <summary>Mono sound. The samples are made the first time they are needed, so a run without a speaker never pays for them.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples;
    private float[]? _partlyMade;
    private int _made;
    private int _isRequested;

    /// <summary>A clip that is made whole before any of it is heard.</summary>
    public AudioClip(string name, float seconds, Func<float[]> render)
    {
        (Name, Seconds) = (name, seconds);
        _samples = new(() =>
        {
            float[] samples = render();
            Publish(samples, samples.Length);
            return samples;
        });
    }

    /// <summary>
    /// A clip that can be heard from its first samples on while the rest is made: <paramref name="make"/> fills the samples from
    /// the beginning, and tells how many are done each time it has done some more.
    /// </summary>
    public AudioClip(string name, int length, Action<float[], Action<int>> make)
    {
        (Name, Seconds) = (name, (float)length / SampleRate);
        _samples = new(() =>
        {
            var samples = new float[length];
            Publish(samples, 0);
            make(samples, made => Publish(samples, made));
            Publish(samples, length);
            return samples;
        });
    }

    public string Name { get; }
    public float Seconds { get; }

    /// <summary>All the samples; if they are still being made, this waits for them.</summary>
    public float[] Samples => _samples.Value;

    /// <summary>Has the samples made on another thread, unless that has begun already.</summary>
    internal void BeginMaking()
    {
        if (!_samples.IsValueCreated && Interlocked.Exchange(ref _isRequested, 1) == 0)
            Task.Run(() => _samples.Value);
    }

    /// <summary>The samples, of which the first <paramref name="made"/> are ready; null if none are. The making is begun if need be.</summary>
    internal float[]? SamplesSoFar(out int made)
    {
        BeginMaking();
        made = Volatile.Read(ref _made);
        return made == 0 ? null : Volatile.Read(ref _partlyMade);
    }

    private void Publish(float[] samples, int made)
    {
        Volatile.Write(ref _partlyMade, samples);
        Volatile.Write(ref _made, made);
    }
}
