/*
 * Connects code that reports a player's action with code that reacts to it, so that neither needs
 * a reference to the other. A Notify method raises the signal of the matching name, and listeners
 * subscribe to that same signal through its property. Both routes end in one Signals object held
 * in the running app's state, and the static class itself stores nothing. App.Current therefore
 * has to be set before a signal is read or raised.
 */
using Tillbrook.Game.Events.Configuration;

namespace Tillbrook.Game.Core;

/// <summary>What the player has just done, for whoever counts it. The farm raises these; the live events listen.</summary>
public static class GlobalEvents
{
    public static Signal CustomerServed => Hub.CustomerServed;
    public static Signal WorkerHired => Hub.WorkerHired;
    public static Signal FoodSold => Hub.FoodSold;
    public static Signal Renovated => Hub.Renovated;
    public static Signal FlewToCities => Hub.FlewToCities;
    public static Signal AdWatched => Hub.AdWatched;
    public static Signal ChestOpened => Hub.ChestOpened;
    public static Signal TableBought => Hub.TableBought;
    public static Signal CrateOpened => Hub.CrateOpened;
    public static Signal ClothUpgraded => Hub.ClothUpgraded;
    public static Signal TipCollected => Hub.TipCollected;

    /// <summary>Carries the widget that the orb flies from.</summary>
    public static Signal<Widget> OrbEarned => Hub.OrbEarned;

    /// <summary>Carries the point on the screen that the orb flies from.</summary>
    public static Signal<Vector2> OrbEarnedAt => Hub.OrbEarnedAt;

    /// <summary>Carries a market offer whose orbs have just been spent, for the farm to grant.</summary>
    public static Signal<StandOffer> StandOfferBought => Hub.StandOfferBought;

    /// <summary>
    /// Looked up again on each access instead of being kept in a static field, so the signals
    /// belong to whichever app is current at that moment.
    /// </summary>
    private static Signals Hub => App.Current.State<Signals>();

    public static void NotifyCustomerServed() => CustomerServed.Raise();

    public static void NotifyWorkerHired() => WorkerHired.Raise();

    public static void NotifyFoodSold() => FoodSold.Raise();

    public static void NotifyRenovated() => Renovated.Raise();

    public static void NotifyFlewToCities() => FlewToCities.Raise();

    public static void NotifyAdWatched() => AdWatched.Raise();

    public static void NotifyChestOpened() => ChestOpened.Raise();

    public static void NotifyTableBought() => TableBought.Raise();

    public static void NotifyCrateOpened() => CrateOpened.Raise();

    public static void NotifyClothUpgraded() => ClothUpgraded.Raise();

    public static void NotifyTipCollected() => TipCollected.Raise();

    public static void NotifyOrbEarned(Widget source) => OrbEarned.Raise(source);

    /// <summary>
    /// Separate from OrbEarned: raising one does not raise the other, so a listener that must see
    /// both kinds of orb subscribes to both.
    /// </summary>
    public static void NotifyOrbEarnedAt(Vector2 position) => OrbEarnedAt.Raise(position);

    public static void NotifyStandOfferBought(StandOffer offer) => StandOfferBought.Raise(offer);

    /// <summary>
    /// Being private, this type cannot be asked for from the app's state by outside code, which
    /// leaves the properties above as the way in. A new event needs a member here and a forwarding
    /// property.
    /// </summary>
    private sealed class Signals
    {
        /// <summary>
        /// Created once with the object and then only read. Written as "=&gt; new()", each read
        /// would give a fresh signal, and a raise would miss those who subscribed earlier.
        /// </summary>
        public Signal CustomerServed { get; } = new();
        public Signal WorkerHired { get; } = new();
        public Signal FoodSold { get; } = new();
        public Signal Renovated { get; } = new();
        public Signal FlewToCities { get; } = new();
        public Signal AdWatched { get; } = new();
        public Signal ChestOpened { get; } = new();
        public Signal TableBought { get; } = new();
        public Signal CrateOpened { get; } = new();
        public Signal ClothUpgraded { get; } = new();
        public Signal TipCollected { get; } = new();
        public Signal<Widget> OrbEarned { get; } = new();
        public Signal<Vector2> OrbEarnedAt { get; } = new();
        public Signal<StandOffer> StandOfferBought { get; } = new();
    }
}
