namespace Tillbrook.Engine.Scenes;

/// <summary>Knows how to build each scene, and which are loaded. Loads and unloads happen at the start of a frame.</summary>
public sealed class SceneManager
{
    private readonly OrderedDictionary<string, Action<Scene>> _builders = [];
    private readonly List<Scene> _loaded = [];
    private readonly List<SceneLoad> _loads = [];
    private readonly Queue<(Scene Scene, TaskCompletionSource Done)> _unloads = new();
    private string? _mainName;

    /// <summary>Holds the nodes that outlive their scene.</summary>
    public Scene Persistent { get; } = new Scene("Persistent").Open();

    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>The names of all scenes, in the order in which they were registered.</summary>
    public IReadOnlyList<string> Names => _builders.Keys;

    /// <summary>Where nodes without a parent go: the scene last loaded in single mode, also after it was reloaded.</summary>
    public Scene Active => Find(_mainName) ?? _loaded.FirstOrDefault() ?? Persistent;

    /// <summary>The builder fills the scene; nothing in it wakes until the builder has returned.</summary>
    public void Register(string name, Action<Scene> build) => _builders[name] = build;

    public Scene? Find(string? name) => _loaded.Find(scene => scene.Name == name);

    /// <summary>Every component of a type, active or not. For tools, tests and debugging: the game passes its references.</summary>
    public IEnumerable<T> FindAll<T>() where T : class =>
        _loaded.Prepend(Persistent).SelectMany(scene => scene.Root.GetAllInChildren<T>());

    /// <summary>Opens an empty scene at once.</summary>
    public Scene Create(string name)
    {
        var scene = new Scene(name);
        _loaded.Add(scene);
        return scene.Open();
    }

    public SceneLoad Load(string name, LoadMode mode = LoadMode.Single)
    {
        var load = new SceneLoad(name, mode);
        _loads.Add(load);
        return load;
    }

    /// <summary>Loads without waiting for a frame, as the first scene of a run is.</summary>
    public Scene LoadNow(string name, LoadMode mode = LoadMode.Single)
    {
        if (!_builders.TryGetValue(name, out var build))
            throw new KeyNotFoundException($"There is no scene '{name}'.");

        if (mode == LoadMode.Single)
        {
            CloseLoaded();
            _mainName = name;
        }

        var scene = new Scene(name);
        build(scene);
        _loaded.Add(scene);
        return scene.Open();
    }

    public Task Unload(Scene scene)
    {
        var done = new TaskCompletionSource();
        _unloads.Enqueue((scene, done));
        return done.Task;
    }

    internal void Advance()
    {
        for (int left = _unloads.Count; left > 0; left--)
        {
            var (scene, done) = _unloads.Dequeue();
            Close(scene);
            done.SetResult();
        }

        for (int i = 0, count = _loads.Count; i < count; i++)
            Advance(_loads[i]);
        _loads.RemoveAll(load => load.IsDone);
    }

    internal void DestroyAll()
    {
        CloseLoaded();
        Persistent.Close();
    }

    private void Advance(SceneLoad load)
    {
        load.Progress = SceneLoad.Ready;
        if (!load.AllowActivation)
            return;

        try
        {
            var scene = LoadNow(load.Name, load.Mode);
            load.Progress = 1;
            load.Result.SetResult(scene);
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
            load.Result.SetException(fault);
        }
    }

    private void CloseLoaded()
    {
        while (_loaded.Count > 0)
            Close(_loaded[^1]);
    }

    private void Close(Scene scene)
    {
        if (_loaded.Remove(scene))
            scene.Close();
    }
}
