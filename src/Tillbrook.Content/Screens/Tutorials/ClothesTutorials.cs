/*
 * Declares three clothes tutorials as lists of steps, each step made of a text key, a function
 * that finds the thing to point at, and a TutorialWait with the condition that ends it. Targets
 * and conditions are functions, so they are asked while the tutorial runs and follow the windows
 * as the player opens and shuts them. Build puts the steps on a canvas and adds the manager that
 * runs them to a new node under the scene's root.
 */
using Tillbrook.Game.Profile;
using Tillbrook.Game.Clothes.Chests;
using Tillbrook.Game.Clothes.Wardrobe;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.Screens.Tutorials;

namespace Tillbrook.Content.Screens.Tutorials;

/// <summary>The chest tutorial of the third map and the wardrobe tutorial that follows it: open a chest, then wear its hat.</summary>
public static class ClothesTutorials
{
    private static ChestsView Chests => ChestsController.Instance.View;
    private static ClosetController Closet => ClosetController.Instance;

    /// <summary>
    /// The second step points at the picture until the close button is active, then at that button.
    /// If the gift is open already and the window is shut, both conditions hold at once and nothing
    /// is left to tap.
    /// </summary>
    public static ChestsTutorialManager Chest(Scene scene) => Build(scene, "Chest tutorial", parts => new ChestsTutorialManager(parts),
        TutorialLook.Step("tutor_chest_button", () => ChestsController.Instance.Button.OpenButton, new TutorialWait(() => Chests.IsShown || ChestsTutorialManager.IsGiftOpened)),
        TutorialLook.Step("tutor_chest_open", () => Chests.CloseButton.Node.ActiveSelf ? Chests.CloseButton : Chests.PictureButton,
            new TutorialWait(() => !Chests.IsShown)));

    /// <summary>
    /// IsHatGone ends the first three steps, so a player without the hat is not stuck looking for
    /// it; the last step then only waits for the wardrobe to be shut. In the wearing step, a wear
    /// window that shows something other than the hat is to be closed first, and with no such
    /// window the pointer goes back to the hat's tile.
    /// </summary>
    public static ClosetTutorialManager Wardrobe(Scene scene) => Build(scene, "Wardrobe tutorial", parts => new ClosetTutorialManager(parts),
        TutorialLook.Step("tutor_wardrobe_button", () => BottomPanel.Instance.ClosetButton, new TutorialWait(() => Closet.Closet.IsOpened || IsHatGone)),
        TutorialLook.Step("tutor_wardrobe_hat", HatTile, new TutorialWait(() => ClosetTutorialManager.IsHatShown || ClosetTutorialManager.IsHatWorn || IsHatGone)),
        TutorialLook.Step("tutor_wardrobe_wear", () => ClosetTutorialManager.IsHatShown ? Closet.WearModal.WearButton : Closet.WearModal.IsShown ? Closet.WearModal.CloseButton : HatTile(),
            new TutorialWait(() => ClosetTutorialManager.IsHatWorn || IsHatGone)),
        TutorialLook.Closing("tutor_wardrobe_close", () => Closet.WearModal.IsShown ? Closet.WearModal.CloseButton : Closet.Closet.CloseButton,
            new TutorialWait(() => !Closet.Closet.IsOpened)));

    /// <summary>
    /// The early waits also accept the windows of later steps, so a player who is ahead is not sent
    /// back. The closing step takes the first window shown in the order upgrade, wear, wardrobe,
    /// and is over when none of the three is open.
    /// </summary>
    public static ClothUpgradeTutorialManager ClothUpgrade(Scene scene) => Build(scene, "Cloth upgrade tutorial", parts => new ClothUpgradeTutorialManager(parts),
        TutorialLook.Step("tutor_upgrade_wardrobe", () => BottomPanel.Instance.ClosetButton,
            new TutorialWait(() => Closet.Closet.IsOpened || Closet.WearModal.IsShown || Closet.UpgradeModal.IsShown || IsUpgradeLearned)),
        TutorialLook.Step("tutor_upgrade_hat", () => Closet.Closet.WornTile(ECloth.Hats)?.Button,
            new TutorialWait(() => Closet.WearModal.IsShown || Closet.UpgradeModal.IsShown || IsUpgradeLearned)),
        TutorialLook.Step("tutor_upgrade_open", () => Closet.WearModal.UpgradeButton, new TutorialWait(() => Closet.UpgradeModal.IsShown || IsUpgradeLearned)),
        TutorialLook.Step("tutor_upgrade_pick", () => ClothUpgradeTutorialManager.SpareTile(Closet.UpgradeModal)?.Button,
            new TutorialWait(() => Closet.UpgradeModal.Tiles.Any(tile => tile.Selected) || IsUpgradeLearned)),
        TutorialLook.Step("tutor_upgrade_go", () => Closet.UpgradeModal.UpgradeButton, new TutorialWait(() => IsUpgradeLearned)),
        TutorialLook.Closing("tutor_upgrade_close", () => new BaseModal[] { Closet.UpgradeModal, Closet.WearModal, Closet.Closet }
                .FirstOrDefault(window => window.IsShown)?.CloseButton,
            new TutorialWait(() => !Closet.Closet.IsOpened && !Closet.WearModal.IsShown && !Closet.UpgradeModal.IsShown)));

    private static bool IsHatGone => ClosetTutorialManager.IsGiftGone;

    /// <summary>
    /// Comparing with true makes a missing tutorial count as not learned, where a bare null could
    /// not serve as a bool.
    /// </summary>
    private static bool IsUpgradeLearned => TutorialsController.Instance.ClothUpgradeTutorial?.IsLearned == true;

    /// <summary>The hats tab, and on it the cowboy hat.</summary>
    private static Component? HatTile() => Closet.Closet.Tab != ECloth.Hats
        ? Closet.Closet.GetButtonCloth(ECloth.Hats)
        : Closet.Closet.Tiles.ElementAtOrDefault(Closet.Listed(ECloth.Hats).FindIndex(row => row.Hash == ClosetController.HASH_COWBOY_HAT))?.Button;

    /// <summary>All in one main step: a restart begins the few taps again, and each finds on the farm what was done.</summary>
    private static T Build<T>(Scene scene, string name, Func<BaseTutorialManager.Parts, T> make, params Widget[] objects) where T : BaseTutorialManager
    {
        // The same widgets go to the canvas and to the manager's step data, so the order of the
        // arguments is the order of the steps.
        var canvas = TutorialLook.Canvas(name).With(objects);
        var root = scene.Root.AddChild(new Node(name));
        root.AddChild(canvas);
        return root.Add(make(new(canvas, [new TutorStepsData(objects)], CanMoveCam: true)));
    }
}
