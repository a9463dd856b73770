/*
 * Covers the one-time repair that gives chests to players whose save lacks them, and the version
 * comparison beside it. The tests take the repair's flag out of a save, start the game and check
 * the chests, the flag and the window that tells the player. A restart then shows that the stored
 * flag stops a second gift.
 */
using Tillbrook.Game.Profile;

namespace Tillbrook.Tests.Profile;

public class SaveRepairTests
{
    private const string Flag = CheckUserSaveProblems._saveIfProblem_2_7_5_fixed;

    /// <summary>
    /// Map 2 gets nothing, and neither do owners of 1 or 3 chests or of a second cloth. Map 3 with
    /// 0 or 2 chests gets one small chest, and map 5 with 2 gets six small and one big.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 1, 0, 0)]
    [InlineData(3, 0, 1, 1, 0)]
    [InlineData(3, 1, 1, 0, 0)]
    [InlineData(3, 2, 1, 1, 0)]
    [InlineData(5, 2, 1, 6, 1)]
    [InlineData(5, 3, 1, 0, 0)]
    [InlineData(5, 0, 2, 0, 0)]
    [InlineData(21, 0, 1, 54, 4)]
    [InlineData(25, 0, 1, 49, 4)]
    public void The_chests_that_are_due_reach_the_disk_together_with_the_flag(int mapId, int chests, int clothes, int small, int big)
    {
        var save = Saves.ArrivedAt(mapId).WithoutKey(Flag).WithChests([.. Enumerable.Repeat(EChest.Small, chests)]);
        using var game = TestGame.Start(
            clothes == 1 ? save : save.With(user => user.NewCloth("0x0001", ECloth.Hats)), new TestOptions { WaitsForFarm = false });

        Preferences.Store.Flush();
        game.Step();

        var stored = JSON.ToList<ChestData>((string)game.OnDisk()[ProfileKeys.CHESTS]!)!;
        Assert.Equal(chests + small, stored.Count(chest => chest is { Type: 0, ItemsCount: 2 }));
        Assert.Equal(big, stored.Count(chest => chest is { Type: 1, ItemsCount: 6 }));
        // The flag is stored just when something was given; a save with nothing due stays
        // unmarked.
        Assert.Equal(small > 0, game.OnDisk().ContainsKey(Flag));
    }

    [Fact]
    public void The_player_is_told_once_and_the_farm_waits_behind_the_window()
    {
        using var game = TestGame.Start(Saves.OnMap(3).WithoutKey(Flag));
        game.Run(0.5);
        var popup = game.Screen<BackUserRewardPopup>();
        var texts = popup.Node.GetAllInChildren<Label>().Where(label => label.Widget.IsVisible).Select(label => label.Text);
        // The one number visible is the single small chest due on map 3, so no count is shown for
        // big chests.
        Assert.Equal(["1"], texts.Where(text => text.All(char.IsDigit)));
        Assert.False(RayCastController.IsEnabled);

        game.Tap(popup.CloseButton);
        Assert.True(RayCastController.IsEnabled);
        game.RunUntil(() => popup.IsDestroyed, within: 1.5);
        // Without chests the save would qualify again, so the empty list after the restart is the
        // work of the flag.
        GameStorage.user.Chests.Clear();
        game.Restart();
        game.Run(0.5);

        Assert.Empty(GameStorage.user.Chests);
        Assert.False(game.Shows<BackUserRewardPopup>());
        Assert.Single(game.Sent("fix_problems_2_7_5"));
    }

    /// <summary>
    /// Parts count as numbers, so 1.10 is newer than 1.9, and a missing part counts as zero.
    /// Letters and empty text must not throw.
    /// </summary>
    [Theory]
    [InlineData("2.7.4", "2.7.5", true)]
    [InlineData("1.10", "1.9", false)]
    [InlineData("2.7", "2.7.0", false)]
    [InlineData("2.7b", "2.8", true)]
    [InlineData("2.7b", "2.6", false)]
    [InlineData("", "", false)]
    public void Versions_are_compared_number_by_number(string saved, string running, bool isOlder) =>
        Assert.Equal(isOlder, CheckUserSaveProblems.IsOlderVersion(saved, running));
}
