/*
 * Builds the settings window from rows and passes their switches, buttons and version label to a
 * modal. The language list is a second window with its own modal and controller, and the settings
 * controller receives that controller. The list is created after the settings window is installed.
 * Its entries come from a factory, so the languages themselves aren't named here.
 */
using Tillbrook.Content.Screens.Main;
using Tillbrook.Game.Screens.Settings;

namespace Tillbrook.Content.Screens.Settings;

/// <summary>The settings window, and the language list that opens over it.</summary>
public static class SettingsWindow
{
    /// <summary>
    /// Two cells to a row make 760 before any spacing.
    /// </summary>
    private const float LanguageWidth = 380;
    private const float LanguageHeight = 140;

    public static void AddTo(Scene scene)
    {
        var window = Kit.Window("settings",
            SwitchRow(Icons.Music, "settings_music", out var music),
            SwitchRow(Icons.Sound, "settings_sound", out var sound),
            SwitchRow(SettingsIcons.Vibration, "settings_vibration", out var vibration),
            SwitchRow(MainScreenIcons.Ladybird, "settings_debug", out var debug),
            Kit.Group().High(4),
            Kit.ButtonRow(Icons.Globe, "settings_language", out var language),
            Kit.ButtonRow(SettingsIcons.Letter, "settings_write_us", out var writeUs),
            Kit.ButtonRow(SettingsIcons.Shield, "settings_privacy", out var privacy),
            Kit.Text(out var version, TextSize.Small).Soft());

        // The parts are matched by position: four switch rows, then three buttons, then the label.
        // Swapping two of the same type would still compile and leave a row doing another's work.
        var modal = window.Install(scene, new SettingsModal(window.Frame, new(music, sound, vibration, debug, language, writeUs, privacy, version)));
        scene.Add(new SettingsController(modal, new ChangeLanguageController(Languages(scene))));
    }

    /// <summary>
    /// Makes the whole row tappable as well as giving it a toggle, and pairs the two in one
    /// SwitchRow. Inside the method, new SwitchRow means the game's type, not this method or the
    /// kit's.
    /// </summary>
    private static Widget SwitchRow(Sprite icon, string key, out SwitchRow row)
    {
        var widget = Kit.SwitchRow(icon, key, out var toggle).Tappable(out var button);
        row = new SwitchRow(button, toggle);
        return widget;
    }

    private static ChangeLanguageModal Languages(Scene scene)
    {
        var window = Kit.Window("settings_language", Kit.Grid(2, LanguageWidth, LanguageHeight).As(out var list)).Colored(Palette.Teal).Over();
        return window.Install(scene, new ChangeLanguageModal(window.Frame, list, Language));
    }

    /// <summary>
    /// Called for every entry, so each has its own button, name and chosen state.
    /// </summary>
    private static ChangeLanguageItem Language()
    {
        // Fills the card as a blue backing with a tick in the corner. It comes before the name in
        // the row, so that the name is drawn over it.
        var chosen = Kit.Group(
                Kit.Group(Kit.Picture(Surfaces.Disc, 60).Colored(Palette.Green), Kit.Picture(Icons.Check, 36))
                    .Sized(60).On(Anchor.TopRight, -22, 20).With(new PopsIn()))
            .Backed(Surfaces.Card(Palette.Blue.Lighter(0.55f))).Filling();
        return Kit.Card(Kit.Row(chosen, Kit.Text(out var name, TextSize.Large))).Tappable(out var button)
            .Add(new ChangeLanguageItem(button, name, chosen));
    }
}
