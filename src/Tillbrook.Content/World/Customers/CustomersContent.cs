/*
 * Hands the game its customers as factories, one for each look in the cast and one for each car
 * model, and adds the controller and pool that use them.
 */
using Tillbrook.Content.People;
using Tillbrook.Game.Workers.Motion;
using Tillbrook.Game.World.Customers;

namespace Tillbrook.Content.World.Customers;

/// <summary>The customers, on foot and in cars.</summary>
public static class CustomersContent
{
    /// <summary>
    /// Nothing is built here: each call of a factory makes a new customer.
    /// </summary>
    private static readonly ClientsDatabase Database = new(
        [.. Cast.Customers.Select(looks => (Func<ClientController>)(() => Walker(looks)))],
        [.. CarModels.All.Select(model => (Func<CarClientController>)(() => Car.Build(model)))],
        Cast.ShirtColors);

    public static void AddTo(Scene scene) => scene.Add(new ClientsController(new ClientsPoolController(Database, scene.Root.Child("Customers"))));

    private static ClientController Walker(Looks looks)
    {
        var node = new Node("Customer");
        var person = new Person(looks);
        node.AddChild(person.Root);
        // The agent comes first, as both the animation and the client controller take it.
        var agent = node.Add(new NavAgent());
        node.Add(new NavMeshAnimationController(person.Animator, agent));
        return node.Add(new ClientController(agent, OrderBubble.Over(node, Person.OverheadHeight), person.Shirt));
    }
}
