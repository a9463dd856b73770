/*
 * Makes up what customers want. Each line is drawn in two steps: first the product, which is an
 * active dish by percentage or else the next one in a rotation, then its count, rolled against
 * thresholds chosen by the level of that product's field. A car repeats the draw until it has
 * enough different products. Walkers and cars share one rotation index.
 */
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Dishes;
using Tillbrook.Game.World.Fields;

namespace Tillbrook.Game.World.Customers;

public sealed partial class ClientsController
{
    /// <summary>A car that has not found enough different products in so many draws orders fewer.</summary>
    private const int MostDrawsForCar = 20;

    private const int LargestStage = 4;

    /// <summary>
    /// Below zero until the first draw from the rotation.
    /// </summary>
    private int _lastVegetableIndex = -1;

    /// <summary>Draws one line of an order.</summary>
    public EItemType GenerateTypeItem(out int count)
    {
        int percent = SelectProductController.Instance.GetPercentActiveDishes(out bool isActive, out var dish);
        if (isActive && IdleUtils.GetBoolByPercent(percent))
        {
            Log.Info("SelectDishes_TRUE");
            count = GenerateCountItem(EconomyController.GetItemByType(dish));
            return dish;
        }

        string item = NextItemInRotation();
        count = GenerateCountItem(item);
        return EconomyController.GetTypeByItem(item);
    }

    /// <summary>The better the field, the more of its product a customer may want.</summary>
    public static int GenerateCountItem(string item)
    {
        // A product without a field gives null here and counts as stage 1.
        int stage = GameStorage.user.Fields.Find(field => field.item == item)?.lvl switch
        {
            null or <= FieldTiers.MAX_LVL_1 => 1,
            <= FieldTiers.MAX_LVL_2 => 2,
            <= FieldTiers.MAX_LVL_3 => 3,
            _ => LargestStage,
        };
        return stage == 1 ? 1 : RollCount(StageRow(stage).DefaultItemsArray, least: 1, most: stage);
    }

    /// <summary>How many different products a car asks for.</summary>
    public static int GenerateCountItemsInCar()
    {
        // With no active field the clamp still gives 1, so a car's order is not empty.
        int stage = Math.Clamp(GameStorage.user.Fields.Count(field => field.isActivated), 1, LargestStage);
        return stage <= 2 ? stage : RollCount(StageRow(stage).CarItemsArray, least: 2, most: stage);
    }

    private static GroundItemsConfig StageRow(int stage) => EconomyController.PercentItemStagesData.First(row => row.Stage == stage);

    /// <summary>The thresholds stand for the counts from the least up; a roll above them all gives the least again.</summary>
    private static int RollCount(int[] thresholds, int least, int most)
    {
        int roll = Dice.Game.Range(1, 100);
        // For 2 to 4 products the first three thresholds count: if they were 30, 70 and 100, a
        // roll of 50 would find index 1 and give 3.
        int index = Array.FindIndex([.. thresholds.Take(most - least + 1)], threshold => roll < threshold);
        return least + Math.Max(0, index);
    }

    private string NextItemInRotation()
    {
        var fields = GameStorage.user.Fields.FindAll(field => field.isActivated);
        if (GameStorage.user.Map == 0 || _lastVegetableIndex < 0 || fields.Count == 0)
        {
            _lastVegetableIndex = 0;
            return EconomyController.LocationEconomy[0].item;
        }

        // Off map 0 with three active fields, the first draw gives the location's first product
        // and sets 0; then come fields 1, 2 and 0. The remainder keeps the index in range when the
        // list has shrunk.
        _lastVegetableIndex = (_lastVegetableIndex + 1) % fields.Count;
        return fields[_lastVegetableIndex].item;
    }

    private List<ClientValue> GenerateCarOrder()
    {
        int wanted = GenerateCountItemsInCar();
        Log.Info($"_CAR_Count_{wanted}");
        var lines = new List<ClientValue>();
        // On map 0 the rotation gives one product only, so without the limit a car that wants two
        // could draw for ever.
        for (int draws = 0; lines.Count < wanted && draws < MostDrawsForCar; draws++)
        {
            var type = GenerateTypeItem(out int count);
            if (!lines.Exists(line => line.itemType == type))
                lines.Add(ClientValue.Of(type, count));
        }

        return lines;
    }
}
