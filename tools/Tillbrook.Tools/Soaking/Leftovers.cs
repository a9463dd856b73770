/*
 * Counts what should be zero in the running game once a farm has drained, from tables and workers
 * to customer points and queues, and words each count above zero as a phrase. An empty result
 * means that nothing was left over. Soak asks for it after the last customer has gone, and throws
 * with the phrases joined if there are any.
 */
using Tillbrook.Game.Workers;
using Tillbrook.Game.World.Customers;
using Tillbrook.Game.World.Fields;
using Tillbrook.Game.World.Maps;

namespace Tillbrook.Tools.Soaking;

/// <summary>What is still claimed, held or lying about on a farm whose last customer has gone.</summary>
public static class Leftovers
{
    public static IEnumerable<string> Find()
    {
        var map = HomeSteadController.Instance.ObjectLocationModel;
        var sellers = SellersController.Instance;
        var points = map.ClientsDestinations.Concat(map.CarClientsDestinations).Concat(map.NewTables.SelectMany(table => table.ClientsDestinations));
        (string What, int Count)[] kinds =
        [
            ("reserved ground items", FieldsController.Instance.Items.Count(item => item.IsBusyToTake)),
            ("reserved tables", map.VegetPoints.Count(table => table.IsBusyToPut || table.IsBusyToTake)),
            ("products on tables", map.VegetPoints.Sum(table => table.ItemsTypes.Count + table.ItemsTypeCars.Count)),
            ("models on tables", map.VegetPoints.Sum(table => table.Node.Children.Count)),
            ("products in hands", sellers.Workers.Count(worker => worker.IsCarrying)),
            ("workers who are not dozing", sellers.Workers.Count(worker => !worker.IsDozing)),
            ("workers with no retry", sellers.Workers.Count(worker => !worker.HasNextStep)),
            ("taken customer points", points.Count(point => point.IsBusy)),
            ("queued customers", ClientsController.Instance.QueueClients.Count + ClientsController.Instance.QueueClientsCars.Count),
            ("unfinished extra orders", sellers.CanFind ? 0 : 1),
        ];
        // The counts were taken when the array was built, and only the filtering and wording wait
        // for the caller: three busy points give "3 taken customer points", a zero gives nothing.
        return kinds.Where(kind => kind.Count > 0).Select(kind => $"{kind.Count} {kind.What}");
    }
}
