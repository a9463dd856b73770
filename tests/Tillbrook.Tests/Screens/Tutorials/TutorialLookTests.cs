/*
 * Checks how tutorial sentences stand to their targets, to the things round them and to flying
 * confetti. The placement tests let a Robot play until the wanted step shows a pointer with a
 * target, run half a second more, and compare the sentence's rectangle with those it must not
 * cover; Seen cuts list tiles down to their visible part. Two tests go another way: one compares
 * the drawing order of canvases, the other measures Japanese sentences to find lines broken by
 * width alone.
 */
using Tillbrook.Content.Screens.Tutorials;
using Tillbrook.Game.Clothes;
using Tillbrook.Game.Clothes.Wardrobe;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Vaults;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.Screens.Tutorials;
using Tillbrook.Game.World.Maps;
using Tillbrook.Tests.Support;
using Tillbrook.Tools;
using Tillbrook.Tools.Playing;

namespace Tillbrook.Tests.Screens.Tutorials;

public class TutorialLookTests
{
    private static TutorialsController Tutorials => TutorialsController.Instance;

    /// <summary>
    /// The steps that point into a list, the free upgrade among the upgrades and the cowboy hat among the hats, and those
    /// that point at the close button of a window with a list.
    /// </summary>
    public static TheoryData<string, SystemLanguage> IntoLists() => new()
    {
        { "tutor_free_upgrade", SystemLanguage.English },
        { "tutor_free_upgrade", SystemLanguage.Japanese },
        { "tutor_wardrobe_hat", SystemLanguage.English },
        { "tutor_wardrobe_hat", SystemLanguage.German },
        { "tutor_upgrades_close", SystemLanguage.English },
        { "tutor_upgrades_close", SystemLanguage.Japanese },
        { "tutor_wardrobe_close", SystemLanguage.English },
        { "tutor_wardrobe_close", SystemLanguage.German },
    };

    [Theory]
    [MemberData(nameof(IntoLists))]
    public void A_sentence_covers_neither_its_target_nor_the_rows_of_the_list_it_points_into_or_closes(string stepName, SystemLanguage language)
    {
        // Steps of the main tutorial need a new player; the wardrobe steps start on the third map
        // with the main tutorial already done.
        bool isMain = stepName is "tutor_free_upgrade" or "tutor_upgrades_close";
        using var game = TestGame.Start(isMain ? null : Saves.ArrivedAt(3).InTutorials().WithKey(NewTutorialManager.PP_KEY, BaseTutorialManager.DONE),
            new TestOptions { Device = new Device { Language = language } });
        // Looked up at each call, because the tutorial may not exist yet when the robot starts to
        // play.
        BaseTutorialManager? Watched() => isMain ? Tutorials.MainTutorial : Tutorials.ClosetTutorial;
        var robot = new Robot(game);
        // The pattern asks for exactly one visible pointer, and for one that has found its target.
        robot.PlayUntil(() => Watched()?.ShownObject?.Name == stepName && robot.Sees<TutorialPointer>() is [{ Target: not null }], within: 20 * 60);
        game.Run(0.5);

        var pointer = robot.Sees<TutorialPointer>().Single();
        // Labels without text are passed over; Single then fails if the sentence is missing or
        // there is more than one.
        var sentence = Watched()!.ShownObject!.GetAllInChildren<Label>().Single(label => label.Text.Length > 0).Widget.ScreenRect;
        // Without this the last check would pass on an empty list of rows and prove nothing.
        Assert.True(pointer.Rows.Count > 1, $"{stepName} points into no list, nor at the close button of a window with one");
        Assert.False(sentence.Overlaps(pointer.Area!.Value), $"The sentence {sentence} covers the target {pointer.Area}");
        Assert.DoesNotContain(pointer.Rows, sentence.Overlaps);
    }

    /// <summary>
    /// The worn hat beside the worker and its other slots, and the free vault under the rows of vaults: the sentence
    /// keeps clear of the worker and the slots, and of the vaults, and still stands near the hand.
    /// </summary>
    public static TheoryData<string, SystemLanguage> BesideTheWindow() => new()
    {
        { "tutor_upgrade_hat", SystemLanguage.English },
        { "tutor_upgrade_hat", SystemLanguage.Japanese },
        { "tutor_vault_unlock", SystemLanguage.English },
        { "tutor_vault_unlock", SystemLanguage.German },
    };

    [Theory]
    [MemberData(nameof(BesideTheWindow))]
    public void A_sentence_in_a_window_keeps_clear_of_what_stands_round_its_target_and_near_the_hand(string stepName, SystemLanguage language)
    {
        // The vault step is met on arriving at the fourth map, the hat step on the fifth with the
        // vault lesson marked as done.
        bool isVault = stepName == "tutor_vault_unlock";
        using var game = TestGame.Start(isVault ? Saves.ArrivedAt(4).TaughtUpToVaults() : Saves.OnMap(5).TaughtUpToVaults().WithKey(VaultTutorialManager.PP_KEY, BaseTutorialManager.DONE),
            new TestOptions { Device = new Device { Language = language } });
        BaseTutorialManager? Watched() => isVault ? Tutorials.VaultTutorial : Tutorials.ClothUpgradeTutorial;
        var robot = new Robot(game);
        robot.PlayUntil(() => Watched()?.ShownObject?.Name == stepName && robot.Sees<TutorialPointer>() is [{ Target: not null }], within: 20 * 60);
        game.Run(0.5);

        var pointer = robot.Sees<TutorialPointer>().Single();
        var target = pointer.Area!.Value;
        var sentence = Watched()!.ShownObject!.GetAllInChildren<Label>().Single(label => label.Text.Length > 0).Widget.ScreenRect;
        var closet = ClosetController.Instance.Closet;
        // For the vaults, the visible part of each tile; for the wardrobe, the tiles of the worn
        // slots and the preview of the worker.
        var kept = isVault
            ? VaultsController.Instance.Modal.Tiles.Select(tile => Seen((Widget)tile.Node))
            : ClothNames.WornSlots.Select(slot => ((Widget)closet.WornTile(slot)!.Node).ScreenRect).Append(((Widget)closet.Preview.Node).ScreenRect);
        Assert.False(sentence.Overlaps(target), $"The sentence {sentence} covers the target {target}");
        // Tiles scrolled out of view come from Seen as empty rectangles and are left out of the
        // comparison.
        Assert.DoesNotContain(kept.Where(box => box.Height > 0), sentence.Overlaps);
        // The larger difference is the vertical distance, the other being negative. A target from
        // 400 to 500 and a sentence from 560 to 640 give 60 and -240, so a gap of 60. On a screen
        // 1800 high the gap must stay under 600.
        float gap = MathF.Max(sentence.Y - target.Max.Y, target.Y - sentence.Max.Y);
        Assert.True(gap < App.Current.Screen.Size.Y / 3, $"The sentence {sentence} stands far from the target {target}");
    }

    [Fact]
    public void The_sentence_at_the_new_vault_keeps_clear_of_the_vaults_and_of_the_unlocking_of_the_next()
    {
        using var game = TestGame.Start(Saves.ArrivedAt(4).TaughtUpToVaults());
        var robot = new Robot(game);
        robot.PlayUntil(() => Tutorials.VaultTutorial?.ShownObject?.Name == "tutor_vault_open" && robot.Sees<TutorialPointer>() is [{ Target: not null }],
            within: 20 * 60);
        game.Run(0.5);

        var sentence = Tutorials.VaultTutorial!.ShownObject!.GetAllInChildren<Label>().Single(label => label.Text.Length > 0).Widget.ScreenRect;
        var vaults = VaultsController.Instance.Modal;
        // The button that unlocks the next vault is kept clear as well, beside the visible parts
        // of the tiles.
        var kept = vaults.Tiles.Select(tile => Seen((Widget)tile.Node)).Append(((Widget)vaults.UnlockButton.Node).ScreenRect);
        Assert.DoesNotContain(kept.Where(box => box.Height > 0), sentence.Overlaps);
    }

    /// <summary>What can be seen of a tile of a scrolled list, or nothing below or above the list's window.</summary>
    private static Rect Seen(Widget tile)
    {
        // The tile has to lie inside a scroll view; the rectangle of that view is the window it is
        // cut to.
        var shown = ((Widget)tile.GetInParents<ScrollView>()!.Node).ScreenRect;
        var (min, max) = (Vector2.Max(tile.ScreenRect.Min, shown.Min), Vector2.Min(tile.ScreenRect.Max, shown.Max));
        // With a window from 100 to 500, a tile from 450 to 550 is cut to 450 to 500. A tile from
        // 520 to 620 gives a bottom of 500 above a top of 520, and so an empty rectangle.
        return max.Y > min.Y ? Rect.Between(min, max) : default;
    }

    [Fact]
    public void The_confetti_of_an_opened_map_flies_over_the_farm_and_under_the_tutorial_sentence()
    {
        // The third map opens with confetti, and at once the chest tutorial points at the chests.
        using var game = TestGame.Start(Saves.ArrivedAt(3).InTutorials().WithKey(NewTutorialManager.PP_KEY, BaseTutorialManager.DONE));
        // Opening the map sets off the confetti, and 0.3 seconds later it must still be in the air
        // to be compared.
        game.Tap(game.Screen<FirstOpenModal>().OpenButton);
        game.Run(0.3);

        Assert.True(Tutorials.ChestsTutorial is { IsShown: true, IsPointing: true });
        var tutorial = Tutorials.ChestsTutorial!.ShownObject!.GetInParents<Canvas>()!;
        var hud = BottomPanel.Instance.Node.GetInParents<Canvas>()!;
        // Only particle systems on widgets with live particles count, so effects out in the world
        // and those at rest are ignored.
        var flying = Roster<ParticleSystem>.All.Where(particles => particles.Node is Widget && particles.Particles.Length > 0)
            .Select(particles => particles.Node.GetInParents<Canvas>()!).ToList();
        // Assert.All passes on an empty list, so the confetti must first be shown to be there.
        Assert.NotEmpty(flying);
        // The range includes its ends, hence the one added and the one taken away: with the panel
        // at 10 and the tutorial at 20, the confetti may lie from 11 to 19.
        Assert.All(flying, canvas => Assert.InRange(canvas.Order, hud.Order + 1, tutorial.Order - 1));
    }

    [Fact]
    public void A_Japanese_sentence_breaks_its_lines_only_where_it_is_written_to()
    {
        // Japanese has no spaces, and a line broken by its width alone can split a word: each sentence too long for
        // one line of its bubble says where it breaks.
        using var game = TestGame.Start(options: new TestOptions { Device = new Device { Language = SystemLanguage.Japanese } });
        var canvas = game.NewCanvas();
        // Each key stands in square brackets at the start of a line of the text file; the other
        // lines are skipped.
        var keys = File.ReadLines(Repository.PathOf("balance", "texts", "tutorials.txt"))
            .Where(line => line.StartsWith('[')).Select(line => line.Trim('[', ']')).ToList();
        var sentences = keys.Select(LabelOf).ToList();
        var shortest = sentences.MinBy(label => label.Text.Length)!;
        // The shortest sentence is taken to fit without breaking by width, so its height divided
        // by its written lines is the height of one line.
        float lineHeight = shortest.Widget.Size.Y / Lines(shortest);

        // A label must be as high as its written lines. At 40 a line, a text with one line break
        // should measure 80; 120 means that the width broke it once more. A difference of up to 1
        // is let pass.
        var broken = sentences.Where(label => Math.Abs(label.Widget.Size.Y - Lines(label) * lineHeight) > 1).Select(label => label.Text).ToList();

        // The count of keys guards against a text file that was read but gave next to nothing to
        // check.
        Assert.True(keys.Count > 30 && broken.Count == 0, string.Join('\n', broken));

        Label LabelOf(string key) => canvas.AddChild(TutorialLook.Sentence(key)).GetAllInChildren<Label>().Single();
        static int Lines(Label label) => label.Text.Split('\n').Length;
    }
}
