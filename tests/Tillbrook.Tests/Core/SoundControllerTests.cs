/*
 * Drives the sound and music controllers in a bare test game and judges them by two records: the
 * sounds that were started and the audio sources still playing. The constructor builds the sound
 * content and loads a user first, because the switch helpers write to that user's settings. Each
 * switch helper changes the setting before it has the controller take it up.
 */
using Tillbrook.Content.Core.Sound;
using Tillbrook.Game.Profile;

namespace Tillbrook.Tests.Core;

public sealed class SoundControllerTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare();

    public SoundControllerTests()
    {
        var scene = _game.App.Scenes.Active;
        SoundContent.Build(scene.Root);
        // The callback throws, so the set-up fails at once if a new profile is ever sent for
        // repair.
        var noRepairs = new CheckUserSaveProblems(() => throw new InvalidOperationException("A new profile needs no repair."));
        scene.Add(new GameStorage(new GameStorageConfig(0, 0, false, false, false), noRepairs)).CheckUserSave();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_effect_sounds_once_and_only_while_sound_is_on()
    {
        var all = Enum.GetValues<EAudio>();
        // Without this flag the upgrade sounds stay silent and the full list expected below would
        // fall short.
        AudioController.Instance.CanSoundUpgrade = true;
        AudioController.Instance.Node.SetActive(false);
        AudioController.Instance.Node.SetActive(true);
        // Sounds started during set-up must not count towards the one of each that is expected.
        _game.Sounds.Clear();

        SwitchSound(false);
        Play(all);
        Assert.Empty(_game.Sounds);

        SwitchSound(true);
        Play(all);
        Assert.Equal(all.Select(type => type.ToString()), _game.Sounds);
    }

    [Theory]
    [InlineData(false, false, "ButtonTap")]
    [InlineData(false, true, "ButtonTap")]
    [InlineData(true, false, "SimpleUpgrade ButtonTap")]
    [InlineData(true, true, "FastUpgrade ButtonTap")]
    public void A_level_up_sounds_as_the_upgrade_button_asks_and_a_tap_does_not_cut_it_off(bool canSound, bool isFast, string playing)
    {
        SwitchSound(true);
        AudioController.Instance.CanSoundUpgrade = canSound;
        AudioController.Instance.IsFastUpgradeSound = isFast;

        // The coin sound comes first and is in no expected list: a later effect has to cut it off,
        // while the level-up sound has to outlast the tap.
        Play(EAudio.CoinsReceive, EAudio.SimpleUpgrade, EAudio.ButtonTap);

        Assert.Equal(playing.Split(' ').Order(), Playing().Except(["Music"]).Order());
    }

    [Fact]
    public void The_music_pauses_while_switched_off_and_never_starts_over()
    {
        SwitchMusic(true);
        // Switching on twice must not start the music twice; the single start is checked at the
        // end.
        SwitchMusic(true);
        Assert.Contains("Music", Playing());

        SwitchMusic(false);
        // A direct request to play must not get round the setting.
        BackgroundMusicController.Instance.PlayMusic();
        Assert.DoesNotContain("Music", Playing());

        SwitchMusic(true);
        // After two full lengths only a looping source is still playing, and a restart would have
        // added a second entry to the started sounds.
        _game.Time.Advance(2 * FarmMusic.Clip.Seconds);
        _game.Step();
        Assert.Contains("Music", Playing());
        Assert.Single(_game.Sounds, "Music");
    }

    private static void SwitchSound(bool isOn)
    {
        GameStorage.user.Settings.sound = isOn;
        AudioController.Instance.SetStateSound();
    }

    private static void SwitchMusic(bool isOn)
    {
        GameStorage.user.Settings.music = isOn;
        BackgroundMusicController.Instance.SetStateMusic();
    }

    private static void Play(params EAudio[] types) => Array.ForEach(types, AudioController.OnPlaySound.Raise);

    private IEnumerable<string> Playing() =>
        _game.Active<AudioSource>().Where(source => source.IsPlaying).Select(source => source.Clip!.Name);
}
