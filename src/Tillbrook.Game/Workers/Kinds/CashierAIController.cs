/*
 * Serves walk-in customers by moving between order taking and the product tables: when there is no
 * order or no free table it sleeps, and CheckTable then looks again or falls back to FindClient.
 */
using Tillbrook.Game.Workers.Points;

namespace Tillbrook.Game.Workers.Kinds;

/// <summary>The cashier for walk-in customers.</summary>
public sealed class CashierAIController(SellerParts parts) : CashierBase(ESeller.Cashier, parts)
{
    protected override void OnNoOrder() => SellerSleep(Pause.Longest, CheckTable);

    protected override void FindProductTable()
    {
        ChangeSellerState(ESellerState.FindProductTable);
        if (FreeWalkInTable() is { } table)
            StartGoToTableItemReadyClient(table);
        else
            SellerSleep(Pause.Longest, CheckTable);
    }

    /// <summary>
    /// The product is taken only on arrival, and only if VegetForClient finds a queued customer for
    /// this table.
    /// </summary>
    protected override void StartGoToTableItemReadyClient(VegetDestinationPoint table) =>
        VegetForClient(table, () => TakeWalkInProduct(table));
}
