namespace Tillbrook.Engine.Scenes;

/// <summary>
/// An object of a scene: a place, children and components. A new node belongs to no scene, so a template can finish
/// building it in peace; its components wake when it is put under an active node of a scene.
/// </summary>
public partial class Node(string name)
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _isDoomed;

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public Scene? Scene => RootOf ?? Parent?.Scene;

    /// <summary>0 to 31. Cameras and ray casts choose layers by a mask.</summary>
    public int Layer { get; set; }

    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>True from the call to <see cref="Destroy"/>, although the node is only taken apart at the end of the frame.</summary>
    public bool IsDestroyed => _isDoomed || Parent is { IsDestroyed: true };

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            Parent?._children.Remove(this);
            Parent?._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            Parent?.OnChildrenChanged();
        }
    }

    internal Scene? RootOf { get; init; }

    public T Add<T>(T component) where T : Component
    {
        _components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>Puts a node under this one, keeping its local placement, and returns it.</summary>
    public T AddChild<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Builds a template under this node.</summary>
    public T Spawn<T>(Func<T> template) where T : Component
    {
        var made = template();
        AddChild(made.Node.Top);
        return made;
    }

    public void SetParent(Node parent, bool keepWorldPlace = false)
    {
        var (position, rotation) = keepWorldPlace ? (Position, Rotation) : default;
        Detach();
        Parent = parent;
        parent._children.Add(this);
        parent.OnChildrenChanged();
        if (keepWorldPlace)
            (Position, Rotation) = (position, rotation);
        RefreshActive();
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;

        ActiveSelf = active;
        Parent?.OnChildrenChanged();
        RefreshActive();
    }

    /// <summary>Lets the node outlive the scene that it is in.</summary>
    public void KeepAcrossScenes() => SetParent(App.Current.Scenes.Persistent.Root, keepWorldPlace: true);

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in _children)
            child.SetLayerRecursively(layer);
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>On this node, else on the nearest above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>On this node and everything under it, active or not, depth first.</summary>
    public IEnumerable<T> GetAllInChildren<T>() where T : class =>
        _components.OfType<T>().Concat(_children.SelectMany(child => child.GetAllInChildren<T>()));


    /// <summary>Destroys the node and everything under it at the end of the frame.</summary>
    public void Destroy()
    {
        if (!_isDoomed)
            App.Current.Lifecycle.Doom(this);
        _isDoomed = true;
    }

    public void DestroyNow()
    {
        _isDoomed = true;
        var components = GetAllInChildren<Component>().ToList();
        SetActive(false);
        components.ForEach(component => component.TearDown());
        components.ForEach(component => component.Released());
        Detach();
    }

    public override string ToString() => Parent is { RootOf: null } ? $"{Parent}/{Name}" : Name;

    internal Node Top => Parent?.Top ?? this;

    /// <summary>Everything that becomes active wakes before any of it is enabled.</summary>
    internal void RefreshActive()
    {
        bool active = ActiveSelf && (Parent?.ActiveInHierarchy ?? RootOf is { IsLoaded: true });
        if (active == ActiveInHierarchy)
            return;

        var affected = new List<Component>();
        SpreadActive(active, affected);
        if (active)
        {
            affected.ForEach(component => component.Claim());
            affected.ForEach(component => component.Wake());
        }
        else
        {
            affected.ForEach(component => component.StopAllRoutines());
        }

        affected.ForEach(component => component.RefreshEnabled());
    }

    /// <summary>A child came, went, changed its place in the order or was switched.</summary>
    private protected virtual void OnChildrenChanged()
    {
    }

    private void SpreadActive(bool active, List<Component> affected)
    {
        ActiveInHierarchy = active;
        affected.AddRange(_components);
        foreach (var child in _children)
        {
            if (child.ActiveSelf)
                child.SpreadActive(active, affected);
        }
    }

    private void Detach()
    {
        Parent?._children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }
}
