using Tillbrook.Game.Economy;

namespace Tillbrook.Game.World.Customers;

/// <summary>One line of an order, with the bookings that keep two workers from bringing the same item.</summary>
public sealed class ClientValue
{
    private int _countItemsForSeller;
    private int _countItemsForGiveOrder;

    public EItemType itemType { get; set; } = EItemType.None;

    /// <summary>Items still to be handed over.</summary>
    public int count { get; set; }

    /// <summary>There are items that nobody has set off to fetch.</summary>
    public bool CanOrder { get; private set; }

    /// <summary>There are items that no cashier has undertaken to hand over.</summary>
    public bool CanGiveOrder => _countItemsForGiveOrder > 0;

    /// <summary>Items fetched for this line and not yet handed over; below zero when it was given another line's.</summary>
    public int ItemsOnTheWay => count - _countItemsForSeller;

    public static ClientValue Of(EItemType vegetableType, int count)
    {
        var line = new ClientValue();
        line.SetVegetableValues(vegetableType, count);
        return line;
    }

    public void SetVegetableValues(EItemType vegetableType, int amount)
    {
        itemType = vegetableType;
        count = _countItemsForSeller = _countItemsForGiveOrder = amount;
        CanOrder = true;
    }

    public void SetStateToProcessOrder() => CanOrder = --_countItemsForSeller > 0;

    /// <summary>An item that was fetched for this line went to another, and has to be fetched again.</summary>
    public void Reorder() => CanOrder = ++_countItemsForSeller > 0;

    public void SetStateToGiveOrder() => _countItemsForGiveOrder--;

    public void MakeBusyCanOrderTemp() => CanOrder = false;
}
