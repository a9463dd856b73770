/*
 * Builds the first map's tutorial as a row of main steps, each holding one or more step widgets.
 * The flags given to Watch tell the manager what a widget waits for, and AlreadyDone, where set,
 * lets the farm's own state answer that the step is done. AddTo and Old share FirstLesson. Both
 * get their steps through a function that Build supplies, because a step's widgets must be put on
 * the canvas that Build makes.
 */
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Upgrades;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.Screens.Tutorials;
using Tillbrook.Game.Workers;
using Tillbrook.Game.World.Fields;
using Tillbrook.Game.World.Fields.Panels;
using Tillbrook.Game.World.Renovation;
using Extra = Tillbrook.Game.Screens.Tutorials.MainTutorialExtra;

namespace Tillbrook.Content.Screens.Tutorials;

/// <summary>
/// The first map, taught: the first order, the marker, buying, the crate, the first sale, a level, holding for levels,
/// the free upgrade, hiring a worker and opening its box, and the renovation.
/// </summary>
public static class MainTutorial
{
    private static UserData User => GameStorage.user;
    private static bool HasField => User.Fields.Count > 0;
    private static FieldsController Fields => FieldsController.Instance;
    private static RenovateModal Renovation => RenovateController.Instance.Modal;
    private static UpgradesModal Upgrades => UpgradesController.Instance.Modal;
    /// <summary>
    /// Null when no row offers a new cashier; the hiring step then points at the window's close
    /// button instead.
    /// </summary>
    private static UpgradesItem? HireRow => Upgrades.Rows.FirstOrDefault(row => row.Upgrade.Type == EUpgradeType.NewCashier);

    /// <summary>The second worker waits in its box, or has been hired already.</summary>
    private static bool IsWorkerComing => SellersController.Instance.Workers.Count > 1 || Roster<UnlockField>.All.Count > 0;
    /// <summary>
    /// The cheapest marker, the first one found if costs are equal, and null when there are none.
    /// </summary>
    private static MarkPurchaseItem? Marker => Fields.Markers.MinBy(marker => marker.Cost);
    /// <summary>
    /// The button is found by its field, not by its position, so the order of FieldButtons does not
    /// matter. HasField guards the index, as the list of fields may be empty.
    /// </summary>
    private static GroundItemUI? FirstField => HasField ? Fields.FieldButtons.FirstOrDefault(button => button.Field == User.Fields[0]) : null;

    /// <summary>
    /// The spread puts FirstLesson's three main steps between the first order and the six that
    /// follow, ten in all. Where Watch gets empty flags, the TutorialWait beside it decides when
    /// the step ends. The worker's box counts as done only with more than one worker and no box
    /// left: two workers with a box still standing leave the step open.
    /// </summary>
    public static NewTutorialManager AddTo(Scene scene) => Build(scene, "Main tutorial", parts => new NewTutorialManager(parts), step =>
    [
        step([TutorialLook.Waiting("tutor_first_order",
            Watch(new() { CheckFirstOrder = true, IsCanNotSpendMoney = true, AlreadyDone = () => HasField }))]),
        .. FirstLesson(step),
        step([
            TutorialLook.Step("tutor_open_field", () => FirstField?.Button,
                Watch(new() { IsClickOnField = true, AlreadyDone = () => FirstField?.IsOpen == true })),
            TutorialLook.Step("tutor_level_up", FieldLevelButton, Watch(new() { IsFirstUpgradeTwice = true })),
        ]),
        step([TutorialLook.Step("tutor_hold", FieldLevelButton, Watch(new() { IsCheckForUpgradeTo6Lvl = true }))]),
        step([
            TutorialLook.Step("tutor_upgrades", () => BottomPanel.Instance.UpgradeButton,
                Watch(new() { IsWaitGetFreeUpgrade = true, IsCanNotSpendMoney = true }), new TutorialObject(() => BottomPanel.Instance.UpgradeButton)),
            TutorialLook.Step("tutor_free_upgrade", () => UpgradesController.Instance.Modal.Rows is [var first, ..] ? first.BuyButton : null,
                Watch(new() { IsWaitGetFreeUpgrade = true })),
        ]),
        step([
            TutorialLook.Step("tutor_hire", () => Upgrades.IsShown ? HireRow?.BuyButton ?? Upgrades.CloseButton : BottomPanel.Instance.UpgradeButton,
                Watch(new()), new TutorialWait(() => IsWorkerComing)),
            TutorialLook.Closing("tutor_upgrades_close", () => Upgrades.CloseButton, Watch(new()), new TutorialWait(() => !Upgrades.IsShown)),
            TutorialLook.Step("tutor_worker_box", () => Upgrades.IsShown ? Upgrades.CloseButton : Roster<UnlockField>.All.FirstOrDefault(),
                Watch(new() { CheckClickOnBoxSeller = true, AlreadyDone = () => SellersController.Instance.Workers.Count > 1 && Roster<UnlockField>.All.Count == 0 })),
        ]),
        step([TutorialLook.Waiting("tutor_grow", Watch(new() { IsCheckGoToNextLocation = true }))]),
        step([TutorialLook.Step("tutor_renovate", () => Renovation.IsShown ? Renovation.UpgradeButton : BottomPanel.Instance.RenovateButton,
            Watch(new() { CheckIfOpenedPanelRenovate = true }), new TutorialObject(() => BottomPanel.Instance.RenovateButton))]),
    ]);

    /// <summary>The first lesson of old: the marker, buying, the crate and the first sale. Nothing starts it.</summary>
    public static OldTutorialManager Old(Scene scene) => Build(scene, "Old tutorial", parts => new OldTutorialManager(parts), step => FirstLesson(step));

    /// <summary>
    /// The buying step goes back to the marker's own button when the marker is shut again. In the
    /// crate's check HasField must come first, since Fields[0] would throw on an empty list. With
    /// the first field bought and activated, the marker, buying and crate steps all report
    /// themselves done, and only the wait for the first sale, which has no such check, remains.
    /// </summary>
    private static TutorStepsData[] FirstLesson(Func<Widget[], TutorStepsData> step) =>
    [
        step([
            TutorialLook.Step("tutor_marker", () => Marker?.MarkButton, Watch(new() { CheckOpenMark = true, AlreadyDone = () => HasField || Marker?.IsOpen == true })),
            TutorialLook.Step("tutor_buy", () => Marker is { IsOpen: true } open ? open.UnlockButton : Marker?.MarkButton,
                Watch(new() { CheckFirstFieldNew = true, AlreadyDone = () => HasField })),
        ]),
        step([TutorialLook.Step("tutor_crate", () => Roster<UnlockField>.All.FirstOrDefault(),
            Watch(new() { CheckClickOnBox = true, IsCanNotSpendMoney = true, AlreadyDone = () => HasField && User.Fields[0].isActivated }))]),
        step([TutorialLook.Waiting("tutor_first_sale", Watch(new() { CheckMoneyForUpgrade = true, IsCanNotSpendMoney = true }))]),
    ];

    /// <summary>Each step's objects stand on the tutorial's canvas.</summary>
    private static T Build<T>(Scene scene, string name, Func<BaseTutorialManager.Parts, T> make, Func<Func<Widget[], TutorStepsData>, TutorStepsData[]> steps)
        where T : BaseTutorialManager
    {
        // The canvas must exist before the steps are made, because the function handed to them
        // below adds to it.
        var canvas = TutorialLook.Canvas(name);
        var root = scene.Root.AddChild(new Node(name));
        root.AddChild(canvas);
        // The steps are built while the arguments of make are evaluated, so the canvas is full
        // before the manager is created.
        return root.Add(make(new(canvas, steps(objects =>
        {
            // Making step data also places its widgets, so the function is to be called once for
            // each main step, in the order they are to run.
            canvas.With(objects);
            return new TutorStepsData(objects);
        }), CanMoveCam: true)));
    }

    /// <summary>The level button of the first field, or the field itself while its panel is shut.</summary>
    private static Component? FieldLevelButton() => FirstField is { } field ? field.IsOpen ? field.Panel.UpgradeButton : field.Button : null;

    /// <summary>
    /// A new component at each call, as each step widget gets one of its own; flags left out keep
    /// their defaults.
    /// </summary>
    private static Extra Watch(Extra.Flags flags) => new(flags);
}
