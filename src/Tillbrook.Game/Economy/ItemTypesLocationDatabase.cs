namespace Tillbrook.Game.Economy;

/// <summary>Which product an item key of the tables stands for.</summary>
public readonly record struct ItemTypeData(string key, EItemType value);

public sealed record ItemTypesLocationDatabase(IReadOnlyList<ItemTypeData> Types);
