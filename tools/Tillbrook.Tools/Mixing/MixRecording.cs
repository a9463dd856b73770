using Tillbrook.Content.Core.Sound;
using Tillbrook.Game.Profile;
using Tillbrook.Tools.Driving;

namespace Tillbrook.Tools.Mixing;

/// <summary>
/// The game's sound as its speaker is given it: the music and the effects, played by the game's own players with sound and
/// music switched on, and summed by its mixer. No device is opened.
/// </summary>
public sealed class MixRecording : IDisposable
{
    /// <summary>What a speaker asks the mixer for at a time.</summary>
    private const int Block = 512;

    private readonly TestGame _game = TestGame.Bare();

    public MixRecording()
    {
        var scene = _game.App.Scenes.Active;
        SoundContent.Build(scene.Root);
        var noRepairs = new CheckUserSaveProblems(() => throw new InvalidOperationException("A new profile needs no repair."));
        scene.Add(new GameStorage(new GameStorageConfig(0, 0, false, false, false), noRepairs)).CheckUserSave();
        _game.Step();
        foreach (var clip in SoundEffects.Database.Sounds.Select(sound => sound.clip).Append(Music))
            _ = clip.Samples;
        AudioController.Instance.CanSoundUpgrade = true;
        AudioController.Instance.SetStateSound();
    }

    public static AudioClip Music => FarmMusic.Clip;

    public static IEnumerable<EAudio> Effects => SoundEffects.Database.Sounds.Select(sound => sound.type);

    /// <summary>The music from its first sample on, for so many samples, with effects raised over it at the given samples.</summary>
    public float[] RecordMusic(int length, params (int At, EAudio Effect)[] over)
    {
        _game.App.MakeCurrent();
        var music = BackgroundMusicController.Instance.Node.Get<AudioSource>()!;
        float[] recorded = Record(length, [(0, BackgroundMusicController.Instance.SetStateMusic), .. over.Select(cue => (cue.At, Raise(cue.Effect)))]);
        music.Stop();
        return recorded;
    }

    /// <summary>One effect by itself, until it has died away.</summary>
    public float[] RecordEffect(EAudio type) => Record(Length(type), (0, Raise(type)));

    public static int Length(EAudio type) => Samples(SoundEffects.Database.Sounds.First(sound => sound.type == type).clip.Seconds);

    public static int Samples(double seconds) => (int)Math.Ceiling(seconds * AudioClip.SampleRate);

    public void Dispose() => _game.Dispose();

    private static Action Raise(EAudio type) => () => AudioController.OnPlaySound.Raise(type);

    /// <summary>Starts each cue at the beginning of the block that holds its sample, as a device would hear a start between two blocks.</summary>
    private float[] Record(int length, params (int At, Action Start)[] cues)
    {
        _game.App.MakeCurrent();
        var output = new float[length];
        var due = new Queue<(int At, Action Start)>(cues.OrderBy(cue => cue.At));
        for (int start = 0; start < length; start += Block)
        {
            while (due.TryPeek(out var cue) && cue.At < start + Block)
                due.Dequeue().Start();
            _game.App.Audio.Mix(output.AsSpan(start, Math.Min(Block, length - start)));
        }

        return output;
    }
}
