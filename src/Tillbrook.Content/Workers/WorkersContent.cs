using Tillbrook.Content.Clothes.Dressing;
using Tillbrook.Content.World.Fields;
using Tillbrook.Game.Workers;
using Tillbrook.Game.Workers.Kinds;

namespace Tillbrook.Content.Workers;

/// <summary>The workers. Their shirts tell their trades apart: gardeners wear teal, cashiers red.</summary>
public static class WorkersContent
{
    private static readonly SellersDatabase Database = new(
    [
        Kind(ESeller.Default, Palette.Orange, parts => new DefaultSellerAIController(parts)),
        Kind(ESeller.DefaultCashier, Palette.Pink, parts => new DefaultCashierAIController(parts)),
        Kind(ESeller.Cashier, Palette.Red, parts => new CashierAIController(parts)),
        Kind(ESeller.CashierCar, Palette.Red, parts => new CashierCarAIController(parts)),
        Kind(ESeller.CashierCarAndClient, Palette.Red, parts => new CashierClientsAndCarAI(parts)),
        Kind(ESeller.Gardener, Palette.Teal, parts => new GardenerAIController(parts)),
        Kind(ESeller.GardenerCar, Palette.Teal, parts => new GardenerCarAIController(parts)),
        Kind(ESeller.GardenerCarAndClient, Palette.Teal, parts => new GardenerClientsAndCarAI(parts)),
    ]);

    public static void AddTo(Scene scene)
    {
        DressingContent.AddTo(scene);
        scene.Add(new SellersController(Database, Crate.Build, scene.Root.Child("Workers")));
    }

    private static SellerData Kind(ESeller kind, Color shirt, Func<SellerParts, SellerAIBase> mind) => new(kind, () =>
    {
        var node = new Node(kind.ToString());
        return node.Add(mind(WorkerBody.Build(node, shirt)));
    });
}
