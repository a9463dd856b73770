using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Core.Sound;

/// <summary>Plays the sound effects. Upgrades have a source of their own, so that a tap does not cut them off.</summary>
public sealed class AudioController(AudioSource audioSource, AudioSource audioSourceUpgrades, AudioDatabase audioDatabase)
    : SingleComponent<AudioController>
{
    private bool _canSound;

    /// <summary>Raise it to play a sound.</summary>
    public static Signal<EAudio> OnPlaySound => App.Current.State<Shared>().OnPlaySound;

    public bool IsFastUpgradeSound { get; set; }

    /// <summary>Off while level-ups come too fast to tell apart.</summary>
    public bool CanSoundUpgrade { get; set; }

    /// <summary>A button's listener that sounds the tap and then acts.</summary>
    public static Action WithTap(Action action) => () =>
    {
        OnPlaySound.Raise(EAudio.ButtonTap);
        action();
    };

    /// <summary>Follows the sound switch of the profile. Switched off, what is still ringing stops too.</summary>
    public void SetStateSound()
    {
        _canSound = GameStorage.user.Settings.sound;
        if (_canSound)
            return;

        audioSource.Stop();
        audioSourceUpgrades.Stop();
    }

    protected override void OnEnable() => WhileEnabled(OnPlaySound, PlaySoundUpgrade);

    private void PlaySoundUpgrade(EAudio type)
    {
        if (!_canSound || (type == EAudio.SimpleUpgrade && !CanSoundUpgrade))
            return;

        var source = type is EAudio.SimpleUpgrade or EAudio.UpgradeUpgrades ? audioSourceUpgrades : audioSource;
        source.Clip = type == EAudio.SimpleUpgrade && IsFastUpgradeSound
            ? audioDatabase.FastUpgradeSound
            : audioDatabase.Sounds.FirstOrDefault(sound => sound.type == type)?.clip;
        source.Play();
    }

    private sealed class Shared
    {
        public Signal<EAudio> OnPlaySound { get; } = new();
    }
}
