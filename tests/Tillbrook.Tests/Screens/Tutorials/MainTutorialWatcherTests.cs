/*
 * Builds small lessons from bare widgets and checks how the flags on a shown object steer them:
 * back buttons, the hold on the field panels, an end object and field upgrades. Each test starts a
 * game from a prepared save, gives Teach one array of objects per step, and moves the lesson
 * through NextStepTutorial, a raised click or a field upgrade. Flags travel in the
 * MainTutorialExtra that Shown adds, and results are read through On, ObjectIndex or the
 * preferences. The game has to be started before Teach, because the lesson hangs from its root and
 * the tests read global instances.
 */
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Screens.Tutorials;
using Tillbrook.Game.World.Fields;
using Tillbrook.Tests.Support;
using Extra = Tillbrook.Game.Screens.Tutorials.MainTutorialExtra;

namespace Tillbrook.Tests.Screens.Tutorials;

/// <summary>The main tutorial's watcher on a small lesson of its own, for the flags the first map does not use.</summary>
public class MainTutorialWatcherTests
{
    /// <summary>
    /// Supplies only keys and a name, so the behaviour under test is that of BaseTutorialManager.
    /// The done key is the one a test reads back from the preferences.
    /// </summary>
    private sealed class Lesson(BaseTutorialManager.Parts parts) : BaseTutorialManager(parts)
    {
        protected override string StepKey => "Lesson_tutor_step";
        protected override string DoneKey => "Lesson_Tutorial_Complete";
        protected override string AnalyticsName => "lesson_tutor";
    }

    /// <summary>
    /// Flattens the steps to put their objects under one canvas, but keeps the grouping in the
    /// lesson's data. One frame runs between adding the lesson and InitTutor.
    /// </summary>
    private static Lesson Teach(TestGame game, params Node[][] steps)
    {
        var root = game.Root().AddChild(new Node("Lesson"));
        var canvas = root.AddChild(new Widget("Canvas"));
        foreach (var shown in steps.SelectMany(step => step))
            canvas.AddChild(shown);
        var lesson = root.Add(new Lesson(new(canvas, [.. steps.Select(step => new TutorStepsData(step))], CanMoveCam: true)));
        game.Step();
        lesson.InitTutor();
        return lesson;
    }

    /// <summary>
    /// Without flags the node gets no MainTutorialExtra at all, which is not the same as one with
    /// default flags.
    /// </summary>
    private static Node Shown(string name, Extra.Flags? flags = null)
    {
        var node = new Widget(name);
        if (flags != null)
            node.Add(new Extra(flags));
        return node;
    }

    /// <summary>
    /// Null when the lesson shows no object.
    /// </summary>
    private static string? On(Lesson lesson) => lesson.ShownObject?.Name;

    [Fact]
    public void A_back_button_goes_back_one_object_once_a_showing_and_never_from_a_later_step()
    {
        using var game = TestGame.Start(Saves.OnMap(2));
        var back = new Widget("Back").Add(new Button());
        // The first step holds a and b, the second only c; the button belongs to b.
        var lesson = Teach(game, [Shown("a"), Shown("b", new() { BackButtons = [() => back] })], [Shown("c")]);
        lesson.NextStepTutorial();

        back.Clicked.Raise();
        Assert.Equal("a", On(lesson));
        lesson.NextStepTutorial();
        // Two clicks in one showing of b: the first goes back to a, and the second must change
        // nothing.
        back.Clicked.Raise();
        back.Clicked.Raise();
        Assert.Equal("a", On(lesson));

        // From a to b, then over the step's end to c, where b's button must have lost its effect.
        lesson.NextStepTutorial();
        lesson.NextStepTutorial();
        back.Clicked.Raise();
        Assert.Equal("c", On(lesson));
    }

    [Fact]
    public void An_end_object_moves_on_by_itself_and_the_end_of_the_lesson_gives_the_field_panels_back()
    {
        using var game = TestGame.Start(Saves.OnMap(2));
        var fields = FieldsController.Instance;
        var lesson = Teach(game, [Shown("held", new() { IsFieldsController = true, CantCloseFields = true }), Shown("end", new() { IsEndTutor = true })]);
        Assert.True(fields.CantClosePopup);

        // This shows the end object; nothing asks for another step, so the two frames must be
        // enough for the lesson to finish and destroy itself.
        lesson.NextStepTutorial();
        game.Step(2);

        Assert.True(lesson.IsDestroyed);
        Assert.Equal(BaseTutorialManager.DONE, Preferences.Store.GetString("Lesson_Tutorial_Complete"));
        Assert.False(fields.CantClosePopup);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void The_last_field_at_its_top_moves_on_and_past_the_money_wait_when_the_renovation_is_paid_for(bool isPaidFor, int moved)
    {
        // The last field starts two levels under the top: the first upgrade must leave the lesson
        // waiting, the second completes the field.
        using var game = TestGame.Start(Saves.ArrivedAt(2).WithFields(lvl: int.MaxValue).With(user => user.Fields[^1].lvl -= 2));
        var (user, fields) = (GameStorage.user, FieldsController.Instance);
        var last = user.Fields[^1];
        var lesson = Teach(game, [Shown("wait", new() { CheckRenovateNSkip = true }), Shown("money"), Shown("renovate")]);

        user.Money.USD.Value = 1e30;
        fields.UpgradeVegetable(last, fields.FieldButtons.First(button => button.Field == last));
        Assert.Equal("wait", On(lesson));

        // When not paid for, the gold is exactly the price of the last level, so nothing is left
        // for the renovation and the lesson stops at index 1, the money object. With 1e30 it goes
        // on to index 2.
        user.Money.USD.Value = isPaidFor ? 1e30 : EconomyController.GetEconomyByTypeAndLvl(last.item, last.lvl)!.cost;
        fields.UpgradeVegetable(last, fields.FieldButtons.First(button => button.Field == last));

        Assert.True(FieldsController.IsMaxLvlFields());
        Assert.Equal(moved, lesson.ObjectIndex);
        // The hook on upgrades must be released once it has done its work.
        Assert.Null(fields.OnUpgradedItemTutor);
    }

    [Fact]
    public void The_renovation_panel_is_shown_after_the_level_up_that_brings_the_first_field_to_fifteen()
    {
        // From level 13, the first upgrade gives 14 and must change nothing; the second gives 15
        // and brings the next object.
        using var game = TestGame.Start(Saves.ArrivedAt(2).WithFields(count: 2, lvl: 13).WithGold(1e30));
        var (user, fields) = (GameStorage.user, FieldsController.Instance);
        var first = fields.FieldButtons.First(button => button.Field == user.Fields[0]);
        var lesson = Teach(game, [Shown("wait", new() { CheckShowRenovatePanel = true }), Shown("renovate")]);

        fields.UpgradeVegetable(user.Fields[0], first);
        Assert.Equal("wait", On(lesson));

        fields.UpgradeVegetable(user.Fields[0], first);
        Assert.Equal("renovate", On(lesson));
        Assert.Null(fields.OnUpgradedItemTutor);
    }
}
