using System.Globalization;
using Tillbrook.Game.Localization;

namespace Tillbrook.Game.Clothes.Wardrobe;

/// <summary>One cloth as a tile: its picture in a frame of its rarity's colour, its level, and whether it is worn.</summary>
public sealed class ClosetClothItem(ClosetClothItem.Parts parts) : Component
{
    /// <param name="Frame">The rarity-coloured outline.</param>
    /// <param name="Level">The badge with the level, which a blueprint does not show.</param>
    /// <param name="Blueprint">The rolled-up plan that stands for a cloth not yet forged.</param>
    public sealed record Parts(
        Button Button, Image Frame, Image Icon, Node Level, Label LevelText, Label RarityText, Image Blueprint, Node Equipped, Node ChooseMark);

    public Action? OnClick { get; set; }

    public bool Selected { get; private set; }
    public Button Button => parts.Button;
    public bool IsEquipped => parts.Equipped.ActiveSelf;
    public bool IsBlueprint => parts.Blueprint.Node.ActiveSelf;
    public string LevelText => parts.LevelText.Text;

    public void Init(int lvl, EClothRarity rarity, Color rarityColor, Sprite? icon, bool isEquipped, bool isBlueprint, Action? onOpen)
    {
        parts.LevelText.Text = lvl.ToString(CultureInfo.InvariantCulture);
        parts.RarityText.Localize(() => LocalizationController.TranslateByKey(rarity.ToString()));
        (parts.Frame.Color, parts.Icon.Sprite) = (rarityColor, icon);
        parts.Equipped.SetActive(isEquipped);
        parts.Blueprint.Node.SetActive(isBlueprint);
        parts.Blueprint.Color = rarityColor;
        parts.Frame.Node.SetActive(!isBlueprint);
        parts.Level.SetActive(!isBlueprint);
        parts.RarityText.Color = isBlueprint ? rarityColor : Color.White;
        parts.ChooseMark.SetActive(false);
        (Selected, OnClick) = (false, onOpen);
    }

    public void OnSelect(Action unSelectAction)
    {
        (Selected, OnClick) = (true, unSelectAction);
        parts.ChooseMark.SetActive(true);
    }

    public void OnUnSelect(Action selectAction)
    {
        (Selected, OnClick) = (false, selectAction);
        parts.ChooseMark.SetActive(false);
    }

    public void Show() => Node.SetActive(true);

    protected override void OnEnable() => WhileEnabled(parts.Button.Clicked, () =>
    {
        if (OnClick is { } click)
            AudioController.WithTap(click)();
    });
}
