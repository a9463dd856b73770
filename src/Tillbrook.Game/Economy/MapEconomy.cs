namespace Tillbrook.Game.Economy;

/// <summary>One map's rows, indexed: prices are looked up at every sale, and a late map has nearly two thousand rows.</summary>
internal sealed class MapEconomy
{
    public MapEconomy(List<LocationEconomyData> rows)
    {
        Rows = rows;
        foreach (var row in rows)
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
