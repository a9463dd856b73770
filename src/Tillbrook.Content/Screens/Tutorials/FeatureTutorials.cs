/*
 * Builds two tutorials, each from three arrays of step widgets: a wait for fields, the taps that
 * reach the goal, and the steps that end with the windows shut. Build makes one TutorStepsData of
 * each array, while all the widgets share one canvas. Many targets look at the innermost window
 * first and fall back to the button that opens it, so the pointer finds its way back when the
 * player closes something halfway.
 */
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Dishes;
using Tillbrook.Game.Progression.Vaults;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.Screens.Tutorials;

namespace Tillbrook.Content.Screens.Tutorials;

/// <summary>
/// The vaults on the fourth map and the popular dish on the third. Each first waits for the fields it asks for, then
/// leads through the windows. Each step asks only for what the farm or the windows show, so a step begun again after a
/// restart finds what was done and moves on.
/// </summary>
public static class FeatureTutorials
{
    private const int VaultFields = 2;
    private const int SkillFields = 3;

    /// <summary>Past the map that teaches the vaults, the wait for fields is over before it begins.</summary>
    private const int VaultsMapsLevel = 3;

    /// <summary>
    /// As properties, these and the ones below are read anew at each use, so building a tutorial
    /// asks no controller for its Instance.
    /// </summary>
    private static UserData User => GameStorage.user;
    private static VaultModal Vaults => VaultsController.Instance.Modal;
    private static VaultUpgradeModal OneVault => VaultsController.Instance.UpgradeModal;
    private static ActiveSkillsModal Skills => ActiveSkillsController.Instance.Modal;
    private static SelectProductModal Dishes => SelectProductController.Instance.Modal;
    private static bool HasVault => VaultTutorialManager.HasVault;
    private static bool IsPicked => ActiveSkillsTutorialManager.IsDishPicked;

    /// <summary>
    /// On maps level 3 the wait takes two fields; on level 4 it is over even with none, as 4 &gt;
    /// 3. HasVault ends both taps of the second group, so a farm that owns a vault goes straight on
    /// to opening it. The closing target is null only when neither window is shown, which is also
    /// when that step is over.
    /// </summary>
    public static VaultTutorialManager Vault(Scene scene) => Build(scene, "Vault tutorial", parts => new VaultTutorialManager(parts),
        [TutorialLook.Waiting("tutor_vault_fields",
            new TutorialWait(() => User.Fields.Count >= VaultFields || User.MapsLevel > VaultsMapsLevel))],
        [
            TutorialLook.Step("tutor_vault_button", () => BottomPanel.Instance.VaultButton, new TutorialWait(() => Vaults.IsShown || HasVault)),
            TutorialLook.Step("tutor_vault_unlock", () => Vaults.IsShown ? Vaults.UnlockButton : BottomPanel.Instance.VaultButton,
                new TutorialWait(() => HasVault)),
        ],
        [
            TutorialLook.Step("tutor_vault_open", () => Vaults.IsShown ? Vaults.Tiles.FirstOrDefault(tile => !tile.IsLocked)?.Button : BottomPanel.Instance.VaultButton,
                new TutorialWait(() => OneVault.IsShown)),
            TutorialLook.Closing("tutor_vault_close", () => OneVault.IsShown ? OneVault.CloseButton : Vaults.IsShown ? Vaults.CloseButton : null,
                new TutorialWait(() => !OneVault.IsShown && !Vaults.IsShown)),
        ]);

    /// <summary>
    /// Three fields are not enough while none of them is activated, but a dish already picked ends
    /// the wait whatever the fields. The dish step points at the first item that can be pressed,
    /// or, with the list shut, at the card's button, or, with that window shut too, at the panel's
    /// button.
    /// </summary>
    public static ActiveSkillsTutorialManager ActiveSkills(Scene scene) => Build(scene, "Popular dish tutorial", parts => new ActiveSkillsTutorialManager(parts),
        [TutorialLook.Waiting("tutor_skill_fields",
            new TutorialWait(() => IsPicked || (User.Fields.Count >= SkillFields && User.Fields.Exists(field => field.isActivated))))],
        [
            TutorialLook.Step("tutor_skill_button", () => UpperPanel.Instance.ActiveSkillsButton, new TutorialWait(() => Skills.IsShown || IsPicked)),
            TutorialLook.Step("tutor_skill_select", () => Skills.IsShown ? Skills.Card.ActionButton : UpperPanel.Instance.ActiveSkillsButton,
                new TutorialWait(() => Dishes.IsShown || IsPicked)),
            TutorialLook.Step("tutor_skill_dish", () => Dishes.IsShown ? Dishes.Items.FirstOrDefault(item => item.Button.Interactable)?.Button
                    : Skills.IsShown ? Skills.Card.ActionButton : UpperPanel.Instance.ActiveSkillsButton,
                new TutorialWait(() => IsPicked)),
        ],
        [
            TutorialLook.Closing("tutor_skill_close", () => Dishes.IsShown ? Dishes.CloseButton : Skills.IsShown ? Skills.CloseButton : null,
                new TutorialWait(() => !Dishes.IsShown && !Skills.IsShown)),
        ]);

    private static T Build<T>(Scene scene, string name, Func<BaseTutorialManager.Parts, T> make, params Widget[][] steps)
        where T : BaseTutorialManager
    {
        // The canvas needs the widgets in one flat list, the manager needs them grouped: the vault
        // tutorial puts 1 + 2 + 2 = 5 widgets on the canvas but has three entries of step data.
        var canvas = TutorialLook.Canvas(name).With(steps.SelectMany(step => step).ToArray());
        var root = scene.Root.AddChild(new Node(name));
        root.AddChild(canvas);
        return root.Add(make(new(canvas, [.. steps.Select(step => new TutorStepsData(step))], CanMoveCam: true)));
    }
}
