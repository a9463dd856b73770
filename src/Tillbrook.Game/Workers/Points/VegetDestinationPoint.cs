using Tillbrook.Game.Economy;
using Tillbrook.Game.World.Customers;

namespace Tillbrook.Game.Workers.Points;

/// <summary>A product on a table: whom it was picked for, and the price it was given then.</summary>
public sealed record ItemTableClientTypeObj(EItemType ItemType, Node? Obj, ClientControllerBase Client, double Price);

/// <summary>A product table. Gardeners fill it from one side and cashiers empty it from the other.</summary>
public sealed class VegetDestinationPoint(float rotationY) : DestinationPointBase(rotationY)
{
    public const float DistToTakePut = 1.5f;

    private const float QuarterTurn = 90;

    private readonly List<ItemTableClientTypeObj> _itemTypes = [];
    private readonly List<ItemTableClientTypeObj> _itemTypeCars = [];

    /// <summary>For walk-in customers, oldest first.</summary>
    public IReadOnlyList<ItemTableClientTypeObj> ItemsTypes => _itemTypes;

    /// <summary>For cars, oldest first.</summary>
    public IReadOnlyList<ItemTableClientTypeObj> ItemsTypeCars => _itemTypeCars;

    /// <summary>A gardener has chosen this table. Only the next take clears it, so products spread over the tables.</summary>
    public bool IsBusyToPut { get; private set; }

    /// <summary>A cashier is on its way here; nobody else takes anything meanwhile.</summary>
    public bool IsBusyToTake { get; private set; }

    /// <summary>The cashiers' side for the kinds that pay no heed to how the table is turned.</summary>
    public Vector3 Front => Point.Position + Vector3.UnitZ * DistToTakePut;

    /// <summary>The gardeners' side for the kinds that pay no heed to how the table is turned.</summary>
    public Vector3 Back => Point.Position - Vector3.UnitZ * DistToTakePut;

    private Vector3 ToTakeSide => DistToTakePut * RotationY switch
    {
        QuarterTurn => -Vector3.UnitX,
        -QuarterTurn => Vector3.UnitX,
        _ => Vector3.UnitZ,
    };

    public Vector3 GetVectorPut() => Point.Position - ToTakeSide;

    public Vector3 GetVectorTake() => Point.Position + ToTakeSide;

    public void MakeBusyToPut() => IsBusyToPut = true;

    public void MakeBusyToTake() => IsBusyToTake = true;

    public void MakeFreeToTake() => IsBusyToTake = false;

    public bool IsAnyItemInPointForCar() => _itemTypeCars.Count > 0;

    public void PutItem(Node? model, EItemType vegetable, double price, ClientControllerBase clientItem) =>
        Put(_itemTypes, new ItemTableClientTypeObj(vegetable, model, clientItem, price));

    public void PutItemCar(Node? model, EItemType vegetable, double price, CarClientController clintCar)
    {
        Put(_itemTypeCars, new ItemTableClientTypeObj(vegetable, model, clintCar, price));
        Log.Info("PutForCar");
    }

    /// <summary>The price of the oldest walk-in entry of a product that is on the table.</summary>
    public double GetPrice(EItemType type) => Find(_itemTypes, type).Price;

    /// <summary>The price of the oldest car entry of a product that is on the table.</summary>
    public double GetPriceCarList(EItemType type) => Find(_itemTypeCars, type).Price;

    /// <summary>Takes the oldest walk-in entry of a product that is on the table, and ends both reservations.</summary>
    public ItemTableClientTypeObj TakeItem(EItemType type) => Take(_itemTypes, type);

    /// <summary>Takes the oldest car entry of a product that is on the table, and ends both reservations.</summary>
    public ItemTableClientTypeObj TakeItemCar(EItemType type) => Take(_itemTypeCars, type);

    private void Put(List<ItemTableClientTypeObj> entries, ItemTableClientTypeObj entry)
    {
        entry.Obj?.SetParent(Node);
        entries.Add(entry);
    }

    private static ItemTableClientTypeObj Find(List<ItemTableClientTypeObj> entries, EItemType type)
    {
        Log.Info($"FIND_TYPE_{type}");
        return entries.First(entry => entry.ItemType == type);
    }

    private ItemTableClientTypeObj Take(List<ItemTableClientTypeObj> entries, EItemType type)
    {
        var entry = Find(entries, type);
        entries.Remove(entry);
        (IsBusyToPut, IsBusyToTake) = (false, false);
        return entry;
    }
}
