namespace Tillbrook.Game.Clothes.Dressing;

/// <summary>Turns the wardrobe's worker about its own upright axis while the pointer drags across its handle.</summary>
public sealed class MouseRotateSeller(CheckHandleState? checkHandleState = null) : Component
{
    private CheckHandleState? _checkHandleState = checkHandleState;

    /// <summary>Degrees per pixel of drag.</summary>
    public float Sensitivity { get; init; } = 0.5f;

    public void SetCheckHandleState(CheckHandleState checkHandleState) => _checkHandleState = checkHandleState;

    protected override void Update()
    {
        var pointer = Pointer.Current;
        if (_checkHandleState is { IsButtonPressed: true } && pointer.IsHeld)
            Node.LocalRotation *= Maths.Euler(0, -Sensitivity * pointer.Movement.X, 0);
    }
}
