using Tillbrook.Game.Screens.Tutorials;
using Tillbrook.Tools.Driving;
using Tillbrook.Tools.Playing;

namespace Tillbrook.Tools.Shots;

/// <summary>Every step of the tutorials, as a new player meets it, with the robot following the pointer in between.</summary>
public static class TutorialShots
{
    private const double Within = 20 * 60;

    public static void Take(Studio studio)
    {
        using (var game = TestGame.Start(options: studio.Options))
            ShootEveryStep(studio, game, "tutorial-main", () => TutorialsController.Instance.MainTutorial);

        using (var game = TestGame.Start(Saves.ArrivedAt(3).InTutorials(), studio.Options))
        {
            ShootEveryStep(studio, game, "tutorial-chest", () => TutorialsController.Instance.ChestsTutorial);
            ShootEveryStep(studio, game, "tutorial-wardrobe", () => TutorialsController.Instance.ClosetTutorial);
        }

        // The fifth map, reached with the wardrobe taught and a hat on.
        var fifth = Saves.OnMap(5).InTutorials()
            .WithKey(NewTutorialManager.PP_KEY, BaseTutorialManager.DONE)
            .WithKey(ChestsTutorialManager.PP_KEY, BaseTutorialManager.DONE)
            .WithKey(ClosetTutorialManager.PP_KEY, BaseTutorialManager.DONE)
            .WithKey(VaultTutorialManager.PP_KEY, BaseTutorialManager.DONE)
        .WithKey(VaultTutorialManager.PP_KEY, BaseTutorialManager.DONE)
            .WithKey(TutorialsController.CLOTH_TUTOR_START, 1);
        using (var game = TestGame.Start(fifth, studio.Options))
            ShootEveryStep(studio, game, "tutorial-cloth-upgrade", () => TutorialsController.Instance.ClothUpgradeTutorial);
    }

    /// <summary>One picture of each step object, taken a moment after it is shown.</summary>
    private static void ShootEveryStep(Studio studio, TestGame game, string name, Func<BaseTutorialManager?> tutorial)
    {
        var robot = new Robot(game);
        robot.PlayUntil(() => tutorial() is { IsRunning: true } || tutorial() == null, Within);
        var shot = new HashSet<Node>();
        while (tutorial() is { IsRunning: true } running)
        {
            if (running.ShownObject is { } shown && shot.Add(shown))
            {
                game.Run(0.6);
                if (running.ShownObject == shown)
                    studio.Shoot(game, $"{name}-{shot.Count:00}-{shown.Name}");
            }

            robot.TakeTurn();
        }
    }
}
