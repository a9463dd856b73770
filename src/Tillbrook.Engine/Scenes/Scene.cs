namespace Tillbrook.Engine.Scenes;

public sealed class Scene
{
    internal Scene(string name) => Root = new Node(name) { RootOf = this };

    public string Name => Root.Name;
    public bool IsLoaded { get; private set; }

    /// <summary>The parent of the scene's top-level nodes.</summary>
    public Node Root { get; }

    /// <summary>Adds a component on a top-level node of its own.</summary>
    public T Add<T>(T component) where T : Component
    {
        var node = new Node(component.GetType().Name);
        node.Add(component);
        Root.AddChild(node);
        return component;
    }

    internal Scene Open()
    {
        IsLoaded = true;
        Root.RefreshActive();
        return this;
    }

    internal void Close()
    {
        IsLoaded = false;
        Root.DestroyNow();
    }
}

public enum LoadMode
{
    /// <summary>The new scene takes the place of all others.</summary>
    Single,
    Additive,
}

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a load waits for <see cref="AllowActivation"/>.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(string name, LoadMode mode) => (Name, Mode) = (name, mode);

    public float Progress { get; internal set; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone => Completion.IsCompleted;
    public Task<Scene> Completion => Result.Task;

    internal string Name { get; }
    internal LoadMode Mode { get; }
    internal TaskCompletionSource<Scene> Result { get; } = new();
}
