/*
 * Binds one product to an icon and a button: Init stores the type, and a tap raises OnClick with
 * it. Whether the button can be tapped is worked out in Init from the saved fields, so a field
 * opened later shows here only after another Init.
 */
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Progression.Dishes;

/// <summary>One product in the dish list; only one that grows on an opened field can be picked.</summary>
public sealed class SelectProductItem(Image icon, Button button) : Component
{
    private const float AlphaVal = 0.3f;

    private static readonly Color IconColor = Color.White;

    private EItemType _type = EItemType.None;

    public Signal<EItemType> OnClick { get; } = new();

    public EItemType Type => _type;
    public Button Button => button;

    public static bool IsPurchsed(EItemType item)
    {
        string key = EconomyController.GetItemByType(item);
        // A field counts when it is activated and its item equals the product's key; with no
        // fields the answer is false.
        return GameStorage.user.Fields.Exists(field => field.isActivated && field.item == key);
    }

    public void Init(EItemType item, Sprite? sprite)
    {
        (icon.Sprite, _type) = (sprite, item);
        bool isOpen = IsPurchsed(item);
        button.Interactable = isOpen;
        icon.Color = IconColor.WithAlpha(isOpen ? 1 : AlphaVal);
    }

    protected override void OnEnable() => WhileEnabled(button.Clicked, () =>
    {
        OnClick.Raise(_type);
        AudioController.OnPlaySound.Raise(EAudio.ButtonTap);
    });
}
