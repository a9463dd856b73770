using Tillbrook.Game.Workers.Points;

namespace Tillbrook.Game.World.Maps;

/// <summary>An extra table, hidden until its upgrade is bought.</summary>
/// <param name="navMeshObstacle">Keeps people off the table's place until it is opened.</param>
public sealed class NewTableData(
    IReadOnlyList<ClientDestinationPoint> clientDestinations,
    IReadOnlyList<SellerDestinationPoint> sellerDestinations,
    NavObstacle? navMeshObstacle = null) : Component
{
    public IReadOnlyList<ClientDestinationPoint> ClientsDestinations => clientDestinations;
    public IReadOnlyList<SellerDestinationPoint> SellersDestinations => sellerDestinations;

    public void StateObstacle(bool state) => navMeshObstacle?.Enabled = state;
}
