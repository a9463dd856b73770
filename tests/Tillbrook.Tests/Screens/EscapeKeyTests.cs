/*
 * Presses Escape through the game's keyboard and checks which windows close; Escape also runs half
 * a second so that closing can finish.
 */
using Tillbrook.Game.Screens.Settings;
using Tillbrook.Game.World.Maps;

namespace Tillbrook.Tests.Screens;

public class EscapeKeyTests
{
    [Fact]
    public void Escape_closes_the_topmost_window_one_at_a_time_and_then_does_nothing()
    {
        using var game = TestGame.Start(Saves.OnMap(1));
        var languages = game.OpenLanguages();
        var settings = game.Screen<SettingsModal>();

        Escape(game);
        Assert.False(languages.IsShown);
        Assert.True(settings.IsShown);

        Escape(game);
        Assert.False(settings.IsShown);

        // With no window left, the third press must not move the camera either.
        var camera = Camera.Main!.Node.Position;
        Escape(game);
        Assert.False(BaseModal.IsAnyShown);
        Assert.Equal(camera, Camera.Main!.Node.Position);
    }

    [Fact]
    public void A_window_that_has_to_be_answered_stays_open()
    {
        using var game = TestGame.Start(Saves.Maxed(2).WithGold(1e15));
        // Renovating leads to the next map, whose greeting is the window Escape must not close.
        game.Renovate();
        var greeting = game.Screen<FirstOpenModal>();

        Escape(game);

        Assert.True(greeting.IsShown);
    }

    private static void Escape(TestGame game)
    {
        game.App.Keyboard.Escape();
        game.Run(0.5);
    }
}
