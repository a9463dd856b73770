/*
 * Plays the chest, wardrobe and cloth upgrade lessons through a running game and checks what they
 * leave behind. A test starts from a prepared save, lets a Robot play until a condition holds, and
 * then reads the profile, the preferences and the buttons. A lesson counts as taught once its
 * PP_KEY holds BaseTutorialManager.DONE. The restart tests stop the game at a chosen object or
 * after a gift is used up, then play on, so they depend on what was stored by then. Game state is
 * reached through static members, which is why conditions look it up again instead of holding on
 * to objects.
 */
using Tillbrook.Game.Clothes;
using Tillbrook.Game.Clothes.Chests;
using Tillbrook.Game.Clothes.Wardrobe;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.Screens.Tutorials;
using Tillbrook.Tests.Support;
using Tillbrook.Tools.Playing;

namespace Tillbrook.Tests.Screens.Tutorials;

public class ClothesTutorialsTests
{
    /// <summary>
    /// Looked up at each use and not stored, so a lambda written before a kill asks whatever
    /// controller Instance returns after the restart.
    /// </summary>
    private static TutorialsController Tutorials => TutorialsController.Instance;

    /// <summary>
    /// Reads the stored mark and not the lesson object, so it can be asked while ClosetTutorial is
    /// null or idle.
    /// </summary>
    private static bool IsWardrobeTaught => Preferences.Store.GetString(ClosetTutorialManager.PP_KEY) == BaseTutorialManager.DONE;

    [Fact]
    public void On_the_third_map_a_chest_is_opened_and_its_hat_worn_where_the_tutorials_point()
    {
        using var game = TestGame.Start(Saves.ArrivedAt(3).InTutorials());
        // Hidden at the start and active at the end: without this first check, the later one would
        // not show that the lessons brought the button out.
        Assert.False(BottomPanel.Instance.ClosetButton.Node.ActiveSelf);

        new Robot(game).PlayUntil(() => IsWardrobeTaught, within: 5 * 60);

        Assert.Equal(BaseTutorialManager.DONE, Preferences.Store.GetString(ChestsTutorialManager.PP_KEY));
        // Both properties must hold for the same cloth; a worn straw hat beside an unworn cowboy
        // hat does not pass.
        Assert.Contains(GameStorage.user.Clothes, cloth => cloth is { IsEquiped: true, Hash: ClosetController.HASH_COWBOY_HAT });
        Assert.True(BottomPanel.Instance.ClosetButton.Node.ActiveSelf);
        Assert.True(GameStorage.IsCanSave);
    }

    [Fact]
    public void The_chest_lesson_points_at_the_chest_until_the_window_can_be_closed_and_then_at_its_close_button()
    {
        // The main tutorial is marked done, which leaves the chest lesson to be reached within the
        // short limit below.
        using var game = TestGame.Start(Saves.ArrivedAt(3).InTutorials().WithKey(NewTutorialManager.PP_KEY, BaseTutorialManager.DONE));
        new Robot(game).PlayUntil(() => Tutorials.ChestsTutorial?.ShownObject?.Name == "tutor_chest_open", within: 60);
        var view = ChestsController.Instance.View;
        var aims = new List<Component>();

        // Two clothes, the tap that lays them out, and the close button once they are all shown.
        while (aims.Count < 6)
        {
            // Time passes before each reading so that the lesson can move its aim after the last
            // tap; reading at once could record the old target again.
            game.Run(1);
            // A lesson that has ended or points at nothing ends the loop. Four aims are expected
            // and up to six are collected, so a surplus tap shows up as a failed comparison and a
            // stuck lesson cannot loop forever.
            if (Tutorials.ChestsTutorial is not { IsRunning: true, Aim: { } aim })
                break;
            aims.Add(aim);
            game.Tap(aim);
        }

        // Three taps on the picture, two for the clothes and one to lay them out, then one on the
        // close button. The order counts, so a close button pointed at too early fails.
        Assert.Equal([view.PictureButton.Node, view.PictureButton.Node, view.PictureButton.Node, view.CloseButton.Node], aims.Select(aim => aim.Node));
        Assert.False(view.IsShown);
        Assert.Equal(BaseTutorialManager.DONE, Preferences.Store.GetString(ChestsTutorialManager.PP_KEY));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_wardrobe_stays_hidden_until_the_chest_tutorial_has_ended(int map)
    {
        using var game = TestGame.Start(Saves.OnMap(map).InTutorials());

        Assert.False(BottomPanel.Instance.ClosetButton.Node.ActiveSelf);
        // Comparing with true turns a missing lesson into false, so maps 1 and 2 pass whether the
        // chest lesson is absent or merely idle, and map 3 needs it running.
        Assert.Equal(map == 3, Tutorials.ChestsTutorial?.IsRunning == true);
    }

    /// <summary>
    /// Builds the rows (isWardrobe, index, isKill), one for a quit and one for a kill at each
    /// object: two chest objects and four wardrobe objects make 12 cases, starting with (false, 0,
    /// false) and (false, 0, true).
    /// </summary>
    public static TheoryData<bool, int, bool> EveryObject()
    {
        var cases = new TheoryData<bool, int, bool>();
        foreach (bool isWardrobe in new[] { false, true })
        {
            // These counts must follow the number of objects in each lesson. An index the lesson
            // never reaches would leave the robot playing until its time runs out.
            for (int index = 0; index < (isWardrobe ? 4 : 2); index++)
            {
                cases.Add(isWardrobe, index, false);
                cases.Add(isWardrobe, index, true);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(EveryObject))]
    public void A_clothes_tutorial_quit_or_killed_at_any_step_is_finished_after_the_restart(bool isWardrobe, int index, bool isKill)
    {
        using var game = TestGame.Start(Saves.ArrivedAt(3).InTutorials());
        var robot = new Robot(game);
        BaseTutorialManager? Watched() => isWardrobe ? Tutorials.ClosetTutorial : Tutorials.ChestsTutorial;
        // At or past the index is enough, because the lesson may move on between two checks of the
        // condition; waiting for the exact index could miss it.
        robot.PlayUntil(() => Watched() is { IsRunning: true, ObjectIndex: var at } && at >= index, within: 5 * 60);

        game.QuitOrKill(isKill);

        // Waits for the wardrobe lesson even when the chest lesson was the one interrupted, so
        // those cases must also get through the lesson that follows.
        PlaysOnUntil(game, () => IsWardrobeTaught);
        Assert.True(ClosetTutorialManager.IsHatWorn);
    }

    /// <summary>On the fifth map, past every tutorial but the cloth upgrade, with the cowboy hat on and the first hat in the wardrobe.</summary>
    private static Save WearingTheHat => Saves.OnMap(5).InTutorials()
        .WithKey(NewTutorialManager.PP_KEY, BaseTutorialManager.DONE)
        .WithKey(ChestsTutorialManager.PP_KEY, BaseTutorialManager.DONE)
        .WithKey(ClosetTutorialManager.PP_KEY, BaseTutorialManager.DONE)
        .WithKey(VaultTutorialManager.PP_KEY, BaseTutorialManager.DONE)
        .WithKey(TutorialsController.CLOTH_TUTOR_START, 1)
        .With(user =>
        {
            // Everything is taken off before the cowboy hat is added, which leaves it the only
            // worn cloth. The hat from the save stays in the list as the spare.
            user.Clothes.ForEach(cloth => cloth.IsEquiped = false);
            user.NewCloth(ClosetController.HASH_COWBOY_HAT, ECloth.Hats).IsEquiped = true;
        });

    private static bool IsUpgradeTaught => Preferences.Store.GetString(ClothUpgradeTutorialManager.PP_KEY) == BaseTutorialManager.DONE;

    [Fact]
    public void On_the_fifth_map_the_worn_hat_grows_by_salvaging_a_spare_one()
    {
        using var game = TestGame.Start(WearingTheHat);
        Assert.True(Tutorials.ClothUpgradeTutorial?.IsRunning);
        // The worn cowboy hat and one spare. Salvaging the spare must leave exactly one cloth,
        // which the check after the lesson relies on.
        Assert.Equal(2, GameStorage.user.Clothes.Count);

        new Robot(game).PlayUntil(() => IsUpgradeTaught, within: 5 * 60);

        // Assert.Single returns the one element it finds, so this line checks both that the spare
        // is gone and that the cowboy hat is what remains.
        Assert.Equal(ClosetController.HASH_COWBOY_HAT, Assert.Single(GameStorage.user.Clothes).Hash);
        Assert.True(ClothUpgradeTutorialManager.WornHat?.XP > 0);
        Assert.True(GameStorage.IsCanSave);
    }

    [Fact]
    public void The_cloth_upgrade_tutorial_salvages_the_least_valuable_spare_though_rarer_hats_are_listed_first()
    {
        // An epic helmet and a rare sailor's hat stand before the plain straw hat in the list.
        using var game = TestGame.Start(WearingTheHat.With(user =>
        {
            user.NewCloth(Helmet, ECloth.Hats);
            user.NewCloth(SailorsHat, ECloth.Hats);
        }));

        new Robot(game).PlayUntil(() => IsUpgradeTaught, within: 5 * 60);

        // Four hats went in and three are left, the straw hat being the one salvaged. Sorting by
        // hash keeps the check independent of the order in which the profile lists them.
        Assert.Equal([ClosetController.HASH_COWBOY_HAT, SailorsHat, Helmet], GameStorage.user.Clothes.Select(cloth => cloth.Hash).Order());
        Assert.True(ClothUpgradeTutorialManager.WornHat?.XP > UserData.NEW_CLOTH_XP);
    }

    private const string SailorsHat = "0x0008";
    private const string Helmet = "0x0013";

    /// <summary>The rare and epic hats.</summary>
    private static readonly string[] RarerHats = [.. Enumerable.Range(7, 14).Select(number => $"0x{number:0000}")];

    [Fact]
    public void The_spare_to_pick_is_scrolled_into_view_from_under_a_list_full_of_rarer_hats()
    {
        // Each rarer hat three times fills more of the list than it shows, and the straw hat that the lesson means comes last.
        using var game = TestGame.Start(WearingTheHat.With(user =>
        {
            // RarerHats holds the 14 hashes from 0x0007 to 0x0020, numbered in decimal digits, so
            // three rounds add 42 hats.
            foreach (string hat in RarerHats.Concat(RarerHats).Concat(RarerHats))
                user.NewCloth(hat, ECloth.Hats);
        }));
        var closet = game.OpenWardrobe();
        // TapTile takes a position, so the row is looked up in the same list of hats instead of
        // being assumed; the cowboy hat's place depends on how the wardrobe sorts.
        game.TapTile(closet.Listed(ECloth.Hats).FindIndex(row => row.Hash == ClosetController.HASH_COWBOY_HAT));
        game.Tap(closet.WearModal.UpgradeButton);
        // The tiles must be listed before the lesson can point at one of them, and the extra step
        // after that lets it react before its object is read.
        game.RunUntil(() => closet.UpgradeModal.IsListed);
        game.Step();

        Assert.Equal("tutor_upgrade_pick", Tutorials.ClothUpgradeTutorial?.ShownObject?.Name);
        var spare = ClothUpgradeTutorialManager.SpareTile(closet.UpgradeModal)!;
        // Both rectangles are in screen coordinates, so the corners of the tile can be compared
        // directly with the visible part of the list.
        var (tile, list) = (((Widget)spare.Node).ScreenRect, spare.Node.GetInParents<ScrollView>()!);
        // Within a pixel, for the rounding of the scroll.
        var shown = list.Widget.ScreenRect.Grown(1);
        // Shows that scrolling took place. With a list short enough to fit, the containment check
        // below would pass without testing anything.
        Assert.True(list.Offset > 0, "The straw hat was in view without scrolling");
        Assert.True(shown.Contains(tile.Min) && shown.Contains(tile.Max), $"The straw hat {tile} stands outside the list {shown}");
        Assert.NotNull(game.PointOn(spare.Button));
    }

    [Fact]
    public void With_no_spare_hat_the_cloth_upgrade_tutorial_brings_one()
    {
        using var game = TestGame.Start(WearingTheHat.With(user => user.Clothes.RemoveAll(cloth => cloth.Hash != ClosetController.HASH_COWBOY_HAT)));

        // Checked straight after the start, before the robot has played: the save held one hat, so
        // the second can only be the one the lesson brought.
        Assert.Equal(2, GameStorage.user.Clothes.Count(cloth => cloth.ClothType == ECloth.Hats));
        new Robot(game).PlayUntil(() => IsUpgradeTaught, within: 5 * 60);
    }

    [Fact]
    public void Before_the_cloth_upgrade_tutorial_the_wear_window_offers_no_upgrade()
    {
        // Sets both Map and MapsLevel to 3 while the finished lessons and the clothes stay as on
        // the fifth map, so the map alone holds the upgrade back.
        using var game = TestGame.Start(WearingTheHat.With(user => user.Map = user.MapsLevel = 3));
        var closet = ClosetController.Instance;
        closet.OnShowWearModal(ClosetController.Merged()[0], isShow: true);

        // A missing lesson and an idle one both become null here, so either passes and only a
        // running one fails.
        Assert.Null(Tutorials.ClothUpgradeTutorial is { IsRunning: true } ? Tutorials.ClothUpgradeTutorial : null);
        Assert.False(closet.WearModal.UpgradeButton.Node.ActiveSelf);
    }

    /// <summary>
    /// The 6 is handed to Restarts.EachStepQuitOrKilled as its argument, and the rows it returns
    /// fill index and isKill.
    /// </summary>
    [Theory]
    [MemberData(nameof(Restarts.EachStepQuitOrKilled), 6, MemberType = typeof(Restarts))]
    public void The_cloth_upgrade_tutorial_quit_or_killed_at_any_step_is_finished_after_the_restart(int index, bool isKill)
    {
        using var game = TestGame.Start(WearingTheHat);
        new Robot(game).PlayUntil(() => Tutorials.ClothUpgradeTutorial is { IsRunning: true, ObjectIndex: var at } && at >= index, within: 5 * 60);

        game.QuitOrKill(isKill);

        PlaysOnUntil(game, () => IsUpgradeTaught);
        Assert.Equal(ClosetController.HASH_COWBOY_HAT, Assert.Single(GameStorage.user.Clothes).Hash);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_gift_used_up_and_saved_is_not_given_again_when_its_tutorial_restarts(bool isClothUpgrade)
    {
        // The chest tutorial brings a chest to a player who has none; the cloth upgrade a spare hat to one who has one hat.
        using var game = TestGame.Start(isClothUpgrade
            ? WearingTheHat.With(user => user.Clothes.RemoveAll(cloth => cloth.Hash != ClosetController.HASH_COWBOY_HAT))
            : Saves.ArrivedAt(3).InTutorials());
        BaseTutorialManager? Watched() => isClothUpgrade ? Tutorials.ClothUpgradeTutorial : Tutorials.ChestsTutorial;
        // Each gift has its own sign of being spent: for the cloth upgrade the lesson reports
        // HasUpgraded, for the chest lesson no chest is left in the profile.
        bool IsUsedUp() => isClothUpgrade ? Tutorials.ClothUpgradeTutorial?.HasUpgraded == true : GameStorage.user.Chests.Count == 0;
        new Robot(game).PlayUntil(() => Watched() is { IsRunning: true } && IsUsedUp(), within: 5 * 60);
        // Counted once the gift is spent and before the kill, so a second hat, or a second chest
        // opened after the restart, would change the number.
        int clothes = GameStorage.user.Clothes.Count;

        // Long enough for the step to let the profile be saved with the gift used up.
        game.Run(25);
        game.Kill();
        game.WaitForFarm();
        string doneKey = isClothUpgrade ? ClothUpgradeTutorialManager.PP_KEY : ChestsTutorialManager.PP_KEY;
        // Either state will do, because the restarted lesson may already have ended by the robot's
        // first check. From here nobody taps: the short run that follows must be enough for the
        // lesson to end alone.
        new Robot(game).PlayUntil(() => Watched() is { IsRunning: true } || Preferences.Store.GetString(doneKey) == BaseTutorialManager.DONE, within: 60);
        game.Run(2);

        // The restarted tutorial finds its lesson done, and ends by itself.
        Assert.Empty(GameStorage.user.Chests);
        Assert.Equal(clothes, GameStorage.user.Clothes.Count);
        Assert.Equal(BaseTutorialManager.DONE, Preferences.Store.GetString(doneKey));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cloth_upgrade_tutorial_whose_spare_hat_went_elsewhere_ends_after_a_restart_without_a_second_gift(bool intoAnotherHat)
    {
        // The tutorial brought its spare hat to a player who wore the only one.
        var onlyTheCowboyHat = WearingTheHat.With(user => user.Clothes.RemoveAll(cloth => cloth.Hash != ClosetController.HASH_COWBOY_HAT));
        // In the first case the lesson brings the spare during this game and the test spends it.
        // In the second the gift key is already 1, so the save stands for a player whose gift was
        // given and is gone.
        using var game = TestGame.Start(intoAnotherHat ? onlyTheCowboyHat : onlyTheCowboyHat.WithKey(ClothUpgradeTutorialManager.GIFT_KEY, 1));
        if (intoAnotherHat)
        {
            // A summer hat comes from a chest, and the player salvages the spare into it rather than into the worn hat.
            var closet = ClosetController.Instance;
            closet.SetIntoInventoryCloth(SummerHat, ECloth.Hats, EClothRarity.Common, "chest");
            game.OpenWardrobe();
            game.TapTile(closet.Listed(ECloth.Hats).FindIndex(row => row.Hash == SummerHat));
            game.Tap(closet.WearModal.UpgradeButton);
            game.RunUntil(() => closet.UpgradeModal.IsListed);
            // Single demands exactly one unworn tile, so the tap cannot land on the cowboy hat and
            // a longer list would fail here.
            game.Tap(closet.UpgradeModal.Tiles.Single(tile => !tile.IsEquipped).Button);
            game.Tap(closet.UpgradeModal.UpgradeButton);

            // Long enough for the step to let the profile be saved with the spare gone.
            game.Run(25);
            game.Kill();
            game.WaitForFarm();
            // Read after the restart, so it also proves that the salvage had been saved before the
            // kill; otherwise the final comparison would start from the wrong profile.
            Assert.True(GameStorage.user.Clothes.Single(cloth => cloth.Hash == SummerHat).XP > UserData.NEW_CLOTH_XP);
        }

        // Hashes and XP are copied into a list now, as plain values, so later changes to the
        // clothes cannot alter what the final check compares with.
        var kept = GameStorage.user.Clothes.Select(cloth => (cloth.Hash, cloth.XP)).ToList();
        Assert.DoesNotContain(kept, cloth => cloth.Hash == "0x0001");

        // The restarted tutorial has nothing left to salvage into the worn hat: it ends, and takes nothing the player grew.
        PlaysOnUntil(game, () => IsUpgradeTaught);
        // Equal pairs in equal order rule out a second gift, a lost hat and a change of XP in one
        // comparison.
        Assert.Equal(kept, GameStorage.user.Clothes.Select(cloth => (cloth.Hash, cloth.XP)));
        Assert.True(ClosetTutorialManager.IsHatWorn);
        Assert.True(GameStorage.IsCanSave);
    }

    private const string SummerHat = "0x0003";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_wardrobe_brings_the_cowboy_hat_to_a_player_without_one_only_once(bool wasBrought)
    {
        // The cowboy hat is removed and the lessons before the wardrobe are marked done, so the
        // gift key added below is the only difference between the two cases.
        var save = Saves.ArrivedAt(3).InTutorials()
            .WithKey(NewTutorialManager.PP_KEY, BaseTutorialManager.DONE)
            .WithKey(ChestsTutorialManager.PP_KEY, BaseTutorialManager.DONE)
            .WithKey(TutorialsController.CLOTH_TUTOR_START, 1)
            .With(user => user.Clothes.RemoveAll(cloth => cloth.Hash == ClosetController.HASH_COWBOY_HAT));
        using var game = TestGame.Start(wasBrought ? save.WithKey(ClosetTutorialManager.GIFT_KEY, 1) : save);
        game.Run(2);

        Assert.Equal(wasBrought ? 0 : 1, GameStorage.user.Clothes.Count(cloth => cloth.Hash == ClosetController.HASH_COWBOY_HAT));
        // With the gift already given there is no hat to put on, so the lesson must have ended by
        // itself within the short run above. Otherwise the brought hat must be enough for a robot
        // to finish it.
        if (wasBrought)
            Assert.True(IsWardrobeTaught);
        else
            PlaysOnUntil(game, () => IsWardrobeTaught);
    }

    /// <summary>A new robot plays the launched game on until the tutorial is taught, and says where it got stuck if not.</summary>
    private static void PlaysOnUntil(TestGame game, Func<bool> isTaught)
    {
        var again = new Robot(game);
        // The exception is caught so that the failure can name the object and the place where the
        // robot stopped.
        var stuck = Record.Exception(() => again.PlayUntil(isTaught, within: 5 * 60));
        // The message is built even when the check passes, at a time when no lesson may be running
        // and no pointer shown; the null-conditional calls and FirstOrDefault keep it from
        // throwing then.
        Assert.True(stuck == null, $"Stuck on {Tutorials.Running?.ShownObject?.Name}, pointing at {again.Sees<TutorialPointer>().FirstOrDefault()?.Area}");
    }
}
