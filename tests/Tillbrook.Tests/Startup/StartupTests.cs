/*
 * Follows the game from launch to the farm for a new player, a returning one, one who has yet to
 * consent and one who quits almost at once. Each test describes a save and a device, starts a game
 * from them and then reads the profile, the scene, the sent events or the stored data. Tests that
 * look at the time before the farm turn off WaitsForFarm and drive the frames themselves.
 */
using Tillbrook.Content.Startup;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Localization;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Services.Consent;
using Tillbrook.Game.Startup;

namespace Tillbrook.Tests.Startup;

public class StartupTests
{
    [Fact]
    public void A_new_player_without_a_network_reaches_the_farm_in_the_devices_language()
    {
        using var game = TestGame.Start(options: new TestOptions { Device = new Device { Language = SystemLanguage.French } });
        var user = GameStorage.user;

        Assert.Equal(nameof(EScene.Game), game.App.Scenes.Active.Name);
        Assert.Equal((10, 1, 1, 1), (user.Money.USD.Value, user.Money.GEMS.Value, user.MapId, user.LocStateLoop));
        Assert.Matches("^Player[0-9]{4}$", user.PlayerName);
        Assert.Equal(
            """[{"ID":0,"ClothType":0,"IsEquiped":true,"Lvl":1,"XP":1,"IsBlueprint":false,"TimeWear":"","Hash":"0x0001"}]""",
            JSON.ConvertToString(user.Clothes));
        Assert.Equal(SystemLanguage.French, LocalizationController.ActiveLanguage);
        Assert.NotEmpty(EconomyController.LocationEconomy);
        Assert.Equal("No", game.UserAttribute("X2_profit_iap_active"));
        Assert.Single(game.Sent("game_scene_start_load"));
        Assert.Single(game.Sent("game_scene_loaded"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_returning_player_gets_their_own_language_and_sound_switches(bool isOn)
    {
        using var game = TestGame.Start(Saves.OnMap(2).WithLanguage(SystemLanguage.Korean)
            .With(user => user.Settings = new SettingsData { music = isOn, sound = isOn }));

        // Raised by hand so that the sound switch is tested on its own; the music switch shows in
        // whether the background source is playing.
        AudioController.OnPlaySound.Raise(EAudio.ButtonTap);

        Assert.Equal(SystemLanguage.Korean, LocalizationController.ActiveLanguage);
        Assert.Equal(isOn, BackgroundMusicController.Instance.Node.Get<AudioSource>()!.IsPlaying);
        Assert.Equal(isOn, game.Sounds.Contains(nameof(EAudio.ButtonTap)));
    }

    [Fact]
    public async Task The_loading_screens_farm_can_be_built_while_the_window_opens()
    {
        // On a thread of its own no app is current, so whatever the building asked of one would throw.
        var farm = await Task.Factory.StartNew(() => LoadingFarm.Picture.Mesh.Geometry, TaskCreationOptions.LongRunning);

        Assert.NotEmpty(farm.Indices);
    }

    [Fact]
    public void No_profile_is_made_before_consent_and_the_fade_waits_for_the_farm()
    {
        // The farm cannot come until the dialog is accepted, so the start must not wait for it.
        using var game = TestGame.Start(options: new TestOptions { Device = new Device { IsInternetReachable = true }, WaitsForFarm = false });
        // Held from the beginning so that its destruction can be seen at the end.
        var overlay = LoadingFade.Instance.Widget;
        // Neither 40 seconds of running nor a minute in the background may create a profile while
        // the dialog is unanswered.
        game.Run(40);
        game.PauseFor(TimeSpan.FromMinutes(1));
        Assert.False(GameStorage.IsUserSave);

        game.Tap(game.Screen<ConsentDialog>().AcceptButton);
        game.RunUntil(() => game.App.Scenes.Active.Name == nameof(EScene.Game));
        game.Run(1);

        Assert.True(GameStorage.IsUserSave);
        // A second after the game scene became active the overlay is still opaque; only then does
        // it have three seconds to fade and go.
        Assert.Equal(1, overlay.Alpha);
        game.RunUntil(() => overlay.IsDestroyed, within: 3);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(6)]
    public void Quitting_in_the_first_frames_loses_nothing(int frames)
    {
        using var game = TestGame.Start(
            Saves.OnMap(2).WithGems(40).AwayFor(TimeSpan.FromHours(1)), new TestOptions { WaitsForFarm = false });
        // Taken before the chosen number of frames, so whatever those frames or the quit write is
        // compared with the untouched save.
        var before = game.OnDisk();

        game.Step(frames);
        game.App.Quit();
        game.App.Logger.ThrowFaults();

        var after = game.OnDisk();
        // Walks the earlier entries only: new ones may be added, but none of the old may change or
        // vanish.
        Assert.All(before.Properties(), entry => Assert.Equal(entry.Value, after[entry.Name]));
    }
}
