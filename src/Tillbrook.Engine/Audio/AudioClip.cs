namespace Tillbrook.Engine.Audio;

/// <summary>Mono sound. The samples are made the first time they are needed, so a run without a speaker never pays for them.</summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(render);
    private int _isRequested;

    public string Name => name;
    public float Seconds => seconds;
    public float[] Samples => _samples.Value;

    /// <summary>The samples if they are ready; otherwise their making is begun on another thread.</summary>
    internal float[]? SamplesIfReady()
    {
        if (_samples.IsValueCreated)
            return _samples.Value;
        if (Interlocked.Exchange(ref _isRequested, 1) == 0)
            Task.Run(() => _samples.Value);
        return null;
    }
}
