using Tillbrook.Game.Profile;
using Tillbrook.Game.Screens.Tutorials;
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

    public static TheoryData<int, bool> EveryStep()
    {
        var steps = new TheoryData<int, bool>();
        for (int step = 0; step < 10; step++)
        {
            steps.Add(step, false);
            steps.Add(step, true);
        }

        return steps;
    }

    [Theory]
    [MemberData(nameof(EveryStep))]
    public void A_tutorial_quit_or_killed_at_any_step_is_finished_after_the_restart(int step, bool isKill)
    {
        using var game = TestGame.Start();
        var robot = new Robot(game);
        robot.PlayUntil(() => Tutorial?.TutorialStep >= step, within: 20 * 60);
        robot.TakeTurn();

        if (isKill)
            game.Kill();
        else
            game.Restart();
        game.WaitForFarm();

        Assert.True(Tutorial is { IsRunning: true } resumed && resumed.TutorialStep <= step + 1 && resumed.TutorialStep >= step - 1 || IsDone);
        var again = new Robot(game);
        var stuck = Record.Exception(() => again.PlayUntil(() => IsDone, within: 20 * 60));
        Assert.True(stuck == null, $"Stuck at {Tutorial?.TutorialStep} on {Tutorial?.ShownObject?.Name}, pointing at "
            + $"{again.Sees<TutorialPointer>().FirstOrDefault()?.Area}, fields {GameStorage.user.Fields.Count}, gold {again.Gold}"
            + string.Join("\n", game.Log.Lines.Where(line => line.Contains("TUTOR") || line.Contains("Tutor") || line.Contains("tutor")).TakeLast(15)));
    }

    private static bool IsDone => Preferences.Store.GetString(NewTutorialManager.PP_KEY) == BaseTutorialManager.DONE;
}
