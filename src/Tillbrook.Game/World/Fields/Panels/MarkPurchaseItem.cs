using Tillbrook.Game.Localization;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Screens.Tutorials;
using Tillbrook.Game.World.Maps;

namespace Tillbrook.Game.World.Fields.Panels;

/// <summary>Stands where a field can be bought, and opens the panel with its price.</summary>
public sealed class MarkPurchaseItem(MarkPurchaseItem.Parts parts) : Component
{
    private LocationEconomyData? _locationEconomyData;

    /// <param name="Icons">Show the product.</param>
    /// <param name="MarkUpgrade">Shown while the player can pay.</param>
    public sealed record Parts(
        Button MarkButton, IReadOnlyList<Image> Icons, Label Name, Node MarkUpgrade,
        FieldPopup Popup, PriceButton Unlock, UILookAt LookAt);

    public string Item { get; private set; } = "";
    public double Cost => _locationEconomyData?.cost ?? double.PositiveInfinity;
    public bool IsOpen => parts.Popup.IsOpen;
    public Button MarkButton => parts.MarkButton;
    public Button UnlockButton => parts.Unlock.Button;
    public Button CloseButton => parts.Popup.CloseButton;

    private bool IsAffordable => Cost <= GameStorage.user.Money.USD.Value;

    public void Init(string item, EPosUIUpgradeItem posUpgradeType)
    {
        Item = item;
        _locationEconomyData = EconomyController.GetEconomyByTypeAndLvl(item, 0);
        foreach (var icon in parts.Icons)
            icon.Sprite = EconomyController.GetSpriteItem(EconomyController.GetTypeByItem(item));
        parts.Popup.SetPanelPos(posUpgradeType);
        ShowAffordability();
    }

    /// <summary>Steps aside while it stands over a crate that waits for a tap, and comes back when that is opened.</summary>
    public void GiveWay(bool givesWay) => MarkButton.Node.SetActive(!givesWay);

    public void OnShowUnlockPanel()
    {
        if (!RayCastController.IsEnabled)
            return;

        if (IsOpen)
            OnClosePanel();
        else
            Open();
    }

    public void OnClosePanel()
    {
        if (FieldsController.Instance.CantClosePopup)
            return;

        parts.Popup.Close();
        ShowAffordability();
    }

    /// <summary>Closes the panel whatever holds it open, as a window that comes over the farm does.</summary>
    public void OnCloseUnlock()
    {
        if (!IsOpen)
            return;

        parts.Popup.Close();
        ShowAffordability();
    }

    /// <summary>A purchase replaces all markers, this one included; one that is refused leaves it standing.</summary>
    public void OnPurchaseItem()
    {
        if (_locationEconomyData != null)
            FieldsController.Instance.OnBuyNewTypeVeget(Item, _locationEconomyData);
    }

    protected override void Awake() => parts.LookAt.LookAtCamera();

    protected override void OnEnable()
    {
        WhileEnabled(GameStorage.user.Money.USD, ShowAffordability);
        WhileEnabled(MarkButton.Clicked, ClickOnUnlock);
        WhileEnabled(CloseButton.Clicked, OnClosePanel);
        WhileEnabled(UnlockButton.Clicked, OnPurchaseItem);
    }

    protected override void OnDestroy()
    {
        if (IsOpen)
            parts.Popup.Close();
    }

    /// <summary>Any other panel closes before this one opens; an open one is left to the tap itself.</summary>
    private void ClickOnUnlock()
    {
        if (!IsOpen)
            FieldsController.Instance.OnCloseAllUpgradesUI.Raise();
        OnShowUnlockPanel();
    }

    private void Open()
    {
        parts.Name.Localize(() => EconomyController.GetItemName(EconomyController.GetTypeByItem(Item)));
        parts.Unlock.ShowPrice(Cost);
        parts.Popup.Open();
        RayCastController.DisableRayCast();
        AudioController.OnPlaySound.Raise(EAudio.ButtonTap);
        ShowAffordability();
        BaseTutorialManager.OnShowUnlockField?.Invoke();
        if (GameStorage.user is { Fields.Count: 0, MapsLevel: 0 })
            Milestones.Send("first_field_click");
    }

    private void ShowAffordability()
    {
        parts.MarkUpgrade.SetActive(IsAffordable && !IsOpen);
        parts.Unlock.SetAffordable(IsAffordable);
    }
}
