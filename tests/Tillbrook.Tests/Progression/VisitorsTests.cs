/*
 * Covers the visitors who bring gems after time away. Return supplies the common start: it plays a
 * map, restarts the game after the given minutes and collects the ordinary offline earnings, after
 * which the visitors' window can appear. The tests then claim, watch the video or close the
 * window, and compare the gems with the amount held beforehand.
 */
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Offline;
using Tillbrook.Game.Progression.Visitors;
using Tillbrook.Game.Workers.Helpers;

namespace Tillbrook.Tests.Progression;

public class VisitorsTests
{
    /// <summary>
    /// The first map on which visitors come; the case one map below it expects none for the same
    /// absence.
    /// </summary>
    private const int FifthMap = 5;

    private static double Gems => GameStorage.user.Money.GEMS.Value;
    private static OfflineEarnGemsModal Window => OfflineEarnGemsController.Instance.Modal;

    [Theory]
    [InlineData(FifthMap, 59, 0)]
    [InlineData(FifthMap, 90, 1)]
    [InlineData(FifthMap, 300, 2)]
    [InlineData(FifthMap - 1, 300, 0)]
    public void Each_whole_hour_away_brings_a_visitor_from_the_fifth_map_on(int mapId, int minutesAway, int visitors)
    {
        // 59 minutes hold no whole hour and bring nobody, 90 hold one and bring one. 300 minutes
        // hold five, yet only two visitors come.
        using var game = Return(mapId, minutesAway);

        Assert.Equal(visitors > 0, game.Shows<OfflineEarnGemsModal>());
        Assert.Equal(visitors, Window.GetChildCountInContent);
        // With no visitors there are no rows, so these two checks pass trivially and the count
        // above carries the case.
        Assert.All(Window.Rows, row => Assert.Contains("came to visit!\n+1<sprite name=\"Gem\">", row.Text));
        Assert.All(Window.Rows, row => Assert.NotNull(row.Portrait));
    }

    [Fact]
    public void Visitors_are_made_as_helpers_are_and_filmed_apart_from_the_helpers()
    {
        using var game = Return(FifthMap, 300);
        var visitors = OfflineEarnGemsController.Instance.Portraits;
        var helpers = InviteHelpersController.Instance.Portraits.Select(portrait => portrait.RenderTexture);

        Assert.Equal(visitors.Select(portrait => (Sprite)portrait.RenderTexture), Window.Rows.Select(row => row.Portrait));
        Assert.All(visitors, portrait => Assert.DoesNotContain(portrait.RenderTexture, helpers));
        // Each row's text is cut just after its first space, so a row starting "Anna came" gives
        // "Anna ", which must match the sitter's name in the same order. This works because a name
        // is one word, as the pattern below demands.
        Assert.Equal(visitors.Select(portrait => portrait.Sitter + " "), Window.Rows.Select(row => row.Text[..(row.Text.IndexOf(' ') + 1)]));
        Assert.All(visitors, portrait => Assert.Matches("^[A-Z][a-z]+[0-9]*$", portrait.Sitter));
    }

    [Fact]
    public void Each_visitor_gives_a_gem_once_and_the_last_closes_the_window()
    {
        using var game = Return(FifthMap, 300);
        double gems = Gems;
        // Copied before the first claim, so that the second entry still means the second visitor
        // once the first has been served.
        var rows = Window.Rows.ToList();

        game.Tap(rows[0].ClaimButton);
        Assert.Equal(gems + 1, Gems);
        Assert.True(game.Shows<OfflineEarnGemsModal>());
        game.Tap(rows[1].ClaimButton);
        game.Run(1);

        Assert.Equal(gems + 2, Gems);
        Assert.False(game.Shows<OfflineEarnGemsModal>());
        Assert.NotNull(Tillbrook.Game.Screens.Main.CurrencyPanel.Instance.FlyingGem);
    }

    /// <summary>
    /// Two visitors are waiting. Unclaimed, they pay 2 x 2 = 4; with one claimed first, the total
    /// is 1 + 2 = 3, of which the popup names only the 2 from the video.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 3)]
    public void A_video_pays_two_gems_for_each_visitor_still_waiting_once_however_the_popup_is_closed(int claimedFirst, int total)
    {
        using var game = Return(FifthMap, 300);
        double gems = Gems;
        if (claimedFirst > 0)
            game.Tap(Window.Rows.First().ClaimButton);

        game.WatchVideo(Window.X2RewardedButton);
        var popup = Window.OfflineEarnGemsPopUp;
        Assert.Equal($"Well done! You earned {total - claimedFirst}<sprite name=\"Gem\">", popup.AboutText);
        game.Tap(popup.ClaimButton);
        // Closes the popup a second time after the claim, which must not pay again.
        popup.Hide();
        game.Run(1);

        Assert.Equal(gems + total, Gems);
        Assert.False(game.Shows<OfflineEarnGemsModal>());
        Assert.False(game.Shows<OfflineEarnGemsPopUp>());
    }

    [Fact]
    public void Sending_the_visitors_away_pays_nothing_and_a_video_closed_early_neither()
    {
        using var game = Return(FifthMap, 300);
        double gems = Gems;

        // Stopping the video early leaves the visitors' window open, so it can still be closed by
        // hand below.
        game.WatchVideo(Window.X2RewardedButton, toTheEnd: false);
        Assert.False(game.Shows<OfflineEarnGemsPopUp>());
        game.Tap(Window.CloseButton);
        game.Run(1);

        Assert.Equal(gems, Gems);
        Assert.Equal(0, OfflineEarnGemsController.Instance.CountRewards);
    }

    /// <summary>Comes back after so long, and collects the offline earnings.</summary>
    private static TestGame Return(int mapId, int minutesAway)
    {
        // The caller receives a running game and has to dispose it, which is why there is no using
        // here.
        var game = TestGame.Start(Saves.OnMap(mapId));
        game.Restart(after: TimeSpan.FromMinutes(minutesAway));
        // The ordinary earnings are shown first and have to be collected before the visitors'
        // window is looked for.
        game.Tap(game.OfflineWindow().CollectButton);
        game.Run(0.5);
        return game;
    }
}
