/*
 * Ties each kind of worker to a shirt and an AI, and registers them with the SellersController.
 * Both routes end in Worker, which builds the body and adds the mind from the Kinds table. An
 * ordinary worker takes its shirt from that table, while a helper's shirt and person follow from
 * its name.
 */
using Tillbrook.Content.Clothes.Dressing;
using Tillbrook.Content.People;
using Tillbrook.Content.Workers.Helpers;
using Tillbrook.Content.World.Fields;
using Tillbrook.Game.Workers;
using Tillbrook.Game.Workers.Kinds;

namespace Tillbrook.Content.Workers;

/// <summary>The workers. Their shirts tell their trades apart: gardeners wear teal, cashiers red.</summary>
public static class WorkersContent
{
    /// <summary>
    /// It must stay above Database: static fields are initialised in textual order, and Database
    /// reads these rows straight away.
    /// </summary>
    private static readonly (ESeller Kind, Color Shirt, Func<SellerParts, SellerAIBase> Mind)[] Kinds =
    [
        (ESeller.Default, Palette.Orange, parts => new DefaultSellerAIController(parts)),
        (ESeller.DefaultCashier, Palette.Pink, parts => new DefaultCashierAIController(parts)),
        (ESeller.Cashier, Palette.Red, parts => new CashierAIController(parts)),
        (ESeller.CashierCar, Palette.Red, parts => new CashierCarAIController(parts)),
        (ESeller.CashierCarAndClient, Palette.Red, parts => new CashierClientsAndCarAI(parts)),
        (ESeller.Gardener, Palette.Teal, parts => new GardenerAIController(parts)),
        (ESeller.GardenerCar, Palette.Teal, parts => new GardenerCarAIController(parts)),
        (ESeller.GardenerCarAndClient, Palette.Teal, parts => new GardenerClientsAndCarAI(parts)),
    ];

    /// <summary>
    /// The rows are read now, but each lambda builds its worker only when called.
    /// </summary>
    private static readonly SellersDatabase Database = new(
        [.. Kinds.Select(kind => new SellerData(kind.Kind, () => Worker(kind.Kind, kind.Shirt)))], Helper);

    public static void AddTo(Scene scene)
    {
        DressingContent.AddTo(scene);
        scene.Add(new SellersController(Database, Crate.Build, scene.Root.Child("Workers")));
    }

    /// <summary>An invited helper does the work of its kind, in clothes of its own.</summary>
    private static SellerAIBase Helper(ESeller kind, string name)
    {
        var looks = HelperLooks.Of(name);
        return Worker(kind, looks.Shirt, looks.Person);
    }

    /// <summary>
    /// First throws for a kind that has no row, so a new kind needs one before a worker or helper
    /// can be made of it.
    /// </summary>
    private static SellerAIBase Worker(ESeller kind, Color shirt, Looks? looks = null)
    {
        var node = new Node(kind.ToString());
        return node.Add(Kinds.First(row => row.Kind == kind).Mind(WorkerBody.Build(node, shirt, looks)));
    }
}
