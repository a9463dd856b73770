/*
 * Plays the main tutorial of a new player from step 0 to step 9 and checks what it saves, what it
 * holds back and how it moves between steps. Most tests start without a save and let a Robot
 * follow the pointers until a named object or step is reached. The kill tests compare the profile
 * before and after, since progress made under a lesson must be stored while the lesson still runs.
 * Other tests start from later maps, to cover play under the chest lesson and the feature buttons
 * of a game without tutorials.
 */
using Tillbrook.Game.Profile;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.Screens.Tutorials;
using Tillbrook.Game.World.Cameras;
using Tillbrook.Game.World.Fields;
using Tillbrook.Tests.Support;
using Tillbrook.Tools.Playing;

namespace Tillbrook.Tests.Screens.Tutorials;

public class MainTutorialTests
{
    /// <summary>
    /// Null when the game has no main tutorial, as with the ordinary saves of the start rules test.
    /// Comparisons through the null-conditional operator are then false, so a robot waiting on a
    /// step keeps playing.
    /// </summary>
    private static NewTutorialManager? Tutorial => TutorialsController.Instance.MainTutorial;

    [Fact]
    public void A_new_player_finishes_the_main_tutorial_by_tapping_where_it_points()
    {
        using var game = TestGame.Start();
        var robot = new Robot(game);
        var steps = new List<int>();
        var (cratesPointedAt, twoHands) = (0, 0);

        robot.PlayUntil(() =>
        {
            // A step is added when it differs from the last one, so a fall back to an earlier step
            // would be recorded too and break the comparison with 0 to 9.
            if (Tutorial is { IsRunning: true } tutorial && (steps.Count == 0 || steps[^1] != tutorial.TutorialStep))
                steps.Add(tutorial.TutorialStep);
            // Counts sightings and not crates: a crate pointed at through several checks is
            // counted each time, and twoHands grows only when that crate is marked as well.
            foreach (var crate in Roster<UnlockField>.All.Where(crate => Roster<TutorialPointer>.All.Any(pointer => pointer.Aim == crate)))
                (cratesPointedAt, twoHands) = (cratesPointedAt + 1, twoHands + (crate.IsMarked ? 1 : 0));
            return Preferences.Store.GetString(NewTutorialManager.PP_KEY) == BaseTutorialManager.DONE;
        }, within: 20 * 60);

        Assert.Equal(Enumerable.Range(0, 10), steps);
        // The first half keeps the second from passing for want of evidence, as it would if the
        // lesson had never pointed at a crate.
        Assert.True(cratesPointedAt > 0 && twoHands == 0, $"A crate had its own hand beside the tutorial's {twoHands} times of {cratesPointedAt}.");
        Assert.True(GameStorage.IsCanSave);
        Assert.True(GameStorage.user.Money.CanSpendMoney);
    }

    [Theory]
    [MemberData(nameof(Restarts.EachStepQuitOrKilled), 10, MemberType = typeof(Restarts))]
    public void A_tutorial_quit_or_killed_at_any_step_is_finished_after_the_restart(int step, bool isKill)
    {
        using var game = TestGame.Start();
        var robot = new Robot(game);
        robot.PlayUntil(() => Tutorial?.TutorialStep >= step, within: 20 * 60);
        // One more turn after the step is reached, so that the stop can also fall after an action
        // whose result may not be saved yet.
        robot.TakeTurn();

        // The lesson may come back one step either side of the requested one: for step 5 it may
        // resume at 4, 5 or 6. A lesson that is already done passes as well.
        game.QuitOrKill(isKill);

        // The saved step belongs with the saved profile: a step after the purchase never comes back without the field.
        Assert.True(Tutorial is { IsRunning: true } resumed && resumed.TutorialStep <= step + 1 && resumed.TutorialStep >= step - 1 || IsDone);
        // Demands a field from step 2 on; with no tutorial, or at step 0 or 1, there is nothing to
        // demand.
        Assert.True(Tutorial is not { TutorialStep: >= 2 } || GameStorage.user.Fields.Count > 0);
        var again = new Robot(game);
        var stuck = Record.Exception(() => again.PlayUntil(() => IsDone, within: 20 * 60));
        Assert.True(stuck == null, $"Stuck at {Tutorial?.TutorialStep} on {Tutorial?.ShownObject?.Name}, pointing at "
            + $"{again.Sees<TutorialPointer>().FirstOrDefault()?.Area}, fields {GameStorage.user.Fields.Count}, gold {again.Gold}"
            + string.Join("\n", game.Log.Lines.Where(line => line.Contains("TUTOR") || line.Contains("Tutor") || line.Contains("tutor")).TakeLast(15)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_field_bought_during_a_lesson_step_survives_a_kill(bool isFirst)
    {
        // A new player gets no save and reaches the purchase through the lesson. The other case
        // has gold enough to buy at once, under the chest lesson of the third map.
        using var game = TestGame.Start(isFirst ? null : Saves.OnMap(3).InTutorials().WithGold(1e9));
        var robot = new Robot(game);
        if (isFirst)
            robot.PlayUntil(() => Tutorial?.ShownObject?.Name == "tutor_buy", within: 5 * 60);
        else
            Assert.True(TutorialsController.Instance.ChestsTutorial?.IsRunning);
        // Counted just before the tap, so the final check measures this one purchase whatever the
        // save already held.
        int owned = GameStorage.user.Fields.Count;

        // At tutor_buy the lesson is already past the marker, so the button of the first one can
        // be tapped directly; the other case has to open a marker first.
        game.Tap((isFirst ? FieldsController.Instance.Markers[0] : game.OpenMarker()).UnlockButton);
        // Leaves time for the purchase to be saved. A kill right after the tap would test
        // something else.
        game.Run(3);
        game.Kill();
        game.WaitForFarm();

        Assert.Equal(owned + 1, GameStorage.user.Fields.Count);
    }

    [Fact]
    public void Play_under_a_lesson_step_is_saved_like_any_other()
    {
        using var game = TestGame.Start(Saves.OnMap(3).InTutorials());
        Assert.True(TutorialsController.Instance.ChestsTutorial?.IsRunning);
        double atStart = GameStorage.user.Money.USD.Value;

        game.Run(35);
        double earned = GameStorage.user.Money.USD.Value;
        // Makes sure that something was earned, without which the check after the restart could
        // not tell a saved profile from the starting one.
        Assert.True(earned > atStart);
        game.Kill();
        game.WaitForFarm();

        // Compared with the start and not with earned, because a kill may lose what came in after
        // the last save.
        Assert.True(GameStorage.user.Money.USD.Value > atStart);
        Assert.True(TutorialsController.Instance.ChestsTutorial?.IsRunning);
    }

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, false, false)]
    [InlineData(3, false, true)]
    [InlineData(4, true, true)]
    [InlineData(9, true, true)]
    public void The_start_rules_bring_out_the_feature_buttons_map_by_map(int map, bool hasVaults, bool hasDish)
    {
        // This save does not ask for tutorials, so the buttons follow the map alone: the dish from
        // map 3, the vaults from map 4 and the wardrobe from map 1.
        using var game = TestGame.Start(Saves.OnMap(map));

        Assert.Equal(hasVaults, BottomPanel.Instance.VaultButton.Node.ActiveSelf);
        Assert.Equal(hasDish, UpperPanel.Instance.ActiveSkillsButton.Node.ActiveSelf);
        Assert.True(BottomPanel.Instance.ClosetButton.Node.ActiveSelf);
        Assert.Null(Tutorial);
        Assert.True(GameStorage.IsCanSave && CameraPitchController.Instance.CanMove);
    }

    [Fact]
    public void The_field_panels_are_held_where_the_tutorial_needs_them_and_let_go_after()
    {
        using var game = TestGame.Start();
        var robot = new Robot(game);
        var fields = FieldsController.Instance;

        // The named objects must be waited for in the order the lesson shows them: tutor_buy,
        // tutor_first_sale, tutor_level_up, tutor_hold. The robot only plays forward, so a swapped
        // pair would run out of time.
        robot.PlayUntil(() => Tutorial?.ShownObject?.Name == "tutor_buy", within: 5 * 60);
        Assert.True(fields.CantClosePopup);

        robot.PlayUntil(() => Tutorial?.ShownObject?.Name == "tutor_first_sale", within: 5 * 60);
        Assert.False(fields.CantClosePopup);
        // The hold changes sides here: an open panel may be closed again, but none may be opened
        // until tutor_level_up reverses both.
        Assert.True(fields.CantOpenPopup);

        robot.PlayUntil(() => Tutorial?.ShownObject?.Name == "tutor_level_up", within: 5 * 60);
        Assert.False(fields.CantOpenPopup);
        Assert.True(fields.CantClosePopup);

        robot.PlayUntil(() => Tutorial?.ShownObject?.Name == "tutor_hold", within: 5 * 60);
        Assert.False(fields.CantClosePopup);
    }

    [Fact]
    public void Going_back_past_the_first_object_of_a_step_begins_the_step_before_from_its_first_object()
    {
        using var game = TestGame.Start();
        var robot = new Robot(game);
        robot.PlayUntil(() => Tutorial?.ShownObject?.Name == "tutor_buy", within: 5 * 60);
        var tutorial = Tutorial!;
        // Fixes the starting point, since the moves below count objects from here: tutor_buy is
        // the second object of step 1.
        Assert.Equal((1, 1), (tutorial.TutorialStep, tutorial.ObjectIndex));

        tutorial.BackStepTutorial(1);
        Assert.Equal((1, 0, "tutor_marker"), (tutorial.TutorialStep, tutorial.ObjectIndex, tutorial.ShownObject?.Name));

        tutorial.NextStepTutorial();
        // Back on (1, 1), going back by two passes the first object of step 1, so the lesson lands
        // on (0, 0) and does not stop at (1, 0).
        tutorial.BackStepTutorial(2);
        Assert.Equal((0, 0, "tutor_first_order"), (tutorial.TutorialStep, tutorial.ObjectIndex, tutorial.ShownObject?.Name));
        // The step number is read from the preferences only after the game has advanced once,
        // which gives the lesson a chance to store it.
        game.Step();
        Assert.Equal(0, Preferences.Store.GetInt(NewTutorialManager.NEW_TUTOR_STEP));
    }

    private static bool IsDone => Preferences.Store.GetString(NewTutorialManager.PP_KEY) == BaseTutorialManager.DONE;
}
