using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Upgrades;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.Screens.Tutorials;
using Tillbrook.Game.Workers;
using Tillbrook.Game.World.Fields;
using Tillbrook.Game.World.Fields.Panels;
using Extra = Tillbrook.Game.Screens.Tutorials.MainTutorialExtra;

namespace Tillbrook.Content.Screens.Tutorials;

/// <summary>
/// The first map, taught: the first order, the marker, buying, the crate, the first sale, a level, holding for levels,
/// the free upgrade, the worker's box and the renovation.
/// </summary>
public static class MainTutorial
{
    private static UserData User => GameStorage.user;
    private static bool HasField => User.Fields.Count > 0;
    private static FieldsController Fields => FieldsController.Instance;
    private static MarkPurchaseItem? Marker => Fields.Markers.MinBy(marker => marker.Cost);
    private static GroundItemUI? FirstField => HasField ? Fields.FieldButtons.FirstOrDefault(button => button.Field == User.Fields[0]) : null;

    public static NewTutorialManager AddTo(Scene scene)
    {
        var canvas = TutorialLook.Canvas("Main tutorial");
        TutorStepsData Step(bool isCanSave, params Widget[] objects)
        {
            canvas.With(objects);
            return new TutorStepsData(objects, isCanSave);
        }

        TutorStepsData[] steps =
        [
            Step(false, TutorialLook.Waiting("tutor_first_order",
                Watch(new() { CheckFirstOrder = true, IsCanNotSpendMoney = true, AlreadyDone = () => HasField }))),
            Step(false,
                TutorialLook.Step("tutor_marker", () => Marker?.MarkButton, Watch(new() { CheckOpenMark = true, AlreadyDone = () => HasField || Marker?.IsOpen == true })),
                TutorialLook.Step("tutor_buy", () => Marker is { IsOpen: true } open ? open.UnlockButton : Marker?.MarkButton,
                    Watch(new() { CheckFirstFieldNew = true, AlreadyDone = () => HasField }))),
            Step(false, TutorialLook.Step("tutor_crate", () => Roster<UnlockField>.All.FirstOrDefault(),
                Watch(new() { CheckClickOnBox = true, IsCanNotSpendMoney = true, AlreadyDone = () => HasField && User.Fields[0].isActivated }))),
            Step(true, TutorialLook.Waiting("tutor_first_sale",
                Watch(new() { CheckMoneyForUpgrade = true, IsCanNotSpendMoney = true }))),
            Step(false,
                TutorialLook.Step("tutor_open_field", () => FirstField?.Button,
                    Watch(new() { IsClickOnField = true, AlreadyDone = () => FirstField?.IsOpen == true })),
                TutorialLook.Step("tutor_level_up", FieldLevelButton, Watch(new() { IsFirstUpgradeTwice = true }))),
            Step(true, TutorialLook.Step("tutor_hold", FieldLevelButton, Watch(new() { IsCheckForUpgradeTo6Lvl = true }))),
            Step(false,
                TutorialLook.Step("tutor_upgrades", () => BottomPanel.Instance.UpgradeButton,
                    Watch(new() { IsWaitGetFreeUpgrade = true, IsCanNotSpendMoney = true }), new TutorialObject(() => BottomPanel.Instance.UpgradeButton)),
                TutorialLook.Step("tutor_free_upgrade", () => UpgradesController.Instance.Modal.Rows is [var first, ..] ? first.BuyButton : null,
                    Watch(new() { IsWaitGetFreeUpgrade = true }))),
            Step(true, TutorialLook.Step("tutor_worker_box", () => UpgradesController.Instance.Modal.IsShown
                    ? UpgradesController.Instance.Modal.CloseButton
                    : Roster<UnlockField>.All.FirstOrDefault(),
                Watch(new() { CheckClickOnBoxSeller = true, AlreadyDone = () => SellersController.Instance.Workers.Count > 1 && Roster<UnlockField>.All.Count == 0 }))),
            Step(true, TutorialLook.Waiting("tutor_grow", Watch(new() { IsCheckGoToNextLocation = true }))),
            Step(true, TutorialLook.Step("tutor_renovate", () => BottomPanel.Instance.RenovateButton,
                Watch(new() { CheckIfOpenedPanelRenovate = true }), new TutorialObject(() => BottomPanel.Instance.RenovateButton))),
        ];

        var root = scene.Root.AddChild(new Node("Main tutorial"));
        root.AddChild(canvas);
        return root.Add(new NewTutorialManager(new(canvas, steps, CanMoveCam: true)));
    }

    /// <summary>The level button of the first field, or the field itself while its panel is shut.</summary>
    private static Component? FieldLevelButton() => FirstField is { } field ? field.IsOpen ? field.Panel.UpgradeButton : field.Button : null;

    private static Extra Watch(Extra.Flags flags) => new(flags);
}
