namespace Tillbrook.Engine.Scenes;

/// <summary>Assets and templates by key. An asset is made on its first load and dropped when its last handle is released.</summary>
public sealed class AssetCatalog
{
    private readonly Dictionary<string, Entry> _assets = [];
    private readonly Dictionary<string, Func<Node>> _templates = [];

    public void RegisterAsset(string key, Func<object> make) => _assets[key] = new Entry(make);

    public void RegisterTemplate(string key, Func<Node> build) => _templates[key] = build;

    public Task InitializeAsync() => Delay.Frame();

    /// <summary>How many unreleased handles keep the asset in memory.</summary>
    public int HandleCount(string key) => _assets.GetValueOrDefault(key)?.Handles ?? 0;

    /// <summary>Ends in a later frame; fails when the key is unknown or the asset is not a <typeparamref name="T"/>.</summary>
    public AssetHandle Load<T>(string key)
    {
        var entry = _assets.GetValueOrDefault(key);
        entry?.Hold();
        return new AssetHandle(
            () => entry?.Asset is T asset ? asset : throw new KeyNotFoundException($"There is no {typeof(T).Name} '{key}'."),
            _ => entry?.Release());
    }

    /// <summary>Builds a template in a later frame, under the parent or in the active scene. Releasing the handle destroys it.</summary>
    public AssetHandle Instantiate(string key, Node? parent = null, Vector3? position = null) => new(
        () =>
        {
            var build = _templates.GetValueOrDefault(key) ?? throw new KeyNotFoundException($"There is no template '{key}'.");
            var node = build();
            node.LocalPosition = position ?? node.LocalPosition;
            return (parent ?? App.Current.Scenes.Active.Root).AddChild(node);
        },
        made => (made as Node)?.Destroy());

    private sealed class Entry(Func<object> make)
    {
        private object? _asset;

        public int Handles { get; private set; }
        public object Asset => _asset ??= make();

        public void Hold() => Handles++;

        public void Release()
        {
            if (--Handles == 0)
                _asset = null;
        }
    }
}

/// <summary>One load or instantiation. Released before it has ended, it is cancelled.</summary>
public sealed class AssetHandle
{
    private readonly Action<object?> _release;

    internal AssetHandle(Func<object> make, Action<object?> release)
    {
        _release = release;
        Completion = MakeAsync(make);
    }

    public bool IsValid { get; private set; } = true;
    public Task<object> Completion { get; }

    /// <summary>Null until the load has succeeded.</summary>
    public object? Result => Completion.IsCompletedSuccessfully ? Completion.Result : null;

    public void Release()
    {
        if (IsValid)
            _release(Result);
        IsValid = false;
    }

    private async Task<object> MakeAsync(Func<object> make)
    {
        await Delay.Frame();
        return IsValid ? make() : throw new OperationCanceledException("The handle was released.");
    }
}
