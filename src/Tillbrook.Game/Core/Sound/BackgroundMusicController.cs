using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Core.Sound;

/// <summary>Plays the music while it is switched on; switched on again, it goes on where it stopped.</summary>
public sealed class BackgroundMusicController(AudioSource audioSource, AudioClip musicClip) : SingleComponent<BackgroundMusicController>
{
    private bool _canMusic;

    /// <summary>Follows the music switch of the profile.</summary>
    public void SetStateMusic()
    {
        _canMusic = GameStorage.user.Settings.music;
        if (_canMusic)
            PlayMusic();
        else
            StopMusic();
    }

    public void PlayMusic()
    {
        if (_canMusic && !audioSource.IsPlaying)
            audioSource.Play();
    }

    public void StopMusic() => audioSource.Pause();

    public void InitMusicClip() => audioSource.Clip = musicClip;

    protected override void Awake() => InitMusicClip();
}
