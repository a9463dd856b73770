using Tillbrook.Game.Workers.Points;

namespace Tillbrook.Game.World.Maps;

/// <summary>The places of one built map. All positions are in the world.</summary>
public sealed class ObjectLocationModel : Component
{
    public required Vector3 ClientsSpawnPos { get; init; }
    public required Vector3 ClientsExitPos { get; init; }
    public required Vector3 InvestorPos { get; init; }

    public required IReadOnlyList<ClientDestinationPoint> ClientsDestinations { get; init; }

    /// <summary>Where a worker stands to serve the customer point of the same index.</summary>
    public required IReadOnlyList<SellerDestinationPoint> SellersDestinations { get; init; }

    public required IReadOnlyList<SellerSpawnPointModel> SellersSpawnPoints { get; init; }

    /// <summary>The tables that upgrades open, the one of level 1 first.</summary>
    public IReadOnlyList<NewTableData> NewTables { get; init; } = [];

    /// <summary>The product tables, where gardeners leave what cashiers hand over.</summary>
    public IReadOnlyList<VegetDestinationPoint> VegetPoints { get; init; } = [];

    /// <summary>The product tables with something on them for a walk-in customer.</summary>
    public List<VegetDestinationPoint> PointsWithItems => [.. VegetPoints.Where(table => table.ItemsTypes.Count > 0)];

    public BezierPath? CarsPath { get; init; }
    public Vector3 CarSpawnPos { get; init; }
    public Vector3 CarExitPos { get; init; }
    public IReadOnlyList<ClientDestinationPoint> CarClientsDestinations { get; init; } = [];
    public IReadOnlyList<SellerDestinationPoint> CarSellersDestinations { get; init; } = [];

    /// <summary>The first product table that no gardener has chosen, else any; null on a map without one.</summary>
    public VegetDestinationPoint? GetFreeTablePoint() => VegetPoints.FirstOrDefault(table => !table.IsBusyToPut) ?? GetRandomTablePoint();

    public VegetDestinationPoint? GetRandomTablePoint() => VegetPoints.Count > 0 ? Dice.Game.Pick(VegetPoints) : null;

    public NewTableData? GetTable(int lvl) => lvl >= 1 && lvl <= NewTables.Count ? NewTables[lvl - 1] : null;

    /// <summary>Opens the extra table of a level, if the map has one.</summary>
    public void CheckNewTables(int lvl)
    {
        if (GetTable(lvl) is not { } table)
            return;

        table.Node.SetActive(true);
        table.StateObstacle(false);
    }

    protected override void Awake()
    {
        foreach (var table in NewTables)
            table.Node.SetActive(false);
    }
}
