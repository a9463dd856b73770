/*
 * Checks how chests are earned, opened and emptied, from the counts a renovation gives to the
 * window's buttons and the saved data. Each test starts its own game from a prepared save, then
 * drives it with taps and game time. Results are read from the user data and from what the chest
 * window shows.
 */
using Tillbrook.Content.World.Maps;
using Tillbrook.Game.Clothes;
using Tillbrook.Game.Clothes.Catalogue;
using Tillbrook.Game.Clothes.Chests;
using Tillbrook.Game.Clothes.Wardrobe;
using Tillbrook.Game.Profile;
using Tillbrook.Game.World.Maps;

namespace Tillbrook.Tests.Clothes;

public class ChestTests
{
    /// <summary>
    /// Read anew at each use, so that after a restart a test sees the data then in GameStorage and
    /// not an object kept from before.
    /// </summary>
    private static UserData User => GameStorage.user;

    private static ChestsController Chests => ChestsController.Instance;

    [Fact]
    public void A_renovation_gives_chests_by_the_maps_finished_and_five_on_a_states_last_map_after_the_second()
    {
        using (TestGame.Start(Saves.OnMap(2)))
        {
            Assert.False(LocationController.Instance.IsLastLocation());
            // The samples sit at the edges: 3 and 6 both give three chests, while 7 and 40 give
            // two.
            Assert.Equal([0, 1, 2, 3, 3, 2, 2], new[] { 0, 1, 2, 3, 6, 7, 40 }.Select(ChestsController.GetCountChestsToTake));
            Assert.Equal((1, 6), (ChestsController.GetItemsInChest(EChest.Small), ChestsController.GetItemsInChest(EChest.Big)));
        }

        int last = Atlas.Plans[0].Maps.Count;
        using (TestGame.Start(Saves.OnMap(last)))
        {
            // Makes sure the count of the first state's maps is also the number of its last map,
            // on which the row of fives depends.
            Assert.True(LocationController.Instance.IsLastLocation());
            Assert.Equal([0, 1, 5, 5, 5], new[] { 0, 1, 2, 4, 9 }.Select(ChestsController.GetCountChestsToTake));
        }
    }

    [Fact]
    public void The_third_map_gives_its_four_clothes_in_order_and_then_the_roll_stands()
    {
        using var game = TestGame.Start(Saves.OnMap(4).WithChests(EChest.Small, EChest.Small, EChest.Small));
        int before = User.Clothes.Count;
        int emptied = 0;
        GlobalEvents.ChestOpened.Add(() => emptied++);

        game.OpenAllChests();

        var given = User.Clothes.Skip(before).Select(cloth => cloth.Hash).ToList();
        // Only the first four are compared by hash and order; the other two come from the roll, so
        // they are just counted.
        Assert.Equal(ChestsView.HashesThirdRoom, given.Take(4));
        Assert.Equal(6, given.Count);
        Assert.Equal(3, emptied);
        Assert.Empty(User.Chests);
        Assert.False(Chests.Button.Node.ActiveSelf);
        Assert.False(Chests.View.IsShown);
    }

    [Fact]
    public void The_first_small_chests_give_the_cowboy_hat_until_one_is_owned()
    {
        using var game = TestGame.Start(Saves.OnMap(2).WithChests(EChest.Small));

        game.OpenAllChests();

        // Exactly one, so a chest that gives the hat again to a player who owns it fails too.
        Assert.Equal(1, User.Clothes.Count(cloth => cloth.Hash == ClosetController.HASH_COWBOY_HAT));
        Assert.Equal(3, User.Clothes.Count);
    }

    [Fact]
    public void A_tap_during_the_opening_only_skips_it_and_the_window_closes_only_after_the_last_chest()
    {
        using var game = TestGame.Start(Saves.OnMap(3).WithChests(EChest.Small));
        var view = game.OpenChests();
        int before = User.Clothes.Count;

        game.Tap(view.OpenButton);
        game.Tap(view.OpenButton);
        // Two taps, yet one cloth: the second tap only brought the lid to its opened state.
        Assert.Equal((before + 1, ChestAnimItem.OPENED), (User.Clothes.Count, view.Chest!.Playing));
        game.Run(0.6);
        game.Tap(view.OpenButton);
        Assert.Equal(before + 2, User.Clothes.Count);
        Assert.Empty(User.Chests);
        // The chest is already empty here, but its last opening is still running, so the window
        // must not offer to close yet.
        Assert.False(view.CloseButton.Node.ActiveSelf);

        game.Tap(view.OpenButton);
        game.RunUntil(() => view.CloseButton.Node.ActiveSelf);
        Assert.Equal(2, view.GridTiles.Count(tile => tile.Node.ActiveSelf));
        // With the chests used up, the same button now closes the window.
        game.Tap(view.OpenButton);
        game.Run(0.5);

        Assert.False(view.IsShown);
        // One event for the whole chest, although two clothes were taken from it.
        Assert.Equal("map_completed", Assert.Single(game.Sent("open_chest"))["Place"]);
    }

    [Fact]
    public void Each_tap_takes_one_cloth_or_skips_the_opening_however_quickly_the_taps_come()
    {
        // Cloth, skip, cloth, skip: the last tap comes within the second opening, though past the end of the first.
        using var game = TestGame.Start(Saves.OnMap(9).WithChests(EChest.Big));
        var view = game.OpenChests();
        int before = User.Clothes.Count;
        // The taps are timed from this one moment, so time spent handling a tap does not push the
        // later ones back.
        double start = game.Time.Seconds;

        foreach (double second in new[] { 0, 0.1, 0.2, 0.55 })
        {
            game.RunUntil(() => game.Time.Seconds >= start + second);
            game.Tap(view.OpenButton);
        }

        Assert.Equal(before + 2, User.Clothes.Count);
        // A big chest holds six, and two of the four taps took a cloth: 6 - 2 = 4.
        Assert.Equal("4", view.Chest!.CountText);
        game.Run(0.6);
        game.Tap(view.OpenButton);
        Assert.Equal(before + 3, User.Clothes.Count);
    }

    [Fact]
    public void A_tap_on_the_cloth_just_taken_over_the_lid_takes_the_next_one()
    {
        using var game = TestGame.Start(Saves.OnMap(9).WithChests(EChest.Big));
        var view = game.OpenChests();
        int before = User.Clothes.Count;
        game.TapChest();
        var tile = ((Widget)view.LastCloth!.Node).ScreenRect;

        // Taps the point on the screen and not the button itself, so a tile that swallowed taps
        // would make the test fail.
        game.Tap(tile.Center);
        game.Run(0.6);

        Assert.Equal(before + 2, User.Clothes.Count);
        Assert.Equal("4", view.Chest!.CountText);
    }

    [Fact]
    public void The_cloth_its_blueprint_mark_and_the_chest_reach_the_disk_together()
    {
        using var game = TestGame.Start(Saves.OnMap(9).WithChests([.. Enumerable.Repeat(EChest.Big, 8)]));
        var view = game.OpenChests();
        // Eight chests of six clothes allow 48 taps at most. Stopping at the first blueprint puts
        // the kill soon after the case that matters, and the assertion below fails if none came.
        for (int tap = 0; tap < 48 && !User.Clothes[^1].IsBlueprint; tap++)
            game.TapChest();
        Assert.True(User.Clothes[^1].IsBlueprint);
        var (clothes, left) = (User.Clothes.Count, User.Chests.Sum(chest => chest.ItemsCount));
        game.Run(1.5);

        game.Kill();

        // A cloth saved without its chest, or the reverse, would upset one of the two numbers
        // after the restart.
        Assert.Equal((clothes, left), (User.Clothes.Count, User.Chests.Sum(chest => chest.ItemsCount)));
        // Leaves out the first cloth in the list. For the others, the mark must be there exactly
        // when the cloth's definition is forged.
        Assert.All(User.Clothes.Skip(1), cloth => Assert.Equal(ClothDataController.Definition(cloth.Hash)!.IsForged, cloth.IsBlueprint));
        Assert.DoesNotContain(User.Clothes, cloth => ClothDataController.Definition(cloth.Hash)!.Rarity == EClothRarity.Ultimate);
    }

    [Fact]
    public void The_big_chest_takes_the_small_ones_place_once_that_is_empty()
    {
        using var game = TestGame.Start(Saves.OnMap(9).WithChests(EChest.Small, EChest.Big));
        var view = game.OpenChests();
        Assert.Equal(nameof(EChest.Small), view.Chest!.Node.Name);

        // The stored list shrinks to one when the small chest is empty, however many taps that
        // takes.
        while (User.Chests.Count == 2)
            game.TapChest();
        game.TapChest();
        Assert.Equal(2, view.GridTiles.Count());
        game.Run(1);
        game.TapChest();

        Assert.Equal(nameof(EChest.Big), view.Chest!.Node.Name);
        // One of the big chest's six clothes is already out, so the new chest has not merely
        // appeared but been opened.
        Assert.Equal("5", view.Chest.CountText);
    }

    [Fact]
    public void The_robot_opens_stored_chests_by_taps_and_plays_on()
    {
        using var game = TestGame.Start(Saves.OnMap(3).WithChests(EChest.Small, EChest.Big));
        var robot = new Tools.Playing.Robot(game);

        robot.PlayUntil(() => User.Chests.Count == 0 && !Chests.View.IsShown, within: 120);

        // Two from the small chest and six from the big one, besides the one cloth owned at the
        // start.
        Assert.Equal(9, User.Clothes.Count);
    }

    [Fact]
    public void The_info_window_shows_the_chances_that_the_roll_uses()
    {
        using var game = TestGame.Start(Saves.OnMap(3).WithChests(EChest.Small));

        game.Tap(Chests.Button.AboutButton);
        game.Run(0.5);

        // Compared with the table in ClothDataController, so new chances need no change here. The
        // fourth is left out because a small chest hides the legendary entry.
        Assert.Equal(ClothDataController.ChestPercents(EChest.Small).Take(3).Select(percent => $"{percent}%"), Chests.AboutWindow.PercentTexts.Take(3));
        Assert.False(Chests.AboutWindow.ShowsLegendary);
        Chests.ShowAboutWindow(EChest.Big);
        // Written out for the big chest, whose four chances add up to 100.
        Assert.Equal(["50%", "30%", "15%", "5%"], Chests.AboutWindow.PercentTexts);
        Assert.True(Chests.AboutWindow.ShowsLegendary);
    }

    [Fact]
    public void A_stored_chest_with_nothing_left_in_it_is_taken_away_at_the_first_tap()
    {
        // Put straight into the save with a count of zero. If such a chest were not removed, it
        // would stay in the list with no cloth left to use it up.
        using var game = TestGame.Start(Saves.OnMap(3).With(user => user.Chests.Add(new ChestData { Type = (int)EChest.Small, ItemsCount = 0 })));

        game.OpenChests();
        game.TapChest();

        Assert.Empty(User.Chests);
    }
}
