namespace Tillbrook.Engine.Audio;

/// <summary>Plays one clip at a time: a new one cuts off the last.</summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;
    private double _endsAt;
    private double? _pausedAt;

    public AudioClip? Clip { get; set; }
    public bool Loops { get; set; }

    public bool IsPlaying => _voice != null && _pausedAt == null && (Loops || Time.Real < _endsAt);

    /// <summary>Goes on where it was paused; otherwise starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        if (_pausedAt is { } pausedAt && _voice != null && _voice.Clip == Clip)
        {
            _endsAt += Time.Real - pausedAt;
            _pausedAt = null;
            _voice.IsPaused = false;
            return;
        }

        Stop();
        if (Clip == null)
            return;

        _endsAt = Time.Real + Clip.Seconds;
        _voice = App.Current.Audio.Start(Clip, 1, Loops);
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;

        _pausedAt = Time.Real;
        _voice!.IsPaused = true;
    }

    public void Stop()
    {
        _voice?.IsStopped = true;
        _voice = null;
        _pausedAt = null;
    }

    protected override void OnDisable() => Stop();
}
