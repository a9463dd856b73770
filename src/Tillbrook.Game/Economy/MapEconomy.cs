namespace Tillbrook.Game.Economy;

/// <summary>One map's rows, indexed: prices are looked up at every sale, and a late map has nearly two thousand rows.</summary>
internal sealed class MapEconomy
{
    /// <param name="prices">What the city multiplies the prices by. The first field keeps its price, which the start gold pays.</param>
    public MapEconomy(List<LocationEconomyData> rows, double prices = 1)
    {
        Rows = prices == 1 ? rows : [.. rows.Select((row, i) => row.PricedAt(prices, keepsCost: i == 0))];
        foreach (var row in Rows)
        {
            ByItemAndLevel.TryAdd((row.item, row.lvl), row);
            ItemOfType.TryAdd(row.type, row.item);
            TopLevel = Math.Max(TopLevel, row.lvl);
        }
    }

    public List<LocationEconomyData> Rows { get; }
    public Dictionary<(string Item, int Lvl), LocationEconomyData> ByItemAndLevel { get; } = [];
    public Dictionary<EItemType, string> ItemOfType { get; } = [];
    public int TopLevel { get; }
}
