namespace Tillbrook.Game.World.Customers;

/// <summary>How customers and workers turn on the spot.</summary>
public static class Turning
{
    private const float LerpDuration = 0.25f;

    /// <summary>A routine that turns the node the short way round.</summary>
    public static IEnumerator<Wait> LerpRotation(Node node, float targetYaw)
    {
        float startYaw = node.Yaw;
        for (float elapsed = 0; elapsed < LerpDuration; elapsed += Time.Delta)
        {
            node.Yaw = Maths.LerpAngle(startYaw, targetYaw, elapsed / LerpDuration);
            yield return Wait.Frame;
        }

        node.Yaw = targetYaw;
    }
}
