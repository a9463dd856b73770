using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Workers;
using Tillbrook.Game.Workers.Points;
using Tillbrook.Game.World.Customers;
using Tillbrook.Game.World.Fields;
using Tillbrook.Game.World.Maps;
using Tillbrook.Tools.Driving;

namespace Tillbrook.Tests.Workers;

public class ServingTests
{
    private static SellersController Sellers => SellersController.Instance;
    private static double Gold => GameStorage.user.Money.USD.Value;

    [Fact]
    public void A_sale_runs_from_the_order_to_the_exit_and_pays_the_fields_price()
    {
        // Without the first hat, whose all-profit bonus would add to the price.
        using var game = TestGame.Start(Saves.OnMap(1).WithGold(0).With(user => user.Clothes[0].IsEquiped = false));
        var (worker, steps) = (Assert.Single(Sellers.Workers), new List<ESellerState>());
        int served = 0;
        GlobalEvents.CustomerServed.Add(() => served++);

        game.RunUntil(() =>
        {
            steps.Add(worker.SellerState);
            return Gold > 0;
        });

        Assert.Equal(
            [
                ESellerState.Sleeping, ESellerState.GoToTakeOrder, ESellerState.StartTakeOrder, ESellerState.GoToProduct,
                ESellerState.TakeProduct, ESellerState.GoToSell, ESellerState.GiveProduct,
            ],
            steps.Distinct());
        Assert.Equal(EconomyController.GetEconomyByTypeAndLvl(EItemType.Cabbage, 1)!.profit, Gold);
        Assert.Equal(0, served);
        game.RunUntil(() => served == 1, within: 15);

        game.Restart();
        double before = Gold;
        game.RunUntil(() => Gold > before);
        Assert.Single(game.Sent("first_take_order"));
        Assert.Single(game.Sent("first_give_order"));
    }

    [Fact]
    public void Without_a_field_the_first_order_brings_the_buy_marker_and_the_worker_dozes_off()
    {
        using var game = TestGame.Start(Saves.ArrivedAt(1));
        Assert.Empty(FieldsController.Instance.Markers);

        game.RunUntil(() => ClientsController.Instance.QueueClients.Count == 1);
        Assert.Single(FieldsController.Instance.Markers);

        game.Run(2.8);
        Assert.False(Sellers.Workers[0].IsDozing);
        game.Run(0.4);
        Assert.True(Sellers.Workers[0].IsDozing);
    }

    [Theory]
    [InlineData(3, 4)]
    [InlineData(4, 2)]
    public void An_all_round_worker_takes_every_waiting_order_in_a_row_and_a_cashier_only_two(int map, int ordersInARow)
    {
        using var game = TestGame.Start(Saves.OnMap(map).With(user => user.UpgradeItem(EUpgradeType.NewCustomer, null, 1, count: 3)));
        var (worker, clients) = (Sellers.Workers[0], ClientsController.Instance);
        worker.Enabled = false;
        game.RunUntil(() => clients.ContainerClients.Count(client => client.ClientState >= EClientState.WaitingOfGetOrder) == 4);

        worker.Enabled = true;
        game.RunUntil(() => clients.QueueClients.Count > 0);
        game.RunUntil(() => worker.SellerState is not (ESellerState.GoToTakeOrder or ESellerState.StartTakeOrder));

        Assert.Equal(ordersInARow, clients.QueueClients.Count);
        Assert.True(Sellers.CanFind);
    }

    [Fact]
    public void Abilities_raise_the_price_and_shorten_the_picking_and_a_workers_own_come_first()
    {
        using var game = TestGame.Start(Saves.Maxed(1));
        var (avatar, other, bed) = (Sellers.Avatar!, Sellers.Workers[1], FieldsController.Instance.Items[0]);
        var (own, shared) = (avatar.AbilityBoostSeller!, Sellers.WorkersAbilities);
        own.DisableAllBosts();
        double price = other.GetPay(bed);

        shared.SetFasterFood(25);
        Assert.Equal(bed.TimeToGrow / 1.25f, avatar.GetTimeToGetProduct(bed), 0.001f);
        own.SetFasterFood(100);
        own.SetAllProfit(10);
        Assert.Equal(bed.TimeToGrow / 2, avatar.GetTimeToGetProduct(bed), 0.001f);
        Assert.Equal(bed.TimeToGrow / 1.25f, other.GetTimeToGetProduct(bed), 0.001f);
        Assert.Equal((true, false), (avatar.IsAllProfitBoost(), other.IsAllProfitBoost()));
        Assert.Equal((true, false), (other.IsFasterFoodBoost(), other.IsPerfectFoodBoost()));

        shared.SetPerfectFood(100);
        shared.SetInstantFood(100);
        Assert.Equal(6.6, avatar.GetPay(bed) / price, 0.001);
        Assert.Equal(6, other.GetPay(bed) / price, 0.001);
        Assert.Equal(0.01f, avatar.GetTimeToGetProduct(bed));
    }

    [Fact]
    public void Each_product_is_paid_at_the_price_it_was_picked_at_when_several_workers_serve_one_customer()
    {
        using var game = TestGame.Start(Saves.Maxed(1), new TestOptions { WaitsForFarm = false });
        game.RunUntil(() => LocationController.Existing is { IsBuilt: true });
        var avatar = Sellers.Avatar!;
        avatar.AbilityBoostSeller!.DisableAllBosts();
        avatar.AbilityBoostSeller.SetPerfectFood(100);
        var payments = new List<double>();
        var gold = GameStorage.user.Money.USD;
        double known = gold.Value;
        gold.OnAddValueChangeAction(() =>
        {
            if (gold.Value > known)
                payments.Add(gold.Value - known);
            known = gold.Value;
        });
        var (perfectPicks, lastState) = (0, avatar.SellerState);
        bool CountPicksUntil(bool isOver)
        {
            perfectPicks += avatar.SellerState == ESellerState.TakeProduct && lastState != ESellerState.TakeProduct ? 1 : 0;
            lastState = avatar.SellerState;
            return isOver;
        }

        game.RunUntil(() => CountPicksUntil(game.Time.Seconds > 240), within: 300);
        ClientsController.Instance.StopSpawnClients();
        game.RunUntil(() => CountPicksUntil(ClientsController.Instance.ContainerClients.Count == 0), within: 120);

        double plain = payments.Min();
        Assert.All(payments, paid => Assert.True(IsNear(paid, plain) || IsNear(paid, 6 * plain), $"paid {paid}"));
        Assert.InRange(perfectPicks, 10, payments.Count / 2);
        Assert.Equal(perfectPicks, payments.Count(paid => paid > 2 * plain));

        static bool IsNear(double paid, double price) => Math.Abs(paid - price) < 1e-6 * price;
    }

    [Fact]
    public void Nothing_is_sold_once_the_move_to_the_next_map_has_begun()
    {
        using var game = TestGame.Start(Saves.Maxed(1));
        game.RunUntil(() => Sellers.Workers.Any(worker => worker.SellerState == ESellerState.GiveProduct));
        int sold = 0;
        GlobalEvents.FoodSold.Add(() => sold++);

        LocationController.Instance.OnChangeLocation.Raise();
        game.Run(10);

        Assert.Equal(0, sold);
        Assert.Single(game.Active<SellerAIBase>());
        Assert.Empty(game.Active<ClientControllerBase>());
    }

    [Fact]
    public void A_table_gives_each_product_to_the_customer_it_was_picked_for_first_come_first_served_at_its_price()
    {
        using var game = TestGame.Start(Saves.OnMap(1).With(user => user.UpgradeItem(EUpgradeType.NewCustomer, null, 1, count: 1)));
        var clients = ClientsController.Instance.ContainerClients;
        game.RunUntil(() => clients.Count >= 2);
        var (a, b) = (clients[0], clients[1]);
        var table = new Node("Table").Add(new VegetDestinationPoint(0));
        var (forA, forB) = (new Node("Cabbage A"), new Node("Cabbage B"));

        table.MakeBusyToPut();
        table.PutItem(forA, EItemType.Cabbage, 10, a);
        table.PutItem(forB, EItemType.Cabbage, 20, b);
        a.Profit = 99;
        table.MakeBusyToTake();

        Assert.True(table.IsBusyToPut);
        Assert.Equal(10, table.GetPrice(EItemType.Cabbage));
        Assert.Equal(new ItemTableClientTypeObj(EItemType.Cabbage, forA, a, 10), table.TakeItem(EItemType.Cabbage));
        Assert.Equal((false, false), (table.IsBusyToPut, table.IsBusyToTake));
        Assert.Equal(b, Assert.Single(table.ItemsTypes).Client);
        Assert.False(table.IsAnyItemInPointForCar());
        Assert.All([forA, forB], model => Assert.Same(table.Node, model.Parent));
    }

    [Theory]
    [InlineData(0, 0, -1.5f)]
    [InlineData(90, 1.5f, 0)]
    [InlineData(-90, -1.5f, 0)]
    [InlineData(270, 0, -1.5f)]
    public void A_table_is_filled_from_one_side_and_emptied_from_the_other(float rotationY, float putX, float putZ)
    {
        var (place, toPut) = (new Vector3(2, 0, 5), new Vector3(putX, 0, putZ));
        var table = new Node("Table") { LocalPosition = place }.Add(new VegetDestinationPoint(rotationY));

        Assert.Equal((place + toPut, place - toPut), (table.GetVectorPut(), table.GetVectorTake()));
    }
}
