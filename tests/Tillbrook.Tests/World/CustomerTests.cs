/*
 * Exercises how customers choose what to order and how many may be on the farm, by running a
 * headless game on a prepared save. A test starts the game, changes the shared GameStorage.user or
 * the workers, and then either calls the order generators directly or runs the game until
 * customers show up. Both routes go through the ClientsController singleton of the running game,
 * so it is only read after TestGame.Start. The order rotation lives in that controller too, and
 * customers already on the farm have advanced it.
 */
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Workers;
using Tillbrook.Game.World.Customers;
using Tillbrook.Game.World.Maps;
using Tillbrook.Tools.Driving;

namespace Tillbrook.Tests.World;

public class CustomerTests
{
    private static ClientsController Clients => ClientsController.Instance;

    /// <summary>
    /// The rotation carries on between calls, so the expected lists depend on their order. The
    /// first customer has used up products[0], and therefore the next five draws begin at
    /// products[1] and wrap round: 1, 2, 0, 1, 2.
    /// </summary>
    [Fact]
    public void Orders_rotate_over_the_activated_fields_and_fall_back_on_the_first_product()
    {
        using var game = TestGame.Start(Saves.ArrivedAt(3).WithFields());
        var fields = GameStorage.user.Fields;
        var products = LocationController.Instance.GetVegetablesLocation();
        Assert.Equal(products[0], ((ClientController)Assert.Single(Clients.ContainerClients)).clientValue.itemType);

        Assert.Equal([products[1], products[2], products[0], products[1], products[2]], Draw(5));

        // With the middle field off, four draws must bring up both remaining products. They are
        // sorted into map order first, so the check does not depend on where the rotation stood.
        fields[1].isActivated = false;
        Assert.Equal([products[0], products[2]], Draw(4).Distinct().OrderBy(products.ToList().IndexOf));

        fields.ForEach(field => field.isActivated = false);
        Assert.Equal([products[0], products[0]], Draw(2));

        // The spread into a list runs the query at once, so a call moves the rotation on by
        // exactly the given number of orders.
        static List<EItemType> Draw(int orders) => [.. Enumerable.Range(0, orders).Select(order => Clients.GenerateTypeItem(out _))];
    }

    [Fact]
    public void Better_fields_draw_larger_orders()
    {
        using var game = TestGame.Start(Saves.OnMap(1));
        var field = GameStorage.user.Fields[0];

        // The level pairs sit on both sides of a step: the largest order goes from 1 to 2 at level
        // 11, to 3 at level 26 and to 4 at level 51. The sizes drawn must be exactly 1 to most, so
        // a size too rare to turn up in 300 draws fails the test as well.
        foreach (var (lvl, most) in new[] { (10, 1), (11, 2), (25, 2), (26, 3), (50, 3), (51, 4) })
        {
            field.lvl = lvl;
            var counts = Enumerable.Range(0, 300).Select(_ => ClientsController.GenerateCountItem(field.item));
            Assert.Equal(Enumerable.Range(1, most), counts.Distinct().Order());
        }
    }

    [Fact]
    public void Customers_beyond_the_maps_points_stay_away_until_one_is_free()
    {
        using var game = TestGame.Start(Saves.OnMap(1).With(user => user.UpgradeItem(EUpgradeType.NewCustomer, null, 1, count: 50)));
        int points = HomeSteadController.Instance.ObjectLocationModel.ClientsDestinations.Count;
        int served = 0;
        Clients.OnDisableClient.Add(_ => served++);

        game.RunUntil(() => served > 0);
        Assert.Equal(points, Clients.ContainerClients.Count);

        // More than three customers served per point is only possible if points are handed on to
        // customers who had to wait.
        game.RunUntil(() => served > 3 * points, within: 600);
    }

    [Fact]
    public void A_car_that_cannot_find_enough_different_products_orders_fewer()
    {
        using var game = TestGame.Start(Saves.ArrivedAt(5).WithFields(count: 2), new TestOptions { WaitsForFarm = false });
        game.RunUntil(() => LocationController.Existing is { IsBuilt: true });
        // Both saved fields now hold the same product, so a car that wants two different ones
        // finds just one. This has to happen before the first car arrives, which is why the test
        // does not wait for the farm at the start.
        GameStorage.user.Fields[1] = GameStorage.user.Fields[0];

        game.RunUntil(() => Clients.ContainerClients.Count > 0);

        // The log shows that two products were asked for, which tells a shortened order from one
        // that was small to begin with.
        Assert.True(game.Log.Has("_CAR_Count_2"));
        Assert.Single(((CarClientController)Clients.ContainerClients[0]).ClientValues);
    }

    [Fact]
    public void A_car_that_is_given_the_item_fetched_for_the_next_has_it_fetched_again()
    {
        using var game = TestGame.Start(Saves.OnMap(5).WithUpgrades(EUpgradeType.NewCar));
        // With the car gardeners stopped, the item put down below is the one that decides the
        // outcome.
        foreach (var worker in SellersController.Instance.Workers.Where(worker => worker.SellerType == ESeller.GardenerCar))
            worker.StopAllFunc();
        game.RunUntil(() => Clients.QueueClientsCars is [{ CanGiveProduct: true }, _, ..]);
        var (atWindow, next) = (Clients.QueueClientsCars[0], Clients.QueueClientsCars[1]);
        var line = Assert.Single(next.ClientValues);

        // The second car's line is marked as being fetched, and the item is put down in its name,
        // but the car at the window takes it and leaves. The line must then be open for ordering
        // again, or the second car would wait for an item that is gone.
        line.SetStateToProcessOrder();
        HomeSteadController.Instance.ObjectLocationModel.VegetPoints[0].PutItemCar(null, line.itemType, 5, next);
        game.RunUntil(() => !atWindow.IsQueued);

        Assert.True(line.CanOrder);
    }
}
