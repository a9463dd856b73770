/*
 * Builds the widgets of the challenge window and hands those that change at run time to
 * ChallengePopup. Build puts the info window from Info under the same root, so the one node it
 * returns carries both. Row is passed to the container as a function, which gives it a new row
 * with its own ChallengeView on each call.
 */
using Tillbrook.Game.Events;
using Tillbrook.Game.Events.Challenges;

namespace Tillbrook.Content.Events.Challenges;

/// <summary>The challenge window: the time left on a pill, a row for each challenge, and an info button that explains the game.</summary>
public static class ChallengeWindow
{
    private const float IconSide = 128;
    /// <summary>
    /// Both the claim button and the group that holds it use this width, so they must change
    /// together.
    /// </summary>
    private const float ClaimWidth = 220;

    public static Node Build()
    {
        var info = Info();
        var window = Kit.Window("challenges_title",
                Kit.Pill(Palette.Paper, Kit.Picture(Icons.Clock, 48), Kit.Text(out var timer, TextSize.Body)),
                Kit.Well(Kit.Column(Kit.Scroll(out _, Kit.Column(14).As(out var rows)).Flexing())).Padded(14).Flexing())
            .Colored(Palette.Teal).High(1420);
        window.Panel.AddChild(Kit.RoundButton(out var infoButton, Icons.Info, Palette.Blue, 96).On(Anchor.TopLeft, 26, 24));
        window.Root.AddChild(info.Root);

        // The container sits on the scrolled column and also receives it as the place for its
        // rows. It has to exist before the parts, which take it.
        var container = rows.Add(new ChallengeViewContainer(Row, rows));
        var parts = new ChallengePopup.Parts(window.Root, [window.Frame.CloseButton], container, timer, infoButton, info.Behaviour);
        window.Root.Add(new ChallengePopup(window.Frame, parts));
        return window.Root;
    }

    private static ChallengeView Row()
    {
        var claim = Kit.Button(out var claimButton, Palette.Violet, Kit.Picture(Icons.Gem, 52), Kit.Text(out var reward, TextSize.Large))
            .Wide(ClaimWidth);
        // The two discs leave a rim of (100 - 88) / 2 = 6 around the green. The tick starts hidden
        // and shares a group of fixed size with the claim button, so showing one in place of the
        // other does not shift the row.
        var check = Kit.Group(
                Kit.Picture(Surfaces.Disc, 100).Colored(Palette.DarkLeaf),
                Kit.Picture(Surfaces.Disc, 88).Colored(Palette.Green),
                Kit.Picture(Icons.Check, 56))
            .Sized(100).Hidden();
        return Kit.Card(Kit.Row(16,
                Kit.Tile(out var icon, IconSide, Palette.Glass),
                Kit.Column(12,
                    Kit.Text(out var goal, 38).Left(),
                    Kit.Bar(out var fill, Constants.ColorTheme.THEMED_BLUE, 46).With(Kit.Text(out var progress, TextSize.Small).Outlined())).Flexing(),
                Kit.Group(claim, check).Sized(ClaimWidth, 124)))
            .Padded(new Insets(16, 14, 18, 20))
            .Add(new ChallengeView(new(icon, check, fill, goal, claimButton, progress, reward)));
    }

    /// <summary>
    /// Gives back two things because Build needs the root for the widget tree and the behaviour for
    /// the popup's parts.
    /// </summary>
    private static (Widget Root, ChallengeInfoPanel Behaviour) Info()
    {
        var window = Kit.Window("challenges_info_title",
                Kit.Point(Icons.GoldStar, Palette.Teal, "challenges_info_play"),
                Kit.Point(Icons.Gem, Palette.Violet, "challenges_info_claim"),
                Kit.Point(Icons.Clock, Palette.Orange, "challenges_info_end"),
                Kit.GotItButton(out var ok))
            .Colored(Palette.Blue).Over();
        return (window.Root, window.Root.Add(new ChallengeInfoPanel(window.Frame, ok)));
    }
}
