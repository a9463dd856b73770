namespace Tillbrook.Content.Core.Sound;

public static class SoundContent
{
    /// <summary>Adds the players of the effects and the music. Both are silent until the player's settings are applied.</summary>
    public static void Build(Node parent)
    {
        var effects = SoundEffects.Database;
        App.Current.Audio.Expect([.. effects.Sounds.Select(sound => sound.clip), effects.FastUpgradeSound, FarmMusic.Clip]);

        var sound = new Node("Sound");
        sound.Add(new AudioController(sound.Add(new AudioSource()), sound.Add(new AudioSource()), effects));
        parent.AddChild(sound);

        var music = new Node("Music");
        music.Add(new BackgroundMusicController(music.Add(new AudioSource { Loops = true }), FarmMusic.Clip));
        parent.AddChild(music);
    }
}
