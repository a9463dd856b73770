using Tillbrook.Content.People;
using Tillbrook.Content.Progression.Offline;
using Tillbrook.Game.Progression.Visitors;

namespace Tillbrook.Content.Progression.Visitors;

/// <summary>The visitors who dropped by while the farm was alone, each in a row with a gem to claim.</summary>
public static class VisitorsWindow
{
    private const float PortraitSide = 190;

    /// <summary>Townsfolk in their Sunday shirts, each drawn once.</summary>
    private static readonly Lazy<IReadOnlyList<Sprite>> Portraits = new(() =>
    [
        .. Cast.Customers.Select((looks, i) =>
        {
            var person = new Person(looks).Posed();
            person.Shirt.Tint = Cast.ShirtColors[i % Cast.ShirtColors.Count];
            return (Sprite)new ModelSprite(person.Statue()) { Outline = Palette.Ink, Yaw = 195, Pitch = 8, View = (new Vector3(0, 1.45f, 0), 2.1f) };
        }),
    ]);

    public static OfflineEarnGemsController AddTo(Scene scene)
    {
        var window = Kit.Window("visitors_title",
                Kit.Paragraph("visitors_text").Soft(),
                Kit.Column(16).As(out var rows),
                VideoButton.Build(out var doubled, Kit.Phrase("visitors_double", TextSize.Large), Kit.Literal("x2", TextSize.Large)))
            .Colored(Palette.Violet);
        var modal = window.Install(scene, new OfflineEarnGemsModal(window.Frame, new(rows, Row, doubled, PopUp(scene))));
        return scene.Add(new OfflineEarnGemsController(modal, Portraits.Value));
    }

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
        return window.Install(scene, new OfflineEarnGemsPopUp(window.Frame, about, claim));
    }
}
