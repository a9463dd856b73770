/*
 * Takes an order, picks the product from the ground and hands it over, trying first to serve the
 * customer it is given. When that customer is missing or its product is not free, the search turns
 * round and starts from a free item. Each failed step sleeps and then retries or returns to
 * FindClient.
 */
using Tillbrook.Game.World;
using Tillbrook.Game.World.Customers;

namespace Tillbrook.Game.Workers.Kinds;

/// <summary>The all-round worker: takes the order, picks the product and hands it over.</summary>
public sealed class DefaultSellerAIController(SellerParts parts) : SelfServingBase(ESeller.Default, parts)
{
    protected override void TakeClientOrder(ClientControllerBase client)
    {
        base.TakeClientOrder(client);
        ReportOnce(FIRST_TAKE_ORDER_PP, "first_take_order");
    }

    protected override void OnHandedOver(ClientControllerBase client)
    {
        // Reported before the base call, which carries on with the worker's next step.
        ReportOnce(FIRST_GIVE_ORDER_PP, "first_give_order");
        base.OnHandedOver(client);
    }

    protected override void OnIdle() => SellerSleep(Pause.Short, FindClient);

    protected override void FindProduct(ClientController? client)
    {
        ChangeSellerState(ESellerState.StartFindClient);
        if (client == null)
            FindFreeProductAndClient();
        else if (FreeItemOf(client.clientValue.itemType) is { } item)
            Fetch(client, item);
        else
            SellerSleep(Pause.Shortest, FindFreeProductAndClient);
    }

    /// <summary>
    /// Sends an event once per key: a stored value other than 0 silences it, and 1 is written after
    /// sending.
    /// </summary>
    private static void ReportOnce(string key, string eventName)
    {
        if (Preferences.Store.GetInt(key) != 0)
            return;

        Milestones.Send(eventName);
        Preferences.Store.SetInt(key, 1);
    }

    /// <summary>Starts from the other end: the first free ground item, and whoever wants its product.</summary>
    private void FindFreeProductAndClient()
    {
        ChangeSellerState(ESellerState.FindFreeProduct);
        // Only this one item is tried in a pass. If it is a product nobody waits for, the worker
        // returns to FindClient without looking at other free items.
        if (!CheckFreeVegets(out var item))
            SellerSleep(Pause.Shortest, FindFreeProductAndClient);
        else if (GetClientsWaitProduct().FirstOrDefault(client => client.clientValue.itemType == item.Type) is { } client)
            Fetch(client, item);
        else
            SellerSleep(Pause.Medium, FindClient);
    }
}
