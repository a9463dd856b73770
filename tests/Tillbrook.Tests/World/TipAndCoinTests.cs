/*
 * Checks tip coins, the pool of product models and the reward coin burst, each in a stepped game
 * of its own that starts from a prepared save and is disposed with the test. The tests drive real
 * game time and then look at money, handed-out nodes or a count of callbacks. The controllers and
 * pools are reached through static instances, so they are usable only once the game has started.
 */
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Workers;
using Tillbrook.Game.World.Pools;
using Tillbrook.Game.World.Tips;
using Tillbrook.Tools.Driving;

namespace Tillbrook.Tests.World;

public class TipAndCoinTests
{
    [Fact]
    public void Tips_at_one_spot_add_up_in_one_coin_which_pays_once_and_starts_afresh()
    {
        using var game = TestGame.Start(Saves.ArrivedAt(2).WithFields().WithVault(EVault.Tip, 10).WithVault(EVault.TipMoney, 2));
        // The expected tip comes from the economy's own numbers, so the test holds when the tables
        // change.
        double tip = EconomyController.GetProfit(GameStorage.user.Fields[^1]) * 1.1 * VaultsEconomyController.GetVault(EVault.TipMoney)!.Value;
        // One tip gives 1.0 and two give 2.0, so a coin above 1.5 has merged at least two.
        game.RunUntil(() => game.Active<TipItem>().Any(coin => coin.Reward > 1.5 * tip), within: 900);
        // With the sellers stopped, no later tip can join the coin before it is tapped and spoil
        // the exact sum of two.
        SellersController.Instance.StopAllSellers();
        var coin = game.Active<TipItem>().MaxBy(coin => coin.Reward)!;
        var spot = coin.Node.Parent!.Get<TipPoint>()!;
        double gold = GameStorage.user.Money.USD.Value;

        game.Tap(coin);

        Assert.Equal(gold + 2 * tip, GameStorage.user.Money.USD.Value, 0.001);
        Assert.False(spot.IsInitCoins());
        for (int i = 0; i < 100; i++)
        {
            while (!spot.IsInitCoins())
                TipController.Instance.SpawnTip(spot);
            coin = Assert.Single(spot.Node.GetAllInChildren<TipItem>());
            // A reward left over from the last collection would make this two tips or more.
            Assert.Equal(tip, coin.Reward, 0.001);
            coin.CollectReward();
        }
    }

    [Fact]
    public void A_product_model_is_never_handed_out_twice_and_is_used_again_once_returned()
    {
        using var game = TestGame.Start(Saves.OnMap(1));
        var pool = GroundItemsPool.Instance;

        var first = Take();
        first.ForEach(model => pool.ReturnObj(model, EItemType.Cabbage));

        Assert.Equal(6, first.Distinct().Count());
        // The lists are compared in order, so the pool has to hand models out in the order they
        // came back.
        Assert.Equal(first, Take());

        List<Node?> Take() => [.. Enumerable.Range(0, 6).Select(_ => pool.GetObj(EItemType.Cabbage))];
    }

    [Fact]
    public void A_burst_reports_each_coin_that_arrives_and_once_more_when_it_is_switched_off()
    {
        using var game = TestGame.Start(Saves.OnMap(1));
        ParticlePoolController.Instance.InitRewardCoinVFX();
        var burst = game.Screen<RewardCoinVFXItem>();
        int reports = 0;
        burst.OnVFXEnd.Add(() => reports++);

        game.Run(1.4);
        Assert.Equal(0, reports);
        game.Run(4);
        Assert.Equal(50, reports);
        burst.Node.SetActive(false);
        Assert.Equal(51, reports);
    }
}
