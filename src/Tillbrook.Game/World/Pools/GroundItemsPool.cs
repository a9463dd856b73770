/*
 * Lends out product models and takes them back, with a separate queue for each product type. Start
 * stocks the queues for the products of the current location, and GetObj makes another model when
 * a queue is empty. A borrowed model is switched on and leaves the queue; ReturnObj switches it
 * off, puts it under this node and queues it again.
 */
using Tillbrook.Game.Economy;
using Tillbrook.Game.World.Maps;

namespace Tillbrook.Game.World.Pools;

/// <summary>The models of the products that workers carry and put on tables.</summary>
public sealed class GroundItemsPool : SingleComponent<GroundItemsPool>
{
    private const int PoolSize = 5;

    private readonly Dictionary<EItemType, Queue<Node>> _vegetablePools = [];

    /// <summary>Null for a product that has no model.</summary>
    public Node? GetObj(EItemType vegetableType)
    {
        var model = QueueOf(vegetableType).TryDequeue(out var pooled) ? pooled : InstantiateObj(vegetableType);
        if (model == null)
            Log.Warning($"Failed to instantiate a new object for type {vegetableType}");
        model?.SetActive(true);
        return model;
    }

    public void ReturnObj(Node? obj, EItemType vegetableType)
    {
        if (obj == null)
        {
            Log.Warning($"No {vegetableType} model was handed back.");
            return;
        }

        // Taken out of the worker's hands, so that it outlives a worker who leaves.
        obj.SetActive(false);
        Node.AddChild(obj);
        if (_vegetablePools.TryGetValue(vegetableType, out var queue))
            queue.Enqueue(obj);
        else
            Log.Warning($"Pool for {vegetableType} not found");
    }

    protected override void Start()
    {
        foreach (var type in LocationController.Instance.GetVegetablesLocation())
        {
            // Asking QueueOf first creates the queue that ReturnObj looks for, without which the
            // new model would not be queued. A product without a model ends the loop at once, and
            // a type listed twice is not stocked twice.
            while (QueueOf(type).Count < PoolSize && InstantiateObj(type) is { } model)
                ReturnObj(model, type);
        }
    }

    private static Node? InstantiateObj(EItemType vegetableType) =>
        EconomyController.ItemsDatabase.ArtData.FirstOrDefault(art => art.Type == vegetableType)?.Model();

    private Queue<Node> QueueOf(EItemType type) => _vegetablePools.TryGetValue(type, out var queue) ? queue : _vegetablePools[type] = new();
}
