/*
 * Checks in which language texts appear: the device's for a new player, another after a change,
 * and the same one after a restart. Texts are read either straight from LocalizationController or
 * from labels made by Bound, which tie a key to a label under the persistent root.
 */
using Tillbrook.Content.Kits;
using Tillbrook.Content.Localization;
using Tillbrook.Game.Localization;
using Tillbrook.Game.Profile;

namespace Tillbrook.Tests.Localization;

public sealed class LocalizationTests
{
    [Theory]
    [InlineData(SystemLanguage.German, "Kohl")]
    [InlineData(SystemLanguage.Italian, "Cabbage")]
    public void A_new_player_reads_the_devices_language_or_else_English(SystemLanguage device, string cabbage)
    {
        using var game = TestGame.Start(options: new TestOptions { Device = new Device { Language = device } });

        // The Italian row expects the English word, the fallback for a device language that the
        // game does not offer.
        Assert.Equal(cabbage, LocalizationController.TranslateByKey("Cabbage"));
        // Keys are case-sensitive, and one that is not found gives an empty text.
        Assert.Equal("", LocalizationController.TranslateByKey("cabbage"));
    }

    [Fact]
    public void A_change_of_language_reaches_every_label_before_it_is_announced_and_lasts()
    {
        using var game = TestGame.Start(Saves.OnMap(2));
        var (known, unknown, hidden) = (Bound(game, "Cabbage"), Bound(game, "no such key"), Bound(game, "Carrot"));
        // A label that is inactive during the change must still show the new language once it is
        // active again.
        hidden.Node.SetActive(false);
        var announced = new List<string>();
        // Notes the label's text at the moment of the event; if the event came before the labels
        // were updated, the old text would be recorded.
        LocalizationController.OnChangeLanguage.Add(() => announced.Add(known.Text));

        LocalizationController.ChangeLanguage(SystemLanguage.Japanese);
        hidden.Node.SetActive(true);

        Assert.Equal(["キャベツ"], announced);
        // For an unknown key the label keeps the text it was built with, although a lookup of such
        // a key gives an empty one.
        Assert.Equal(("as built", "ニンジン"), (unknown.Text, hidden.Text));
        Assert.Equal((Fonts.Japanese, Fonts.Japanese), (known.Font, game.App.Theme.Font));
        Assert.Equal("チップのびん", LocalizationController.GetVaultName(EVault.Tip));

        game.Restart();

        Assert.Equal(SystemLanguage.Japanese, LocalizationController.ActiveLanguage);
    }

    [Fact]
    public void Before_the_profile_is_read_only_early_texts_are_translated()
    {
        using var game = TestGame.Bare(new TestOptions { Device = new Device { Language = SystemLanguage.French } });
        // Adds the texts without a profile: TranslateByKey then gives an empty text, while
        // TranslateEarly already answers in the device's language.
        LocalizationContent.AddTo(game.App.Scenes.Persistent.Root);

        Assert.Equal(("", "Chou"), (LocalizationController.TranslateByKey("Cabbage"), LocalizationController.TranslateEarly("Cabbage")));
    }

    private static Label Bound(TestGame game, string key)
    {
        var widget = game.App.Scenes.Persistent.Root.AddChild(new Widget(key));
        var label = widget.Add(new Label("as built"));
        widget.Add(new TextLocalizator(label, key));
        return label;
    }
}
