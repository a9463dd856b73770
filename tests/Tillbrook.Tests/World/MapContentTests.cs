/*
 * Compares the hand-made map plans with the balance data, then walks through the built maps. Plans
 * are flattened state by state, so a map number from 1 picks the plan and the balance at the same
 * index. The first theory works on data alone, while the second starts a game on a fully upgraded
 * save and asks the navigation area for routes. A change to either the layout or the economy can
 * therefore fail here without any code being touched.
 */
using Tillbrook.Content.World.Maps;
using Tillbrook.Game.Localization;
using Tillbrook.Game.Profile;
using Tillbrook.Game.World.Fields;
using Tillbrook.Game.World.Maps;
using Tillbrook.Tools.Economy;

namespace Tillbrook.Tests.World;

/// <summary>Every map, fully built, against what its economy can buy on it.</summary>
public class MapContentTests
{
    private static readonly MapPlan[] Plans = [.. Atlas.Plans.SelectMany(state => state.Maps)];
    private static readonly IReadOnlyList<MapBalance> Balances = Balance.Load().Maps;

    /// <summary>
    /// The number of cases comes from the balance data, so a balance without a plan fails on the
    /// index, while a plan without a balance is not visited.
    /// </summary>
    public static TheoryData<int> Maps => [.. Enumerable.Range(1, Balances.Count)];

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_map_is_laid_out_as_its_economy_expects(int map)
    {
        var (plan, balance) = (Plans[map - 1], Balances[map - 1]);

        // This compares sequences, so the fields must be listed in the same order as the economy's
        // products, not just contain the same ones.
        Assert.Equal(balance.Products, plan.Fields.Select(field => field.Product));
        Assert.Equal(balance.Workers, plan.Workers);
        Assert.All(plan.Fields, field => Assert.Equal(balance.GroundItemsAt(balance.Top), field.Spots));
        Assert.Equal(balance.Upgrades.Count(upgrade => upgrade.Type == EUpgradeType.NewTable), plan.Shop.ExtraTables);
        Assert.Equal((balance.HasCars, balance.HasWalkIns), (plan.Cars != null, !plan.IsCarsOnly));
        Assert.Equal(balance.HasShopCounter, plan.ProductTables.Count > 0);
        // The counter needs a place for the customer who comes from the start plus one for each
        // that upgrades add. Maps with cars only have no such queue and are let off.
        Assert.True(plan.IsCarsOnly || plan.Shop.Places >= 1 + balance.Added(EUpgradeType.NewCustomer), "Too few places at the counter.");

        // Props outside the yard cannot collide with a plot, so only footprints that overlap the
        // yard are collected.
        var taken = plan.Fields.Select(field => field.Plot).Concat(plan.Props.Select(prop => prop.Footprint).Where(plan.Yard.Overlaps)).ToList();
        Assert.All(plan.Fields, field =>
        {
            Assert.True(plan.Yard.Contains(field.Plot.Min) && plan.Yard.Contains(field.Plot.Max), $"{field.Product} crosses the fence.");
            // The list holds the field's own plot, which overlaps itself. Exactly one match thus
            // means that nothing else is in the way.
            Assert.Single(taken, field.Plot.Overlaps);
        });
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Every_point_of_a_map_can_be_walked_to(int map)
    {
        // A maxed save makes the bought tables and ground items stand, so the routes are tested
        // with the map at its fullest.
        using var game = TestGame.Start(Saves.Maxed(map));
        var model = HomeSteadController.Instance.ObjectLocationModel;
        var customers = model.ClientsDestinations.Concat(model.NewTables.SelectMany(table => table.ClientsDestinations));
        var stands = model.SellersDestinations.Concat(model.CarSellersDestinations).Concat(model.NewTables.SelectMany(table => table.SellersDestinations));

        AssertWalks(model.SellersSpawnPoints[0].Node.Position,
        [
            .. model.SellersSpawnPoints.Select(point => point.Node.Position),
            .. stands.Select(point => point.Node.Position),
            .. model.VegetPoints.SelectMany(table => new[] { table.GetVectorPut(), table.GetVectorTake() }),
            .. FieldsController.Instance.Items.Select(item => item.PositionPoint),
        ]);
        // Customers enter and leave by their own points, so their routes are tested from there. A
        // map for cars alone has no walking customers to test.
        if (!LocationController.Instance.GetLocation.IsClientCar)
            AssertWalks(model.ClientsSpawnPos, [.. customers.Select(point => point.Node.Position), model.ClientsExitPos]);

        // Each customer place needs a seller's stand across from it. The stands for cars are extra
        // and are taken off first.
        Assert.Equal(customers.Count(), stands.Count() - model.CarSellersDestinations.Count);
        if (model.CarsPath != null)
        {
            var carTargets = model.CarClientsDestinations.Select(point => point.Node.Position).Append(model.CarExitPos);
            // A stop at the origin is treated as one that was never placed.
            Assert.All(carTargets, stop => Assert.NotEqual(Vector3.Zero, stop));
        }

        if (LocationController.Instance.GetLocation.IsClientCar)
        {
            // The drive-through's cashier takes orders at the first stand point and hands over at the second.
            Assert.All(model.CarSellersDestinations.Zip(model.SellersDestinations), pair =>
                Assert.True(Vector3.Distance(pair.First.Node.Position, pair.Second.Node.Position) < 0.01f, "A car stand point is off the counter."));
        }

        Assert.True(model.CarsPath == null || model.ClientsDestinations[1].PointTip != null, "Cars have nowhere to leave a tip.");
        Assert.NotEmpty(LocalizationController.TranslateByKey(Plans[map - 1].NameKey));
    }

    private static void AssertWalks(Vector3 from, Vector3[] targets) => Assert.All(targets, target =>
    {
        // Testing the target before the route gives a blocked point its own message. Assert.All
        // goes on after a failure, so one run names all the bad points of the list.
        Assert.True(NavArea.Instance.IsWalkable(target), $"{target} is inside an obstacle.");
        Assert.True(NavArea.Instance.FindPath(from, target, []), $"There is no way from {from} to {target}.");
    });
}
