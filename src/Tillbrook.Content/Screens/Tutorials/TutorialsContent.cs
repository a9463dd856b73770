/*
 * Gathers the tutorials that the main, clothes and feature builders make for one scene into a
 * single controller, adds it to that scene and returns it; the arguments are matched by position.
 */
using Tillbrook.Game.Screens.Tutorials;

namespace Tillbrook.Content.Screens.Tutorials;

/// <summary>The scene's tutorials and the rules that start them.</summary>
public static class TutorialsContent
{
    public static TutorialsController AddTo(Scene scene) => scene.Add(new TutorialsController(new(
        MainTutorial.AddTo(scene),
        MainTutorial.Old(scene),
        ClothesTutorials.Chest(scene),
        ClothesTutorials.Wardrobe(scene),
        ClothesTutorials.ClothUpgrade(scene),
        FeatureTutorials.Vault(scene),
        FeatureTutorials.ActiveSkills(scene))));
}
