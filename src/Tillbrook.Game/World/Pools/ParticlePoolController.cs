/*
 * Supplies coin splashes for places in the world from a queue, and one reusable burst for the
 * screen. PlayCoinsAt takes a splash, places it and plays it; the splash then hands itself back
 * through ReturnCoin after its delay. An empty queue grows by one when a splash is asked for.
 */
using Tillbrook.Game.Screens.Main;

namespace Tillbrook.Game.World.Pools;

/// <param name="RewardCoinVFXItem">The burst that flies to the gold counter; it is made under <paramref name="ParentToSplashCoins"/>.</param>
public sealed record CoinEffects(
    Func<CoinsSplashVFX> ParticleCoin,
    ParticleSystem CoinsStaticSplash,
    Func<RewardCoinVFXItem> RewardCoinVFXItem,
    Widget ParentToSplashCoins);

/// <summary>The coin effects of the farm.</summary>
public sealed class ParticlePoolController(CoinEffects effects) : SingleComponent<ParticlePoolController>
{
    private const int PoolSize = 25;
    private const int RewardCoins = 50;

    private readonly Queue<CoinsSplashVFX> _coinsPool = new();
    private RewardCoinVFXItem? _rewardCoinVFX;

    public void InitPools()
    {
        // Counts only the splashes at rest, so a second call tops the queue up to 25 instead of
        // adding 25 more.
        while (_coinsPool.Count < PoolSize)
            InstantiateObjAddQueue();
    }

    public CoinsSplashVFX GetCoin()
    {
        if (_coinsPool.Count == 0)
            InstantiateObjAddQueue();

        var splash = _coinsPool.Dequeue();
        splash.Node.SetActive(true);
        return splash;
    }

    public void ReturnCoin(CoinsSplashVFX particle)
    {
        particle.Node.SetActive(false);
        _coinsPool.Enqueue(particle);
    }

    public void PlayCoinsAt(Vector3 position)
    {
        var splash = GetCoin();
        splash.Node.Position = position;
        splash.PlayParticle();
    }

    /// <summary>The big splash over the whole screen, for a collected reward.</summary>
    public void PlayCoinsStaticSplash() => effects.CoinsStaticSplash.Play();

    public void InitRewardCoinVFX()
    {
        // Made at the first call and kept. Init clears the burst, so a new call drops coins still
        // in flight.
        _rewardCoinVFX ??= effects.ParentToSplashCoins.Spawn(effects.RewardCoinVFXItem);
        _rewardCoinVFX.Init(effects.ParentToSplashCoins.ScreenPosition, CurrencyPanel.Instance.GoldIcon.ScreenPosition, RewardCoins);
    }

    private void InstantiateObjAddQueue() => ReturnCoin(Node.Spawn(effects.ParticleCoin));
}
