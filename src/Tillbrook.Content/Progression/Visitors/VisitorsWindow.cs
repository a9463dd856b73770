/*
 * Builds the window that lists visitors and the smaller one that opens over it, and returns the
 * controller that runs them. Rows come from a factory handed to the modal, since their number
 * isn't known here. The controller also receives a studio made for the visitors.
 */
using Tillbrook.Content.Progression.Offline;
using Tillbrook.Content.Workers.Helpers;
using Tillbrook.Game.Progression.Visitors;

namespace Tillbrook.Content.Progression.Visitors;

/// <summary>The visitors who dropped by while the farm was alone, each in a row with a gem to claim.</summary>
public static class VisitorsWindow
{
    private const float PortraitSide = 190;

    public static OfflineEarnGemsController AddTo(Scene scene)
    {
        var window = Kit.Window("visitors_title",
                Kit.Paragraph("visitors_text").Soft(),
                Kit.Column(16).As(out var rows),
                VideoButton.Build(out var doubled, Kit.Phrase("visitors_double", TextSize.Large), Kit.Literal("x2", TextSize.Large)))
            .Colored(Palette.Violet);
        // PopUp runs while the arguments are being worked out, so the pop-up is installed before
        // the window it belongs to. It therefore relies on its own Over call, not on the order of
        // installing, to come out on top.
        var modal = window.Install(scene, new OfflineEarnGemsModal(window.Frame, new(rows, Row, doubled, PopUp(scene))));
        return scene.Add(new OfflineEarnGemsController(modal, HelperStudios.ForVisitors(scene)));
    }

    /// <summary>
    /// The "+1" here and the "x2" on the video button are fixed text with no label handed out, so a
    /// change of reward in the game has to be repeated in them.
    /// </summary>
    private static OfflineEarnGemsItem Row() => Kit.Card(Kit.Row(16,
            Kit.Tile(out var portrait, PortraitSide, Palette.Violet.Lighter(0.6f)),
            Kit.Text(out var text, TextSize.Body).Left().Wrapping().Flexing(),
            Kit.Button(out var claim, Palette.Violet, Kit.Picture(Icons.Gem, 56), Kit.Literal("+1", TextSize.Large)).Wide(200)))
        .Add(new OfflineEarnGemsItem(portrait, text, claim));

    private static OfflineEarnGemsPopUp PopUp(Scene scene)
    {
        var window = Kit.Window("visitors_popup_title",
                Kit.Showcase(300, Kit.Picture(Icons.Gem, 200), Palette.Violet.Lighter(0.3f)),
                Kit.Text(out var about, TextSize.Large).Wrapping(),
                Kit.Button(out var claim, Palette.Green, "visitors_claim"))
            .Colored(Palette.Violet).Over();
        // Install gives back the modal, which lets the caller pass the pop-up straight on as a
        // part of the main window.
        return window.Install(scene, new OfflineEarnGemsPopUp(window.Frame, about, claim));
    }
}
