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
    private static NewTutorialManager? Tutorial => TutorialsController.Instance.MainTutorial;

    [Fact]
    public void A_new_player_finishes_the_main_tutorial_by_tapping_where_it_points()
    {
        using var game = TestGame.Start();
        var robot = new Robot(game);
        var steps = new List<int>();

        robot.PlayUntil(() =>
        {
            if (Tutorial is { IsRunning: true } tutorial && (steps.Count == 0 || steps[^1] != tutorial.TutorialStep))
                steps.Add(tutorial.TutorialStep);
            return Preferences.Store.GetString(NewTutorialManager.PP_KEY) == BaseTutorialManager.DONE;
        }, within: 20 * 60);

        Assert.Equal(Enumerable.Range(0, 10), steps);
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
        robot.TakeTurn();

        game.QuitOrKill(isKill);

        // The saved step belongs with the saved profile: a step after the purchase never comes back without the field.
        Assert.True(Tutorial is { IsRunning: true } resumed && resumed.TutorialStep <= step + 1 && resumed.TutorialStep >= step - 1 || IsDone);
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
    public void A_field_bought_during_a_step_that_saves_nothing_survives_a_kill(bool isFirst)
    {
        using var game = TestGame.Start(isFirst ? null : Saves.OnMap(3).InTutorials().WithGold(1e9));
        var robot = new Robot(game);
        if (isFirst)
            robot.PlayUntil(() => Tutorial?.ShownObject?.Name == "tutor_buy", within: 5 * 60);
        else
            Assert.True(TutorialsController.Instance.ChestsTutorial?.IsRunning);
        Assert.False(GameStorage.IsCanSave);
        int owned = GameStorage.user.Fields.Count;

        game.Tap((isFirst ? FieldsController.Instance.Markers[0] : game.OpenMarker()).UnlockButton);
        game.Run(3);
        game.Kill();
        game.WaitForFarm();

        Assert.Equal(owned + 1, GameStorage.user.Fields.Count);
    }

    [Fact]
    public void Play_under_a_step_that_saves_nothing_is_saved_after_a_while_all_the_same()
    {
        using var game = TestGame.Start(Saves.OnMap(3).InTutorials());
        Assert.True(TutorialsController.Instance.ChestsTutorial?.IsRunning);
        Assert.False(GameStorage.IsCanSave);
        double atStart = GameStorage.user.Money.USD.Value;

        game.Run(25);
        Assert.True(GameStorage.IsCanSave);
        game.Run(35);
        double earned = GameStorage.user.Money.USD.Value;
        Assert.True(earned > atStart);
        game.Kill();
        game.WaitForFarm();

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
        using var game = TestGame.Start(Saves.OnMap(map));

        Assert.Equal(hasVaults, BottomPanel.Instance.VaultButton.Node.ActiveSelf);
        Assert.Equal(hasDish, UpperPanel.Instance.ActiveSkillsButton.Node.ActiveSelf);
        Assert.True(BottomPanel.Instance.ClosetButton.Node.ActiveSelf);
        Assert.Null(Tutorial);
        Assert.True(GameStorage.IsCanSave && CameraPitchController.Instance.CanMove);
    }

    private static bool IsDone => Preferences.Store.GetString(NewTutorialManager.PP_KEY) == BaseTutorialManager.DONE;
}
