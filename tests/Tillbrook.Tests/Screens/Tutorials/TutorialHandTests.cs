/*
 * Plays each lesson by tapping only where the tutorial's hand points, and checks at each tap that
 * the hand stands on a target that is visible, enabled and reached by the tap. Start picks the
 * save and the keys that mark the lessons as done; the test loops until those keys read DONE,
 * giving the turn to a Robot whenever no hand can be tapped. HandOf works out the fingertip's
 * place, which TapTheHand compares with the pointer's aim and area.
 */
using Tillbrook.Content.Kits.Ui;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Screens.Tutorials;
using Tillbrook.Tools.Playing;

namespace Tillbrook.Tests.Screens.Tutorials;

public class TutorialHandTests
{
    /// <summary>A hand points at one thing: a target larger than this share of the screen is a whole window, and the hand stands on its edge.</summary>
    private const float MostOfTheScreen = 0.25f;

    private static TutorialsController Tutorials => TutorialsController.Instance;

    /// <summary>Each lesson from where a player meets it, with the lessons that follow it on the same map.</summary>
    public static TheoryData<string> Lessons() => ["main", "third map", "vaults", "cloth upgrade"];

    /// <summary>
    /// A null save starts a new player. The other saves mark earlier lessons as done, so the game
    /// begins at the lesson under test, and the keys name the lessons that must finish.
    /// </summary>
    private static (Save? Save, string[] DoneKeys) Start(string lessons) => lessons switch
    {
        "main" => (null, [NewTutorialManager.PP_KEY]),
        "third map" => (Saves.ArrivedAt(3).InTutorials().WithKey(NewTutorialManager.PP_KEY, BaseTutorialManager.DONE),
            [ChestsTutorialManager.PP_KEY, ClosetTutorialManager.PP_KEY, ActiveSkillsTutorialManager.PP_KEY]),
        "vaults" => (Saves.ArrivedAt(4).TaughtUpToVaults(), [VaultTutorialManager.PP_KEY]),
        _ => (Saves.OnMap(5).TaughtUpToVaults().WithKey(VaultTutorialManager.PP_KEY, BaseTutorialManager.DONE), [ClothUpgradeTutorialManager.PP_KEY]),
    };

    [Theory]
    [MemberData(nameof(Lessons))]
    public void Every_step_points_its_hand_at_a_live_target_and_the_lesson_ends_by_tapping_where_it_points(string lessons)
    {
        var (save, doneKeys) = Start(lessons);
        using var game = TestGame.Start(save);
        var robot = new Robot(game);
        // Names of shown objects: those whose hand was tapped, those seen with a pointer that
        // expects a tap, and those seen while their pointer only waits.
        var pointed = new HashSet<string>();
        var steps = new HashSet<string>();
        var waiting = new HashSet<string>();

        // The player taps only where the hand is; while no hand shows, the farm is played on as the step asks.
        for (double end = game.Time.Seconds + 30 * 60; !doneKeys.All(key => Preferences.Store.GetString(key) == BaseTutorialManager.DONE);)
        {
            // Half an hour of game time is the limit, so a lesson that cannot go on fails with the
            // name of its object instead of looping without end.
            Assert.True(game.Time.Seconds < end, $"Stuck on {Tutorials.Running?.ShownObject?.Name}");
            if (!TapTheHand())
                robot.TakeTurn();
        }

        // An object that was ever seen waiting is excused from having been tapped.
        Assert.Empty(steps.Except(pointed).Except(waiting));
        Assert.NotEmpty(pointed);

        bool TapTheHand()
        {
            if (Tutorials.Running is not { IsShown: true, ShownObject: { } shown } || shown.Get<TutorialPointer>() is not { } pointer)
                return false;

            (pointer.IsWaiting ? waiting : steps).Add(shown.Name);
            // The name is already recorded by now, so a step whose hand never appears is caught
            // after the loop.
            if (HandOf(shown) is not { } hand)
                return false;

            string step = $"{shown.Name}: the hand at {hand} ";
            var screen = game.App.Screen.Size;
            var target = pointer.Aim;
            var area = pointer.Area;
            Assert.False(pointer.IsWaiting, step + "shows on a step that only waits");
            Assert.True(target != null && area != null, step + "points at nothing");
            Assert.True(target.Node is not Widget widget || widget.IsVisible, step + $"points at {target.Node}, which is hidden");
            Assert.False(target is Button { Interactable: false }, step + $"points at {target.Node}, which is greyed out");
            Assert.True(area.Value.Contains(hand), step + $"is off {target.Node} at {area}");
            Assert.True(area.Value.Width * area.Value.Height <= screen.X * screen.Y * MostOfTheScreen, step + $"points at the whole of {target.Node}, at {area}");
            // Something lying over the target would take the tap even though the hand stands
            // inside the area.
            Assert.True(Pointer.TapTarget(hand) == target.Node, step + $"reaches {Pointer.HitTest(hand)?.ToString() ?? "nothing"}, not {target.Node}");

            pointed.Add(shown.Name);
            game.Tap(hand);
            // Gives the lesson time to react before the hand is looked for again.
            game.Run(Robot.ReactionSeconds);
            return true;
        }
    }

    /// <summary>Where the shown hand's fingertip is on the screen, or null while it is hidden.</summary>
    private static Vector2? HandOf(Node shown)
    {
        if (shown.GetAllInChildren<Image>().FirstOrDefault(image => image.Sprite == Icons.Hand)?.Node is not Widget { IsVisible: true } hand)
            return null;

        var box = hand.ScreenRect;
        var rotation = hand.LocalRotation;
        // For a turn about Z alone, Z and W are the sine and cosine of half the angle; both at
        // 0.707 give 90 degrees.
        float angle = 2 * MathF.Atan2(rotation.Z, rotation.W);
        // HandTip is a share of the picture, so a tip at 0.5, 0.5 would give no offset. The offset
        // is then turned about the centre with the hand.
        var offset = (Icons.HandTip - new Vector2(0.5f)) * box.Size;
        return box.Center + Vector2.Transform(offset, Matrix3x2.CreateRotation(angle));
    }
}
