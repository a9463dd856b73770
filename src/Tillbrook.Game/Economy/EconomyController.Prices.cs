using System.Globalization;
using Tillbrook.Game.Localization;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Boosts;

namespace Tillbrook.Game.Economy;

// The lookups and formulas over the current map's rows.
public sealed partial class EconomyController
{
    public const int AllProfitMultiplier = 5;

    /// <summary>What the income formula allows for a customer's walk, in seconds.</summary>
    private const float TimeSpendClientWalk = 15;

    /// <summary>The current map's rows, in table order.</summary>
    public static IReadOnlyList<LocationEconomyData> LocationEconomy => Instance._map.Rows;

    public static LocationEconomyData? GetEconomyByTypeAndLvl(string item, int lvl) =>
        Instance._map.ByItemAndLevel.GetValueOrDefault((item, lvl));

    public static LocationEconomyData? GetEconomyByTypeAndLvl(EItemType type, int lvl) =>
        Instance._map.ItemOfType.TryGetValue(type, out string? item) ? GetEconomyByTypeAndLvl(item, lvl) : null;

    public static List<LocationEconomyData> GetEconomyByType(EItemType vegetableType) =>
        Instance._map.Rows.FindAll(row => row.type == vegetableType);

    public static List<LocationEconomyData> GetEconomyByType(string item) => Instance._map.Rows.FindAll(row => row.item == item);

    /// <summary>A product that this map does not grow is logged, and stands for the map's first.</summary>
    public static string GetItemByType(EItemType type)
    {
        if (Instance._map.ItemOfType.TryGetValue(type, out string? item))
            return item;

        Log.Error($"ItemByTypeNotFound_{type}");
        return LocationEconomy[0].item;
    }

    public static int GetMaxFieldLvl() => Instance._map.TopLevel;

    /// <summary>The price of the renovation.</summary>
    public static double GetPriceUpgrade() => LocationEconomy[0].newLocation;

    public static EItemType GetTypeByItem(string? item) =>
        string.IsNullOrEmpty(item) ? EItemType.None : Instance._itemTypes.GetValueOrDefault(item, EItemType.Cabbage);

    public static string GetItemName(EItemType type) => LocalizationController.TranslateByKey(type.ToString());

    /// <summary>The sale price of one item, before the abilities of the worker who picks it.</summary>
    public static double GetProfit(string item, LocationEconomyData? economyData)
    {
        if (economyData == null || !GameStorage.HasUser)
            return 0;

        double profit = economyData.profit;
        bool hasAllProfit = false;
        foreach (var upgrade in GameStorage.user.Upgrades)
        {
            if (upgrade.Type == EUpgradeType.ProfitX && upgrade.Item == item)
                profit *= upgrade.lvl;
            hasAllProfit |= upgrade.Type == EUpgradeType.AllProfitX;
        }

        if (hasAllProfit)
            profit *= AllProfitMultiplier;
        return BoostXController.Existing != null ? profit * BoostXController.GetMultValueBoost() : profit;
    }

    /// <summary>The same for an item of a field, at the level the field has now.</summary>
    public static double GetProfit(FieldData field) => GetProfit(field.item, GetEconomyByTypeAndLvl(field.item, field.lvl));

    /// <summary>In seconds. Each grow-time upgrade of the item halves it.</summary>
    public static float GetTimeToGrow(string item) =>
        MathF.ScaleB(GetEconomyByTypeAndLvl(item, 0)?.timeToGrow ?? 0, -GameStorage.GetUpgradeLvlTimeToGrow(item));

    /// <summary>An estimate of the gold that the farm earns in a minute.</summary>
    public static double GetOnlineIncome()
    {
        var fields = GameStorage.user.Fields;
        if (fields.Count == 0)
            return 0;

        (double profits, float growTimes, int groundItems) = (0, 0, 0);
        foreach (var field in fields)
        {
            profits += GetProfit(field);
            growTimes += GetTimeToGrow(field.item);
            groundItems += field.count;
        }

        float salesPerMinute = 60 / (growTimes / fields.Count + TimeSpendClientWalk);
        double income = profits / fields.Count * salesPerMinute * groundItems;
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"Income {income}"));
        return income;
    }
}
