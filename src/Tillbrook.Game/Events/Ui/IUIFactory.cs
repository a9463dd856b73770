using Tillbrook.Game.Events.Configuration;
using Tillbrook.Game.Events.Currency;
using Tillbrook.Game.Events.Stand;

namespace Tillbrook.Game.Events.Ui;

/// <summary>Makes the flying currency icons, which it pools, and the market's offer rows, which it does not.</summary>
public interface IUIFactory
{
    void Reclaim(StandOfferView view);

    void Reclaim(CurrencyFlightGO flight);

    /// <summary>Null, and an error in the log, when no row is made for the kind.</summary>
    T? GetStandView<T>(ItemType type, Widget parent) where T : StandOfferView;

    /// <summary>Null when no icon is made for the currency.</summary>
    CurrencyFlightGO? Get(CurrencyType type);
}

/// <summary>A template, with the kind of thing that it makes.</summary>
public sealed record KeyedTemplate<TKey, T>(TKey Key, Func<T> Build) where T : Component;
