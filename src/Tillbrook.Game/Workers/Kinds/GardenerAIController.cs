/*
 * Serves walk-in customers through the base's two searches, and turns away from cars in both.
 */
using Tillbrook.Game.Workers.Points;

namespace Tillbrook.Game.Workers.Kinds;

/// <summary>The gardener for walk-in customers.</summary>
public sealed class GardenerAIController(SellerParts parts) : GardenerBase(ESeller.Gardener, parts)
{
    protected override bool DelaysWalkToTable => true;

    /// <summary>
    /// Follows the table's yaw and lies opposite GetVectorTake, where the base uses the fixed Back.
    /// </summary>
    protected override Vector3 PutSideOf(VegetDestinationPoint table) => table.GetVectorPut();

    protected override void FindProduct()
    {
        ChangeSellerState(ESellerState.FindProduct);
        ProcessWalkInClient();
    }

    protected override bool TryPairing() => TryWalkInPass();
}
