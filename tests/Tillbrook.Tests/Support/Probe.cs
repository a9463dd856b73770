/*
 * Records the engine's callbacks in the order they come, so that a test can compare them. Most
 * callbacks go through Note, which writes to the list and then tells On; probes with different
 * names can share one list to show their order among each other.
 */
namespace Tillbrook.Tests.Support;

/// <summary>Writes down what the engine calls, as "name.Callback".</summary>
public sealed class Probe(string name = "", List<string>? calls = null) : Component
{
    /// <summary>Given the name of each callback.</summary>
    public Action<string>? On { get; set; }

    public void Listen(ISignal signal, Action listener) => WhileEnabled(signal, listener);

    protected override void Awake() => Note(nameof(Awake));

    protected override void OnEnable() => Note(nameof(OnEnable));

    protected override void Start() => Note(nameof(Start));

    /// <summary>
    /// Goes to On alone, so the list does not vary with the number of fixed steps in a frame.
    /// </summary>
    protected override void FixedUpdate() => On?.Invoke(nameof(FixedUpdate));

    protected override void Update() => Note(nameof(Update));

    protected override void LateUpdate() => Note(nameof(LateUpdate));

    protected override void OnDisable() => Note(nameof(OnDisable));

    protected override void OnDestroy() => Note(nameof(OnDestroy));

    private void Note(string callback)
    {
        calls?.Add($"{name}.{callback}");
        On?.Invoke(callback);
    }
}
