using Tillbrook.Game.Profile;
using Tillbrook.Game.Screens.Tutorials;
using Tillbrook.Tools.Playing;

namespace Tillbrook.Tests.Screens.Tutorials;

public class TutorialLookTests
{
    private static TutorialsController Tutorials => TutorialsController.Instance;

    /// <summary>The steps that point into a list: the free upgrade among the upgrades, and the cowboy hat among the hats.</summary>
    public static TheoryData<string, SystemLanguage> IntoLists() => new()
    {
        { "tutor_free_upgrade", SystemLanguage.English },
        { "tutor_free_upgrade", SystemLanguage.Japanese },
        { "tutor_wardrobe_hat", SystemLanguage.English },
        { "tutor_wardrobe_hat", SystemLanguage.German },
    };

    [Theory]
    [MemberData(nameof(IntoLists))]
    public void A_sentence_covers_neither_its_target_nor_the_rows_of_the_list_it_points_into(string stepName, SystemLanguage language)
    {
        bool isMain = stepName == "tutor_free_upgrade";
        using var game = TestGame.Start(isMain ? null : Saves.ArrivedAt(3).InTutorials().WithKey(NewTutorialManager.PP_KEY, BaseTutorialManager.DONE),
            new TestOptions { Device = new Device { Language = language } });
        BaseTutorialManager? Watched() => isMain ? Tutorials.MainTutorial : Tutorials.ClosetTutorial;
        var robot = new Robot(game);
        robot.PlayUntil(() => Watched()?.ShownObject?.Name == stepName && robot.Sees<TutorialPointer>() is [{ Target: not null }], within: 20 * 60);
        game.Run(0.5);

        var pointer = robot.Sees<TutorialPointer>().Single();
        var sentence = Watched()!.ShownObject!.GetAllInChildren<Label>().Single(label => label.Text.Length > 0).Widget.ScreenRect;
        Assert.True(pointer.Rows.Count > 1, $"{stepName} points into no list");
        Assert.False(sentence.Overlaps(pointer.Area!.Value), $"The sentence {sentence} covers the target {pointer.Area}");
        Assert.DoesNotContain(pointer.Rows, sentence.Overlaps);
    }
}
