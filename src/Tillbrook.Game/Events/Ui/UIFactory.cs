/*
 * Builds flying icons and market rows from templates looked up by kind. Initialize fills the
 * lookup tables and has to run first, or Get and GetStandView find no template. Icons circulate:
 * Get reuses an idle one of the same currency or builds one under a shared root, and Reclaim hides
 * it and queues it again. Rows are built on each request and destroyed when handed back.
 */
using Tillbrook.Game.Core.Assets;
using Tillbrook.Game.Events.Configuration;
using Tillbrook.Game.Events.Currency;
using Tillbrook.Game.Events.Stand;

namespace Tillbrook.Game.Events.Ui;

/// <summary>The live events' maker of UI pieces from the templates it is given.</summary>
public sealed class UIFactory(
    Func<UIRoot> root,
    IReadOnlyList<KeyedTemplate<CurrencyType, CurrencyFlightGO>> currencyGOs,
    IReadOnlyList<KeyedTemplate<ItemType, StandOfferView>> standOffers) : GameObjectFactory("Event UI"), IUIFactory
{
    private readonly Dictionary<ItemType, Func<StandOfferView>> _standOffers = [];
    private readonly Dictionary<CurrencyType, Func<CurrencyFlightGO>> _currencyGOs = [];
    private readonly Dictionary<CurrencyType, Queue<CurrencyFlightGO>> _currencyGOPools = [];
    private UIRoot? _root;

    /// <exception cref="ArgumentException">Two templates make the same kind.</exception>
    public void Initialize()
    {
        // Emptying the tables lets Initialize run again; otherwise Add would throw on the first
        // key already present.
        _standOffers.Clear();
        _currencyGOs.Clear();
        foreach (var template in standOffers)
            _standOffers.Add(template.Key, template.Build);
        foreach (var template in currencyGOs)
            _currencyGOs.Add(template.Key, template.Build);
    }

    public CurrencyFlightGO? Get(CurrencyType type)
    {
        // True both before the first flight and after the root has been destroyed, so a new root
        // is made in either case.
        if (_root is not { IsDestroyed: false })
        {
            // It outlives the farm's scenes, so that no flight is cut short by a renovation.
            _root = CreateGameObjectInstance(root);
            _root.Node.KeepAcrossScenes();
        }

        var pool = PoolOf(type);
        while (pool.TryDequeue(out var idle))
        {
            // An icon can be destroyed while it waits in the queue. It is already dequeued, so
            // skipping drops it for good: with two destroyed icons ahead of a live one, the third
            // is returned.
            if (idle.IsDestroyed)
                continue;

            idle.Node.SetActive(true);
            return idle;
        }

        if (!_currencyGOs.TryGetValue(type, out var template))
            return null;

        var flight = CreateGameObjectInstance(template, _root.Transform);
        flight.OriginFactory = this;
        return flight;
    }

    /// <summary>
    /// Call it once per flight: a second call would queue the same icon twice, and two later
    /// flights could share it.
    /// </summary>
    public void Reclaim(CurrencyFlightGO flight)
    {
        flight.Node.SetActive(false);
        PoolOf(flight.Type).Enqueue(flight);
    }

    public T? GetStandView<T>(ItemType type, Widget parent) where T : StandOfferView
    {
        if (!_standOffers.TryGetValue(type, out var template))
        {
            Log.Error($"The market has no row for {type}.");
            return null;
        }

        var view = CreateGameObjectInstance(template, parent);
        view.OriginFactory = this;
        return view as T;
    }

    /// <summary>Rows are made for each showing of the market and not kept.</summary>
    public void Reclaim(StandOfferView view) => view.Node.Destroy();

    public override void Cleanup()
    {
        // The pools hold idle icons, so this loop does not reach one that is still flying.
        foreach (var flight in _currencyGOPools.Values.SelectMany(pool => pool))
            flight.Node.Destroy();
        _currencyGOPools.Clear();
        base.Cleanup();
    }

    /// <summary>The idle icons of a currency, for tests to count.</summary>
    public int IdleCount(CurrencyType type) => PoolOf(type).Count;

    /// <summary>
    /// Makes the queue on first use, so callers need no null check, and a currency that never flew
    /// counts 0.
    /// </summary>
    private Queue<CurrencyFlightGO> PoolOf(CurrencyType type)
    {
        if (!_currencyGOPools.TryGetValue(type, out var pool))
            _currencyGOPools[type] = pool = new Queue<CurrencyFlightGO>();
        return pool;
    }
}
