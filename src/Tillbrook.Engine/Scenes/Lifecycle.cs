/*
 * Drives components through their callbacks. Enabling a component enlists it here, both for its
 * start and for the callbacks that its type overrides. Update and LateUpdate first empty the start
 * queue, and Callback.Run passes over whatever has not started, so a start comes before any other
 * per-frame callback. Doomed nodes wait in a queue of their own until DestroyDoomed.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tillbrook.Engine.Scenes;

/// <summary>Runs the per-frame callbacks of enabled components, and takes doomed nodes apart.</summary>
internal sealed class Lifecycle
{
    private readonly Queue<Component> _toStart = new();
    private readonly Queue<Node> _doomed = new();
    private readonly Callback _fixedUpdate = new("FixedUpdate", component => component.RunFixedUpdate());
    private readonly Callback _update = new("Update", component => component.RunUpdate());
    private readonly Callback _lateUpdate = new("LateUpdate", component => component.RunLateUpdate());
    private float _fixedTimeOwed;

    public float FixedFraction => _fixedTimeOwed / Time.FixedDelta;

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
            _toStart.Enqueue(component);
        _fixedUpdate.Enlist(component);
        _update.Enlist(component);
        _lateUpdate.Enlist(component);
    }

    public void Doom(Node node) => _doomed.Enqueue(node);

    public void Start()
    {
        while (_toStart.TryDequeue(out var component))
        {
            // A component switched off and on before its start is queued twice, so the second
            // entry is skipped here. One that is disabled now is dropped and queued again when
            // next enabled.
            if (component is { IsActiveAndEnabled: true, HasStarted: false })
                component.RunStart();
        }
    }

    public void FixedUpdate()
    {
        // Carries the remainder over: with nothing owed, a frame of 0.05 and a step of 0.02 give
        // two runs and leave about 0.01, a FixedFraction of about one half.
        for (_fixedTimeOwed += Time.Delta; _fixedTimeOwed >= Time.FixedDelta; _fixedTimeOwed -= Time.FixedDelta)
            _fixedUpdate.Run();
    }

    public void Update()
    {
        Start();
        _update.Run();
    }

    public void LateUpdate()
    {
        Start();
        _lateUpdate.Run();
    }

    public void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var node))
            node.DestroyNow();
    }

    /// <summary>Lists only the components that override the callback: most of a farm never updates.</summary>
    private sealed class Callback(string method, Action<Component> run)
    {
        private static readonly ConcurrentDictionary<(Type Type, string Method), bool> Overrides = new();

        private readonly List<Component> _components = [];
        private readonly HashSet<Component> _listed = [];

        public void Enlist(Component component)
        {
            if (Overrides.GetOrAdd((component.GetType(), method), IsOverridden) && _listed.Add(component))
                _components.Add(component);
        }

        public void Run()
        {
            int kept = 0;
            // Fixed before the loop, so components enlisted by a callback wait for the next run.
            int count = _components.Count;
            for (int i = 0; i < count; i++)
            {
                var component = _components[i];
                if (!component.IsActiveAndEnabled)
                {
                    _listed.Remove(component);
                    continue;
                }

                // Closes gaps in place, which is sound because kept never passes i. If the second
                // of three is disabled, the third moves to slot 1 and one slot is removed at the
                // end.
                _components[kept++] = component;
                if (component.HasStarted)
                    run(component);
            }

            _components.RemoveRange(kept, count - kept);
        }

        /// <summary>
        /// An override in a base class between the type and Component counts too. The name must
        /// match a protected method of Component without parameters, or the lookup yields null.
        /// </summary>
        private static bool IsOverridden((Type Type, string Method) key) =>
            key.Type.GetMethod(key.Method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
            != typeof(Component);
    }
}
