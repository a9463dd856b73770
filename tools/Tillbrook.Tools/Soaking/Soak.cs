using Tillbrook.Content.World.Customers;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Workers;
using Tillbrook.Game.World.Customers;
using Tillbrook.Game.World.Fields;
using Tillbrook.Game.World.Maps;
using Tillbrook.Tools.Driving;

namespace Tillbrook.Tools.Soaking;

/// <summary>Something that must never happen on a farm, however long it runs.</summary>
public sealed class SoakException(string message) : Exception(message);

/// <param name="LongestWait">Seconds from a customer's appearance to its last item.</param>
public sealed record SoakResult(int Walkers, int Cars, int Items, double LongestWait);

/// <summary>Lets a farm run by itself and keeps its books, then closes the gate and sees that the work comes to a clean end.</summary>
public sealed class Soak
{
    private const double LongestAllowedWait = 5 * 60;
    private const double SecondsBetweenLooks = 0.25;

    /// <summary>Long enough for the last hen to walk home and out again.</summary>
    private const double SecondsToSettle = 15;

    /// <summary>Two cars whose middles are nearer than this touch, even in a bend.</summary>
    private const float LeastCarDistance = Car.Length * 0.95f;

    private readonly TestGame _game;
    private readonly Dictionary<ClientControllerBase, double> _waitingSince = [];
    private int _walkers, _cars, _ordered, _picked, _sold, _payments;
    private double _longestWait;

    private Soak(TestGame game)
    {
        _game = game;
        Clients.OnDisableClient.Add(OnServed);
        GlobalEvents.FoodSold.Add(() => _sold++);
        foreach (var item in FieldsController.Instance.Items)
            item.OnStartGrow.Add(() => _picked++);

        var gold = GameStorage.user.Money.USD;
        double known = gold.Value;
        gold.OnAddValueChangeAction(() => (_payments, known) = (_payments + (gold.Value > known ? 1 : 0), gold.Value));
    }

    private static ClientsController Clients => ClientsController.Instance;

    /// <summary>Takes over a game in which nothing has been picked yet.</summary>
    /// <exception cref="SoakException">An order stalled, the books do not balance, or a claim was left behind.</exception>
    public static SoakResult Run(TestGame game, double minutes)
    {
        game.RunUntil(() => LocationController.Existing is { IsBuilt: true });
        var soak = new Soak(game);
        double closingTime = Time.Now + minutes * 60;
        soak.WatchWhile(() => Time.Now < closingTime);

        Clients.StopSpawnClients();
        soak.WatchWhile(() => soak._waitingSince.Count > 0);
        game.RunUntil(() => Clients.ContainerClients.Count == 0);
        game.Run(SecondsToSettle);
        soak.CheckBooks();
        if (Leftovers.Find().ToList() is [_, ..] leftovers)
            throw new SoakException($"the farm did not drain: {string.Join(", ", leftovers)}");

        return new SoakResult(soak._walkers, soak._cars, soak._sold, soak._longestWait);
    }

    private static IReadOnlyList<ClientValue> OrderOf(ClientControllerBase client) =>
        client is CarClientController car ? car.ClientValues : [((ClientController)client).clientValue];

    private static string Describe(ClientControllerBase client) =>
        $"{(client.IsCar ? "a car" : "a customer")} in {client.ClientState} still wants "
        + string.Join(" and ", OrderOf(client).Select(line => $"{line.count} {line.itemType}"))
        + $"; the workers are in {string.Join(", ", SellersController.Instance.Workers.Select(worker => worker.SellerState))}";

    private static void CheckTraffic()
    {
        var cars = Clients.ContainerClients.FindAll(client => client.IsCar);
        for (int i = 0; i < cars.Count; i++)
        {
            for (int j = i + 1; j < cars.Count; j++)
            {
                if (Vector3.Distance(cars[i].Node.Position, cars[j].Node.Position) < LeastCarDistance)
                    throw new SoakException($"a car drives through another at {cars[j].Node.Position}");
            }
        }
    }

    /// <summary>People walk round counters, tables, beds and pens; the ways are laid with room to spare.</summary>
    private static void CheckWalkers()
    {
        foreach (var agent in Roster<NavAgent>.All)
        {
            var feet = agent.Node.Position.Flat();
            if (Roster<NavObstacle>.All.FirstOrDefault(obstacle => obstacle.Footprint.Contains(feet)) is { } obstacle)
                throw new SoakException($"{agent.Node.Name} walks through {obstacle.Node.Name} at {agent.Node.Position}");
        }
    }

    /// <summary>Every step of a worker names the next one; a worker who is left without any never works again.</summary>
    private static void CheckWorkers()
    {
        if (SellersController.Instance.Workers.FirstOrDefault(worker => !worker.HasNextStep) is { } idle)
            throw new SoakException($"a worker stopped for good: {idle.SellerType} in {idle.SellerState}");
    }

    private void WatchWhile(Func<bool> goesOn)
    {
        do
        {
            _game.Run(SecondsBetweenLooks);
            Clients.ContainerClients.ForEach(Watch);
            CheckTraffic();
            CheckWalkers();
            CheckWorkers();
        }
        while (goesOn());
    }

    private void Watch(ClientControllerBase client)
    {
        if (_waitingSince.TryGetValue(client, out double since))
        {
            if (Time.Now - since > LongestAllowedWait)
                throw new SoakException($"an order stalled: {Describe(client)}");
        }
        else if (OrderOf(client).Sum(line => line.count) is > 0 and var items)
        {
            _waitingSince[client] = Time.Now;
            _ordered += items;
        }
    }

    private void OnServed(ClientControllerBase client)
    {
        _waitingSince.Remove(client, out double since);
        _longestWait = Math.Max(_longestWait, Time.Now - since);
        (client.IsCar ? ref _cars : ref _walkers)++;
    }

    private void CheckBooks()
    {
        if (_ordered == 0 || _picked != _ordered || _sold != _ordered || _payments != _ordered)
            throw new SoakException($"{_ordered} items were ordered, {_picked} picked, {_sold} handed over and {_payments} paid for");
    }
}
