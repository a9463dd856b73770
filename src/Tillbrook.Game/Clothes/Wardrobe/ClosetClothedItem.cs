using System.Globalization;

namespace Tillbrook.Game.Clothes.Wardrobe;

/// <summary>What one slot wears, beside the worker in the wardrobe; the slot's default while nothing is worn.</summary>
public sealed class ClosetClothedItem(ClosetClothedItem.Parts parts) : Component
{
    public sealed record Parts(Button Button, Image Icon, Image Outline, Image LevelBadge, Label LevelText);

    public Action? OnClick { get; set; }

    public Button Button => parts.Button;
    public Sprite? Icon => parts.Icon.Sprite;
    public bool ShowsLevel => parts.LevelBadge.Node.ActiveSelf;

    public void Init(Sprite? icon, int lvl, bool isDefault, Color rarityColor, Action click)
    {
        parts.Icon.Sprite = icon;
        parts.LevelBadge.Node.SetActive(!isDefault);
        parts.LevelBadge.Color = rarityColor;
        parts.LevelText.Text = lvl.ToString(CultureInfo.InvariantCulture);
        parts.Outline.Color = rarityColor;
        OnClick = click;
    }

    // It makes no sound of its own: its click presses a tab or opens a popup, and those do.
    protected override void OnEnable() => WhileEnabled(parts.Button.Clicked, () => OnClick?.Invoke());
}
