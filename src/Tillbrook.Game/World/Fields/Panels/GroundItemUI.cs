/*
 * Ties a field's map button to its popup, and shows a mark when the next level is affordable. A
 * click first closes the open panels through FieldsController and then opens this one, while a tap
 * on a ground item comes in by ShowUpgradeVegetable and closes nothing. The panel's upgrade
 * request goes to FieldsController, which calls back UpdateTextPriceVal. InitVegetData has to
 * follow spawning, since the mark and the prices read Field.
 */
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.World.Maps;

namespace Tillbrook.Game.World.Fields.Panels;

/// <summary>The button over a field that the player owns. It opens the field's upgrade panel.</summary>
public sealed class GroundItemUI(GroundItemUI.Parts parts) : Component
{
    private FieldData? _field;

    /// <param name="MarkUpgrade">Shown while the next level can be paid for.</param>
    public sealed record Parts(
        Button Button, Image Icon, Node MarkUpgrade, FieldPopup Popup, UpgradeGroundItemUI Panel, UILookAt LookAt);

    public FieldData Field => _field ?? throw new InvalidOperationException("The button has no field yet.");
    public EItemType Type { get; private set; }
    public bool IsOpen => parts.Popup.IsOpen;
    public Button Button => parts.Button;
    public Button CloseButton => parts.Popup.CloseButton;
    public UpgradeGroundItemUI Panel => parts.Panel;

    private static FieldsController Fields => FieldsController.Instance;

    public void InitVegetData(FieldData field, EPosUIUpgradeItem posUpgrade)
    {
        _field = field;
        Type = EconomyController.GetTypeByItem(field.item);
        parts.Icon.Sprite = EconomyController.GetSpriteItem(Type);
        parts.Popup.SetPanelPos(posUpgrade);
        CheckStateMarkUpgrade();
    }

    /// <summary>
    /// Switches the whole node, whereas GiveWay hides only the button's own.
    /// </summary>
    public void SetStateVeget(bool state) => Node.SetActive(state);

    /// <summary>Steps aside while it stands over a crate that waits for a tap, and comes back when that is opened.</summary>
    public void GiveWay(bool givesWay) => parts.Button.Node.SetActive(!givesWay);

    /// <summary>Does nothing while any panel is open, this field's own included.</summary>
    public void OnShowAndCloseUpgrade()
    {
        if (RayCastController.IsOpenedPanel)
            return;

        Panel.Coins.Stop();
        if (IsOpen ? Fields.CantClosePopup : Fields.CantOpenPopup)
            return;

        if (IsOpen)
            parts.Popup.Close();
        else
            Open();
        AudioController.OnPlaySound.Raise(EAudio.ButtonTap);
    }

    /// <summary>
    /// Does not ask CantClosePopup, so callers that must respect it check first.
    /// </summary>
    public void OnCloseUpgrade()
    {
        if (!IsOpen)
            return;

        Panel.Coins.Stop();
        parts.Popup.Close();
    }

    public void UpdateTextPriceVal()
    {
        var row = EconomyController.GetEconomyByTypeAndLvl(Field.item, Field.lvl);
        // At a level without an economy row, the profit is worked out from null and the cost shows
        // as 0.
        double profit = EconomyController.GetProfit(Field.item, row);
        Panel.UpdateValues(Field.lvl, profit, row?.cost ?? 0, EconomyController.GetTimeToGrow(Field.item), Type);
    }

    protected override void Awake()
    {
        // Field is read only when an upgrade is requested, so this can be wired before
        // InitVegetData.
        Panel.OnUpgrade = () => Fields.UpgradeVegetable(Field, this);
        parts.LookAt.LookAtCamera();
    }

    protected override void OnEnable()
    {
        WhileEnabled(Button.Clicked, ClickOnVeget);
        WhileEnabled(CloseButton.Clicked, CloseUnlessHeld);
        WhileEnabled(GameStorage.user.Money.USD, CheckStateMarkUpgrade);
        // Watching the money is not enough: a level-up withdraws it before raising the level, so
        // the cost compared at that moment is still the old one.
        WhileEnabled(Fields.OnUpgradedItem, CheckStateMarkUpgrade);
    }

    private void ClickOnVeget()
    {
        // Checked here because the signal below would close the panel in spite of CantClosePopup.
        if (Fields.CantClosePopup && RayCastController.IsOpenedPanel)
            return;

        Fields.OnCloseAllUpgradesUI.Raise();
        OnShowAndCloseUpgrade();
    }

    private void CloseUnlessHeld()
    {
        if (!Fields.CantClosePopup)
            OnCloseUpgrade();
    }

    private void Open()
    {
        parts.Popup.Open();
        // Values are read afresh at each opening, to catch what changed while the panel was
        // closed.
        UpdateTextPriceVal();
        foreach (var item in Fields.Items.Where(item => item.Type == Type))
            item.PlayAnimShowUpgrade();
        Fields.OnClickFieldTutor?.Invoke();
    }

    private void CheckStateMarkUpgrade() => parts.MarkUpgrade.SetActive(Fields.CheckMarkUpgrade(Field));
}
