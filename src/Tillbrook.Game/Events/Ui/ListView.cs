namespace Tillbrook.Game.Events.Ui;

/// <summary>Items made from a template under a container, and hidden for reuse when let go. A reused item keeps what its last user left on it.</summary>
public class ListView<T>(Func<T> template, Widget container) : Component where T : Component
{
    private readonly List<T> _items = [];
    private readonly Queue<T> _freeList = new();

    public IReadOnlyList<T> Items => _items;

    public Widget Container => container;

    public T SpawnElement()
    {
        var item = _freeList.Count > 0 ? _freeList.Dequeue() : container.Spawn(template);
        item.Node.SetActive(true);
        _items.Add(item);
        return item;
    }

    /// <summary>An item that is not in use here is left alone.</summary>
    public void DespawnElement(T? item)
    {
        if (item == null || !_items.Remove(item))
            return;

        item.Node.SetActive(false);
        _freeList.Enqueue(item);
    }

    public void Clear()
    {
        foreach (var item in _items)
        {
            item.Node.SetActive(false);
            _freeList.Enqueue(item);
        }

        _items.Clear();
    }
}
