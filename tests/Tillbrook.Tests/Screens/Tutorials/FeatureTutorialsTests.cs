/*
 * Plays the vault lesson of the fourth map and the popular dish lesson of the third, and checks
 * how lessons take turns, survive a restart and follow a change of language. Saves mark earlier
 * lessons as done so that the wanted one can begin, and a Robot plays until the stored key of that
 * lesson reads DONE. Several tests end by checking that saving and camera movement are allowed
 * again, because a lesson that ends without releasing them would leave the game restricted.
 */
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Dishes;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.Screens.Settings;
using Tillbrook.Game.Screens.Tutorials;
using Tillbrook.Game.World.Cameras;
using Tillbrook.Tests.Support;
using Tillbrook.Tools.Playing;

namespace Tillbrook.Tests.Screens.Tutorials;

public class FeatureTutorialsTests
{
    private static TutorialsController Tutorials => TutorialsController.Instance;

    /// <summary>On the fourth map with nothing bought, past the tutorials of the maps before.</summary>
    private static Save FourthMap => Saves.ArrivedAt(4).InTutorials()
        .WithKey(NewTutorialManager.PP_KEY, BaseTutorialManager.DONE)
        .WithKey(ActiveSkillsTutorialManager.PP_KEY, BaseTutorialManager.DONE)
        .WithKey(ChestsTutorialManager.PP_KEY, BaseTutorialManager.DONE)
        .WithKey(ClosetTutorialManager.PP_KEY, BaseTutorialManager.DONE)
        .WithKey(TutorialsController.CLOTH_TUTOR_START, 1);

    private static bool IsTaught(string doneKey) => Preferences.Store.GetString(doneKey) == BaseTutorialManager.DONE;

    [Fact]
    public void On_the_fourth_map_the_first_vault_is_unlocked_for_nothing_where_the_tutorial_points()
    {
        // Without gems the player has none to pay with, so the vault gained below was not bought
        // with them.
        using var game = TestGame.Start(FourthMap.WithGems(0));
        var robot = new Robot(game);
        // Stops at whichever comes first, the second field or the lesson leaving step 0. The empty
        // list of vaults checked next then shows that reaching this point does not hand out a
        // vault by itself.
        robot.PlayUntil(() => GameStorage.user.Fields.Count >= 2 || Tutorials.VaultTutorial?.TutorialStep > 0, within: 10 * 60);
        Assert.Empty(GameStorage.user.Vaults);

        robot.PlayUntil(() => IsTaught(VaultTutorialManager.PP_KEY), within: 5 * 60);

        Assert.Equal(EVault.Tip, Assert.Single(GameStorage.user.Vaults).Type);
        Assert.True(BottomPanel.Instance.VaultButton.Node.ActiveSelf);
        Assert.True(GameStorage.IsCanSave && CameraPitchController.Instance.CanMove && RayCastController.IsEnabled);
    }

    [Fact]
    public void On_the_third_map_the_chest_the_wardrobe_and_the_popular_dish_are_taught_one_at_a_time()
    {
        using var game = TestGame.Start(Saves.ArrivedAt(3).InTutorials().WithKey(NewTutorialManager.PP_KEY, BaseTutorialManager.DONE));
        var robot = new Robot(game);
        var seen = new List<string>();

        // The condition doubles as a probe: its assertion runs at each check while the robot
        // plays, so two lessons shown together fail the test at that moment and not only if they
        // still overlap at the end.
        robot.PlayUntil(() =>
        {
            var shown = Tutorials.All.Where(tutorial => tutorial.IsShown).ToList();
            Assert.True(shown.Count <= 1, $"{string.Join(" and ", shown.Select(tutorial => tutorial.Node.Name))} are shown together");
            // A lesson is noted when it differs from the last one noted, so one that stays on
            // screen adds a single entry. One that returns after another adds a second entry,
            // which Distinct removes below.
            if (shown is [var one] && (seen.Count == 0 || seen[^1] != one.Node.Name))
                seen.Add(one.Node.Name);
            return IsTaught(ActiveSkillsTutorialManager.PP_KEY) && IsTaught(ClosetTutorialManager.PP_KEY);
        }, within: 20 * 60);

        Assert.NotNull(SelectProductController.SelectedProductData);
        Assert.Equal(["Chest tutorial", "Wardrobe tutorial", "Popular dish tutorial"], seen.Distinct());
        Assert.True(GameStorage.IsCanSave && CameraPitchController.Instance.CanMove);
    }

    [Fact]
    public void A_vault_the_player_owns_is_kept_and_a_resting_dish_is_not_waited_for()
    {
        // The second field and the vaults are there from the start, so the lesson has to accept
        // what is owned instead of waiting for a purchase.
        using var game = TestGame.Start(FourthMap.WithFields(count: 2).WithVault(EVault.Tip, lvl: 3).WithVault(EVault.AdvMoneyBoostX2));
        new Robot(game).PlayUntil(() => IsTaught(VaultTutorialManager.PP_KEY), within: 5 * 60);
        // Level 3 must stay 3 and no third vault may appear, so the lesson neither resets nor
        // repeats what the player has.
        Assert.Equal([(EVault.Tip, 3), (EVault.AdvMoneyBoostX2, 1)], GameStorage.user.Vaults.Select(vault => (vault.Type, vault.lvl)));

        // The first game stays open until the method ends, but the static state is read for this
        // one from here on, so the checks on the first must come before this line. The dish is
        // saved with a Delay of 500, and the lesson gets a limit of only 60.
        using var third = TestGame.Start(Saves.OnMap(3).WithFields(count: 3).InTutorials()
            .WithKey(ChestsTutorialManager.PP_KEY, BaseTutorialManager.DONE)
            .WithKey(ClosetTutorialManager.PP_KEY, BaseTutorialManager.DONE)
            .WithKey(SelectProductController.PP_SELECTED_DISH, """{"Vegetable":-1,"Time":0,"Delay":500}"""));
        new Robot(third).PlayUntil(() => IsTaught(ActiveSkillsTutorialManager.PP_KEY), within: 60);
        // A Delay still above zero shows that the lesson ended while the dish was resting.
        Assert.True(SelectProductController.SelectedProductData?.Delay > 0);
    }

    [Fact]
    public void A_step_hides_behind_the_settings_and_comes_back_in_the_language_chosen_there()
    {
        using var game = TestGame.Start(FourthMap.WithFields(count: 1));
        var tutorial = Tutorials.VaultTutorial!;
        game.Run(1);
        Assert.True(tutorial.IsShown);
        string english = Sentence();

        var list = game.OpenLanguages();
        Assert.False(tutorial.IsShown);
        game.Tap(list.Items.Single(item => item.Language == SystemLanguage.German).Button);
        // The language list was opened from the settings, so it is closed first and the settings
        // after it; the step returns only once both are gone.
        game.Close(list);
        game.Close(game.Screen<SettingsModal>());
        game.Run(0.5);

        Assert.True(tutorial.IsShown);
        Assert.Equal("Kaufe ein zweites Feld, dann gehören die Tresore dir!", Sentence());
        // Guards the comparison above: had the first sentence already been German, the change of
        // language would have proved nothing.
        Assert.NotEqual(english, Sentence());

        // Reads the shown object anew at each call, so it returns the current text. Labels without
        // text are skipped, and Single fails if more than one sentence is shown.
        string Sentence() => tutorial.ShownObject!.GetAllInChildren<Label>().Single(label => label.Text.Length > 0).Text;
    }

    /// <summary>
    /// Builds the rows (isVault, step, index, isKill). Each lesson lists five pairs of step and
    /// object, and each pair is quit once and killed once, which makes 20 cases. The pairs must
    /// match the objects the lessons really have.
    /// </summary>
    public static TheoryData<bool, int, int, bool> EveryObject()
    {
        var cases = new TheoryData<bool, int, int, bool>();
        (int Step, int Object)[] vault = [(0, 0), (1, 0), (1, 1), (2, 0), (2, 1)];
        (int Step, int Object)[] dish = [(0, 0), (1, 0), (1, 1), (1, 2), (2, 0)];
        foreach (bool isVault in new[] { true, false })
        {
            foreach (var (step, index) in isVault ? vault : dish)
            {
                cases.Add(isVault, step, index, false);
                cases.Add(isVault, step, index, true);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(EveryObject))]
    public void A_feature_tutorial_quit_or_killed_at_any_step_is_finished_after_the_restart(bool isVault, int step, int index, bool isKill)
    {
        using var game = TestGame.Start(isVault ? FourthMap : Saves.ArrivedAt(3).InTutorials()
            .WithKey(ChestsTutorialManager.PP_KEY, BaseTutorialManager.DONE)
            .WithKey(ClosetTutorialManager.PP_KEY, BaseTutorialManager.DONE));
        BaseTutorialManager? Watched() => isVault ? Tutorials.VaultTutorial : Tutorials.ActiveSkillsTutorial;
        string doneKey = isVault ? VaultTutorialManager.PP_KEY : ActiveSkillsTutorialManager.PP_KEY;
        var robot = new Robot(game);
        // Tuples compare by step first and object second: for the target (1, 1), (1, 0) plays on
        // while (1, 1) and (2, 0) stop. A lesson that is not running also stops the robot, so the
        // next check fails at once instead of after the whole time limit.
        robot.PlayUntil(() => Watched() is not { IsRunning: true } tutorial || (tutorial.TutorialStep, tutorial.ObjectIndex).CompareTo((step, index)) >= 0,
            within: 20 * 60);
        Assert.True(Watched()?.IsRunning);

        game.QuitOrKill(isKill);

        var again = new Robot(game);
        var stuck = Record.Exception(() => again.PlayUntil(() => IsTaught(doneKey), within: 20 * 60));
        Assert.True(stuck == null, $"Stuck on {Watched()?.ShownObject?.Name}, pointing at {again.Sees<TutorialPointer>().FirstOrDefault()?.Area}");
        // Exactly one vault means that the restart neither lost the gift nor gave it twice; the
        // dish lesson must leave a dish selected.
        Assert.True(isVault ? GameStorage.user.Vaults.Count == 1 : SelectProductController.SelectedProductData != null);
        Assert.True(GameStorage.IsCanSave && CameraPitchController.Instance.CanMove);
    }
}
