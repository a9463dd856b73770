/*
 * Plays the settings window and its language list in a whole game run headlessly, by tapping real
 * controls and then reading what the player would see, hear or feel. Each test starts its own
 * TestGame from a made-up save and disposes of it at the end, because the controllers are reached
 * through static members. Two probes carry the checks: Words gathers the visible texts, so that
 * two languages can be compared, and Effects sets off a sound and a vibration and reports which of
 * the three outputs responded. Restarts in the middle of a test show that a choice was stored and
 * not merely held in memory.
 */
using Tillbrook.Content.Core.Sound;
using Tillbrook.Game.Localization;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Screens.Settings;
using Tillbrook.Game.Services.Haptics;
using Tillbrook.Game.Services.Links;

namespace Tillbrook.Tests.Screens;

public class SettingsWindowTests
{
    private static bool IsMusicPlaying => BackgroundMusicController.Instance.Node.Get<AudioSource>()!.IsPlaying;

    [Theory]
    [InlineData(SystemLanguage.Russian)]
    [InlineData(SystemLanguage.Japanese)]
    public void A_chosen_language_reaches_every_visible_text_at_once_and_survives_a_restart(SystemLanguage language)
    {
        using var game = TestGame.Start(Saves.Maxed(3));
        var list = game.OpenLanguages();
        // Taken with the language list already open, so that both later readings cover the same
        // windows.
        var english = Words(game);

        game.Tap(list.Items.Single(item => item.Language == language).Button);
        var changed = Words(game);

        Assert.Equal(language, Assert.Single(list.Items, item => item.IsChecked).Language);
        Assert.Contains($"Version: {App.Version}", english);
        // Not one string may be common to both readings, so a single label left untranslated fails
        // the test. That is why Words leaves out sprites, lone letters and the languages' own
        // names, which may rightly stay the same.
        Assert.Empty(english.Intersect(changed));

        game.Restart();
        Assert.Equal(language, Assert.Single(game.OpenLanguages().Items, item => item.IsChecked).Language);
        Assert.Equal(changed, Words(game));
    }

    [Theory]
    [InlineData(SystemLanguage.Japanese, "無料")]
    [InlineData(SystemLanguage.Russian, "ДАРОМ")]
    public void The_gem_packs_of_a_shop_seen_before_the_language_changed_read_free_in_the_new_one(SystemLanguage language, string free)
    {
        using var game = TestGame.Start(Saves.OnMap(2));
        // Opening the shop first gives its buttons their texts in the starting language. The same
        // shop object is read at the end, so those texts must have been renewed.
        var shop = game.OpenShop();
        game.Close(shop);
        var list = game.OpenLanguages();

        game.Tap(list.Items.Single(item => item.Language == language).Button);
        // The language list lies over the settings window, so both have to be closed, the upper
        // one first, before the shop is opened.
        game.Close(list);
        game.Close(game.Screen<SettingsModal>());
        game.OpenShop();

        Assert.All(shop.IapButtons, button => Assert.Equal(free, button.PriceText?.Text));
    }

    [Fact]
    public void The_switches_act_at_once_by_row_or_knob_and_are_remembered()
    {
        using var game = TestGame.Start(Saves.OnMap(1));
        var controls = game.OpenSettings().Controls;
        Assert.Equal((true, true, true), Effects(game));

        game.Tap(controls.Music.Row);
        Assert.Equal((false, true, true), Effects(game));
        game.Tap(controls.Sound.Switch);
        Assert.Equal((false, false, true), Effects(game));
        game.Tap(controls.Vibration.Row);
        Assert.Equal((false, false, false), Effects(game));

        game.Restart();
        // The controls are fetched again, since the earlier ones belong to the window from before
        // the restart.
        controls = game.OpenSettings().Controls;
        SwitchRow[] rows = [controls.Music, controls.Sound, controls.Vibration];
        Assert.Equal((false, false, false), Effects(game));
        Assert.All(rows, row => Assert.False(row.Switch.IsOn));

        Array.ForEach(rows, row => game.Tap(row.Switch));
        Assert.Equal((true, true, true), Effects(game));
    }

    [Fact]
    public void The_sound_switch_taps_as_sound_comes_on_and_turning_it_off_hushes_a_playing_effect()
    {
        using var game = TestGame.Start(Saves.OnMap(1));
        var controls = game.OpenSettings().Controls;
        // With the music off, whatever is heard in the mix comes from the effect alone.
        game.Tap(controls.Music.Row);
        _ = SoundEffects.Database.Sounds.Single(sound => sound.type == EAudio.OfflineIncomeReceive).clip.Samples;
        AudioController.OnPlaySound.Raise(EAudio.OfflineIncomeReceive);
        Assert.NotEqual(0, Hear(game).Max(MathF.Abs));

        game.Sounds.Clear();
        game.Tap(controls.Sound.Switch);
        Assert.DoesNotContain(nameof(EAudio.ButtonTap), game.Sounds);
        // The first tenth of a second may still hold the fade-out, so it is thrown away, and only
        // the next one must be silent.
        Hear(game);
        Assert.All(Hear(game), sample => Assert.Equal(0, sample));

        // Switching on must give exactly one tap sound, while switching off above gave none: the
        // tap is heard only if sound is on once the switch has acted.
        game.Tap(controls.Sound.Row);
        Assert.Equal([nameof(EAudio.ButtonTap)], game.Sounds);
    }

    [Fact]
    public void Writing_to_us_drafts_one_mail_however_often_the_window_was_opened()
    {
        using var game = TestGame.Start(Saves.ArrivedAt(3).WithFields(count: 2), new TestOptions
        {
            Device = new Device { Name = "Ann & Bo's", Model = "Desk", OperatingSystem = "Linux", UniqueId = "f00d" },
            Settings = settings => settings with { SupportEmail = "help@example.org", PrivacyUrl = "https://example.org/privacy" },
        });
        // A first opening and closing comes before the one that counts. If each opening added
        // another handler, the mail would be drafted twice and the exact list of addresses below
        // would not match.
        game.Close(game.OpenSettings());
        var controls = game.OpenSettings().Controls;

        game.Tap(controls.WriteUs);
        game.Tap(controls.Privacy);

        // The map and field numbers come from the save: ArrivedAt(3) gives MapID 3 and count: 2
        // gives FieldsCount 2. The device name holds an ampersand on purpose, as unescaped it
        // would end the body parameter of the mail address.
        string body = "1.Describe your problem please:\r\n\r\n\r\nDevice Name: Ann & Bo's\r\nDevice Model: Desk\r\nOperating System: Linux\r\n"
            + $"App Version: {App.Version}\r\nDevice ID: f00d\r\nMapID: 3\r\nFieldsCount: 2";
        Assert.Equal(
            [$"mailto:help@example.org?subject=TillbrookFeedback&body={Uri.EscapeDataString(body)}", "https://example.org/privacy"],
            game.Shell.Urls);
    }

    [Fact]
    public void Without_an_address_the_player_is_told_so()
    {
        using var game = TestGame.Start(Saves.OnMap(1));

        game.Tap(game.OpenSettings().Controls.WriteUs);

        Assert.Empty(game.Shell.Urls);
        Assert.Equal(LocalizationController.TranslateByKey("notice_no_mail_address"), game.Screen<Notice>().Text);
    }

    [Fact]
    public void The_farm_stays_locked_until_both_windows_are_closed()
    {
        using var game = TestGame.Start(Saves.OnMap(1));

        // Closing the list leaves the settings window beneath it open, so the farm must still
        // ignore taps.
        game.Close(game.OpenLanguages());
        Assert.False(RayCastController.IsEnabled);
        game.Close(game.Screen<SettingsModal>());
        Assert.True(RayCastController.IsEnabled);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_debug_run_has_the_debug_switch(bool isDebug)
    {
        using var game = TestGame.Start(Saves.OnMap(1), new TestOptions { Settings = settings => settings with { IsDebug = isDebug } });
        var debug = game.OpenSettings().Controls.Debug.Switch;

        // The switch object exists in both cases, so the test asks whether it can be tapped. In a
        // debug run that tap must turn the flag off, and in an ordinary run the flag is off
        // without any tap.
        Assert.Equal(isDebug, game.CanTap(debug));
        if (isDebug)
            game.Tap(debug);
        Assert.False(GameStorage.IsDebug);
    }

    /// <summary>The visible texts that hold a word, less the languages' own names.</summary>
    private static List<string> Words(TestGame game) =>
    [
        .. game.Active<Label>()
            .Where(label => label.Widget.IsVisible && label.Node.GetInParents<ChangeLanguageItem>() == null)
            .Select(label => label.Text)
            .Where(text => text.Count(char.IsLetter) > 1 && !text.StartsWith("<sprite", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>What the speaker is given next: a tenth of a second, longer than any fade.</summary>
    private static float[] Hear(TestGame game)
    {
        var heard = new float[AudioClip.SampleRate / 10];
        game.App.Audio.Mix(heard);
        return heard;
    }

    private static (bool Music, bool Sound, bool Vibration) Effects(TestGame game)
    {
        // The half second lets a switch that was just tapped take effect, and clearing the list
        // drops the sounds of that tap. Vibration is read as a shift of the screen one step after
        // it is asked for. With only the music off, the result is (false, true, true).
        game.Run(0.5);
        game.Sounds.Clear();
        AudioController.OnPlaySound.Raise(EAudio.ChestOpen);
        HapticController.PopVibration();
        game.Step();
        return (IsMusicPlaying, game.Sounds.Contains("ChestOpen"), game.App.Screen.Offset != Vector2.Zero);
    }
}
