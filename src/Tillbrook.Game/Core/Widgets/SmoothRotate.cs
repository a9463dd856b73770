namespace Tillbrook.Game.Core.Widgets;

/// <summary>Spins a node about its Z axis, by so many degrees a second. Once stopped or disabled it stays still for good.</summary>
public sealed class SmoothRotate(float rotationSpeed = 100) : Component
{
    public void StopRotation() => StopAllRoutines();

    protected override void Start() => StartRoutine(Spin());

    protected override void OnDisable() => StopRotation();

    private IEnumerator<Wait> Spin()
    {
        while (true)
        {
            Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Maths.Euler(0, 0, rotationSpeed * Time.Delta));
            yield return Wait.Frame;
        }
    }
}
