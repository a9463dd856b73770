using Newtonsoft.Json.Linq;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Tools.Driving;
using static Tillbrook.Tools.Windowed.WindowCommand;

namespace Tillbrook.Tools.Windowed;

/// <summary>What a desktop player expects of the window: Escape closes what is open, and the window stays where it was put.</summary>
public static class DesktopHabits
{
    /// <summary>The X server's screen, as the window tool starts it.</summary>
    private const int ScreenHeight = 1400;

    /// <summary>A window manager may put its frame round the window a few pixels apart from one run to the next.</summary>
    private const int Slack = 4;

    private static readonly Placement Moved = new(230, 140, 480, 860);

    /// <summary>Long enough for a window to have drawn some frames after a change.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(1);

    /// <summary>Wider than the game, which then stands in the middle between bars.</summary>
    private static readonly Placement Widened = new(200, 150, 1000, 620);

    public static void Run()
    {
        using var desk = new Desk(Saves.OnMap(1));
        var settings = SettingsButton();
        using (var game = new RealGame(desk.Folder))
        {
            Step("the farm is built", () => game.HasLogged("MAX_"));
            AwaitStill(game, "the farm comes to rest");
            var farm = game.Screenshot();
            TapUntil(game, "the settings open", settings, () => game.Screenshot().DifferenceFrom(farm) > 0.5);
            AwaitStill(game, "the settings come to rest");
            game.Key("Escape");
            Step("Escape closes the settings", () => game.Screenshot().DifferenceFrom(farm) < 0.2);

            // A window that grows needs a larger back buffer than the one the frames have been copied out of.
            game.Place(Widened);
            Step("the window grows while the game plays", () => game.Geometry() is var seen && (seen.Width, seen.Height) == (Widened.Width, Widened.Height));
            Thread.Sleep(Settling);
            Expect("the game goes on in the grown window", !game.Process.HasExited);
            AwaitStill(game, "the grown window comes to rest");
            var widened = game.Screenshot();
            Expect("the game stands in the middle of the grown window, between bars", widened.ColorsInColumn(0) == 1 && widened.ColorsInColumn(Widened.Width - 1) == 1 && widened.ColorsInColumn(Widened.Width / 2) > 50);

            game.Place(Moved);
            Step("the window is moved and resized", () => game.Geometry() is var seen && (seen.Width, seen.Height) == (Moved.Width, Moved.Height));
            var left = game.Geometry();
            game.Close();
            Expect("closing the moved window quits quietly", game.Ended() == (0, ""));

            using var again = new RealGame(desk.Folder);
            Step($"the window comes back where it was closed, at {left}", () => Near(again.Geometry(), left));
            again.Close();
            again.Ended();
        }

        File.WriteAllText(Path.Combine(desk.Folder, "window.json"), new JObject { ["X"] = 100, ["Y"] = 100, ["Width"] = 1000, ["Height"] = 3000 }.ToString());
        using var tall = new RealGame(desk.Folder);
        Step("a window too tall for the screen comes back smaller", () => tall.Geometry() is { Height: <= ScreenHeight, Width: < 1000 and > 0 } shrunk
            && Math.Abs(shrunk.Width * 3 - shrunk.Height) < 3 * Slack);
        tall.Close();
        tall.Ended();
    }

    private static bool Near(Placement seen, Placement wanted) =>
        Math.Abs(seen.X - wanted.X) <= Slack && Math.Abs(seen.Y - wanted.Y) <= Slack && seen.Width == wanted.Width && seen.Height == wanted.Height;

    private static Vector2 SettingsButton()
    {
        using var game = TestGame.Start(Saves.OnMap(1));
        game.Run(1);
        return game.PointOn(MainScreenView.Instance.SettingsButton) ?? throw new InvalidOperationException("The settings button is out of reach.");
    }
}
