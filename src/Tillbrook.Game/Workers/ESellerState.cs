namespace Tillbrook.Game.Workers;

/// <summary>The step a worker is at.</summary>
public enum ESellerState
{
    Disabled,

    /// <summary>There was nothing to do; it will look again shortly.</summary>
    Sleeping,
    WaitingClient,

    /// <summary>The all-round worker looks for a ground item for its customer.</summary>
    StartFindClient,
    FindClient,
    StartGoToTakeOrder,
    GoToTakeOrder,
    StartTakeOrder,
    FindProductTable,
    StartGoTakeProductTable,
    GoTakeProductTable,
    GoToSell,
    FindProduct,
    GoToProduct,

    /// <summary>Picking, or taking an item off a table.</summary>
    TakeProduct,
    GiveProduct,
    GoToPutProduct,
    PutProductTable = 18,
    FindFreeProduct,
    StartCheckTable,

    /// <summary>A gardener sets off for a ground item or a table.</summary>
    StartGoToProduct,
}
