namespace Tillbrook.Engine.Animation;

/// <summary>A named piece of motion. <paramref name="Pose"/> sets everything it moves for a fraction from 0 to 1.</summary>
public sealed record Clip(string Name, float Seconds, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>Runs when a clip that does not loop has played to its end; not when another cuts it off.</summary>
    public Action? OnEnd { get; init; }
}

/// <summary>Plays one of its clips at a time, in game time. A clip may be started while the node is inactive; it runs once it is active.</summary>
public sealed class ClipPlayer(params Clip[] clips) : Component
{
    private Clip? _playing;
    private float _elapsed;

    public float Speed { get; set; } = 1;

    /// <summary>The name of the clip that is running, or null.</summary>
    public string? Playing => _playing?.Name;

    /// <summary>A player that runs one motion over and over, from the start.</summary>
    public static ClipPlayer Looping(float seconds, Action<float> pose)
    {
        var clip = new Clip("Loop", seconds, pose) { Loops = true };
        return new ClipPlayer(clip) { _playing = clip };
    }

    /// <summary>Starts the clip from its beginning, and takes its first pose at once.</summary>
    public void Play(string name)
    {
        _playing = Array.Find(clips, clip => clip.Name == name) ?? throw new KeyNotFoundException($"There is no clip '{name}'.");
        _elapsed = 0;
        _playing.Pose(0);
    }

    /// <summary>Starts the clip unless it is running already.</summary>
    public void Keep(string name)
    {
        if (Playing != name)
            Play(name);
    }

    public void Stop() => _playing = null;

    protected override void Update()
    {
        if (_playing is not { } clip)
            return;

        _elapsed += Time.Delta * Speed;
        if (clip.Loops)
            _elapsed %= clip.Seconds;
        if (_elapsed < clip.Seconds)
        {
            clip.Pose(_elapsed / clip.Seconds);
            return;
        }

        _playing = null;
        clip.Pose(1);
        clip.OnEnd?.Invoke();
    }
}
