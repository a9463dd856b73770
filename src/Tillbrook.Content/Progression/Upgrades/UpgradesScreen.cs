/*
 * Builds the upgrades window, hands its widgets to a modal and gives that modal to a controller in
 * the scene. Row makes the card for an offer in both places: the list gets it as a factory, to
 * call for each new row, and the banner builds one at once with a video picture before the price.
 * The returned object keeps the window's body, so that strips can be added after the window is
 * built.
 */
using Tillbrook.Game.Progression.Upgrades;

namespace Tillbrook.Content.Progression.Upgrades;

/// <summary>The upgrades window: a list of offers, and under it the banner, which so never moves a row from under the finger.</summary>
public sealed class UpgradesScreen
{
    private readonly Widget _body;

    private UpgradesScreen(Widget body) => _body = body;

    public static UpgradesScreen AddTo(Scene scene)
    {
        // Anchored in the middle of the well and not placed in its column, so it takes no height
        // from the list. It starts hidden.
        var allBought = Kit.Column(
                Kit.Showcase(300, Kit.Picture(Icons.GoldStar, 190)),
                Kit.Paragraph("upgrades_all_bought", TextSize.Large))
            .Wide(Kit.BodyWidth - 120).At(Anchor.Center).Hidden();
        var window = Kit.Window("upgrades",
                Kit.Well(Kit.Column(Kit.Scroll(out var list, Kit.Column(14)).Flexing())).Padded(14).Flexing().With(allBought),
                Banner(out var banner))
            .Colored(Palette.Green).High(1340);

        var parts = new UpgradesModal.Parts(list, () => Row(Palette.Paper, Palette.Green), allBought, banner);
        scene.Add(new UpgradesController(window.Install(scene, new UpgradesModal(window.Frame, parts))));
        return new UpgradesScreen(window.Body);
    }

    /// <summary>Puts a strip above the list, which gives up the room for as long as the strip is active.</summary>
    public void AddStrip(Widget strip) => _body.AddChild(strip).SiblingIndex = 0;

    /// <summary>
    /// The out variables are filled while the card is being built, and the last call in the chain
    /// gathers them, so it has to stay last. With nothing passed in beforePrice the button holds
    /// just the price.
    /// </summary>
    private static UpgradesItem Row(Color card, Color button, params Widget[] beforePrice) => Kit.Card(
            Kit.Row(16,
                Kit.Tile(out var icon, 132, Palette.Glass).With(Kit.Picture(out var kind, 68).On(Anchor.BottomRight, -26, -24)),
                Kit.Column(0,
                    Kit.Text(out var title, 38).Left().Wrapping(),
                    Kit.Text(out var about, TextSize.Small).Left().Wrapping().Soft()).Flexing(),
                Kit.Button(out var buy, button, [.. beforePrice, Kit.Text(out var cost, 40)]).Wide(244)),
            card)
        .Padded(new Insets(16, 14, 18, 20))
        .Add(new UpgradesItem(new(icon, kind, title, about, cost, buy)));

    private static Widget Banner(out UpgradeByAdView view)
    {
        var row = Row(Palette.Gold.Lighter(0.72f), Palette.Blue, Kit.Picture(Icons.Video, 56).As(out var video));
        var banner = Kit.Card(Kit.Column(6, Kit.Phrase("upgrades_get_it_now").Outlined(Palette.Orange), row.Widget), Palette.Orange)
            .Padded(new Insets(14, 8, 14, 20)).Hidden();
        // Grows the banner from 0.7 of its size to full size, a little past it on the way. The
        // view's own constant names the clip, so the two can't drift apart.
        var pop = new Clip(UpgradeByAdView.ANIM_SHOW_NAME, 0.35f, t => banner.SetScale(0.7f + 0.3f * Ease.OutBack(t)));
        // The inner Add runs first, so the clip player is already on the banner when the view
        // receives it.
        view = banner.Add(new UpgradeByAdView(banner.Add(new ClipPlayer(pop)), row, video));
        return banner;
    }
}
