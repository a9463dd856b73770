/*
 * Opens the language list and then closes windows from the top down, shooting what each one
 * uncovers, until the farm is free for the tap on a marker that leads to the rating prompt.
 */
using Tillbrook.Game.Screens.Settings;
using Tillbrook.Tools.Driving;

namespace Tillbrook.Tools.Shots;

/// <summary>The settings, the language list and the rating prompt.</summary>
public static class SettingsShots
{
    public static void Take(Studio studio)
    {
        using var game = TestGame.Start(Saves.OnMap(3).WithGold(1e6).With(user => user.Settings.vibrations = false), studio.Options);
        var languages = game.OpenLanguages();
        studio.Shoot(game, "settings-languages");
        game.Close(languages);
        studio.Shoot(game, "settings");
        game.Close(game.Screen<SettingsModal>());

        game.Tap(game.OpenMarker().UnlockButton);
        game.Run(0.5);
        studio.Shoot(game, "settings-rating");
    }
}
