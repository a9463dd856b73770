using Tillbrook.Game.Clothes;
using Tillbrook.Game.Clothes.Catalogue;

namespace Tillbrook.Game.Workers.Helpers;

/// <summary>One candidate in the list, with what it wears in each slot and a button that shows it in full.</summary>
public sealed class InviteHelperItem(InviteHelperItem.Parts parts) : Component
{
    /// <param name="ClothFrames">The frame of the hat, the body and the tool, in that order.</param>
    /// <param name="ClothIcons">Their pictures, in the same order.</param>
    public sealed record Parts(Image RawImage, Label NameText, Button ViewButton, IReadOnlyList<Image> ClothFrames, IReadOnlyList<Image> ClothIcons);

    /// <summary>A default item's picture is greyed, to tell that the slot gives nothing.</summary>
    private static readonly Color Greyed = new(0.5f, 0.5f, 0.5f, 1);

    private Action? _onView;

    public string Name => parts.NameText.Text;
    public Button ViewButton => parts.ViewButton;
    public IReadOnlyList<Image> ClothFrames => parts.ClothFrames;
    public IReadOnlyList<Image> ClothIcons => parts.ClothIcons;

    public void Init(RenderTexture portrait, string? name, Action view)
    {
        parts.NameText.Text = name ?? "";
        parts.RawImage.Sprite = portrait;
        _onView = view;
    }

    /// <summary>Each slot framed in its cloth's rarity colour; a default item in white, its picture grey.</summary>
    public void IniRectClothes(IEnumerable<ClothEconomyData> clothes)
    {
        foreach (var cloth in clothes)
        {
            int slot = (int)cloth.TypeCloth;
            if (slot < 0 || slot >= parts.ClothFrames.Count)
                continue;

            bool isDefault = cloth.Rarity == EClothRarity.None;
            parts.ClothFrames[slot].Color = isDefault ? Color.White : ClothDataController.RarityColor(cloth.Rarity);
            (parts.ClothIcons[slot].Sprite, parts.ClothIcons[slot].Color) = (cloth.Icon, isDefault ? Greyed : Color.White);
        }
    }

    protected override void OnEnable() => WhileEnabled(parts.ViewButton.Clicked, AudioController.WithTap(() => _onView?.Invoke()));
}
