/*
 * Puts the boosts into a scene: a BoostXController, a window with the total above a scrolling
 * list, and a TotalBoostsController for that window. The window must be installed before its
 * controller, which takes the resulting view.
 */
using Tillbrook.Game.Progression.Boosts;

namespace Tillbrook.Content.Progression.Boosts;

/// <summary>The list of running boosts, which opens from the multiplier under the gold.</summary>
public static class BoostsScreen
{
    public static void AddTo(Scene scene)
    {
        scene.Add(new BoostXController());
        var window = Kit.Window("boosts_title",
                Kit.Showcase(220, Kit.Pill(Palette.Blue, Kit.Picture(Icons.Bolt, 70), Kit.Text(out var total, TextSize.Huge)).Outlined(Palette.Blue)),
                Kit.Well(Kit.Column(Kit.Scroll(out _, Kit.Column(14).As(out var rows)).Flexing())).Flexing())
            .Colored(Palette.Blue).High(1010);
        // Row is passed as a method, so the view can make as many rows as it needs; each call
        // gives a new card with its own title, value and time labels.
        var view = window.Install(scene, new TotalBoostsView(window.Frame, new(rows, Row, total)));
        scene.Add(new TotalBoostsController(view));
    }

    private static TotalBoostsItem Row() => Kit.Card(Kit.Row(16,
            Kit.Tile(out _, 110, Palette.Blue.Lighter(0.6f), Icons.Bolt),
            Kit.Column(0,
                Kit.Text(out var title, TextSize.Body).Left(),
                Kit.Row(8, Kit.Picture(Icons.Clock, 44), Kit.Text(out var time, TextSize.Body).Left()).Aligned(Align.Start, Align.Center)).Flexing(),
            Kit.Pill(Palette.Blue, Kit.Text(out var value, TextSize.Title)).Outlined(Palette.Blue)))
        .Add(new TotalBoostsItem(title, value, time));
}
