using System.Diagnostics.CodeAnalysis;
using Tillbrook.Game.Economy;
using Tillbrook.Game.World.Customers;
using Tillbrook.Game.World.Fields;
using Tillbrook.Game.World.Maps;

namespace Tillbrook.Game.Workers;

// Ties go by list order: customers as they ordered, ground items as they were made, tables as the map lists them.
public abstract partial class SellerAIBase
{
    protected static ClientsController Clients => ClientsController.Instance;
    protected static ObjectLocationModel Map => HomeSteadController.Instance.ObjectLocationModel;
    protected static IEnumerable<GroundItemController> FreeItems => FieldsController.Instance.Items.Where(item => !item.IsBusyToTake);

    /// <summary>Gardeners leave the juices of walk-in customers to the workers at the counter.</summary>
    protected static bool IsJuice(EItemType type) => type is EItemType.OrangeJuice or EItemType.AppleJuice;

    protected static GroundItemController? FreeItemOf(EItemType type) => FreeItems.FirstOrDefault(item => item.Type == type);

    /// <summary>Whether any ground item is free, whatever its product; the first such one, in the order they were made.</summary>
    public bool CheckFreeVegets([NotNullWhen(true)] out GroundItemController? veget) => (veget = FreeItems.FirstOrDefault()) != null;

    /// <summary>The yaw that a worker takes at the field of that product.</summary>
    public float GetYRotationForVegetPoint(string item) => FieldsController.Instance.GetYRotationSeller(item);

    /// <summary>The walk-in customers with items that nobody is fetching yet.</summary>
    protected static IEnumerable<ClientController> GetClientsWaitProduct() => Clients.QueueClients.Where(client => client.CanProcessOrder);

    protected static ClientController? GetClientWaitProduct() => Clients.QueueClients.Find(client => client.CanProcessOrder);

    protected static CarClientController? GetCarClientWaitProduct() => Clients.QueueClientsCars.Find(car => car.CanProcessOrder);
}
