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

    public static ChestsTutorialManager Chest(Scene scene) => Build(scene, "Chest tutorial", parts => new ChestsTutorialManager(parts),
        TutorialLook.Step("tutor_chest_button", () => ChestsController.Instance.Button.OpenButton, new TutorialWait(() => Chests.IsShown)),
        TutorialLook.Step("tutor_chest_open", () => Chests.OpenButton is { Interactable: true, Node.ActiveInHierarchy: true } open ? open : Chests.CloseButton,
            new TutorialWait(() => !Chests.IsShown)));

    public static ClosetTutorialManager Wardrobe(Scene scene) => Build(scene, "Wardrobe tutorial", parts => new ClosetTutorialManager(parts),
        TutorialLook.Step("tutor_wardrobe_button", () => BottomPanel.Instance.ClosetButton, new TutorialWait(() => Closet.Closet.IsOpened)),
        TutorialLook.Step("tutor_wardrobe_hat", HatTile, new TutorialWait(() => Closet.WearModal.IsShown || ClosetTutorialManager.IsHatWorn)),
        TutorialLook.Step("tutor_wardrobe_wear", () => Closet.WearModal.WearButton, new TutorialWait(() => ClosetTutorialManager.IsHatWorn)),
        TutorialLook.Step("tutor_wardrobe_close", () => Closet.WearModal.IsShown ? Closet.WearModal.CloseButton : Closet.Closet.CloseButton,
            new TutorialWait(() => !Closet.Closet.IsOpened)));

    /// <summary>The hats tab, and on it the first hat.</summary>
    private static Component? HatTile() =>
        Closet.Closet.Tab != ECloth.Hats ? Closet.Closet.GetButtonCloth(ECloth.Hats) : Closet.Closet.Tiles.FirstOrDefault()?.Button;

    /// <summary>All in one main step: a restart begins the few taps again, and nothing half done is saved.</summary>
    private static T Build<T>(Scene scene, string name, Func<BaseTutorialManager.Parts, T> make, params Widget[] objects) where T : BaseTutorialManager
    {
        var canvas = TutorialLook.Canvas(name).With(objects);
        var root = scene.Root.AddChild(new Node(name));
        root.AddChild(canvas);
        return root.Add(make(new(canvas, [new TutorStepsData(objects, IsCanSave: false)], CanMoveCam: true)));
    }
}
