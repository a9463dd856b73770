/*
 * Assembles the helpers' interface from Kit widgets and hands the parts that change to the classes
 * that run them. List passes Row on as a factory for its candidates. Detail creates the drag
 * handle that HelpersContent then gives to the studios, so it has to be built before them. Button
 * attaches itself to the main screen instead of opening a window.
 */
using Tillbrook.Content.Clothes.Wardrobe;
using Tillbrook.Game.Clothes.Dressing;
using Tillbrook.Game.Clothes.Wardrobe;
using Tillbrook.Game.Workers.Helpers;

namespace Tillbrook.Content.Workers.Helpers;

/// <summary>The list of candidates, the window of one of them, and the button on the main screen that leads to both.</summary>
public static class HelperWindows
{
    private const float RowPortrait = 150;
    private const float DetailPortrait = 520;
    /// <summary>
    /// The distance from the screen's bottom edge, not the button's own size. Button places the
    /// entry with it and passes the same value on twice.
    /// </summary>
    private const float ButtonHeight = 262;
    private const float RowCloth = 72;
    private const float DetailCloth = 132;
    /// <summary>
    /// Sizes the frames, icons and detail tiles alike, so one index means the same slot in each of
    /// them.
    /// </summary>
    private const int Slots = 3;

    public static InviteHelperModal List(Scene scene)
    {
        // It starts hidden, and the modal receives it together with the list and the countdown
        // text.
        var cooldown = Kit.Column(
                Kit.Showcase(260, Kit.Picture(Icons.Clock, 170), Palette.Blue),
                Kit.Text(out var countDown, TextSize.Large).Wrapping())
            .Hidden();
        var window = Kit.Window("helpers",
                Kit.Paragraph("helpers_about").Soft(),
                Kit.Column(16).As(out var list),
                cooldown)
            .Colored(Palette.Teal);
        // Row is passed uncalled: each call builds a fresh card with its own picture arrays.
        return window.Install(scene, new InviteHelperModal(window.Frame, new(list, countDown, cooldown, Row)));
    }

    public static SellerInviteModal Detail(Scene scene)
    {
        var timer = Kit.Pill(Palette.Blue, Kit.Picture(Icons.Clock, 64), Kit.Text(out var time, TextSize.Large))
            .Padded(new Insets(20, 10, 30, 10)).Outlined(Palette.Blue);
        // ToList matters here: the layout and the modal both read this sequence, and a lazy one
        // would make new tiles for each, leaving the modal to fill tiles that nobody sees.
        var clothes = Enumerable.Range(0, Slots).Select(_ => ClothTiles.Worn(DetailCloth)).ToList();
        var portraitBox = Kit.Group(Kit.Picture(out var portrait, DetailPortrait))
            .Sized(DetailPortrait + 40).Backed(Surfaces.Plate(48), Palette.Glass);
        // It sits on the box around the portrait, and the same object reaches MouseRotateSeller in
        // the studios, so a drag here turns the figure being filmed there.
        var handle = portraitBox.Add(new CheckHandleState());
        var window = Kit.Window(null,
                Kit.Row(20, portraitBox, Kit.Column(16, [.. clothes.Select(tile => tile.Widget)])).Aligned(Align.Center, Align.Center),
                Kit.Paragraph("helpers_detail").Soft(),
                Kit.Button(out var invite, Palette.Green, "helpers_invite").Wide(420),
                timer)
            .Colored(Palette.Teal).Over();
        var about = WardrobeWindows.AboutPopup(scene);
        return window.Install(scene, new SellerInviteModal(window.Frame, new(portrait, window.Title, invite, time, timer, handle, clothes, about)));
    }

    /// <param name="screen">The main screen, on whose lower right corner the button stands.</param>
    public static OpenHelperViewButton Button(Widget screen)
    {
        var entry = Kit.SideEntry(HelperIcons.Invite, Palette.Teal).Labelled(out var timer);
        var portrait = Kit.Picture(out var raw, SideEntry.Side - 12).Hidden();
        var wait = Kit.Picture(Icons.Clock, SideEntry.Side * 0.62f).Hidden();
        // With the icon at index 2, the portrait goes to 3 and the clock to 4, while whatever
        // followed the icon moves up behind them. The portrait has to be placed first, because the
        // clock's index is taken from it.
        entry.Root.AddChild(portrait).SiblingIndex = entry.Icon.Node.SiblingIndex + 1;
        entry.Root.AddChild(wait).SiblingIndex = portrait.SiblingIndex + 1;
        screen.AddChild(entry.Root.At(Anchor.BottomRight, -24, -ButtonHeight));
        return entry.Root.Add(new OpenHelperViewButton(new(
            entry.Root, entry.Button, timer, timer.Node.Parent!, entry.Icon.Node, wait, raw, entry.Mark, ButtonHeight, ButtonHeight)));
    }

    /// <summary>
    /// A candidate: its portrait, its name over what it wears, and the button that shows it in full. Each slot sits on a
    /// cream plate, so that a default item, which has a white frame, still reads as a slot on the card.
    /// </summary>
    private static InviteHelperItem Row()
    {
        // The lambda below fills both arrays through its out arguments. ToArray runs it at once
        // and once per slot, so they are complete before InviteHelperItem receives them.
        var frames = new Image[Slots];
        var icons = new Image[Slots];
        // Back to front: a frame 72 wide, a cream plate of 62 that leaves 5 of the frame showing
        // all round, and an icon of about 56.
        var worn = Enumerable.Range(0, Slots).Select(slot => Kit.Group(
                Kit.Picture(out frames[slot], RowCloth, Surfaces.Plate(20)),
                Kit.Picture(Surfaces.Plate(16), RowCloth - 10).Colored(Palette.Cream.Darker(0.03f)),
                Kit.Picture(out icons[slot], RowCloth * 0.78f))
            .Sized(RowCloth)).ToArray();
        return Kit.Card(
                Kit.Row(18,
                    Kit.Tile(out var portrait, RowPortrait, Palette.Glass).Doing(tile => portrait.Widget.Sized(RowPortrait - 8)),
                    Kit.Column(8,
                        Kit.Text(out var name, TextSize.Large).Left(),
                        Kit.Row(10, worn)).Flexing(),
                    Kit.Button(out var view, Palette.Blue, "helpers_view").Wide(220)))
            .Padded(new Insets(16, 14, 18, 20))
            .Add(new InviteHelperItem(new(portrait, name, view, frames, icons)));
    }
}
