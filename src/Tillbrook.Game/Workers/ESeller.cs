namespace Tillbrook.Game.Workers;

/// <summary>The kinds of worker. Cashiers take orders and hand over; gardeners pick and fill the product tables.</summary>
public enum ESeller
{
    /// <summary>Serves walk-in customers from end to end.</summary>
    Default,
    Cashier,
    Gardener,
    CashierCar,
    GardenerCar,

    /// <summary>A cashier for walk-in customers who also makes the juices.</summary>
    DefaultCashier,
    CashierCarAndClient,
    GardenerCarAndClient,
}
