using Cloth.Data;

namespace Tillbrook.Game.Clothes.Dressing;

/// <summary>Cloth objects that nobody wears, kept under this node, one queue per model, so that dressing seldom builds one.</summary>
public sealed class ClothPoolController : SingleComponent<ClothPoolController>
{
    private readonly Dictionary<EClothName, Queue<Node>> _clothesPools = [];
    private IReadOnlyList<ClothData> _clothDatas = [];

    /// <summary>Ready objects of every model from the start.</summary>
    public int PoolSize { get; init; } = 2;

    /// <summary>
    /// The model that shows the cloth of a hash, for dressing a worker in the player's worn clothes; set by whoever holds the
    /// cloth definitions. A hash it does not know shows the slot's default.
    /// </summary>
    public Func<string, EClothName?> ModelOfHash { get; set; } = _ => null;

    public void InitPools(IReadOnlyList<ClothData> clothes)
    {
        _clothDatas = clothes;
        _clothesPools.Clear();
        foreach (var cloth in clothes)
        {
            var queue = new Queue<Node>();
            for (int i = 0; i < PoolSize; i++)
                queue.Enqueue(Park(Node.AddChild(cloth.Obj())));
            _clothesPools[cloth.ClothName] = queue;
        }
    }

    /// <summary>An active object of the model, from its queue when one is left there.</summary>
    public Node GetObj(EClothName clothType)
    {
        while (_clothesPools.TryGetValue(clothType, out var queue) && queue.TryDequeue(out var parked))
        {
            if (parked.IsDestroyed)
                continue;

            parked.SetActive(true);
            return parked;
        }

        var made = Node.AddChild(_clothDatas.First(cloth => cloth.ClothName == clothType).Obj());
        made.SetActive(true);
        return made;
    }

    public void ReturnObj(Node obj, EClothName clothName)
    {
        obj.SetParent(Node);
        Park(obj);
        if (_clothesPools.TryGetValue(clothName, out var queue))
            queue.Enqueue(obj);
        else
            Log.Error($"Pool for {clothName} not found");
    }

    /// <summary>How many objects of the model wait in its queue.</summary>
    public int Parked(EClothName clothName) => _clothesPools.TryGetValue(clothName, out var queue) ? queue.Count : 0;

    private static Node Park(Node obj)
    {
        obj.SetActive(false);
        return obj;
    }
}
