using Tillbrook.Game.Clothes.Catalogue;

namespace Tillbrook.Game.Clothes.Forge;

/// <summary>One place of a recipe in the forge window, ticked when the wardrobe fills it. A tap tells what it asks for.</summary>
public sealed class ItemToForge(ItemToForge.Parts parts) : Component
{
    public sealed record Parts(Button Button, Image Outline, Image Icon, Node Ready);

    private ClothEconomyData? _clothData;
    private int _id = -1;

    /// <summary>Opens the information popup for the definition and the owned cloth's id, or -1.</summary>
    public Action<ClothEconomyData, int>? OnClick { get; set; }

    public Button Button => parts.Button;
    public bool IsReady => parts.Ready.ActiveSelf;

    public void Init(ClothEconomyData? clothData, bool isInInventory, int id, Color rarityColor, Action<ClothEconomyData, int> onOpen)
    {
        (_clothData, _id, OnClick) = (clothData, id, onOpen);
        (parts.Outline.Color, parts.Icon.Sprite) = (rarityColor, clothData?.Icon);
        parts.Ready.SetActive(isInInventory);
    }

    protected override void OnEnable() => WhileEnabled(parts.Button.Clicked, () =>
    {
        if (_clothData is { } data && OnClick is { } click)
            AudioController.WithTap(() => click(data, _id))();
    });
}
