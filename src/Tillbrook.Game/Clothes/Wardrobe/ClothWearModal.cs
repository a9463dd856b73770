/*
 * Presents one cloth in a popup whose wear button doubles as its remove button. InitData fills the
 * card, the button's look and the two callbacks, while OnEnable binds the clicks; so one popup can
 * serve cloth after cloth. InitData leaves the panel's open state alone, and Hide only closes it,
 * keeping the last callbacks.
 */
using Tillbrook.Game.Clothes.Catalogue;
using Tillbrook.Game.Localization;

namespace Tillbrook.Game.Clothes.Wardrobe;

/// <summary>One owned cloth: what it gives, a button that puts it on or takes it off, and one that upgrades it.</summary>
public sealed class ClothWearModal(ModalFrame frame, ClothWearModal.Parts parts) : BaseModal(frame)
{
    /// <param name="WearLook">Colours the wear button.</param>
    public sealed record Parts(ClothCard Card, Button Wear, Label WearText, Action<Color> WearLook, Button Upgrade, Color Wearing, Color Removing);

    public Action? OnWear { get; set; }
    public Action? OnUpgrade { get; set; }

    public ClothCard Card => parts.Card;
    public Button WearButton => parts.Wear;
    public Button UpgradeButton => parts.Upgrade;
    public string WearText => parts.WearText.Text;

    public void InitData(
        string nameCloth, EClothRarity rarity, Color rarityColor, Sprite? clothSprite, IReadOnlyList<ClothAbilityData> abilityes, int level,
        Action wearClothAction, bool isEquipped, Action removeClothAction, Action showUpgradeAction)
    {
        parts.WearLook(isEquipped ? parts.Removing : parts.Wearing);
        // The choice of text captures isEquipped from this call, as do the colour and the
        // callback, so a cloth that is put on or taken off needs another InitData.
        parts.WearText.Localize(() => LocalizationController.TranslateByKey(isEquipped ? "remove" : "wear"));
        (OnWear, OnUpgrade) = (isEquipped ? removeClothAction : wearClothAction, showUpgradeAction);
        parts.Card.Show(nameCloth, rarity, rarityColor, clothSprite, abilityes, level);
    }

    public void StateButtonUpgrade(bool state) => parts.Upgrade.Node.SetActive(state);

    public void Hide() => SetPanelStateNoRecast(false);

    protected override void OnEnable()
    {
        CloseWith(Hide);
        // Reads OnWear at each click; passing its present value would bind the action of an
        // earlier cloth, or null.
        WhileEnabled(parts.Wear.Clicked, AudioController.WithTap(() => OnWear?.Invoke()));
        WhileEnabled(parts.Upgrade.Clicked, AudioController.WithTap(() => OnUpgrade?.Invoke()));
    }
}
