/*
 * Rolls whether a served customer leaves a tip and adds its worth to the coin at that spot, taking
 * a coin from the pool if the spot is empty. A placed coin is both in _tipItems and a child of its
 * TipPoint. Collecting it calls DestroyTip through OnDestroyE, which brings it back under this
 * node and so frees the spot.
 */
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.World.Pools;

namespace Tillbrook.Game.World.Tips;

/// <summary>Places the tips that customers leave, at most one coin to a spot.</summary>
public sealed class TipController(Func<TipItem> prefabItem) : SingleComponent<TipController>
{
    private const int PoolSize = 10;
    private const double ShareOfPrice = 1.1;

    private readonly List<TipItem> _tipItems = [];
    private readonly Queue<TipItem> _tipItemPool = new();

    /// <summary>One tip is worth a little more than an item from the newest field.</summary>
    public static double GetProfitTip()
    {
        // The last field in the list counts as the newest. A profit of 100 with a vault value of 2
        // gives 100 * 1.1 * 2 = 220; no fields give 0, and no vault leaves the factor at 1.
        double price = GameStorage.user.Fields is [.., var field] ? EconomyController.GetProfit(field) : 0;
        return price * ShareOfPrice * (VaultsEconomyController.GetVault(EVault.TipMoney)?.Value ?? 1);
    }

    public void SpawnTip(TipPoint? tipPoint)
    {
        // A missing or destroyed spot, or no Tip vault, ends here before any chance is rolled. The
        // cast drops a fraction of a percent.
        if (tipPoint is not { IsDestroyed: false } || VaultsEconomyController.GetVault(EVault.Tip) is not { } chance
            || !IdleUtils.GetBoolByPercent((int)chance.Value))
        {
            return;
        }

        Log.Info("true");
        // The child count and the list must agree, since First throws when no listed coin has this
        // index.
        var coin = tipPoint.IsInitCoins() ? _tipItems.First(item => item.IndexPoint == tipPoint.Index) : PlaceCoin(tipPoint);
        coin.AddRewardVal(GetProfitTip());
        ReloadAllAnims();
    }

    protected override void Awake()
    {
        for (int i = 0; i < PoolSize; i++)
            ReturnTipItem(prefabItem());
    }

    private TipItem PlaceCoin(TipPoint tipPoint)
    {
        var coin = _tipItemPool.TryDequeue(out var pooled) ? pooled : prefabItem();
        tipPoint.Node.AddChild(coin.Node).SetActive(true);
        coin.OnDestroyE = DestroyTip;
        coin.Init(tipPoint.Index);
        _tipItems.Add(coin);
        return coin;
    }

    /// <summary>Keeps the coins turning in step.</summary>
    private void ReloadAllAnims() => _tipItems.ForEach(item => item.Animator.Play(TipItem.CoinClip));

    private void DestroyTip(TipItem item)
    {
        // Comes first, while the coin still stands at its spot.
        ParticlePoolController.Instance.PlayCoinsAt(item.Node.Position);
        _tipItems.Remove(item);
        ReturnTipItem(item);
    }

    private void ReturnTipItem(TipItem item)
    {
        item.OnDestroyE = null;
        item.Node.SetActive(false);
        Node.AddChild(item.Node);
        _tipItemPool.Enqueue(item);
    }
}
