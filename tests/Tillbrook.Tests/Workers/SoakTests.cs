using Tillbrook.Game.Workers;
using Tillbrook.Game.World.Fields;
using Tillbrook.Game.World.Maps;
using Tillbrook.Tools.Driving;
using Tillbrook.Tools.Soaking;

namespace Tillbrook.Tests.Workers;

public class SoakTests
{
    [Theory]
    [InlineData(3, ESeller.Default, true, false)]
    [InlineData(4, ESeller.Cashier, true, false)]
    [InlineData(5, ESeller.CashierCar, false, true)]
    [InlineData(6, ESeller.DefaultCashier, true, false)]
    [InlineData(7, ESeller.CashierCarAndClient, true, true)]
    public void Every_kind_of_team_serves_everyone_and_leaves_nothing_behind(int map, ESeller atCounter, bool walkers, bool cars)
    {
        using var game = TestGame.Start(Saves.Maxed(map), new TestOptions { WaitsForFarm = false });

        var result = Soak.Run(game, minutes: 5);

        Assert.Contains(SellersController.Instance.Workers, worker => worker.SellerType == atCounter);
        Assert.Equal((walkers, cars), (result.Walkers > 0, result.Cars > 0));
    }

    [Theory]
    [InlineData(6)]
    [InlineData(7)]
    public void Two_workers_with_a_crowd_to_serve_keep_nobody_waiting_for_good(int map)
    {
        using var game = TestGame.Start(SoakCommand.Understaffed(map), new TestOptions { WaitsForFarm = false });

        Assert.InRange(Soak.Run(game, minutes: 12).LongestWait, 60, 300);
    }

    [Fact]
    public void The_soak_notices_a_stalled_order_a_worker_without_a_retry_a_leaked_claim_and_a_walk_through_a_counter()
    {
        Assert.Contains("stalled", FailureAfter(() => SellersController.Instance.Workers[0].Enabled = false));
        Assert.Contains("a worker stopped for good", FailureAfter(() => SellersController.Instance.Workers[^1].StopAllFunc()));
        Assert.Contains("1 reserved ground items", FailureAfter(() => FieldsController.Instance.Items[^1].IsBusyToTake = true));
        Assert.Contains("walks through", FailureAfter(() => WalkInto(Roster<NavObstacle>.All[0])));

        static string FailureAfter(Action sabotage)
        {
            using var game = TestGame.Start(Saves.Maxed(1), new TestOptions { WaitsForFarm = false });
            game.RunUntil(() => LocationController.Existing is { IsBuilt: true });
            sabotage();
            return Assert.Throws<SoakException>(() => Soak.Run(game, minutes: 1)).Message;
        }

        static void WalkInto(NavObstacle counter)
        {
            var worker = SellersController.Instance.Workers[0];
            worker.Enabled = false;
            var middle = counter.Footprint.Center;
            worker.Node.Position = new Vector3(middle.X, 0, middle.Y);
        }
    }
}
