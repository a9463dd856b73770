/*
 * Runs one routine that moves the scale towards maxScale, then minScale, turning whenever it comes
 * near.
 */
namespace Tillbrook.Game.Core.Widgets;

/// <summary>Pulses a node between two scales. Once stopped or disabled it stays still for good.</summary>
public sealed class InfiniteZoom(float minScale = 1, float maxScale = 3, float zoomSpeed = 1) : Component
{
    private const float NearEnough = 0.01f;

    public void StopZoom() => StopAllRoutines();

    protected override void Start() => StartRoutine(Pulse());

    protected override void OnDisable() => StopZoom();

    private IEnumerator<Wait> Pulse()
    {
        bool isZoomingIn = true;
        while (true)
        {
            float target = isZoomingIn ? maxScale : minScale;
            // Covers a share of the gap left: from 1 towards 3 at speed 1, a frame of 0.02 seconds
            // gives 1.04. Steps shrink with the gap, so arrival is tested by nearness.
            float scale = Maths.Lerp(Node.LocalScale.X, target, Time.Delta * zoomSpeed);
            Node.SetScale(scale);
            if (MathF.Abs(scale - target) < NearEnough)
                isZoomingIn = !isZoomingIn;
            yield return Wait.Frame;
        }
    }
}
