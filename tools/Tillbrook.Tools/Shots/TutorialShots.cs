using Tillbrook.Game.Profile;
using Tillbrook.Game.Screens.Tutorials;
using Tillbrook.Tools.Driving;
using Tillbrook.Tools.Playing;

namespace Tillbrook.Tools.Shots;

/// <summary>Every step of the tutorials, as a new player meets it, with the robot following the pointer in between.</summary>
public static class TutorialShots
{
    private const double Within = 20 * 60;

    /// <summary>The hats from the first rare one on, each owned twice, fill more of the upgrade window's list than it shows.</summary>
    private const int FirstRareHat = 7;
    private const int RareHats = 22;
    private const int Copies = 2;

    /// <summary>Long enough for the upgrade window to list them all, a tile a frame.</summary>
    private const double FillSeconds = 3;

    private static TutorialsController Tutorials => TutorialsController.Instance;

    public static void Take(Studio studio)
    {
        using (var game = TestGame.Start(options: studio.Options))
            ShootEveryStep(studio, game, "tutorial-main", () => Tutorials.MainTutorial);

        // The third map teaches the chest, then the wardrobe, then the popular dish.
        using (var game = TestGame.Start(Saves.ArrivedAt(3).InTutorials().WithKey(NewTutorialManager.PP_KEY, BaseTutorialManager.DONE), studio.Options))
        {
            ShootEveryStep(studio, game, "tutorial-chest", () => Tutorials.ChestsTutorial);
            ShootEveryStep(studio, game, "tutorial-wardrobe", () => Tutorials.ClosetTutorial);
            ShootEveryStep(studio, game, "tutorial-dish", () => Tutorials.ActiveSkillsTutorial);
        }

        using (var game = TestGame.Start(Saves.ArrivedAt(4).TaughtUpToVaults(), studio.Options))
            ShootEveryStep(studio, game, "tutorial-vault", () => Tutorials.VaultTutorial);

        // The fifth map, reached with the wardrobe and the vaults taught.
        using (var game = TestGame.Start(Saves.OnMap(5).TaughtUpToVaults().WithKey(VaultTutorialManager.PP_KEY, BaseTutorialManager.DONE), studio.Options))
            ShootEveryStep(studio, game, "tutorial-cloth-upgrade", () => Tutorials.ClothUpgradeTutorial);

        // A wardrobe full of rarer hats, listed before the plain spare that the lesson picks, low in the list.
        var fullWardrobe = Saves.OnMap(5).TaughtUpToVaults().WithKey(VaultTutorialManager.PP_KEY, BaseTutorialManager.DONE).With(user =>
        {
            foreach (int hat in Enumerable.Range(FirstRareHat, RareHats).SelectMany(number => Enumerable.Repeat(number, Copies)))
                user.NewCloth($"0x{hat:0000}", ECloth.Hats);
        });
        using (var game = TestGame.Start(fullWardrobe, studio.Options))
            ShootEveryStep(studio, game, "tutorial-cloth-upgrade-full", () => Tutorials.ClothUpgradeTutorial, settle: FillSeconds);
    }

    /// <summary>One picture of each step object, taken a moment after the player can see it, or once a long list has filled.</summary>
    private static void ShootEveryStep(Studio studio, TestGame game, string name, Func<BaseTutorialManager?> tutorial, double settle = 0.6)
    {
        var robot = new Robot(game);
        robot.PlayUntil(() => tutorial() is { IsRunning: true } || tutorial() == null, Within);
        var shot = new HashSet<Node>();
        while (tutorial() is { IsRunning: true } running)
        {
            if (running is { IsShown: true, ShownObject: { } shown } && shot.Add(shown))
            {
                game.Run(settle);
                if (running is { IsShown: true } && running.ShownObject == shown)
                    studio.Shoot(game, $"{name}-{shot.Count:00}-{shown.Name}");
            }

            robot.TakeTurn();
        }
    }
}
