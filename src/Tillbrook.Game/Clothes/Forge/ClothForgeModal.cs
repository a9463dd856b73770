/*
 * Shows the recipe of one blueprint and passes the player's presses on. Show takes the places from
 * ForgeRecipe.Slots, spawns a tile for each and enables the forge button only when they are all
 * filled. Pressing it runs the action given to Show, where ClosetController works the slots out
 * again and consumes the clothes, so nothing is changed here. OnEnable wires the buttons once per
 * enabling, and they read the hash and action of the latest Show.
 */
using Tillbrook.Game.Clothes.Catalogue;
using Tillbrook.Game.Clothes.Wardrobe;
using Tillbrook.Game.Localization;

namespace Tillbrook.Game.Clothes.Forge;

/// <summary>A blueprint's recipe, with the places the wardrobe can fill ticked; it forges once every place is filled.</summary>
public sealed class ClothForgeModal(ModalFrame frame, ClothForgeModal.Parts parts) : BaseModal(frame)
{
    public sealed record Parts(Label Header, Label HeaderBlueprint, Image Icon, Image Outline, Node Places, Func<ItemToForge> Place, Button Forge, Button About);

    private string _hashNow = "";

    /// <summary>Raised with the blueprint's hash by the information button.</summary>
    public Signal<string> OnAboutItem { get; } = new();

    public Action? OnForge { get; set; }

    public Button ForgeButton => parts.Forge;
    public Button AboutButton => parts.About;
    /// <summary>
    /// Skips tiles that Show has destroyed, should they still stand among the children.
    /// </summary>
    public IEnumerable<ItemToForge> Places => parts.Places.Children.Where(child => !child.IsDestroyed).Select(child => child.Get<ItemToForge>()!);

    public void Show(
        InventoryEconomyClothData blueprint, IReadOnlyList<InventoryEconomyClothData> mergedList, Action actionForge,
        Action<ClothEconomyData, int> showItemToForge)
    {
        parts.Places.DestroyChilds();
        _hashNow = blueprint.Hash;
        parts.Header.Localize(() => ClothCard.DisplayName(blueprint.ClothName));
        var color = ClothDataController.RarityColor(blueprint.Rarity);
        parts.HeaderBlueprint.Localize(() => LocalizationController.TranslateByKey("rarity_blueprint")
            .Replace("{0}", LocalizationController.TranslateByKey(blueprint.Rarity.ToString()), StringComparison.Ordinal));
        parts.HeaderBlueprint.Color = color;
        (parts.Icon.Sprite, parts.Outline.Color) = (blueprint.Icon, color);

        var slots = ForgeRecipe.Slots(blueprint, mergedList);
        foreach (var slot in slots)
        {
            // A model missing from the catalogue gives null: its tile then has no icon and ignores
            // taps.
            var definition = ClothDataController.ClothDatas.FirstOrDefault(cloth => cloth.ClothName == slot.Model);
            // An empty place passes the id -1, for which the information popup falls back to level
            // 1.
            parts.Places.Spawn(parts.Place).Init(
                definition, slot.Pick != null, slot.Pick?.ID ?? -1, ClothDataController.RarityColor(slot.Shade), showItemToForge);
        }

        // TrueForAll holds for an empty list, so the count keeps a blueprint without a recipe from
        // being forged.
        parts.Forge.Interactable = slots.Count > 0 && slots.TrueForAll(slot => slot.Pick != null);
        OnForge = actionForge;
        SetPanelStateNoRecast(true);
    }

    /// <summary>It opens over the wardrobe, which keeps the farm locked.</summary>
    public void Hide() => SetPanelStateNoRecast(false);

    protected override void OnEnable()
    {
        CloseWith(Hide);
        WhileEnabled(parts.Forge.Clicked, AudioController.WithTap(() => OnForge?.Invoke()));
        WhileEnabled(parts.About.Clicked, AudioController.WithTap(() => OnAboutItem.Raise(_hashNow)));
    }
}
