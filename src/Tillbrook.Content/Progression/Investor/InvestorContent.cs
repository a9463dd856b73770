/*
 * Assembles the investor's three appearances: a person in the world, an entry in the right column
 * and an offer window. AddTo builds them and joins them in one InvestorController. The widgets
 * that change at run time leave the layout code as out variables and go into the components'
 * constructors. The person and the entry both start out of sight.
 */
using Tillbrook.Content.People;
using Tillbrook.Content.Screens.Main;
using Tillbrook.Game.Core.Widgets;
using Tillbrook.Game.Progression.Investor;
using Tillbrook.Game.Services.Ads;

namespace Tillbrook.Content.Progression.Investor;

/// <summary>The investor on the farm, his entry in the side column, and his offer.</summary>
public static class InvestorContent
{
    private const int Pips = 5;
    private const float PipSide = 74;
    private const float ShowcaseSide = 330;

    /// <summary>
    /// Drawn once and shared: the gold portrait serves the side entry and the offer, the gem
    /// portrait only the offer.
    /// </summary>
    private static readonly VectorSprite GoldPortrait = InvestorLooks.Portrait(Palette.Gold);
    private static readonly VectorSprite GemPortrait = InvestorLooks.Portrait(Palette.Violet);

    public static void AddTo(Scene scene, MainScreenColumns columns)
    {
        var modal = Offer(scene);
        var button = SideButton(columns.Right);
        scene.Add(new InvestorController(modal, Visitor(scene), button));
    }

    private static InvestorNPCController Visitor(Scene scene)
    {
        var node = new Node("Investor");
        var person = new Person(InvestorLooks.Person);
        // The sleeves need no tint of their own: without an Outfit, Person gives the arms the
        // shirt's tint whenever it poses.
        person.Shirt.Tint = InvestorLooks.Suit;
        node.AddChild(person.Root);
        node.Add(new Collider(1.5f, 2.8f, 1.5f));

        var bubble = Kit.Bubble(Kit.Row(8, Kit.Picture(out var coin, 52), Kit.Text(out var reward, TextSize.Body)))
            .At(Anchor.Bottom).With(new PopsIn());
        // The label sits at 3.1 + 0.5 = 3.6 above the node's origin, clear of the top hat. With
        // its pivot at the bottom it extends upwards from there.
        var label = Kit.Group(bubble).Sized(260, 90).InWorld(Order.WorldLabel, Vector3.UnitY * (Person.OverheadHeight + 0.5f));
        (label.Pivot, label.IgnoresPointer) = (Anchor.Bottom, true);
        node.AddChild(label);

        scene.Root.AddChild(node);
        // Switched off from the start, so he is not seen until the node is made active.
        node.SetActive(false);
        return node.Add(new InvestorNPCController(person.Animator, person.Root, label, coin, reward));
    }

    private static InvestorSmallButton SideButton(Widget column)
    {
        var entry = Kit.SideEntry(GoldPortrait, Palette.Violet).Labelled(out var reward);
        // The radial fill lets the ring be drawn as a partial arc.
        var ring = new Image(Surfaces.Ring) { Fill = FillMethod.Radial, Color = Palette.Gold };
        entry.Root.With(
            new Widget("Ring").Sized(SideEntry.Side - 10).With(ring),
            Kit.Picture(out var coin, 50).On(Anchor.TopLeft, 16, 18));
        column.AddChild(entry.Root.Hidden());
        return entry.Root.Add(new InvestorSmallButton(entry.Button, entry.Icon, coin, ring, reward));
    }

    private static InvestorModal Offer(Scene scene)
    {
        var beams = Kit.Picture(out var splash, ShowcaseSide * 1.2f, Surfaces.Rays);
        beams.Add(ClipPlayer.Looping(24, t => beams.LocalRotation = Maths.Euler(0, 0, 360 * t)));
        var showcase = Kit.Group(beams, Kit.Picture(out var portrait, ShowcaseSide * 0.8f)).Sized(ShowcaseSide);

        List<ViewedAdItem> pips = [];
        List<Image> links = [];
        var progress = Kit.Row(0);
        // A link goes before each pip but the first: 5 pips give 4 links, and links[i - 1] joins
        // pips[i - 1] to pips[i].
        for (int i = 0; i < Pips; i++)
        {
            if (i > 0)
            {
                progress.AddChild(Kit.Picture(out var link, 1, Surfaces.Plate(7)).Sized(46, 14));
                links.Add(link);
            }

            progress.AddChild(Pip(out var pip));
            pips.Add(pip);
        }

        var take = Kit.Button(out var get, Palette.Blue, Kit.Picture(Icons.Video, 70), Kit.Phrase("investor_take", TextSize.Large)).Wide(440);
        // The cover fills the whole button and starts hidden; AdsCheckButton gets both, to cover
        // the button while no video is loaded.
        var cover = Kit.Group().Filling().Backed(Surfaces.Plate(32), Palette.Ink.WithAlpha(0.45f)).Hidden();
        take.With(cover).With(new AdsCheckButton(get, cover));

        var window = Kit.Window(null,
                showcase,
                Kit.Paragraph("investor_offer").Wide(Kit.BodyWidth - 60),
                Kit.Text(out var reward, TextSize.Huge),
                Kit.Well(Kit.Column(12, progress, Kit.Text(out var about, TextSize.Small).Soft())),
                take)
            .Colored(Palette.Violet);
        // The window is built without a title text, so its Title label goes to the modal along
        // with the other changing parts.
        var parts = new InvestorModal.Parts(window.Title, reward, about, get, portrait, splash, pips, links);
        // These arguments are positional and mostly colours, so a swapped pair would still
        // compile.
        var looks = new InvestorModal.Looks(
            GoldPortrait, GemPortrait, Palette.Gold, Palette.Violet, Palette.Green, Palette.Paper, Palette.Green, Palette.Paper);
        return window.Install(scene, new InvestorModal(window.Frame, parts, looks));
    }

    private static Widget Pip(out ViewedAdItem pip)
    {
        var widget = Kit.Group(Kit.Picture(out var disc, PipSide, Surfaces.Disc), Kit.Picture(Icons.Check, PipSide * 0.6f).As(out var check))
            .Sized(PipSide);
        pip = widget.Add(new ViewedAdItem(disc, check));
        return widget;
    }
}
