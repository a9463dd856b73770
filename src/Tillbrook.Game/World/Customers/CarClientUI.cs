/*
 * Spreads an order's lines over the bubbles by position, then finds a bubble again by its product,
 * which works because a car's lines name different products.
 */
using Tillbrook.Game.Economy;

namespace Tillbrook.Game.World.Customers;

/// <summary>A car's order: one bubble for each product.</summary>
public sealed class CarClientUI(params ClientUI[] slots)
{
    public void Show(IReadOnlyList<ClientValue> lines)
    {
        for (int i = 0; i < lines.Count; i++)
            slots[i].Show(lines[i]);
    }

    public void UpdateItemsCount(int count, EItemType type)
    {
        // Null when no bubble shows the product; the update is then skipped.
        var slot = Array.Find(slots, slot => slot.Type == type);
        if (count > 0)
            slot?.SetVegetableCount(count);
        else
            slot?.Hide();
    }

    public void HideItemIcons() => Array.ForEach(slots, slot => slot.Hide());
}
