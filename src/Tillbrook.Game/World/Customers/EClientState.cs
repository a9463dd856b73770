namespace Tillbrook.Game.World.Customers;

/// <summary>Where a customer stands in its dealings with the workers, who set most of these.</summary>
public enum EClientState
{
    None = 0,
    GoToQueue = 2,
    WaitingOfGetOrder = 4,
    StartGetOrder = 5,

    /// <summary>A worker is on its way, for the order or with the goods.</summary>
    WaitingOfSeller = 6,

    /// <summary>A worker has set off to fetch an item.</summary>
    WaitingOfProduct = 7,

    /// <summary>A cashier has chosen this customer, so the others pass it over.</summary>
    WaitingOfGetProduct = 8,
    GoToExit = 9,
    Disabled = 10,
    StartWaitProduct = 11,
}
