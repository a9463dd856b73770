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

    public BezierPath? CarsPath { get; init; }
    public Vector3 CarSpawnPos { get; init; }
    public Vector3 CarExitPos { get; init; }
    public IReadOnlyList<ClientDestinationPoint> CarClientsDestinations { get; init; } = [];
    public IReadOnlyList<SellerDestinationPoint> CarSellersDestinations { get; init; } = [];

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
