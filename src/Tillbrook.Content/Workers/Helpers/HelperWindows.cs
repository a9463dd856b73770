using Tillbrook.Game.Workers.Helpers;

namespace Tillbrook.Content.Workers.Helpers;

/// <summary>The list of candidates, the window of one of them, and the button on the main screen that leads to both.</summary>
public static class HelperWindows
{
    private const float RowPortrait = 150;
    private const float DetailPortrait = 520;
    private const float ButtonHeight = 262;

    public static InviteHelperModal List(Scene scene)
    {
        var cooldown = Kit.Column(
                Kit.Showcase(260, Kit.Picture(Icons.Clock, 170), Palette.Blue),
                Kit.Text(out var countDown, TextSize.Large).Wrapping())
            .Hidden();
        var window = Kit.Window("helpers",
                Kit.Paragraph("helpers_about").Soft(),
                Kit.Column(16).As(out var list),
                cooldown)
            .Colored(Palette.Teal);
        return window.Install(scene, new InviteHelperModal(window.Frame, new(list, countDown, cooldown, Row)));
    }

    public static SellerInviteModal Detail(Scene scene)
    {
        var timer = Kit.Pill(Palette.Blue, Kit.Picture(Icons.Clock, 64), Kit.Text(out var time, TextSize.Large))
            .Padded(new Insets(20, 10, 30, 10)).Outlined(Palette.Blue);
        var window = Kit.Window(null,
                Kit.Group(Kit.Picture(out var portrait, DetailPortrait))
                    .Sized(DetailPortrait + 40).Backed(Surfaces.Plate(48), Palette.Glass),
                Kit.Paragraph("helpers_detail").Soft(),
                Kit.Button(out var invite, Palette.Green, "helpers_invite").Wide(420),
                timer)
            .Colored(Palette.Teal).Over();
        return window.Install(scene, new SellerInviteModal(window.Frame, new(portrait, window.Title, invite, time, timer)));
    }

    /// <param name="screen">The main screen, on whose lower right corner the button stands.</param>
    public static OpenHelperViewButton Button(Widget screen)
    {
        var entry = Kit.SideEntry(HelperIcons.Invite, Palette.Teal).Labelled(out var timer);
        var portrait = Kit.Picture(out var raw, SideEntry.Side - 12).Hidden();
        var wait = Kit.Picture(Icons.Clock, SideEntry.Side * 0.62f).Hidden();
        entry.Root.AddChild(portrait).SiblingIndex = entry.Icon.Node.SiblingIndex + 1;
        entry.Root.AddChild(wait).SiblingIndex = portrait.SiblingIndex + 1;
        screen.AddChild(entry.Root.At(Anchor.BottomRight, -24, -ButtonHeight));
        return entry.Root.Add(new OpenHelperViewButton(new(
            entry.Root, entry.Button, timer, timer.Node.Parent!, entry.Icon.Node, wait, raw, entry.Mark, ButtonHeight, ButtonHeight)));
    }

    private static InviteHelperItem Row() => Kit.Card(
            Kit.Row(18,
                Kit.Tile(out var portrait, RowPortrait, Palette.Glass).Doing(tile => portrait.Widget.Sized(RowPortrait - 8)),
                Kit.Column(0,
                    Kit.Text(out var name, TextSize.Large).Left(),
                    Kit.Paragraph("helpers_row").Left().Soft()).Flexing(),
                Kit.Button(out var view, Palette.Blue, "helpers_view").Wide(220)))
        .Padded(new Insets(16, 14, 18, 20))
        .Add(new InviteHelperItem(new(portrait, name, view)));
}
